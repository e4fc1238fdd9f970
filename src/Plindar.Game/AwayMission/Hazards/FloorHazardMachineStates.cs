namespace Plindar.Game;

// The states of a floor hazard.

public sealed class FloorHazardIdelState : State
{
    [Pending("AwayMission")]
    public override void Enter() { }

    public override void Execute() { }
}

/// <summary>An officer stands on the hazard.</summary>
public sealed class FloorHazardActiveState : State
{
    public Timer? timer;

    [Pending("AwayMission")]
    public override void Enter() { }

    [Pending("AwayMission")]
    public override void Execute() { }

    [Pending("AwayMission")]
    public override void Exit() { }
}
