namespace Plindar.Game;

/// <summary>A wall of partners' offers, each of which credits the player when done. Every event comes on a later frame.</summary>
public interface IOfferWall
{
    bool IsAvailable { get; }

    void Show(string placementName);

    event Action? Opened;

    event Action? Closed;

    event Action<AdError>? ShowFailed;

    /// <summary>Credits earned: "credits" for those of this report and "totalCredits" for all so far, as texts.</summary>
    event Action<IReadOnlyDictionary<string, string>>? Credited;

    event Action<AdError>? CreditsFailed;

    event Action<bool>? AvailabilityChanged;
}
