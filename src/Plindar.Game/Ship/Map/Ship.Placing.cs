namespace Plindar.Game;

// Putting rooms onto cells.
public sealed partial class Ship
{
    private static SessionRoomSavedData Saved => SessionRoomSavedData.Instance;

    /// <summary>Makes cells one room. They are listed deck by deck from the top left one, which is the parent.</summary>
    public static void MarkFootprint(List<RoomStateMachine> footprint, int height, int width)
    {
        foreach (var (index, cell) in footprint.Index())
        {
            cell.imageIndex = index;
            cell.setMultiRoomParentRowCol(footprint[0].RowCol);
            (cell.isMultipleRoom, cell.multiRoomHeight, cell.multiRoomWidth) = (footprint.Count > 1, height, width);
        }
    }

    /// <summary>Puts a room onto a footprint, and gives its parent cell.</summary>
    /// <param name="saved">The room's record; without one the room is new and gets one.</param>
    public RoomStateMachine placeMultipleRoom(
        List<RoomStateMachine> footprint,
        RoomDataStruct data,
        RoomState state,
        RoomSessionData? saved = null,
        bool zoomOnRoom = false
    )
    {
        var parent = footprint[0];
        var record = saved ?? Saved.addRoomToShip(data.code, Saved.indexCount)!;
        MarkFootprint(footprint, data.height, data.width);
        (record.multiParentRowCol, record.isMultipleRoom, record.isInShip) = (
            parent.RowCol,
            parent.isMultipleRoom,
            true
        );
        (record.multiRoomHeight, record.multiRoomWidth) = (data.height, data.width);
        (record.roomCategory, record.resourceType) = (data.roomCategory, data.resourceType);
        record.roomType = (int)ShipView.GetStoreRoomType(data.roomCategory, data.resourceType);
        // A story's task and a move do not outlast the scene.
        record.roomState = (int)(
            state is RoomState.Story or RoomState.Move or RoomState.Empty ? RoomState.Idle : state
        );

        foreach (var cell in footprint)
        {
            (record._row, record._col) = (cell._row, cell._col);
            Saved.SetRoomDataToStateMachine(cell, record);
            Furnish(cell, data);
            View.changeRoomState(cell.roomState, cell);
        }
        parent.AddRoomAnimations();
        if (parent.roomType == RoomType.CrewRoom && state != RoomState.Construction)
        {
            parent.assignedCharCodes.Clear();
            parent.HouseCrew(parent.parentCrew);
        }
        if (zoomOnRoom)
            View.ZoomOn(parent);
        return parent;
    }

    /// <summary>Gives a marked cell what the game's record says about its room.</summary>
    public void Furnish(RoomStateMachine cell, RoomDataStruct data)
    {
        (cell.upgradeUnlockLevels, cell.associatedTrainingCode) = (data.upgradeUnlockLevels, data.associatedTraining);
        (cell.roomSize, cell.description) = (data.roomSize, data.description);
        cell.UpdateHotspots(data.hotspots);
        SetGenericImageForRoomConstruction(cell);
        placedRoomsList.AddOnce(cell.Node);
        View.disableDoor(cell);
    }

    /// <summary>
    /// Lays all rooms out anew, as after a change of flagship. Those that find no place go to the inventory, which an
    /// alert says once the loading screen has lifted.
    /// </summary>
    public void placeRoomsFromSavedData(string message)
    {
        var roomsMovedToInventory = RecordsInShip()
            .OrderBy(Urgency)
            .ToList()
            .Count(record => !placeRoomsDirectly(record));
        if (roomsMovedToInventory > 0)
            SayStored();

        void SayStored()
        {
            if (Hud.Instance.PutsOffUntilInSight(Const.SCENE.ShipView, SayStored))
                return;
            PopUp.Instance.CreateAlertWithOneButton("ALERT_TITLE", message, "OK");
            AlertLook.OfOpenPopUp?.Icon("icon_inventory").Heading("SHIP_ROOMS_OVERFLOW_HEADING");
        }

        static int Urgency(RoomSessionData record) =>
            (RoomState)record.roomState switch
            {
                RoomState.Idle => (RoomType)record.roomType == RoomType.CrewRoom ? 0 : 2,
                RoomState.Empty or RoomState.Damaged or RoomState.Move => 2,
                _ => 1,
            };
    }

    /// <summary>Puts a saved room on the first place that fits it; false when it had to go to the inventory.</summary>
    public bool placeRoomsDirectly(RoomSessionData record)
    {
        var data = Utility.getRoomData(record.code);
        if (View.FirstFootprint(data.height, data.width) is { } footprint)
        {
            placeMultipleRoom(footprint, data, (RoomState)record.roomState, record);
            return true;
        }
        Saved.addRoomInInventary(record);
        return false;
    }

    /// <summary>
    /// Puts every room back where it was saved, one a frame. One whose place is gone takes what the others leave.
    /// </summary>
    public IEnumerable<Wait> RestoreRooms()
    {
        List<RoomSessionData> homeless = [];
        foreach (var record in RecordsInShip())
        {
            var data = Utility.getRoomData(record.code);
            if (
                getRSM(record._row, record._col) is { } slot
                && View.FreeFootprintAt(slot, data.height, data.width) is { } footprint
            )
            {
                placeMultipleRoom(footprint, data, (RoomState)record.roomState, record);
                yield return Wait.NextFrame;
            }
            else
                homeless.Add(record);
        }
        homeless.ForEach(record => placeRoomsDirectly(record));
    }

    /// <summary>Shows the scaffolding, which the finished room's animation covers.</summary>
    public void SetGenericImageForRoomConstruction(RoomStateMachine cell)
    {
        var along = cell.imageIndex % cell.multiRoomWidth;
        var picture =
            cell.multiRoomWidth == 1 ? "o1_0"
            : along == 0 ? "o347_0"
            : along == cell.multiRoomWidth - 1 ? "o347_2"
            : "o347_1";
        cell._spriteRenderer.Sprite = View.roomImagesDict![picture];
    }

    /// <summary>
    /// The saved rooms aboard that the game's data knows. One that newer data has taken away stays in the save, so that
    /// data which brings it back brings it back aboard, but it is not laid out.
    /// </summary>
    private static List<RoomSessionData> RecordsInShip()
    {
        var known = GameInfoController.Instance.GetRoomDataDict();
        List<RoomSessionData> records = [];
        foreach (var record in Saved.roomHashSavedDataCurrentShip.Keys.Select(Saved.getRoomSavedData))
            if (record is { isInShip: true } && known.ContainsKey(record.code))
                records.Add(record);
            else if (record is { isInShip: true })
                Diagnostics.Report($"The saved room \"{record.code}\" is not in the game's data; it is left out.");
        return records;
    }
}
