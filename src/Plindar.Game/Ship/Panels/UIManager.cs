namespace Plindar.Game;

/// <summary>Tells a tap on the ship from a swipe, and does what the tapped room's state allows.</summary>
public sealed partial class UIManager : Component
{
    public const float minSwipeLength = 40;

    private const float PanelCheckDelay = 0.6f;

    /// <summary>The parent cell of the built room that was selected last.</summary>
    public Node? filledRoomClicked;
    public Node _canvasObj = null!;

    /// <summary>While one of these is shown, rooms cannot be tapped.</summary>
    public List<Node> uiPanels = [];

    private Vector2 firstPressPos;
    private bool drag;
    private bool areCollidersOff;

    // Noted at the press: by the release a button has acted, and may have gone from under the pointer.
    private bool beganOnHud;
    private bool beganOnTrainButton;
    private bool beganOnPopUp;
    private bool isIgnored;

    public static UIManager? Instance => World.Cached<UIManager>();

    private static Hud Hud => Hud.Instance;

    private static ShipView View => ShipView.Instance;

    /// <summary>Something else has used the touch that is under way.</summary>
    public void IgnoreThisTouch() => isIgnored = true;

    public bool canTapOnRoom() =>
        !PopUp.IsPopupExists() && !View.tileToMove.IsAlive() && !(RoomStore.Instance?._currentDragableRoom).IsAlive();

    public bool ClickedOnTrainButton() =>
        filledRoomClicked.OrNull()?.Get<RoomStateMachine>() is { roomState: RoomState.Idle } room
        && room.IsTrainingRoom()
        && VMGameManager.Instance.Utility_IsUIObject(Hud.Node, "UpgradeButton");

    public void TouchRelatedActions()
    {
        if (Hud.isTutorialBtn || View.zoomShipOnLaunch)
            return;
        // An answer to a pop-up over the options, such as the one that says why a button did nothing, is the pop-up's.
        if (Hud.go_RoomOptionsPanel.IsShown())
        {
            if (!beganOnPopUp)
                CloseOptions();
        }
        else if (!beganOnHud && !View.roomIsMoving)
            TapShip();
    }

    public void roomActions(Node roomObject)
    {
        var room = roomObject.Get<RoomStateMachine>().Parent;
        if (!canTapOnRoom() || room.IsOutputWaiting)
            return;
        var hadChosenSlot = View._emptyRoomClicked.IsAlive();
        room.EnableRoomPlaceIndicator(1, 1, false, false);
        switch (room.roomState)
        {
            case RoomState.Empty when !hadChosenSlot:
                ChooseSlot(room);
                break;
            case RoomState.Empty when Driver.IsShipViewTutorialCompleted():
                LeaveStore();
                break;
            case RoomState.Collection when Hud.bEnablePatchForCollection && room.assignedCharacters.Count == 0:
                room.roomState = RoomState.Idle;
                break;
            case not (
                RoomState.Empty
                or RoomState.Collection
                or RoomState.Move
                or RoomState.Generate
                or RoomState.Story
            ):
                LeaveStore();
                Select(room);
                break;
        }
    }

    public void checkForUIPanelActive()
    {
        var disableColliders = uiPanels.Exists(panel => panel.IsAlive() && panel.ActiveSelf);
        if (disableColliders || areCollidersOff)
            setDisableColliders(disableColliders);
        areCollidersOff = disableColliders;
    }

    public void setDisableColliders(bool flag) => Ship.Instance?.EnableRoomColliders(!flag);

    public void popUP(string description) => PopUp.Instance.CreateAlertWithOneButton("ALERT_TITLE", description, "OK");

    public void SetAlertWithOneButtonAction(bool showAlert)
    {
        if (showAlert)
            popUP("ROOM_INVENTORY_MESSAGE");
    }

    // Late, so that buttons, icons and drags have all seen a release before it counts as a tap.
    protected override void OnLateFrame()
    {
        if (Input.Pressed)
        {
            (firstPressPos, drag, isIgnored) = (Input.Pointer, false, false);
            (beganOnHud, beganOnTrainButton) = (!VMGameManager.Instance.CanAllowTouch(), ClickedOnTrainButton());
            // A level-up, or the question after it, that opened over a room's options takes the tap that answers it.
            beganOnPopUp = PopUp.IsPopupExists() || Hud.IsLevelUpOpen() || Hud.IsAlertOpen();
            CallLater(checkForUIPanelActive, PanelCheckDelay);
        }
        if (!Input.Held && !Input.Released)
            return;

        drag |= Vector2.Distance(firstPressPos, Input.Pointer) >= minSwipeLength;
        if (drag && Input.Held && !beganOnHud && !isIgnored && Hud.go_RoomOptionsPanel.IsShown())
            CloseOptions();
        if (Input.Released && !drag && !isIgnored)
            TouchRelatedActions();
        VMGameManager.Instance._bROButtonTapped = false;
    }

    private static void LeaveStore()
    {
        VMGameManager.Instance.DisableRoomPlaceIndicator();
        Hud.DisableStore();
    }

    private static void ChooseSlot(RoomStateMachine slot)
    {
        View._emptyRoomClicked = slot.Node;
        Hud.ShowStore(Hud.RoomsTab);
        View.setTileToZoom(slot.Node, ShipView.RoomZoomSpeed);
        slot.EnableRoomPlaceIndicator(1, 1, true, false);
    }

    // The amount that floats up from a collection is no reason to ignore the next tap on its room.
    private static void Select(RoomStateMachine room)
    {
        View.ZoomOn(room);
        if (room.IsSickbayRoom())
            View.SetTileToZoomForOfficerServiceRoom(room.Node, ShipView.RoomZoomSpeed, isSickBay: true);
    }

    /// <summary>
    /// The close-up ends with the options, unless a button has just opened the store or begun another zoom. A button
    /// that did nothing, greyed or refusing, keeps them open.
    /// </summary>
    private void CloseOptions()
    {
        if (
            RoomOptions_v3.Instance is { } kept
            && (kept.roomOptionsKeepEnable || (beganOnHud && kept.IsGreyedButtonUnderPointer()))
        )
        {
            kept.RefreshKeptOpen();
            return;
        }
        if (
            !beganOnHud
            || (
                !View._zoomOnRoom
                && !Hud.IsStoreOpen
                && !beganOnTrainButton
                && !TutorialStateMachine.IsLeadingThroughShip
            )
        )
            View.backToNormalPos = true;
        Hud.ShowRoomOptions(false);
    }

    private void TapShip()
    {
        var isFreeToPlay = Driver.IsShipViewTutorialCompleted();
        if (isFreeToPlay)
            Hud.DisableStore();
        // A person does not hide the room they stand in, unless an officer has just answered the tap with a line.
        if (SVPlayerManager.Instance?.IsTouchAnswered == true)
            return;
        var cell = Deck.CellUnderPointer();
        if (isFreeToPlay && IsBesideCloseUp(cell))
            LeaveCloseUp();
        else if (cell is not null)
            roomActions(cell.Node);
        else if (isFreeToPlay)
            VMGameManager.Instance.DisableRoomPlaceIndicator();
    }

    /// <summary>The view is close up on one room, and the tap fell on another cell or on none.</summary>
    private static bool IsBesideCloseUp(RoomStateMachine? cell) =>
        View.IsInCloseUp && cell?.Parent.Node != View.CloseUpRoom;

    private static void LeaveCloseUp()
    {
        VMGameManager.Instance.DisableRoomPlaceIndicator();
        View.EndCloseUp();
    }
}
