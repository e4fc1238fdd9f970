/*
 * Runs the device drill as a chain of steps driven by signals. Enter clears the flags and
 * subscribes; the first playerActive starts Step1, and from then on finished moves, bulb taps,
 * device activations and read lines bring the next step. Lines shown with a Continue move on
 * through instructionEventDict, keyed in the order they appear. currentPlayerIndex tells whose
 * half a signal belongs to, and the flags let an arrival, a tap and an activation count once per
 * officer. player1TaskComplete opens the second officer's half; player2TaskComplete, set by
 * Step10, lets Execute guide the player out and then change to TutorialIdle.
 */
namespace Plindar.Game;

/// <summary>
/// The second landing, the device drill: the first officer walks to the first tide clock and starts it, which uses up
/// the turn; the second officer walks to the second and starts it; then the team is free and may beam out.
/// </summary>
public sealed class AMTutorialStateMap1 : AMTutorialMapState
{
    private const string ExaminePath = "ChallengePopup/Panel/SubPanel_1/InitiateButton";
    private const string HackPath = "ChallengePopup/Panel/SubPanel_2/InitiateButton";
    private const string ClosePath = "ChallengePopup/Panel/Close";

    // The content check walks the same script over the map, so the map always fits these paths.
    public string[] directionalButtonCodeArray = TutorialMapScript.Devices.StepsOf(0);
    public string[] directionalButtonCodeArray2 = TutorialMapScript.Devices.StepsOf(1);

    public bool hasPlayerReachedAtAlienDevice1;
    public bool hasPlayerReachedAtAlienDevice2;
    /// <summary>
    /// Set on the officer's first tap on a bulb, so that opening the pop-up again does not replay
    /// Step6 or Step9.
    /// </summary>
    public bool hasPlayerClickedOnBulb1;
    public bool hasPlayerClickedOnBulb2;
    public bool hasPlayerActivatedAlienDevice1;
    public bool hasPlayerActivatedAlienDevice2;
    public bool awayMissionCanvasElementInitialized;

    public Button? examineButton;
    public Button? hackButton;
    public Button? closeButton;

    /// <summary>
    /// The numbers are those of the text keys, not the order of showing: the drill shows 3, 4, 1,
    /// 2, 6, 7 and then 8.
    /// </summary>
    private string AM_TUTORIAL_INSTRUCTION1 = "";
    private string AM_TUTORIAL_INSTRUCTION2 = "";
    private string AM_TUTORIAL_INSTRUCTION3 = "";
    private string AM_TUTORIAL_INSTRUCTION4 = "";
    private string AM_TUTORIAL_INSTRUCTION6 = "";
    private string AM_TUTORIAL_INSTRUCTION7 = "";
    private string AM_TUTORIAL_INSTRUCTION8 = "";

    /// <summary>The second officer has been given its first step; it is given once, whichever comes first.</summary>
    private bool isSecondOfficerLed;

    /// <summary>
    /// The position in this array is the officer's index: 0 for the first officer's steps, 1 for
    /// the second's.
    /// </summary>
    protected override string[][] Paths => [directionalButtonCodeArray, directionalButtonCodeArray2];

    /// <summary>
    /// Waits for the four lines with a Continue, entries 0 to 3 in the order shown. Entry n goes
    /// with key n + 1 of instructionEventDict: Step6 waits on entry 2, and key 3 is
    /// Step6InstructionRead.
    /// </summary>
    private int[] SkipTimer => instance.AMMap1SkipTimer;

    /// <summary>
    /// Built anew on every read, so Step1 gets the sideButtonPanel that PlayerActive has just
    /// assigned. Step1 hides this set and Step10 shows it again.
    /// </summary>
    private IEnumerable<Node?> TutorialHud => [instance.playerInfoHUD, instance.sideButtonPanel, instance.attackHUD];

