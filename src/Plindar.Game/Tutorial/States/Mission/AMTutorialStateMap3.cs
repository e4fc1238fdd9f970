/*
 * Runs a scripted drill for two officers as a chain of callbacks, with flags that let a step
 * happen once per entry. Enter must come first, since it clears the flags, loads the texts and
 * fills instructionEventDict. PlayerActive then opens the drill, PlayerMoveFinished leads an
 * officer along its path, and TransponderWorked leads to the end of the first officer's part in
 * FreeTheTeamToExplore. CloakedOfficerTriggered starts the second officer's finale, which
 * FinishTheDrill closes.
 */
namespace Plindar.Game;

/// <summary>
/// A third drill, of transponders and a cloaked stranger. No mission leads to it and it listens for nothing; it stands
/// ready for a map that would play it: the first officer walks to a transponder and hacks it, the others answer at
/// once, and the second officer finds the stranger.
/// </summary>
public sealed class AMTutorialStateMap3 : AMTutorialMapState
{
    public string[] directionalButtonCodeArray = ["NW", "SW", "SW"];
    public string[] directionalButtonCodeArray2 = ["NE", "NW"];

    public bool hasPlayerReachedAtTransponder;
    public bool hasPlayerWorkedTransponder;
    public bool hasPlayerTriggeredCloakedOfficer;
    public bool awayMissionCanvasElementInitialized;

    private string AM_TUTORIAL_INSTRUCTION1 = "";
    private string AM_TUTORIAL_INSTRUCTION2 = "";
    private string AM_TUTORIAL_INSTRUCTION3 = "";
    private string AM_TUTORIAL_INSTRUCTION4 = "";

    /// <summary>
    /// The position in this array is the officer's index: 0 walks NW, SW, SW and 1 walks NE, NW.
    /// </summary>
    protected override string[][] Paths => [directionalButtonCodeArray, directionalButtonCodeArray2];

    /// <summary>
    /// Built anew at each read, so it holds the nodes the instance has at that moment; entries may
    /// be null.
    /// </summary>
    private IEnumerable<Node?> TutorialHud => [instance.playerInfoHUD, instance.sideButtonPanel, instance.attackHUD];

    public override void Enter()
    {
        Report(nameof(AMTutorialStateMap3), 4);
        (hasPlayerReachedAtTransponder, hasPlayerWorkedTransponder) = (false, false);
        (hasPlayerTriggeredCloakedOfficer, awayMissionCanvasElementInitialized) = (false, false);
        ResetPaths();
        // Entry 1 follows the first instruction and entry 2 the third; the second and fourth have
        // no Continue and wait for the player to act.
        instructionEventDict = new() { [1] = LeadFirstOfficer, [2] = FreeTheTeamToExplore };
        AM_TUTORIAL_INSTRUCTION1 = TextOf("AM_TUTORIAL_INSTRUCTION1_MAP3");
        AM_TUTORIAL_INSTRUCTION2 = TextOf("AM_TUTORIAL_INSTRUCTION2_MAP3");
        AM_TUTORIAL_INSTRUCTION3 = TextOf("AM_TUTORIAL_INSTRUCTION3_MAP3");
        AM_TUTORIAL_INSTRUCTION4 = TextOf("AM_TUTORIAL_INSTRUCTION4_MAP3");
        instance.sideButtonPanel = Hud.go_SideButtonPanel.Node;
        instance.sideButtonPanel.SetActive(false);
        instance.SetBannerPopupPositionForTutorial();
    }

    /// <param name="isLeading">Without it the words have no Continue to act on, and cancel nothing.</param>
    private void ShowInstruction(string text, bool withContinue, bool isLeading) =>
        instance.ShowInstruction(
            text,
            isLeading ? OnInstructionNextButtonClick : null,
            isLeading ? [instance.SkipAMMapInstruction] : [],
            withContinue
        );

    public void PlayerActive(int unused)
    {
        // A repeated call must do nothing, or the first instruction and its timer would start over
        // in the middle of the drill.
        if (awayMissionCanvasElementInitialized)
            return;
        awayMissionCanvasElementInitialized = true;
        instance.InitializeCombatCanvasElements();
        instance.ActivateOrDeactivateAMUIElements(TutorialHud, false);
        instance.ActivateOrDeactivateAllDirectionalButtons(false);
        ShowInstruction(AM_TUTORIAL_INSTRUCTION1, withContinue: true, isLeading: true);
        // The drill moves on by itself if Continue is not pressed; ShowInstruction was given
        // SkipAMMapInstruction to cancel, so that a press is not followed by the timer as well.
        instance.SkipAMMapInstructionAfter(instance.AMMap3SkipTimer, 0);
        Log(EVENT_NAME.MISSION3_TUT_3);
    }

