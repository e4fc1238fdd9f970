namespace Plindar.Game;

/// <summary>Counts down the production multiplier that runs.</summary>
public sealed class ResourceMultiplierTimerController : Component
{
    public Label? timerText;

    /// <summary>When the multiplier ends, in seconds.</summary>
    public int resetTime;

    /// <summary>The text of "MULTIPLIER_VALID_DAYS".</summary>
    public string day = "";

    protected override void OnCreated() => day = TextOf("MULTIPLIER_VALID_DAYS");

    protected override void OnEnabled()
    {
        day = TextOf("MULTIPLIER_VALID_DAYS");
        resetTime = Hud.Instance.OrNull()?.doubleProductionResetTime ?? 0;
    }

    protected override void OnFrame()
    {
        int left = resetTime - TimerManager.Instance.GetTimeStamp();
        if (left < 1)
        {
            Node.SetActive(false);
            return;
        }
        if (timerText is not null)
            timerText.Text = TimeLeft(left, day);
    }

    /// <summary>Whole days from two days on, else the time of the clock, with hours up to 47.</summary>
    public static string TimeLeft(int seconds, string daysText) =>
        seconds > 172799 ? $"{seconds / 86400} {daysText}" : new Time_HHMMSS(seconds, false).formattedTime;
}
