namespace Plindar.Game;

// To and from the live rooms.
public sealed partial class SessionRoomSavedData
{
    /// <summary>Writes a live room into its record, creating that when missing, and saves. Fixed rooms are skipped.</summary>
    public void SaveRoomData(RoomStateMachine rsm)
    {
        if (rsm._isRoomStatic)
            return;

        var room = CopyOf(rsm);
        room.rushCounter = rsm._iRushCounter;
        room.hurryActive = rsm._hurryActive;
        room.roomSelectionType = (int)rsm._roomSelectionType;
        room.fireInstanceCount = rsm._fireInstanceCount;
        room.successChancePercentage = rsm._successChancePercentage;

        var record = roomHashSavedDataCurrentShip.EnsureMap(room.Key);
        record.TryAdd("code", room.code);
        record.TryAdd("categoryCode", room.categoryCode);
        record.TryAdd("label", room.label);
        WriteLiveValues(record, room);
        record.SetAll(room.RushValues());
        record["lastTimeHurry"] = rsm.lastTimeHurry;
        saveData();
    }

    /// <summary>Writes a visited friend's room into its record, if there is one, and saves.</summary>
    public void saveRoomData(FriendRoomStateMachine rsm)
    {
        // A room of the friend's may still tick after the player's own rooms have been read again.
        if (rsm._isRoomStatic || Owner != SaveOwner.Friend)
            return;

        if (Placed(KeyOf(rsm.code, rsm.roomID)) is { } record)
        {
            WriteLiveValues(record, CopyOf(rsm));
            record["boostPercentage"] = rsm.boostPercentage;
        }
        saveData();
    }

    /// <summary>Saves at once: the room's refund is saved at once too, and the room must not come back beside it.</summary>
    public void removeRoomFromList(RoomStateMachine rsm)
    {
        if (roomHashSavedDataCurrentShip.Remove(KeyOf(rsm.code, rsm.roomID)))
            saveData();
    }

    public void SetRoomDataToStateMachine(RoomStateMachine rsm, RoomSessionData roomData)
    {
        Apply(rsm, roomData);
        rsm._iRushCounter = roomData.rushCounter;
        rsm._hurryActive = roomData.hurryActive;
        rsm.lastTimeHurry = roomData.lastTimeHurry;
        rsm._roomSelectionType = (RoomStateMachine.RoomSelectionType)roomData.roomSelectionType;
        rsm._fireInstanceCount = roomData.fireInstanceCount;
        rsm._successChancePercentage = roomData.successChancePercentage;
    }

    public void SetRoomDataToStateMachine(FriendRoomStateMachine rsm, RoomSessionData roomData) => Apply(rsm, roomData);

    private static void WriteLiveValues(ValueMap record, RoomSessionData room)
    {
        record.SetAll(room.CommonValues());
        record["advancedTime"] = record.ContainsKey("advancedTime") ? room.advancedTime : 0;
    }

    private static string AssignmentOf(SVPlayerStateMachine character)
    {
        var cell = character.associatedRoom.OrNull()?.TryGet<RoomMachineBase>();
        return $"{character.code},{cell?.imageIndex ?? 0}";
    }

    private static RoomSessionData CopyOf(RoomMachineBase rsm) =>
        new()
        {
            code = rsm.code,
            categoryCode = rsm.categoryCode,
            label = rsm.label,
            resourceType = rsm.resourceType,
            roomCategory = rsm.roomCategory,
            multiRoomHeight = rsm.multiRoomHeight,
            multiRoomWidth = rsm.multiRoomWidth,
            isMultipleRoom = rsm.isMultipleRoom,
            unlockLevel = rsm.unlockLevel,
            isUnlocked = rsm.isUnlocked,
            isAssignable = rsm.isAssignable,
            isUpgradable = rsm.isUpgradable,
            upgradeLevelCount = rsm.upgradeLevelCount,
            hurryRechargeFinishTime = rsm.hurryRechargeFinishTime,
            finishTime = rsm.finishTime,
            advancedTime = rsm.advancedTime,
            pauseTime = rsm.pauseTime,
            multiParentRowCol = rsm.multiParentRowCol,
            parentCrew = rsm.parentCrew,
            assignedCrew = rsm.assignedCrew,
            isInShip = rsm.isInShip,
            officerUnderTraining = rsm.officerUnderTraining,
            _row = rsm._row,
            _col = rsm._col,
            roomID = rsm.roomID,
            roomType = (int)rsm.roomType,
            roomState = (int)rsm.roomState,
            health = rsm._health,
            // For a second after loading, the workers are still only names.
            assignedCrewCodes = [.. rsm.assignedCharacters.Select(AssignmentOf).Union(rsm.assignedCharCodes)],
        };

    private static void Apply(RoomMachineBase rsm, RoomSessionData room)
    {
        rsm.code = room.code;
        rsm.categoryCode = room.categoryCode;
        rsm.label = room.label;
        rsm.resourceType = room.resourceType;
        rsm.roomCategory = room.roomCategory;
        rsm.multiRoomHeight = room.multiRoomHeight;
        rsm.multiRoomWidth = room.multiRoomWidth;
        rsm.isMultipleRoom = room.isMultipleRoom;
        rsm.unlockLevel = room.unlockLevel;
        rsm.isUnlocked = room.isUnlocked;
        rsm.isAssignable = room.isAssignable;
        rsm.isUpgradable = room.isUpgradable;
        rsm.upgradeLevelCount = room.upgradeLevelCount;
        rsm.hurryRechargeFinishTime = room.hurryRechargeFinishTime;
        rsm.finishTime = room.finishTime;
        rsm.advancedTime = room.advancedTime;
        rsm.pauseTime = room.pauseTime;
        rsm.multiParentRowCol = room.multiParentRowCol;
        rsm.parentCrew = room.parentCrew;
        rsm.assignedCrew = room.assignedCrew;
        rsm.isInShip = room.isInShip;
        rsm.officerUnderTraining = room.officerUnderTraining;
        rsm._row = room._row;
        rsm._col = room._col;
        rsm.roomID = room.roomID;
        rsm.roomType = (ShipView.RoomType)room.roomType;
        rsm.roomState = (ShipView.RoomState)room.roomState;
        rsm.roomPrevState =
            rsm.roomState == ShipView.RoomState.Damaged ? (ShipView.RoomState)room.roomPrevState : rsm.roomState;
        rsm._health = room.health;
        foreach (var assignment in room.assignedCrewCodes)
            rsm.assignedCharCodes.AddOnce(assignment);
    }
}
