using System.Globalization;

namespace Plindar.Game;

/// <summary>The smallest and largest amount of one reward.</summary>
public readonly record struct RewardRange(int Min, int Max);

/// <summary>
/// The victory's rewards from the master value "PvP Rewards", which reads label:cmin-cmax,rmin-rmax,pmin-pmax,zmin-zmax
/// (command, research, power, Zembrite).
/// </summary>
public static class BattleRewards
{
    /// <summary>The four ranges, or none when the value is missing or malformed.</summary>
    public static RewardRange[]? Parse(string? masterValue)
    {
        var colon = masterValue?.IndexOf(':') ?? -1;
        if (colon < 0)
            return null;
        var ranges = masterValue![(colon + 1)..].Split(',');
        if (ranges.Length != 4)
            return null;
        var parsed = new RewardRange[4];
        for (var i = 0; i < 4; i++)
        {
            var bounds = ranges[i].Split('-');
            if (bounds.Length != 2 || !TryWhole(bounds[0], out var min) || !TryWhole(bounds[1], out var max))
                return null;
            parsed[i] = new(min, max);
        }
        return parsed;
    }

    /// <summary>At least the minimum and below the maximum; the minimum when both are equal.</summary>
    /// <remarks>A range written backwards gives its minimum.</remarks>
    public static int Draw(RewardRange range) => range.Max > range.Min ? Chance.Range(range.Min, range.Max) : range.Min;

    private static bool TryWhole(string text, out int value) =>
        int.TryParse(text.Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out value);
}
