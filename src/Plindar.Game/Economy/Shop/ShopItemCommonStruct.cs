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
}
