/*
 * Gives the player an extra spin, for Zembrite or for a rewarded video. Both ways end alike: the
 * spin button goes on, the buy and video buttons are hidden, and COUNTER_GRELLOC rises by one,
 * which FinishSpinning takes back. A video's spin arrives later, when PlacementVideoReward calls
 * CollectRewardAfterSuccessReward.
 */
namespace Plindar.Game;

// Spins beside the free one: bought with Zembrite, or for a video.
public sealed partial class SpinWheel
{
    private const string SpinButtonAnimation = "SpinButton Animation";

    public void BuySpinWheel()
    {
        var cost = Master.getMasterValueBasedOnKey(MVController.SPIN_WHEEL_PAID);
        if (Hud._CollectibleZembrite < cost)
        {
            CloseSpinWheelAnedOpenStore();
            Hud.ShowInsufficientResourcePopup(0, 0, 0, cost, CloseSpinWheelAnedOpenStore);
            return;
        }

        SpreadGrants.Grant(() =>
        {
            Hud.COUNTER_GRELLOC++;
            Hud.UpdateNotificationCounter();
            Hud.isBuySpin = true;
            Hud.UpdateResources(0, 0, 0, cost, subtract: true);
            EnableSpinButton(true);
            // EnableSpinButton has already switched the animator on; without this state nothing is
            // played.
            if (AnimatorOnSpinButton.OrNull() is { } animator && animator.HasState(SpinButtonAnimation))
                animator.Play(SpinButtonAnimation);
            ShowBuyAndVideo(false);
            Play(SFX_AM_GENERIC_COLLECTION);
            // With Now no longer below this time, OnSpinPressed sets COUNTER_SPIN to 1 instead of
            // raising it, and FinishSpinning then calls CheckSpinWheelCount.
            Hud.SPINWHEEL_RESET_TIME = Now;

            LogToAll(EVENT_NAME.ZINNIKWHEEL_PURCHASE, ("Zembrite_Cost", cost));
            LogPayment("Zinnik_Wheel_Purchase", "+1 Spin", new Cost { zembrite = cost }, "Zinnik Wheel");
            // A video spin leaves this flag alone. FinishSpinning passes it to the reward pop-up
            // with the bonus, then ends the paid spin.
            Hud.isPaidSpin = true;
            Hud.SetSpinProbability();
            // The spin that was paid for is kept with its price and its award's count, should the game stop before it turns.
            SessionCommon.Instance.UpdateAllCommonDataToHash();
        });
    }

    public void WatchVideoForfreeSpin()
    {
        Play(SFX_AM_GENERIC_COLLECTION);
        Utility.WhenOnlineOnce(
            this,
            WatchVideo,
            () => PopUp.Instance.CreateAlertWithOneButton("ALERT_TITLE", "NO_INTERNET", "OK")
        );
    }

    private void WatchVideo()
    {
        // RewardPlacement chooses the payout by this value, so it is set before the video starts;
        // with NONE no spin would be freed.
        PlacementVideoReward.Instance.sourceType = RewardScreenType.SPIN_WHEEL;
        var videos = ShowRewardedVideoScript.Instance;
        videos.RewardPlacementTag = Master.getStringMasterValueBasedOnKey(MVController.RW_PLACEMENT_SPIN_WHEEl);
        videos.ShowRewardedVideoButtonClicked();
        watchVideoButton.OrNull()?.Interactable = true;
        LogToMobile(EVENT_NAME.Watch_Ad, ("Watch_Ad", "Free_spin"));
    }

    /// <summary>A video spin's video has paid: one spin is free.</summary>
    public void CollectRewardAfterSuccessReward()
    {
        EnableSpinButton(true);
        ShowBuyAndVideo(false);
        Hud.SPINWHEEL_RESET_TIME = Now;
        Hud.COUNTER_GRELLOC++;
        Hud.UpdateNotificationCounter();
        GrellocManager.UpdateValueOnRewardingSpinWheel();
        // FinishSpinning logs the spin under the purchase event while this is set, then clears it.
        Hud.isBuySpin = true;
        SessionCommon.Instance.UpdateAllCommonDataToHash();
    }

    /// <summary>Closes the wheel, without its back action, to open the shop.</summary>
    public void CloseSpinWheelAnedOpenStore()
    {
        // Hiding the wheel does not take its close action off the back key's list, so that happens
        // here.
        if (Node.FindAbove<GrellocManager>() is { } bar)
            ExitTheGame.Instance.RemoveActionFromList(bar.CloseSpinWheel);
        Hud.isSpinWheelActive = false;
        Hud.CheckAndEnablePlusImageInhudZembrite(0);
        Node.SetActive(false);
        Hud.Node.Find("SpinWheelBackground")?.SetActive(false);
    }
}
