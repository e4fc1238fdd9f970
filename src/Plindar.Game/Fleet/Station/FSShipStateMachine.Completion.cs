/*
 * Finishes a ship's timed work: the upgrade and repair handlers write the result into the saved
 * record, while construction leads to a pop-up after a short wait. Those two handlers look the
 * ship up through its platform, so they need one standing there. The pop-up methods are handed
 * their ship instead, and both routes, ordinary and tutorial, check the tutorial's progress before
 * they reach ShowReadyPopUp.
 */
namespace Plindar.Game;

// The end of each kind of work, and the pop-up of a ship that is ready.
public sealed partial class FSShipStateMachine
{
    private const float ReadyPopUpDelay = 0.5f;

    public void OnUpgradeTimerCompleted(ShipUpgradeData upgrade)
    {
        var ship = GetCurrentShipSessionData()!;
        ship.usedUpgrades.AddOnce(upgrade.code);
        Saved.UpdateShipData(ship.code, ship, updateToFile: true);
        // The ability's number is the upgrade's code without its first character, so a code "P7"
        // would give 7.
        if (upgrade.isPassiveAbility)
            FBShipAbilityHandler.Instance?.ApplyAbilityBasedLogic(
                (ShipAbility)Value.Int(upgrade.code[1..]),
                null,
                upgrade.upgradeability,
                ship.code,
                isFromTurnShift: false
            );
        // Read again, so that what the upgrade changed is kept.
        ship = GetCurrentShipSessionData()!;
        ship.recentShipUpgradeCode = "";
        ship.isShipUpgrading = false;
        // StartTimer resumes a saved time only from 1 upwards, so 0 leaves no countdown to take up
        // again.
        ship.shipUpgradeFinishTime = 0;
        Saved.UpdateShipData(ship.code, ship, updateToFile: true);
    }

    public void OnRepairTimerCompleted()
    {
        Hud.Instance.hudBottomPanel.ShowOrHideDamagedShipIndicator(
            SpaceStation.Instance?.CheckAnyOfTheShipsNeedsRepair() == true
        );
        var ship = GetCurrentShipSessionData()!;
        // Takes back the flag that OnStateChanged saved when the ship entered REPAIR.
        ship.isShipRepairing = false;
        ship.shieldValue = ship.maxShieldValue;
        ship.hullValue = ship.maxHullValue;
        ship.vantrelValue = ship.maxVantrelValue;
        ship.shipRepairFinishTime = 0;
        Saved.UpdateShipData(ship.code, ship, updateToFile: true);
    }

    /// <summary>
    /// An iterator: a plain call does nothing until a routine steps through it.
    /// </summary>
    public IEnumerable<Wait> OnShipConstructionComplete(ShipSessionData shipData)
    {
        yield return Wait.Seconds(ReadyPopUpDelay);
        CreateShipReadyPopUp(shipData);
    }

    public IEnumerable<Wait> OnTutorialShipConstructionComplete(ShipSessionData ship)
    {
        yield return Wait.Seconds(ReadyPopUpDelay);
        CreateShipReadyPopupForTutorialShip(ship);
    }

    public void CreateShipReadyPopUp(ShipSessionData ship)
    {
        var hud = Hud.Instance;
        if (hud.IsGrellocOpen() || hud.IsLevelUpOpen())
        {
            // Passes itself as the callback, so a later call repeats each check and waits again if
            // another such pop-up is open.
            hud.StartRoutine(hud.ShowShipReadyPopUpOnOtherPopUpClose(CreateShipReadyPopUp, ship));
            return;
        }
        // A tutorial ship is left to CreateShipReadyPopupForTutorialShip, which has no such
        // exclusion.
        if (!Driver.IsFleetSetupTutorialCompleted() || Driver.IsTutorialShip(ship.code))
            return;
        ShowReadyPopUp(ship);
    }

    public void CreateShipReadyPopupForTutorialShip(ShipSessionData ship)
    {
        if (Driver.IsFleetSetupTutorialCompleted())
            ShowReadyPopUp(ship);
    }

    /// <summary>Leads the fleet tutorial to its introduction.</summary>
    public void TutorialNextState() =>
        TutorialManager.Instance.OrNull()?.Machine?.ChangeState<TutorialFleetIntroduction>();

    /// <summary>
    /// Without a living machine or a platform sprite, the picture is looked up by the ship's code
    /// plus FirstPicture. Both buttons only close the pop-up, with different sounds.
    /// </summary>
    private void ShowReadyPopUp(ShipSessionData ship)
    {
        // The machine may be gone by now, when the ship left its platform during the wait.
        var picture = this.IsAlive() ? pvpShipPlatform?.shipImage?.Sprite : null;
        var popUp = PopUp.Instance.ShowShipReadyPopUp(
            ship,
            $"{ShownName(ship.label)} {TextOf("FLEET_SHIP_READY")}",
            picture ?? ResourceDatabase.Instance.GetSprite(ship.code + PVPShipPlatform.FirstPicture)
        );
        var panel = popUp.Child("Panel");
        var ok = panel.Get<Button>("Button1");
        var close = panel.Get<Button>("Button2");
        ok.OnClick.Set(() => Close(ok, SFX_TAP_CONFIRM));
        close.OnClick.Set(() => Close(close, SFX_POPUP_CLOSE));
        PopUp.Instance.negativeActionButton = close;
    }

    private static void Close(Button button, SoundManager.SOUND_ID sound)
    {
        Play(sound);
        Tweens.ButtonFeedback(button.Node);
        PopUp.Instance.Destroy(0, null);
    }
}
