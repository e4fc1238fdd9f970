namespace Plindar.Game;

/// <summary>One platform of the station, on its button's "FleetSetUpShip": the ship's picture and the countdown of its work.</summary>
public sealed partial class PVPShipPlatform : Component
{
    public int index;
    public bool isEmpty = true;

    /// <summary>The ship's code, empty while the platform is empty.</summary>
    public string shipCode = "";

    public Image? shipImage;
    public Node? statusHUD;
    public Label? timerText;
    public Image? timerProgressBar;
    public Image? timerProgressBarBG;
    public Node? emptyPlatformIndicator;
    public Node? shipProgressAnimTop;
    public Node? shipProgressAnimBottom;
    public Node? shipConstructAnimImage;
    public Node? shipRepairAnimImage;
    public Node? shipUpgradeAnimImage;

    /// <summary>Puts a ship on the platform and starts its machine.</summary>
    [Pending("Fleet")]
    public void Occupy(Sprite? shipSprite, string shipCode, bool placedForFirstTime) { }

    [Pending("Fleet")]
    public void Vacate() { }

    [Pending("Fleet")]
    public void ShowOrHideShip(bool show) { }
}
