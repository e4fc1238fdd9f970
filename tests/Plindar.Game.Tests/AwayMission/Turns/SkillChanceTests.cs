/*
 * Checks the arithmetic behind skill checks and damage with fixed draws in place of random ones,
 * so each row has one exact answer.
 */
namespace Plindar.Tests;

public sealed class SkillChanceTests
{
    /// <summary>
    /// 30 of 50 gives 60 once three missions are won and 100 before that. No requirement gives 100,
    /// and 1 of 99 is cut down to 1.
    /// </summary>
    [Theory]
    [InlineData(30, 50, 3, 60)]
    [InlineData(30, 50, 2, 100)]
    [InlineData(0, 500, 0, 100)]
    [InlineData(50, 50, 3, 100)]
    [InlineData(70, 50, 3, 100)]
    [InlineData(0, 0, 3, 100)]
    [InlineData(0, 100, 3, 1)]
    [InlineData(1, 100, 3, 1)]
    [InlineData(1, 99, 3, 1)]
    [InlineData(0, 50, 3, 0)]
    [InlineData(99, 100, 5, 99)]
    public void The_chance_follows_the_skills_once_three_missions_are_won(
        int skill,
        int required,
        int won,
        int chance
    ) => Assert.Equal(chance, SkillChance.Of(skill, required, won));

    /// <summary>
    /// The chance itself still succeeds, so even a chance of 0 passes on a draw of 0.
    /// </summary>
    [Theory]
    [InlineData(100, 99, true)]
    [InlineData(99, 99, true)]
    [InlineData(60, 60, true)]
    [InlineData(60, 61, false)]
    [InlineData(1, 2, false)]
    [InlineData(0, 0, true)]
    [InlineData(0, 1, false)]
    public void A_draw_up_to_the_chance_succeeds(int chance, int draw, bool succeeds) =>
        Assert.Equal(succeeds, SkillChance.Succeeds(chance, draw));

    /// <summary>
    /// 100 / 20 = 5, and half of that is cut to 2. In these rows even draws add and odd ones
    /// subtract.
    /// </summary>
    [Theory]
    [InlineData(20, 0, 1)]
    [InlineData(20, 7, -1)]
    [InlineData(100, 2, 2)]
    [InlineData(100, 3, -2)]
    [InlineData(200, 8, 5)]
    [InlineData(0, 0, 1)]
    [InlineData(0, 9, -1)]
    public void Damage_spreads_by_half_its_twentieth_and_at_least_one(int damage, int draw, int spread) =>
        Assert.Equal(spread, SkillChance.DamageVariation(damage, draw));

    [Fact]
    public void Only_a_slot_that_offers_the_science_or_the_talk_asks_for_a_skill()
    {
        const IOManager.ACTION_TYPE science = IOManager.ACTION_TYPE.Science,
            talk = IOManager.ACTION_TYPE.Diplomacy;
        // The first matching slot decides, so the talk asks for 10, not 30. Combat gives null even
        // when a slot offers it.
        Assert.Equal(20, SkillChance.RequiredSkill(science, (talk, 10), (science, 20)));
        Assert.Equal(10, SkillChance.RequiredSkill(talk, (talk, 10), (talk, 30)));
        Assert.Null(SkillChance.RequiredSkill(science, (talk, 10), (IOManager.ACTION_TYPE.None, 0)));
        Assert.Null(
            SkillChance.RequiredSkill(IOManager.ACTION_TYPE.Combat, (IOManager.ACTION_TYPE.Combat, 5), (science, 5))
        );
    }
}
