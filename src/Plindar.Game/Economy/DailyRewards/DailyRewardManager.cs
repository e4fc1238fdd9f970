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

    private static Hud Hud => Hud.Instance;

    /// <summary>Seconds since 1970 by the device's clock in UTC: no server is asked.</summary>
    public static int GetServerTime() => GrellocManager.ServerTime();

    /// <summary>Loads the day state, and tells whether the daily reward is on.</summary>
    public bool CanPopUp()
    {
        // Any value but 0 switches it off; a missing key reads as 0.
        if (MVController.Instance.getMasterValueBasedOnKey(MVController.ENABLE_DAILY_REWARDS) != 0)
        {
            Hud.canShowDailyRewardPopUp = false;
            return false;
        }
        Hud.canShowDailyRewardPopUp = true;
        LoadDayState();
        Hud.currentDailyRewardDay = DailyRewardDays.Loaded(Hud.currentDailyRewardDay);
        return true;
    }

    /// <summary>A day has passed since the calendar was last shown.</summary>
    public bool CheckLastSeenOfDailyReward() => DailyRewardDays.IsDueToShow(GetServerTime(), Hud.lastSeenDailyReward);

    /// <summary>Loads the day state without the switch and without starting a new cycle.</summary>
    public void UpdateDailyRewardData() => LoadDayState();

    /// <summary>A key that the store lacks leaves its value as it is.</summary>
    private static void LoadDayState()
    {
        var store = SessionCommon.Instance;
        if (store.Owner != SaveOwner.Player)
            return;
        var hud = Hud;
        Load(SessionCommon.KEY_DAILYREWARD_DAY, ref hud.currentDailyRewardDay);
        Load(SessionCommon.KEY_LAST_REWARD_CLAIM_TIME, ref hud.lastRewardClaimTime);
        Load(SessionCommon.KEY_LAST_SEEN_DAILY_REWARD, ref hud.lastSeenDailyReward);

        void Load(string key, ref int field)
        {
            if (store.GetValue(key) is { } value)
                field = Value.Int(value, 0);
        }
    }
}
