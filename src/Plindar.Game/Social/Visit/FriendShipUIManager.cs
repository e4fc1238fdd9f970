namespace Plindar.Game;

/// <summary>Turns a tap on a visited friend's room into a helping action. Any movement of the finger makes it a drag.</summary>
public sealed class FriendShipUIManager : Component
{
    private const string ReadyIconName = "collectibleIcons";

    public Vector2 firstPressPos;
    public Vector2 secondPressPos;

    private static readonly RoomState[] TimedStates =
    [
        RoomState.Assigned,
        RoomState.Repair,
        RoomState.Construction,
        RoomState.Training,
        RoomState.Upgrade,
    ];

    /// <summary>No tap reaches a room under a pop-up, nor while something is being moved or built.</summary>
    public static bool CanTapOnRoom() =>
        !PopUp.IsPopupExists()
        && !(ShipView.Instance.OrNull()?.tileToMove).IsAlive()
        && !(RoomStore.Instance?._currentDragableRoom).IsAlive();

    /// <summary>Finds the room under the pointer and acts on it.</summary>
    public void TouchRelatedActions()
    {
        if (!VMGameManager.Instance.CanAllowTouch() || Camera.Main is not { } camera)
            return;
        var place = camera.ScreenToWorld(Input.Pointer).XY();
        var hit = Physics
            .PointCastAll(place, LayerMask.Of(Deck.CharacterLayer, LayerMask.DefaultLayer))
            .FirstOrDefault(trigger => trigger.Node.Tag != Deck.CharacterLayer);
        if (hit?.Node.TryGet<FriendRoomStateMachine>() is not null)
            RoomActions(hit.Node, isFromShop: false);
    }

    /// <summary>Takes a minute off the timer of a room at work; a room with its product ready is collected by its icon instead.</summary>
    public void RoomActions(Node room, bool isFromShop)
    {
        if (!CanTapOnRoom())
            return;
        var parent = FriendShipView.Instance.getParentRoom(room);
        if (parent.Find(ReadyIconName) is { } icon && icon.IsShown())
            return;
        var rsm = parent.Get<FriendRoomStateMachine>();
        if (!TimedStates.Contains(rsm.roomState))
            return;
        if (rsm._timer is { isTimerCompleted: false })
            FriendShipView.Instance.TakeActionOnFriendShipView(FriendShipView.AdvanceTimeAction, rsm, null);
    }

    protected override void OnFrame()
    {
        if (Input.TouchCount != 1)
            return;
        if (Input.Pressed)
            firstPressPos = Input.Pointer;
        else if (Input.Released)
        {
            secondPressPos = Input.Pointer;
            if (Vector2.Distance(firstPressPos, secondPressPos) == 0)
                TouchRelatedActions();
        }
    }
}
