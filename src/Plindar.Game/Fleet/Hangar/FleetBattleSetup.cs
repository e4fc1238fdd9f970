namespace Plindar.Game;

public sealed partial class FleetBattleSetup : Component
{
    public static FleetBattleSetup? Instance => World.Cached<FleetBattleSetup>();

    [Pending("Fleet")]
    public void ShowShipOnLandingAnimationOver() { }

    [Pending("Fleet")]
    public void PlayShipLaningOnPlatformAnimation(ShipSessionData? ship) { }

    [Pending("Fleet")]
    public void PlaceShipFromInventoryToStation(string shipCode) { }

    [Pending("Fleet")]
    public void UpgradeShip(Cost price, string upgradeCode, Action onPaid) { }
}
