namespace Plindar.Game;

/// <summary>The one door for analytics: it hands each event to the backend that the caller names.</summary>
public sealed partial class VMAnalytics
{
    public const string DELTA = "delta.";
    public const string SWRVE = "swrve.";
    public const string ADJUST = "adjust.";

    /// <summary>The publisher forwards an event to a further service by the prefix of its name.</summary>
    private static readonly string[] PublisherPrefixes = ["", DELTA, ADJUST];

    public enum ANALYTICS_TYPE
    {
        /// <summary>Despite its name, events of this type reach the mobile analytics only.</summary>
        ALL,
        TQ,
        FLURRY,
        HALVORINE,
        SWRVE,
        KELVASH,
        GOOGLE,
        UPSHOT,
    }

    public static VMAnalytics Instance => PerRun.Single<VMAnalytics>();

    /// <summary>Reports an event. No backend times events, so <paramref name="timedEvent"/> changes nothing.</summary>
    public void OnLogEvent(
        ANALYTICS_TYPE analyticsType,
        EVENT_NAME eventId,
        Dictionary<string, object?>? parameters = null,
        bool timedEvent = false
    )
    {
        var name = EventNames[(int)eventId];
        switch (analyticsType)
        {
            case ANALYTICS_TYPE.ALL or ANALYTICS_TYPE.FLURRY:
                Sdk.MobileAnalytics.LogEvent(name, AsTexts(parameters));
                break;
            case ANALYTICS_TYPE.TQ:
                LocalAnalytics.Instance.OnLogEvent(name, parameters is { Count: > 0 } ? new(parameters) : null);
                break;
            case ANALYTICS_TYPE.HALVORINE:
                foreach (var prefix in PublisherPrefixes)
                    Sdk.Publisher.AddEvent(prefix + name, parameters);
                break;
            case ANALYTICS_TYPE.KELVASH:
                Sdk.EngineAnalytics.CustomEvent(name, parameters);
                break;
        }
    }

    public void OnSessionStart(ANALYTICS_TYPE analyticsType)
    {
        if (analyticsType is ANALYTICS_TYPE.ALL or ANALYTICS_TYPE.TQ)
            LocalAnalytics.Instance.OnSessionStart();
        if (analyticsType is ANALYTICS_TYPE.ALL or ANALYTICS_TYPE.FLURRY)
        {
            var settings = GameSettings.Current;
            Sdk.MobileAnalytics.StartSession(
                settings.Service("MobileAnalyticsFirstKey"),
                settings.Service("MobileAnalyticsSecondKey")
            );
        }
    }

    public void OnSessionEnd(ANALYTICS_TYPE analyticsType)
    {
        if (analyticsType == ANALYTICS_TYPE.TQ)
            LocalAnalytics.Instance.OnSessionEnd();
    }

    public void OnFinishPurchase(ANALYTICS_TYPE analyticsType)
    {
        if (analyticsType == ANALYTICS_TYPE.KELVASH)
            Sdk.EngineAnalytics.ReportPurchase(new StorePurchase("", 0, "", "", "", ThroughStoreService: true));
    }

    private static Dictionary<string, string> AsTexts(Dictionary<string, object?>? parameters) =>
        parameters?.ToDictionary(entry => entry.Key, entry => Value.Text(entry.Value)) ?? [];
}
