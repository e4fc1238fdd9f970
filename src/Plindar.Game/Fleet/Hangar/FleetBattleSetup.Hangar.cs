namespace Plindar.Game;

// Ships into the hangar and back, and scrapped for part of their price.
public sealed partial class FleetBattleSetup
{
    [Pending("Fleet")]
    public void ShowMoveShipToInventoryPopUp(ShipSessionData ship) { }

    [Pending("Fleet")]
    public void RemoveShipFromStationToInventory(ShipSessionData ship) { }

    [Pending("Fleet")]
    public void PlaceShipFromInventoryToStation(string shipCode) { }

    [Pending("Fleet")]
    public void ScrapShip(ShipSessionData ship) { }

    /// <summary>Removes the ship, then pays the refund.</summary>
    [Pending("Fleet")]
    public void ResaleShip(ShipSessionData ship, int command, int research, int power, int zembrite) { }

    [Pending("Fleet")]
    public void ClearOfficerJobData(ShipSessionData shipData) { }

    [Pending("Fleet")]
    public void ClearShipUpgradeData(ShipSessionData ship) { }
}
