/*
 * Checks the rule tables behind an alien: disposition, tile colour, skills, strength, shots and
 * the turns of its healing bar. The static functions of AlienTraits, AlienShots and HealBar are
 * called directly with plain values, so no game is set up and the tests share no state. Most rows
 * stand on either side of a limit or of a special race, and a change to a rule should show up in
 * one of them.
 */
using static Plindar.Game.EnemyStateMachine;

namespace Plindar.Tests;

/// <summary>What an alien's race and disposition make of it, and how strong the player's level makes it.</summary>
public sealed class AlienTraitsTests
{
    /// <summary>
    /// The second argument of SubTypeByRace is the disposition the alien has now. Wendoric and None
    /// have no rule of their own and hand it back, hence InjuredNPC in the last two rows; for
    /// Quessan the disposition at spawn decides.
    /// </summary>
    [Theory]
    [InlineData(RaceType.Quessan, ActualSubType.NeturalNPC, SubType.Hostile)]
    [InlineData(RaceType.Quessan, ActualSubType.InjuredNPC, SubType.NeturalNPC)]
    [InlineData(RaceType.Thravik, ActualSubType.NeturalNPC, SubType.Hostile)]
    [InlineData(RaceType.Solmari, ActualSubType.Hostile, SubType.AlliedNPC)]
    [InlineData(RaceType.QARU, ActualSubType.Hostile, SubType.NeturalNPC)]
    [InlineData(RaceType.Wendoric, ActualSubType.Hostile, SubType.InjuredNPC)]
    [InlineData(RaceType.None, ActualSubType.Hostile, SubType.InjuredNPC)]
    public void A_race_gives_its_disposition(RaceType race, ActualSubType atSpawn, SubType expected) =>
        Assert.Equal(expected, AlienTraits.SubTypeByRace(race, SubType.InjuredNPC, atSpawn));

    /// <summary>
    /// Race matters here for an injured alien, which gets red, blue or white by its race. A
    /// disposition of None gives no tile at all.
    /// </summary>
    [Theory]
    [InlineData(SubType.Hostile, RaceType.Solmari, AlienTraits.Red)]
    [InlineData(SubType.Lifeform, RaceType.Lifeform, AlienTraits.White)]
    [InlineData(SubType.Nutralized, RaceType.Lifeform, AlienTraits.Blue)]
    [InlineData(SubType.InjuredNPC, RaceType.Druvask, AlienTraits.Red)]
    [InlineData(SubType.InjuredNPC, RaceType.Ostrevan, AlienTraits.Blue)]
    [InlineData(SubType.InjuredNPC, RaceType.Heskari, AlienTraits.White)]
    [InlineData(SubType.None, RaceType.Quessan, null)]
    public void The_tile_under_an_alien_shows_its_side(SubType subType, RaceType race, string? tile) =>
        Assert.Equal(tile, AlienTraits.BaseTile(subType, race));

    [Fact]
    public void Names_difficulties_and_steps_of_the_records()
    {
        // Names match by exact case, and an unknown one gives null instead of an exception.
        Assert.Equal(RaceType.QARU, AlienTraits.RaceOf("QARU"));
        Assert.Null(AlienTraits.RaceOf("qaru"));
        Assert.Null(AlienTraits.RaceOf("none"));
        Assert.Equal(
            [AIType.Basic, AIType.Medium, AIType.Hard, AIType.Hard],
            new[] { 0, 1, 2, 7 }.Select(difficulty => AlienTraits.AIOf(difficulty, RaceType.Zunnari))
        );
        // A Thravik is hard even at difficulty 0, which is basic for a Zunnari; any difficulty
        // from 2 up, such as 7, is hard too.
        Assert.Equal(AIType.Hard, AlienTraits.AIOf(0, RaceType.Thravik));
        Assert.Equal(
            (2, 1, 5),
            (
                AlienTraits.StepsPerTurn(RaceType.Lifeform, SubType.InjuredNPC),
                AlienTraits.StepsPerTurn(RaceType.Heskari, SubType.InjuredNPC),
                AlienTraits.StepsPerTurn(RaceType.Heskari, SubType.Hostile)
            )
        );
    }

    [Fact]
    public void The_level_raises_skills_from_the_threshold_on()
    {
        // Below the threshold the skill stays as it is. The level equal to the threshold already
        // counts: 12 + 3 + 2 * 4 gives 23.
        Assert.Equal(12, AlienTraits.ScaledSkill(12, (2, 3), level: 3, threshold: 4));
        Assert.Equal(12 + 3 + 2 * 4, AlienTraits.ScaledSkill(12, (2, 3), level: 4, threshold: 4));
        Assert.Equal((2, 3), AlienTraits.ParsePair(" 2, 3"));
        Assert.Equal((5, 0), AlienTraits.ParsePair("5"));
    }

