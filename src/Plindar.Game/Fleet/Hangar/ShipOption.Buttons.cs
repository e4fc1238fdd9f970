namespace Plindar.Game;

// The actions of the four buttons; the fleet setup carries them out.
public sealed partial class ShipOption
{
    private static FleetBattleSetup? Setup => FleetBattleSetup.Instance;

    public void UpgradeButtonAction() => Hud.Instance.ShowStore(Hud.ShipUpgradesTab);

    public void SpeedUpConstructionAction() => Setup?.ShipConstructionSpeedUpPopUp();

    public void SpeedUpRepairButtonAction() => Setup?.ShowRepairSpeedUpPopup();

    public void SpeedUpUpgradeButtonAction() => Setup?.ShowSpeedUpUpgradePopUp();

    public void RepairButtonAction() => WithShip(ship => Setup?.ShowRepairPopUp(ship));

    public void FlagShipButtonAction() => WithShip(ship => Setup?.ShowSwapShipPopup(ship));

    public void HangarButtonAction() => WithShip(ship => Setup?.ShowMoveShipToInventoryPopUp(ship));

    public void ScrapButtonAction() => WithShip(ship => Setup?.ScrapShip(ship));

    private void WithShip(Action<ShipSessionData> act)
    {
        if (ship is not null)
            act(ship);
    }
}
