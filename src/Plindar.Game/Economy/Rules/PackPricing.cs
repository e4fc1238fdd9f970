namespace Plindar.Game;

/// <summary>
/// Prices resource packs and shortages in Zembrite from the formula "markup#command#research#power": the markup in
/// per cent on pack rates, then the units of each resource that one Zembrite buys. All in single precision, as the
/// prices have always been.
/// </summary>
public sealed class PackPricing
{
    /// <summary>A field that is not a whole number counts as 0.</summary>
    [Pending("Economy")]
    public PackPricing(string formula) { }

    /// <summary>The per cent added to the base rate in packs.</summary>
    [Pending("Economy")]
    public int Markup => 0;

    /// <summary>Units of command, research or power that one Zembrite buys of a shortage; 0 for other kinds.</summary>
    [Pending("Economy")]
    public int BaseRate(ShipView.RESOURCE kind) => 0;

    /// <summary>Units that one Zembrite buys in a pack: the base rate and its markup, truncated.</summary>
    [Pending("Economy")]
    public int PackRate(ShipView.RESOURCE kind) => 0;

    /// <summary>What a pack of this share of the capacity holds, truncated.</summary>
    [Pending("Economy")]
    public int PackAmount(ShipView.RESOURCE kind, int capacity, float percentage) => 0;

    /// <summary>The Zembrite price of a pack of this share of the capacity, halves to the even number.</summary>
    [Pending("Economy")]
    public int PackPrice(ShipView.RESOURCE kind, int capacity, float percentage) => 0;

    /// <summary>The share of the capacity that an amount makes up, in whole per cent, truncated.</summary>
    [Pending("Economy")]
    public int Percentage(int capacity, float amount) => 0;

    /// <summary>The Zembrite price of making up a shortage at the base rates: at least 1.</summary>
    [Pending("Economy")]
    public int ShortagePrice(int command, int research, int power) => 0;
}
