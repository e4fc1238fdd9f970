namespace Plindar.Game;

/// <summary>A number of seconds as timer labels show it: "04:59", or from one hour on "01:00:00".</summary>
public readonly struct Time_HHMMSS(int totalSeconds)
{
    private readonly int total = Math.Max(0, totalSeconds);

    public int hour => total / 3600;

    public int minute => total % 3600 / 60;

    public int seconds => total % 60;

    public string formattedTime => hour < 1 ? $"{minute:00}:{seconds:00}" : $"{hour:00}:{minute:00}:{seconds:00}";

    public override string ToString() => formattedTime;
}
