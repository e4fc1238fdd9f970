/*
 * Keeps the engine's events in the local log, turning a purchase into a custom event so that both
 * calls take one path.
 */
namespace Plindar.Game;

/// <summary>Writes to the <see cref="AnalyticsLog"/>.</summary>
public sealed class LocalEngineAnalytics : IEngineAnalytics
{
    public void CustomEvent(string name, Dictionary<string, object?>? parameters) =>
        AnalyticsLog.Instance.Add(AnalyticsService.Engine, name, parameters);

    /// <summary>
    /// Receipt, signature and store flag stay out of the logged parameters.
    /// </summary>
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
