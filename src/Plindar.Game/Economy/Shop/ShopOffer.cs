namespace Plindar.Game;

/// <summary>What every kind of shop offer has in the game info.</summary>
public abstract class ShopOffer(ValueMap entity)
{
    public string code = entity.RequiredText("code");
    public string title = entity.RequiredText("label");

    /// <summary>An amount of Zembrite, or a money text such as "$4.99" for a store product.</summary>
    public string packCost = entity.RequiredText("packCost");
    public string description = entity.RequiredText("description");
    public string productidIos = entity.RequiredText("productidIos").Trim();

    /// <summary>Not empty for a store product.</summary>
    public string iapIdentifier = entity.RequiredText("iapIdentifier").Trim();
    public string productidAndroid = entity.RequiredText("productidAndroid").Trim();
    public int childOrder = EntityValues.IntOrZero(entity.Text("orderinui"));
    public int isDiscount = entity.RequiredInt("isdiscount");
    public int showInStore = EntityValues.IntOrZero(entity.Text("gameStore", "1"));

    /// <summary>One field of a "packQuantity" made of several joined by '#'.</summary>
    protected static string? QuantityField(ValueMap entity, int index) =>
        entity.RequiredText("packQuantity").Split('#') is { Length: > 1 } fields
            ? fields.ElementAtOrDefault(index)
            : null;

    protected static int QuantityNumber(ValueMap entity, int index) =>
        EntityValues.IntOrZero(QuantityField(entity, index));
}
