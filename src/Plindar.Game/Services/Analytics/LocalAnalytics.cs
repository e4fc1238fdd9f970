namespace Plindar.Game;

[Pending("Services")]
public sealed class LocalAnalytics
{
    public static LocalAnalytics Instance => PerRun.Single<LocalAnalytics>();

    public void OnSessionStart() { }

    public void OnSessionEnd() { }

    public void OnLogEvent(string eventName, Dictionary<string, object?>? eventInfo) { }
}