    public override void Enter()
    {
        Report(nameof(AMTutorialStateMap1), 2);
        (hasPlayerReachedAtAlienDevice1, hasPlayerReachedAtAlienDevice2) = (false, false);
        (hasPlayerClickedOnBulb1, hasPlayerClickedOnBulb2) = (false, false);
        (hasPlayerActivatedAlienDevice1, hasPlayerActivatedAlienDevice2) = (false, false);
        (awayMissionCanvasElementInitialized, isSecondOfficerLed) = (false, false);
        ResetPaths();
        // Until the first officer's first step, the turn must not pass, nor the officer walk off the path.
        instance.InitializeCombatCanvasElements();
        instance.ActivateOrDeactivateAllDirectionalButtons(false);
        // Step2's line leads to key 1, Step2InstructionRead's to 2, Step6's to 3 and Step7's to 4.
        // A line with a Continue added or dropped in between shifts the keys after it.
        instructionEventDict = new()
        {
            [1] = Step2InstructionRead,
            [2] = Step4,
            [3] = Step6InstructionRead,
            [4] = Step7InstructionRead,
        };
        AM_TUTORIAL_INSTRUCTION1 = TextOf("AM_TUTORIAL_INSTRUCTION1");
        AM_TUTORIAL_INSTRUCTION2 = TextOf("AM_TUTORIAL_INSTRUCTION2");
        AM_TUTORIAL_INSTRUCTION3 = TextOf("AM_TUTORIAL_INSTRUCTION3");
        AM_TUTORIAL_INSTRUCTION4 = TextOf("AM_TUTORIAL_INSTRUCTION4");
        AM_TUTORIAL_INSTRUCTION6 = TextOf("AM_TUTORIAL_INSTRUCTION6");
        AM_TUTORIAL_INSTRUCTION7 = TextOf("AM_TUTORIAL_INSTRUCTION7");
        AM_TUTORIAL_INSTRUCTION8 = TextOf("AM_TUTORIAL_INSTRUCTION8");
        // Each subscription from here on needs its counterpart in Exit; one left behind would go
        // on driving this drill from another state.
        TutorialManager.playerActive.Subscribe(PlayerActive);
        TutorialManager.playerMoveFinished.Subscribe(PlayerMoveFinished);
        TutorialManager.playerTurnGotSwitched.Subscribe(PlayerTurnGotSwitched);
        TutorialManager.alienDeviceBulbClicked.Subscribe(AliendDeviceBulbClicked);
        TutorialManager.alienDevice1Activated.Subscribe(AlienDeviceActivated);
        TutorialManager.loadSystem.Subscribe(LoadSystem);
        // The skip signal shares its handler with the line's own button, so a line whose wait runs
        // out moves the drill on just as a press does.
        TutorialManager.skipAMMapInstruction.Subscribe(OnInstructionNextButtonClick);
    }

    public override void Execute()
    {
        if (!player2TaskComplete)
            return;
        // The last drill is over once its mission is left: later missions are the player's own.
        if (MainDriver.Instance.IsInAwayMission())
            instance.PointOutOfMission();
        else
            instance.ChangeState<TutorialIdle>();
    }

    public override void Exit()
    {
        TutorialManager.playerActive.Unsubscribe(PlayerActive);
        TutorialManager.playerMoveFinished.Unsubscribe(PlayerMoveFinished);
        TutorialManager.playerTurnGotSwitched.Unsubscribe(PlayerTurnGotSwitched);
        TutorialManager.alienDeviceBulbClicked.Unsubscribe(AliendDeviceBulbClicked);
        TutorialManager.alienDevice1Activated.Unsubscribe(AlienDeviceActivated);
        TutorialManager.loadSystem.Unsubscribe(LoadSystem);
        TutorialManager.skipAMMapInstruction.Unsubscribe(OnInstructionNextButtonClick);
    }

    private void ShowInstruction(string text, bool withContinue) =>
        instance.ShowInstruction(text, OnInstructionNextButtonClick, [instance.SkipAMMapInstruction], withContinue);

    /// <summary>
    /// Only the first signal after Enter counts. Running Step1 again would ask for another position
    /// and move the path on without a step being taken.
    /// </summary>
    private void PlayerActive(int unused)
    {
        if (awayMissionCanvasElementInitialized)
            return;
        awayMissionCanvasElementInitialized = true;
        instance.SetBannerPopupPositionForTutorial();
        instance.sideButtonPanel = Hud.go_SideButtonPanel.Node;
        instance.InitializeCombatCanvasElements();
        Step1();
    }

    /// <summary>
    /// One arrow is left to press, so the step itself moves the drill on, through
    /// PlayerMoveFinished, and the line needs no Continue.
    /// </summary>
    private void Step1()
    {
        instance.ActivateOrDeactivateAMUIElements(TutorialHud, false);
        EnableStep(0, GetNextIndexForDirecitionalButtonForPlayer(0));
        ShowInstruction(AM_TUTORIAL_INSTRUCTION3, withContinue: false);
        Log(EVENT_NAME.MISSION1_TUT_5);
    }

