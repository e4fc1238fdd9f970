/*
 * Drives the reset scene through a refusal and then a success. While the backend answers with a
 * failure, the session must survive each attempt; once it confirms, the player, the preferences
 * and all folders but the lasting one must be gone.
 */
namespace Plindar.Tests;

public sealed class ResetGameTests : SaveTest
{
    [Fact]
    public void Nothing_is_deleted_until_the_backend_confirms_and_then_everything_but_the_device()
    {
        Game.LoadTextsAndSheets().Backend.Register();
        StartCareer();
        ReadPlayer("Mara", level: 1);
        Preferences.SetInt("Music", 1);
        Game.Network.Answer("users/delete.json", """{"status":"failure"}""");

        Scenes.Load(nameof(Const.SCENE.ResetGame));
        Game.PlayUntil(() => Game.IsShown("ResetGame/Window/Refused"));
        Game.CheckTexts();
        Game.Photograph("reset-refused");
        Game.Tap("ResetGame/Window/Refused/Retry");
        // One request came from opening the scene and one from tapping Retry.
        Assert.Equal(2, Game.Network.Requests.Count(address => address.Contains("users/delete.json")));
        Assert.True(Session.CheckSessionExists());

        Game.Network.Mend();
        // The reset goes on to the Loader scene, which may not exist in the test run; the fault is
        // expected only then.
        if (!Scenes.Exists(nameof(Const.SCENE.Loader)))
            Game.ExpectFault("There is no scene");
        World.Cached<ResetGame>()!.TryAgain();
        Game.PlayUntil(() => !MainDriver.Instance.IsAlive());

        Assert.Null(Game.Backend.Player);
        Assert.Equal([LastingFiles.FolderName], Directory.GetDirectories(Game.DataFolder).Select(Path.GetFileName));
        Assert.False(Preferences.HasKey("Music"));
        Assert.False(Planets.IsPlanetunlocked(Planet));
        // A late update from the running game must not bring the deleted common file back.
        Common.UpdateAllCommonDataToHash();
        Assert.False(Exists(SaveFiles.Common));
    }
}
