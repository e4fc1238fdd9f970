namespace Plindar.Game;

/// <summary>
/// Prices resource packs and shortages in Zembrite from the formula "markup#command#research#power": the markup in
/// per cent on pack rates, then the units of each resource that one Zembrite buys. All in single precision, as the
/// prices have always been.
/// </summary>
public sealed class PackPricing
{
    private readonly int markup;
    private readonly int command;
    private readonly int research;
    private readonly int power;

    /// <summary>A field that is not a whole number counts as 0.</summary>
    public PackPricing(string formula)
    {
        string[] fields = formula.Split('#');
        (markup, command, research, power) = (Field(0), Field(1), Field(2), Field(3));

        int Field(int index) => EntityValues.IntOrZero(fields.ElementAtOrDefault(index));
    }

    /// <summary>The per cent added to the base rate in packs.</summary>
    public int Markup => markup;

    /// <summary>Units of command, research or power that one Zembrite buys of a shortage; 0 for other kinds.</summary>
    public int BaseRate(ShipView.RESOURCE kind) =>
        kind switch
        {
            ShipView.RESOURCE.COMMAND => command,
            ShipView.RESOURCE.RESEARCH => research,
            ShipView.RESOURCE.POWER => power,
            _ => 0,
        };

    /// <summary>Units that one Zembrite buys in a pack: the base rate and its markup, truncated.</summary>
    public int PackRate(ShipView.RESOURCE kind)
    {
        int rate = BaseRate(kind);
        return rate + Share(rate, markup);
    }

    /// <summary>What a pack of this share of the capacity holds, truncated.</summary>
    public int PackAmount(ShipView.RESOURCE kind, int capacity, float percentage) =>
        kind is ShipView.RESOURCE.COMMAND or ShipView.RESOURCE.RESEARCH or ShipView.RESOURCE.POWER
            ? Share(capacity, percentage)
            : 0;

    /// <summary>The Zembrite price of a pack of this share of the capacity, halves to the even number.</summary>
    public int PackPrice(ShipView.RESOURCE kind, int capacity, float percentage) =>
        (int)MathF.Round(Ratio(PackAmount(kind, capacity, percentage), PackRate(kind)));

    /// <summary>The share of the capacity that an amount makes up, in whole per cent, truncated.</summary>
    public int Percentage(int capacity, float amount) => (int)(Ratio(amount, capacity) * 100f);

    /// <summary>The Zembrite price of making up a shortage at the base rates: at least 1.</summary>
    public int ShortagePrice(int command, int research, int power)
    {
        float price = Ratio(command, this.command) + Ratio(research, this.research) + Ratio(power, this.power);
        return Math.Max(1, (int)MathF.Round(price));
    }

    private static int Share(int total, float percentage) => (int)(total * percentage / 100f);

    // A rate or capacity of 0 would divide by zero: such a formula prices nothing.
    private static float Ratio(float amount, int unit) => unit == 0 ? 0 : amount / unit;
}
