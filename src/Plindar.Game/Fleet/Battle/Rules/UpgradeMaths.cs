namespace Plindar.Game;

/// <summary>The sums of passive upgrades on a saved ship, and their reversal when the upgrade is removed.</summary>
public static class UpgradeMaths
{
    /// <summary>The value raised by the percentage of itself.</summary>
    public static int Raise(int value, int percent) => value + DamageRules.PercentOf(percent, value);

    /// <summary>The value before <see cref="Raise"/>: ⌈X × 100 ÷ (100 + p)⌉, so 15 at 50 % gives back 10.</summary>
    public static int Lower(int raised, int percent)
    {
        var whole = 100 + percent;
        if (whole <= 0)
            return raised;
        var scaled = raised * 100L;
        var lowered = scaled / whole;
        if (scaled % whole > 0)
            lowered++;
        return (int)lowered;
    }
}
