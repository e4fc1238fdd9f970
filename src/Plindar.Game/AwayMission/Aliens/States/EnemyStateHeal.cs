namespace Plindar.Game;

/// <summary>An injured alien's turn: its bar fills towards death, or empties towards health once treated.</summary>
public sealed class EnemyStateHeal : State
{
    public EnemyStateMachine? _instance;
    public int divisor = 1;

    [Pending("AwayMission")]
    public override void Enter() { }

    [Pending("AwayMission")]
    public override void Execute() { }

    [Pending("AwayMission")]
    public override void Exit() { }
}
