/*
 * Leads the combat mission through signals held in one subscription table, which Enter fills and
 * Exit empties. Each handler looks at currentPlayerIndex and the progress flags to pick the next
 * step, while lines with a Continue advance instructionCounter, which selects Step3, Step9 or
 * Step15. The turns run: first officer steps and shoots, second officer walks, first officer works
 * the outcrop and ends the turn, second officer shoots twice. DamageEnemy fixes the outcome of the
 * shots and counts the second officer's. Step15 completes the map, after which Execute keeps
 * pointing the way out until LoadSystem changes the state.
 */
namespace Plindar.Game;

/// <summary>
/// The first tutorial mission, after the objectives: a step, a shot that always kills, the outcrop, End Turn, and the
/// second officer's two shots at the other alien; then the HUD is freed and the beam-out offered.
/// </summary>
public sealed class AMTutorialStateMap2 : TutorialState
{
    /// <summary>The officers' moves, which the content check walks over the map.</summary>
    public static readonly TutorialMapScript Script = TutorialMapScript.Combat;

    private const float HandAgainSeconds = 0.15f;
    private const string PopUpClose = "ChallengePopup/Panel/Close";
    private const string PopUpWork = "ChallengePopup/Panel/SubPanel_1/InitiateButton";

    private readonly string[] directionalButtonCodeArray1 = Script.StepsOf(0);
    private readonly string[] directionalButtonCodeArray2 = Script.StepsOf(1);
    /// <summary>
    /// Position of the arrow last lit on each officer's path; -1 means none yet. Only
    /// GetNextIndexForDirecitionalButtonForPlayer moves them on.
    /// </summary>
    private int dbcArrayIndex1;
    private int dbcArrayIndex2;
    private int currentPlayerIndex;
    /// <summary>
    /// Number of lines with a Continue that have been read or timed out: 1 after Step2's line, 2
    /// after Step8's, 3 after Step14's.
    /// </summary>
    private int instructionCounter;
    /// <summary>
    /// The second officer's shots that have been given damage, 0 to 2. DamageEnemy raises it, and
    /// the hand and the re-attack wait depend on it.
    /// </summary>
    private int shootCount;
    private Dictionary<int, Action> instructionEventDict = [];

    private string AM_TUTORIAL_INSTRUCTION1 = "";
    private string AM_TUTORIAL_INSTRUCTION2 = "";
    private string AM_TUTORIAL_INSTRUCTION3 = "";
    private string AM_TUTORIAL_INSTRUCTION4 = "";
    private string AM_TUTORIAL_INSTRUCTION5 = "";
    private string AM_TUTORIAL_INSTRUCTION6 = "";
    private string AM_TUTORIAL_INSTRUCTION7 = "";
    private string AM_TUTORIAL_INSTRUCTION8 = "";
    private string AM_TUTORIAL_INSTRUCTION9 = "";

    /// <summary>
    /// Set when the second officer's path has run out, not by measuring a distance to the alien. It
    /// makes that officer's next turn the shooting turn.
    /// </summary>
    private bool hasPlayerReachedAtEnemy;
    /// <summary>
    /// Set when the turn comes back to the first officer; no position is checked.
    /// </summary>
    private bool hasPlayerReachedAtZembriteRock;
    private bool hasPlayerClickedZembriteBulb;
    private bool player1TaskComplete;
    private bool player2TaskComplete;
    private bool enemy1ShootIndicatorClicked;
    private bool enemy2ShootIndicatorClicked;
    private bool isthisMapCompleted;
    private bool awayMissionCanvasElementInitialized;
    private bool playerActivatedFirstTime;

    /// <summary>
    /// The same pairs serve Subscribe and Unsubscribe, so a signal added to the table in Enter is
    /// also released in Exit.
    /// </summary>
    private (TutorialSignal Signal, Action<int> Handler)[] subscriptions = [];

    /// <summary>
    /// Once this is true the handlers that test it ignore further moves, shots and turns, and
    /// Step14's Continue or its wait leads on to Step15.
    /// </summary>
    private bool BothTasksComplete => player1TaskComplete && player2TaskComplete;

