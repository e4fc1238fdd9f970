/*
 * Copies the publisher's service settings out of GameSettings once, at construction, so a later
 * change there does not reach an existing instance. The finished object goes to
 * IPublisherServices.Configure before Initialize is called.
 */
namespace Plindar.Game;

/// <summary>How the publisher's services, and the three services to which they forward events, are reached.</summary>
public sealed class PublisherSettings(GameSettings settings)
{
    public string AutoAnalyticsMode { get; } = "ENABLE_ALL";
    /// <summary>
    /// False unless the object initializer sets it; unlike its neighbours it is not read from the
    /// game settings.
    /// </summary>
    public bool DebugLogging { get; init; }

    public string AnalyticsId { get; } = settings.Service("PublisherAnalyticsId");
    public string AnalyticsKey { get; } = settings.Service("PublisherAnalyticsKey");

    public int EngagementAppId { get; } = Value.Int(settings.Service("EngagementAppId"));
    public string EngagementApiKey { get; } = settings.Service("EngagementApiKey");

    public string EnvironmentKey { get; } = settings.Service("AnalyticsEnvironmentKey");
    public string CollectEndpoint { get; } = settings.Service("AnalyticsCollectEndpoint");
    public string EngageEndpoint { get; } = settings.Service("AnalyticsEngageEndpoint");

    public string AttributionEnvironment { get; } = settings.Service("AttributionEnvironment");
    public string AttributionAppToken { get; } = settings.Service("AttributionAppToken");

    /// <summary>
    /// Maps an event's short name to its configured token. Keys are case-sensitive, so "Sale" does
    /// not find the entry for "sale".
    /// </summary>
    public IReadOnlyDictionary<string, string> AttributionEventTokens { get; } =
        new Dictionary<string, string>
        {
            ["install"] = settings.Service("AttributionInstallToken"),
            ["session"] = settings.Service("AttributionSessionToken"),
            ["sale"] = settings.Service("AttributionSaleToken"),
        };
}