    private void LeadFirstOfficer()
    {
        instance.HideInstruction();
        EnableStep(0, GetNextIndexForDirecitionalButtonForPlayer(0));
    }

    public void PlayerMoveFinished(int unused)
    {
        var officer = currentPlayerIndex;
        // A negative index means that the officer has no step left. For officer 0 that is the
        // arrival at the transponder, taken once; for officer 1 nothing happens here.
        if (GetNextIndexForDirecitionalButtonForPlayer(officer) is var next and >= 0)
            EnableStep(officer, next);
        else if (officer == 0 && !hasPlayerReachedAtTransponder)
        {
            hasPlayerReachedAtTransponder = true;
            instance.ActivateOrDeactivateAllDirectionalButtons(false);
            PlaceHandGestureOnBulbIcon(Transponder(0));
            ShowInstruction(AM_TUTORIAL_INSTRUCTION2, withContinue: false, isLeading: false);
            Log(EVENT_NAME.MISSION3_TUT_5);
        }
    }

    public void PlayerTurnGotSwitched(int officer)
    {
        if (player1TaskComplete && player2TaskComplete)
            return;
        currentPlayerIndex = officer;
        // A second way to the end: with the first officer done and the stranger found, the turn
        // coming to officer 1 finishes the drill without waiting for the popup to close.
        if (officer == 1 && player1TaskComplete && hasPlayerTriggeredCloakedOfficer)
            FinishTheDrill();
    }

    /// <summary>The first officer has hacked the transponder.</summary>
    public void TransponderWorked(int unused)
    {
        // A hack during officer 1's turn is ignored and leaves the flag unset, so a later one by
        // officer 0 still counts.
        if (currentPlayerIndex != 0 || hasPlayerWorkedTransponder)
            return;
        hasPlayerWorkedTransponder = true;
        ShowOrHideHandGesture(false);
        ShowInstruction(AM_TUTORIAL_INSTRUCTION3, withContinue: true, isLeading: true);
        instance.SkipAMMapInstructionAfter(instance.AMMap3SkipTimer, 1);
    }

    /// <summary>The other transponders answer at once, and the first officer may go where it likes.</summary>
    private void FreeTheTeamToExplore()
    {
        instance.HideInstruction();
        player1TaskComplete = true;
        // The loop runs over the whole list, the first transponder included; an entry without a
        // state machine or timer is skipped.
        foreach (var other in AlienTransponderManager.Instance._alienTransponderList)
            other.OrNull()?.TryGet<AlienTransponderStateMachine>()?.timer?.isTimerCompleted = true;
        instance.ActivateOrDeactivateAllDirectionalButtons(true);
    }

    /// <summary>The second officer has come upon the cloaked stranger.</summary>
    public void CloakedOfficerTriggered(int unused)
    {
        if (hasPlayerTriggeredCloakedOfficer)
            return;
        hasPlayerTriggeredCloakedOfficer = true;
        PlaceHandGestureOnBulbIcon(
            CloakedManager
                .Instance.cloakedObjects.FirstOrDefault()
                .OrNull()
                ?.TryGet<CloakedStateMachine>()
                ?.getPopupActionObject()
        );
        ShowInstruction(AM_TUTORIAL_INSTRUCTION4, withContinue: false, isLeading: false);
        Log(EVENT_NAME.MISSION3_TUT_9);
        Log(EVENT_NAME.MISSION3_TUT_10);
    }

    public void CloakedOfficerRevealed(int unused) => Play(VO_AM_CLOAKED_OFFICER);

    public void FoundOfficerPopupClosed(int unused) => FinishTheDrill();

    private void FinishTheDrill()
    {
        // A closed popup and a turn switch can both lead here, so whichever comes second returns
        // before the beam-out popup is asked for again.
        if (player2TaskComplete)
            return;
        player2TaskComplete = true;
        instance.HideInstruction();
        instance.ActivateOrDeactivateAllDirectionalButtons(true);
        AMManager.Instance.skipTurnBtn?.Locked = false;
        instance.ActivateOrDeactivateAMUIElements(TutorialHud, true);
        instance.handTapGesture.OrNull()?.DestroyNow(); // the next state points with a fresh hand in this very frame
        Log(EVENT_NAME.MISSION3_TUT_14);
        AMManager.Instance.showWinLoosePopup = true;
        HUDUI.Instance.ShowBeamOutPopup();
    }

    /// <summary>
    /// An index past the end of the list gives null instead of an exception, as does a transponder
    /// without its state machine.
    /// </summary>
    private static Node? Transponder(int index) =>
        AlienTransponderManager
            .Instance._alienTransponderList.ElementAtOrDefault(index)
            .OrNull()
            ?.TryGet<AlienTransponderStateMachine>()
            ?.getPopupActionObject();
}
