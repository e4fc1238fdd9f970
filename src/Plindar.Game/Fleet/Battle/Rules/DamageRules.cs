using System.Globalization;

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
    public static ShotRange RangeOf(bool inShortRange, bool inLongRange) =>
        inShortRange ? ShotRange.Short : ShotRange.Long;

    /// <summary>X % of Y, truncated toward zero.</summary>
    public static int PercentOf(int percent, int value) => (int)((long)value * percent / 100);

    public static VolleyDamage Compute(Gunnery attacker, Gunnery target, ShotRange range)
    {
        var start = range == ShotRange.Short ? attacker.shortRange : attacker.longRange;
        int shield = start.Shield,
            hull = start.Hull,
            officer = start.Officer;

        void RaiseBy(OfficerAbility ability)
        {
            if (!attacker.officerAbilities.TryGetValue(ability, out var data))
                return;
            shield += PercentOf(data._shieldPercentage, shield);
            hull += PercentOf(data._hullPercentage, hull);
            officer += PercentOf(data._officerHealthPercentage, officer);
        }

        RaiseBy(range == ShotRange.Short ? OfficerAbility.ABILITY_217 : OfficerAbility.ABILITY_213);
        RaiseBy(OfficerAbility.ABILITY_218);
        if (Holds(target, ShipAbility.ABILITY_188) is { } lasers)
        {
            shield -= PercentOf(lasers._increaseShieldDamagePercentage, shield);
            hull -= PercentOf(lasers._increaseHullDamagePercentage, hull);
            officer -= PercentOf(lasers._increaseOfficerDamagePercentage, officer);
        }
        if (Holds(attacker, ShipAbility.ABILITY_200) is { } drain)
            shield = PercentOf(drain._increaseShieldDamagePercentage, target.shieldPoints);
        if (target.officerAbilities.TryGetValue(OfficerAbility.ABILITY_212, out var triage))
            officer -= PercentOf(triage._officerHealthPercentage, officer);
        if (attacker.officerAbilities.TryGetValue(OfficerAbility.ABILITY_215, out var vengeful))
            officer += PercentOf(vengeful._officerHealthPercentage, officer);
        if (attacker.officerAbilities.TryGetValue(OfficerAbility.ABILITY_205, out var boarding))
            officer = PercentOf(boarding._officerHealthPercentage, officer);
        return new(shield, hull, officer);
    }

    /// <summary>The marks the hit leaves on the target, which cost it action points at its next turn.</summary>
    /// <remarks>The EMP warheads mark only a target without shield hit from long range; the tractor beam marks every one.</remarks>
    public static List<ShipAbility> MarksLeft(Gunnery attacker, Gunnery target, ShotRange range)
    {
        List<ShipAbility> marks = [];
        if (
            range == ShotRange.Long
            && target.shieldPoints <= 0
            && attacker.shipAbilities.Contains(ShipAbility.ABILITY_181)
        )
            marks.Add(ShipAbility.ABILITY_181);
        if (attacker.shipAbilities.Contains(ShipAbility.ABILITY_198))
            marks.Add(ShipAbility.ABILITY_198);
        return marks;
    }

    /// <summary>The part of the damage that lands: the shield's alone while it is above 0, else the hull's and officers'.</summary>
    public static VolleyDamage Deliver(int shieldPoints, VolleyDamage damage) =>
        shieldPoints > 0 ? new(damage.Shield, 0, 0) : new(0, damage.Hull, damage.Officer);

    private static FBShipAbilityData? Holds(Gunnery ship, ShipAbility ability) =>
        ship.shipAbilities.Contains(ability)
        && ship.shipAbilityData.TryGetValue(((int)ability).ToString(CultureInfo.InvariantCulture), out var data)
            ? data
            : null;
}
