namespace Plindar.Game;

// The caps of the wheel's video spin and of the bar's own video.
public sealed partial class GrellocManager
{
    [Pending("Economy")]
    public static bool CheckIfVideoRewardsToShowSpinWheel() => false;

    [Pending("Economy")]
    public static void UpdateValueOnRewardingSpinWheel() { }

    [Pending("Economy")]
    public static bool CheckIfVideoRewardsToInGrelloc() => false;

    [Pending("Economy")]
    public static void UpdateValueOnRewardingGrelloc() { }
}
