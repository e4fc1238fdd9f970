namespace Plindar.Game;

// A new flagship must have room for the rooms built; the two ships exchange their platforms.
public sealed partial class FleetBattleSetup
{
    [Pending("Fleet")]
    public void ShowSwapShipPopup(ShipSessionData ship) { }

    [Pending("Fleet")]
    public void CheckForRoomSpaceInNewShip(ShipSessionData newFlagShipData) { }

    [Pending("Fleet")]
    public void ChangeCurrentFlagShip(ShipSessionData newFlagShipData) { }
}
