namespace Plindar.Game;

/// <summary>Asks the ads service for a rewarded video under a placement.</summary>
public sealed partial class ShowRewardedVideoScript : Component
{
    /// <summary>The placement of the next video; every request clears it.</summary>
    public string RewardPlacementTag = "";

    public static ShowRewardedVideoScript? Instance => World.Cached<ShowRewardedVideoScript>();

    [Pending("Economy")]
    public void ShowRewardedVideoButtonClicked() { }
}
