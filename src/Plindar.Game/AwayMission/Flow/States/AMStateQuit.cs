namespace Plindar.Game;

/// <summary>The team beams out; 3 s later the sector map, or the ship after an officer's story.</summary>
public sealed class AMStateQuit : State
{
    public Timer? timer;

    [Pending("AwayMission")]
    public override void Enter() { }

    [Pending("AwayMission")]
    public override void Execute() { }

    [Pending("AwayMission")]
    public override void Exit() { }

    [Pending("AwayMission")]
    public void LoadSystemScene() { }

    [Pending("AwayMission")]
    public void SetOfficerStoryData() { }

    [Pending("AwayMission")]
    public void LoadShipVeiwScene() { }
}
