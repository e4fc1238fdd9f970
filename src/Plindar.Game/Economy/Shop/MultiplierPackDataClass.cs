namespace Plindar.Game;

/// <summary>A pack that multiplies all production for some days.</summary>
public sealed class MultiplierPackDataClass(ValueMap entity) : ShopOffer(entity)
{
    public int resourceMultiplierIndex = QuantityNumber(entity, 0);

    /// <summary>Days.</summary>
    public int multiplierDuration = QuantityNumber(entity, 1);

    /// <summary>The first day of sale, as day$month$year.</summary>
    public string? packLifeTimeStartDate = QuantityField(entity, 2);
    public string? packLifeTimeEndDate = QuantityField(entity, 3);
}
