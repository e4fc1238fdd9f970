namespace Plindar.Game;

// The view across the board: on a window wider than the board it keeps the board between the team's rows on the left
// and the HUD's buttons on the right, in the middle there where the board fits, so that they hide none of it that the
// rest of the screen could show; on a window narrower than the board the camera goes wherever the mission sends it.
public sealed partial class AMManager
{
    private const float TileWidth = 1;

    /// <summary>Further up or down than any board reaches.</summary>
    private const float Far = 1e6f;

    /// <summary>The board's tiles from side to side, in world units, and the tile count measured.</summary>
    private (float Left, float Right, int Tiles) boardSpan;

    /// <summary>
    /// Holds the camera's centre across while the view is wider than the board: where the board fits between the
    /// team's column and the buttons' it stands in the middle there; else the camera goes no further than shows the
    /// board's left edge beside the one column, or its right edge beside the other.
    /// </summary>
    public void FrameBoard(Camera camera, CameraFollow follow)
    {
        if (mapTileObjs.Count == 0)
        {
            follow.Bounds = null;
            return;
        }
        if (boardSpan.Tiles != mapTileObjs.Count)
        {
            var xs = mapTileObjs.Select(tile => tile.Position.X).ToList();
            boardSpan = (xs.Min(), xs.Max() + TileWidth, mapTileObjs.Count);
        }
        var (left, right) = (boardSpan.Left, boardSpan.Right);
        var view = Screen.Size.X / camera.Zoom;
        if (view < right - left)
        {
            follow.Bounds = null;
            return;
        }
        var pixel = Canvas.Zoom / camera.Zoom;
        var (team, buttons) = (AwayMissionHudLayout.TeamColumnWidth * pixel, HudLayout.RightColumnWidth * pixel);
        var (least, most) = (left + view / 2 - team, right - view / 2 + buttons);
        if (least > most)
            least = most = (left + right - team + buttons) / 2;
        follow.Bounds = Rect.Between(new Vector2(least, -Far), new Vector2(most, Far));
    }
}
