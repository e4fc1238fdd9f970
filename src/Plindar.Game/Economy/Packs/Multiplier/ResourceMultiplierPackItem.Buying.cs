namespace Plindar.Game;

// Buying a multiplier: the store, then the multiplier is kept at once and its opening shown.
public sealed partial class ResourceMultiplierPackItem
{
    [Pending("Economy")]
    public void UpdateData(MultiplierPackDataClass record) { }

    [Pending("Economy")]
    public ShopItemCommonStruct GetItemCommonStruct(MultiplierPackDataClass record) => default;

    [Pending("Economy")]
    public void BuyButton() { }

    /// <summary>The store has sold the pack.</summary>
    [Pending("Economy")]
    public void OnFinishedPurchased() { }

    [Pending("Economy")]
    public IEnumerable<Wait> MultiplierPackPurchaseSuccess() => [];

    [Pending("Economy")]
    public IEnumerable<Wait> PackOpenAnimation() => [];

    [Pending("Economy")]
    public IEnumerable<Wait> closeAnimationPanel(float delay) => [];
}
