/*
 * Settles what a cell of the friend's ship is when nothing is under way in it. Init runs first and
 * sends the cell to idle if it holds a room, or else to empty, which wipes the room's data. Idle
 * is also where finished tasks and some collections end, and from there a Zembrite generator whose
 * reward is unlocked moves on to Generate.
 */
namespace Plindar.Game;

/// <summary>Decides, as the cell appears, whether it holds a room at all.</summary>
public sealed class FriendRoomStateInit : FriendRoomStateBase
{
    private static readonly string[] FixedRoomTags =
    [
        "sickbayroom",
        "engineeringroom",
        "shuttlebay",
        "cargobay",
        "bridgeroom",
        "conferenceroom",
        "transporterroom",
    ];

    public static void initializeData(FriendRoomStateMachine rsm) =>
        (rsm._placeRoom, rsm.upgradeLevelCount) = (false, 1);

    public override void Enter()
    {
        initializeData(Room);
        // The tag must match in lower case exactly: "cargobay" goes to idle whatever the saved
        // state, while another tag needs a saved state of Idle to escape being emptied.
        if (FixedRoomTags.Contains(Room.Node.Tag) || Room.roomState == RoomState.Idle)
            Room.ChangeState<FriendRoomStateIdle>();
        else
            Room.ChangeState<FriendRoomStateEmpty>();
    }
}

/// <summary>A free slot of the friend's ship.</summary>
public sealed class FriendRoomStateEmpty : FriendRoomStateBase
{
    public override void Enter()
    {
        var room = Room;
        (room.roomState, room.roomType) = (RoomState.Empty, RoomType.EmptyRoom);
        if (room.Node.TryGet<SpriteRenderer>() is { } renderer)
            renderer.Sprite = FriendShipView.Instance.OrNull()?._emptyRoomSprite;
        // The slot must keep nothing of a former room, so a field added to the machine for a
        // room's own data needs its reset here as well. The size goes back to 1 by 1, not 0, since
        // a free slot is still one cell.
        room.code = room.categoryCode = room.label = room.description = room.multiParentRowCol = "";
        room.workingCrewCode = room.parentCrew = room.assignedCrew = room.roomCategory = room.resourceType = "";
        room.roomID = room.finishTime = room.pauseTime = room.imageIndex = room.upgradeLevelCount = 0;
        (room._health, room.currentStorageValue) = (0, 0);
        (room.multiRoomWidth, room.multiRoomHeight) = (1, 1);
        room.isMultipleRoom = room.isInShip = room._placeRoom = room.isFull = false;
        room.collected = ShipView.RESOURCE.NONE;
        Drop(ref room.roomAnimationGO);
        // Catches an animation node that hangs under the cell without being held in
        // roomAnimationGO.
        room.Node.Find(FriendRoomStateMachine.AnimationName)?.DestroyNow();
        room.RemoveCollectibleIcon();
        room.RemoveOverlay();
        Drop(ref room._timer);
    }
}

/// <summary>The room stands and waits; a store takes its capacity, a Zembrite generator goes back to work.</summary>
public sealed class FriendRoomStateIdle : FriendRoomStateBase
{
    public override void Enter()
    {
        Room.roomState = RoomState.Idle;
        Room.assignCrewOnceForWorkSchedule = false;
        ShowRoomPicture();
        // ShowRoomPicture draws only when a picture is set, so this must follow it; later calls
        // then leave the renderer alone until a new picture is given.
        Room._uiSprite = null;
        Room.ChangeStorageRoomCapacityOnLevelUp();
        // Crew rooms keep their member, and fixed rooms their officer, while they rest.
        if (Room.roomType != RoomType.CrewRoom && !Room._isRoomStatic)
            Room.playerAssigned = null;
        Room.Save();
        // No return follows, so the animations below are set up on this path too.
        if (Room is { roomType: RoomType.UnlockRewardRoom, isRewardCollectedRoomTypeUnlock: true })
            Room.ChangeState<FriendRoomStateGenerate>();
        Room.AddRoomAnimations();
        Room.PlayRoomAnimation();
    }
}
