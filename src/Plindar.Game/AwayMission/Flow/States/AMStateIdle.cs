namespace Plindar.Game;

/// <summary>Play goes on; a request to fail the mission is taken up here.</summary>
public sealed class AMStateIdle : State
{
    [Pending("AwayMission")]
    public override void Enter() { }

    [Pending("AwayMission")]
    public override void Execute() { }

    [Pending("AwayMission")]
    public override void Exit() { }
}
