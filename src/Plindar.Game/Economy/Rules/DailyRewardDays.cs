namespace Plindar.Game;

/// <summary>The day of the reward calendar: when it opens, when a day may be claimed, and how far missed days set it back.</summary>
public static class DailyRewardDays
{
    public const int Day = 86400;
    public const int CycleLength = 30;

    /// <summary>A saved day of a finished cycle starts a new one.</summary>
    [Pending("Economy")]
    public static int Loaded(int savedDay) => 0;

    /// <summary>A day has passed since the calendar was last shown, or it never was.</summary>
    [Pending("Economy")]
    public static bool IsDueToShow(int now, int lastSeen) => false;

    [Pending("Economy")]
    public static bool IsClaimWindowOpen(int now, int lastClaim) => false;

    /// <summary>1 to 4 for two to five days and more since the last claim, 0 for less.</summary>
    [Pending("Economy")]
    public static int MissedBand(int secondsSinceClaim) => 0;

    /// <summary>The days that a band sets the day back within a cycle: to the start of its week, and further weeks.</summary>
    [Pending("Economy")]
    public static int DaysToGoBack(int weekDays, int day) => 0;

    /// <summary>The day after missing days of a band.</summary>
    [Pending("Economy")]
    public static int RollBack(int day, int band) => 0;
}
