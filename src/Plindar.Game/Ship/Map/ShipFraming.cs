namespace Plindar.Game;

/// <summary>Where a ship's view stands once it has closed in at launch, or on a friend's ship.</summary>
internal static class ShipFraming
{
    /// <summary>
    /// Moves the camera, as far as the ship's bounds allow, so that the rightmost rooms stand clear of the HUD's right
    /// column at the size the view closes in to. A wide screen shows them clear already and keeps the ship's own place;
    /// a narrow one lets the left end of the ship go out of sight rather than rooms go under buttons.
    /// </summary>
    public static void KeepRoomsClearOfRightColumn(IEnumerable<Node> slots, float maxX)
    {
        if (Camera.Main is not { } camera || !slots.Any())
            return;
        var zoom = camera.ZoomAt(Zoom.MIN_ORTH_TO_HIDE_FOREGROUND);
        var column = Screen.Width - Kit.Px(HudLayout.RightColumnWidth + Kit.Gap) * Canvas.ScaleFactor;
        var place = camera.Node.Position;
        var right = slots.Max(slot => slot.Position.X) + Deck.CellSize.X;
        var overlap = Screen.Width / 2f + (right - place.X) * zoom - column;
        if (overlap <= 0)
            return;
        camera.Node.Position = place with { X = Math.Min(place.X + overlap / zoom, Math.Max(place.X, maxX)) };
    }
}
