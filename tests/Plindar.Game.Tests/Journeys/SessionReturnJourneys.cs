/*
 * Launches with the local saves deleted, and times the start from the moment the common save is on
 * the disk again.
 */
namespace Plindar.Tests;

public sealed class SessionReturnJourneys : LaunchTest
{
    [Fact]
    public void TheStartGoesOnThreeSecondsAfterTheServersCopyIsUnpacked()
    {
        Board();
        game.Restart();
        // Its return below can then only come from this launch.
        Directory.Delete(SaveFiles.Folder(), recursive: true);

        game.Launch();
        game.PlayUntil(() => File.Exists(SaveFiles.PathOf(SaveFiles.Common)));
        Assert.False(SessionManager.Instance._bIsSessionAvailable);
        Assert.Equal(3, SecondsUntil(() => SessionManager.Instance._bIsSessionAvailable), 0.1);
        game.PlayUntil(() => IsAboard);
        Assert.Equal("Ada", Hud.GetProfileName());
    }
}
