namespace Plindar.Game;

// Today's claim is granted exactly once, however the calendar closes.
public sealed partial class DailyRewardCalender
{
    [Pending("Economy")]
    public void OnClickClaim() { }

    /// <summary>The close button and the back key.</summary>
    [Pending("Economy")]
    public void OnClickClose() { }
}
