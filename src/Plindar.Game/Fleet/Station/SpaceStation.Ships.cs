namespace Plindar.Game;

// Ships onto and off the platforms.
public sealed partial class SpaceStation
{
    /// <summary>Puts the ship on the selected platform, or the lowest empty one.</summary>
    [Pending("Fleet")]
    public void PlacePurchasedShipOnSelectedPlatform(string shipCode, bool isfromInventory) { }

    /// <summary>Exchanges the platforms of the new and the old flagship.</summary>
    [Pending("Fleet")]
    public void SwapShipPosition(ShipSessionData newFlagShip, ShipSessionData prevFlagShip) { }

    [Pending("Fleet")]
    public void RemoveShipFromPlatform(string shipCode) { }
}
