namespace Plindar.Tests;

public sealed class StartUpTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_team_starts_over_the_frames_two_seconds_after_the_map_is_in_and_the_loading_screen_lifts_a_second_later()
    {
        game.StartAboard();
        var driver = MainDriver.Instance;
        // A hidden controller keeps the rest of the mission's start-up out of this; its delayed calls fire all the same.
        var board = new Node("GameplayManager")
            .Hidden()
            .Add(new AMManager { currentAMMapObject = TestBoard.Map(4, 4) });
        driver.enableLoading(true, true, false);
        board.startAMGame();
        board.enableFadeLoad();

        game.Play(1.95f);
        Assert.True(driver.IsLoadingShown);
        Assert.False(board.isNodeConnectionsSet);
        // The team, the aliens, the objects and the rest each take a frame of their own.
        game.Play(0.15f);
        Assert.True(board.isNodeConnectionsSet);
        Assert.Same(PlayerManager.Instance, board.playermanagerInstance);
        Assert.Equal((0, 0), (board._charactersTotalCount, board._currentCharIndex));
        game.Play(0.85f);
        Assert.True(driver.IsLoadingShown);
        game.Play(0.1f);
        Assert.False(driver.IsLoadingShown);
    }
}
