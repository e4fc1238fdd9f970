namespace Plindar.Game;

/// <summary>On an officer's sight range: what comes into sight is revealed, and aliens join the turn list.</summary>
public sealed class PlayerSightRange : Component, ITriggerListener
{
    public const string ZEMBRI_OUTCROP_SR = "zembrioutSR";
    public const string ALIENDEVICE_SR = "alienDeviceSR";
    public const string ALIENTRANSPONDER_SR = "alienTransponderSR";
    public const string BLOCKAGE_SR = "blockageSR";
    public const string CLOAK_SR = "cloakSR";
    public const string COLLECTIBLE_TAG = "collectible";
    public const string FLOOR_HAZARD_TAG = "floorhazard";

    public PlayerStateMachine? psm;
    public AMManager? ammanagerInstance;
    public VMGameManager? vmgamemanagerInstance;

    [Pending("AwayMission")]
    public void OnTriggerEnter(Trigger other) { }

    [Pending("AwayMission")]
    public void OnTriggerStay(Trigger other) { }

    [Pending("AwayMission")]
    public void OnTriggerExit(Trigger other) { }

    [Pending("AwayMission")]
    public bool canTrigger() => false;

    [Pending("AwayMission")]
    public bool canEnableAttackButton(EnemyStateMachine alien) => false;
}
