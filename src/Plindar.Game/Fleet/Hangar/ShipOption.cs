/*
 * Shows the ship on the selected platform and offers what its state permits. Enabling the panel
 * looks up the platform, places the panel beside the ship and starts the filling routine. That
 * routine waits for the labels, reads the saved record into the shared ship field, and then sets
 * figures, button actions and officer slots from it. The main button changes its meaning with the
 * machine's state, so old click handlers are cleared before new ones are bound. Disabling stops
 * the routine and gives the platform its timer back.
 */
namespace Plindar.Game;

/// <summary>The panel over a selected platform's ship: its figures, the action its state allows, its officers.</summary>
public sealed partial class ShipOption : Component
{
    /// <summary>The label's box on a speed-up, beside the price, and on any other main button, alone.</summary>
    public const float PriceWidth = 48;

    public static readonly Vector2 SpeedUpLabelSize = Kit.Px(104, 18),
        PlainLabelSize = Kit.Px(156, 18);

    /// <summary>Between the panel and the shown ship's pad, in art pixels.</summary>
    private const float PanelGap = 6;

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

    /// <summary>
    /// In slot order; on a fill, the position here matches the position in the record's list of
    /// assigned officers.
    /// </summary>
    public List<OfficerSlot> officerSlots = [];

    /// <summary>The shown ship's saved record, read afresh whenever the panel fills.</summary>
    public ShipSessionData? ship;

    /// <summary>
    /// The latest filling routine, kept so that a new fill or the closing of the panel can stop it.
    /// </summary>
    private Routine? filling;

    private static SessionShipSavedData Saved => SessionShipSavedData.Instance;

    private static FSShipStateMachine? Machine => SpaceStation.Instance?.currentShipStateMachine.OrNull();

    /// <summary>
    /// Buttons that the layout left unset are dropped here, so the loops over this array need no
    /// null check.
    /// </summary>
    private Button[] AllButtons =>
        [.. new[] { inventoryButton, flagShipButton, upgradeButton, scrapButton }.OfType<Button>()];

    public void UpdateShipOption()
    {
        // Placing is optional: if it throws this exception, the panel stays where it was and is
        // still filled.
        try
        {
            PlaceBesideShip();
        }
        catch (InvalidOperationException) { }
        Refill();
    }

    /// <summary>Fills the panel again, as it stands now, while it is shown.</summary>
    public void Refill()
    {
        if (!Node.IsShown())
            return;
        // An earlier fill may still be waiting for its labels; stopping it keeps two fills from
        // running side by side.
        filling?.Stop();
        filling = StartRoutine(WaitAndUpdateShipInfo());
    }

    /// <summary>Fills the panel; it fills again whenever the ship's state changes while it is open.</summary>
    public IEnumerable<Wait> WaitAndUpdateShipInfo()
    {
        // Tries again each frame until the three labels are set. With no platform, or no saved
        // record for its ship, the routine then ends and leaves the panel as it is.
        while (shipNameText is null || shipHealthText is null || shipShieldText is null)
            yield return Wait.NextFrame;
        if (currentShip is null || Saved.getShipData(currentShip.shipCode) is not { } shown)
            yield break;
        ship = shown;
        UpdateShipStats();
        // Clearing must come before ChooseMainAction: a busy ship gets no new main action, and the
        // one from its former state would otherwise stay bound.
        foreach (var button in AllButtons)
            button.OnClick.Clear();
        ChooseMainAction(Machine);
        flagShipButton?.OnClick.Set(FlagShipButtonAction);
        inventoryButton?.OnClick.Set(HangarButtonAction);
        scrapButton?.OnClick.Set(ScrapButtonAction);
        InitializeOfficerSlots();
        if (!Driver.IsFleetSetupTutorialCompleted())
            TutorialManager.Instance.OrNull()?.FireEvent("ENABLED_SHIP_OPTION");
    }

