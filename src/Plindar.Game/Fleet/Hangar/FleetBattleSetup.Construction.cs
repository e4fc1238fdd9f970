namespace Plindar.Game;

// A bought ship flies in, lands on its platform and is built.
public sealed partial class FleetBattleSetup
{
    public PVPShipPlatform? newShipLandingPlatorm;
    public Node? landingAnimObj;

    [Pending("Fleet")]
    public void PlayShipLaningOnPlatformAnimation(ShipSessionData? ship) { }

    [Pending("Fleet")]
    public void ShowShipOnLandingAnimationOver() { }

    /// <summary>Finishes the selected ship's construction for Zembrite.</summary>
    [Pending("Fleet")]
    public void ShipConstructionSpeedUpPopUp() { }
}
