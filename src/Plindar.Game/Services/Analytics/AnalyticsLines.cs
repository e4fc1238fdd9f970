/*
 * Builds the request lines for a session's start, its end and the events in between, each as a
 * path with its query fields. All three share the device fields. The end and event lines also
 * carry the session's start stamp beside their own time, which ties them to their session. Nothing
 * is sent from here; the callers get the text.
 */
namespace Plindar.Game;

/// <summary>The three kinds of request line that the analytics endpoint takes.</summary>
internal static class AnalyticsLines
{
    public const string AdvertisingId = "00000000-0000-0000-0000-000000000000";

    /// <summary>
    /// Read anew for each end or event line, so ts is the time when the line was built, not when it
    /// is sent.
    /// </summary>
    private static int Now => TimerManager.Instance.GetTimeStamp();

    private static Query DeviceFields =>
        [
            ("deviceOs", Device.OperatingSystem),
            ("appVersion", "1.0"),
            ("deviceType", Device.Type),
            ("udid", DeviceIdentity.Instance.Id),
        ];

    /// <summary>
    /// Takes its time from the caller instead of Now, so the caller can keep the same stamp and
    /// pass it as sessionStart to the later lines.
    /// </summary>
    public static string SessionStart(int timeStamp, string socialId, string country, int level)
    {
        Query fields =
        [
            .. DeviceFields,
            ("ts", timeStamp),
            ("lat", ""),
            ("facebookid", socialId),
            ("idfa", AdvertisingId),
            ("longi", ""),
            ("countryName", country),
            ("segment", ""),
            ("level", level),
            ("jailBroken", 0),
            ("deviceToken", ""),
        ];
        return fields.After("sessions/start");
    }

    public static string SessionEnd(string sessionStart, string country)
    {
        Query fields = [.. DeviceFields, .. TimeAndPlace(sessionStart, country)];
        return fields.After("sessions/end");
    }

    public static string Event(
        string name,
        Dictionary<string, object?>? parameters,
        string sessionStart,
        string country
    )
    {
        // The event's own parameters come last and may be null, which adds no fields. Their keys
        // are not checked here against the fixed ones.
        Query fields =
        [
            ("name", name),
            .. DeviceFields,
            ("userName", UserApi.UserName),
            .. TimeAndPlace(sessionStart, country),
            .. (parameters ?? []).Select(entry => (entry.Key, entry.Value)),
        ];
        return fields.After("events/add");
    }

    private static Query TimeAndPlace(string sessionStart, string country) =>
        [("ts", Now), ("sessionStartTs", sessionStart), ("lat", ""), ("longi", ""), ("countryName", country)];
}
