namespace Plindar.Game;

// The rooms that come with the friend's hull.
public sealed partial class FriendShip
{
    private const string DefaultHotspots = "BridgeRoomHotspotValues";

    private static readonly Dictionary<string, string> TagsByTile = new()
    {
        ["1"] = "bridgeroom",
        ["2"] = "bridgeroom",
        ["3"] = "sickbayroom",
        ["4"] = "sickbayroom",
        ["5"] = "transporterroom",
        ["6"] = "transporterroom",
        ["7"] = "conferenceroom",
        ["8"] = "conferenceroom",
        ["9"] = "engineeringroom",
        ["10"] = "engineeringroom",
        ["13"] = "engineeringroom",
        ["14"] = "engineeringroom",
    };

    private static readonly Dictionary<string, StaticKind> KindsByTag = new()
    {
        ["sickbayroom"] = new(FriendShipView.RoomType.SickBayRoom, 1, 2, "Sickbay", IsBlock: false),
        ["engineeringroom"] = new(FriendShipView.RoomType.EngineeringRoom, 2, 2, "Main Engineering", IsBlock: true),
        ["shuttlebay"] = new(FriendShipView.RoomType.ShuttleBay, 2, 2, "Shuttlebay", IsBlock: true),
        // Sized as a block, and yet grouped in pairs like the rooms one deck high.
        ["cargobay"] = new(FriendShipView.RoomType.ShuttleBay, 2, 2, "Cargobay", IsBlock: false),
        ["bridgeroom"] = new(FriendShipView.RoomType.BridgeRoom, 1, 2, "Bridge Room", IsBlock: false),
        ["conferenceroom"] = new(FriendShipView.RoomType.ConferenceRoom, 1, 2, "Conference Room", IsBlock: false),
        ["transporterroom"] = new(FriendShipView.RoomType.TransporterRoom, 1, 2, "Transporter Room", IsBlock: false),
    };

    /// <summary>Makes a fixed cell part of its room, naming the room's parent cell in every cell gathered.</summary>
    public void setPropertiesForStaticRooms(Node cell)
    {
        if (!KindsByTag.TryGetValue(cell.Tag, out var kind))
            return;
        if (kind.IsBlock)
            checkRoom2x2(cell);
        else
            checkRoom(cell);
    }

    /// <summary>
    /// Gives each fixed room's parent cell its spots. Rooms without spots of their own take those of the room
    /// listed before them, and the bridge's when there is none.
    /// </summary>
    public void UpdateStaticRoomHotspots()
    {
        string[] spots = [];
        foreach (var rsm in _staticRoomParentList.Select(cell => cell.Get<FriendRoomStateMachine>()))
        {
            spots = (FriendShipView.RoomType)rsm.roomType switch
            {
                FriendShipView.RoomType.BridgeRoom => Master.GetHotspots(DefaultHotspots),
                FriendShipView.RoomType.TransporterRoom => Master.GetHotspots("TransporterRoomHotspots"),
                FriendShipView.RoomType.EngineeringRoom => Master.GetHotspots("MainEngineeringL1Hotspots"),
                _ => spots,
            };
            rsm.UpdateHotspots(spots.Length > 1 ? spots : Master.GetHotspots(DefaultHotspots));
        }
    }

    private static string RowColOf(PathNode node) => $"{Value.Text(node._row)},{Value.Text(node._col)}";

    private void AddStaticCell(Node cell)
    {
        var tile = cell.TryGet<SpriteRenderer>()?.Sprite?.Name;
        if (tile is not null && TagsByTile.TryGetValue(tile, out var tag))
            cell.Tag = tag;
        FriendRoomStateMachine? rsm = null;
        if (cell.Tag != LiftTag)
        {
            rsm = cell.Add(new FriendRoomStateMachine());
            if (KindsByTag.TryGetValue(cell.Tag, out var kind))
            {
                (rsm.roomType, rsm.label, rsm._isRoomStatic) = ((RoomType)kind.Type, kind.Label, true);
                (rsm.isMultipleRoom, rsm.multiRoomHeight, rsm.multiRoomWidth) = (true, kind.Height, kind.Width);
                rsm.multiParentRowCol = "";
            }
            Furnish(cell, rsm);
        }
        AddCell(cell, rsm);
        _staticRoomsList.Add(cell);
    }

    /// <summary>A room of two cells side by side: the west one is the parent, and is listed once, with its partner.</summary>
    private void checkRoom(Node cell)
    {
        var node = cell.Get<PathNode>();
        List<FriendRoomStateMachine> gathered = [cell.Get<FriendRoomStateMachine>()];
        var parent = RowColOf(node);
        if (
            getAdjacentNode(node, Const.DIRECTIONS.WEST) is { } west
            && west.Node.Tag == cell.Tag
            && west.Node.TryGet<FriendRoomStateMachine>() is { } partner
        )
        {
            gathered.Add(partner);
            parent = RowColOf(west);
            _staticRoomParentList.Add(west.Node);
        }
        foreach (var rsm in gathered)
            rsm.multiParentRowCol = parent;
    }

    /// <summary>A block of two by two: the top left cell is the parent once its three neighbours belong to it.</summary>
    private void checkRoom2x2(Node cell)
    {
        var node = cell.Get<PathNode>();
        List<FriendRoomStateMachine> gathered = [cell.Get<FriendRoomStateMachine>()];
        foreach (
            var way in (Const.DIRECTIONS[])[Const.DIRECTIONS.EAST, Const.DIRECTIONS.SOUTH, Const.DIRECTIONS.SOUTHEAST]
        )
        {
            if (getAdjacentNode(node, way) is not { } next)
                continue;
            if (next.Node.Tag != cell.Tag)
                return;
            if (next.Node.TryGet<FriendRoomStateMachine>() is { } rsm)
                gathered.Add(rsm);
        }
        _staticRoomParentList.Add(cell);
        if (gathered.Count == 4)
            foreach (var rsm in gathered)
                rsm.multiParentRowCol = RowColOf(node);
    }

    private sealed record StaticKind(FriendShipView.RoomType Type, int Height, int Width, string Label, bool IsBlock);
}
