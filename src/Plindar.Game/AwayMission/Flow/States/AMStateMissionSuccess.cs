namespace Plindar.Game;

/// <summary>Every objective met and the team beamed out: the result pop-up, then idle again.</summary>
public sealed class AMStateMissionSuccess : State
{
    public string planetCode = "";

    [Pending("AwayMission")]
    public override void Enter() { }

    [Pending("AwayMission")]
    public override void Execute() { }

    [Pending("AwayMission")]
    public override void Exit() { }

    /// <summary>A story mission's end: its own pop-up, and nothing counted.</summary>
    [Pending("AwayMission")]
    public void OfficerStoryCompleted() { }

    /// <summary>Achievements, quests and the result pop-up.</summary>
    [Pending("AwayMission")]
    public void WinLoose() { }
}
