/*
 * Checks the grid that AMManager makes of a tile map: which tiles get a node, how neighbours are
 * found, and how nodes are linked for walking. Most tests start from TestBoard.Board, which builds
 * a small map and runs startAMGame on it; linking is a separate step that the tests ask for with
 * setNodeConnection. Cells are given as (row, col), and tags on the tiles decide what may be
 * linked.
 */
namespace Plindar.Tests;

public sealed class BoardTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_ground_becomes_the_board_with_a_node_on_every_open_tile()
    {
        var board = TestBoard.Board(12, 9, (2, 1, TestBoard.Rock), (3, 3, TestBoard.Flower), (5, 5, TestBoard.Water));

        Assert.Equal((12, 9), (board.GetMapMaxRow(), board.GetMapMaxCol()));
        // Indices run along the columns first: 3 * 9 + 4 = 31 on a board nine columns wide.
        Assert.Equal(31, board.getNode(3, 4)!._index);
        Assert.Equal(board.Tile(3, 4), board.getNode(3, 4)!.Node);
        Assert.Equal(
            [Const.WALKABLE, Const.NONWALKABLE, Const.WALKABLE, Const.NONWALKABLE],
            new[] { (0, 0), (2, 1), (3, 3), (5, 5) }.Select(cell => board.Tile(cell.Item1, cell.Item2).Tag)
        );
        Assert.Null(board.getNode(2, 1));
        Assert.Null(board.getNode(5, 5));
        // The rock and the water each cost the board a node, while the flower does not, so 106 of
        // the 108 tiles are listed. The two blocked tiles still exist under "BG", as the next
        // check shows.
        Assert.Equal(12 * 9 - 2, board.mapTileObjs.Count);
        Assert.Equal(2, board.currentAMMapObject!.Child(0).Child("BG").Children.Except(board.mapTileObjs).Count());

        var tile = board.Tile(3, 4);
        Assert.Equal(
            (AMManager.MISSION_BG_LAYER_NUMBER, 5),
            (LayerMask.NumberOf(tile.Layer), tile.Get<PolygonTrigger>().Points.Length)
        );
        game.Step();
        var middle = board.currentAMMapObject!.Get<TileMap>().CellToWorld(3, 4).XY();
        Assert.Equal(tile, Physics.PointCast(middle, LayerMask.Of(AMManager.MISSION_BG_LAYER))?.Node);
    }

    /// <summary>
    /// Each case is one step past an edge: rows run from 0 to 11 and columns from 0 to 8.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, -1)]
    [InlineData(12, 0)]
    [InlineData(0, 9)]
    public void Off_the_board_there_is_no_node(int row, int col) =>
        Assert.Null(TestBoard.Board(12, 9).getNode(row, col));

    [Fact]
    public void Steps_to_the_side_and_across_meet_the_tiles_of_the_grid()
    {
        var board = TestBoard.Board(5, 5);
        var middle = board.getNode(2, 2);
        (int, int)? At(PathNode? node) => node is null ? null : (node._row, node._col);

        // North and south change the column, east and west the row. A direction that is not a side
        // or the centre gives null, as does a plain side in the diagonal look-up below.
        Assert.Equal(
            [(2, 1), (3, 2), (2, 3), (1, 2), (2, 2), null, null],
            new[]
            {
                Const.DIRECTIONS.NORTH,
                Const.DIRECTIONS.EAST,
                Const.DIRECTIONS.SOUTH,
                Const.DIRECTIONS.WEST,
                Const.DIRECTIONS.CENTER,
                Const.DIRECTIONS.NORTHEAST,
                Const.DIRECTIONS.MAX_DIRECTIONS,
            }.Select(direction => At(board.getAdjacentNode(middle, direction)))
        );
        Assert.Equal(
            [(3, 1), (3, 3), (1, 3), (1, 1), (2, 2), null],
            new[]
            {
                Const.DIRECTIONS.NORTHEAST,
                Const.DIRECTIONS.SOUTHEAST,
                Const.DIRECTIONS.SOUTHWEST,
                Const.DIRECTIONS.NORTHWEST,
                Const.DIRECTIONS.CENTER,
                Const.DIRECTIONS.NORTH,
            }.Select(direction => At(board.getAdjacentNodeDiagonal(middle, direction)))
        );
        // The third argument is the number of steps: two steps east from row 2 reach the last row,
        // 4, and three would leave the board.
        Assert.Equal((4, 2), At(board.getAdjacentNode(middle, Const.DIRECTIONS.EAST, 2)));
        Assert.Null(board.getAdjacentNode(middle, Const.DIRECTIONS.EAST, 3));
        Assert.Null(board.getAdjacentNode(board.getNode(0, 4), Const.DIRECTIONS.SOUTH));
    }

    [Fact]
    public void The_full_linking_joins_open_side_neighbours_west_east_north_south()
    {
        var board = TestBoard.Board(4, 4, (2, 1, TestBoard.Rock));
        board.Tile(1, 2).Tag = Const.FLOOR_HAZARD;
        board.setNodeConnection();

        Assert.True(board.isNodeConnectionsSet);
        // The east neighbour (2, 1) is missing because of the rock, while the hazard at (1, 2) is
        // linked like open ground.
        Assert.Equal([(0, 1), (1, 0), (1, 2)], Links(board, 1, 1));
        Assert.Equal([(1, 1), (0, 0), (0, 2)], Links(board, 0, 1));

        // A tile taken by a character keeps its own links, and nobody links to it any more.
        var taken = board.Tile(1, 1);
        taken.Tag = Const.NONWALKABLE;
        // Linking again rebuilds the lists of open tiles instead of adding to them, so (0, 1)
        // loses the taken tile and holds no link twice.
        board.setNodeConnection();
        Assert.Equal([(0, 1), (1, 0), (1, 2)], Links(board, 1, 1));
        Assert.Equal([(0, 0), (0, 2)], Links(board, 0, 1));
        Assert.DoesNotContain(
            taken.Get<PathNode>(),
            board.mapTileObjs.SelectMany(tile => tile.Get<PathNode>().connections)
        );
    }

    [Fact]
    public void A_move_relinks_the_two_tiles_and_appends_to_their_neighbours()
    {
        var board = TestBoard.Board(4, 4);
        board.setNodeConnection();
        var (from, to) = (board.Tile(1, 1), board.Tile(2, 1));
        board.Tile(1, 2).Tag = Const.FLOOR_HAZARD;
        (from.Tag, to.Tag) = (Const.WALKABLE, Const.NONWALKABLE);

        // The tile now taken comes first and the one left behind second. Both tags must be set
        // before the call, since the new links follow from them.
        board.SetNodeConnectionOnStateChange(to, from);

        // Only tiles tagged "walkable" are linked here, and the neighbours keep what they had and gain it again.
        Assert.Equal([(1, 1), (3, 1), (2, 0), (2, 2)], Links(board, 2, 1));
        // The tile left behind is linked afresh: (2, 1) is taken and (1, 2) is a hazard, so just
        // two of its four sides remain.
        Assert.Equal([(0, 1), (1, 0)], Links(board, 1, 1));
        Assert.Equal([(1, 1), (0, 0), (0, 2), (1, 1), (0, 0), (0, 2)], Links(board, 0, 1));
        // A neighbour of the taken tile is not stripped of its link to it; the full linking is
        // what drops such links.
        Assert.Contains((2, 1), Links(board, 3, 1));
    }

    [Fact]
    public void An_entity_reads_its_tile_from_its_name_when_it_starts()
    {
        var map = TestBoard.Map(4, 4);
        var entity = map.Child(0).Child("Entities/Entities[1, 2]").Add(new EntityInfo());
        // The name is read when the component starts, so row and column are not to be relied on
        // before a frame has run.
        game.Step();

        Assert.Equal((1, 2), (entity._row, entity._col));
        Assert.Equal((3, 12), AMManager.RowColOf("Layer 0[ 3 ,12]"));
        Assert.Null(AMManager.RowColOf("Entities["));
        Assert.Null(AMManager.RowColOf("Entities[3]"));
    }

    [Fact]
    public void A_template_shares_its_art_with_its_partner_only_when_the_map_uses_the_partner()
    {
        var board = new AMManager { usedObjList = [new Template("Prefabs/AwayMission/IO_o151", () => new Node())] };

        // The map uses only o151, so its partner o150 is wanted. Asking for o151 itself gives
        // false, because o150 is not in use.
        Assert.True(board.CheckIfSimilarAssetRequired("IO_o150"));
        Assert.False(board.CheckIfSimilarAssetRequired("IO_o151"));
        Assert.False(board.CheckIfSimilarAssetRequired("IO_o78"));
        Assert.False(board.CheckIfSimilarAssetRequired("IO_o999"));
        // Part of a name is enough here: "o15" is found within "IO_o151".
        Assert.True(board.CheckForUsedAssetNameAvailable("o15"));
    }

    /// <summary>
    /// Keeps the order and any repeats of the connections, which the tests above compare exactly.
    /// The cell must have a node.
    /// </summary>
    private static List<(int, int)> Links(AMManager board, int row, int col) =>
        [.. board.getNode(row, col)!.connections.Select(next => (next._row, next._col))];
}