    /// <summary>
    /// The next position decides what happens: zero or more lights that arrow, a negative one means
    /// the path is walked and the officer stands at the device. Step1 has already taken position 0,
    /// so the first officer's first finished step gives 1 and the second gives 2.
    /// </summary>
    private void PlayerMoveFinished(int unused)
    {
        var officer = currentPlayerIndex;
        var next = GetNextIndexForDirecitionalButtonForPlayer(officer);
        if (next >= 0)
            EnableStep(officer, next);
        else if (officer == 0 && !hasPlayerReachedAtAlienDevice1)
        {
            instance.ActivateOrDeactivateAllDirectionalButtons(false);
            hasPlayerReachedAtAlienDevice1 = true;
            Step5();
        }
        else if (officer == 1)
        {
            if (hasPlayerReachedAtAlienDevice2)
            {
                Log(EVENT_NAME.MISSION1_TUT_14);
                return;
            }
            instance.ActivateOrDeactivateAllDirectionalButtons(false);
            hasPlayerReachedAtAlienDevice2 = true;
            Step8();
        }
        if (officer != 0)
            return;
        // This runs after the next arrow has been lit above. At 1, Step2 puts that arrow out again
        // until its two lines are read; at 2 the arrow stays lit, and only the action point
        // highlight and the line go.
        if (next == 2)
        {
            HighlightActionPoints(false);
            instance.HideInstruction();
        }
        else if (next == 1)
            Step2();
    }

    /// <summary>
    /// If the turn reaches the second officer before Step7's line has been read, only the index is
    /// recorded here, and Step7InstructionRead lights the first arrow later.
    /// </summary>
    private void PlayerTurnGotSwitched(int officer)
    {
        if (player1TaskComplete && player2TaskComplete)
            return;
        currentPlayerIndex = officer;
        if (officer == 1 && player1TaskComplete)
            LeadSecondOfficer();
    }

    private void Step2()
    {
        HighlightActionPoints(true);
        instance.ActivateOrDeactivateAllDirectionalButtons(false);
        ShowInstruction(AM_TUTORIAL_INSTRUCTION4, withContinue: true);
        instance.SkipAMMapInstructionAfter(SkipTimer, 0);
        ShowOrHideHandGesture(false);
        Log(EVENT_NAME.MISSION1_TUT_6);
    }

    private void Step2InstructionRead()
    {
        ShowInstruction(AM_TUTORIAL_INSTRUCTION1, withContinue: true);
        instance.SkipAMMapInstructionAfter(SkipTimer, 1);
        Log(EVENT_NAME.MISSION1_TUT_7);
    }

    private void Step4()
    {
        // Lights an arrow again after Step2 put them all out. The direction is written here while
        // the other steps take theirs from directionalButtonCodeArray, so a change to the first
        // officer's second step has to be carried over.
        instance.ActivateOnlyOneDirectionalButton("SE");
        ShowInstruction(AM_TUTORIAL_INSTRUCTION2, withContinue: false);
        Log(EVENT_NAME.MISSION1_TUT_8);
    }

    private void Step5()
    {
        PlaceHandGestureOnBulbIcon(DeviceBulb(0));
        ShowInstruction(AM_TUTORIAL_INSTRUCTION6, withContinue: false);
        VMAnalytics.Instance.OnLogEvent(VMAnalytics.ANALYTICS_TYPE.ALL, EVENT_NAME.MISSION1_TUT_10);
    }

    /// <summary>
    /// The buttons are looked up at each tap, and one that is not found stays null, which the later
    /// ?. assignments pass over. Examine is shut for both officers, which leaves hackButton as the
    /// way on.
    /// </summary>
    private void AliendDeviceBulbClicked(int unused)
    {
        examineButton = World.Find(ExaminePath)?.TryGet<Button>();
        hackButton = World.Find(HackPath)?.TryGet<Button>();
        closeButton = World.Find(ClosePath)?.TryGet<Button>();
        examineButton?.Interactable = false;
        if (currentPlayerIndex == 0 && !hasPlayerClickedOnBulb1)
        {
            hasPlayerClickedOnBulb1 = true;
            Step6();
        }
        else if (currentPlayerIndex == 1 && !hasPlayerClickedOnBulb2)
        {
            hasPlayerClickedOnBulb2 = true;
            Step9();
        }
    }

