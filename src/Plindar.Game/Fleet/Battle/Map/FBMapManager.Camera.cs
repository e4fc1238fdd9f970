namespace Plindar.Game;

// The view over the field: it follows the ship whose turn it is, but never past the space behind the board, so the
// board stays framed at any shape of window.
public sealed partial class FBMapManager
{
    /// <summary>
    /// How far past the board's corners the view may look; the space picture reaches further. None across, so that a
    /// view narrower than the board, following a ship of one fleet, still shows the other fleet clear of the side buttons.
    /// </summary>
    private static readonly Vector2 ViewMargin = new(0, 0.75f);

    /// <summary>The board's tiles from corner to corner, in world units; empty before the map stands.</summary>
    private Rect boardArea;

    private void MeasureBoard()
    {
        if (_mapTileObjs.Count == 0)
            return;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var tile in _mapTileObjs)
        {
            var at = tile.Position.XY();
            min = Vector2.Min(min, at);
            max = Vector2.Max(max, at + TileSize);
        }
        boardArea = Rect.Between(min - ViewMargin, max + ViewMargin);
    }

    private static Vector2 TileSize => new(1, 0.5f);

    /// <summary>
    /// Keeps the camera's centre where its view stays over the board across, or on the board's middle where the view is
    /// the wider. Up and down the view always stands on the board's middle: the board is hardly taller than any view,
    /// and the fleets keep to the band between the captains' plates and the controls below.
    /// </summary>
    private void FrameBoard()
    {
        if (boardArea.IsEmpty || Camera.Main is not { } camera || camera.Node.TryGet<CameraFollow>() is not { } follow)
            return;
        var half = Screen.Size / (2 * camera.Zoom);
        var (low, high) = (boardArea.Min + half, boardArea.Max - half);
        var centre = boardArea.Center;
        if (low.X > high.X)
            (low.X, high.X) = (centre.X, centre.X);
        (low.Y, high.Y) = (centre.Y, centre.Y);
        follow.Bounds = Rect.Between(low, high);
    }
}
