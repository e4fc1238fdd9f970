namespace Plindar.Game;

/// <summary>Leaves the turn order, explodes for 4 s and then ends the ship.</summary>
public sealed class FBShipStateDie : State
{
    public FBShipStateMachine? _instance;

    public Timer? dieTimer;

    [Pending("Fleet")]
    public override void Enter() { }

    [Pending("Fleet")]
    public override void Execute() { }

    [Pending("Fleet")]
    public override void Exit() { }
}
