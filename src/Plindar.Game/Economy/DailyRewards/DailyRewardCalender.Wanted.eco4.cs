namespace Plindar.Game;

// Wanted by the spin wheel, whose officer prize runs the calendar's officer reward.
public sealed partial class DailyRewardCalender
{
    /// <summary>
    /// Shows the officer-found pop-up for an officer won as a prize and grants them: a new officer comes aboard, an
    /// owned one gains skills by the first field of "DuplicateOfficerAMStore". Gives the pop-up.
    /// </summary>
    [Pending("Economy")]
    public static Node? ShowOfficerReward(string officerCode) => null;
}
