namespace Plindar.Game;

// The officer's shot: the beam, its damage, and what follows it.
public sealed partial class PlayerStateMachine
{
    /// <summary>Where the beam stands on the officer, level with the vantrel's muzzle.</summary>
    public static readonly Vector3 BeamPlace = new(0.443f, 0.329f, 0);

    /// <summary>Seconds from the hit to the end of the shot, at the combat view's pace.</summary>
    public const float SHOT_AFTERMATH = 3;

    private static readonly Vector3 DamageTextScale = new(Const.FLOAT_TEXTSCALE_PVP);
    private static readonly Vector3 DamageTextOffset = new(0, 0.5f, 0);
    private const float DamageTextRise = 0.75f;

    /// <summary>The aliens fighting the officer.</summary>
    public List<EnemyStateMachine> combatEnemies = [];

    /// <summary>The aliens that the officer may attack.</summary>
    public List<EnemyStateMachine> inRangeEnemies = [];

    public List<EnemyStateMachine> inRangeAlliedNPC = [];
    public List<Node> inRangeInjuredNPC = [];
    public List<Node> inRangeInteractables = [];

    /// <summary>The beam of the current shot.</summary>
    public Node? vantrel;

    /// <summary>"MaleOfficer_Body/firePoint", found on the first shot.</summary>
    public Node? firePoint;

    public Node? playerAttackPosition;
    public Node? enemyAttackPosition;

    /// <summary>The battle effect of the combat view.</summary>
    public Node? _battleEffectPS;

    private static EnemyStateMachine? Target => Team.attackedEnemyGO.OrNull()?.TryGet<EnemyStateMachine>();

    /// <summary>The shooting clip's event: fires the beam and spends the shot's points.</summary>
    public void AttackAnim()
    {
        firePoint = firePoint.OrNull() ?? Node.Find(CharacterLooks.FigureBody + "/firePoint");
        var muzzle = (firePoint.OrNull() ?? Node).Position;
        Team.CreateVantrel(muzzle, Team.attackedEnemyGO.OrNull()?.Position ?? muzzle, this);
        if (Team._vantrelObj.OrNull() is { } beam)
        {
            vantrel = beam;
            beam.SetParent(Node);
            beam.LocalPosition = BeamPlace;
            beam.SetActive(true);
        }
        UpdatePlayerStepCount(PlayerManager.COST_FOR_COMBAT);
    }

    /// <summary>The beam's clip has ended: the damage, with its spread.</summary>
    public void VantrelReachedAtEnemy()
    {
        if (Target is not { } alien)
            return;
        var damage = vantrelPoints + Board.calculatePercentOnDamage(vantrelPoints);
        alien.attackedPlayers.AddOnce(this);
        if (Driver.IsAwayMissionTutorialCompleted())
            alien.ReduceHealth(damage);
        else if (Driver._tutManager.IsAlive())
            Driver._tutManager.FireEvent("DAMAGEENEMY");
        if (alien.GetHealth() < 1)
            CountKill(alien);
        Utility.CreateFlyingText(
            alien.Node,
            $"-{damage} {TextOf("HEALTH_POINTS")}",
            Color.Red,
            DamageTextScale,
            DamageTextOffset,
            DamageTextRise
        );
        StartRoutine(EndPlayerAttack());
    }

    public IEnumerable<Wait> EndPlayerAttack()
    {
        var alien = Target;
        yield return Wait.Seconds(SHOT_AFTERMATH);
        Drop(ref vantrel);
        playAnimation(GlobalVariable.ANIMATION_STAND_FIREVANTREL_HANDDOWN);
        if (alien.OrNull() is not { } target || target.GetHealth() > 0)
        {
            if (alien.IsAlive() && Team.CanAttackEnemy())
                OfferAnotherShot(alien);
            else
                FadeOutAttackScreen();
            Team.attackedEnemyGO = null;
            yield break;
        }
        target.anim.OrNull()?.Play(IsPlant(target) ? "die" : target.ANIM_DIE);
        yield return Wait.Seconds(SHOT_AFTERMATH);
        FadeOutAttackScreen();
        Team.attackedEnemyGO = null;
    }

    public void FadeOutAttackScreen()
    {
        ChangeState<PlayerStateAttackFadeOut>();
        Team.EndAttackAnim(true);
    }

    private static bool IsPlant(EnemyStateMachine alien) => alien._enemyRaceType == EnemyStateMachine.RaceType.Lifeform;

    private void CountKill(EnemyStateMachine alien)
    {
        alien._isKilledBy = EnemyStateMachine.KILLEDBY.Player;
        var isHealGoal = AMObjective.Instance.IsObjectiveAvailableInCurrentMission(
            AMObjective.OBJECTIVES.HEALINJUREDNPC,
            alien._enemyRaceType,
            AMObjective.RESOURCE_TYPE.NONE
        );
        if (alien._actualSubType == EnemyStateMachine.ActualSubType.InjuredNPC && isHealGoal)
            Board.isMissionFailed = true;
        SetTileTag(alien.enemyCurrentTile, Const.WALKABLE);
        Board.SetNodeConnectionOnStateChange(playerCurrentTile, null);
    }

    private static void OfferAnotherShot(EnemyStateMachine alien)
    {
        alien.anim.OrNull()?.Play(IsPlant(alien) ? "idle" : alien.ANIM_IDLE);
        alien.enableTargetIcon(true, true);
        alien.EnableHealthBar(true);
        Team.isAttackOver = true;
        AMManager.Instance.StartReattackTimer();
    }
}
