namespace Plindar.Game;

// Spins beside the free one: bought with Zembrite, or for a video.
public sealed partial class SpinWheel
{
    [Pending("Economy")]
    public void BuySpinWheel() { }

    [Pending("Economy")]
    public void WatchVideoForfreeSpin() { }

    /// <summary>A video spin's video has paid: one spin is free.</summary>
    [Pending("Economy")]
    public void CollectRewardAfterSuccessReward() { }

    /// <summary>Closes the wheel, without its back action, to open the shop.</summary>
    [Pending("Economy")]
    public void CloseSpinWheelAnedOpenStore() { }
}