    /// <summary>Half the health at the start, the whole as the maximum, and the damage doubled.</summary>
    [Fact]
    public void Shares_of_health_and_damage_cut_whole_numbers()
    {
        // Half of 41 is 20.5 and is cut to 20, while the maximum stays 41. The damage is 12 before
        // its share of 200 percent makes it 24.
        var (health, maxHealth, damage) = AlienTraits.Strength(41, 6, 1, 2, healthShare: 50, damageShare: 200);
        Assert.Equal((20, 41, 24), (health, maxHealth, damage));
    }

    /// <summary>
    /// The limit of green belongs to green: 0.75 is still green and 0.74 is yellow.
    /// </summary>
    [Theory]
    [InlineData(1f, "Green")]
    [InlineData(0.75f, "Green")]
    [InlineData(0.74f, "Yellow")]
    [InlineData(0.35f, "Yellow")]
    [InlineData(0.25f, "Orange")]
    [InlineData(0.2f, "Red")]
    public void The_health_bar_turns_from_green_to_red(float ratio, string colour)
    {
        // Attribute arguments must be constants, so the rows name the colours and the switch turns
        // the names into values.
        var expected = colour switch
        {
            "Green" => Color.Green,
            "Yellow" => Color.Yellow,
            "Orange" => AlienTraits.Orange,
            _ => Color.Red,
        };
        Assert.Equal(expected, AlienTraits.HealthColor(ratio));
    }

    /// <summary>
    /// The kind does not follow from the effect's name: Quessan fires its beam effect as a
    /// projectile. A bolt has no template.
    /// </summary>
    [Theory]
    [InlineData(RaceType.Quessan, ShotKind.Projectile, AlienShots.QuessanBeam)]
    [InlineData(RaceType.Thravik, ShotKind.Beam, AlienShots.OrangeBeam)]
    [InlineData(RaceType.Myrrakin, ShotKind.Beam, AlienShots.MyrrakinBeam)]
    [InlineData(RaceType.Ulmesh, ShotKind.Projectile, AlienShots.GreenBullet)]
    [InlineData(RaceType.Druvask, ShotKind.Bolt, null)]
    [InlineData(RaceType.Lifeform, ShotKind.Bolt, null)]
    public void Each_race_fires_its_own_shot(RaceType race, ShotKind kind, string? effect) =>
        Assert.Equal((kind, effect), (AlienShots.Of(race).Kind, AlienShots.Of(race).Template));

    /// <summary>
    /// The first number of a HealTurn is its rate and the second the fill it aims for. Bleeding
    /// adds a fixed part and stops at 1, as from 0.8; a failed scan aims for 1 from any fill; a
    /// treated alien goes back to 0 at the mending rate.
    /// </summary>
    public static TheoryData<string, bool, bool, bool, float, HealTurn?> Turns =>
        new()
        {
            { "bleeding", true, false, false, 0.3f, new HealTurn(0.4f, 0.3f + HealBar.Bleeding, 6, 4) },
            { "bleeding to the end", true, false, false, 0.8f, new HealTurn(0.4f, 1, 6, 4) },
            { "after a failed scan", true, false, true, 0.3f, new HealTurn(0.4f, 1, 1, 8) },
            { "treated", false, true, false, 0.1f, new HealTurn(HealBar.Mending, 0, 1, 10) },
            { "no bar", false, false, false, 0.5f, null },
        };

    /// <summary>
    /// Two nulls compare equal, so the row with no bar passes when no turn is planned. The row's
    /// name serves as the failure message.
    /// </summary>
    [Theory]
    [MemberData(nameof(Turns))]
    public void A_heal_turn_aims_by_the_bar_shown(
        string turn,
        bool orange,
        bool green,
        bool scanFailed,
        float points,
        HealTurn? expected
    ) => Assert.True(expected == HealBar.Plan(orange, green, scanFailed, points, 0.4f), turn);

    [Fact]
    public void A_talk_s_rate_lasts_through_the_bleeding()
    {
        // The rate passed in comes back unchanged, with or without a failed scan.
        Assert.Equal(0.2f, HealBar.Plan(true, false, false, 0, rate: 0.2f)!.Value.Rate);
        Assert.Equal(0.8f, HealBar.Plan(true, false, true, 0, rate: 0.8f)!.Value.Rate);
    }
}
