namespace Plindar.Game;

/// <summary>A store product as the purchase service sees it.</summary>
public struct ShopItemCommonStruct
{
    public string code;
    public string categoryCode;
    public string title;
    public string description;
    public string iapIdentifier;
    public string productidAndroid;
    public string productidIos;
    public string cost;
    public int discountPercentage;
    public int zembriteValue;
    public int commandValue;
    public int researchValue;
    public int powerValue;
    public ShipView.RESOURCE resourceType;

    /// <summary>Runs after the store reports success.</summary>
    public Action? callback;

    /// <summary>The offer's texts, product names and price as the store sells it; the amounts are the caller's.</summary>
    public static ShopItemCommonStruct For(ShopOffer offer, ShipView.RESOURCE resourceType, Action? callback) =>
        new()
        {
            code = "",
            categoryCode = "",
            title = offer.title,
            description = offer.description,
            iapIdentifier = offer.iapIdentifier,
            productidAndroid = offer.productidAndroid,
            productidIos = offer.productidIos,
            cost = offer.packCost,
            resourceType = resourceType,
            callback = callback,
        };
}
