/*
 * Starts a paid ship upgrade and sells its early finish. UpgradeShip stores the request in fields,
 * because the confirming action takes no arguments and is also handed to the HUD's resource check.
 * That action tests the ship again, pays, saves the upgrade code on the ship's record and only
 * then changes the machine's state.
 */
namespace Plindar.Game;

// An upgrade starts only on an idle ship, and is paid for then.
public sealed partial class FleetBattleSetup
{
    /// <summary>
    /// Runs once, after payment and the state change, and is then cleared so that a later upgrade
    /// cannot run it again.
    /// </summary>
    private Action? onUpgradePaid;

    public void UpgradeShip(Cost price, string upgradeCode, Action onPaid)
    {
        _cost = price;
        _shipUpgradeCode = upgradeCode;
        _selectedPlatformIndex = Station.selectedPlatformIndex;
        onUpgradePaid = onPaid;
        if (Hud.Instance.CheckIfResourceAvailable(price, shipUpgradeYesButtonAction))
            shipUpgradeYesButtonAction();
    }

    public void shipUpgradeYesButtonAction()
    {
        // Only an idle ship takes an upgrade: one that is busy or damaged keeps its work, and nothing is paid.
        if (Selected is not { } machine || !machine.IsSettled || !StationWork.CanStartWork(machine.fs_ShipState))
        {
            Refuse("SHIP_BUSY");
            return;
        }
        // Payment comes after the checks above, so a refused upgrade costs nothing. The code is
        // saved before the state changes, and the speed-up below reads it back for its log.
        Hud.Instance.UpdateResources(_cost.command, _cost.research, _cost.power, 0, subtract: true);
        var ship = machine.GetCurrentShipSessionData()!;
        ship.recentShipUpgradeCode = _shipUpgradeCode;
        Saved.UpdateShipData(ship.code, ship, updateToFile: true);
        machine.ChangeState<FSShipStateUpgrade>();
        onUpgradePaid?.Invoke();
        onUpgradePaid = null;
    }

    public void ShowSpeedUpUpgradePopUp()
    {
        if (RunningWork(Const.FLEETSETUPSHIP_STATE.UPGRADE) is not { } work)
            return;
        var price = SpeedUpPrice(work.Timer);
        // A balance equal to the price is enough: 5 buys a price of 5, while a price of 6 opens
        // the shortage pop-up.
        if (Hud.Instance._CollectibleZembrite < price)
        {
            Hud.Instance.ShowInsufficientResourcePopup(0, 0, 0, price, null);
            return;
        }
        Station.ResetFleetStation();
        var ship = Hud.Instance.shipOption.ship;
        var label = ship?.label ?? work.Machine.GetCurrentShipData().label;
        var upgrade =
            GameInfo.GetShipUpgradeDataDict().GetValueOrDefault(ship?.recentShipUpgradeCode ?? "").label ?? "";
        Finish(work, price);
        Toast("UPGRADE_SUCCESSFUL_MSG");
        LogToAll(
            EVENT_NAME.SHIP_UPGRADE_SPEEDUP,
            ("Ship_name", label),
            ("Upgrade_name", upgrade),
            ("Zembrite_Cost", price)
        );
        LogPayment(
            "Ship_Upgrade_Speedup",
            "Upgrade ship ability in less time",
            new Cost { zembrite = price },
            $"{label}_{upgrade}"
        );
    }

    /// <summary>
    /// Only marks the selected ship's countdown as completed; nothing is charged here, and without
    /// a timer nothing happens.
    /// </summary>
    public void SpeedUpUpgrade()
    {
        if (Selected?._timer is { } timer)
            timer.isTimerCompleted = true;
    }
}
