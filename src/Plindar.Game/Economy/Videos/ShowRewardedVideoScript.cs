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
        ?? new Node("Ads") { new DontDestroyOnLoad(), new ShowRewardedVideoScript() }.Get<ShowRewardedVideoScript>();

    protected override void OnCreated()
    {
        Sdk.RewardedVideos.Rewarded += RewardedVideoAdRewardedEvent;
        Sdk.RewardedVideos.Closed += RewardedVideoAdClosedEvent;
    }

    protected override void OnDestroyed()
    {
        Sdk.RewardedVideos.Rewarded -= RewardedVideoAdRewardedEvent;
        Sdk.RewardedVideos.Closed -= RewardedVideoAdClosedEvent;
    }

    [Pending("Economy")]
    public void ShowRewardedVideoButtonClicked()
    {
        if (!Utility.IsInternetAvailable())
        {
            PopUp.Instance.CreateAlertWithOneButton("ALERT_TITLE", "INTERNET_LOST_ADS", "OK");
            return;
        }
        if (Sdk.RewardedVideos.IsAvailable)
            Sdk.RewardedVideos.Show(RewardPlacementTag == "" ? RW_PLACEMENT_NAME : RewardPlacementTag);
        else
            PopUp.Instance.CreateAlertWithOneButton(
                "ALERT_TITLE",
                "NO_NEW_VIDEOS_AVAILABLE",
                "OK",
                () => PlacementVideoReward.Instance.sourceType = RewardScreenType.NONE
            );
        (isVideoRewarded, isVideoClosed, RewardPlacementTag) = (false, false, "");
    }

    public void RewardedVideoAdClosedEvent() => isVideoClosed = true;

    public void RewardedVideoAdRewardedEvent(AdPlacement placement)
    {
        isVideoRewarded = true;
        CheckAndRewardonSuccessVideo(placement);
    }

    [Pending("Economy")]
    public void CheckAndRewardonSuccessVideo(AdPlacement placement)
    {
        if (PlacementVideoReward.Instance.sourceType != RewardScreenType.NONE)
            PlacementVideoReward.Instance.CheckAndRewardOnVideoCompleteSuccess();
    }
}
