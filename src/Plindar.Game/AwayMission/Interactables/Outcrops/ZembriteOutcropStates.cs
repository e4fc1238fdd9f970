/*
 * Takes a Zembrite outcrop from its placing to the end of an officer's mining. Init builds the
 * ring, sight area and bulb, copies any saved progress into the machine, and moves to Idle on its
 * first Execute. Idle makes no change itself, so mining starts only when something outside these
 * states changes the machine to Interacting. Interacting keeps the bulb hidden while its timer
 * runs, then passes on to ZembriteOutcropStateInteractComplete.
 */
namespace Plindar.Game;

// The states of a Zembrite outcrop.

/// <summary>Places the outcrop's working ring, its sight area and its bulb, and takes up a saved state.</summary>
public sealed class ZembriteOutcropStateInit : State
{
    private const int Ring = 1;

    public override void Enter()
    {
        var outcrop = GetMachine<ZembriteOutcropStateMachine>();
        outcrop.CreateRing<TriggerZembriteOutcrop>(Ring, ZembriteOutcropStateMachine.Tag);
        outcrop.CreateSightArea(ZembriteOutcropStateMachine.SightTag);
        outcrop.addPopupActionButton(outcrop.Node);
        if (ObjectLists.SavedAt(ObjectLists.Saves.sessionZembriOutList, outcrop.ID) is not { } saved)
            return;
        // Restored before IsUsed is read below, as IsUsed is worked out from this field: a saved 1
        // becomes USED and plays the mined animation.
        outcrop.zembriOutState = (ZembriteOutcropStateMachine.ZembriOutState)saved.deviceState;
        (outcrop.isEngineeringDone, outcrop.isScienceDone) = (saved.isEngineeringDone, saved.isScienceDone);
        if (outcrop.IsUsed)
            outcrop.anim.OrNull()?.Play(ZembriteOutcropStateMachine.Mined);
    }

    public override void Execute() => GetMachine<ZembriteOutcropStateMachine>().ChangeState<ZembriteOutcropStateIdle>();
}

public sealed class ZembriteOutcropStateIdle : State
{
    public override void Execute() { }
}

/// <summary>The officer mines for 4 s.</summary>
public sealed class ZembriteOutcropStateInteracting : State
{
    public const int Seconds = 4;

    private Timer? timer;

    public override void Enter() => timer = new Timer(Seconds);

    public override void Execute()
    {
        var outcrop = GetMachine<ZembriteOutcropStateMachine>();
        outcrop.ShowBulb(false);
        if (!IOBase.HasEnded(timer))
            return;
        Drop(ref timer);
        outcrop.ChangeState<ZembriteOutcropStateInteractComplete>();
    }

    /// <summary>
    /// Covers leaving before the 4 s are up, when Execute has not yet dropped the timer.
    /// </summary>
    public override void Exit() => Drop(ref timer);
}
