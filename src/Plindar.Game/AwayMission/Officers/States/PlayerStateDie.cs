namespace Plindar.Game;

/// <summary>The officer falls.</summary>
public sealed class PlayerStateDie : State
{
    [Pending("AwayMission")]
    public override void Enter() { }

    [Pending("AwayMission")]
    public override void Execute() { }

    [Pending("AwayMission")]
    public override void Exit() { }
}
