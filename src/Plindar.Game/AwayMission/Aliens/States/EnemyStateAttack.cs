/*
 * Runs an alien's shooting while the combat view is open. Enter takes the target from the
 * PlayerManager and CreateBullet starts the shot's animation; nothing is hurt until Execute sees
 * bBulletReachedDestination and calls Land. Land charges the shot, deals the damage and starts one
 * of two timers. Execute polls these: one calls Enter again for a further shot, the other closes
 * the view and passes to EnemyStateAttackFadeOut.
 */
using static Plindar.Game.EnemyStateMachine;

namespace Plindar.Game;

/// <summary>Two shots at the target, 2 s apart, in the combat view.</summary>
public sealed class EnemyStateAttack : State
{
    /// <summary>The pause after each shot, in whole seconds of the wall clock.</summary>
    public const int ShotPause = 2;

    /// <summary>A shot in the tutorial takes just this from its target.</summary>
    public const int TutorialDamage = 1;

    private const float TextRise = 0.75f;
    private static readonly Vector3 TextPlace = new(0, 0.5f, 0);

    public EnemyStateMachine? _instance;
    /// <summary>
    /// Land starts either this timer or timeToStartReattack, so one landing leads to the end of the
    /// view or to another shot, not both.
    /// </summary>
    public Timer? timeToCompleteCombat;
    public Timer? timeToStartReattack;

    public Node? attackedPlayerGO;

    /// <summary>An officer target.</summary>
    public PlayerStateMachine? psm;

    /// <summary>The hostile target of an ally.</summary>
    public EnemyStateMachine? esm;

    /// <summary>An allied target of another alien.</summary>
    public EnemyStateMachine? allyESM;

    /// <summary>
    /// Also called by Execute before a repeated shot, so the target is read afresh and may have
    /// gone since the last one. The officer and ally are cleared first because IsTargetDown asks
    /// psm before the others, and a leftover officer would answer for a new target.
    /// </summary>
    public override void Enter()
    {
        var alien = _instance = GetMachine<EnemyStateMachine>();
        (allyESM, psm) = (null, null);
        if (!alien.bIsActive)
            return;
        var team = PlayerManager.Instance;
        attackedPlayerGO = (
            alien._subType == SubType.AlliedNPC ? team._attackAnimEnemyGO : team._attackAnimPlayerGO
        ).OrNull();
        if (attackedPlayerGO is null)
        {
            // The target has gone: a hostile alien walks instead, any other ends its turn.
            if (alien._subType == SubType.Hostile)
            {
                // The action is set before the manager is called, so that the turn goes on as a
                // walk.
                alien._enemyAction = AIAction.Move;
                EnemyManager.Instance.EnemyActionState();
            }
            else
            {
                alien.ChangeState<EnemyStateIdle>();
                alien.UpdateStepsCount(alien._maxStepCount);
            }
            return;
        }
        CreateBullet();
        if (!EnemyStateMachine.IsTutorialDone)
            VMGameManager.Instance.TriggerTutorialEventOtherThanHalvorine(EVENT_NAME.MISSION2_TUT_11);
    }

    public override void Execute()
    {
        if (_instance is not { } alien)
            return;
        if (timeToCompleteCombat is { isTimerCompleted: true })
        {
            Drop(ref timeToCompleteCombat);
            PlayerManager.Instance.EndAttackAnim(false);
            alien.ChangeState<EnemyStateAttackFadeOut>();
        }
        if (timeToStartReattack is { isTimerCompleted: true })
        {
            // Dropped before Enter, or the completed timer would start another shot at the next
            // Execute.
            Drop(ref timeToStartReattack);
            Enter();
        }
        if (alien.bBulletReachedDestination)
        {
            // Cleared before landing, so that one arrival deals its damage once.
            alien.bBulletReachedDestination = false;
            Land(alien);
        }
    }

    public override void Exit()
    {
        // A timer left here would be found completed when the state is next entered, and would end
        // or repeat that attack too early.
        Drop(ref timeToCompleteCombat);
        Drop(ref timeToStartReattack);
    }

