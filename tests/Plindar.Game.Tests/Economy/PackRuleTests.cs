/*
 * Covers the small rules around officer packs: reading a rule string, the skill gained from a
 * duplicate, and the capsule that a pack's size selects. These are separate calls that share no
 * state.
 */
namespace Plindar.Tests;

public sealed class PackRuleTests
{
    [Fact]
    public void A_rule_string_gives_its_twelve_numbers_and_ignores_fields_beyond_the_seventh()
    {
        // Fields are split by &, pairs by #, and the two rarity limits by a colon, so 1#2#3:3
        // yields four of the twelve numbers.
        var pack = new OfficerPackBuild().GetNewPackData("42&5&5#9&2#5&15&85&1#2#3:3&99&x");
        Assert.Equal(
            (42, 5, 5, 9, 2, 5, 15, 85, 1, 2, 3, 3),
            (
                pack.GetOrder(),
                pack.Getnumber(),
                pack.GetSRPLowLimit(),
                pack.GetSRPMaxLimit(),
                pack.GetRPClowLimit(),
                pack.GetRPCMaxLimit(),
                pack.GetMpPercentage(),
                pack.GetBpPercentage(),
                pack.GetMandatoryOrOptional(),
                pack.GetMandatoryCount(),
                pack.GetMandatoryRarityLimitOne(),
                pack.GetMandatoryRarityLimitTwo()
            )
        );
    }

    [Fact]
    public void A_short_or_unreadable_rule_reads_as_zeros_rather_than_failing()
    {
        // A field that is no number (x) becomes 0, a window without its # keeps 4 as the lower
        // limit and gets 0 as the upper, and absent fields are 0.
        var pack = new OfficerPackBuild().GetNewPackData("1&x&4");
        Assert.Equal(
            (1, 0, 4, 0, 0),
            (pack.order, pack.number, pack.SRPLowLimit, pack.SRPMaxLimit, pack.mandatoryRarityLimitTwo)
        );
    }

    /// <summary>
    /// 2.5 goes to the even 2 and 0.5 to 0, while 0.75 rises to 1. For 15 at 10 percent an exact
    /// 1.5 would go to 2, yet 1 is expected, so changing the precision or order of the arithmetic
    /// can change results.
    /// </summary>
    [Theory]
    [InlineData(10, 25, 2)]
    [InlineData(0, 25, 0)]
    [InlineData(5, 25, 1)]
    [InlineData(3, 25, 1)]
    [InlineData(5, 10, 0)]
    [InlineData(15, 10, 1)]
    [InlineData(40, 10, 4)]
    public void A_duplicate_gains_its_share_of_a_base_skill_in_single_precision_halves_to_even(
        int baseSkill,
        int percent,
        int rise
    ) => Assert.Equal(rise, DuplicateGain.SkillRise(baseSkill, percent));

    /// <summary>
    /// With sizes 3, 5 and 8, bronze needs exactly 3, medium reaches up to 5 and gold up to 8.
    /// Sizes outside, such as 1 and 9, are plain.
    /// </summary>
    [Theory]
    [InlineData(3, PackClass.Bronze)]
    [InlineData(4, PackClass.Medium)]
    [InlineData(5, PackClass.Medium)]
    [InlineData(6, PackClass.Gold)]
    [InlineData(8, PackClass.Gold)]
    [InlineData(9, PackClass.Plain)]
    [InlineData(1, PackClass.Plain)]
    public void The_capsule_follows_the_packs_size(int officers, PackClass capsule) =>
        Assert.Equal(capsule, PackClasses.Of(officers, 3, 5, 8));

    [Fact]
    public void A_pack_as_large_as_the_first_rule_is_bronze_even_when_it_fits_another_class()
    {
        // Five equals both the first and the second size, so the bronze test has to come first.
        Assert.Equal(PackClass.Bronze, PackClasses.Of(5, 5, 5, 8));
        Assert.Equal(
            ("CharacterCapsuleGold", "CapsuleIdleGold", "CapsuleMoveGold"),
            PackClasses.States(PackClass.Gold)
        );
        // Medium uses the names without a suffix.
        Assert.Equal(("CharacterCapsule", "CapsuleIdle", "CapsuleMove"), PackClasses.States(PackClass.Medium));
    }
}
