/*
 * Runs the alien's move state on a small open board and checks the tile it ends on and the steps
 * it has spent. The constructor lays the ground, Walker places an alien at (4, 4) and starts its
 * walk, and At reads its tile back. Blocks must be laid before Walker is called, while fog may
 * follow it as long as no frame has run.
 */
using static Plindar.Game.EnemyStateMachine;

namespace Plindar.Tests;

/// <summary>An alien's walk on a board of open ground: where its AI sends it, and what stops it.</summary>
public sealed class AlienMoveTests : IDisposable
{
    private readonly AlienStage stage = new();

    public AlienMoveTests() => stage.Ground(9, 9);

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(0, 5, 4)]
    [InlineData(1, 4, 5)]
    public void A_basic_alien_steps_west_or_round_what_blocks_it(int blocked, int row, int col)
    {
        if (blocked == 1)
            stage.Block(5, 4);
        var alien = Walker(AIType.Basic);
        stage.Play(3);
        Assert.Equal((row, col), At(alien));
        Assert.Equal(1, alien._enemyStepCount);
    }

    [Fact]
    public void A_hard_alien_closes_on_the_officer_that_it_sees_and_stops_in_sight()
    {
        // The raider's code brings the hard AI's hostile, but its race is then changed to Quessan,
        // since the tactics go by race. The officer stands four columns off, and the alien takes
        // one step, from column 4 to 5.
        var alien = Walker(AIType.Hard, AlienStage.Raider);
        alien._enemyRaceType = RaceType.Quessan;
        alien.inRangePlayers.Add(stage.Officer(4, 8));
        stage.Play(3);
        Assert.Equal((4, 5), At(alien));
    }

    [Fact]
    public void A_walk_into_the_fog_ends_the_turn()
    {
        var alien = Walker(AIType.Basic);
        stage.Fog(5, 4);
        stage.Play(3);
        Assert.Equal((5, 4), At(alien));
        Assert.True(alien._enemyStepCount >= alien._maxStepCount);
    }

    [Theory]
    [InlineData(RaceType.Thravik, 1)]
    [InlineData(RaceType.Myrrakin, 5)]
    public void No_way_costs_a_Thravik_a_step_and_any_other_alien_its_turn(RaceType race, int steps)
    {
        // All eight neighbours of (4, 4) are blocked, diagonals included, so no first step exists.
        // The alien stays, and its count becomes 1 for a Thravik and the full 5 for a Myrrakin.
        foreach (var (row, col) in new[] { (5, 4), (3, 4), (4, 5), (4, 3), (5, 5), (3, 5), (5, 3), (3, 3) })
            stage.Block(row, col);
        var alien = Walker(AIType.Basic);
        alien._enemyRaceType = race;
        stage.Game.Step(2);
        Assert.Equal((4, 4), At(alien));
        Assert.Equal(steps, alien._enemyStepCount);
    }

    /// <summary>An alien in the middle of the board, given the turn and sent to walk.</summary>
    private EnemyStateMachine Walker(AIType ai, string code = AlienStage.Neutral)
    {
        var alien = stage.Place(code, 4, 4);
        alien._AIType = ai;
        stage.Activate(alien);
        alien.delayForAttack = true;
        alien.ChangeState<EnemyStateMove>();
        return alien;
    }

    /// <summary>
    /// The var pattern matches anything and merely names the node, so the default branch is never
    /// taken.
    /// </summary>
    private static (int, int) At(EnemyStateMachine alien) =>
        alien.enemyCurrentTile!.Get<PathNode>() is var node ? (node._row, node._col) : default;
}
