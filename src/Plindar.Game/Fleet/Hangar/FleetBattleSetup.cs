namespace Plindar.Game;

/// <summary>
/// The fleet setup on "FleetSetUp": every paid action of the station. Each works on the platform selected at that
/// moment, pays through the HUD and then changes the platform's machine or ends its countdown.
/// </summary>
public sealed partial class FleetBattleSetup : Component
{
    public static FleetBattleSetup? Instance => World.Cached<FleetBattleSetup>();

    /// <summary>The background camera; its depth is set at start.</summary>
    public Camera? cameraUniverse;

    public Canvas? spaceStationCanvas;

    /// <summary>The price and code of the upgrade asked for last, and the platform selected then.</summary>
    public Cost _cost;

    public string _shipUpgradeCode = "";
    public int _selectedPlatformIndex;

    /// <summary>The ship whose repair is being confirmed.</summary>
    public ShipSessionData? _shipData;

    [Pending("Fleet")]
    public bool NeedsRepair(ShipSessionData ship) => false;

    /// <summary>The price in Zembrite of the seconds left: 1 below a minute, else the whole minutes.</summary>
    [Pending("Fleet")]
    public int GetSpeedUpCostForCurrentShip(Timer timer) => 0;

    /// <summary>Resumes the fleet tutorial where the player left it.</summary>
    [Pending("Fleet")]
    public void FleetTutorial() { }
}
