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

/// <summary>Writes to the <see cref="AnalyticsLog"/>.</summary>
public sealed class LocalEngineAnalytics : IEngineAnalytics
{
    public void CustomEvent(string name, Dictionary<string, object?>? parameters) =>
        AnalyticsLog.Instance.Add(AnalyticsService.Engine, name, parameters);

    public void ReportPurchase(StorePurchase purchase) =>
        CustomEvent(
            "(purchase)",
            new()
            {
                ["product"] = purchase.ProductId,
                ["amount"] = purchase.Amount,
                ["currency"] = purchase.Currency,
            }
        );
}
