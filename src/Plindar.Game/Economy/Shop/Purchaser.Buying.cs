namespace Plindar.Game;

// Asking the store, after the connectivity check.
public sealed partial class Purchaser
{
    [Pending("Economy")]
    public void BuyConsumable(ShopItemCommonStruct product, Action<bool>? callback = null) { }

    [Pending("Economy")]
    public void BuyProductID(string productId, Action<bool>? callback = null) { }

    /// <summary>Opens the shop on the tab that shows what was bought.</summary>
    [Pending("Economy")]
    public static void CheckAndOpenRespectiveStore(string tab) { }
}
