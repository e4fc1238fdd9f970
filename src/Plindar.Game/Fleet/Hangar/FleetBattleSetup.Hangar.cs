/*
 * Takes ships off the station, into the hangar or for scrap, and brings hangar ships back. Each
 * removal is first confirmed in a pop-up; the confirmed action then frees the platform, releases
 * the officers, drops the ship from the fleet list and saves. Scrapping also strips upgrades,
 * removes the saved ship and pays a refund.
 */
namespace Plindar.Game;

// Ships into the hangar and back, and scrapped for part of their price.
public sealed partial class FleetBattleSetup
{
    /// <summary>The first two used upgrades are the ship's weapons, which scrapping leaves.</summary>
    private const int WeaponUpgrades = 2;

    public void ShowMoveShipToInventoryPopUp(ShipSessionData ship)
    {
        PopUp.Instance.CreateAlertWithOneButton("ALERT_TITLE", Const.HANGAR_SHIP_MSG, "COMMON_OK");
        if (PopUp.Instance._popupObject is not { } popUp)
            return;
        BringIn(popUp);
        BindConfirmation(
            popUp,
            () =>
            {
                Station.ResetFleetStation();
                RemoveShipFromStationToInventory(ship);
            }
        );
    }

    public void RemoveShipFromStationToInventory(ShipSessionData ship)
    {
        Station.RemoveShipFromPlatform(ship.code);
        var record = Saved.getShipData(ship.code) ?? ship;
        record.isInInventory = true;
        record.occupiedSpaceStationPlatformIndex = -1;
        // Must run before the list is cleared, as it finds the officers to release through
        // officersAssigned.
        ClearOfficerJobData(record);
        record.officersAssigned.Clear();
        Saved.fleetShipsSelected.Remove(record.code);
        Saved.saveFleetData();
        Saved.UpdateShipData(record.code, record, updateToFile: true);
        ShipStore.Instance.PlaceShipToInventory(record.code);
        LogToAll(EVENT_NAME.SHIP_HANGAR, ("Ship_name", record.label));
    }

    /// <summary>
    /// Does nothing for a code without a saved record. The hangar flag is cleared and saved before
    /// the store is told, and no platform index is set in this method.
    /// </summary>
    public void PlaceShipFromInventoryToStation(string shipCode)
    {
        if (Saved.getShipData(shipCode) is not { } ship)
            return;
        ship.isInInventory = false;
        Saved.UpdateShipData(shipCode, ship, updateToFile: true);
        ShipStore.Instance.RemoveShipFromInventory(ship);
    }

    /// <summary>
    /// The refund is worked out once, from the listed ship cost and the store's divider. The
    /// confirmation closes over the figures the pop-up shows, so what is paid is what was shown.
    /// Without a pop-up nothing is scrapped.
    /// </summary>
    public void ScrapShip(ShipSessionData ship)
    {
        var refund = StationWork.ScrapRefund(
            GameInfo.GetShipsDataDict()[ship.code].shipCost,
            ShipStore.Instance.shipScrapCostDivider
        );
        if (
            PopUp.Instance.CreateResourcePopUp(
                Const.DISCARD_SHIP_MSG,
                refund.command,
                refund.research,
                refund.power,
                refund.zembrite,
                isPoor: false
            )
            is not { } popUp
        )
            return;
        // The amounts are what comes back, not a price.
        Texts.SetText(popUp.Get<Label>("Panel/CostPanel/Text"), "UI_REFUND");
        PopUp.Destructive(popUp);
        BindConfirmation(popUp, () => ResaleShip(ship, refund.command, refund.research, refund.power, refund.zembrite));
    }

    /// <summary>Removes the ship, then pays the refund.</summary>
    public void ResaleShip(ShipSessionData ship, int command, int research, int power, int zembrite)
    {
        // A ship not recorded as bought stops here, so a repeated call after the purchase status
        // is withdrawn below pays no second refund.
        if (!Saved.IsShipPurchased(ship.code))
            return;
        var label = Hud.Instance.shipOption.ship?.label ?? ship.label;
        Station.RemoveShipFromPlatform(ship.code);
        var record = Saved.getShipData(ship.code) ?? ship;
        record.isShipPurchased = false;
        record.occupiedSpaceStationPlatformIndex = -1;
        ClearOfficerJobData(record);
        ClearShipUpgradeData(record);
        record.officersAssigned.Clear();
        Saved.fleetShipsSelected.Remove(record.code);
        Saved.saveFleetData();
        Saved.RemoveShip(record.code);
        Saved.UpdateShipPurchaseStatus(record.code, false);
        ShipStore.Instance.UpdateBuyButtonStatus(record.code);
        Station.ResetFleetStation();
        // Paid once the ship is gone, so that a refund is never paid for a ship that stays.
        Hud.Instance.UpdateResources(command, research, power, zembrite, subtract: false, earned: true);
        LogToAll(
            EVENT_NAME.SHIP_DESTROY,
            ("Ship_name", label),
            ("Zembrite", 0),
            ("Command", command),
            ("Research", research),
            ("Power", power)
        );
        // A refund is logged as a negative cost: 300 command paid back appears as -300.
        LogPayment(
            "Ship_Destroy",
            "Destroy's ship from fleet",
            new Cost
            {
                command = -command,
                research = -research,
                power = -power,
            },
            label
        );
    }

    /// <summary>
    /// Clears an officer's assignment only if it contains this ship's label, matched by case; other
    /// assignments stay. Codes without officer data are skipped. The ship's own list is left for
    /// the caller to empty.
    /// </summary>
    public void ClearOfficerJobData(ShipSessionData shipData)
    {
        var officers = SessionOfficerSavedData.Instance;
        foreach (var code in shipData.officersAssigned)
        {
            if (officers.getOfficerData(code) is not { } officer)
                continue;
            if (officer.shipAssigned.Contains(shipData.label, StringComparison.Ordinal))
                officer.shipAssigned = "";
            officers.UpdateOfficerData(officer);
        }
    }

    public void ClearShipUpgradeData(ShipSessionData ship)
    {
        var upgrades = GameInfo.GetShipUpgradeDataDict();
        // Runs from the end because RemoveAt shifts later entries down; with 5 entries it visits
        // 4, 3 and 2, and 0 and 1 stay. With two or fewer the loop does not run.
        for (var i = ship.usedUpgrades.Count - 1; i >= WeaponUpgrades; i--)
        {
            var code = ship.usedUpgrades[i];
            if (code == "")
                continue;
            // A passive ability is withdrawn before its entry goes; its number is read from the
            // code after the first character. Codes missing from the upgrade table are removed
            // without this step.
            if (upgrades.TryGetValue(code, out var upgrade) && upgrade.isPassiveAbility)
                FBShipAbilityHandler.Instance?.RemovePassiveAbility(
                    (ShipAbility)Value.Int(code[1..]),
                    upgrade.upgradeability,
                    ship
                );
            ship.usedUpgrades.RemoveAt(i);
        }
        ship.unlockedUpgrades.Clear();
        ship.recentShipUpgradeCode = "";
    }
}
