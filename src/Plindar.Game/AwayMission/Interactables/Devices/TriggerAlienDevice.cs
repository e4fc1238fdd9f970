namespace Plindar.Game;

/// <summary>On a device's working ring: hears the officers who come within reach.</summary>
public sealed class TriggerAlienDevice : Component, ITriggerListener
{
    public AlienDeviceStateMachine? _ism;

    [Pending("AwayMission")]
    public void OnTriggerEnter(Trigger other) { }

    [Pending("AwayMission")]
    public void OnTriggerStay(Trigger other) { }

    [Pending("AwayMission")]
    public void OnTriggerExit(Trigger other) { }
}
