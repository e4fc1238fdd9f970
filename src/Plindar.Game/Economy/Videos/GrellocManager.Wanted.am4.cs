namespace Plindar.Game;

/// <summary>The daily caps of the rewarded videos.</summary>
public sealed partial class GrellocManager : Component
{
    /// <summary>Another revive video is allowed in the current window of 86,400 s.</summary>
    [Pending("Economy")]
    public static bool CheckIfVideoRewardsToShowRevive() => false;

    [Pending("Economy")]
    public static void UpdateValueOnRewardingRevive() { }
}
