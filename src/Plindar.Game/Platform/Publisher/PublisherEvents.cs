/*
 * Holds the event names that reach the publisher's listener as plain text, so a handler has to
 * match these exact values. LocalPublisherServices raises Ready, ServiceUnavailable, Opening and
 * Closed, each with an empty JSON object as its data.
 */
namespace Plindar.Game;

/// <summary>The names under which the publisher's services report what happens in them.</summary>
public static class PublisherEvents
{
    public const string Ready = "HALV_API_EVENT_READY";
    public const string UserChanged = "HALV_API_EVENT_USER_CHANGED";
    public const string GameAuthTokenChanged = "HALV_API_EVENT_GAME_AUTH_TOKEN_CHANGED";
    public const string LoginComplete = "HALV_API_EVENT_LOGIN_COMPLETE";
    public const string Opening = "HALV_API_EVENT_OPENING_HALVORINE";
    public const string Closed = "HALV_API_EVENT_CLOSED_HALVORINE";
    public const string UserInventory = "HALV_API_EVENT_USER_INVENTORY";
    public const string ServiceUnavailable = "HALV_API_EVENT_SERVICE_UNAVAILABLE";
    public const string ResourcesUpdated = "HALV_API_EVENT_SWRVE_RESOURCES_UPDATED";
    public const string NotificationCountUpdated = "HALV_API_EVENT_NOTIFICATION_COUNT_UPDATED";
}
