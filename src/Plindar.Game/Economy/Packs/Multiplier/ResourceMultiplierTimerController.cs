namespace Plindar.Game;

/// <summary>Counts down the production multiplier that runs.</summary>
public sealed class ResourceMultiplierTimerController : Component
{
    public Label? timerText;

    /// <summary>When the multiplier ends, in seconds.</summary>
    public int resetTime;

    /// <summary>The text of "MULTIPLIER_VALID_DAYS".</summary>
    public string day = "";

    /// <summary>The text of "MULTIPLIER_HOURS", the short word for the hours after the days.</summary>
    public string hour = "";

    protected override void OnCreated() => TakeWords();

    protected override void OnEnabled()
    {
        TakeWords();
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
            timerText.Text = TimeLeft(left, day, hour);
    }

    private void TakeWords()
    {
        day = TextOf("MULTIPLIER_VALID_DAYS");
        hour = TextOf("MULTIPLIER_HOURS");
    }

    /// <summary>
    /// From two days on, the whole days and the whole hours after them, so that a pack of three days bought a moment
    /// ago does not read as two; else the time of the clock, with hours up to 47.
    /// </summary>
    public static string TimeLeft(int seconds, string daysText, string hoursText)
    {
        if (seconds <= 172799)
            return new Time_HHMMSS(seconds, false).formattedTime;
        var (days, hours) = (seconds / 86400, seconds % 86400 / 3600);
        return hours == 0 ? $"{days} {daysText}" : $"{days} {daysText} {hours} {hoursText}";
    }
}