    private static Node? SideButtonPanel => Hud.Instance.OrNull()?.go_SideButtonPanel.OrNull()?.Node;

    public override void Enter()
    {
        VMGameManager.Instance.TriggerTutorialEventForHalvorine(
            VMGameManager.TUTORIAL_TYPE.AWAY_MISSION,
            nameof(AMTutorialStateMap2),
            3,
            false
        );
        (hasPlayerReachedAtEnemy, hasPlayerReachedAtZembriteRock, hasPlayerClickedZembriteBulb) = (false, false, false);
        (player1TaskComplete, player2TaskComplete) = (false, false);
        (enemy1ShootIndicatorClicked, enemy2ShootIndicatorClicked) = (false, false);
        // Cleared on every entry, so that the mission played again in the same run is led from its first step.
        (isthisMapCompleted, awayMissionCanvasElementInitialized, playerActivatedFirstTime) = (false, false, false);
        (instructionCounter, currentPlayerIndex, shootCount) = (0, 0, 0);
        (dbcArrayIndex1, dbcArrayIndex2) = (-1, -1);
        CancelPendingInstructions();
        instance.CreateTutorialSpeechBubble(Hud.Instance.Node);
        // Step2's line leads to key 1, Step8's to 2 and Step14's to 3. Giving any other line a
        // Continue would bring one of these steps too early.
        instructionEventDict = new()
        {
            [1] = Step3,
            [2] = Step9,
            [3] = Step15,
        };
        // The texts, like the path positions reset above, must be ready before OnMapLoaded,
        // because that call runs Step1, which lights the first arrow and shows the first line.
        LookUpTexts();
        instance.InitializeDirectionalArrowDict(false);
        OnMapLoaded();
        subscriptions =
        [
            (TutorialManager.playerMoveFinished, PlayerMoveFinished),
            (TutorialManager.playerActive, PlayerActive),
            (TutorialManager.playerTurnGotSwitched, PlayerTurnGotSwitched),
            (TutorialManager.combatButtonClicked, CombatButtonClicked),
            (TutorialManager.enemyShootIndicatorClicked, EnemyShootIndicatorClicked),
            (TutorialManager.damageEnemy, DamageEnemy),
            (TutorialManager.attackFinished, AttackFinished),
            (TutorialManager.playerKilledEnemy, PlayerKilledEnemy),
            (TutorialManager.zembriteRockBulbClicked, ZembriteRockBulbClicked),
            (TutorialManager.croppedZembrite, CroppedZembrite),
            (TutorialManager.loadSystem, LoadSystem),
            (TutorialManager.skipAMMapInstruction, OnInstructionNextButtonClick),
            (TutorialManager.hideAMMapInstruction, HideInstruction),
            (TutorialManager.reattackTextDisplayed, ReattackTextDisplayed),
            (TutorialManager.skipButtonClicked, SkipTurnButtonClicked),
        ];
        foreach (var (signal, handler) in subscriptions)
            signal.Subscribe(handler);
    }

    /// <summary>
    /// Stays idle while the steps are running; after Step15 each call points the way out. The state
    /// itself is changed by LoadSystem.
    /// </summary>
    public override void Execute()
    {
        if (isthisMapCompleted)
            instance.PointOutOfMission();
    }

    public override void Exit()
    {
        // A wait still running would otherwise raise its skip or hide after the state has been
        // left.
        CancelPendingInstructions();
        foreach (var (signal, handler) in subscriptions)
            signal.Unsubscribe(handler);
        subscriptions = [];
    }

    /// <summary>The machine outlives the mission, and a line's wait from an earlier entry would skip one of this.</summary>
    private void CancelPendingInstructions()
    {
        instance.CancelCall(instance.SkipAMMapInstruction);
        instance.CancelCall(instance.HideAMInstructionOnly);
    }

