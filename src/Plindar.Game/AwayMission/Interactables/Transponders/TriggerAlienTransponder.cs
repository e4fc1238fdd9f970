/*
 * Links a transponder's working ring to its bulb, its pop-up and the work itself. The trigger
 * callbacks track officers and aliens on the ring and show or hide the bulb. OnFrame turns a tap
 * on the bulb into the pop-up, whose two action buttons run through Choose and ApplyAction to
 * Interact. RevealInteractable and StartInteract go straight to Interact, without ApplyAction's
 * comparison of points. The work relies on _atsm, which OnStart takes from the parent node unless
 * it is already set.
 */
namespace Plindar.Game;

/// <summary>On a transponder's working ring: its bulb, its pop-up, and the start of an action.</summary>
public sealed class TriggerAlienTransponder : Component, ITriggerListener
{
    public const string ALIEN_TRANSPONDER_TAG = "alienTransponder";

    public AlienTransponderStateMachine? _atsm;

    public void ShowPopup()
    {
        // The assignment inside the condition records the current officer even when there is none;
        // playerInterected is then null and no pop-up opens.
        if (_atsm is not { } transponder || (transponder.playerInterected = IOBase.CurrentOfficer) is not { } officer)
            return;
        var board = AMManager.Instance;
        // The success rates use the same skills and skill points that InteractComplete later
        // passes to IOManager.Roll, so the two must change together. Each way also carries its own
        // not-done flag: isScienceDone for hailing, isEngineeringDone for hacking. TurnOn sets
        // both.
        transponder.OfferWays(
            officer,
            Texts.EncounterName(transponder.label),
            new IOBase.Way(
                transponder.action1,
                transponder.action1Description,
                "AM_HAIL",
                transponder.action1Points,
                board.getSuccessRate(officer.diplomacySkills, transponder.action1SkillPoints),
                IOBase.DiplomacyBar,
                !transponder.isScienceDone,
                diplomacyButtonAction
            ),
            new IOBase.Way(
                transponder.action2,
                transponder.action2Description,
                "HACK",
                transponder.action2Points,
                board.getSuccessRate(officer.engineeringSkills, transponder.action2SkillPoints),
                IOBase.EngineeringBar,
                !transponder.isEngineeringDone,
                engineeringButtonAction
            ),
            cancelButtonAction
        );
    }

    public void ShowWarning() => IOBase.ShowShortageAlert();

    public void diplomacyButtonAction()
    {
        if (_atsm is not { } transponder)
            return;
        Choose(transponder);
        Play(MUSIC_LOOP_DIPLOMACY);
        ApplyAction(ActionType.Diplomacy, transponder.action1Points);
    }

    public void engineeringButtonAction()
    {
        if (_atsm is not { } transponder)
            return;
        Choose(transponder);
        Play(SFX_SCINCE_EXAMINE);
        Play(MUSIC_LOOP_ENGINEERING);
        ApplyAction(ActionType.Engineering, transponder.action2Points);
        // Raised only for a hack chosen in the pop-up; StartInteract does not come through here.
        if (!IOBase.IsTutorialDone)
            VMGameManager.Instance.TriggerTutorialEventOtherThanHalvorine(EVENT_NAME.MISSION3_TUT_6);
    }

    public void cancelButtonAction() => _atsm?.CloseChallenge();

    public void ApplyAction(ActionType action, int actionPoints)
    {
        IOBase.CloseOpenChallenge();
        if (_atsm is not { } transponder)
            return;
        IOManager.Instance.currentIntractable = transponder.Node;
        if (IOBase.ActiveOfficer is not { } officer)
            return;
        // Having exactly the cost is enough: at a cost of 3, an officer with 3 points goes on,
        // while one with 2 gets the warning and is not charged.
        if (IOBase.RemainingPoints(officer) < actionPoints)
        {
            ShowWarning();
            return;
        }
        Interact(action, actionPoints, officer);
    }

    /// <summary>The diplomacy slot: hailing.</summary>
    public void RevealInteractable(PlayerStateMachine officer) =>
        Interact(ActionType.Diplomacy, _atsm?.action1Points ?? 0, officer);

    /// <summary>The engineering slot: hacking.</summary>
    public void StartInteract(PlayerStateMachine officer) =>
        Interact(ActionType.Engineering, _atsm?.action2Points ?? 0, officer);

