namespace Plindar.Game;

public sealed partial class DailyRewardManager : Component
{
    public Node? dailyRewardPopup;

    public static DailyRewardManager? Instance => World.Cached<DailyRewardManager>();

    [Pending("Economy")]
    public bool CanPopUp() => false;

    [Pending("Economy")]
    public bool CheckLastSeenOfDailyReward() => false;

    [Pending("Economy")]
    public void OnClickDailyReward() { }
}