    private void LookUpTexts()
    {
        string Text(string key) => LocalizationManager.Instance.GetText(key);
        AM_TUTORIAL_INSTRUCTION1 = Text("AM_TUTORIAL_INSTRUCTION1_MAP2");
        AM_TUTORIAL_INSTRUCTION2 = Text("AM_TUTORIAL_INSTRUCTION2_MAP2");
        AM_TUTORIAL_INSTRUCTION3 = Text("AM_TUTORIAL_INSTRUCTION3_MAP2");
        AM_TUTORIAL_INSTRUCTION4 = Text("AM_TUTORIAL_INSTRUCTION4_MAP2");
        // The one field whose number differs from its key: it holds text 10, which Step9 shows
        // when the hand goes to End Turn.
        AM_TUTORIAL_INSTRUCTION5 = Text("AM_TUTORIAL_INSTRUCTION10_MAP2");
        AM_TUTORIAL_INSTRUCTION6 = Text("AM_TUTORIAL_INSTRUCTION6_MAP2");
        AM_TUTORIAL_INSTRUCTION7 = Text("AM_TUTORIAL_INSTRUCTION7_MAP2");
        AM_TUTORIAL_INSTRUCTION8 = Text("AM_TUTORIAL_INSTRUCTION8_MAP2");
        AM_TUTORIAL_INSTRUCTION9 = Text("AM_TUTORIAL_INSTRUCTION9_MAP2");
    }

    /// <summary>
    /// Called from Enter just after both flags are cleared, so the HUD is prepared and Step1 runs
    /// on each entry. PlayerActive tests the same playerActivatedFirstTime, which keeps a later
    /// signal from starting Step1 again and using up a path position.
    /// </summary>
    private void OnMapLoaded()
    {
        if (!awayMissionCanvasElementInitialized)
        {
            awayMissionCanvasElementInitialized = true;
            instance.ActivateOrDeactivateAMUIElements(GetUIElementToActivateOrDeactivate("TUT_MAP2_START"), false);
            instance.SetBannerPopupPositionForTutorial();
        }
        if (!playerActivatedFirstTime)
        {
            playerActivatedFirstTime = true;
            Step1();
        }
    }

    private void PlayerActive(int unused)
    {
        if (playerActivatedFirstTime)
            return;
        playerActivatedFirstTime = true;
        Step1();
    }

    /// <summary>
    /// Leaves for the return to the planet when that state says it is due, and otherwise for the
    /// idle state. Either change ends the drill, whatever step it had reached.
    /// </summary>
    private void LoadSystem(int unused)
    {
        if (AMTutorialBackToPlanet.IsDue(instance))
            instance.ChangeState<AMTutorialBackToPlanet>();
        else
            instance.ChangeState<TutorialIdle>();
    }

    /// <summary>
    /// Looks the nodes up at each call, and entries may be null. A group name not listed gives an
    /// empty set, so a misspelt name changes nothing and raises no error.
    /// </summary>
    public IEnumerable<Node?> GetUIElementToActivateOrDeactivate(string group) =>
        group switch
        {
            "TUT_MAP2_START" => [SideButtonPanel],
            "TUT_MAP2_START1" => [instance.playerInfoHUD, SideButtonPanel, instance.attackHUD],
            "ATTACK_HUD" => [instance.attackHUD],
            "TUT_MAP2_END" => [instance.attackHUD, instance.playerInfoHUD, SideButtonPanel],
            _ => [],
        };

    private void Show(string group, bool on) =>
        instance.ActivateOrDeactivateAMUIElements(GetUIElementToActivateOrDeactivate(group), on);

    /// <returns>The next position on the officer's path, or -1 at its end.</returns>
    public int GetNextIndexForDirecitionalButtonForPlayer(int officer)
    {
        // Asking also moves the position on, so call this once per step. With three steps the
        // answers are 0, 1, 2 and then -1, with the position resting at 2; an empty path gives -1
        // at once. An officer other than 0 or 1 gets 0 and moves nothing.
        switch (officer)
        {
            case 0:
                return dbcArrayIndex1 >= directionalButtonCodeArray1.Length - 1 ? -1 : ++dbcArrayIndex1;
            case 1:
                return dbcArrayIndex2 >= directionalButtonCodeArray2.Length - 1 ? -1 : ++dbcArrayIndex2;
            default:
                return 0;
        }
    }

