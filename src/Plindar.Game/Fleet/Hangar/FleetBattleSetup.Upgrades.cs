namespace Plindar.Game;

// An upgrade starts only on an idle ship, and is paid for then.
public sealed partial class FleetBattleSetup
{
    [Pending("Fleet")]
    public void UpgradeShip(Cost price, string upgradeCode, Action onPaid) { }

    [Pending("Fleet")]
    public void shipUpgradeYesButtonAction() { }

    [Pending("Fleet")]
    public void ShowSpeedUpUpgradePopUp() { }

    [Pending("Fleet")]
    public void SpeedUpUpgrade() { }
}
