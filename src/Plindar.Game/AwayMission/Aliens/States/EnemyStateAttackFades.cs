namespace Plindar.Game;

// The combat view's way in and out for an alien's attack.

public sealed class EnemyStateAttackFadeIn : State
{
    public EnemyStateMachine? _instance;

    [Pending("AwayMission")]
    public override void Enter() { }

    [Pending("AwayMission")]
    public override void Execute() { }

    [Pending("AwayMission")]
    public override void Exit() { }
}

public sealed class EnemyStateAttackFadeOut : State
{
    public EnemyStateMachine? _instance;

    [Pending("AwayMission")]
    public override void Enter() { }

    [Pending("AwayMission")]
    public override void Execute() { }

    [Pending("AwayMission")]
    public override void Exit() { }
}
