namespace Plindar.Game;

// A bar video pays the network's amount; a video that ends without its reward leaves nothing armed.
public sealed partial class ShowRewardedVideoScript
{
    /// <summary>The placement of the last rewarded event, with its reward amount.</summary>
    public AdPlacement? sspRef;

    /// <summary>The network's amounts of paid bar videos, summed.</summary>
    public int userTotalCredits;

    [Pending("Economy")]
    public void RewardedVideoAdStartedEvent() { }

    [Pending("Economy")]
    public void RewardedVideoAdShowFailedEvent(AdError error) { }

    [Pending("Economy")]
    public void RewardResourcesOrZembrite(AdPlacement placement) { }

    [Pending("Economy")]
    public void RewardPlacementBase() { }

    /// <summary>The next reward of the cycle of "VideoAdRewards".</summary>
    [Pending("Economy")]
    public void GiveVideoReward() { }
}
