namespace Plindar.Game;

public static partial class Utility
{
    private const string NotificationTitle = "Plindar II";
    private const int NotificationId = 1;

    // A notification takes the place of the pending one only when it is due later by an amount between these.
    private const long LeastSecondsLater = 61;
    private const long MostSecondsLater = 86_399;

    private const long SecondsCountingAsSoon = 120;

    private static readonly PerRun<(NOTIFICATION_TYPE Type, long Duration, float ScheduledAt)> LastScheduled = new();

    public enum NOTIFICATION_TYPE
    {
        NONE,
        ROOM_CONSTRUCTION,
        ROOM_UPGRADE,
        ROOM_REPAIR,
        RESOURCE_GENERATION_FINISHED,
        NOVISIT_FROM_TWODAYS,
        SHIP_CONSTRUCTION_FINISHED,
        SHIP_UPGRADE_FINISHED,
        SHIP_REPAIR_FINISHED,
        OFFICER_HEALING_FINISHED,
        OFFICER_TRAINING_FINISHED,
        FRIEND_VISITED,
        PROBES_FULL,
        CREW_IDLE,
        STORAGE_ALMOST_FULL,
        SHIP_ALMOST_FULL,
        HOUR_1,
        HOUR_24,
        DAILY_BONUS,
        MISSED_DAILY_BONUS,
    }

    /// <summary>The game keeps one notification pending, and only a later one replaces it.</summary>
    /// <param name="type">What has happened, which chooses the text.</param>
    /// <param name="duration">Seconds from now.</param>
    /// <param name="titleName">The name of the room, ship or officer that it is about.</param>
    /// <param name="code">The code of that room, ship or officer; the text does not depend on it.</param>
    public static void ScheduleNotification(NOTIFICATION_TYPE type, long duration, string titleName, string code)
    {
        _ = code;
        var later = duration - LastScheduled.Value.Duration;
        if (!MainDriver.Instance.isNotificationEnable || later is < LeastSecondsLater or > MostSecondsLater)
            return;
        LastScheduled.Value = (type, duration, Clock.Time);
        Notifications.Schedule(
            NotificationId,
            TimeSpan.FromSeconds(duration),
            NotificationTitle,
            NotificationText(type, titleName)
        );
        Diagnostics.Log($"notificationId: {NotificationId}");
    }

    /// <summary>Cancels the pending notification if it is of this type.</summary>
    public static void cancleNotification(NOTIFICATION_TYPE type)
    {
        if (LastScheduled.Value.Type != type)
            return;
        Notifications.Cancel(NotificationId);
        LastScheduled.Value = default;
    }

    /// <summary>Cancels what is scheduled on the device, but still counts the last notification as pending.</summary>
    public static void cancleAllNotification() => Notifications.CancelAll();

    /// <summary>Cancels a notification that is about to fall due, so that it does not break into a video.</summary>
    public static void CheckAndCancelNotification()
    {
        var (type, duration, scheduledAt) = LastScheduled.Value;
        if (duration > 0 && duration - ((long)Clock.Time - (long)scheduledAt) <= SecondsCountingAsSoon)
            cancleNotification(type);
    }

    private static string NotificationText(NOTIFICATION_TYPE type, string titleName) =>
        type switch
        {
            NOTIFICATION_TYPE.RESOURCE_GENERATION_FINISHED => Localized($"{type}")
                .Replace("$", ResourceName(titleName)),
            NOTIFICATION_TYPE.NOVISIT_FROM_TWODAYS => Localized("NO_VISIT_FROM_TWO_DAYS"),
            NOTIFICATION_TYPE.HOUR_24 => Localized(nameof(NOTIFICATION_TYPE.HOUR_1)),
            >= NOTIFICATION_TYPE.ROOM_CONSTRUCTION and <= NOTIFICATION_TYPE.OFFICER_TRAINING_FINISHED => Named(
                titleName,
                Localized($"{type}")
            ),
            >= NOTIFICATION_TYPE.FRIEND_VISITED and <= NOTIFICATION_TYPE.MISSED_DAILY_BONUS => Localized($"{type}"),
            _ => "Task Completed ",
        };

    /// <summary>A producing room names what it makes by its inner name ("Power"); the player reads it in their language.</summary>
    private static string ResourceName(string name) =>
        LocalizationManager.Instance.HasText($"UI_{name.ToUpperInvariant()}")
            ? Localized($"UI_{name.ToUpperInvariant()}")
            : name;

    /// <summary>The name in the quotation marks of the language, and the text beside it, as close as it writes them.</summary>
    private static string Named(string name, string text) =>
        Localized("NAMED_NOTIFICATION")
            .Replace("{1}", text, StringComparison.Ordinal)
            .Replace("{0}", name, StringComparison.Ordinal);

    private static string Localized(string key) => LocalizationManager.Instance.GetText(key);
}
