namespace Plindar.Game;

/// <summary>The measures of a deck map. A cell's node stands on its bottom left corner; a room grows east and south.</summary>
public static class Deck
{
    public const string CellLayer = LayerMask.DefaultLayer;
    public const string CharacterLayer = "Player";

    public static readonly Vector2 CellSize = new(1.2f, 1);

    /// <summary>The pointer's place in the world.</summary>
    public static Vector3 Pointer => (Camera.Main?.ScreenToWorld(Input.Pointer) ?? default) with { Z = 0 };

    /// <summary>The middle of a room, seen from its parent cell.</summary>
    public static Vector3 CentreOf(RoomMachineBase room) =>
        new(room.multiRoomWidth * CellSize.X / 2, CellSize.Y - room.multiRoomHeight * CellSize.Y / 2, 0);

    /// <summary>The row and column that a cell's name holds, as in "Room[3, 1]".</summary>
    public static (int Row, int Col) PlaceOf(Node cell)
    {
        var place = cell.Name[(cell.Name.IndexOf('[') + 1)..^1].Split(',', StringSplitOptions.TrimEntries);
        return (Value.Int(place[0]), Value.Int(place[1]));
    }

    public static RoomStateMachine? CellUnderPointer() =>
        Physics
            .PointCastAll(Pointer.XY(), LayerMask.Of(CellLayer))
            .Select(hit => hit.Node.TryGet<RoomStateMachine>())
            .FirstOrDefault(cell => cell is not null);

    public static Node? CharacterUnderPointer() => Physics.PointCast(Pointer.XY(), LayerMask.Of(CharacterLayer))?.Node;
}
