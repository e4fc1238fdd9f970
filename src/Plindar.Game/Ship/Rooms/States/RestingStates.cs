/*
 * Covers the states in which a room has no countdown: first set-up, empty, idle, being moved and
 * being destroyed. RoomStateInit sends a cell on as idle or empty. RoomStateDestroy pays back part
 * of the price, takes the room off the ship and changes to RoomStateEmpty, which clears the cell's
 * fields. The stock of a destroyed storage room is shared out in Exit, so that step depends on
 * values which RoomStateEmpty wipes. RoomStateIdle is where finished tasks end, and where EnterAs
 * sends the cells that are not the parent.
 */
namespace Plindar.Game;

public sealed class RoomStateInit : RoomStateBase
{
    public override void Enter()
    {
        Room.upgradeLevelCount = 1;
        // A static room, or one already marked idle, stays as it is, and any other roomState leads
        // to Empty. RoomStateEmpty.Enter sets the level to 0 again, so the 1 above matters for
        // rooms that stay.
        ShipView.Instance.changeRoomState(
            Room._isRoomStatic || Room.roomState == RoomState.Idle ? RoomState.Idle : RoomState.Empty,
            Room
        );
    }
}

/// <summary>Wipes whatever stood on the cell.</summary>
public sealed class RoomStateEmpty : RoomStateBase
{
    public override void Enter()
    {
        var room = Room;
        (room.roomState, room.roomType) = (RoomState.Empty, RoomType.EmptyRoom);
        room._spriteRenderer.Sprite = ShipView.Instance._emptyRoomSprite;
        room.code = room.categoryCode = room.label = room.description = room.roomCategory = room.resourceType = "";
        room.multiParentRowCol =
            room.workingCrewCode =
            room.parentCrew =
            room.assignedCrew =
            room.officerUnderTraining =
                "";
        (room.roomSize, room.multiRoomWidth, room.multiRoomHeight) = ("1x1", 1, 1);
        room.roomID =
            room.imageIndex =
            room.upgradeLevelCount =
            room.currentStorageValue =
            room.totalStorageCapacity =
                0;
        room._iRushCounter = room.lastTimeHurry = room._fireInstanceCount = 0;
        (room._health, room._successChancePercentage) = (0, RoomStateMachine.MAX_CHANCE);
        (room._roomSelectionType, room.collected) = (RoomStateMachine.RoomSelectionType.None, ShipView.RESOURCE.NONE);
        room.isMultipleRoom = room.isInShip = room.isFull = false;
        room.hotspotList.Clear();
        room.assignedCharCodes.Clear();

        // Comes before the Drop calls, which take the field by ref: the list has to be searched
        // while the field still holds the node.
        Ship.Instance!._roomsAnimationsList.Remove(room.roomAnimationGO!);
        Ship.Instance.enableDoor(room._row, room._col, true);
        Drop(ref room.roomAnimationGO);
        Drop(ref room.fireAlertRoomObj);
        Drop(ref room._hurryTimer);
        room.RemoveCollectibleIcon();
        room.HideIndicatorOnResourceCollection();
        room.EnableRoomPlaceIndicator(1, 1, false, false);
        room.RemoveOverlay();
        room.ClearWorkTimer();
    }
}

public sealed class RoomStateIdle : RoomStateBase
{
    public override void Enter()
    {
        Room.roomState = RoomState.Idle;
        // The state is set on every cell, but saving, animation and the storage bar belong to the
        // parent, which acts for the whole room.
        if (!Room.IsParentRoom())
            return;
        Room.Save();
        Room.AddRoomAnimations();
        Room.PlayRoomAnimation();
        Room.UpdateStoredResourceBarInStorageRoom();
        if (Room.roomType == RoomType.UnlockRewardRoom)
            Room.ChangeState<RoomStateGenerate>();
    }
}

public sealed class RoomStateMove : RoomStateBase
{
    public override void Enter() => Room.roomState = RoomState.Move;

