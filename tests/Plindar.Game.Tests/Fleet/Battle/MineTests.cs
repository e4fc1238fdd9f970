/*
 * Lays mines on a small battle field and checks the way they take, where they explode and what
 * they damage. Lay() makes a mine from its template and gives it a tile, range and damage;
 * Weapon(mine).Hunt(target) then sends it off, and Play lets it travel and blow up.
 * PathFinder.sources is static and must hold the current stage's nodes before a hunt begins.
 * MinePath and the explosion's timer are also tested alone.
 */
using static Plindar.Game.FBShipStateMachine;

namespace Plindar.Tests;

public sealed class MineTests : IDisposable
{
    private readonly ShotStage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>A mine laid on a tile, as a ship lays it, with its range and damage.</summary>
    private DWStateMachine Lay(int row, int col, int range, int damage = 30)
    {
        // The new mine gets one step of the game before its state machine is fetched and
        // initialised.
        var mine = Assets.Template("Mines").Instantiate(stage.Centre(row, col));
        stage.Game.Step();
        var machine = mine.Get<DWStateMachine>();
        machine.Init(stage.Tile(row, col), range, damage);
        return machine;
    }

    /// <summary>
    /// The cast throws if the mine carries another kind of weapon, so a wrong template fails here.
    /// </summary>
    private static MovingMines Weapon(DWStateMachine machine) => (MovingMines)machine.weapon!;

    [Fact]
    public void The_way_leads_beside_the_ship_and_onto_its_tile_north_south_east_west_on_a_tie()
    {
        // Placing the ship closes its tile, so no neighbour links to (4, 4). The way must be found
        // to a tile beside it, with the ship's own tile added as the last stop.
        stage.Ship(4, 4, PlayerType.BOTS);
        var nodes = PathFinder.sources = World.FindAll<PathNode>();
        var way = MinePath.Between(ShotStage.Node(stage.Tile(4, 1)), ShotStage.Node(stage.Tile(4, 4)), nodes)!;
        Assert.Equal(["4,1", "4,2", "4,3", "4,4"], way.Select(n => $"{n._row},{n._col}"));

        // From a diagonal two sides are as near: north, (4, 3), comes before west, (3, 4).
        way = MinePath.Between(ShotStage.Node(stage.Tile(3, 3)), ShotStage.Node(stage.Tile(4, 4)), nodes)!;
        Assert.Equal(["3,3", "4,3", "4,4"], way.Select(n => $"{n._row},{n._col}"));

        foreach (var (row, col) in new[] { (4, 3), (4, 5), (3, 4), (5, 4) })
            stage.Block(row, col);
        // With the four sides closed there is no tile to arrive by, so the result is null rather
        // than a partial way.
        Assert.Null(MinePath.Between(ShotStage.Node(stage.Tile(4, 1)), ShotStage.Node(stage.Tile(4, 4)), nodes));
        // Being beside depends on position alone: (4, 3) was just closed and still counts, while a
        // diagonal tile does not.
        Assert.True(MinePath.AreBeside(ShotStage.Node(stage.Tile(4, 3)), ShotStage.Node(stage.Tile(4, 4))));
        Assert.False(MinePath.AreBeside(ShotStage.Node(stage.Tile(3, 3)), ShotStage.Node(stage.Tile(4, 4))));
    }

