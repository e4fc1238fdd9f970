/*
 * Carries a blockage from set-up through the wait before an attempt's outcome. BlockageStateInit
 * builds the node's parts, applies saved progress and moves to BlockageStateIdle on its first
 * Execute, whether or not the blockage is already cleared. Idle does nothing per frame and waits
 * for outside code to change the state. BlockageStateInteracting holds a timer and then hands over
 * to BlockageStateInteractComplete.
 */
namespace Plindar.Game;

// The states of a blockage.

/// <summary>Places the blockage's working ring, its sight area and its bulb, and takes up a saved state.</summary>
public sealed class BlockageStateInit : State
{
    public const string Standing = "Idle";
    public const string Cleared = "Disable";

    private const int Ring = 2;

    public override void Enter()
    {
        var blockage = GetMachine<BlockageStateMachine>();
        blockage.CreateRing<TriggerBlockage>(Ring, BlockageStateMachine.Tag);
        blockage.CreateSightArea(BlockageStateMachine.SightTag);
        blockage.addPopupActionButton(blockage.Node);
        blockage.anim.OrNull()?.Play(Standing);
        // With no saved record, the blockage keeps the false flags set by AddStates and stays in
        // its standing clip.
        if (ObjectLists.SavedAt(ObjectLists.Saves.sessionBlockageList, blockage.ID) is not { } saved)
            return;
        (blockage.isEngineeringDone, blockage.isCombatDone) = (saved.isEngineeringDone, saved.isCombatDone);
        blockage.isActive = saved.isActive;
        if (!blockage.isActive)
            return;
        blockage.currentTile.OrNull()?.Tag = Const.WALKABLE;
        blockage.anim.OrNull()?.Play(Cleared);
    }

    public override void Execute() => GetMachine<BlockageStateMachine>().ChangeState<BlockageStateIdle>();
}

public sealed class BlockageStateIdle : State
{
    public override void Enter() => AMManager.Instance.enableAbortAndSkipTurnButtons(true);

    public override void Execute() { }
}

/// <summary>The officer sets to work: a second before the outcome.</summary>
public sealed class BlockageStateInteracting : State
{
    public const int Seconds = 1;

    private Timer? timer;

    public override void Enter()
    {
        GetMachine<BlockageStateMachine>().ShowBulb(false);
        timer = new Timer(Seconds);
    }

    /// <summary>
    /// Exit drops the timer as well, which covers leaving this state before the second is up.
    /// </summary>
    public override void Execute()
    {
        if (!IOBase.HasEnded(timer))
            return;
        Drop(ref timer);
        GetMachine<BlockageStateMachine>().ChangeState<BlockageStateInteractComplete>();
    }

    public override void Exit() => Drop(ref timer);
}