    public void UpdateShipStats()
    {
        if (ship is null)
            return;
        shipNameText?.Text = ShownName(ship.label);
        shipHealthText?.Text = Line("HEALTH_POINTS", ship.hullValue, ship.maxHullValue);
        shipShieldText?.Text = Line("SHIELD_POINTS", ship.shieldValue, ship.maxShieldValue);
    }

    /// <summary>
    /// Used when the ship's state leaves a single choice. All buttons are locked first, then the
    /// main one is opened again.
    /// </summary>
    public void ActivateOnlyUpgradeButton(string upgradeButtonName, bool shouldToggle, bool isSpeedUpButton)
    {
        foreach (var button in AllButtons)
            button.Interactable = false;
        upgradeButton?.Interactable = true;
        if (upgradeButtonTxt is not null)
            Texts.SetText(upgradeButtonTxt, upgradeButtonName);
        ToggleButtonGraphic(shouldToggle);
        if (speedUpCostText is null)
            return;
        if (isSpeedUpButton)
        {
            // The price follows the time left at this moment and is not updated here as the
            // countdown runs. Without a timer, zero seconds are priced.
            var remaining = Machine?._timer?.getRemainingTime() ?? 0;
            speedUpCostText.Text = $"{VMGameManager.Instance.GetRequiredZembrite(remaining, Const.Zembrite_Type.NONE)}";
            speedUpCostText.Alignment = Alignment.Left;
        }
        else
        {
            speedUpCostText.Alignment = Alignment.Right;
        }
    }

    public void ToggleButtonGraphic(bool isSpeedUp)
    {
        upgradeButton
            ?.Node.TryGet<Image>()
            ?.Sprite = ResourceDatabase.Instance.GetSprite(isSpeedUp ? "SpeedUpBtn" : "buttonActive");
        speedUpCostHolder?.SetActive(isSpeedUp);
        if (upgradeButtonTxt is null)
            return;
        // The label gives up width to the price on a speed-up, 104 against 156, and moves to the
        // left; alone, it is centred.
        upgradeButtonTxt.Node.Box.Size = isSpeedUp ? SpeedUpLabelSize : PlainLabelSize;
        upgradeButtonTxt.Alignment = isSpeedUp ? Alignment.Left : Alignment.Center;
    }

    public void DisableAllShipOptionButtons()
    {
        foreach (var button in AllButtons)
            button.Interactable = false;
    }

    /// <summary>
    /// The index is checked at both ends, since it can be negative or lie past the array: with 4
    /// platforms, 0 to 3 are accepted. The platform's own timer is hidden while the panel is open,
    /// and OnDisabled shows it again.
    /// </summary>
    protected override void OnEnabled()
    {
        currentShip =
            SpaceStation.Instance is { selectedPlatformIndex: >= 0 } station
            && station.selectedPlatformIndex < station.allPlatformArray.Length
                ? station.allPlatformArray[station.selectedPlatformIndex]
                : null;
        currentShip?.ShowOrHideTimer(false);
        UpdateShipOption();
    }

    /// <summary>
    /// The platform may have been destroyed by now, hence the OrNull before its timer is shown. The
    /// ship field is kept, unlike the texts.
    /// </summary>
    protected override void OnDisabled()
    {
        filling?.Stop();
        currentShip.OrNull()?.ShowOrHideTimer(true);
        shipNameText?.Text = "";
        shipHealthText?.Text = "";
        shipShieldText?.Text = "";
    }

