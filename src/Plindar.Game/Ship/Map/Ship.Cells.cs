namespace Plindar.Game;

// The grid. A row runs east, a column runs south and numbers the deck.
public sealed partial class Ship
{
    /// <summary>The ways out of a cell: the first two on a deck, all four in a lift.</summary>
    private static readonly Const.DIRECTIONS[] Ways =
    [
        Const.DIRECTIONS.WEST,
        Const.DIRECTIONS.EAST,
        Const.DIRECTIONS.NORTH,
        Const.DIRECTIONS.SOUTH,
    ];

    private readonly Dictionary<(int Row, int Col), PathNode> cells = [];

    public IEnumerable<RoomStateMachine> Slots => _roomsList.Select(slot => slot.Get<RoomStateMachine>());

    /// <summary>The parent cell of every room that the player has placed.</summary>
    public IEnumerable<RoomStateMachine> Rooms =>
        Slots.Where(slot => !slot.IsEmptyRoom()).Select(slot => slot.Parent).Distinct();

    public Node BackgroundLayer(int index) => Map.Child(Const.SHIP_SHELL_FG_NAME + index);

    public PathNode? getNode(int row, int col) => cells.GetValueOrDefault((row, col));

    /// <summary>Null also for a lift.</summary>
    public RoomStateMachine? getRSM(int row, int col) => getNode(row, col)?.Node.TryGet<RoomStateMachine>();

    public PathNode? getAdjacentNode(PathNode node, Const.DIRECTIONS direction) =>
        Const.StepOf(direction) is { } step ? getNode(node._row + step.Rows, node._col + step.Cols) : null;

    public RoomStateMachine? getAdjacentNode(RoomStateMachine rsm, Const.DIRECTIONS direction) =>
        direction == Const.DIRECTIONS.CENTER
            ? null
            : getAdjacentNode(rsm.Node.Get<PathNode>(), direction)?.Node.TryGet<RoomStateMachine>();

    public Node? getRoomObjectUsingRowAndCol(int row, int col) =>
        getRSM(row, col) is { _isRoomStatic: false } slot ? slot.Node : null;

    public Node? getStaticRoomObjectUsingRowAndCol(int row, int col) =>
        getRSM(row, col) is { _isRoomStatic: true } cell ? cell.Node : null;

    /// <param name="flag">Gives the middle slot instead, whatever it holds.</param>
    public Node? GetRoomObjectWithType(RoomType roomType, bool flag = false) =>
        flag ? _roomsList[_roomsList.Count / 2] : Slots.FirstOrDefault(slot => slot.roomType == roomType)?.Node;

    /// <summary>The room code of each cell in either state.</summary>
    public List<string> GetRoomObjectWithState(RoomState state1, RoomState state2) =>
        [.. Slots.Where(slot => slot.roomState == state1 || slot.roomState == state2).Select(slot => slot.code)];

    /// <summary>An idle room of that code, else the last one.</summary>
    public Node? GetRoomObjectWithCode(string code)
    {
        var matches = Rooms.Where(room => room.code == code).ToList();
        return (matches.Find(room => room.roomState == RoomState.Idle) ?? matches.LastOrDefault())?.Node;
    }

    /// <summary>An idle room of that type, else the first one.</summary>
    public RoomStateMachine? GetFreeTrainingRoomWithType(RoomType roomType) =>
        Rooms
            .Where(room => room.roomType == roomType)
            .OrderBy(room => room.roomState != RoomState.Idle)
            .FirstOrDefault();

    public void FloorWiseRoomSorting()
    {
        foreach (var floor in floorWiseRoomDict.Values)
            floor.Sort(new RoomShortCompare());
    }

    /// <summary>People walk along a deck between any two neighbours, and change decks only by lift.</summary>
    public void setNodeConnection()
    {
        foreach (var cell in _staticRoomsList)
            setPropertiesForStaticRooms(cell);
        foreach (var node in cells.Values)
            for (var way = 0; way < (node.Node.Tag == LiftTag ? Ways.Length : 2); way++)
                if (getAdjacentNode(node, Ways[way]) is { } next)
                    node.connections.Add(next);
    }

    public Node CreateRoomPlaceIndicator(Node cell) =>
        Assets
            .Template("Prefabs/ShipView/RoomPlaceIndicator")
            .Instantiate(cell)
            .Named("RoomPlaceIndicator")
            .Hidden()
            .Child("Canvas/Frame");

    public void CreateTransparentLayer(Node cell) =>
        Assets.Template("Prefabs/ShipView/RoomTransparentImage").Instantiate(cell).Named(ShipView.ShadeName);

    public void enableDoor(int row, int col, bool enable) => Map.Find($"Door/Door[{row}, {col}]")?.SetActive(enable);

    private void AddCell(Node cell, List<Node> list)
    {
        var (row, col) = Deck.PlaceOf(cell);
        var node = cells[(row, col)] = cell.Add(
            new PathNode
            {
                _row = row,
                _col = col,
                _index = col + row * MAX_COL,
            }
        );
        roomsBoxColliders.Add(cell.Add(new BoxTrigger { Size = Deck.CellSize, Offset = Deck.CellSize / 2 }));
        list.Add(cell);
        floorWiseRoomDict.TryAdd(col, []);
        floorWiseRoomDict[col].Add(node);

        CreateTransparentLayer(cell);
        if (cell.Tag != LiftTag)
            cell.Add(
                new RoomStateMachine
                {
                    _row = row,
                    _col = col,
                    roomplaceIndicator = CreateRoomPlaceIndicator(cell).Get<Image>(),
                }
            );
    }
}
