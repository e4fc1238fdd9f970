namespace Plindar.Game;

/// <summary>The publisher's services: its analytics, purchase tracking and its own window.</summary>
public interface IPublisherServices
{
    bool IsInitialized { get; }

    bool IsFloatingButtonShown { get; }

    /// <summary>Asked at every event for the properties that go with all of them.</summary>
    Func<ValueMap>? CommonProperties { set; }

    /// <summary>Hears of a button in one of the publisher's messages: its id, type and action.</summary>
    Action<string, string, string>? ButtonActionListener { set; }

    Action<ValueMap>? ParameterListener { set; }

    /// <summary>Takes the settings, which must come before <see cref="Initialize"/>.</summary>
    void Configure(PublisherSettings settings);

    void Initialize(int gameId, string apiKey);

    /// <summary>Sends the services' own events, each a name and a JSON text, for as long as the receiver lives.</summary>
    void SetEventListener(Node receiver, Action<string?, string?> listener);

    void AddEvent(string name, Dictionary<string, object?>? parameters);

    void StartPurchase(string productId, int quantity, Dictionary<string, object?> gameFields);

    /// <param name="result">"SUCCESS" or "FAIL".</param>
    /// <param name="detail">The store's transaction data, or the reason for the failure.</param>
    void FinishPurchase(string result, string detail, Dictionary<string, object?> gameFields);

    void OpenWindow();

    void HideFloatingButton();
}
