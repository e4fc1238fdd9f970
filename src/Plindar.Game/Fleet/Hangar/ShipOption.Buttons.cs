namespace Plindar.Game;

// The actions of the four buttons; the fleet setup carries them out.
public sealed partial class ShipOption
{
    [Pending("Fleet")]
    public void UpgradeButtonAction() { }

    [Pending("Fleet")]
    public void SpeedUpConstructionAction() { }

    [Pending("Fleet")]
    public void SpeedUpRepairButtonAction() { }

    [Pending("Fleet")]
    public void SpeedUpUpgradeButtonAction() { }

    [Pending("Fleet")]
    public void RepairButtonAction() { }

    [Pending("Fleet")]
    public void FlagShipButtonAction() { }

    [Pending("Fleet")]
    public void HangarButtonAction() { }

    [Pending("Fleet")]
    public void ScrapButtonAction() { }
}
