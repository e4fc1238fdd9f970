namespace Plindar.Game;

public enum ShotRange
{
    Short,
    Long,
}

/// <summary>The damage of one attack to the shield, the hull and each officer.</summary>
public readonly record struct VolleyDamage(int Shield, int Hull, int Officer);

/// <summary>What a hit needs to know of one ship: its damage at each range, its abilities and their figures.</summary>
public sealed class Gunnery
{
    public VolleyDamage shortRange;
    public VolleyDamage longRange;
    public int shieldPoints;
    public List<ShipAbility> shipAbilities = [];
    public Dictionary<string, FBShipAbilityData> shipAbilityData = [];

    /// <summary>The officer abilities in use, each with its data parsed without the skill bonus.</summary>
    public Dictionary<OfficerAbility, FBOfficerAbilityData> officerAbilities = [];
}

/// <summary>
/// One attack's damage: the attacker's values at the range, raised and lowered by the abilities of both ships, then
/// delivered to the shield while it holds, else to the hull and the officers. Shield damage never spills over.
/// </summary>
public static class DamageRules
{
    /// <summary>Short when the target is in short range; otherwise long, also for a target in neither list.</summary>
    [Pending("Fleet")]
    public static ShotRange RangeOf(bool inShortRange, bool inLongRange) => ShotRange.Long;

    /// <summary>X % of Y, truncated toward zero.</summary>
    [Pending("Fleet")]
    public static int PercentOf(int percent, int value) => 0;

    [Pending("Fleet")]
    public static VolleyDamage Compute(Gunnery attacker, Gunnery target, ShotRange range) => default;

    /// <summary>The marks the hit leaves on the target, which cost it action points at its next turn.</summary>
    [Pending("Fleet")]
    public static List<ShipAbility> MarksLeft(Gunnery attacker, Gunnery target, ShotRange range) => [];

    /// <summary>The part of the damage that lands: the shield's alone while it is above 0, else the hull's and officers'.</summary>
    [Pending("Fleet")]
    public static VolleyDamage Deliver(int shieldPoints, VolleyDamage damage) => default;

    /// <summary>The action points already used at the start of a ship's turn, from the marks of 181 and 198.</summary>
    [Pending("Fleet")]
    public static int UsedAtTurnStart(int maxPoints, int empMarks, int empPointsPerMark, int tractorMarks) => 0;
}