    /// <summary>
    /// When onTarget is true the mine must end on the ship's tile (3, 4), and endRow and endCol are
    /// not read.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 3, 3, false)] // four tiles off, three in range: it drifts three and goes off beside the ship
    [InlineData(3, 3, 3, 4, true)] // laid beside the ship: straight onto it
    [InlineData(3, 0, 3, 3, false)] // no range: it goes off where it lies, even beside the ship
    [InlineData(0, 5, 1, 4, true)] // four off, with five: up beside it, then onto it
    public void A_mine_hunts_within_its_range_and_explodes(int layCol, int range, int endRow, int endCol, bool onTarget)
    {
        var target = stage.Ship(3, 4, PlayerType.BOTS);
        var mine = Lay(3, layCol, range);
        PathFinder.sources = World.FindAll<PathNode>();

        Weapon(mine).Hunt(target);
        stage.Game.Play(6);

        Assert.True(mine.IsCurrentState<DWStateMachineBlast>());
        var end = onTarget ? stage.Centre(3, 4) : stage.Centre(endRow, endCol);
        // The mine is moved over time, so its place is compared within the Reached tolerance
        // instead of exactly.
        Assert.True(Vector3.Distance(end, mine.Node.Position) < DWStateMachine.Reached, $"at {mine.Node.Position}");
        Assert.False(Weapon(mine).body!.ActiveSelf);
        Assert.False(Weapon(mine).explosionParicle!.IsPlaying);
    }

    [Fact]
    public void Without_a_target_or_a_way_the_mine_goes_off_where_it_lies()
    {
        var target = stage.Ship(3, 4, PlayerType.BOTS);
        // Closing the ship's four sides leaves no way in. The mine at (3, 0) is four tiles off
        // with a range of 5, so it is the missing way, not the range, that holds it.
        foreach (var (row, col) in new[] { (3, 3), (3, 5), (2, 4), (4, 4) })
            stage.Block(row, col);
        var walledIn = Lay(3, 0, 5);
        PathFinder.sources = World.FindAll<PathNode>();
        Weapon(walledIn).Hunt(target);

        var alone = Lay(6, 6, 5);
        // This mine is started without being handed a target, and it must explode without having
        // moved a tile.
        alone.weapon!.StartAction();
        stage.Game.Play(2);

        Assert.True(walledIn.IsCurrentState<DWStateMachineBlast>());
        Assert.True(Vector3.Distance(stage.Centre(3, 0), walledIn.Node.Position) < DWStateMachine.Reached);
        Assert.True(alone.IsCurrentState<DWStateMachineBlast>());
        Assert.Equal(0, alone.movedTilesCount);
    }

    [Fact]
    public void A_mine_that_reaches_its_ship_strikes_the_shield_while_it_holds_else_the_hull()
    {
        // The ships stand three rows apart, each with its own mine one tile away, so the two
        // strikes can be read separately.
        var shielded = stage.Ship(3, 4, PlayerType.BOTS, shield: 10, hull: 100);
        var bare = stage.Ship(6, 4, PlayerType.BOTS, shield: 0, hull: 100);
        var first = Lay(3, 3, 2, damage: 30);
        var second = Lay(6, 3, 2, damage: 30);
        PathFinder.sources = World.FindAll<PathNode>();
        Weapon(first).Hunt(shielded);
        Weapon(second).Hunt(bare);
        stage.Game.Play(3);

        // A shield of 10 takes the whole hit of 30: it falls to 0 and the other 20 do not pass to
        // the hull. Without a shield the hull falls from 100 to 70.
        Assert.Equal((0, 100), (shielded._shieldPoints, shielded._healthPoints));
        Assert.Equal((0, 70), (bare._shieldPoints, bare._healthPoints));
    }

    [Fact]
    public void An_explosion_effect_goes_a_second_after_its_life()
    {
        var effect = new Node("Explosion Die").With(new DestroyByTime { lifetime = 2 });
        // Five seconds exceed the lifetime of 2, yet nothing happens, because the countdown waits
        // for StartExplosionDieTimer.
        stage.Game.Play(5);
        Assert.True(effect.IsAlive());

        effect.Get<DestroyByTime>().StartExplosionDieTimer();
        // The end is due at 2 + 1 = 3 seconds, so the effect is checked at 2.9 and again at 3.1.
        stage.Game.Play(2.9f);
        Assert.True(effect.IsAlive());
        stage.Game.Play(0.2f);
        Assert.False(effect.IsAlive());
    }
}
