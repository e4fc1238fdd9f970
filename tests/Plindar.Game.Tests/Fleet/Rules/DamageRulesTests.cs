/*
 * Checks a volley from range to result. RangeOf picks the short or long battery, Compute changes
 * its base damage by the abilities of attacker and target, Deliver splits the hit between the
 * shield and what lies behind it, and MarksLeft names the abilities that stay on the target.
 * PercentOf shows the rounding to expect in percentages. The helpers build ships on which only the
 * abilities under test are set.
 */
namespace Plindar.Tests;

public sealed class DamageRulesTests
{
    /// <summary>
    /// The expected numbers below start from these, in the order shield, hull, officers: 40/20/10
    /// at short range and 20/10/100 at long.
    /// </summary>
    private static Gunnery Ship(int shield = 10) =>
        new()
        {
            shortRange = new(40, 20, 10),
            longRange = new(20, 10, 100),
            shieldPoints = shield,
        };

    /// <summary>
    /// Changes the ship it is given and returns the same one, so calls can be nested; pass a new
    /// ship for each case. The data is keyed by the ability's number as text, the list by the enum
    /// value.
    /// </summary>
    private static Gunnery With(Gunnery ship, ShipAbility ability, FBShipAbilityData? data = null)
    {
        ship.shipAbilities.Add(ability);
        ship.shipAbilityData[((int)ability).ToString()] = data ?? new();
        return ship;
    }

    /// <summary>
    /// The percentages come in the order shield, hull, officer, as in VolleyDamage.
    /// </summary>
    private static Gunnery With(Gunnery ship, OfficerAbility ability, int shield, int hull, int officer)
    {
        ship.officerAbilities[ability] = new()
        {
            _shieldPercentage = shield,
            _hullPercentage = hull,
            _officerHealthPercentage = officer,
        };
        return ship;
    }

    /// <summary>
    /// A target in both lists counts as short range.
    /// </summary>
    [Theory]
    [InlineData(true, true, ShotRange.Short)]
    [InlineData(false, true, ShotRange.Long)]
    [InlineData(false, false, ShotRange.Long)] // picked outside both lists: still fired
    public void Range_of_a_target(bool inShort, bool inLong, ShotRange range) =>
        Assert.Equal(range, DamageRules.RangeOf(inShort, inLong));

    /// <summary>
    /// Officer percentages are added part by part. ABILITY_217 at short range gives 40 + 20 = 60,
    /// 20 + 5 = 25 and 10 + 1 = 11, yet leaves a long shot at its base.
    /// </summary>
    [Fact]
    public void Abilities_raise_and_lower_the_hit()
    {
        // Carried by the target, these percentages lower the hit: the long 20/10/100 falls to
        // 10/7/75.
        var pointDefence = new FBShipAbilityData
        {
            _increaseShieldDamagePercentage = 50,
            _increaseHullDamagePercentage = 30,
            _increaseOfficerDamagePercentage = 25,
        };
        // Here the percentage is of the target's remaining shield, not of the attacker's damage:
        // half of 33 is 16, which stands in place of the base 20.
        var drain = new FBShipAbilityData { _increaseShieldDamagePercentage = 50 };
        (string Name, Gunnery Attacker, Gunnery Target, ShotRange Range, VolleyDamage Damage)[] hits =
        [
            ("plain short", Ship(), Ship(), ShotRange.Short, new(40, 20, 10)),
            ("plain long", Ship(), Ship(), ShotRange.Long, new(20, 10, 100)),
            (
                "short tactics",
                With(Ship(), OfficerAbility.ABILITY_217, 50, 25, 10),
                Ship(),
                ShotRange.Short,
                new(60, 25, 11)
            ),
            (
                "short tactics far",
                With(Ship(), OfficerAbility.ABILITY_217, 50, 25, 10),
                Ship(),
                ShotRange.Long,
                new(20, 10, 100)
            ),
            (
                "long strategy",
                With(Ship(), OfficerAbility.ABILITY_213, 50, 50, 50),
                Ship(),
                ShotRange.Long,
                new(30, 15, 150)
            ),
            (
                "systems expert",
                With(Ship(), OfficerAbility.ABILITY_218, 10, 10, 10),
                Ship(),
                ShotRange.Short,
                new(44, 22, 11)
            ),
            (
                "point defence",
                Ship(),
                With(Ship(), ShipAbility.ABILITY_188, pointDefence),
                ShotRange.Long,
                new(10, 7, 75)
            ),
            ("drain", With(Ship(), ShipAbility.ABILITY_200, drain), Ship(shield: 33), ShotRange.Long, new(16, 10, 100)),
            (
                "triage and vengeance",
                With(Ship(), OfficerAbility.ABILITY_215, 0, 0, 50),
                With(Ship(), OfficerAbility.ABILITY_212, 0, 0, 20),
                ShotRange.Long,
                new(20, 10, 120)
            ),
            ("boarding", With(Ship(), OfficerAbility.ABILITY_205, 0, 0, 30), Ship(), ShotRange.Long, new(20, 10, 30)),
        ];
        // The name is compared along with the damage so that a failure says which case broke.
        foreach (var hit in hits)
            Assert.Equal((hit.Name, hit.Damage), (hit.Name, DamageRules.Compute(hit.Attacker, hit.Target, hit.Range)));
    }

    [Fact]
    public void A_hit_leaves_marks_by_the_attackers_abilities_the_targets_shield_and_the_range()
    {
        // Both abilities are on the attacker, so what is missing from a result below is missing
        // because of the shield or the range.
        var attacker = With(With(Ship(), ShipAbility.ABILITY_181), ShipAbility.ABILITY_198);
        Assert.Equal([ShipAbility.ABILITY_198], DamageRules.MarksLeft(attacker, Ship(shield: 5), ShotRange.Long));
        Assert.Equal(
            [ShipAbility.ABILITY_181, ShipAbility.ABILITY_198],
            DamageRules.MarksLeft(attacker, Ship(shield: 0), ShotRange.Long)
        );
        // ABILITY_181 needs an empty shield and long range together; ABILITY_198 marks in all
        // three cases.
        Assert.Equal([ShipAbility.ABILITY_198], DamageRules.MarksLeft(attacker, Ship(shield: 0), ShotRange.Short));
        Assert.Empty(DamageRules.MarksLeft(Ship(), Ship(0), ShotRange.Long));
    }

    /// <summary>
    /// One point of shield is enough to keep the whole 30 off the hull and officers. At zero or
    /// below, the shield's part is dropped and the other two arrive in full.
    /// </summary>
    [Theory]
    [InlineData(1, 30, 0, 0)] // the shield takes it all, nothing spills over
    [InlineData(0, 0, 20, 10)]
    [InlineData(-2, 0, 20, 10)]
    public void The_shield_takes_the_hit_while_it_holds(int shieldPoints, int shield, int hull, int officer) =>
        Assert.Equal(new VolleyDamage(shield, hull, officer), DamageRules.Deliver(shieldPoints, new(30, 20, 10)));

    /// <summary>
    /// Half of 15 is 7.5 and gives 7; half of -5 is -2.5 and gives -2, where rounding down would
    /// give -3.
    /// </summary>
    [Theory]
    [InlineData(50, 15, 7)]
    [InlineData(33, 10, 3)]
    [InlineData(50, -5, -2)]
    [InlineData(0, 99, 0)]
    public void Percent_of_truncates_toward_zero(int percent, int value, int result) =>
        Assert.Equal(result, DamageRules.PercentOf(percent, value));
}
