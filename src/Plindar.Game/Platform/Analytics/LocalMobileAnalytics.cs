/*
 * Keeps mobile events in the local log; a session start passes through LogEvent like an ordinary
 * event, without its keys.
 */
namespace Plindar.Game;

/// <summary>Writes to the <see cref="AnalyticsLog"/>.</summary>
public sealed class LocalMobileAnalytics : IMobileAnalytics
{
    public const string SessionStart = "(session start)";

    public bool LoggingEnabled { get; set; }

    public void StartSession(string firstKey, string secondKey) => LogEvent(SessionStart, []);

    public void LogEvent(string name, Dictionary<string, string> parameters)
    {
        AnalyticsLog.Instance.Add(
            AnalyticsService.Mobile,
            name,
            parameters.ToDictionary(entry => entry.Key, object? (entry) => entry.Value)
        );
        // The switch governs only this diagnostic line; the event is already recorded.
        if (LoggingEnabled)
            Diagnostics.Log("Analytics event: " + name);
    }
}
