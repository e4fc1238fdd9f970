namespace Plindar.Game;

/// <summary>The day of the reward calendar: when it opens, when a day may be claimed, and how far missed days set it back.</summary>
public static class DailyRewardDays
{
    public const int Day = 86400;
    public const int CycleLength = 30;
    public const int Week = 7;

    /// <summary>A saved day of a finished cycle starts a new one.</summary>
    public static int Loaded(int savedDay) => savedDay >= CycleLength ? 0 : savedDay;

    /// <summary>A day has passed since the calendar was last shown, or it never was.</summary>
    public static bool IsDueToShow(int now, int lastSeen) => lastSeen == 0 || now - lastSeen >= Day;

    public static bool IsClaimWindowOpen(int now, int lastClaim) => now - lastClaim > Day;

    /// <summary>1 to 4 for two to five days and more since the last claim, 0 for less.</summary>
    /// <remarks>A gap of exactly three, four or five days belongs to the milder band below it.</remarks>
    public static int MissedBand(int secondsSinceClaim) =>
        secondsSinceClaim switch
        {
            <= 2 * Day => 0,
            <= 3 * Day => 1,
            <= 4 * Day => 2,
            <= 5 * Day => 3,
            _ => 4,
        };

    /// <summary>The days that a band sets the day back within a cycle: to the start of its week, and further weeks.</summary>
    public static int DaysToGoBack(int weekDays, int day) =>
        day % Week is var into and not 0 ? weekDays + into - Week : weekDays;

    /// <summary>The day after missing days of a band.</summary>
    public static int RollBack(int day, int band)
    {
        if (band is < 1 or > 4)
            return day;
        var weekDays = band * Week;
        return day <= weekDays ? 0 : day - DaysToGoBack(weekDays, day);
    }
}
