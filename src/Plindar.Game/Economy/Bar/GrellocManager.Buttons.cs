/*
 * Handles the taps in the bar: the prize wheel, the video, the offer wall, the calendar and the
 * three ways out to other screens. The wheel's state lives on the HUD, so opening and closing it
 * mostly means setting HUD fields that other code shares. ShowSpinWheel and CloseSpinWheel are a
 * pair: what one shows and adds to the back-key list, the other hides and removes. The two advert
 * buttons check the connection before anything else.
 */
namespace Plindar.Game;

// The bar's buttons.
public sealed partial class GrellocManager
{
    public void ShowSpinWheel()
    {
        Play(SFX_TAP_GENERIC);
        var hud = Hud;
        var now = Now;
        go_spinWheel?.SetActive(true);
        // The wheel's shade lies over the counters too, which a prize's flight may have left lifted.
        hud.BringPanelAhead(false);
        if (spinWheelBG.OrNull() is { } background)
        {
            go_spinWheel?.SetParent(background);
            background.SetActive(true);
        }
        hud.isSpinWheelActive = true;
        hud.CheckAndEnablePlusImageInhudZembrite(0);

        // The same limit as in OnFrame, so the wheel and the timer agree: with a reset time of
        // 1000, a spin is not yet free at 999 but is at 1000.
        var isFree = hud.SPINWHEEL_RESET_TIME - now < 1;
        if (isFree || hud.isBuySpin)
        {
            hud.watchVideoToSpin?.SetActive(false);
            hud.spinCostObject?.SetActive(false);
            // Only the free spin sets the counter; a bought one leaves it as it stands.
            if (isFree)
                hud.COUNTER_SPIN = 1;
        }
        else
        {
            // With no spin in hand the player sees the price, and the video offer as well if one
            // may be shown.
            hud.watchVideoToSpin?.SetActive(CheckIfVideoRewardsToShowSpinWheel());
            hud.spinCostObject?.SetActive(true);
        }
        var mayTurn = isFree || hud.isBuySpin;
        // The button and its animation go together, so a wheel that cannot be turned does not
        // beckon.
        hud.SpinWheelButton.OrNull()?.Interactable = mayTurn;
        AnimatorOnSpinButton.OrNull()?.Enabled = mayTurn;
        go_spinWheel?.Find("CloseButton")?.TryGet<Button>()?.Interactable = true;

        hud.SetSpinProbability();
        // OnFrame writes the countdown into this label; the search runs only if none was assigned.
        timer ??= Node.Find("SpinNowTimer/Timer")?.TryGet<Label>();
        ExitTheGame.Instance.AddActionToList(CloseSpinWheel);
    }

    /// <summary>The wheel's close button and the back key.</summary>
    public void CloseSpinWheel()
    {
        ExitTheGame.Instance.RemoveActionFromList(CloseSpinWheel);
        Play(SFX_POP_UP);
        Hud.isSpinWheelActive = false;
        Hud.CheckAndEnablePlusImageInhudZembrite(0);
        go_spinWheel?.SetActive(false);
        spinWheelBG?.SetActive(false);
    }

    /// <summary>"VideoAd 1": a video for Zembrite or resources, a few a day.</summary>
    public void ShowVideoAds() => Utility.WhenOnlineOnce(this, ShowVideoAdOnline, SayOffline);

    private void ShowVideoAdOnline()
    {
        // Checked after the connection, so an offline player hears about the network and not about
        // missing videos.
        if (!CheckIfVideoRewardsToInGrelloc())
        {
            PopUp.Instance.CreateAlertWithOneButtonSpin("ALERT_TITLE", "NO_NEW_VIDEOS_AVAILABLE", "OK");
            return;
        }
        var videos = ShowRewardedVideoScript.Instance;
        // The tag must be set before the video is asked for, since the rewarded-video script is
        // shared and could still carry another placement's tag.
        videos.RewardPlacementTag = Master.getStringMasterValueBasedOnKey(MVController.RW_PLACEMENT_GRELLOC);
        videos.ShowRewardedVideoButtonClicked();
        LogToMobile(EVENT_NAME.Watch_Ad, ("Watch_Ad", "Direct_ad"));
    }

    /// <summary>"VideoAd 2".</summary>
    public void ShowOfferWall() =>
        Utility.WhenOnlineOnce(this, () => ShowOfferwallScript.Instance?.ShowOfferwallButtonClicked(), SayOffline);

    private static void SayOffline() =>
        PopUp.Instance.CreateAlertWithOneButton("ALERT_TITLE", "NO_INTERNET", "COMMON_OK");

    /// <summary>Loads the day state first, then opens the calendar without setting missed days back.</summary>
    public void ShowCalendar()
    {
        if (DailyRewardManager.Instance is not { } rewards)
            return;
        rewards.UpdateDailyRewardData();
        rewards.CheckandUpdateis24HourBool();
        rewards.ShowDailyRewardPopUp();
    }

    public void ShipButtonAction() => LeaveFor(LOOP_SV, Hud.hudBottomPanel.shipButton);

    public void FleetButtonAction() => LeaveFor(LOOP_PVP_BATTLE, Hud.hudBottomPanel.fleetButton);

    public void SystemButtonAction() => LeaveFor(LOOP_SYSTEM, Hud.hudBottomPanel.systemButton);

    private void LeaveFor(SoundManager.SOUND_ID music, Node button)
    {
        // The bottom panel belongs to the HUD, not to the bar, so a tap while the bar is not on
        // show must not close it or change the music.
        if (!Node.ActiveInScene)
            return;
        var hud = Hud;
        hud.GrellocWindowCloseButtonAction();
        SoundManager.Instance.playSound(music, loop: true, isBackgroundMsic: true);
        hud.hudBottomPanel.HighlightSelectedButton(button);
    }
}
