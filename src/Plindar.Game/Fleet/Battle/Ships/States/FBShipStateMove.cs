namespace Plindar.Game;

/// <summary>Walks the ship one tile, along a bot's path, or onto its target in a ram.</summary>
public sealed class FBShipStateMove : State
{
    public FBShipStateMachine? _instance;

    /// <summary>The tile the ship leaves; none once the walk ends.</summary>
    public Node? source;

    /// <summary>World units a second.</summary>
    public float speed = 2;

    /// <summary>Seconds since a ram reached its target; a ship rams once.</summary>
    public float waitTimerForBlast;

    [Pending("Fleet")]
    public override void Enter() { }

    [Pending("Fleet")]
    public override void Execute() { }

    [Pending("Fleet")]
    public override void Exit() { }
}
