namespace Plindar.Game;

// Buying from a tile: Zembrite for officer and resource packs, the store for Zembrite packs.
public sealed partial class ShopItem
{
    /// <summary>Labels the tile.</summary>
    [Pending("Economy")]
    public void SetData(StructShopDetail record, Sprite? sprite) { }

    /// <summary>The price buttons and the free pack's claim button.</summary>
    [Pending("Economy")]
    public void BuyButtonClick() { }

    /// <summary>The result of a purchase.</summary>
    [Pending("Economy")]
    public void IapCallback(bool success) { }

    /// <summary>The product as the purchase service sees it.</summary>
    [Pending("Economy")]
    public ShopItemCommonStruct GetItemCommonStruct() => default;

    /// <summary>Offers to fill the storage up when the pack does not fit it.</summary>
    [Pending("Economy")]
    public void StorageFullAlert(ShopItem tile) { }

    /// <summary>What a resource pack sells with the storage of the moment.</summary>
    [Pending("Economy")]
    private FillUpOffer Fit() => default;
}
