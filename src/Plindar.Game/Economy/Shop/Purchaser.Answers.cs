namespace Plindar.Game;

// The store's answers. A sale is granted by the product that the store reports, and kept in the same save that
// records it as granted, so that a sale delivered again at the next start is not granted twice.
public sealed partial class Purchaser
{
    [Pending("Economy")]
    public void OnInitialized(IStore store) { }

    [Pending("Economy")]
    public void OnInitializeFailed(string reason) { }

    [Pending("Economy")]
    public void OnPurchaseSucceeded(StoreSale purchase) { }

    [Pending("Economy")]
    public void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason) { }

    /// <summary>Grants the sale, saves, and completes it with the store.</summary>
    [Pending("Economy")]
    public void FinishTransaction(StoreSale purchase) { }
}
