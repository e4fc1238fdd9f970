namespace Plindar.Game;

/// <summary>The mobile analytics service, which takes texts only.</summary>
public interface IMobileAnalytics
{
    bool LoggingEnabled { get; set; }

    void StartSession(string firstKey, string secondKey);

    void LogEvent(string name, Dictionary<string, string> parameters);
}
