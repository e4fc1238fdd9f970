namespace Plindar.Game;

// The device's bulb and pop-up: analyse or activate, for the action points shown.
public sealed partial class AlienDeviceStateMachine
{
    [Pending("AwayMission")]
    public void ShowPopup() { }

    [Pending("AwayMission")]
    public void ShowWarning() { }

    [Pending("AwayMission")]
    public void scienceButtonAction() { }

    [Pending("AwayMission")]
    public void engineeringButtonAction() { }

    [Pending("AwayMission")]
    public void cancelButtonAction() { }

    [Pending("AwayMission")]
    public void ApplyAction(ActionType action, int actionPoints) { }

    /// <summary>The science slot: analysing shows the next device of the order.</summary>
    [Pending("AwayMission")]
    public void RevealInteractable(PlayerStateMachine officer) { }

    /// <summary>The engineering slot: activating the device.</summary>
    [Pending("AwayMission")]
    public void StartInteract(PlayerStateMachine officer) { }
}
