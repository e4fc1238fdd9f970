namespace Plindar.Game;

// A bar video pays the network's amount; a video that ends without its reward leaves nothing armed.
public sealed partial class ShowRewardedVideoScript
{
    private const string AdType = "rewarded_video";
    private const string Context = "grelloc screen";

    /// <summary>The placement of the last rewarded event, with its reward amount.</summary>
    public AdPlacement? sspRef;

    /// <summary>The network's amounts of paid bar videos, summed.</summary>
    public int userTotalCredits;

    public void RewardedVideoAdStartedEvent() =>
        VMAnalytics.Instance.OnLogEvent(
            VMAnalytics.ANALYTICS_TYPE.HALVORINE,
            EVENT_NAME.ad_start,
            new()
            {
                ["is_optional"] = true,
                ["ad_type"] = AdType,
                ["context_of_offer"] = Context,
            }
        );

    /// <summary>A video that could not be shown pays nothing, and leaves nothing armed.</summary>
    public void RewardedVideoAdShowFailedEvent(AdError error) => Disarm();

    /// <summary>Pays a bar video in Zembrite: the network's amount times "VideoAdReward", at least once over.</summary>
    public void RewardResourcesOrZembrite(AdPlacement placement)
    {
        var multiplier = Master.getMasterValueBasedOnKey(MVController.VIDEO_REWARD_MULTIPLIER);
        var paid = placement.RewardAmount;
        userTotalCredits += paid;
        var amount = paid * Math.Max(multiplier, 1);
        // Kept with the count of the day's videos; its pop-up may wait for another.
        Hud.Instance.KeepReward(ShipView.RESOURCE.ZEMBRITE, amount);
        StartRoutine(ShowWhenNoPopUp(amount));
        SoundManager.Instance.playSound(LOOP_GRELLOC_MUSIC, loop: true, isBackgroundMsic: true);
        VMAnalytics.Instance.OnLogEvent(
            VMAnalytics.ANALYTICS_TYPE.HALVORINE,
            EVENT_NAME.ad_end,
            new()
            {
                ["reward"] = amount + (int)ShipView.RESOURCE.ZEMBRITE,
                ["ad_type"] = AdType,
                ["context_of_offer"] = Context,
            }
        );
        LogToMobile(EVENT_NAME.VIDEO_WATCHED);
    }

    /// <summary>The reward's pop-up waits for the one that is open, so as not to take it over.</summary>
    private static IEnumerable<Wait> ShowWhenNoPopUp(int amount)
    {
        while (PopUp.Instance._popupObject.IsAlive())
            yield return Wait.NextFrame;
        Hud.Instance.ShowRewardPopup(amount, ShipView.RESOURCE.ZEMBRITE);
    }

    public void RewardPlacementBase() => PlacementVideoReward.Instance.CheckAndRewardOnVideoCompleteSuccess();

    /// <summary>The next reward of the cycle of "VideoAdRewards".</summary>
    public void GiveVideoReward()
    {
        var amounts = Master.getStringMasterValueBasedOnKey(MVController.VIDEO_ADS_REWARDS).Split(',');
        var kinds = Master.getStringMasterValueBasedOnKey(MVController.VIDEO_ADS_REWARDS_TYPE).Split(',');
        var spread = Master.getMasterValueBasedOnKey(MVController.VIDEO_ADS_OFFSET);
        var hud = Hud.Instance;
        if (hud.VIDEO_REWARD_COUNT >= amounts.Length)
            hud.VIDEO_REWARD_COUNT = 0;
        var i = hud.VIDEO_REWARD_COUNT;
        var amount = Value.Int(amounts[i]);
        var kind = (ShipView.RESOURCE)(i < kinds.Length ? Value.Int(kinds[i]) : 0);
        if (kind != ShipView.RESOURCE.ZEMBRITE)
            amount = Chance.Range(amount - spread, amount + spread);
        if (kind is >= ShipView.RESOURCE.ZEMBRITE and <= ShipView.RESOURCE.POWER)
            hud.UpdateResources(
                kind == ShipView.RESOURCE.COMMAND ? amount : 0,
                kind == ShipView.RESOURCE.RESEARCH ? amount : 0,
                kind == ShipView.RESOURCE.POWER ? amount : 0,
                kind == ShipView.RESOURCE.ZEMBRITE ? amount : 0,
                subtract: false,
                earned: true,
                isUpdatinghud: false
            );
        var word = kind is >= ShipView.RESOURCE.ZEMBRITE and <= ShipView.RESOURCE.POWER
            ? TextOf($"UI_{kind}")
            : $"{kind}";
        PopUp.Instance.CreateAlertWithOneButton("CONGRATULATION_TITLE", TextOf("WIN_TITLE", amount, word), "OK");
        hud.VIDEO_REWARD_COUNT++;
        LogToAll(EVENT_NAME.VIDEO_WATCHED);
    }
}
