namespace Plindar.Game;

/// <summary>
/// The daily reward: a calendar of 30 days that opens by itself once a day, where a day missed by two days or more
/// sets the player back by weeks.
/// </summary>
public sealed partial class DailyRewardManager : Component
{
    public const string DAILY_REWARD_TEMPLATE = "Prefabs/Common/DailyRewards";

    /// <summary>Seconds.</summary>
    public int twentyFourHour = 86400;
    public int twoDays = 172800;
    public int threeDays = 259200;
    public int fourDays = 345600;
    public int fiveDays = 432000;

    /// <summary>Days.</summary>
    public int oneWeek = 7;
    public int twoWeek = 14;
    public int threeWeek = 21;
    public int fourWeek = 28;

    /// <summary>Today's day may be claimed.</summary>
    public bool is24HoursCompleted;

    public Template? dailyRewardPrefab;

    /// <summary>The open calendar, or none.</summary>
    public Node? dailyRewardPopup;

    /// <summary>Runs when the calendar closes.</summary>
    public Action? OnDailyRewardWindowClosed;

    public static DailyRewardManager? Instance => World.Cached<DailyRewardManager>();

    /// <summary>Seconds since 1970 by the device's clock in UTC: no server is asked.</summary>
    [Pending("Economy")]
    public static int GetServerTime() => 0;

    /// <summary>Loads the day state, and tells whether the daily reward is on.</summary>
    [Pending("Economy")]
    public bool CanPopUp() => false;

    /// <summary>A day has passed since the calendar was last shown.</summary>
    [Pending("Economy")]
    public bool CheckLastSeenOfDailyReward() => false;

    /// <summary>Loads the day state without the switch and without starting a new cycle.</summary>
    [Pending("Economy")]
    public void UpdateDailyRewardData() { }
}
