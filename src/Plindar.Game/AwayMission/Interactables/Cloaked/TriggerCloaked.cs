namespace Plindar.Game;

/// <summary>On a stranger's working ring: its bulb, its pop-up, and the start of the talk.</summary>
public sealed class TriggerCloaked : Component, ITriggerListener
{
    public CloakedStateMachine? csm;

    [Pending("AwayMission")]
    public void DiplomacyPopUp() { }

    [Pending("AwayMission")]
    public void ShowWarning() { }

    /// <summary>Starts the talk, for its cost in action points.</summary>
    [Pending("AwayMission")]
    public void engineeringButtonAction(int cost) { }

    [Pending("AwayMission")]
    public void StartInteract(PlayerStateMachine officer) { }

    [Pending("AwayMission")]
    public void EnableDisableBackButton() { }

    [Pending("AwayMission")]
    public void UpdateCloakedPopup(PlayerStateMachine officer) { }

    [Pending("AwayMission")]
    public void OnTriggerEnter(Trigger other) { }

    [Pending("AwayMission")]
    public void OnTriggerStay(Trigger other) { }

    [Pending("AwayMission")]
    public void OnTriggerExit(Trigger other) { }
}
