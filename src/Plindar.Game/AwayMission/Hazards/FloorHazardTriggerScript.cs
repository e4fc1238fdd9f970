namespace Plindar.Game;

/// <summary>On a hazard's template: hears the officers who step on it and off.</summary>
public sealed class FloorHazardTriggerScript : Component, ITriggerListener
{
    public FloorHazardStateMachine? fHStateMachine;

    [Pending("AwayMission")]
    public void OnTriggerEnter(Trigger other) { }

    [Pending("AwayMission")]
    public void OnTriggerStay(Trigger other) { }

    [Pending("AwayMission")]
    public void OnTriggerExit(Trigger other) { }
}
