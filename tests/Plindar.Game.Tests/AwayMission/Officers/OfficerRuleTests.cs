/*
 * Checks the officers' pure calculations through static calls on PlayerStateMachine and
 * HitEffects, each with a table of inputs and results. Only the damage rule reads game data, so
 * only that test loads it, with the two relevant Master entries edited for each case.
 */
namespace Plindar.Tests;

/// <summary>The officers' numbers that need no scene: a shot's damage, the bar's colour, a hit's effect, a reach.</summary>
public sealed class OfficerRuleTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The results fit table damage plus skill times the per-skill value, scaled by the second
    /// percentage and cut to a whole number. The first row gives (5 + 10 * 2) * 80% = 20, and the
    /// last gives 9 * 33% = 2.97, hence 2.
    /// </summary>
    [Theory]
    [InlineData(5, 10, "2", "100,80,100,60", 20)]
    [InlineData(10, 20, "1", "100,70", 21)]
    [InlineData(7, 50, null, "100,100", 7)]
    [InlineData(9, 0, "3", "100,33", 2)]
    public void A_shot_deals_the_share_of_the_table_and_the_combat_skill(
        int table,
        int skill,
        string? perSkill,
        string percentages,
        int damage
    )
    {
        game.LoadGameInfo(info =>
        {
            // Removing the key first makes the null case a truly missing entry, for which skill 50
            // adds nothing and the damage stays 7.
            info.Master.Remove("CombatSkillsToDamage");
            if (perSkill is not null)
                info.Master["CombatSkillsToDamage"] = perSkill;
            info.Master["AMpercentageHD"] = percentages;
        });
        Assert.Equal(damage, PlayerStateMachine.ShotDamage(table, skill));
    }

    /// <summary>
    /// Each threshold belongs to the better colour: 0.75 is still green and 0.74 is yellow.
    /// </summary>
    [Theory]
    [InlineData(1, "green")]
    [InlineData(0.75f, "green")]
    [InlineData(0.74f, "yellow")]
    [InlineData(0.5f, "yellow")]
    [InlineData(0.49f, "orange")]
    [InlineData(0.25f, "orange")]
    [InlineData(0.24f, "red")]
    [InlineData(0, "red")]
    public void The_health_bar_goes_from_green_to_red_by_quarters(float share, string colour)
    {
        var expected = colour switch
        {
            "green" => new Color(0, 1, 0),
            "yellow" => new Color(1, 0.92f, 0.016f),
            "orange" => Color.FromBytes(255, 165, 0),
            _ => new Color(1, 0, 0),
        };
        Assert.Equal(expected, PlayerStateMachine.HealthColor(share));
    }

    /// <summary>
    /// A null result means the race has no effect of its own, and having no attacker gives the
    /// same.
    /// </summary>
    [Theory]
    [InlineData(EnemyStateMachine.RaceType.Quessan, "electriceffect")]
    [InlineData(EnemyStateMachine.RaceType.QARU, "electriceffect")]
    [InlineData(EnemyStateMachine.RaceType.Thravik, "HURT_REACTION")]
    [InlineData(EnemyStateMachine.RaceType.Druvask, "HURT_REACTION")]
    [InlineData(EnemyStateMachine.RaceType.Myrrakin, "myrrakineffect")]
    [InlineData(EnemyStateMachine.RaceType.Heskari, "greenblast")]
    [InlineData(EnemyStateMachine.RaceType.Lifeform, "poisoneffect")]
    [InlineData(EnemyStateMachine.RaceType.Solmari, null)]
    [InlineData(EnemyStateMachine.RaceType.Ostrevan, null)]
    [InlineData(EnemyStateMachine.RaceType.All, null)]
    [InlineData(null, null)]
    public void A_hit_plays_the_effect_of_the_attackers_race(EnemyStateMachine.RaceType? race, string? effect) =>
        Assert.Equal(effect, HitEffects.Of(race));

    /// <summary>
    /// Each extra tile of range adds 0.75 to the scale, so range 3 gives 1 + 2 * 0.75 = 2.5.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 1.75f)]
    [InlineData(3, 2.5f)]
    public void A_longer_sight_draws_a_larger_ring(int range, float stretch) =>
        Assert.Equal(stretch, PlayerStateMachine.RangeStretch(range));
}