    /// <summary>
    /// Lights exactly one arrow, or none at the end of the path, where the hand is hidden as well.
    /// An officer other than 0 is given the second path, so callers pass only 0 or 1.
    /// </summary>
    private void EnableNextStep(int officer)
    {
        var path = officer == 0 ? directionalButtonCodeArray1 : directionalButtonCodeArray2;
        if (GetNextIndexForDirecitionalButtonForPlayer(officer) is var next and >= 0)
            instance.ActivateOnlyOneDirectionalButton(path[next]);
        else
        {
            instance.ActivateOrDeactivateAllDirectionalButtons(false);
            ShowOrHideHandGesture(false);
        }
    }

    private void ShowInstruction(string text, bool withContinue) =>
        instance.ShowInstruction(
            text,
            OnInstructionNextButtonClick,
            [instance.SkipAMMapInstruction, instance.HideAMInstructionOnly],
            withContinue
        );

    private void HideInstruction(int unused) => instance.HideInstruction();

    /// <summary>
    /// The entry numbers do not follow the order of the steps: Step2 uses 1, Step8 uses 4 and
    /// Step14 uses 3. Entry 2 is Step5's, which only hides its line.
    /// </summary>
    private void MoveOnAfter(int entry) =>
        instance.CallLater(instance.SkipAMMapInstruction, instance.AMMap2SkipTimer[entry]);

    /// <summary>
    /// Reached by the line's own button and by skipAMMapInstruction, and both count alike. A count
    /// without an entry is still kept, so one stray call would shift the steps that follow.
    /// </summary>
    public void OnInstructionNextButtonClick(int unused)
    {
        instructionCounter++;
        if (instructionEventDict.TryGetValue(instructionCounter, out var step))
            step();
    }

    public void ShowOrHideHandGesture(bool show) => instance.handTapGesture.OrNull()?.SetActive(show);

    // The first officer's first turn: a step, then the shot.

    private void Step1()
    {
        instance.InitializeCombatCanvasElements();
        EnableNextStep(0);
        ShowInstruction(AM_TUTORIAL_INSTRUCTION1, withContinue: false);
        Show("TUT_MAP2_START1", false);
        Log(EVENT_NAME.MISSION2_TUT_3);
    }

    /// <summary>
    /// The arrows go out so that the officer cannot walk on before the shot; Step5 lights the next
    /// one after the kill.
    /// </summary>
    private void Step2()
    {
        instance.ActivateOrDeactivateAllDirectionalButtons(false);
        ShowOrHideHandGesture(false);
        ShowInstruction(AM_TUTORIAL_INSTRUCTION2, withContinue: true);
        MoveOnAfter(1);
        Log(EVENT_NAME.MISSION2_TUT_4);
    }

    /// <summary>
    /// The attack HUD was hidden in Step1 and has to be back before the hand is sent to the combat
    /// button.
    /// </summary>
    private void Step3()
    {
        instance.VO_some_people_you_just();
        Show("ATTACK_HUD", true);
        instance.HideInstruction();
        PointOutCombatButton();
        Log(EVENT_NAME.MISSION2_TUT_5);
    }

    private void Step4()
    {
        PointOutCurrentEnemy(0);
        ShowInstruction(AM_TUTORIAL_INSTRUCTION4, withContinue: false);
    }

    private void Step5()
    {
        ShowInstruction(AM_TUTORIAL_INSTRUCTION6, withContinue: false);
        EnableNextStep(0);
        // Hides the line without raising instructionCounter. A skip here would make the count 2
        // and start Step9 before the outcrop had been worked.
        instance.CallLater(instance.HideAMInstructionOnly, instance.AMMap2SkipTimer[2]);
        Log(EVENT_NAME.MISSION2_TUT_7);
    }

    // The first officer's second turn: the outcrop, then End Turn.

    private void Step6()
    {
        // The attack HUD stays away while the outcrop is worked, and PointOutSkipTurnButton brings
        // it back for End Turn.
        Show("ATTACK_HUD", false);
        instance.ActivateOrDeactivateAllDirectionalButtons(false);
        ShowInstruction(AM_TUTORIAL_INSTRUCTION8, withContinue: false);
        PointOutZembriteMine();
        VMAnalytics.Instance.OnLogEvent(VMAnalytics.ANALYTICS_TYPE.ALL, EVENT_NAME.MISSION2_TUT_20);
    }

