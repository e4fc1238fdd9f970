namespace Plindar.Game;

// The end of each kind of work, and the pop-up of a ship that is ready.
public sealed partial class FSShipStateMachine
{
    [Pending("Fleet")]
    public void OnUpgradeTimerCompleted(ShipUpgradeData upgrade) { }

    [Pending("Fleet")]
    public void OnRepairTimerCompleted() { }

    [Pending("Fleet")]
    public IEnumerable<Wait> OnShipConstructionComplete(ShipSessionData shipData) => [];

    [Pending("Fleet")]
    public IEnumerable<Wait> OnTutorialShipConstructionComplete(ShipSessionData ship) => [];

    [Pending("Fleet")]
    public void CreateShipReadyPopUp(ShipSessionData ship) { }

    [Pending("Fleet")]
    public void CreateShipReadyPopupForTutorialShip(ShipSessionData ship) { }

    [Pending("Fleet")]
    public void TutorialNextState() { }
}
