/*
 * Loads the shipped battle map and checks the board that FBMapManager makes of it: tags, links
 * between tiles, neighbours and the start of the battle. ShippedMap opens the bundle and makes the
 * map node; Board hands it to a hidden manager and calls OnMapCreationComplete, which has to run
 * before tiles and nodes can be asked for. A tile's tag decides whether its neighbours link to it.
 * Other tests cover a tile's swarm, the tutorial's places, the action point bar and the drawing
 * order of rocks and ships.
 */
namespace Plindar.Tests;

/// <summary>The shipped battle map, the tiles and links that the map manager makes of it, and the battle's start.</summary>
public sealed class BattleMapTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_shipped_map_has_its_layers_and_five_places_for_each_fleet_on_open_tiles()
    {
        var map = ShippedMap();
        var layers = map.Child(0);
        // Assert.Subset takes the larger set first: these four layers must be there, and the map
        // may have more, such as "Rocks".
        Assert.Subset(
            layers.Children.Select(layer => layer.Name).ToHashSet(),
            new HashSet<string> { "Default", "BG1", "BG", "Entities" }
        );
        // Cutting off "BG1" and "BG" leaves the "[row, col]" part, so the two layers must hold the
        // same cells in the same order.
        Assert.Equal(
            layers.Child("BG1").Children.Select(tile => tile.Name[3..]),
            layers.Child("BG").Children.Select(tile => tile.Name[2..])
        );
        var markers = layers.Child("Entities").Children.Select(marker => marker.Get<EntityInfoPVP>()).ToList();
        Assert.Equal(5, markers.Count(marker => marker._entityType == EntityInfoPVP.PLAYER));
        Assert.Equal(5, markers.Count(marker => marker._entityType == EntityInfoPVP.ENEMY));

        var board = Board(map);
        // The tags are there only once the board is made. A marker off the board gives a null node
        // and fails here too.
        Assert.All(markers, marker => Assert.Equal(Const.WALKABLE, board.getNode(marker._row, marker._col)?.Node.Tag));
        Assert.Contains(board._mapTileObjs, tile => tile.Tag == Const.NONWALKABLE);
    }

    [Fact]
    public void Tiles_take_their_tags_from_the_tag_layer_and_link_only_to_open_neighbours()
    {
        var board = Board(ShippedMap());
        var tiles = board.fbMapObject!.Child(0);
        // The tag layer is gone once its tags have been handed to the tiles.
        Assert.Null(tiles.Find("BG"));
        Assert.False(tiles.Child("Default").ActiveSelf);
        Assert.Equal(12 * 12, board._mapTileObjs.Count);

        var blocked = board._mapTileObjs.First(tile => tile.Tag == Const.NONWALKABLE);
        var open = board._mapTileObjs.First(tile => tile.Tag == Const.WALKABLE);
        Assert.False(blocked.Get<SpriteRenderer>().Enabled);
        Assert.Equal(FBMapManager.OpenTileColor, open.Get<SpriteRenderer>().Color);
        Assert.Equal((17, 5), (LayerMask.NumberOf(open.Layer), open.Get<PolygonTrigger>().Points.Length));
        Assert.Equal(FBTile.FBTileState.Normal, open.Get<FBTile>().currentState);

        var node = board.getNode(3, 4)!;
        // Tiles are numbered row by row, 12 to a row: row 3, column 4 is 4 + 36 = 40.
        Assert.Equal(4 + 3 * 12, node._index);
        Assert.Same(board.getSprite(3, 4), board.getCurrentTileSprite(node.Node));
        foreach (var next in node.connections)
            Assert.NotEqual(Const.NONWALKABLE, next.Node.Tag);
        var blockedNode = blocked.Get<PathNode>();
        // No tile may link to a blocked one, so a path can't enter it from any side.
        Assert.All(
            board._mapTileObjs.Select(tile => tile.Get<PathNode>()),
            other => Assert.DoesNotContain(blockedNode, other.connections)
        );
    }

    [Fact]
    public void Neighbours_follow_the_boards_steps_and_stop_at_its_edges()
    {
        var board = Board(ShippedMap());
        var middle = board.getNode(5, 5)!;
        (int, int)? At(PathNode? node) => node is null ? null : (node._row, node._col);

        // North and south step through the columns, east and west through the rows: from (5, 5)
        // north is (5, 4) and east is (6, 5). The centre is the node itself, and a diagonal gives
        // null here.
        Assert.Equal(
            [(5, 4), (6, 5), (5, 6), (4, 5), (5, 5), null],
            new[]
            {
                Const.DIRECTIONS.NORTH,
                Const.DIRECTIONS.EAST,
                Const.DIRECTIONS.SOUTH,
                Const.DIRECTIONS.WEST,
                Const.DIRECTIONS.CENTER,
                Const.DIRECTIONS.NORTHEAST,
            }.Select(direction => At(board.getAdjacentNode(middle, (int)direction)))
        );
        // A diagonal joins two straight steps: northeast is a row more and a column less, (6, 4).
        // A straight direction gives null in this method.
        Assert.Equal(
            [(6, 4), (6, 6), (4, 6), (4, 4), null],
            new[]
            {
                Const.DIRECTIONS.NORTHEAST,
                Const.DIRECTIONS.SOUTHEAST,
                Const.DIRECTIONS.SOUTHWEST,
                Const.DIRECTIONS.NORTHWEST,
                Const.DIRECTIONS.NORTH,
            }.Select(direction => At(board.getAdjacentNodeDiagonal(middle, (int)direction)))
        );
        // Column 0 has no north: it never wraps to the end of the row before.
        Assert.Null(board.getAdjacentNode(board.getNode(3, 0)!, (int)Const.DIRECTIONS.NORTH));
        // Rows and columns run from 0 to 11, and a place outside them gives null instead of
        // throwing.
        Assert.Null(board.getNode(12, 0));
        Assert.Null(board.getNode(0, -1));
    }

    [Fact]
    public void A_tile_taken_by_an_idle_ship_loses_its_neighbours_links_until_it_is_open_again()
    {
        var board = Board(ShippedMap());
        var ship = board.getNode(5, 5)!;
        var beside = board.getNode(5, 4)!;
        Assert.Contains(ship, beside.connections);

        ship.Node.Tag = Const.NONWALKABLE;
        // Changing a tag alone leaves the links as they were; they follow it only when this is
        // called.
        board.setNodeConnection();
        Assert.DoesNotContain(ship, beside.connections);
        // Only the links into the taken tile are cut. Its own links out remain, so a path can
        // still start where the ship stands.
        Assert.Contains(beside, ship.connections);

        ship.Node.Tag = Const.WALKABLE;
        board.setNodeConnection();
        Assert.Contains(ship, beside.connections);
    }

    [Fact]
    public void A_nanite_swarm_covers_a_tile_until_it_is_normal_again()
    {
        var board = Board(ShippedMap());
        var tile = board.getNode(5, 5)!.Node.Get<FBTile>();

        // Going back to normal must also work on a tile that has no swarm child.
        tile.NormalState();
        Assert.Equal((FBTile.FBTileState.Normal, 0), (tile.currentState, tile.Node.ChildCount));
        StandIn(FBTile.NANITE_TEMPLATE);

        tile.ChangeTileState(FBTile.FBTileState.NaniteSwarm);
        var swarm = tile.Node.Child(FBTile.NANITE_CHILD);
        Assert.Equal((FBTile.FBTileState.NaniteSwarm, Const.FB_SHIP_OFFSET), (tile.currentState, swarm.LocalPosition));
        tile.ChangeTileState(FBTile.FBTileState.Normal);
        // A step runs before the children are counted, so that a removal put off to the end of the
        // frame is done.
        game.Step();
        Assert.Equal((FBTile.FBTileState.Normal, 0), (tile.currentState, tile.Node.ChildCount));
    }

    [Fact]
    public void The_battle_starts_only_once_the_map_stands_however_late_it_comes()
    {
        game.StartAboard();
        var board = new Node("GameplayManager").Hidden().Add(new FBMapManager());
        // The start is asked for while there is no map. The manager remembers it, and
        // OnMapCreationComplete below carries it out without a second call.
        board.startGame();
        Assert.False(MainDriver.Instance.IsLoadingShown);

        board.fbMapObject = ShippedMap();
        board.OnMapCreationComplete();
        Assert.True(board.isMapReady);
        Assert.True(MainDriver.Instance.IsLoadingShown);
    }

    /// <summary>
    /// Pairs are split by "#" and spaces don't matter. The third pair of the first row is dropped,
    /// and "x" is passed over, so only 1,2 counts in the last row.
    /// </summary>
    [Theory]
    [InlineData("4,5#6, 7#1,1", 2)]
    [InlineData(" 2 , 3", 1)]
    [InlineData("", 0)]
    [InlineData("x#1,2", 1)]
    public void Tutorial_places_read_the_first_two_pairs(string text, int pairs) =>
        Assert.Equal(pairs, FBShipManager.TutorialPairs(text).Count);

    [Fact]
    public void An_action_point_bar_has_a_pip_for_each_point_and_hides_until_the_turn()
    {
        StandIn(FBShipManager.ACTION_POINT_TEMPLATE);
        var ship = new Node("Ship");
        // The ship already has a bar; the single child found below shows that the new one replaces
        // it.
        ship.Add(new Node(FBShipManager.ACTION_POINT_BAR));
        var bar = FBShipManager.Instance.CreateActionPointBar(5, ship)!;
        game.Step();

        Assert.Single(ship.Children);
        Assert.False(bar.ActiveSelf);
        // Pips stand 0.08 apart from 0 on; rounding takes off the float error before the
        // comparison.
        Assert.Equal([0, 0.08f, 0.16f, 0.24f, 0.32f], bar.Children.Select(pip => MathF.Round(pip.LocalPosition.X, 4)));
        Assert.Equal(-5 / 33f, bar.LocalPosition.X, 4);
        Assert.Equal(0.24f, bar.LocalPosition.Y, 4);
    }

    [Fact]
    public void A_ship_on_the_tile_behind_a_rock_is_drawn_behind_it_and_one_on_the_tile_in_front_over_it()
    {
        var board = Board(ShippedMap());
        var layers = board.fbMapObject!.Child(0);
        var rocks = layers.Child("Rocks").Children.Select(rock => rock.Get<SpriteRenderer>()).ToList();
        Assert.NotEmpty(rocks);
        // A ship is drawn as its template's picture is: on the ships' layer, sorted by where it stands.
        var ship = new Node("Ship").With(new SpriteRenderer { SortingLayer = SortingLayer.Layer0 }, new AutoSort());
        foreach (var rock in rocks)
        {
            var cell = rock.Node.Position;
            // A tile a quarter higher than the rock lies behind it, and one a quarter lower lies
            // in front.
            foreach (var (rise, isBehind) in new[] { (0.25f, true), (-0.25f, false) })
            {
                var tile = layers
                    .Child("BG1")
                    .Children.First(tile => tile.Position == cell + new Vector3(0.5f, rise, 0));
                ship.Position = tile.Position + Const.FB_SHIP_OFFSET;
                // The sorting order follows the ship's position only after a step, so it is read
                // afterwards.
                game.Step();
                // The layer is compared first and the order only within the same layer; above zero
                // means that the rock is drawn over the ship.
                var isRockOver =
                    (rock.SortingLayer, rock.SortingOrder).CompareTo(
                        (SortingLayer.Layer0, ship.Get<SpriteRenderer>().SortingOrder)
                    ) > 0;
                Assert.Equal(isBehind, isRockOver);
            }
        }
    }

    /// <summary>An empty template under a name that another part of the battle draws.</summary>
    private static void StandIn(string name) =>
        ResourceDatabase.Instance.AddPrefabToDatabaseIndividually([new Template(name, () => new Node())]);

    private Node ShippedMap()
    {
        // The bundle has to be open before its template can be found.
        game.OpenBundle("pvpMap");
        return Assets.Template("GameMaps/FleetBattlesWarBase").Instantiate();
    }

    private static FBMapManager Board(Node map)
    {
        var board = new Node("GameplayManager").Hidden().Add(new FBMapManager { fbMapObject = map });
        board.OnMapCreationComplete();
        return board;
    }
}

internal static class BattleBoard
{
    /// <summary>
    /// Finds the tile by its name in the "BG1" layer, so it can check the manager's lookup without
    /// going through its nodes.
    /// </summary>
    public static Sprite? getSprite(this FBMapManager board, int row, int col) =>
        board.fbMapObject!.Child(0).Child($"BG1/BG1[{row}, {col}]").Get<SpriteRenderer>().Sprite;
}