    // What the main button does follows the ship's state; the other three serve an idle fleet ship only.
    private void ChooseMainAction(FSShipStateMachine? machine)
    {
        // While there is no machine, or it has not settled, its state is no basis for an action,
        // so everything is locked and no main action is bound.
        if (machine is null || !machine.IsSettled)
        {
            DisableAllShipOptionButtons();
            return;
        }
        switch (machine.fs_ShipState)
        {
            case Const.FLEETSETUPSHIP_STATE.IDLE:
                // The record is present here because the filling routine sets it before calling
                // this method; keep that order. A ship outside the fleet can still be upgraded,
                // but not moved, swapped or scrapped.
                foreach (var button in new[] { inventoryButton, flagShipButton, scrapButton })
                    button?.Interactable = ship!.isFleetShip;
                upgradeButton?.Interactable = true;
                if (upgradeButtonTxt is not null)
                    Texts.SetText(upgradeButtonTxt, IsFullyUpgraded(ship!) ? "UI_FULLY_UPGRADE" : "UI_UPGRADE");
                ToggleButtonGraphic(false);
                upgradeButton?.OnClick.Set(UpgradeButtonAction);
                break;
            case Const.FLEETSETUPSHIP_STATE.CONSTRUCT:
                ActivateOnlyUpgradeButton("UI_FINISH", true, true);
                upgradeButton?.OnClick.Set(SpeedUpConstructionAction);
                break;
            case Const.FLEETSETUPSHIP_STATE.REPAIR:
                ActivateOnlyUpgradeButton("UI_FINISH", true, true);
                upgradeButton?.OnClick.Set(SpeedUpRepairButtonAction);
                break;
            case Const.FLEETSETUPSHIP_STATE.UPGRADE:
                ActivateOnlyUpgradeButton("UI_FINISH", true, true);
                upgradeButton?.OnClick.Set(SpeedUpUpgradeButtonAction);
                break;
            case Const.FLEETSETUPSHIP_STATE.DAMAGED:
                ActivateOnlyUpgradeButton("UI_REPAIR", false, false);
                upgradeButton?.OnClick.Set(RepairButtonAction);
                break;
        }
    }

    /// <summary>
    /// True when each upgrade the ship table lists is among the used ones, and so also when it
    /// lists none. A code missing from the table counts as not fully upgraded.
    /// </summary>
    private static bool IsFullyUpgraded(ShipSessionData ship) =>
        GameInfo.GetShipsDataDict().TryGetValue(ship.code, out var table)
        && table.associatedUpgrades.All(ship.usedUpgrades.Contains);

    /// <summary>
    /// The maximum appears only when something is missing: 80 of 100 gives "80/100", a full 100
    /// gives just "100".
    /// </summary>
    private static string Line(string key, int value, int maximum) =>
        Texts.Labelled(TextOf(key), value < maximum ? $"{value}/{maximum}" : $"{value}");

    // Beside the ship as the station's camera shows it, on the side away from the store.
    private void PlaceBesideShip()
    {
        if (Machine is not { } machine || World.Find("MainCamera")?.TryGet<Camera>() is not { } camera)
            return;
        var onScreen = camera.WorldToScreen(machine.Node.Position);
        var box = Node.Child("Panel").Box;
        // Turns screen pixels into canvas units measured from the middle of the screen. On a
        // screen 800 wide with a scale of 2, a ship at 500 lies at (500 - 400) / 2 = 50.
        var centre = (onScreen - Screen.Size / 2) / Canvas.ScaleFactor;
        var half = box.ActualSize / 2;
        // The farthest the panel's centre may move from the middle with its edges still on screen.
        // For that 800 wide screen and a panel 184 wide, this is 200 - 92 = 108 to either side.
        var limit = Screen.Size / 2 / Canvas.ScaleFactor - half;
        var ship = SpaceStation.PadHalfWidth * SpaceStation.FocusPixelSize() / Canvas.Zoom;
        // From the ship's centre, go left by half its pad and the gap, then by half the panel,
        // because the position set is that of the panel's centre.
        var x = centre.X - (ship + PanelGap) * Canvas.UnitsPerPixel - half.X;
        box.AnchoredPosition = new Vector2(Math.Clamp(x, -limit.X, limit.X), Math.Clamp(centre.Y, -limit.Y, limit.Y));
    }
}