    /// <summary>
    /// The pop-up is looked up now because the tap on the bulb leads here. Close is shut so that
    /// working the outcrop is the way on; CroppedZembrite then brings Step8.
    /// </summary>
    private void Step7()
    {
        if (World.Find(PopUpClose)?.TryGet<Button>() is { } close)
            close.Interactable = false;
        instance.HideInstruction();
        // The pop-up offers one way to work the outcrop; the hand shows it.
        if (World.Find(PopUpWork) is { } work)
            instance.PointAt(work);
        else
            ShowOrHideHandGesture(false);
        Log(EVENT_NAME.MISSION2_TUT_21);
    }

    private void Step8()
    {
        ShowOrHideHandGesture(false);
        ShowInstruction(AM_TUTORIAL_INSTRUCTION9, withContinue: true);
        MoveOnAfter(4);
        Log(EVENT_NAME.MISSION2_TUT_22);
    }

    /// <summary>
    /// Key 2 of instructionEventDict, after Step8's line. Its own line has no Continue, since
    /// pressing End Turn is what leads on.
    /// </summary>
    private void Step9()
    {
        Play(VO_AM_EXCELLENT_WORK);
        ShowInstruction(AM_TUTORIAL_INSTRUCTION5, withContinue: false);
        PointOutSkipTurnButton();
    }

    // The second officer's second turn: two shots.

    private void Step10()
    {
        instance.ActivateOrDeactivateAllDirectionalButtons(false);
        ShowInstruction(AM_TUTORIAL_INSTRUCTION3, withContinue: false);
        PointOutCombatButton();
        VMAnalytics.Instance.OnLogEvent(VMAnalytics.ANALYTICS_TYPE.ALL, EVENT_NAME.MISSION2_TUT_10);
    }

    private void Step11()
    {
        PointOutCurrentEnemy(1);
        Log(EVENT_NAME.MISSION2_TUT_13);
    }

    /// <summary>
    /// The second shot needs no further tap, so the hand and the line go, and the kill brings the
    /// next line in Step14.
    /// </summary>
    private void Step13()
    {
        ShowOrHideHandGesture(false);
        instance.HideInstruction();
        Log(EVENT_NAME.MISSION2_TUT_16);
    }

    /// <summary>
    /// The first officer's task was completed at the outcrop, so setting this flag makes
    /// BothTasksComplete true and closes the handlers that test it.
    /// </summary>
    private void Step14()
    {
        player2TaskComplete = true;
        ShowInstruction(AM_TUTORIAL_INSTRUCTION7, withContinue: true);
        MoveOnAfter(3);
        Log(EVENT_NAME.MISSION2_TUT_17);
    }

    private void Step15()
    {
        instance.HideInstruction();
        instance.ActivateOrDeactivateAllDirectionalButtons(true);
        ShowOrHideHandGesture(false);
        // SkipTurnButtonClicked locked End Turn when the first officer's turn ended. With
        // isthisMapCompleted set below, later presses no longer lock it.
        instance.LockEndTurn(false);
        Show("TUT_MAP2_END", true);
        HUDUI.Instance.ShowBeamOutPopup();
        Log(EVENT_NAME.MISSION2_TUT_25);
        isthisMapCompleted = true;
    }

    // What the game tells.

    private void PlayerMoveFinished(int unused)
    {
        if (BothTasksComplete)
            return;
        if (currentPlayerIndex == 0)
        {
            // Each step is reported before the line that the first of them brings.
            Log(EVENT_NAME.MISSION2_TUT_8);
            // The first step leads to the shot; the steps after it lead on along the path.
            if (dbcArrayIndex1 == 0 && !enemy1ShootIndicatorClicked)
                Step2();
            else
                EnableNextStep(0);
            return;
        }
        if (currentPlayerIndex != 1)
            return;
        if (hasPlayerReachedAtEnemy)
        {
            player2TaskComplete = true;
            return;
        }
        // EnableNextStep is not used here because the end of this path has to be noticed: it sets
        // hasPlayerReachedAtEnemy, on which the next turn depends.
        if (GetNextIndexForDirecitionalButtonForPlayer(1) is var next and >= 0)
        {
            instance.ActivateOnlyOneDirectionalButton(directionalButtonCodeArray2[next]);
            return;
        }
        hasPlayerReachedAtEnemy = true;
        instance.ActivateOrDeactivateAllDirectionalButtons(false);
        ShowOrHideHandGesture(false);
    }

