namespace Plindar.Game;

// A pick-up stays idle all its life.

public sealed class CollectibleStateIdle : State
{
    [Pending("AwayMission")]
    public override void Enter() { }

    [Pending("AwayMission")]
    public override void Execute() { }
}

public sealed class CollectibleStateMove : State
{
    [Pending("AwayMission")]
    public override void Enter() { }

    [Pending("AwayMission")]
    public override void Execute() { }
}
