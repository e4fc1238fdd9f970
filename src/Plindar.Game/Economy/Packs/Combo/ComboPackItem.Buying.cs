namespace Plindar.Game;

// Buying a combo: the storage check, the store, then the grant and the flights.
public sealed partial class ComboPackItem
{
    [Pending("Economy")]
    public void UpdateData(ComboPackDataClass record) { }

    [Pending("Economy")]
    public ShopItemCommonStruct GetItemCommonStruct(ComboPackDataClass record) => default;

    /// <summary>The same for a multiplier pack.</summary>
    [Pending("Economy")]
    public ShopItemCommonStruct GetItemCommonStruct(MultiplierPackDataClass record) => default;

    /// <summary>The price button, and the special offer's purchase of this pack.</summary>
    [Pending("Economy")]
    public void BuyButton() { }

    /// <summary>The store has sold the pack.</summary>
    [Pending("Economy")]
    public void OnFinishedPurchased() { }

    /// <summary>Every resource of the pack fits the free storage.</summary>
    [Pending("Economy")]
    public bool IsEnoughStorage() => false;

    [Pending("Economy")]
    public void StorageFullAlert() { }

    [Pending("Economy")]
    public void UpdateResourcesBasedOnReward() { }

    [Pending("Economy")]
    public IEnumerable<Wait> PurchaseAnimationSequence() => [];

    [Pending("Economy")]
    public IEnumerable<Wait> ComboPackPurchaseSuccess(string officerPackCode) => [];
}