    /// <summary>
    /// The old line and hand are cleared before the new officer's step runs, since that step may
    /// put up its own; clearing afterwards would wipe them out.
    /// </summary>
    private void PlayerTurnGotSwitched(int officer)
    {
        if (BothTasksComplete)
            return;
        instance.HideInstruction();
        ShowOrHideHandGesture(false);
        currentPlayerIndex = officer;
        if (officer == 1)
        {
            // The second officer's first turn lights the path. Once the path has been walked, a
            // later turn goes to the shots in Step10.
            if (!hasPlayerReachedAtEnemy)
            {
                EnableNextStep(1);
                VMAnalytics.Instance.OnLogEvent(VMAnalytics.ANALYTICS_TYPE.ALL, EVENT_NAME.MISSION2_TUT_10);
            }
            else if (!player2TaskComplete)
                Step10();
        }
        else if (officer == 0)
        {
            // The first switch back to this officer brings the outcrop, and the flag keeps Step6
            // from running twice. If the turn comes round again before the outcrop is worked, the
            // arrows just stay dark.
            if (!hasPlayerReachedAtZembriteRock && !hasPlayerClickedZembriteBulb)
            {
                hasPlayerReachedAtZembriteRock = true;
                Step6();
            }
            else if (!hasPlayerReachedAtZembriteRock)
            {
                // Comes about only if the bulb was tapped before the turn had first come back to
                // this officer.
                EnableNextStep(0);
                Log(EVENT_NAME.MISSION2_TUT_19);
            }
            else if (!player1TaskComplete)
                instance.ActivateOrDeactivateAllDirectionalButtons(false);
        }
    }

    private void CombatButtonClicked(int unused)
    {
        if (BothTasksComplete)
            return;
        if (currentPlayerIndex == 0)
            Step4();
        else if (currentPlayerIndex == 1)
            Step11();
    }

    /// <summary>
    /// Tapping the alien fires the shot, so the line and hand are done with. During the second
    /// officer's re-attack, with shootCount at 1, the tap also marks the wait as completed.
    /// </summary>
    private void EnemyShootIndicatorClicked(int unused)
    {
        if (BothTasksComplete)
            return;
        if (currentPlayerIndex == 0)
            enemy1ShootIndicatorClicked = true;
        else if (currentPlayerIndex == 1)
        {
            enemy2ShootIndicatorClicked = true;
            // The tap has closed the re-attack window already, and the wait with it.
            if (shootCount == 1 && AMManager.Instance.OrNull()?.reattackTimer is { } wait)
                wait.isTimerCompleted = true;
        }
        else
            return;
        instance.HideInstruction();
        ShowOrHideHandGesture(false);
    }

    /// <summary>
    /// Makes the outcome certain by taking damage from the alien's current health. The first
    /// officer takes all of it. The second takes half and then all that is left: from 80, first 40,
    /// then the other 40. Further shots by the second officer take nothing here. With no attacked
    /// alien found, the shot is not counted.
    /// </summary>
    private void DamageEnemy(int unused)
    {
        if (PlayerManager.Instance.attackedEnemyGO.OrNull()?.TryGet<EnemyStateMachine>() is not { } alien)
            return;
        if (currentPlayerIndex == 0)
            alien.ReduceHealth(alien.GetHealth());
        else if (currentPlayerIndex == 1 && shootCount < 2)
            alien.ReduceHealth(++shootCount == 1 ? alien.GetHealth() / 2 : alien.GetHealth());
    }

