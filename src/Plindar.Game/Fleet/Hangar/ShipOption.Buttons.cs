/*
 * Answers the presses on the ship panel's buttons. ChooseMainAction binds one of the first five
 * actions to the main button according to the ship's state, and the filling routine binds the
 * other three. Each action gives its feedback first and then opens the upgrade store or hands over
 * to the fleet setup.
 */
namespace Plindar.Game;

// The actions of the four buttons; the fleet setup carries them out. Each press gives the feedback and the sound that
// the room options give theirs.
public sealed partial class ShipOption
{
    private static FleetBattleSetup? Setup => FleetBattleSetup.Instance;

    public void UpgradeButtonAction()
    {
        Pressed(upgradeButton, SFX_TAP_CONFIRM);
        Hud.Instance.ShowStore(Hud.ShipUpgradesTab);
    }

    public void SpeedUpConstructionAction()
    {
        Pressed(upgradeButton, SFX_TAP_CONFIRM);
        Setup?.ShipConstructionSpeedUpPopUp();
    }

    public void SpeedUpRepairButtonAction()
    {
        Pressed(upgradeButton, SFX_TAP_CONFIRM);
        Setup?.ShowRepairSpeedUpPopup();
    }

    public void SpeedUpUpgradeButtonAction()
    {
        Pressed(upgradeButton, SFX_TAP_CONFIRM);
        Setup?.ShowSpeedUpUpgradePopUp();
    }

    public void RepairButtonAction()
    {
        Pressed(upgradeButton, SFX_TAP_CONFIRM);
        WithShip(ship => Setup?.ShowRepairPopUp(ship));
    }

    public void FlagShipButtonAction()
    {
        Pressed(flagShipButton, SFX_TAP_CONFIRM);
        WithShip(ship => Setup?.ShowSwapShipPopup(ship));
    }

    public void HangarButtonAction()
    {
        Pressed(inventoryButton, SFX_TAP_CONFIRM);
        WithShip(ship => Setup?.ShowMoveShipToInventoryPopUp(ship));
    }

    public void ScrapButtonAction()
    {
        Pressed(scrapButton, SFX_RUSH_FAIL);
        WithShip(ship => Setup?.ScrapShip(ship));
    }

    /// <summary>
    /// The sound plays even when the layout has no such button; only the visual bump needs one.
    /// </summary>
    private static void Pressed(Button? button, SoundManager.SOUND_ID sound)
    {
        if (button is not null)
            Tweens.ButtonFeedback(button.Node);
        Play(sound);
    }

    /// <summary>
    /// Passes on the record from the panel's last fill or officer change, and does nothing before a
    /// record was loaded.
    /// </summary>
    private void WithShip(Action<ShipSessionData> act)
    {
        if (ship is not null)
            act(ship);
    }
}
