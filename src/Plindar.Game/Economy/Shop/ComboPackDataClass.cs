namespace Plindar.Game;

/// <summary>A store product that holds any mix of an officer pack, resources and Zembrite.</summary>
public sealed class ComboPackDataClass(ValueMap entity) : ShopOffer(entity)
{
    public const string NoOfficerPack = "0";

    public string officerPackCode = QuantityField(entity, 0) ?? NoOfficerPack;
    public int officerCount = QuantityNumber(entity, 0);
    public int commandValue = QuantityNumber(entity, 1);
    public int researchValue = QuantityNumber(entity, 2);
    public int powerValue = QuantityNumber(entity, 3);
    public int zembriteValue = QuantityNumber(entity, 4);
}
