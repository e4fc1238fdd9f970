namespace Plindar.Game;

// Finding a room's cells, fitting a room in, and building it.
public sealed partial class ShipView
{
    private static readonly Dictionary<RoomState, Type> StateClasses = new()
    {
        [RoomState.Empty] = typeof(RoomStateEmpty),
        [RoomState.Idle] = typeof(RoomStateIdle),
        [RoomState.Assigned] = typeof(RoomStateAssisgned),
        [RoomState.Damaged] = typeof(RoomStateDamaged),
        [RoomState.Repair] = typeof(RoomStateRepair),
        [RoomState.Construction] = typeof(RoomStateConstructing),
        [RoomState.Collection] = typeof(RoomStateCollection),
        [RoomState.Training] = typeof(RoomStateTraining),
        [RoomState.Upgrade] = typeof(RoomStateUpgrade),
        [RoomState.Move] = typeof(RoomStateMove),
        [RoomState.Generate] = typeof(RoomStateGenerate),
        [RoomState.Decay] = typeof(RoomStateDecay),
    };

    /// <summary>The empty slot that the player chose for the next room.</summary>
    public Node? _emptyRoomClicked;

    /// <summary>The cells found by the last fit test that succeeded, parent first.</summary>
    public List<RoomStateMachine>? multipleRoomsList;

    public static RoomType GetStoreRoomType(string? roomType, string? resourceType) =>
        roomType switch
        {
            "Resource Farm" => Trade.Named(resourceType)?.Producer,
            "Resource Storage" => Trade.Named(resourceType)?.Storage,
            "Boost" => Trade.Named(resourceType)?.Booster,
            "Crew Room" => RoomType.CrewRoom,
            "Training" => RoomType.Training,
            "Train Command" => RoomType.TrainingCombat,
            "Train Engineerin" => RoomType.TrainingEngineering,
            "Training Science" => RoomType.TrainingScience,
            "Training Diploma" => RoomType.TrainingDioplomacy,
            "Probe Generator" => RoomType.ProbeRoom,
            "CaptainQuarter" => RoomType.UnlockRewardRoom,
            _ => null,
        } ?? RoomType.EmptyRoom;

    public Node getParentRoom(Node roomObj) => roomObj.Get<RoomStateMachine>().Parent.Node;

    public List<RoomStateMachine> getRoomsContainedByMultipleRoom(RoomStateMachine rsm) =>
        FootprintAt(rsm.Parent, rsm.multiRoomHeight, rsm.multiRoomWidth) ?? [rsm];

    public Node? GetStaticRoomWithType(RoomType type) =>
        Ship._staticRoomParentList.Find(cell => cell.Get<RoomStateMachine>().roomType == type);

    /// <summary>Takes effect at the machine's next tick. A story's task is entered by its officer alone.</summary>
    public void changeRoomState(RoomState rs, RoomStateMachine rsm)
    {
        if (StateClasses.TryGetValue(rs, out var state))
            rsm.ChangeState(state);
    }

    /// <summary>Takes the door out of a cell that lies inside a wide room.</summary>
    public void disableDoor(RoomStateMachine rsm)
    {
        if (rsm.imageIndex % rsm.multiRoomWidth != 0)
            Ship.enableDoor(rsm._row, rsm._col, false);
    }

    public void removeRoomFromShip(Node roomObj) => Ship.placedRoomsList.Remove(roomObj);

    /// <summary>Ends a room's cycle, and collects the share of it that is done.</summary>
    public void StopGeneratingResource(RoomStateMachine rsm)
    {
        rsm.CollectibleIcon?.Get<CollectResources>().collect(rsm, flag: true);
        rsm.HideIndicatorOnResourceCollection();
        rsm.RemoveOverlay();
        rsm.RemoveCollectibleIcon();
        rsm.collected = RESOURCE.NONE;
        rsm.ClearWorkTimer();
    }

    /// <summary>The cells of a room of that size with this parent; null when one is missing or a lift.</summary>
    public List<RoomStateMachine>? FootprintAt(RoomStateMachine anchor, int height, int width)
    {
        List<RoomStateMachine> cells = [];
        for (var i = 0; i < height * width; i++)
        {
            if (Ship.getRSM(anchor._row + i % width, anchor._col + i / width) is not { } cell)
                return null;
            cells.Add(cell);
        }
        return cells;
    }

    public List<RoomStateMachine>? FreeFootprintAt(RoomStateMachine anchor, int height, int width) =>
        FootprintAt(anchor, height, width) is { } cells && cells.TrueForAll(cell => cell.IsEmptyRoom()) ? cells : null;

    public List<RoomStateMachine>? FirstFootprint(int height, int width) =>
        Ship.Slots.Select(slot => FreeFootprintAt(slot, height, width)).FirstOrDefault(cells => cells is not null);

    public bool checkCanPlace(int height, int width, Node roomObject) =>
        FreeFootprintAt(roomObject.Get<RoomStateMachine>(), height, width) is not null;

    public Node? checkForRoomPlacement(int h, int w) => Ship._roomsList.Find(slot => checkCanPlace(h, w, slot));

    public bool canPlaceRoom(int height, int width, Node roomObject) =>
        (multipleRoomsList = FreeFootprintAt(roomObject.Get<RoomStateMachine>(), height, width)) is not null;

    /// <summary>Whether the room fits at a slot or, failing that, anchored at one of its neighbours.</summary>
    public bool CheckForMultipleRoomAvailableToPlace(int height, int width, Node roomObject) =>
        getListOfRoomsToCheckMultipleRoomPlacement(height, width, roomObject)
            .Exists(anchor => canPlaceRoom(height, width, anchor.Node));

    public List<RoomStateMachine> getListOfRoomsToCheckMultipleRoomPlacement(int height, int width, Node roomObj)
    {
        var slot = roomObj.Get<RoomStateMachine>();
        Const.DIRECTIONS[] ways = (height, width) switch
        {
            (2 or 3, 1) => [Const.DIRECTIONS.SOUTH, Const.DIRECTIONS.NORTH],
            (1, 2 or 3) => [Const.DIRECTIONS.EAST, Const.DIRECTIONS.WEST],
            (2, 2) => [Const.DIRECTIONS.WEST, Const.DIRECTIONS.NORTH, Const.DIRECTIONS.NORTHWEST],
            _ => [],
        };
        return [slot, .. ways.Select(way => Ship.getAdjacentNode(slot, way)).OfType<RoomStateMachine>()];
    }

    /// <summary>Places a room that its card has found space for: a bought one under construction, a stored one idle.</summary>
    public void placeRoomFromStoreOrInventory(string code, bool isFromInventory, bool zoom, RoomSessionData? rsd)
    {
        var card = RoomStore.Instance!.roomthumbnailDict[code];
        var data = card._roomData;
        if (!isFromInventory)
            card.unlockBasedOnLevel();
        var footprint = _emptyRoomClicked.IsAlive() ? multipleRoomsList : FirstFootprint(data.height, data.width);
        VMGameManager.Instance.DisableRoomPlaceIndicator();
        multipleRoomsList = null;

        var room = Ship.placeMultipleRoom(
            footprint!,
            data,
            isFromInventory ? RoomState.Idle : RoomState.Construction,
            rsd,
            zoom
        );
        if (isFromInventory)
        {
            room.ClearWorkTimer();
            room.assignedCharCodes.Clear();
            room.RecountStorage();
        }
        room.Save();
    }
}
