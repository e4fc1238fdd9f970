/*
 * Checks the decisions a ship's active state makes: whether a tap may attack, what a bot does with
 * its points, and which target it prefers. Each test sets the ship's fields by hand, gives the
 * ship to a new FBShipStateActive through _instance and calls one method directly, so no whole
 * turn is played. Ships from ShotStage have 6 action points, and _playerStepsCount counts those
 * used, not those left.
 */
using static Plindar.Game.FBShipStateMachine;

namespace Plindar.Tests;

public sealed class TurnInputTests : IDisposable
{
    private readonly ShotStage stage = new();

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(4, false, true, false, true)] // two points left: enough
    [InlineData(5, false, true, false, false)] // one point left
    [InlineData(0, true, true, false, false)] // cloaked, in long range
    [InlineData(0, true, false, true, true)] // cloaked, in short range
    [InlineData(0, true, true, true, false)] // in both: the long-range rule
    [InlineData(0, false, false, false, false)] // in neither
    public void A_tap_may_attack_with_two_points_and_a_cloaked_ship_only_from_short_range(
        int used,
        bool cloaked,
        bool inLong,
        bool inShort,
        bool may
    )
    {
        var ship = stage.Ship(1, 1, PlayerType.PLAYER);
        ship._playerStepsCount = used;
        var enemy = stage.Ship(1, 4, PlayerType.BOTS);
        enemy.isInvisible = cloaked;
        // The range lists are filled by hand, so these flags, not the three tiles between the
        // ships, say which range holds the enemy.
        if (inLong)
            ship.inLR_Enemies.Add(enemy.Node);
        if (inShort)
            ship.inSR_Enemies.Add(enemy.Node);

        Assert.Equal(may, new FBShipStateActive { _instance = ship }.CanStartAttack(enemy.Node));
    }

    [Fact]
    public void A_bot_that_attacked_and_sees_no_enemy_any_more_gives_up_its_points()
    {
        var bot = stage.Ship(1, 1, PlayerType.BOTS);
        (bot._playerStepsCount, bot._actionType) = (2, PlayerActionType.ATTACK);
        new FBShipStateActive { _instance = bot }.OnStateEnterForBots();
        // The full 6 points are added to the 2 already used, so the count goes to 8 and does not
        // stop at the maximum.
        Assert.Equal(2 + 6, bot._playerStepsCount);

        // Without points a bot still walking marks its walk as pending.
        var walker = stage.Ship(3, 3, PlayerType.BOTS);
        (walker._playerStepsCount, walker._actionType) = (6, PlayerActionType.MOVE);
        new FBShipStateActive { _instance = walker }.OnStateEnterForBots();
        Assert.Equal(PlayerActionType.MOVEPENDING, walker._actionType);
    }

    [Fact]
    public void A_target_with_fewer_than_two_free_neighbours_goes_to_the_end_of_the_bots_list()
    {
        // A corner tile has only two neighbours, (0, 1) and (1, 0). Closing the first leaves one
        // free, below the two needed, while the ship at (4, 4) keeps all four.
        var cornered = stage.Ship(0, 0, PlayerType.PLAYER);
        stage.Block(0, 1);
        var open = stage.Ship(4, 4, PlayerType.PLAYER);
        stage.Handler._targetForBotsList.AddRange([cornered, open]);
        var bot = stage.Ship(6, 6, PlayerType.BOTS);

        // Index 0 picks the cornered ship, which is moved behind the open one and stays in the
        // list.
        new FBShipStateActive { _instance = bot }.SetPathAndMakeBotShipMove(0);

        Assert.Equal([open, cornered], stage.Handler._targetForBotsList);
        Assert.Equal(1, cornered._targetEmptyNeighbourCount);
    }
}
