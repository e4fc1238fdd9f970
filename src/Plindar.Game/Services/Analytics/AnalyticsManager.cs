/*
 * Prepares first-launch events and remembers in the preferences which have been fired.
 * StartAnalyticsManager walks through its steps in order, and FireLaunchTestEvent lets each name
 * through once. FireAnalyticsEvent logs the name and returns the texts, which the launch path
 * discards.
 */
namespace Plindar.Game;

/// <summary>An older reporter of first-launch steps. It prepares its events and sends none, and is not in use.</summary>
public static class AnalyticsManager
{
    private static readonly PerRun<bool> Initialized = new();

    public static bool isIntialized => Initialized.Value;

    /// <summary>
    /// Only sets the flag that isIntialized reports. The other methods here do not check it, so
    /// they work without this call.
    /// </summary>
    public static void Init() => Initialized.Value = true;

    public static void StartAnalyticsManager()
    {
        FireLaunchTestEvent("1_1_MobileAnalyticsSetLocation");
        FireLaunchTestEvent("1_2_MobileAnalyticsEnableLogging");
        Sdk.MobileAnalytics.LoggingEnabled = false;
        FireLaunchTestEvent("1_3_MobileAnalyticsStartSession");
    }

    /// <summary>Fires an event once in the life of an installation.</summary>
    public static void FireLaunchTestEvent(string eventName)
    {
        if (IsFirstLaunchEventTriggered(eventName))
            return;
        // Marked before it is fired, so an event that fails on the way is not tried again at the
        // next launch. The key is the bare event name, without the _firstLaunch prefix.
        SetFirstLaunchEvent(eventName);
        FireAnalyticsEvent(
            "_firstLaunch" + eventName,
            new()
            {
                ["ramSize"] = Device.MemoryMegabytes,
                ["DeviceOS"] = Device.OperatingSystem,
                ["DeviceType"] = Device.Type,
            }
        );
    }

    /// <summary>
    /// Asking also writes: an unknown name is stored as 0, and only 1 means fired. The names share
    /// the preferences with other settings, so a new one must not match an existing key.
    /// </summary>
    public static bool IsFirstLaunchEventTriggered(string eventName)
    {
        if (!Preferences.HasKey(eventName))
            Preferences.SetInt(eventName, 0);
        return Preferences.GetInt(eventName) == 1;
    }

    public static void SetFirstLaunchEvent(string eventName) => Preferences.SetInt(eventName, 1);

    /// <summary>Returns the texts that the event would carry.</summary>
    public static Dictionary<string, string> FireAnalyticsEvent(
        string eventName,
        Dictionary<string, object?> parameters,
        string category = "",
        string subCategory = "",
        string subSubCategory = ""
    )
    {
        Diagnostics.Log("<<Analytics Manager>> FireAnalyticsEvent " + eventName);
        (string Key, string Text)[] headings =
        [
            ("Category", category),
            ("SubCategory", subCategory),
            ("SubSubCategory", subSubCategory),
        ];
        // Empty headings are left out, and so are null parameters below. A parameter with the same
        // key as a heading replaces it, so one named Category wins over the category argument.
        var texts = headings.Where(heading => heading.Text != "").ToDictionary();
        foreach (var (key, value) in parameters.Where(entry => entry.Value is not null))
            texts[key] = Value.Text(value);
        return texts;
    }
}
