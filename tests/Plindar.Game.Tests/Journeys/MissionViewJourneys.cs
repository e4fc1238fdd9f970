namespace Plindar.Tests;

/// <summary>The away mission's view at different shapes of window.</summary>
public sealed class MissionViewJourneys : MissionJourney
{
    /// <summary>A window wider than the board shows it on its middle; on a narrower one the camera travels to a corner tile.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void The_view_across_stays_over_the_board(int width, int height)
    {
        Land(Home, "o721", officers: 2);
        game.Resize(width, height);
        var tiles = Mission.mapTileObjs.OrderBy(tile => tile.Position.X).ToList();
        var (left, right) = (tiles[0].Position.X, tiles[^1].Position.X + 1);
        var camera = Camera.Main!;
        var follow = CameraFollowPlayer.getInstance()!;
        foreach (var corner in new[] { tiles[0], tiles[^1] })
        {
            follow.SetInteractableObj(corner);
            game.Play(4);
            var view = Screen.Size.X / camera.Zoom;
            var (seenLeft, seenRight) = (camera.Node.Position.X - view / 2, camera.Node.Position.X + view / 2);
            if (view >= right - left)
                Assert.Equal(left - seenLeft, seenRight - right, 0.01f);
            else
                Assert.Equal(corner.Position.X, camera.Node.Position.X, 0.1f);
            follow.SetInteractableObj(null);
        }
        game.Photograph($"mission-view-{width}");
    }
}
