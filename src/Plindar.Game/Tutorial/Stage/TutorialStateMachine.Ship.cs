namespace Plindar.Game;

// The ship view's way in, and the cell of its first room.
public sealed partial class TutorialStateMachine
{
    private const float RedirectSeconds = 2;
    private const float ColliderSeconds = 0.25f;

    /// <summary>The rooms that the ship's lessons have the player build: the first room, then the crew's quarters.</summary>
    private static readonly string[] LessonRooms = [TutorialSVBuildRoom.RoomCode, TutorialSVUnassignCrew.QuartersCode];

    public Node? skipButtonGO;
    public Button? skipButton;
    public int defaultRoomRow;
    public int defaultRoomCol;

    private Routine? resuming;

    private bool isFirstRoomCellReported;

    /// <summary>
    /// The cell in which the player is led to build: the flagship's own from the game data, or, where the ship has no
    /// slot there, the first slot that holds the first room or else is free, so that a cell that the ship lacks does
    /// not leave the player without a way through. Null when the ship has no such slot.
    /// </summary>
    public RoomStateMachine? FirstRoom
    {
        get
        {
            UpdateRoomRowCol();
            if (Ship.Instance is not { } ship)
                return null;
            if (ship.getRoomObjectUsingRowAndCol(defaultRoomRow, defaultRoomCol) is { } named)
                return named.Get<RoomStateMachine>();
            ReportFirstRoomCell();
            var slots = ship.Slots.ToList();
            return slots.Find(slot => slot.code == TutorialSVBuildRoom.RoomCode)
                ?? slots.Find(slot => slot.IsEmptyRoom());
        }
    }

    public void ResumeShipViewTutorial(Zoom zoom)
    {
        if (tutorialSV_CHEAT == "NOSHIP" || LacksLessonRoom())
        {
            SkipShipView();
            return;
        }
        ShowAllButton(false);
        zoom.canZoomOnMap = false;
        resuming?.Stop();
        resuming = StartRoutine(ResumeWhenManned());
    }

    public void OnVoiceOverCompleteForShipview()
    {
        skipButtonGO.OrNull()?.SetActive(false);
        ShowAllButton(false);
        CallLater(DirectlyFocusOnEmptyRoom, 1);
        TutorialNextButton.OnClick.Set(ChangeStateToBuildRoom);
    }

    public void DirectlyFocusOnEmptyRoom() => ChangeStateToBuildRoom();

    public void ChangeStateToBuildRoom()
    {
        CancelCall(DirectlyFocusOnEmptyRoom);
        ShowAllButton(false);
        HideInstruction();
        Play(SFX_TAP_GENERIC);
        tutorialSessionData.SaveTutorialData(Const.TUTORIAL_STEP_PRE_BUILD_INS, true);
        TutorialNextButton.Node.SetActive(false);
        TutorialBuildRoom();
    }

    public void TutorialBuildRoom() => ChangeState<TutorialSVBuildRoom>();

    public void UpdateRoomRowCol()
    {
        var cell = GameInfo.GetShipsDataDict()[SessionShipSavedData.Instance.currentFlagShipCode].defaultshiproom;
        (defaultRoomRow, defaultRoomCol) = (
            Value.Int(cell?.ElementAtOrDefault(0)),
            Value.Int(cell?.ElementAtOrDefault(1))
        );
    }

    private void ReportFirstRoomCell()
    {
        if (isFirstRoomCellReported)
            return;
        isFirstRoomCellReported = true;
        Diagnostics.Report(
            $"The ship \"{SessionShipSavedData.Instance.currentFlagShipCode}\" has no slot at its \"defaultshiproom\" "
                + $"{defaultRoomRow}, {defaultRoomCol}; the first room is built in the first free one."
        );
    }

    public void EnableDisableRoomColliders(bool enable) => FirstRoom?.Node.Get<BoxTrigger>().Enabled = enable;

    public IEnumerable<Wait> EnableRoomColliderWithDelay(bool enable) =>
        After(ColliderSeconds, () => Ship.Instance?.EnableRoomColliders(enable));

    public void CreateRoomOption(RoomStateMachine room, bool show)
    {
        if (show)
            UIManager.Instance!.filledRoomClicked = room.Node;
        Hud.ShowRoomOptions(show, room);
    }

    /// <summary>
    /// Whether the game data lacks a room that the ship's lessons lead to, such as one switched off, which would leave
    /// the hand pointing at a card that is not there; the lessons are then passed over as the switch passes them over.
    /// </summary>
    private static bool LacksLessonRoom()
    {
        var rooms = GameInfo.GetRoomDataDict();
        if (Array.Find(LessonRooms, code => !rooms.ContainsKey(code)) is not { } lacking)
            return false;
        Diagnostics.Report(
            $"The game data holds no room \"{lacking}\" for the ship's lessons; the ship's lessons are passed over."
        );
        return true;
    }

    private void SkipShipView()
    {
        tutorialSessionData.SaveTutorialData(Const.TUTORIAL_SHIPVIEW_COMPLETED, true);
        tutorialSessionData.SaveTutorialData(Const.TUTORIAL_SV_ENDED, true);
        tutorialFinishState[nameof(Const.SCENE.ShipView)] = true;
        SkipMissionsIfSwitchedOff();
        ShowAllButton(true);
        StartRoutine(EnableRoomColliderWithDelay(true));
    }

    // The states look at who works where, which is known only once the crew are back at their posts.
    private IEnumerable<Wait> ResumeWhenManned()
    {
        while (ShipView.Instance.OrNull() is { IsReady: false })
            yield return Wait.NextFrame;

        var lastStep = TutorialManager.Instance.tutorialLastCompletedForShipView;
        var state = lastStep switch
        {
            "CHOOSESHIPCAP" => typeof(TutorialSVPrebuildInstructions),
            MainDriver.IntroCompleteKey when IsCurrentState<TutorialIdle>() => typeof(TutorialSVPrebuildInstructions),
            "PREBUILDINS" or "BUYROOM" => typeof(TutorialSVBuildRoom),
            "FINISHROOM" or "ASSIGNCREW" or "RUSHROOM" or "COLLRESOURCE" => typeof(TutorialGenerateCommand),
            "CREWUNASSIGNED" => typeof(TutorialSVUnassignCrew),
            "CRQUARTER" => typeof(TutorialSVFinishCRQR),
            "FINISHCRQR" => typeof(TutorialSVCollectresource),
            _ => null,
        };
        if (lastStep == "TASKINS")
            ChangeStateLater(nameof(TutorialRedirectToSystem), RedirectSeconds);
        else if (state is not null && !IsCurrentState(state))
            ChangeState(state);
    }
}
