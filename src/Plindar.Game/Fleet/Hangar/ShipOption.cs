namespace Plindar.Game;

/// <summary>The panel over a selected platform's ship: its figures, the action its state allows, its officers.</summary>
public sealed partial class ShipOption : Component
{
    /// <summary>The platform of the shown ship.</summary>
    public PVPShipPlatform? currentShip;

    public Node? officerSlotHolder;
    public Label? shipNameText;
    public Label? shipHealthText;
    public Label? shipShieldText;
    public Label? speedUpCostText;
    public Label? upgradeButtonTxt;
    public Node? speedUpCostHolder;
    public Button? flagShipButton;
    public Button? upgradeButton;
    public Button? inventoryButton;
    public Button? scrapButton;

    public Node? officerDetails;

    public List<OfficerSlot> officerSlots = [];

    /// <summary>The shown ship's saved record, read afresh whenever the panel fills.</summary>
    public ShipSessionData? ship;

    [Pending("Fleet")]
    public void UpdateShipOption() { }

    /// <summary>Fills the panel; it fills again whenever the ship's state changes while it is open.</summary>
    [Pending("Fleet")]
    public IEnumerable<Wait> WaitAndUpdateShipInfo() => [];

    [Pending("Fleet")]
    public void UpdateShipStats() { }

    [Pending("Fleet")]
    public void ActivateOnlyUpgradeButton(string upgradeButtonName, bool shouldToggle, bool isSpeedUpButton) { }

    [Pending("Fleet")]
    public void ToggleButtonGraphic(bool isSpeedUp) { }

    [Pending("Fleet")]
    public void DisableAllShipOptionButtons() { }
}
