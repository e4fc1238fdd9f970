/*
 * Checks the bots' choices, from the long plan to the single shot. BotTargets weighs the player's
 * ships, orders them by difficulty and picks the leading bots. BotDecision then finds a candidate
 * in range and settles the move, and LineOfFire tells which ship a shot would really hit.
 */
using static Plindar.Game.FBOnlineGameplayHandler;
using static Plindar.Game.FBShipStateMachine;

namespace Plindar.Tests;

public sealed class BotChoiceTests
{
    [Fact]
    public void Power_weighs_range_abilities_place_and_volleys()
    {
        // 2 × 15 + 3 × 7 + 1 × 5 + (10 − 2) × 3 + 3 × 70 ÷ 100
        Assert.Equal(30 + 21 + 5 + 24 + 2, BotTargets.Power(new(2, 3, 1, 3, 70), 2));
        // With all else zero the place term still gives (10 − 0) × 3 = 30.
        Assert.Equal(30, BotTargets.Power(new(0, 0, 0, 0, 0), 0));
    }

    [Theory]
    [InlineData(BotsType.MEDIUM, "a b c d")]
    [InlineData(BotsType.HARD, "c a d b")]
    [InlineData(BotsType.EASY, "b d a c")]
    [InlineData(BotsType.TUTORIAL, "")]
    public void The_bots_pursue_the_players_ships_by_difficulty(BotsType type, string expected)
    {
        // a and d tie at 50 and keep their list order under both sortings, so EASY's order is not
        // simply HARD's reversed.
        var power = new Dictionary<string, int>
        {
            ["a"] = 50,
            ["b"] = 10,
            ["c"] = 90,
            ["d"] = 50,
        };
        var order = BotTargets.Order(["a", "b", "c", "d"], type, s => power[s]);
        Assert.Equal(expected, string.Join(' ', order));
    }

    /// <summary>
    /// EASY takes its five from the end of the list backwards, the others from the front; NONE has
    /// no leaders.
    /// </summary>
    [Theory]
    [InlineData(BotsType.HARD, "1 2 3 4 5")]
    [InlineData(BotsType.MEDIUM, "1 2 3 4 5")]
    [InlineData(BotsType.EASY, "7 6 5 4 3")]
    [InlineData(BotsType.NONE, "")]
    public void Five_of_seven_bots_lead(BotsType type, string leaders) =>
        Assert.Equal(leaders, string.Join(' ', BotTargets.Leaders(["1", "2", "3", "4", "5", "6", "7"], type)));

    /// <summary>
    /// Having no points outranks everything, even a clear shot. An attack needs range, leave to
    /// attack and a free line together; failing one of them, a known target means approach.
    /// </summary>
    [Theory]
    [InlineData(0, true, true, true, true, BotMove.EndTurn)]
    [InlineData(3, true, true, true, true, BotMove.Attack)]
    [InlineData(3, true, true, false, true, BotMove.Approach)] // an own ship blocks the shot
    [InlineData(3, true, false, true, true, BotMove.Approach)] // too few points, or the enemy is cloaked
    [InlineData(3, false, true, true, true, BotMove.Approach)]
    [InlineData(3, false, false, false, false, BotMove.Wait)]
    public void A_bot_attacks_else_approaches_else_waits(
        int points,
        bool inRange,
        bool canAttack,
        bool lineOfFire,
        bool hasTarget,
        BotMove move
    ) => Assert.Equal(move, BotDecision.Decide(points, inRange, canAttack, lineOfFire, hasTarget));

    /// <summary>
    /// The empty gone text splits into one empty string, which matches no ship, so that row treats
    /// all ships as present.
    /// </summary>
    [Theory]
    [InlineData("a b", "", "a")]
    [InlineData("a b", "a", "b")]
    [InlineData("a", "a", null)]
    [InlineData("a b", "a b", null)]
    [InlineData("", "", null)]
    public void A_gone_ship_is_never_the_candidate(string inRange, string gone, string? candidate) =>
        Assert.Equal(
            candidate,
            BotDecision.Candidate(
                inRange.Split(' ', StringSplitOptions.RemoveEmptyEntries).ToList(),
                s => !gone.Split(' ').Contains(s)
            )
        );

    /// <summary>
    /// Ships are listed nearest first. The shooter itself is skipped when it is on the line, and a
    /// friend beyond the target (the last row) blocks nothing.
    /// </summary>
    [Theory]
    [InlineData("b", "b", false)]
    [InlineData("x b", "x", false)] // an enemy in between takes the shot
    [InlineData("me o b", null, true)] // one of our own blocks it
    [InlineData("me b o", "b", false)]
    public void The_first_ship_on_the_line_takes_the_shot(string byDistance, string? hit, bool blocked)
    {
        var side = new Dictionary<string, PlayerType>
        {
            ["me"] = PlayerType.PLAYER,
            ["o"] = PlayerType.PLAYER,
            ["b"] = PlayerType.BOTS,
            ["x"] = PlayerType.BOTS,
        };
        Assert.Equal(
            new FireChoice<string>(hit, blocked),
            LineOfFire.Choose(byDistance.Split(' '), "me", "b", s => side[s])
        );
    }
}
