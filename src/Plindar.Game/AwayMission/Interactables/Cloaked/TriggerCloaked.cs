/*
 * Runs the conversation side of a cloaked stranger from its ring. While an officer with the turn
 * stays close, OnTriggerStay decides whether the bulb shows, and OnFrame looks for a tap on it and
 * opens the pop-up. The pop-up's button leads to engineeringButtonAction, which checks the action
 * points and hands over to StartInteract, where the cost is charged and the officer changes state.
 * Everything the methods share is kept on the stranger's state machine, notably playerInteracted
 * and isDiplomacyDone.
 */
namespace Plindar.Game;

/// <summary>
/// On a stranger's working ring: its bulb, its pop-up, and the start of the talk. It hears an officer who stays and
/// one who leaves; coming in shows nothing until the next step.
/// </summary>
public sealed class TriggerCloaked : Component, ITriggerListener
{
    /// <summary>The back key waits this long after the talk begins.</summary>
    private const float BackKeyPause = 3;

    /// <summary>
    /// Found on the ring's parent in OnStart unless it was set before; while it is null the trigger
    /// handlers and the pop-up do nothing.
    /// </summary>
    public CloakedStateMachine? csm;

    public void DiplomacyPopUp()
    {
        // The condition also records the current officer in playerInteracted, which StartInteract
        // reads later; without a current officer it becomes null and no pop-up is offered.
        if (csm is not { } stranger || (stranger.playerInteracted = IOBase.CurrentOfficer) is not { } officer)
            return;
        stranger.OfferWays(
            officer,
            Texts.EncounterName(stranger.label),
            new IOBase.Way(
                stranger.action1,
                stranger.action1Description,
                "AM_TALK",
                stranger.action1Points,
                AMManager.Instance.getSuccessRate(officer.diplomacySkills, stranger.action1SkillPoints),
                IOBase.DiplomacyBar,
                IsOpen: true,
                () => engineeringButtonAction(stranger.action1Points),
                Feedback: false
            )
        );
    }

    public void ShowWarning() => IOBase.ShowShortageAlert();

    /// <summary>Starts the talk, for its cost in action points.</summary>
    public void engineeringButtonAction(int cost)
    {
        if (csm is not { } stranger)
            return;
        HUDUI.Instance.OrNull()?.MovePlayeInfoHUDToOrigin();
        IOManager.Instance.currentIntractable = stranger.Node;
        stranger.actionType = ActionType.Engineering;
        if (IOBase.ActiveOfficer is not { } officer)
            return;
        // A cost equal to the points left is still allowed: with 3 left, a cost of 3 goes on and a
        // cost of 4 ends in the alert, before anything is charged.
        if (IOBase.RemainingPoints(officer) < cost)
        {
            ShowWarning();
            return;
        }
        IOBase.LowerSounds();
        Play(SFX_DIPLOMACY_TALK_MALE);
        ExitTheGame.Instance.OrNull()?.isBackButtonEnable = false;
        // Turns the back key on again once the pause is over, whatever became of the talk by then.
        CallLater(EnableDisableBackButton, BackKeyPause);
        StartInteract(officer);
    }

    public void StartInteract(PlayerStateMachine officer)
    {
        IOBase.CloseOpenChallenge();
        if (csm is not { } stranger)
            return;
        AMManager.Instance.isInteracting = true;
        // Set as the talk begins, not when it ends, so UpdateCloakedPopup keeps the bulb hidden
        // from here on.
        stranger.isDiplomacyDone = true;
        (stranger.playerInteracted ?? officer).UpdatePlayerStepCount(stranger.action1Points);
        // Replaces the Engineering value set by engineeringButtonAction, before the officer enters
        // the interacting state.
        stranger.actionType = ActionType.Diplomacy;
        stranger.playerInteracted = officer;
        officer.ChangeState<PlayerStateInteracting>();
        AMManager.Instance.enableButtons(false);
    }

    public void EnableDisableBackButton() => ExitTheGame.Instance.OrNull()?.isBackButtonEnable = true;

    public void UpdateCloakedPopup(PlayerStateMachine officer)
    {
        if (csm is not { } stranger || !AMManager.Instance.CanShowBulb())
            return;
        // This call hides as well as shows: an officer without the turn, or a talk already begun,
        // gives false.
        stranger.ShowBulb(officer.IsPlayerActive() && !stranger.isDiplomacyDone);
    }

    public void OnTriggerEnter(Trigger other) { }

    public void OnTriggerStay(Trigger other)
    {
        if (csm is not { } stranger || IOBase.OfficerOf(other) is not { } officer || !officer.IsPlayerActive())
            return;
        // The test is repeated for as long as the officer stays, so the bulb follows someone who
        // walks within the ring without leaving it.
        if (stranger.IsWithinOneTile(officer))
            UpdateCloakedPopup(officer);
        else if (stranger.isPopupEnabled())
            stranger.ShowBulb(false);
    }

    public void OnTriggerExit(Trigger other)
    {
        if (csm is { } stranger && IOBase.OfficerOf(other) is { } officer && stranger.IsWithinOneTile(officer))
            stranger.ShowBulb(false);
    }

    protected override void OnStart() => csm ??= Node.Parent?.TryGet<CloakedStateMachine>();

    protected override void OnFrame()
    {
        if (csm is { } stranger && stranger.IsBulbTapped())
            DiplomacyPopUp();
    }
}