    /// <summary>
    /// With Examine already shut by the caller, no button of the pop-up works while the line is up.
    /// Step6InstructionRead then opens hackButton alone and ends the speaking over windows begun
    /// here.
    /// </summary>
    private void Step6()
    {
        closeButton?.Interactable = false;
        hackButton?.Interactable = false;
        ShowOrHideHandGesture(false);
        ShowInstruction(AM_TUTORIAL_INSTRUCTION7, withContinue: true);
        instance.SpeakOverWindows(true);
        instance.SkipAMMapInstructionAfter(SkipTimer, 2);
        Log(EVENT_NAME.MISSION1_TUT_11);
        Log(EVENT_NAME.MISSION2_TUT_11);
    }

    private void Step6InstructionRead()
    {
        instance.HideInstruction();
        instance.SpeakOverWindows(false);
        hackButton?.Interactable = true;
        PlaceHandGestureOnBulbIcon(hackButton?.Node);
    }

    /// <summary>
    /// One signal serves both devices, and the officer on turn tells which was started. Starting a
    /// device uses up the turn, so the signal has to be handled before currentPlayerIndex changes;
    /// otherwise the first device would count as the second officer's.
    /// </summary>
    private void AlienDeviceActivated(int unused)
    {
        if (currentPlayerIndex == 0 && !hasPlayerActivatedAlienDevice1)
        {
            hasPlayerActivatedAlienDevice1 = true;
            Step7();
        }
        else if (currentPlayerIndex == 1 && !hasPlayerActivatedAlienDevice2)
        {
            hasPlayerActivatedAlienDevice2 = true;
            Step10();
        }
    }

    private void Step7()
    {
        instance.ActivateOrDeactivateAllDirectionalButtons(false);
        ShowInstruction(AM_TUTORIAL_INSTRUCTION8, withContinue: true);
        instance.SkipAMMapInstructionAfter(SkipTimer, 3);
        Log(EVENT_NAME.MISSION1_TUT_13);
    }

    /// <summary>Read before the turn has passed, the second officer's first step waits for its turn.</summary>
    private void Step7InstructionRead()
    {
        instance.HideInstruction();
        player1TaskComplete = true;
        if (currentPlayerIndex == 1)
            LeadSecondOfficer();
    }

    /// <summary>
    /// The turn may come to the second officer more than once, and each request for a position
    /// moves the path on, so a repeated call would skip a step.
    /// </summary>
    private void LeadSecondOfficer()
    {
        if (isSecondOfficerLed)
            return;
        isSecondOfficerLed = true;
        EnableStep(1, GetNextIndexForDirecitionalButtonForPlayer(1));
    }

    private void Step8()
    {
        PlaceHandGestureOnBulbIcon(DeviceBulb(1));
        Log(EVENT_NAME.MISSION1_TUT_15);
    }

    /// <summary>The officer has seen the pop-up before; the hand goes straight to the option to take.</summary>
    private void Step9()
    {
        closeButton?.Interactable = false;
        hackButton?.Interactable = true;
        PlaceHandGestureOnBulbIcon(hackButton?.Node);
        Log(EVENT_NAME.MISSION1_TUT_16);
    }

    private void Step10()
    {
        // With both tasks complete, PlayerTurnGotSwitched stops recording turns and Execute starts
        // pointing the way out.
        player2TaskComplete = true;
        instance.ActivateOrDeactivateAllDirectionalButtons(true);
        instance.ActivateOrDeactivateAMUIElements(TutorialHud, true);
        var mission = AMManager.Instance;
        mission.skipTurnBtn?.Locked = false;
        mission.showWinLoosePopup = true;
        HUDUI.Instance.ShowBeamOutPopup();
        // Only beaming out can be pressed there.
        instance.PointOutOfMission();
        Log(EVENT_NAME.MISSION1_TUT_17);
        Hud.go_SideButtonPanel.abortButtonObject.Get<Button>()
            .OnClick.Add(() =>
                VMAnalytics.Instance.OnLogEvent(VMAnalytics.ANALYTICS_TYPE.ALL, EVENT_NAME.MISSION1_TUT_20)
            );
    }

    /// <summary>
    /// Step2 turns the highlight on and the first officer's second finished step turns it off. With
    /// an empty player list, or no PlayerStateMachine on its first entry, nothing happens.
    /// </summary>
    private static void HighlightActionPoints(bool highlight) =>
        PlayerManager
            .Instance.playerList.ElementAtOrDefault(0)
            .OrNull()
            ?.TryGet<PlayerStateMachine>()
            ?.HighlightPlayerAPBarForTutorial(highlight);
}
