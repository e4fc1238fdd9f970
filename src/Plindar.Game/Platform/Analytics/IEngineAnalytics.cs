/*
 * Defines what the engine's analytics accept: free-form custom events, and purchases as one record
 * holding price, receipt and signature.
 */
namespace Plindar.Game;

public sealed record StorePurchase(
    string ProductId,
    decimal Amount,
    string Currency,
    string Receipt,
    string Signature,
    bool ThroughStoreService
);

/// <summary>The engine's analytics service.</summary>
public interface IEngineAnalytics
{
    void CustomEvent(string name, Dictionary<string, object?>? parameters);

    void ReportPurchase(StorePurchase purchase);
}
