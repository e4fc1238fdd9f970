namespace Plindar.Game;

public sealed partial class SpaceStation : Component
{
    public static SpaceStation? Instance => World.Cached<SpaceStation>();

    [Pending("Fleet")]
    public void ResetFleetStation() { }

    [Pending("Fleet")]
    public bool IsEmptyPlatformAvailable() => true;

    [Pending("Fleet")]
    public void PlacePurchasedShipOnSelectedPlatform(string shipCode, bool isfromInventory) { }

    public int selectedPlatformIndex = -1;

    public bool isFocusingOnPlatform;

    public ShipSessionData? CurrentShipData;

    public PVPShipPlatform[] allPlatformArray = [];
}