    public void CreateBullet()
    {
        if (_instance is not { } alien)
            return;
        alien.anim.OrNull()?.Play(alien.IsPlant ? PlantShoot : alien.ANIM_STAND_SHOOT);
        var target = attackedPlayerGO.OrNull();
        // An ally shoots at an alien, kept in esm. Any other shooter has an officer as target if
        // the node carries one, and otherwise an allied alien.
        if (alien._subType == SubType.AlliedNPC)
            esm = target?.TryGet<EnemyStateMachine>();
        else if (target?.TryGet<PlayerStateMachine>() is { } officer)
            psm = officer;
        else
            allyESM = target?.TryGet<EnemyStateMachine>();
        var at = alien.Node.Position;
        EnemyManager.Instance.playAnimation(
            alien.IsPlant ? AlienShots.Thorn : AlienShots.Bolt,
            alien.IsPlant ? (int)RaceType.None : (int)alien._enemyRaceType,
            (int)alien._subType,
            at.X,
            at.Y,
            at.Z
        );
    }

    /// <summary>The shot has arrived: its damage, its text, and then the next shot or the end of the view.</summary>
    private void Land(EnemyStateMachine alien)
    {
        // Charged before the test for a further shot below, which therefore works on the count
        // with this shot included.
        alien.UpdateStepsCount(AlienChoice.AttackCost);
        // The alien's points plus the board's percentage of them; without a board the extra is 0.
        var damage =
            alien.vantrelPoints + (World.Cached<AMManager>()?.calculatePercentOnDamage(alien.vantrelPoints) ?? 0);
        if (attackedPlayerGO.OrNull() is { } shown)
            Utility.CreateFlyingText(
                shown,
                $"-{damage} {TextOf("HEALTH_POINTS")}",
                Color.Red,
                Vector3.One * Const.FLOAT_TEXTSCALE_PVP,
                TextPlace,
                TextRise
            );

        if (alien._subType == SubType.AlliedNPC)
            esm.OrNull()?.ReduceHealth(damage);
        else if (!EnemyStateMachine.IsTutorialDone)
        {
            PlayBattleEffect(alien);
            // The tutorial's shots take one point, from an officer or, for want of one, from the ally fired at.
            if (psm.OrNull() is { } officer)
                officer.reduceHealth(TutorialDamage);
            else
                HitAlly(alien, TutorialDamage);
        }
        else if (allyESM.OrNull() is not null)
            HitAlly(alien, damage);
        else if (psm.OrNull() is { } officer)
        {
            PlayBattleEffect(alien);
            // Ends the double speed that the fade-in set, before the officer takes the damage.
            Clock.Scale = 1;
            officer.reduceHealth(damage);
            if (officer.GetHealthPoints() < 1)
                LogFailure(alien);
        }

        // Another shot needs a living target and enough steps to pay for it. If a shot cost 2 and
        // the maximum were 4, a count of 2 would leave 2 and allow one more; a count of 4 would
        // leave 0 and end the view.
        var isOver = IsTargetDown() || alien._maxStepCount - alien._enemyStepCount < AlienChoice.AttackCost;
        if (isOver)
            timeToCompleteCombat = new Timer(ShotPause, 1);
        else
            timeToStartReattack = new Timer(ShotPause, 1);
    }

    private void HitAlly(EnemyStateMachine alien, int damage)
    {
        if (allyESM.OrNull() is not { } ally)
            return;
        // The damage comes first, since the killer and the failure are recorded only if it leaves
        // the ally below 1: health 1 less the tutorial's 1 gives 0 and counts.
        ally.ReduceHealth(damage);
        if (ally._health >= 1)
            return;
        ally._isKilledBy = KILLEDBY.Enemy;
        LogFailure(alien);
    }

    private bool IsTargetDown()
    {
        if (psm.OrNull() is { } officer)
            return officer.GetHealthPoints() < 1 || !officer.IsPlayerAlive();
        var target = esm.OrNull() ?? allyESM.OrNull();
        // No target at all counts as down, so the view closes instead of waiting for a shot at
        // nothing.
        return target is null || target._health < 1 || !target.bIsEnemyAlive;
    }

    private static void PlayBattleEffect(EnemyStateMachine alien)
    {
        if (alien._battleEffectPS.OrNull()?.FindBelow<Particles>() is { } sparks)
            sparks.Speed = 1;
    }

    private static void LogFailure(EnemyStateMachine alien) =>
        World.Cached<AMManager>()?.TriggerMissionAnalyticEvent(EVENT_NAME.MISSION_COMBAT_FAIL, alien._subType);

    private static void Drop(ref Timer? timer)
    {
        // Taken by reference so that the field itself becomes null; the checks in Execute then
        // fail until Land starts a new timer.
        timer?.Destroy();
        timer = null;
    }
}
