namespace Plindar.Game;

// The view across the board: on a window wider than the board it stands on the board's middle, so that the board is
// framed rather than pushed to one side; on a narrower one the camera goes wherever the mission sends it.
public sealed partial class AMManager
{
    private const float TileWidth = 1;

    /// <summary>Further up or down than any board reaches.</summary>
    private const float Far = 1e6f;

    /// <summary>The board's tiles from side to side, in world units, and the tile count measured.</summary>
    private (float Left, float Right, int Tiles) boardSpan;

    /// <summary>Holds the camera's centre on the board's middle across while the view is wider than the board.</summary>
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
        if (Screen.Size.X / camera.Zoom < right - left)
        {
            follow.Bounds = null;
            return;
        }
        var middle = (left + right) / 2;
        follow.Bounds = Rect.Between(new Vector2(middle, -Far), new Vector2(middle, Far));
    }
}
