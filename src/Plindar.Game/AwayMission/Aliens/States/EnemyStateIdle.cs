namespace Plindar.Game;

/// <summary>Waits between steps, and asks for the next one while the alien has the turn.</summary>
public sealed class EnemyStateIdle : State
{
    public EnemyStateMachine? _instance;

    [Pending("AwayMission")]
    public override void Enter() { }

    [Pending("AwayMission")]
    public override void Execute() { }

    [Pending("AwayMission")]
    public override void Exit() { }

    /// <summary>Clears the fog within the range of the tile.</summary>
    [Pending("AwayMission")]
    public void Reveal(Node? curentTile, int range) { }
}