    /// <summary>
    /// The move is saved as it ends; Enter changes only the state in memory.
    /// </summary>
    public override void Exit() => Room.Save();
}

/// <summary>Takes the room off the ship: for a part of its price, or into the inventory when it is no longer "in ship".</summary>
public sealed class RoomStateDestroy : RoomStateBase
{
    private const float DefaultResaleDivisor = 4;

    public override void Enter()
    {
        Room.Node.Tag = "Destroying";
        if (Room.roomType == RoomType.CrewRoom)
            SVPlayerManager.Instance!.DestroyResidentsOf(Room);
        // A room whose isInShip is already false gets no refund here and is not taken from the
        // saved list. Testing for the parent keeps a room of several cells from being paid for
        // more than once.
        if (Room.isInShip && Room.IsParentRoom())
        {
            SessionRoomSavedData.Instance.removeRoomFromList(Room);
            // Looks the card up by Room.code, which RoomStateEmpty blanks, so this has to precede
            // the change of state.
            RoomStore.Instance!.roomthumbnailDict[Room.code].unlockBasedOnLevel();
            addResourcesForRoomDestroyed(Room.Data.roomCost);
        }
        Room.isInShip = false;
        ShipView.Instance.removeRoomFromShip(Room.Node);
        // Must stay last, as it leads to the wiping of the code, type, label and stock that the
        // steps above and Exit read.
        Room.ChangeState<RoomStateEmpty>();
    }

    public override void Exit() => DistributeResourcesFromDestroyedRoom();

    /// <summary>The share of a room's price that taking it apart gives back.</summary>
    public static Cost Refund(Cost price)
    {
        // A setting of 0 selects the default, which also keeps Share from dividing by 0.
        var divisor = Master.getFloatValueBasedOnKey("RoomsResaleCost") is not 0 and var set
            ? set
            : DefaultResaleDivisor;
        return new Cost
        {
            command = Share(price.command),
            research = Share(price.research),
            power = Share(price.power),
            zembrite = Share(price.zembrite),
        };

        // The cast drops the fraction. With a divisor of 4, a price of 100 gives back 25, 10 gives
        // 2 and 3 gives nothing.
        int Share(int amount) => (int)(amount / divisor);
    }

    private void addResourcesForRoomDestroyed(Cost income)
    {
        var refund = Refund(income);
        var (command, research, power, zembrite) = (refund.command, refund.research, refund.power, refund.zembrite);
        Hud.Instance.UpdateResources(command, research, power, zembrite, subtract: false, earned: true);
        LogToMobile(
            EVENT_NAME.ROOM_DECONSTRUCTION,
            ("Room_name", Room.label),
            ("Room_level", Room.upgradeLevelCount),
            ("Zembrite", zembrite),
            ("Command", command),
            ("Research ", research),
            ("Power", power)
        );
        VMGameManager.Instance.TriggerEconamyTransactionEvents(
            "Room_Deconstruction",
            "Destory room",
            zembrite,
            command,
            research,
            power,
            null,
            Room.label
        );
    }

    private void DistributeResourcesFromDestroyedRoom()
    {
        // Only the parent shares out the stock, so it is counted once. The storage test is also
        // what the null-forgiving Trade.Of below relies on.
        if (!Room.IsParentRoom() || !Room.roomType.IsStorage())
            return;
        // Has to be read before the loop, which overwrites roomType.
        var trade = Trade.Of(Room.roomType)!;
        // The cells give up their type first, so that the room no longer looks like storage when
        // its own stock is dealt out to the others.
        foreach (var cell in Room.Cells)
            (cell.roomType, cell.roomState) = (RoomType.EmptyRoom, RoomState.Empty);
        Ship.Instance!.DistributeResourceAmongAllStorageRooms(
            Room.currentStorageValue,
            trade.Name,
            isFromDestroyedRoom: true
        );
        Hud.Instance.UpdateAllResourceCapacityOfShipInHUD();
    }
}
