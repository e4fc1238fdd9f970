namespace Plindar.Game;

// The states of a floor hazard.

public sealed class FloorHazardIdelState : State
{
    public override void Enter() => GetMachine<FloorHazardStateMachine>().actionState = ActionState.IDLE;

    public override void Execute() { }
}

/// <summary>An officer stands on the hazard: once it is on, a hit every second.</summary>
public sealed class FloorHazardActiveState : State
{
    private const int HitSeconds = 1;
    private const int HitTimerId = 2;

    public Timer? timer;

    public override void Enter()
    {
        GetMachine<FloorHazardStateMachine>().actionState = ActionState.ACTIVE;
        Drop(ref timer);
        // The officer on the hazard is no longer anybody's target.
        if (AMManager.Instance.OrNull()?.isplayerChance == true && EnemyManager.Instance._currentEnemy is not null)
            EnemyManager.Instance._currentEnemy = null;
    }

    public override void Execute()
    {
        var hazard = GetMachine<FloorHazardStateMachine>();
        if (timer is null)
        {
            if (hazard.state == HazardState.DAMAGE)
                timer = new Timer(HitSeconds, HitTimerId);
            return;
        }
        timer.Update();
        if (!timer.isTimerCompleted)
            return;
        if (!FloorHazardManager.Instance.isAttackStarted)
            hazard.Hit();
        Drop(ref timer);
    }

    public override void Exit() => Drop(ref timer);
}
