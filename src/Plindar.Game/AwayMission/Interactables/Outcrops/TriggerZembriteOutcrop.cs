namespace Plindar.Game;

/// <summary>On an outcrop's working ring: its bulb, its pop-up, and the start of the mining.</summary>
public sealed class TriggerZembriteOutcrop : Component, ITriggerListener
{
    public ZembriteOutcropStateMachine? _ism;

    [Pending("AwayMission")]
    public void ShowPopup() { }

    [Pending("AwayMission")]
    public void ShowWarning() { }

    [Pending("AwayMission")]
    public void engineeringButtonAction(int cost) { }

    [Pending("AwayMission")]
    public void StartInteract(PlayerStateMachine officer) { }

    [Pending("AwayMission")]
    public void UpdateOutcropPopup(PlayerStateMachine officer) { }

    [Pending("AwayMission")]
    public void ScienceAction(PlayerStateMachine officer) { }

    [Pending("AwayMission")]
    public void cancelButtonAction() { }

    [Pending("AwayMission")]
    public void OnTriggerEnter(Trigger other) { }

    [Pending("AwayMission")]
    public void OnTriggerStay(Trigger other) { }

    [Pending("AwayMission")]
    public void OnTriggerExit(Trigger other) { }
}