    /// <summary>Charges the officer the chosen action's own cost and sends them to work.</summary>
    public void Interact(ActionType action, int actionPoints, PlayerStateMachine officer)
    {
        IOBase.CloseOpenChallenge();
        if (_atsm is not { } transponder)
            return;
        var isHail = action == ActionType.Diplomacy;
        // Charged before the outcome is rolled, so a failed attempt costs as much as a successful
        // one.
        officer.UpdatePlayerStepCount(isHail ? transponder.action1Points : transponder.action2Points);
        // InteractComplete's Enter reads this and playerInterected to choose which skill to roll,
        // and counts a missing officer as a failure.
        transponder.actionType = action;
        transponder.playerInterected = officer;
        officer.ChangeState<PlayerStateInteracting>();
        // A reference to the flag of the chosen action, so clearing it below changes the
        // transponder itself. After a failed hail, only another hail clears isDiplomacyFailed and
        // logs a retry; a hack looks at isEngineeringFailed instead.
        ref var failedBefore = ref isHail ? ref transponder.isDiplomacyFailed : ref transponder.isEngineeringFailed;
        if (!failedBefore)
            return;
        failedBefore = false;
        transponder.Log(EVENT_NAME.INTERATIVEOBJECT_RETRY);
    }

    /// <summary>
    /// An officer is recorded even when not active; only the reach list and bulb wait for
    /// IsPlayerActive. An alien is listed once however often it enters, so the single Remove in
    /// OnTriggerExit takes it off again.
    /// </summary>
    public void OnTriggerEnter(Trigger other)
    {
        if (_atsm is not { } transponder)
            return;
        if (IOBase.OfficerOf(other) is { } officer)
        {
            transponder.playerInterected = officer;
            if (officer.IsPlayerActive())
                ComeWithinReach(transponder, officer);
        }
        else if (IOBase.AlienOf(other) is { } alien && !transponder.inRangeESMList.Contains(alien))
            transponder.inRangeESMList.Add(alien);
    }

    /// <summary>
    /// Picks up what entering alone would miss: an officer who becomes active while already on the
    /// ring, or who moves to within one tile without leaving it. An active officer farther off than
    /// that has the bulb hidden.
    /// </summary>
    public void OnTriggerStay(Trigger other)
    {
        if (_atsm is not { } transponder || IOBase.OfficerOf(other) is not { } officer || !officer.IsPlayerActive())
            return;
        if (transponder.IsWithinOneTile(officer))
            ComeWithinReach(transponder, officer);
        else if (transponder.isPopupEnabled())
            transponder.ShowBulb(false);
    }

    public void OnTriggerExit(Trigger other)
    {
        if (_atsm is not { } transponder)
            return;
        if (IOBase.OfficerOf(other) is { } officer)
        {
            officer.inRangeInteractables.Remove(transponder.Node);
            // Hides the bulb whichever officer leaves. If an active one is still within one tile,
            // the next OnTriggerStay calls UpdateBulb again.
            transponder.ShowBulb(false);
        }
        else if (IOBase.AlienOf(other) is { } alien)
            transponder.inRangeESMList.Remove(alien);
    }

    protected override void OnStart() => _atsm ??= Node.Parent?.TryGet<AlienTransponderStateMachine>();

    protected override void OnFrame()
    {
        if (_atsm is not { IsInteractedWithPlayer: false } transponder || !transponder.IsBulbTapped())
            return;
        transponder.ShowBulb(false);
        ShowPopup();
    }

    private static void Choose(AlienTransponderStateMachine transponder)
    {
        HUDUI.Instance.OrNull()?.MovePlayeInfoHUDToOrigin();
        // InteractComplete's Exit calls RestoreSounds, the counterpart of this.
        IOBase.LowerSounds();
        IOManager.Instance.currentIntractable = transponder.Node;
    }

    private static void ComeWithinReach(AlienTransponderStateMachine transponder, PlayerStateMachine officer)
    {
        // OnTriggerEnter calls this without measuring the distance, so the check belongs here
        // although OnTriggerStay has already made it.
        if (!transponder.IsWithinOneTile(officer))
            return;
        IOBase.AddWithinReach(transponder, officer);
        transponder.UpdateBulb(officer);
    }
}
