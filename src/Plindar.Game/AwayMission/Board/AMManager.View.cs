namespace Plindar.Game;

// The view across the board: on a window wider than the board it stands on the board's middle, and on a narrower one
// it follows the team but looks past the board's side by no more than a share of its width.
public sealed partial class AMManager
{
    /// <summary>How much of the view's width may look past the board's side, so that a figure at the edge stays clear of the panels there.</summary>
    private const float SideShare = 0.3f;

    /// <summary>The board's tiles from side to side, in world units, and the tile count that they were measured for.</summary>
    private (float Left, float Right, int Tiles) boardSpan;

    /// <summary>Keeps the camera's centre across where the view stays over the board; up and down it stays free.</summary>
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
        var view = Screen.Size.X / camera.Zoom;
        var (left, right) = (boardSpan.Left + view * (0.5f - SideShare), boardSpan.Right - view * (0.5f - SideShare));
        if (view >= boardSpan.Right - boardSpan.Left)
            left = right = (boardSpan.Left + boardSpan.Right) / 2;
        follow.Bounds = Rect.Between(new Vector2(left, -Far), new Vector2(right, Far));
    }

    private const float TileWidth = 1;

    /// <summary>Further up or down than any board reaches.</summary>
    private const float Far = 1e6f;
}
