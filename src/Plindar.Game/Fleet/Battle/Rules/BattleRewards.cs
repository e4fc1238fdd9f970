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
    [Pending("Fleet")]
    public static RewardRange[]? Parse(string? masterValue) => null;

    /// <summary>At least the minimum and below the maximum; the minimum when both are equal.</summary>
    [Pending("Fleet")]
    public static int Draw(RewardRange range) => 0;
}
