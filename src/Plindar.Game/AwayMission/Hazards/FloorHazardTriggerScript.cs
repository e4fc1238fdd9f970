/*
 * Passes a template's trigger events on to its hazard's state machine. Entering stores the officer
 * and the push direction before the change to the active state, so both are in place when that
 * state begins; leaving goes back to idle.
 */
namespace Plindar.Game;

/// <summary>On a hazard's template: hears the officers who step on it and off.</summary>
public sealed class FloorHazardTriggerScript : Component, ITriggerListener
{
    public const string PLAYER_TAG = "Player";

    public FloorHazardStateMachine? fHStateMachine;

    public void OnTriggerEnter(Trigger other)
    {
        if (other.Node.Tag != PLAYER_TAG || fHStateMachine.OrNull() is not { } hazard)
            return;
        hazard.currentPsm = other.Node.TryGet<PlayerStateMachine>();
        hazard.lastdirection = FloorHazardManager.Instance.lastDirection;
        hazard.ChangeState<FloorHazardActiveState>();
    }

    /// <summary>
    /// Puts the officer back when the field was emptied under someone still standing here, as
    /// WaitForRevive does at its end. The push direction stays the one stored on entry.
    /// </summary>
    public void OnTriggerStay(Trigger other)
    {
        if (other.Node.Tag == PLAYER_TAG && fHStateMachine.OrNull() is { currentPsm: null } hazard)
            hazard.currentPsm = other.Node.TryGet<PlayerStateMachine>();
    }

    public void OnTriggerExit(Trigger other)
    {
        if (other.Node.Tag != PLAYER_TAG || fHStateMachine.OrNull() is not { } hazard)
            return;
        // WaitForRevive tests this field through CanOfficerMove, where null counts as free to
        // walk, so clearing it here would end the wait early. That routine empties the field
        // itself.
        if (!hazard.isCheckingForRevive)
            hazard.currentPsm = null;
        hazard.ChangeState<FloorHazardIdelState>();
    }

    protected override void OnStart() =>
        fHStateMachine.OrNull()?.StartCouroutineToResetTime(fHStateMachine!.groupSequence);
}
