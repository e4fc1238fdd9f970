using static Plindar.Game.EnemyStateMachine;

namespace Plindar.Game;

/// <summary>An injured alien's turn: its bar fills towards death, or empties towards health once treated.</summary>
public sealed class EnemyStateHeal : State
{
    /// <summary>Seconds after a death of its wounds before the turn passes on.</summary>
    public const float PassAfterDeath = 4;

    public EnemyStateMachine? _instance;
    public int divisor = 1;

    /// <summary>
    /// The turn's aim by the bar that is shown. The rate that a talk set stays; a bar that is not shown gives no
    /// turn, so the step is spent at once and the alien goes back to rest.
    /// </summary>
    public override void Enter()
    {
        var alien = _instance = GetMachine<EnemyStateMachine>();
        var plan = HealBar.Plan(
            alien.healingRootOrange.OrNull()?.ActiveSelf == true,
            alien.healingRootGreen.OrNull()?.ActiveSelf == true,
            alien.bScienceFail,
            alien.healingPoints,
            alien.healingRate
        );
        if (plan is not { } turn)
        {
            alien.UpdateStepsCount(1);
            alien.ChangeState<EnemyStateIdle>();
            return;
        }
        (alien.healingRate, alien.destHealingPoints, divisor) = (turn.Rate, turn.Target, turn.Divisor);
        alien._healingTimer?.Destroy();
        alien._healingTimer = new Timer(turn.Seconds);
    }

    public override void Execute()
    {
        if (_instance is not { bIsActive: true } alien || alien._healingTimer is null)
            return;
        if (alien._healingTimer.isTimerCompleted)
        {
            alien.UpdateStepsCount(1);
            DropTimer(alien);
            alien.ChangeState<EnemyStateIdle>();
            return;
        }
        if (alien._subType != SubType.InjuredNPC)
            return;
        if (alien.healingRootOrange.OrNull()?.ActiveSelf == true)
            Bleed(alien);
        else if (alien.healingRootGreen.OrNull()?.ActiveSelf == true)
            Mend(alien);
    }

    public override void Exit() { }

    private void Bleed(EnemyStateMachine alien)
    {
        if (alien.healingPoints >= alien.destHealingPoints)
        {
            alien.UpdateStepsCount(1);
            Show(alien, alien.destHealingPoints);
            DropTimer(alien);
            if (!alien.IsCurrentState<EnemyStateDie>())
                alien.ChangeState<EnemyStateDie>();
            alien.CallLater(alien.checkForActionPoints, PassAfterDeath);
            World.Cached<AMManager>()?.ShowPopUpMsg("POPUP_ENEMY_HEAL_FAILURE", true);
            return;
        }
        Show(alien, Math.Min(alien.healingPoints + Clock.Delta * alien.healingRate / divisor, 1));
    }

    /// <summary>A treated alien's green bar empties, and then it is well.</summary>
    private static void Mend(EnemyStateMachine alien)
    {
        if (alien.healingPoints <= 0)
        {
            alien.UpdateStepsCount(1);
            Show(alien, alien.destHealingPoints);
            DropTimer(alien);
            alien._subType = SubType.None;
            alien._enemyAction = AIAction.Idle;
            alien.ChangeState<EnemyStateIdle>();
            alien.anim.OrNull()?.Play(alien.ANIM_IDLE);
            alien.healingRootGreen.OrNull()?.SetActive(false);
            return;
        }
        Show(alien, Math.Max(alien.healingPoints - Clock.Delta * alien.healingRate, 0));
    }

    private static void Show(EnemyStateMachine alien, float points)
    {
        alien.healingPoints = points;
        alien.HealingLoader.OrNull()?.FillAmount = points;
    }

    private static void DropTimer(EnemyStateMachine alien)
    {
        alien._healingTimer?.Destroy();
        alien._healingTimer = null;
    }
}
