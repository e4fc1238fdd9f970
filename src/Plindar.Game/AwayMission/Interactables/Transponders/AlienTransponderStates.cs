/*
 * Covers a transponder's placing, its waiting and the officer's work on it. Init prepares the
 * node, restores saved flags and moves to Idle on its first Execute; Idle then waits for a change
 * made elsewhere. Interacting counts down and passes to InteractComplete, which settles the
 * outcome. The countdown lives on the machine, where InteractComplete starts its own in the same
 * field.
 */
namespace Plindar.Game;

// The states of an alien transponder.

/// <summary>Places the transponder's working ring, its sight area and its bulb, and takes up a saved state.</summary>
public sealed class AlienTransponderStateInit : State
{
    private const int Ring = 1;

    public AlienTransponderStateMachine? instance;

    public override void Enter()
    {
        var transponder = instance = GetMachine<AlienTransponderStateMachine>();
        transponder.CreateRing<TriggerAlienTransponder>(Ring, AlienTransponderStateMachine.Tag);
        transponder.CreateSightArea(AlienTransponderStateMachine.SightTag);
        transponder.addPopupActionButton(transponder.Node);
        // The ring's trigger adds and removes aliens here and SetInrangeEnemiesSubtype walks the
        // list, so it is made before the early return for a transponder with no saved state.
        transponder.inRangeESMList = [];
        if (ObjectLists.SavedAt(ObjectLists.Saves.sessionAlienTransponderList, transponder.ID) is not { } saved)
            return;
        (transponder.isEngineeringDone, transponder.isScienceDone) = (saved.isEngineeringDone, saved.isScienceDone);
        transponder.IsInteractedWithPlayer = saved.isInteractedWithPlayer;
        transponder.alienTransponderOrder = saved.alienTransponderOrder;
        transponder.isActive = saved.isActive;
        // Replays only the animation. TurnOn would also set both done flags, overwriting the
        // values just restored.
        if (transponder.isActive)
            transponder.anim.OrNull()?.Play(AlienTransponderManager.Active);
    }

    public override void Execute() => instance!.ChangeState<AlienTransponderStateIdle>();
}

public sealed class AlienTransponderStateIdle : State
{
    public AlienTransponderStateMachine? instance;

    public override void Enter()
    {
        instance = GetMachine<AlienTransponderStateMachine>();
        // Idle follows each outcome as well as Init, so this runs again whenever work ends.
        AMManager.Instance.enableAbortAndSkipTurnButtons(true);
    }

    public override void Execute() { }
}

/// <summary>The officer works on the transponder for 2 s.</summary>
public sealed class AlienTransponderStateInteracting : State
{
    public const int Seconds = 2;

    public AlienTransponderStateMachine? instance;

    public override void Enter()
    {
        instance = GetMachine<AlienTransponderStateMachine>();
        instance.timer = new Timer(Seconds);
    }

    public override void Execute()
    {
        if (instance is not { timer: not null } transponder)
            return;
        transponder.ShowBulb(false);
        if (!IOBase.HasEnded(transponder.timer))
            return;
        // Dropped before the change of state, because InteractComplete's Enter puts a new timer in
        // this same field.
        Drop(ref transponder.timer);
        transponder.ChangeState<AlienTransponderStateInteractComplete>();
    }

    public override void Exit() { }
}
