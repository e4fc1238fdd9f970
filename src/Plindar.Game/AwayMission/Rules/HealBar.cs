namespace Plindar.Game;

/// <summary>What one heal turn of an injured alien aims at, and how long it lasts.</summary>
/// <param name="Rate">The bar's change in a second, before the divisor.</param>
/// <param name="Target">Where the bar heads this turn: death when an orange bar reaches it.</param>
/// <param name="Seconds">The turn's length on the wall clock.</param>
public readonly record struct HealTurn(float Rate, float Target, int Divisor, int Seconds);

/// <summary>
/// The bar of an injured alien: orange while it bleeds out, which fills, and green once it is treated, which empties.
/// </summary>
public static class HealBar
{
    /// <summary>What an orange bar gains in a usual turn, and a green one loses.</summary>
    public const float Bleeding = 0.4f;

    public const float Mending = 0.25f;

    /// <summary>The turn as the bars shown decide; null when neither is shown.</summary>
    /// <param name="rate">The rate that a talk has set, which a bleeding turn keeps.</param>
    public static HealTurn? Plan(bool orangeShown, bool greenShown, bool scienceFailed, float points, float rate)
    {
        if (orangeShown)
            return scienceFailed
                ? new HealTurn(rate, 1, 1, 8)
                : new HealTurn(rate, Math.Min(points + Bleeding, 1), 6, 4);
        if (greenShown)
            return new HealTurn(Mending, Math.Max(points - Mending, 0), 1, 10);
        return null;
    }
}
