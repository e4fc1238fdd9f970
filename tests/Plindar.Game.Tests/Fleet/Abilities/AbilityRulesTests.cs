/*
 * Tables the pure rules behind the abilities, with no game running: how a duration counts down,
 * which ability numbers act and how, how a target kind is read, which of two ships is nearer, and
 * how full a cool-down shows. The numbers are cast straight to the enums, so renumbering an
 * ability breaks these lists.
 */
namespace Plindar.Tests;

public sealed class AbilityRulesTests
{
    /// <summary>
    /// With 1 turn, the first turn end lowers the count to 0 and the second reports the end. A
    /// count of 0 ends at the first.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(2, 3)]
    public void A_timed_ability_survives_its_turns_and_ends_at_the_next_turn_end(int turns, int endsAt)
    {
        var left = turns;
        // ToList forces exactly four calls in order; the count must then rest at 0 and not go
        // negative.
        var ends = Enumerable.Range(1, 4).Where(_ => AbilityRules.CountDown(ref left)).ToList();
        Assert.Equal(endsAt, ends[0]);
        Assert.Equal(0, left);
    }

    [Fact]
    public void Only_the_listed_numbers_have_an_effect_and_only_timed_ones_count_down()
    {
        int[] none = [168, 169, 170, 171, 172, 178, 179, 180, 189, 190, 199];
        int[] passive = [173, 174, 175, 176, 177, 182, 183, 184, 186, 187];
        Assert.All(none, n => Assert.Equal(AbilityRules.Kind.None, AbilityRules.KindOf((ShipAbility)n)));
        Assert.All(passive, n => Assert.Equal(AbilityRules.Kind.Passive, AbilityRules.KindOf((ShipAbility)n)));
        // The range covers 168 to 200. Together with the two lists above, these twelve account for
        // all 33 numbers, so a new kind for any of them fails here.
        Assert.Equal(
            [181, 185, 188, 191, 192, 193, 194, 195, 196, 197, 198, 200],
            Enumerable.Range(168, 33).Where(n => AbilityRules.KindOf((ShipAbility)n) == AbilityRules.Kind.Battle)
        );
        // Counted-down abilities are a part of the battle ones: 181, 185, 188, 197 and 200 act in
        // battle without a duration.
        Assert.Equal(
            [191, 192, 193, 194, 195, 196, 198],
            Enumerable.Range(168, 33).Where(n => AbilityRules.IsCountedDown((ShipAbility)n))
        );
        Assert.Equal(
            [202, 203, 204, 205, 208, 212, 213, 214, 215, 216, 217, 218, 219],
            Enumerable.Range(201, 19).Where(n => AbilityRules.IsCountedDown((OfficerAbility)n))
        );
    }

    /// <summary>
    /// Null and the empty string differ: null comes from "0" or empty properties, the empty string
    /// from properties whose second part is blank or missing.
    /// </summary>
    [Theory]
    [InlineData("0", null)]
    [InlineData("", null)]
    [InlineData("1:ES", "ES")]
    [InlineData("1:AS:2", "AS")]
    [InlineData("1::T", "")]
    [InlineData("11", "")]
    public void The_target_kind_is_the_second_part_of_the_properties(string properties, string? kind) =>
        Assert.Equal(kind, AbilityRules.TargetKind(properties));

    /// <summary>
    /// Null stands for no path. It loses to any length, and a tie or two missing paths answer
    /// false, so the second is taken.
    /// </summary>
    [Theory]
    [InlineData(3, 5, true)]
    [InlineData(5, 5, false)]
    [InlineData(6, 5, false)]
    [InlineData(null, 5, false)]
    [InlineData(5, null, true)]
    [InlineData(null, null, false)]
    public void The_nearer_of_two_is_the_first_only_when_its_path_is_shorter(int? first, int? second, bool isFirst) =>
        Assert.Equal(isFirst, AbilityRules.FirstIsNearer(first, second));

    /// <summary>
    /// The fill is left divided by max, so 1 of 4 gives 0.25. A max of 0 and a negative rest both
    /// give 0 instead of an invalid fill.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 1f)]
    [InlineData(1, 4, 0.25f)]
    [InlineData(0, 4, 0f)]
    [InlineData(2, 0, 0f)]
    [InlineData(-1, 2, 0f)]
    public void A_cool_down_fills_with_what_is_left_and_shows_nothing_without_a_whole(int left, int max, float fill) =>
        Assert.Equal(fill, AbilityRules.CoolDownFill(left, max));
}
