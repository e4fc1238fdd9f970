namespace Plindar.Game;

/// <summary>The team lost or an objective broke: after 2 s the failure pop-up.</summary>
public sealed class AMStateMissionFailed : State
{
    public Timer? timer;

    [Pending("AwayMission")]
    public override void Enter() { }

    [Pending("AwayMission")]
    public override void Execute() { }

    [Pending("AwayMission")]
    public override void Exit() { }

    /// <summary>The failure pop-up.</summary>
    [Pending("AwayMission")]
    public void WinLoose() { }

    [Pending("AwayMission")]
    public void OnClickExit() { }
}
