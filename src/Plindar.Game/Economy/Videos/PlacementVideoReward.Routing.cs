namespace Plindar.Game;

// Routes a finished video to the screen that asked for it.
public sealed partial class PlacementVideoReward
{
    /// <summary>What an away-mission video runs when it pays out; cleared after it runs.</summary>
    public Action? onSuccessCallback;

    public void CheckAndRewardOnVideoCompleteSuccess() => RewardPlacement(sourceType);

    public void RewardPlacement(RewardScreenType type)
    {
        Diagnostics.Log($"------Reward placement------{type}");
        if (type == RewardScreenType.SPIN_WHEEL)
            TwoExtraSpin();
        else if (type is RewardScreenType.AM_REVIVE or RewardScreenType.AM_RESOURCE_DOUBLE)
            RunCallback();
        sourceType = RewardScreenType.NONE;
    }

    private void RunCallback()
    {
        var callback = onSuccessCallback;
        onSuccessCallback = null;
        callback?.Invoke();
    }
}
