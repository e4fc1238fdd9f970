namespace Plindar.Game;

// Putting the friend's saved rooms onto the cells of the friend's map.
public sealed partial class FriendShipView
{
    private const float AssignDelay = 1;

    private static readonly Dictionary<FriendRoomState, Type> StateClasses = new()
    {
        [FriendRoomState.Empty] = typeof(FriendRoomStateEmpty),
        [FriendRoomState.Idle] = typeof(FriendRoomStateIdle),
        [FriendRoomState.Assigned] = typeof(FriendRoomStateAssisgned),
        [FriendRoomState.Repair] = typeof(FriendRoomStateRepair),
        [FriendRoomState.Construction] = typeof(FriendRoomStateConstructing),
        [FriendRoomState.Collection] = typeof(FriendRoomStateCollection),
        [FriendRoomState.Training] = typeof(FriendRoomStateTraining),
        [FriendRoomState.Upgrade] = typeof(FriendRoomStateUpgrade),
    };

    private static FriendShip Ship => FriendShip.Instance!;

    /// <summary>
    /// The cell of a room that keeps its timer and people. A cell that names no parent, as the cells of a fixed room
    /// left incomplete by the map do, is its own.
    /// </summary>
    public Node getParentRoom(Node cell)
    {
        var rsm = cell.Get<FriendRoomStateMachine>();
        if (!rsm.isMultipleRoom || ParentPlace(rsm) is not var (row, col) || (row, col) == (rsm._row, rsm._col))
            return cell;
        var parent =
            RoomType.BridgeRoom <= (RoomType)rsm.roomType && (RoomType)rsm.roomType <= RoomType.ShuttleBay
                ? Ship.getStaticRoomObjectUsingRowAndCol(row, col)
                : Ship.getRoomObjectUsingRowAndCol(row, col);
        return parent ?? cell;
    }

    /// <summary>Every cell of a room, line by line from its parent.</summary>
    public List<FriendRoomStateMachine> getRoomsContainedByMultipleRoom(FriendRoomStateMachine rsm)
    {
        var parent = getParentRoom(rsm.Node).Get<FriendRoomStateMachine>();
        List<FriendRoomStateMachine> cells = [];
        for (var line = 0; line < parent.multiRoomHeight; line++)
        for (var place = 0; place < parent.multiRoomWidth; place++)
        {
            var (row, col) = (parent._row + place, parent._col + line);
            var cell = parent._isRoomStatic
                ? Ship.getStaticRoomObjectUsingRowAndCol(row, col)
                : Ship.getRoomObjectUsingRowAndCol(row, col);
            if (cell?.TryGet<FriendRoomStateMachine>() is { } found)
                cells.Add(found);
        }
        return cells;
    }

    public Node? GetStaticRoomWithType(RoomType type) =>
        Ship._staticRoomParentList.Find(cell => (RoomType)cell.Get<FriendRoomStateMachine>().roomType == type);

    /// <summary>Asks the room to take up a saved state at its next tick. Damaged and the states past Upgrade do nothing.</summary>
    public void changeRoomState(FriendRoomState state, FriendRoomStateMachine rsm)
    {
        if (StateClasses.TryGetValue(state, out var next))
            rsm.ChangeState(next);
    }

    /// <summary>Puts every saved room of the friend's ship on its cells, then the officers, then shows the friend's values.</summary>
    public void PlaceRoom()
    {
        BuildRoomImages();
        var saved = SessionRoomSavedData.Instance;
        foreach (var key in saved.roomHashSavedDataCurrentShip.Keys.ToList())
            if (saved.getRoomSavedData(key) is { isInShip: true } record)
                PlaceSavedRoom(record);

        Driver.enableLoading(false, showHint: true, noHintFortutorial: false);
        var game = VMGameManager.Instance;
        game.TriggerLoadingEndEvent(game.loadingEndTime - game.loadingStartTime, "Scene Switch to FriendShipView");

        shipOfficerManager = Node.Add<OfficerInFriendShipManager>();
        shipOfficerManager.initOfficers();
        Hud.enableCommonHudCanvas(true);
        Hud.initValues();
        ShowFriendsPortrait();
        // The friend's storage rooms stand now, so the bars can be measured against what they hold.
        Hud.bUpdateStorageValues = true;
        Hud.UpdateAllResourceCapacityOfShipInHUD();
        // The friend's crew moved into their quarters before the friend's state was shown.
        SVPlayerManager.Instance?.CountCrew();
        // Reading the friend's record hid the line of actions left.
        Hud.ShowFriendActionText(actionRemaining, totalActionAllowed, true);
        CallLater(AssignCharactersToRooms, AssignDelay);
    }

