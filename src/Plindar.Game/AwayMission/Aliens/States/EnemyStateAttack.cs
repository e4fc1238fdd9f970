namespace Plindar.Game;

/// <summary>Two shots at the target, 2 s apart, in the combat view.</summary>
public sealed class EnemyStateAttack : State
{
    public EnemyStateMachine? _instance;
    public Timer? timeToCompleteCombat;
    public Timer? timeToStartReattack;

    public Node? attackedPlayerGO;

    /// <summary>An officer target.</summary>
    public PlayerStateMachine? psm;

    /// <summary>The hostile target of an ally.</summary>
    public EnemyStateMachine? esm;

    /// <summary>An allied target of another alien.</summary>
    public EnemyStateMachine? allyESM;

    [Pending("AwayMission")]
    public override void Enter() { }

    [Pending("AwayMission")]
    public override void Execute() { }

    [Pending("AwayMission")]
    public override void Exit() { }

    [Pending("AwayMission")]
    public void CreateBullet() { }
}
