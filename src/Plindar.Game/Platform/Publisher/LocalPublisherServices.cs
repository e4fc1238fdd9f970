/*
 * Records events and purchases in the analytics log and reports its own state to one listener.
 * Configure must come before Initialize, which checks the settings and then raises Ready or
 * ServiceUnavailable. Purchases pass through AddEvent, so they carry the common properties too,
 * and the window's opening and closing reach the listener through Raise.
 */
namespace Plindar.Game;

/// <summary>
/// Writes events and purchases to the <see cref="AnalyticsLog"/>, and has a small window of its own. It shows no
/// floating button and sends no messages, so nothing calls the two message listeners.
/// </summary>
public sealed class LocalPublisherServices : IPublisherServices
{
    private Node? receiver;
    private Action<string?, string?>? listener;

    public static LocalPublisherServices Instance => PerRun.Single<LocalPublisherServices>();

    /// <summary>While false, the services answer that they are unavailable.</summary>
    public bool IsAvailable { get; set; } = true;

    public PublisherSettings? Settings { get; private set; }

    public bool IsInitialized { get; private set; }

    public bool IsFloatingButtonShown => false;

    public Func<ValueMap>? CommonProperties { get; set; }

    public Action<string, string, string>? ButtonActionListener { get; set; }

    public Action<ValueMap>? ParameterListener { get; set; }

    public void Configure(PublisherSettings settings) => Settings = settings;

    public void Initialize(int gameId, string apiKey)
    {
        IsInitialized = true;
        // The flag can only fall here: missing settings, a gameId of 0 or an empty key clears it,
        // and a later Initialize with good values does not restore it. IsInitialized is true
        // either way.
        IsAvailable &= Settings is not null && gameId > 0 && apiKey != "";
        Raise(IsAvailable ? PublisherEvents.Ready : PublisherEvents.ServiceUnavailable);
    }

    public void SetEventListener(Node receiver, Action<string?, string?> listener) =>
        (this.receiver, this.listener) = (receiver, listener);

    public void AddEvent(string name, Dictionary<string, object?>? parameters)
    {
        // The copy keeps the common properties out of the caller's dictionary. TryAdd lets the
        // event's own value win: with "level" 3 in the event and 5 in the common properties, 3 is
        // logged.
        var fields = parameters?.ToDictionary() ?? [];
        foreach (var (key, value) in CommonProperties?.Invoke() ?? [])
            fields.TryAdd(key, value);
        AnalyticsLog.Instance.Add(AnalyticsService.Publisher, name, fields);
    }

    public void StartPurchase(string productId, int quantity, Dictionary<string, object?> gameFields) =>
        AddEvent("(purchase start)", new(gameFields) { ["product"] = productId, ["quantity"] = quantity });

    public void FinishPurchase(string result, string detail, Dictionary<string, object?> gameFields) =>
        AddEvent("(purchase finish)", new(gameFields) { ["result"] = result });

    public void OpenWindow()
    {
        if (!IsAvailable)
        {
            Raise(PublisherEvents.ServiceUnavailable);
            MessageWindow.ShowNotice("SERVICE_UNAVAILABLE");
            return;
        }
        Raise(PublisherEvents.Opening);
        StandInWindow.Open<MessageWindow>(MessageLayouts.Publisher).Closed = () => Raise(PublisherEvents.Closed);
    }

    public void HideFloatingButton() { }

    private void Raise(string eventName) =>
        StandInHost.Later(() =>
        {
            // Receiver and listener are read when the delayed call runs, so a listener set just
            // after Initialize in the same frame still hears its answer, and a receiver destroyed
            // meanwhile gets nothing.
            if (receiver.IsAlive())
                listener?.Invoke(eventName, "{}");
        });
}
