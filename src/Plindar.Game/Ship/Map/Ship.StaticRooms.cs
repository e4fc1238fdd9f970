/*
 * Recognises the cells of the hull's built-in rooms and joins them into whole rooms. While the
 * ship loads, AddStaticCell gives each cell its kind, found by tile or tag in StaticKinds. Once
 * the whole grid stands, setPropertiesForStaticRooms joins cells of one kind under a parent.
 * UpdateStaticRoomHotspots later works through the parents collected on the way.
 */
namespace Plindar.Game;

// The rooms that are part of the hull.
public sealed partial class Ship
{
    private const string DefaultHotspots = "BridgeRoomHotspotValues";

    /// <summary>All are two cells wide. A cell with one of the tiles gets the tag; the map tags the others itself.</summary>
    private static readonly StaticKind[] StaticKinds =
    [
        new("bridgeroom", RoomType.BridgeRoom, "Bridge Room", 1, ["1", "2"]),
        new("sickbayroom", RoomType.SickBayRoom, "Sickbay", 1, ["3", "4"]),
        new("transporterroom", RoomType.TransporterRoom, "Transporter Room", 1, ["5", "6"]),
        new("conferenceroom", RoomType.ConferenceRoom, "Conference Room", 1, ["7", "8"]),
        new("engineeringroom", RoomType.EngineeringRoom, "Main Engineering", 2, ["9", "10", "13", "14"]),
        new("shuttlebay", RoomType.ShuttleBay, "Shuttlebay", 2, []),
        new("cargobay", RoomType.ShuttleBay, "Cargobay", 2, []),
    ];

    public readonly List<Node> _staticRoomParentList = [];

    /// <summary>The labels of the rooms that come with every hull.</summary>
    public static IEnumerable<string> StaticLabels => StaticKinds.Select(kind => kind.Label);

    /// <summary>Makes a static cell that belongs to no room yet the parent of its kind's footprint.</summary>
    public void setPropertiesForStaticRooms(Node cell)
    {
        // A lift has no RoomStateMachine and fails this test. So does a cell already claimed: in
        // engineering's two by two footprint the first cell claims four, and the other three are
        // passed over.
        if (cell.TryGet<RoomStateMachine>() is not { _isRoomStatic: true, multiParentRowCol: "" } first)
            return;
        var footprint = View.FootprintAt(first, first.multiRoomHeight, first.multiRoomWidth);
        // Tags are compared rather than room types, because shuttlebay and cargobay share
        // RoomType.ShuttleBay and would otherwise merge where they touch.
        if (footprint is null || footprint.Exists(other => other.Node.Tag != cell.Tag || other.multiParentRowCol != ""))
            return;
        MarkFootprint(footprint, first.multiRoomHeight, first.multiRoomWidth);
        _staticRoomParentList.Add(cell);
    }

    public void UpdateStaticRoomHotspots()
    {
        foreach (var room in _staticRoomParentList.Select(cell => cell.Get<RoomStateMachine>()))
        {
            var spots = SpotsOf(
                room.roomType switch
                {
                    RoomType.TransporterRoom => "TransporterRoomHotspots",
                    RoomType.EngineeringRoom => "MainEngineeringL1Hotspots",
                    _ => DefaultHotspots,
                }
            );
            // A list of one entry or none counts as missing, and the default hotspots take its
            // place.
            room.UpdateHotspots(spots.Length > 1 ? spots : SpotsOf(DefaultHotspots));
        }

        static string[] SpotsOf(string key) => Master.GetHotspots(key);
    }

    private void AddStaticCell(Node cell)
    {
        var tile = cell.TryGet<SpriteRenderer>()?.Sprite?.Name;
        // The tile wins over the tag: a cell showing tile "9" becomes engineering whatever its tag
        // was. A cell without a sprite can match by tag only.
        var kind =
            Array.Find(StaticKinds, kind => kind.Tiles.Contains(tile))
            ?? Array.Find(StaticKinds, kind => kind.Tag == cell.Tag);
        // The tag must be final before AddCell, which reads it to tell lifts from rooms.
        cell.Tag = kind?.Tag ?? cell.Tag;
        AddCell(cell, _staticRoomsList);
        // Lifts end here, as do other cells of no known kind.
        if (kind is null)
            return;
        var room = cell.Get<RoomStateMachine>();
        (room.roomType, room.label, room._isRoomStatic) = (kind.Type, kind.Label, true);
        (room.isMultipleRoom, room.multiRoomHeight, room.multiRoomWidth) = (true, kind.Height, 2);
    }

    private sealed record StaticKind(string Tag, RoomType Type, string Label, int Height, string[] Tiles);
}
