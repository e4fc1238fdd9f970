namespace Plindar.Game;

/// <summary>A number of seconds as timer labels show it: "04:59", or from one hour on "01:00:00".</summary>
public readonly struct Time_HHMMSS
{
    private readonly int total;

    /// <param name="totalSeconds">The time; a negative one shows as zeros.</param>
    /// <param name="withoutHours">
    /// Asks for minutes and seconds alone. The text has hours all the same once an hour is left, so that no label hides
    /// one.
    /// </param>
    public Time_HHMMSS(int totalSeconds, bool withoutHours)
    {
        _ = withoutHours;
        total = Math.Max(0, totalSeconds);
    }

    public int hour => total / 3600;

    public int minute => total % 3600 / 60;

    public int seconds => total % 60;

    public string formattedTime => hour < 1 ? $"{minute:00}:{seconds:00}" : $"{hour:00}:{minute:00}:{seconds:00}";

    public override string ToString() => formattedTime;
}
