/*
 * Turns an event name from the publisher's services into a call of the matching delegate.
 * HandleHalvorineEvent, registered as the listener when the services are initialised, picks the
 * delegate by name and invokes it. The delegates live in one Subscribers object behind Cell, and
 * the static properties expose its fields by reference, so += on a property changes the stored
 * field itself.
 */
namespace Plindar.Game;

// The services' named events, passed on to whoever subscribes with +=.
public sealed partial class HalvorineManager
{
    private static readonly PerRun<Subscribers> Cell = new(() => new());

    public static ref Action? eventReady => ref Cell.Value.Ready;
    public static ref Action? eventUserChanged => ref Cell.Value.UserChanged;
    public static ref Action? eventGameAuthChanged => ref Cell.Value.GameAuthChanged;
    public static ref Action? eventLoginComplete => ref Cell.Value.LoginComplete;
    public static ref Action? eventOpenPanel => ref Cell.Value.OpenPanel;
    public static ref Action? eventClosePanel => ref Cell.Value.ClosePanel;
    public static ref Action? eventUserInventory => ref Cell.Value.UserInventory;
    public static ref Action? eventServiceUnavailable => ref Cell.Value.ServiceUnavailable;
    public static ref Action? eventSwrveResourceUpdate => ref Cell.Value.ResourceUpdate;
    public static ref Action? eventNotificationCountUpdate => ref Cell.Value.NotificationCountUpdate;

    /// <summary>Every other event, with its name and its JSON text.</summary>
    public static ref Action<string?, string?>? eventPanelMessage => ref Cell.Value.PanelMessage;

    public static void HandleHalvorineEvent(string? eventName, string? eventJSON)
    {
        // The JSON of a changed auth token is kept out of the log; other events are logged with
        // theirs.
        var loggable = eventName == PublisherEvents.GameAuthTokenChanged ? "" : eventJSON;
        Diagnostics.Log($"HandleHalvorineEvent: {eventName} : {loggable}");

        // The named events are raised without their JSON. Any other name, null included, falls to
        // the last arm, whose lambda looks up eventPanelMessage and passes both arguments on.
        var subscribers = eventName switch
        {
            PublisherEvents.Ready => eventReady,
            PublisherEvents.UserChanged => eventUserChanged,
            PublisherEvents.GameAuthTokenChanged => eventGameAuthChanged,
            PublisherEvents.LoginComplete => eventLoginComplete,
            PublisherEvents.Opening => eventOpenPanel,
            PublisherEvents.Closed => eventClosePanel,
            PublisherEvents.UserInventory => eventUserInventory,
            PublisherEvents.ServiceUnavailable => eventServiceUnavailable,
            PublisherEvents.ResourcesUpdated => eventSwrveResourceUpdate,
            PublisherEvents.NotificationCountUpdated => eventNotificationCountUpdate,
            _ => () => eventPanelMessage?.Invoke(eventName, eventJSON),
        };
        // Null when nobody has subscribed to the chosen event, which then ends here.
        subscribers?.Invoke();
    }

    /// <summary>
    /// The members must be fields, since an ordinary property cannot be returned by reference.
    /// </summary>
    private sealed class Subscribers
    {
        public Action? Ready;
        public Action? UserChanged;
        public Action? GameAuthChanged;
        public Action? LoginComplete;
        public Action? OpenPanel;
        public Action? ClosePanel;
        public Action? UserInventory;
        public Action? ServiceUnavailable;
        public Action? ResourceUpdate;
        public Action? NotificationCountUpdate;
        public Action<string?, string?>? PanelMessage;
    }
}
