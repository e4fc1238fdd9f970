namespace Plindar.Game;

/// <summary>The officer beams out.</summary>
public sealed class PlayerStateBeamOut : State
{
    public Timer? timer;

    [Pending("AwayMission")]
    public override void Enter() { }

    [Pending("AwayMission")]
    public override void Execute() { }

    [Pending("AwayMission")]
    public override void Exit() { }
}
