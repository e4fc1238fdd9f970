namespace Plindar.Game;

// The calendar's opening by itself, with the days that missed claims set back.
public sealed partial class DailyRewardManager
{
    [Pending("Economy")]
    public void OnClickDailyReward() { }

    [Pending("Economy")]
    public void ShowDailyRewardPopUp() { }

    [Pending("Economy")]
    public void CheckandUpdateis24HourBool() { }

    /// <param name="numberOfMissedDayToClaimReward">The band of the gap, 1 to 4.</param>
    [Pending("Economy")]
    public void UpdateDailyRewardDateAsPerMissedDay(int numberOfMissedDayToClaimReward) { }

    [Pending("Economy")]
    public int GetNumberOfDaysToBack(int W) => 0;

    /// <param name="raretyType">A <see cref="Const.OFFICER_RARITY"/>.</param>
    [Pending("Economy")]
    public string GetRandomOfficerBasedonRarety(int raretyType) => "";
}
