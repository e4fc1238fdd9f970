namespace Plindar.Game;

public sealed partial class FleetBattleSetup
{
    [Pending("Fleet")]
    public void ShowRepairPopUp(ShipSessionData ship) { }

    [Pending("Fleet")]
    public void ShipRepairYesButtonAction() { }

    [Pending("Fleet")]
    public void ShowRepairSpeedUpPopup() { }
}
