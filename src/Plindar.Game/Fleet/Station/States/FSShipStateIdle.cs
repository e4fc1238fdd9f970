namespace Plindar.Game;

/// <summary>The ship is ready and in the fleet.</summary>
public sealed class FSShipStateIdle : State
{
    public FSShipStateMachine? _instance;

    [Pending("Fleet")]
    public override void Enter() { }

    [Pending("Fleet")]
    public override void Execute() { }

    [Pending("Fleet")]
    public override void Exit() { }
}
