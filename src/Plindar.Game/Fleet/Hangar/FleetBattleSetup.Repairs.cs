/*
 * Repairs a damaged ship for resources, or ends a running repair early for Zembrite.
 * ShowRepairPopUp stores the ship in _shipData and shows either the price or the shortfall; both
 * pop-ups are given ShipRepairYesButtonAction, which checks again, charges and starts the repair
 * state. ShowRepairSpeedUpPopup works on the selected ship's timer through RunningWork and Finish.
 */
namespace Plindar.Game;

public sealed partial class FleetBattleSetup
{
    public void ShowRepairPopUp(ShipSessionData ship)
    {
        _shipData = ship;
        var price = GameInfo.GetShipsDataDict()[ship.code].repairCost;
        var hud = Hud.Instance;
        if (
            hud._CollectibleCommand < price.command
            || hud._CollectibleResearch < price.research
            || hud._CollectiblePower < price.power
        )
        {
            // Shows only what is lacking: at a price of 500 with 320 held it shows 180, and
            // Math.Max turns a surplus into 0.
            PopUp.Instance.CreateResourcePopUp(
                "ALERT_RESOURCE_DEFICIENCY",
                Math.Max(0, price.command - hud._CollectibleCommand),
                Math.Max(0, price.research - hud._CollectibleResearch),
                Math.Max(0, price.power - hud._CollectiblePower),
                0,
                isPoor: true,
                _callback: ShipRepairYesButtonAction
            );
            return;
        }
        if (
            PopUp.Instance.CreateResourcePopUp(
                Const.REPAIR_SHIP_PROMPT_MSG,
                price.command,
                price.research,
                price.power,
                0,
                isPoor: false
            )
            is not { } popUp
        )
            return;
        BringIn(popUp);
        // The pop-up is not closed by the confirmation because ShipRepairYesButtonAction destroys
        // it itself.
        BindConfirmation(popUp, ShipRepairYesButtonAction, closesOnConfirm: false);
    }

    public void ShipRepairYesButtonAction()
    {
        if (_shipData is not { } ship)
            return;
        var price = GameInfo.GetShipsDataDict()[ship.code].repairCost;
        Station.ResetFleetStation();
        PopUp.Instance.Destroy(0, null);
        // Checks the stock again, as it may have changed since the pop-up opened; zembrite is
        // zeroed to match the charge below, which takes none.
        if (!Hud.Instance.CheckIfResourceAvailable(price with { zembrite = 0 }, null))
            return;
        // A damaged ship is repaired once: a second confirmation finds it repairing and pays nothing.
        if (
            Selected is not { fs_ShipState: Const.FLEETSETUPSHIP_STATE.DAMAGED } machine
            || machine.ShipCode != ship.code
        )
            return;
        Hud.Instance.UpdateResources(price.command, price.research, price.power, 0, subtract: true);
        machine.ChangeState<FSShipStateRepair>();
    }

    /// <summary>
    /// Despite the name, enough Zembrite finishes the repair at once. Only a shortage opens a
    /// pop-up, with this method as its callback, so a retry looks up the work and its price afresh.
    /// </summary>
    public void ShowRepairSpeedUpPopup()
    {
        if (RunningWork(Const.FLEETSETUPSHIP_STATE.REPAIR) is not { } work)
            return;
        var price = SpeedUpPrice(work.Timer);
        if (Hud.Instance._CollectibleZembrite < price)
        {
            Hud.Instance.ShowInsufficientResourcePopup(0, 0, 0, price, ShowRepairSpeedUpPopup);
            return;
        }
        var label = work.Machine.GetCurrentShipData().label;
        Finish(work, price);
        Station.ResetFleetStation();
        Toast("REPAIR_SUCCESSFUL_MSG");
        LogToAll(EVENT_NAME.SHIP_REPAIR_SPEEDUP, ("Ship_name", label), ("Zembrite_Cost", price));
    }
}
