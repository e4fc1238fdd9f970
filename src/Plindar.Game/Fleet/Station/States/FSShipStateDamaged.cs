namespace Plindar.Game;

/// <summary>A ship back from battle below its hull or shield, waiting for a repair.</summary>
public sealed class FSShipStateDamaged : State
{
    public FSShipStateMachine? _instance;

    [Pending("Fleet")]
    public override void Enter() { }

    [Pending("Fleet")]
    public override void Execute() { }

    [Pending("Fleet")]
    public override void Exit() { }
}
