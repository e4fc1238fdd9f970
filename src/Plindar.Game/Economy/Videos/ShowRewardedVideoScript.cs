namespace Plindar.Game;

public sealed partial class ShowRewardedVideoScript : Component
{
    public const string RW_PLACEMENT_NAME = "DefaultRewardedVideo";

    /// <summary>The placement of the next video; every request clears it.</summary>
    public string RewardPlacementTag = "";

    public bool isVideoRewarded;
    public bool isVideoClosed;

    public static ShowRewardedVideoScript Instance =>
        World.Cached<ShowRewardedVideoScript>()
        ?? new Node("Ads")
        {
            new DontDestroyOnLoad(),
            new ShowRewardedVideoScript(),
            new ShowOfferwallScript(),
            new ShowInterstitialScript(),
        }.Get<ShowRewardedVideoScript>();

    protected override void OnCreated()
    {
        var videos = Sdk.RewardedVideos;
        videos.Rewarded += RewardedVideoAdRewardedEvent;
        videos.Closed += RewardedVideoAdClosedEvent;
        videos.Started += RewardedVideoAdStartedEvent;
        videos.ShowFailed += RewardedVideoAdShowFailedEvent;
    }

    protected override void OnDestroyed()
    {
        var videos = Sdk.RewardedVideos;
        videos.Rewarded -= RewardedVideoAdRewardedEvent;
        videos.Closed -= RewardedVideoAdClosedEvent;
        videos.Started -= RewardedVideoAdStartedEvent;
        videos.ShowFailed -= RewardedVideoAdShowFailedEvent;
    }

    /// <summary>
    /// Asks for a video after the connectivity check, which lets the frames go on; a tap while it runs is not heard.
    /// A request that shows none leaves nothing armed, so that the next video pays as its own screen asked.
    /// </summary>
    public void ShowRewardedVideoButtonClicked()
    {
        var placement = RewardPlacementTag == "" ? RW_PLACEMENT_NAME : RewardPlacementTag;
        RewardPlacementTag = "";
        Utility.WhenOnlineOnce(this, () => ShowVideo(placement), SayOffline);
    }

    private void ShowVideo(string placement)
    {
        var videos = Sdk.RewardedVideos;
        if (videos.IsAvailable)
        {
            SoundManager.Instance.stopSound(LOOP_GRELLOC_MUSIC);
            Utility.CheckAndCancelNotification();
            videos.Show(placement);
        }
        else
        {
            Disarm();
            PopUp.Instance.CreateAlertWithOneButtonSpin("ALERT_TITLE", "NO_NEW_VIDEOS_AVAILABLE", "OK");
        }
        (isVideoRewarded, isVideoClosed, RewardPlacementTag) = (false, false, "");
    }

    private static void SayOffline()
    {
        Disarm();
        PopUp.Instance.CreateAlertWithOneButton("ALERT_TITLE", "INTERNET_LOST_ADS", "OK");
    }

    /// <summary>A video closed without its reward disarms the router, once its reward could still have come.</summary>
    public void RewardedVideoAdClosedEvent()
    {
        isVideoClosed = true;
        if (!isVideoRewarded)
            CallLater(DisarmUnlessRewarded, 0);
        if (Hud.Instance.IsGrellocOpen())
            SoundManager.Instance.playSound(LOOP_GRELLOC_MUSIC, loop: true, isBackgroundMsic: true);
    }

    public void RewardedVideoAdRewardedEvent(AdPlacement placement)
    {
        isVideoRewarded = true;
        sspRef = placement;
        CheckAndRewardonSuccessVideo(placement);
    }

    public void CheckAndRewardonSuccessVideo(AdPlacement placement)
    {
        if (PlacementVideoReward.Instance.sourceType != RewardScreenType.NONE)
        {
            PlacementVideoReward.Instance.CheckAndRewardOnVideoCompleteSuccess();
            return;
        }
        if (sspRef is { } paid)
            // The video counts for its quest once it has paid, and with its reward, in the quests' save beside the
            // player's record.
            SpreadGrants.Grant(() =>
            {
                RewardResourcesOrZembrite(paid);
                GrellocManager.UpdateValueOnRewardingGrelloc();
                QuestManager.Instance.CheckWatchVideoQuest();
            });
        sspRef = null;
    }

    private void DisarmUnlessRewarded()
    {
        if (!isVideoRewarded)
            Disarm();
    }

    private static void Disarm()
    {
        var router = PlacementVideoReward.Instance;
        router.ResetData();
        router.onSuccessCallback = null;
    }
}
