namespace Plindar.Game;

// To and from the live rooms.
public sealed partial class SessionRoomSavedData
{
    /// <summary>What every cell shares with its record, on the player's ship and on a friend's.</summary>
    private static readonly LiveCopy<RoomMachineBase, RoomSessionData> Cells = LiveCopy
        .Between<RoomMachineBase, RoomSessionData>()
        .Both(rsm => ref rsm.code, room => ref room.code)
        .Both(rsm => ref rsm.categoryCode, room => ref room.categoryCode)
        .Both(rsm => ref rsm.label, room => ref room.label)
        .Both(rsm => ref rsm.resourceType, room => ref room.resourceType)
        .Enum(rsm => ref rsm.roomType, room => ref room.roomType)
        .Both(rsm => ref rsm.roomCategory, room => ref room.roomCategory)
        .Both(rsm => ref rsm.multiRoomHeight, room => ref room.multiRoomHeight)
        .Both(rsm => ref rsm.multiRoomWidth, room => ref room.multiRoomWidth)
        .Both(rsm => ref rsm.isMultipleRoom, room => ref room.isMultipleRoom)
        .Both(rsm => ref rsm.unlockLevel, room => ref room.unlockLevel)
        .Both(rsm => ref rsm.isUnlocked, room => ref room.isUnlocked)
        .Both(rsm => ref rsm.isAssignable, room => ref room.isAssignable)
        .Both(rsm => ref rsm.isUpgradable, room => ref room.isUpgradable)
        .Both(rsm => ref rsm.upgradeLevelCount, room => ref room.upgradeLevelCount)
        .Both(rsm => ref rsm.hurryRechargeFinishTime, room => ref room.hurryRechargeFinishTime)
        .Both(rsm => ref rsm.finishTime, room => ref room.finishTime)
        .Both(rsm => ref rsm.advancedTime, room => ref room.advancedTime)
        .Both(rsm => ref rsm.pauseTime, room => ref room.pauseTime)
        .Both(rsm => ref rsm.multiParentRowCol, room => ref room.multiParentRowCol)
        .Both(rsm => ref rsm.parentCrew, room => ref room.parentCrew)
        .Both(rsm => ref rsm.assignedCrew, room => ref room.assignedCrew)
        .Both(rsm => ref rsm.isInShip, room => ref room.isInShip)
        .Both(rsm => ref rsm.officerUnderTraining, room => ref room.officerUnderTraining)
        .Both(rsm => ref rsm._row, room => ref room._row)
        .Both(rsm => ref rsm._col, room => ref room._col)
        .Both(rsm => ref rsm.roomID, room => ref room.roomID)
        .Enum(rsm => ref rsm.roomState, room => ref room.roomState)
        .Both(rsm => ref rsm._health, room => ref room.health);

    /// <summary>Rushing and fire, which only the player's own rooms have.</summary>
    private static readonly LiveCopy<RoomStateMachine, RoomSessionData> Rushing = LiveCopy
        .Between<RoomStateMachine, RoomSessionData>()
        .Both(rsm => ref rsm._iRushCounter, room => ref room.rushCounter)
        .Both(rsm => ref rsm._hurryActive, room => ref room.hurryActive)
        .Both(rsm => ref rsm.lastTimeHurry, room => ref room.lastTimeHurry)
        .Enum(rsm => ref rsm._roomSelectionType, room => ref room.roomSelectionType)
        .Both(rsm => ref rsm._fireInstanceCount, room => ref room.fireInstanceCount)
        .Both(rsm => ref rsm._successChancePercentage, room => ref room.successChancePercentage);

    /// <summary>Writes a live room into its record, creating that when missing, and saves. Fixed rooms are skipped.</summary>
    public void SaveRoomData(RoomStateMachine rsm)
    {
        if (rsm._isRoomStatic)
            return;

        var room = CopyOf(rsm);
        Rushing.CopyOut(rsm, room);
        var record = roomHashSavedDataCurrentShip.EnsureMap(room.Key);
        RoomSessionData.Names.WriteMissing(room, record);
        WriteLiveValues(record, room);
        RoomSessionData.Rush.Write(room, record);
        RoomSessionData.LastHurry.Write(room, record);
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
            var room = CopyOf(rsm);
            room.boostPercentage = rsm.boostPercentage;
            WriteLiveValues(record, room);
            RoomSessionData.Boost.Write(room, record);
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
        Rushing.CopyIn(roomData, rsm);
    }

    public void SetRoomDataToStateMachine(FriendRoomStateMachine rsm, RoomSessionData roomData) => Apply(rsm, roomData);

    private static void WriteLiveValues(ValueMap record, RoomSessionData room)
    {
        RoomSessionData.Common.Write(room, record);
        // A record's first save starts its advance afresh.
        if (!record.ContainsKey("advancedTime"))
            room.advancedTime = 0;
        RoomSessionData.Advance.Write(room, record);
    }

    private static string AssignmentOf(SVPlayerStateMachine character)
    {
        var cell = character.associatedRoom.OrNull()?.TryGet<RoomMachineBase>();
        return $"{character.code},{cell?.imageIndex ?? 0}";
    }

    private static RoomSessionData CopyOf(RoomMachineBase rsm)
    {
        var room = new RoomSessionData();
        Cells.CopyOut(rsm, room);
        // For a second after loading, the workers are still only names.
        room.assignedCrewCodes = [.. rsm.assignedCharacters.Select(AssignmentOf).Union(rsm.assignedCharCodes)];
        return room;
    }

    private static void Apply(RoomMachineBase rsm, RoomSessionData room)
    {
        Cells.CopyIn(room, rsm);
        rsm.roomPrevState =
            rsm.roomState == ShipView.RoomState.Damaged ? (ShipView.RoomState)room.roomPrevState : rsm.roomState;
        foreach (var assignment in room.assignedCrewCodes)
            rsm.assignedCharCodes.AddOnce(assignment);
    }
}
