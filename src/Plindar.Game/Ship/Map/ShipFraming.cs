namespace Plindar.Game;

/// <summary>Where a ship's view stands once it has closed in at launch, or on a friend's ship.</summary>
internal static class ShipFraming
{
    /// <summary>
    /// The backdrop layers of a ship's map that its record counts, as far as the map has them: the record comes with
    /// the game's data, and a count that it gets wrong would leave the ship unbuilt behind the loading screen.
    /// </summary>
    public static int Backdrops(Node map, ShipDataStruct record)
    {
        var drawn = 0;
        while (map.Find(Const.SHIP_SHELL_FG_NAME + drawn) is not null)
            drawn++;
        if (record.shipbgcount < 0 || record.shipbgcount > drawn)
            Diagnostics.Report(
                $"The ship \"{record.code}\" counts {record.shipbgcount} backdrops in \"shipbgcount\"; its map has {drawn}."
            );
        return Math.Clamp(record.shipbgcount, 0, drawn);
    }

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

    /// <summary>
    /// Lowers the ship in the view, where the screen is tall enough, so that the cells at its left end stand below the
    /// HUD's task buttons and every deck still stands above the bottom bar. A screen too narrow to hold the ship between
    /// both columns has its left end under the task buttons otherwise.
    /// </summary>
    public static void KeepCellsClearOfLeftColumn(IEnumerable<Node> cells, float minY, float maxY)
    {
        if (Camera.Main is not { } camera || !cells.Any())
            return;
        var zoom = camera.ZoomAt(Zoom.MIN_ORTH_TO_HIDE_FOREGROUND);
        var place = camera.Node.Position;
        var scale = Canvas.ScaleFactor;
        var (columnRight, columnBottom) = (
            Kit.Px(HudLayout.LeftColumnWidth + Kit.Gap) * scale,
            Kit.Px(HudLayout.LeftColumnHeight + Kit.Gap) * scale
        );
        var barTop = Kit.Px(HudLayout.BottomBarHeight + Kit.Gap) * scale;
        var shown = cells
            .Select(cell => cell.Position.XY())
            .Select(corner => Rect.Between(OnScreen(corner), OnScreen(corner + Deck.CellSize)))
            .ToList();
        // Screen places run up from the bottom edge.
        var columnFoot = Screen.Height - columnBottom;
        var underColumn = shown.Where(cell => cell.X < columnRight && cell.Max.Y > columnFoot).ToList();
        if (underColumn.Count == 0)
            return;
        var drop = underColumn.Max(cell => cell.Max.Y) - columnFoot;
        if (shown.Min(cell => cell.Y) - drop < barTop)
            return;
        var highest = Math.Max(minY, maxY);
        camera.Node.Position = place with { Y = Math.Min(place.Y + drop / zoom, Math.Max(place.Y, highest)) };

        Vector2 OnScreen(Vector2 world) => Screen.Size / 2 + (world - place.XY()) * zoom;
    }
}
