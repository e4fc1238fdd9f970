namespace Plindar.Game;

// The grid of the friend's map. A row runs east, a column runs south.
public sealed partial class FriendShip
{
    /// <summary>The nodes by their index, column + row × width, the room slots' before the fixed cells'.</summary>
    private readonly Dictionary<int, PathNode> nodes = [];

    public Node? getRoomObjectUsingRowAndCol(int row, int col) => FirstAt(_roomsList, row, col);

    public Node? getStaticRoomObjectUsingRowAndCol(int row, int col) => FirstAt(_staticRoomsList, row, col);

    /// <summary>A place off the map's width names a cell of the next or previous row, as the index wraps.</summary>
    public PathNode? getNode(int row, int col) => nodes.GetValueOrDefault(col + row * MAX_COL);

    /// <summary>Null also for a lift.</summary>
    public FriendRoomStateMachine? getRSM(int row, int col) => getNode(row, col)?.Node.TryGet<FriendRoomStateMachine>();

    public PathNode? getAdjacentNode(PathNode node, Const.DIRECTIONS direction) =>
        Const.StepOf(direction) is { } step ? getNode(node._row + step.Rows, node._col + step.Cols) : null;

    public FriendRoomStateMachine? getAdjacentNode(FriendRoomStateMachine? rsm, Const.DIRECTIONS direction) =>
        rsm is null || direction == Const.DIRECTIONS.CENTER || Const.StepOf(direction) is not { } step
            ? null
            : getRSM(rsm._row + step.Rows, rsm._col + step.Cols);

    /// <summary>People walk a deck both ways and change decks by lift. A link is one-way, from the cell that adds it.</summary>
    public void setNodeConnection()
    {
        isNodeConnectionsSet = false;
        foreach (var slot in _roomsList)
            Link(slot.Get<PathNode>(), Const.DIRECTIONS.WEST, Const.DIRECTIONS.EAST);
        foreach (var cell in _staticRoomsList)
        {
            setPropertiesForStaticRooms(cell);
            var node = cell.Get<PathNode>();
            Link(node, Const.DIRECTIONS.WEST, Const.DIRECTIONS.EAST);
            if (cell.Tag == LiftTag)
                Link(node, Const.DIRECTIONS.NORTH, Const.DIRECTIONS.SOUTH);
        }
        isNodeConnectionsSet = true;
    }

    private void Link(PathNode node, params Const.DIRECTIONS[] ways)
    {
        foreach (var way in ways)
            if (getAdjacentNode(node, way) is { } next)
                node.connections.Add(next);
    }

    private static Node? FirstAt(List<Node> cells, int row, int col) =>
        cells.Find(cell => cell.TryGet<FriendRoomStateMachine>() is { } rsm && rsm._row == row && rsm._col == col);

    private void AddSlot(Node slot)
    {
        var rsm = slot.Add(new FriendRoomStateMachine { roomType = RoomType.EmptyRoom });
        AddCell(slot, rsm);
        Furnish(slot, rsm);
        _roomsList.Add(slot);
    }

    private void AddCell(Node cell, FriendRoomStateMachine? rsm)
    {
        var (row, col) = Deck.PlaceOf(cell);
        var node = cell.Add(
            new PathNode
            {
                _row = row,
                _col = col,
                _index = col + row * MAX_COL,
            }
        );
        nodes.TryAdd(node._index, node);
        roomsBoxColliders.Add(cell.Add(new BoxTrigger { Size = Deck.CellSize, Offset = Deck.CellSize / 2 }));
        if (rsm is not null)
            (rsm._row, rsm._col) = (row, col);
    }

    private static void Furnish(Node cell, FriendRoomStateMachine rsm)
    {
        rsm.roomplaceIndicator = Assets
            .Template("Prefabs/ShipView/RoomPlaceIndicator")
            .Instantiate(cell)
            .Named("RoomPlaceIndicator")
            .Hidden()
            .Child("Canvas/Frame")
            .Get<Image>();
        Assets.Template("Prefabs/ShipView/RoomTransparentImage").Instantiate(cell).Named(ShipView.ShadeName);
    }
}
