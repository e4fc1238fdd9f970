namespace Plindar.Game;

/// <summary>An upgrade being installed; a passive one changes the ship's figures once at its end.</summary>
public sealed class FSShipStateUpgrade : State
{
    public FSShipStateMachine? _instance;
    public ShipUpgradeData? shipUpgradeData;
    public Cost? upgradeCost;
    public ShipSessionData? shipData;
    public ShipDataStruct? shipDataStruct;
    public int _iUpgradeCount;

    [Pending("Fleet")]
    public override void Enter() { }

    [Pending("Fleet")]
    public override void Execute() { }

    [Pending("Fleet")]
    public override void Exit() { }

    [Pending("Fleet")]
    public void CheckForFullUpgrade() { }
}