    /// <summary>
    /// Relies on DamageEnemy having raised shootCount for this shot: 1 sends the hand to the alien
    /// again, 2 ends the shooting. If the kill was reported first, both tasks are complete, and the
    /// check at the top keeps Step13 from hiding Step14's line.
    /// </summary>
    private void AttackFinished(int unused)
    {
        if (BothTasksComplete)
            return;
        if (currentPlayerIndex == 0)
            Show("ATTACK_HUD", true);
        else if (currentPlayerIndex == 1)
        {
            Show("ATTACK_HUD", true);
            if (shootCount == 1)
                PointOutCurrentEnemy(1);
            else if (shootCount == 2)
                Step13();
        }
    }

    /// <summary>
    /// Sends the hand to the same alien as AttackFinished does after the first shot, so the hand is
    /// right whichever signal comes last.
    /// </summary>
    private void ReattackTextDisplayed(int unused)
    {
        if (shootCount == 1)
            PointOutCurrentEnemy(1);
    }

    /// <summary>
    /// The first officer's kill opens the rest of the path; the second officer's completes the last
    /// task.
    /// </summary>
    private void PlayerKilledEnemy(int unused)
    {
        if (BothTasksComplete)
            return;
        if (currentPlayerIndex == 0)
            Step5();
        else if (currentPlayerIndex == 1)
            Step14();
    }

    private void ZembriteRockBulbClicked(int unused)
    {
        if (BothTasksComplete)
            return;
        hasPlayerClickedZembriteBulb = true;
        Step7();
    }

    /// <summary>
    /// Completes the first officer's task. BothTasksComplete stays false, because the second
    /// officer still has two shots to make.
    /// </summary>
    private void CroppedZembrite(int unused)
    {
        if (BothTasksComplete)
            return;
        player1TaskComplete = true;
        Step8();
    }

    /// <summary>
    /// End Turn is locked after each press, so a turn can pass only where the drill unlocks it: in
    /// PointOutSkipTurnButton and at the end in Step15.
    /// </summary>
    private void SkipTurnButtonClicked(int unused)
    {
        if (isthisMapCompleted)
            return;
        ShowOrHideHandGesture(false);
        instance.LockEndTurn(true);
    }

    // Where the hand goes.

    private void PointOutCombatButton()
    {
        // The hand is placed by a routine given a delay of HandAgainSeconds, not at once. Without
        // an attack button no routine starts, and the line alone guides the player.
        if (AMManager.Instance.OrNull()?.attackBtn?.Node is { } combat)
            instance.StartRoutine(
                instance.WaitAndActivateTutorialUI(combat, HandAgainSeconds, _ => instance.PointAt(combat))
            );
    }

    private void PointOutCurrentEnemy(int index)
    {
        // Stops the routine from PointOutCombatButton, which might otherwise pull the hand back to
        // the combat button after it has been placed on the alien.
        instance.StopRoutines();
        if (EnemyManager.Instance._enemyList.ElementAtOrDefault(index).OrNull() is { } alien)
            instance.PointAt(alien);
    }

    /// <summary>
    /// Takes the first interactable that has a ZembriteOutcropStateMachine and points at its
    /// popupAction child. If either is missing, the hand stays as it was.
    /// </summary>
    private void PointOutZembriteMine()
    {
        var outcrop = IOManager
            .Instance.interactableList.Select(node => node.OrNull()?.TryGet<ZembriteOutcropStateMachine>())
            .OfType<ZembriteOutcropStateMachine>()
            .FirstOrDefault();
        if (outcrop?.Node.Find("popupAction") is { } bulb)
            instance.PointAt(bulb);
    }

    private void PointOutSkipTurnButton()
    {
        // Step6 hid the attack HUD, so it is shown again first. End Turn is then unlocked before
        // the hand invites the press.
        Show("ATTACK_HUD", true);
        if (instance.skipTurnButton.OrNull() is not { } endTurn)
            return;
        instance.LockEndTurn(false);
        instance.PointAt(endTurn);
    }

    private static void Log(EVENT_NAME step) => VMGameManager.Instance.TriggerTutorialEventOtherThanHalvorine(step);
}
