namespace Plindar.Game;

/// <summary>On an alien's one-tile range: its bulb when an officer stands next to it, and the encounter pop-up.</summary>
public sealed class TriggerCombat : Component, ITriggerListener
{
    public const string PLAYER_TAG = "Player";

    /// <summary>The alien that owns the range.</summary>
    public EnemyStateMachine? esm;

    /// <summary>The alien whose bulb was tapped last; the pop-up acts on it.</summary>
    public EnemyStateMachine? interactingESM;

    public Camera? mainCam;
    public AMManager? ammanagerInstance;
    public VMGameManager? vmgamemanagerInstance;
    public PlayerManager? playermanagerInstance;

    [Pending("AwayMission")]
    public void ShowDiplomacyPopup() { }

    [Pending("AwayMission")]
    public void scienceButtonAction(int actionpoints) { }

    [Pending("AwayMission")]
    public void diplomacyButtonAction(int actionpoints) { }

    [Pending("AwayMission")]
    public void CancelButtonAction() { }

    [Pending("AwayMission")]
    public void ShowWarning() { }

    [Pending("AwayMission")]
    public void OnTriggerEnter(Trigger other) { }

    [Pending("AwayMission")]
    public void OnTriggerStay(Trigger other) { }

    [Pending("AwayMission")]
    public void OnTriggerExit(Trigger other) { }
}
