/*
 * Checks how ability texts, KEY:value pairs joined by '#', become ship and officer data. Pairs
 * splits a text without judging its values, while the two readers demand whole numbers for the
 * numeric keys they know.
 */
namespace Plindar.Tests;

public sealed class AbilityTextTests
{
    [Fact]
    public void Ship_texts_set_the_fields_they_name()
    {
        // The empty piece between the two '#' and the unknown XYZ are skipped, the second IAP
        // overwrites the first (4, not 2), and CT fills both the cooldown and its maximum.
        var data = AbilityText.ReadShip("#IAP:2##CT:3#NOTAS:1#XYZ:5#IAP:4");
        Assert.Equal(
            (4, 3, 3, 1),
            (data._increaseActionPoints, data._cooldownTurns, data._cooldownTurnsMax, data._noOfTurnsAbilityStays)
        );
        Assert.Equal(0, data._increaseVolleyCount);

        var mine = AbilityText.ReadShip("MR:3#ISRVSD:40#IHDP:-10");
        Assert.Equal(
            (3, 40, -10),
            (mine._mineRange, mine._increaseShortRangeVolleyShieldDamage, mine._increaseHullDamagePercentage)
        );
        Assert.Equal(0, AbilityText.ReadShip("")._cooldownTurns);
    }

    [Fact]
    public void Officer_texts_add_the_skill_bonus_to_hull_and_shield_only()
    {
        // The bonus of 3 makes hull 10 + 3 = 13 and shield 5 + 3 = 8, while officer health stays
        // 20.
        var data = AbilityText.ReadOfficer("IHDP:10#ISDP:5#IODP:20#RWDS:150#DP:3#CT:2#NOTAS:4#IAP:1", 3);
        Assert.Equal((13, 8, 20), (data._hullPercentage, data._shieldPercentage, data._officerHealthPercentage));
        Assert.Equal(
            ("150", 3, 2, 2, 4, 1),
            (
                data._rewards,
                data._diplomacyPoints,
                data._coolDownTurns,
                data._coolDownTurnsMax,
                data._noOfTurns,
                data._actionPoints
            )
        );
    }

    [Theory]
    [InlineData("IAP")]
    [InlineData("IAP:")]
    [InlineData("IAP:two")]
    [InlineData("CT:1.5")]
    public void A_known_key_without_a_whole_number_fails(string text)
    {
        Assert.Throws<FormatException>(() => AbilityText.ReadShip(text));
        Assert.Throws<FormatException>(() => AbilityText.ReadOfficer(text, 0));
    }

    [Fact]
    public void Pairs_and_numbers()
    {
        // NV has no colon and is dropped; x stays, since numbers are not checked here.
        Assert.Equal(
            new Dictionary<string, string> { ["IAP"] = "2", ["CT"] = "x" },
            AbilityText.Pairs("IAP:2##CT:x#NV")
        );
        Assert.Equal(193, AbilityText.NumberOf("o193"));
        // "o-3" gives 0, not -3: a sign is no part of a code's number.
        Assert.Equal([0, 0, 0, 0], new[] { "", "o", "ox", "o-3" }.Select(AbilityText.NumberOf));
    }
}
