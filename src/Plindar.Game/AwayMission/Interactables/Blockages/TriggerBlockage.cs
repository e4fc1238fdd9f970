namespace Plindar.Game;

/// <summary>On a blockage's working ring: its bulb, its pop-up, and the start of an action.</summary>
public sealed class TriggerBlockage : Component, ITriggerListener
{
    public const string BLOCKAGE_TAG = "blockage";

    public BlockageStateMachine? _bsm;

    /// <summary>The officer last seen within reach.</summary>
    public PlayerStateMachine? playerSM;

    [Pending("AwayMission")]
    public void ShowPopup() { }

    [Pending("AwayMission")]
    public void ShowWarning() { }

    [Pending("AwayMission")]
    public void ApplyAction(ActionType action, int cost) { }

    [Pending("AwayMission")]
    public void disableBlockage(PlayerStateMachine officer, ActionType action) { }

    [Pending("AwayMission")]
    public void combatButtonAction() { }

    [Pending("AwayMission")]
    public void engineeringButtonAction() { }

    [Pending("AwayMission")]
    public void cancelButtonAction() { }

    [Pending("AwayMission")]
    public void UpdateBlockagePopUp(PlayerStateMachine officer) { }

    [Pending("AwayMission")]
    public void destroyBlockage(PlayerStateMachine officer) { }

    [Pending("AwayMission")]
    public void diplomacyButtonAction() { }

    [Pending("AwayMission")]
    public void OnTriggerEnter(Trigger other) { }

    [Pending("AwayMission")]
    public void OnTriggerStay(Trigger other) { }

    [Pending("AwayMission")]
    public void OnTriggerExit(Trigger other) { }
}
