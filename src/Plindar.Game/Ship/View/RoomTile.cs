namespace Plindar.Game;

/// <summary>The picture of a room that is being dragged, which the camera follows.</summary>
internal static class RoomTile
{
    public const int TilesToADeck = 3;

    private static readonly Vector3 Grip = new(0.5f, 0.375f, 0);

    /// <param name="pictures">One for each cell, deck by deck.</param>
    public static Node Create(int width, IEnumerable<Sprite?> pictures)
    {
        var tile = Assets.Template("Prefabs/ShipView/tileToMove").Instantiate();
        foreach (var (index, picture) in pictures.Index())
            tile.Child(index / width * TilesToADeck + index % width).Get<SpriteRenderer>().Sprite = picture;
        Follow(tile);
        Camera.Main!.Node.Get<MoveCameraWithObject>().SetMoveCameraWithDrag(tile, true);
        return tile;
    }

    /// <summary>Holds the picture under the pointer, or in the frame of the place where it would land, if one is lit.</summary>
    public static void Follow(Node tile, PlacementOutline? outline = null) =>
        tile.Position = outline?.Lit.OrNull()?.Node.Position ?? Deck.Pointer - Grip;
}

/// <summary>The frame that shows where a dragged thing would land.</summary>
internal sealed class PlacementOutline
{
    private RoomStateMachine? lit;

    /// <summary>The cell that heads the framed place, if there is one.</summary>
    public RoomStateMachine? Lit => lit;

    /// <summary>Frames the place at or beside a slot that a room of this size would take, if there is one.</summary>
    public void Show(RoomStateMachine? slot, int height, int width)
    {
        var view = ShipView.Instance;
        var fits = slot?.IsEmptyRoom() == true && view.CheckForMultipleRoomAvailableToPlace(height, width, slot.Node);
        Light(fits ? view.multipleRoomsList![0] : null, height, width);
    }

    public void Light(RoomStateMachine? anchor, int height, int width)
    {
        if (anchor == lit)
            return;
        lit.OrNull()?.EnableRoomPlaceIndicator(1, 1, false, false);
        anchor?.EnableRoomPlaceIndicator(width, height, true, false);
        lit = anchor;
    }

    public void Hide() => Light(null, 1, 1);
}
