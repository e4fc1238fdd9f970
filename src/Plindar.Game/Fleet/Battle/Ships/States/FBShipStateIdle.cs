namespace Plindar.Game;

/// <summary>Waits on a tile that others cannot enter until the turn controller marks the ship active.</summary>
public sealed class FBShipStateIdle : State
{
    public FBShipStateMachine? _instance;

    [Pending("Fleet")]
    public override void Enter() { }

    [Pending("Fleet")]
    public override void Execute() { }

    [Pending("Fleet")]
    public override void Exit() { }
}
