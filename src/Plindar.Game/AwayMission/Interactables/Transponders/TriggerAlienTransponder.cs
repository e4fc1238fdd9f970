namespace Plindar.Game;

/// <summary>On a transponder's working ring: its bulb, its pop-up, and the start of an action.</summary>
public sealed class TriggerAlienTransponder : Component, ITriggerListener
{
    public const string ALIEN_TRANSPONDER_TAG = "alienTransponder";

    public AlienTransponderStateMachine? _atsm;

    [Pending("AwayMission")]
    public void ShowPopup() { }

    [Pending("AwayMission")]
    public void ShowWarning() { }

    [Pending("AwayMission")]
    public void diplomacyButtonAction() { }

    [Pending("AwayMission")]
    public void engineeringButtonAction() { }

    [Pending("AwayMission")]
    public void cancelButtonAction() { }

    [Pending("AwayMission")]
    public void ApplyAction(ActionType action, int actionPoints) { }

    /// <summary>The diplomacy slot: hailing.</summary>
    [Pending("AwayMission")]
    public void RevealInteractable(PlayerStateMachine officer) { }

    /// <summary>The engineering slot: hacking.</summary>
    [Pending("AwayMission")]
    public void StartInteract(PlayerStateMachine officer) { }

    [Pending("AwayMission")]
    public void Interact(ActionType action, int actionPoints, PlayerStateMachine officer) { }

    [Pending("AwayMission")]
    public void OnTriggerEnter(Trigger other) { }

    [Pending("AwayMission")]
    public void OnTriggerStay(Trigger other) { }

    [Pending("AwayMission")]
    public void OnTriggerExit(Trigger other) { }
}