    /// <summary>Brings each placed room's people in, and makes the rooms tappable.</summary>
    public void AssignCharactersToRooms()
    {
        foreach (var cell in Ship.placedRoomsList.ToList())
            cell.Get<FriendRoomStateMachine>().AssignCharacterToRoomWhenLoading();
        Ship.EnableRoomColliders(true);
        Ship.CloseIn();
    }

    /// <summary>Tries the anchors around a cell in turn; the cells of the first that fits are left in <see cref="multipleRoomsList"/>.</summary>
    public bool CheckForMultipleRoomAvailableToPlace(int height, int width, Node cell, bool isFromSession)
    {
        var candidates = getListOfRoomsToCheckMultipleRoomPlacement(height, width, cell);
        var fits = candidates.Any(anchor => canPlaceRoom(height, width, anchor, isFromSession));
        candidates.Clear();
        return fits;
    }

    /// <summary>The cell itself, then the neighbours that could be a room's first cell with the cell inside it.</summary>
    public List<FriendRoomStateMachine> getListOfRoomsToCheckMultipleRoomPlacement(int height, int width, Node cell)
    {
        rsmList = [cell.Get<FriendRoomStateMachine>()];
        var rsm = rsmList[0];
        Const.DIRECTIONS[] ways = (height, width) switch
        {
            (2 or 3, 1) => [Const.DIRECTIONS.SOUTH, Const.DIRECTIONS.NORTH],
            (1, 2 or 3) => [Const.DIRECTIONS.EAST, Const.DIRECTIONS.WEST],
            (2, 2) => [Const.DIRECTIONS.WEST, Const.DIRECTIONS.NORTH, Const.DIRECTIONS.NORTHWEST],
            _ => [],
        };
        foreach (var way in ways)
            addRoomToList(rsm, way);
        return rsmList;
    }

    public void addRoomToList(FriendRoomStateMachine rsm, Const.DIRECTIONS direction)
    {
        if (
            Ship.getAdjacentNode(rsm.Node.Get<PathNode>(), direction)?.Node.TryGet<FriendRoomStateMachine>() is { } next
        )
            rsmList.Add(next);
    }

    /// <summary>
    /// Gathers the cells of a room from an anchor: lines of cells eastward, each below the one before. Without the
    /// session's flag an occupied cell stops it.
    /// </summary>
    public bool canPlaceRoom(int height, int width, FriendRoomStateMachine anchor, bool isFromSession)
    {
        multipleRoomsList = [];
        var lineStart = anchor;
        for (var line = 0; line < height; line++)
        {
            var cell = lineStart;
            for (var place = 0; place < width; place++)
            {
                if (!isFromSession && cell.roomType != ShipView.RoomType.EmptyRoom)
                    return false;
                multipleRoomsList.Add(cell);
                if (place < width - 1 && !Step(ref cell, Const.DIRECTIONS.EAST))
                    return false;
            }
            if (line < height - 1 && !Step(ref lineStart, Const.DIRECTIONS.SOUTH))
                return false;
        }
        return true;

        bool Step(ref FriendRoomStateMachine from, Const.DIRECTIONS way)
        {
            if (Ship.getAdjacentNode(from, way) is { } next)
            {
                from = next;
                return true;
            }
            multipleRoomsList = null;
            return false;
        }
    }

    private static (int Row, int Col)? ParentPlace(FriendRoomStateMachine rsm)
    {
        var parts = rsm.multiParentRowCol.Split(',');
        return parts.Length == 2 && int.TryParse(parts[0], out var row) && int.TryParse(parts[1], out var col)
            ? (row, col)
            : null;
    }

    private void PlaceSavedRoom(RoomSessionData record)
    {
        if (Ship.getRoomObjectUsingRowAndCol(record._row, record._col) is not { } cell)
            return;
        var rsm = cell.Get<FriendRoomStateMachine>();
        SessionRoomSavedData.Instance.SetRoomDataToStateMachine(rsm, record);
        var data = Utility.getRoomData(rsm.code);
        if (!rsm.isMultipleRoom)
        {
            Ship.placeMultipleRoom(cell, data, record, isParent: true);
            return;
        }
        if (!CheckForMultipleRoomAvailableToPlace(rsm.multiRoomHeight, rsm.multiRoomWidth, cell, isFromSession: true))
            return;
        var parentPlace = $"{Value.Text(record._row)},{Value.Text(record._col)}";
        foreach (var (index, part) in (multipleRoomsList ?? []).ToList().Index())
        {
            part.imageIndex = index;
            part.multiParentRowCol = index == 0 ? parentPlace : "";
            part.isMultipleRoom = true;
            (part.multiRoomHeight, part.multiRoomWidth) = (record.multiRoomHeight, record.multiRoomWidth);
            Ship.placeMultipleRoom(part.Node, data, record, isParent: true);
        }
    }
}
