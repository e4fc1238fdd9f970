/*
 * Checks how the mission's board lays its fog, clears it and picks the sprites along its boundary.
 * A test builds a small board with TestBoard, clears fog through the board's methods or by setting
 * alpha, runs the method under test and reads alphas and sprite names back. Clearing and edge
 * drawing are separate steps: updateFogOfWar goes by the alphas as they stand, so it has to come
 * after them. Alpha 0 is clear, Fogged is covered, and 15 is the plain sprite that fresh fog
 * starts with.
 */
namespace Plindar.Tests;

public sealed class FogOfWarTests : IDisposable
{
    private const float Fogged = Const.COLOR_VALUE_MID;

    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_ground_tile_has_a_fogged_copy_beside_the_ground()
    {
        var board = TestBoard.Board(4, 3, (2, 1, TestBoard.Rock));
        var fog = board.fowLayerRootObject!;

        Assert.Equal(board.Tile(0, 0).Parent!.Parent, fog.Parent);
        // 4 rows by 3 columns: the rock at (2, 1) gets its fog tile too, and that tile is tagged
        // walkable like open ground.
        Assert.Equal(12, fog.ChildCount);
        var tile = board.FogTile(2, 1);
        var renderer = tile.Get<SpriteRenderer>();
        Assert.Equal(
            ("15", SortingLayer.Layer1, new Color(0, 0, 0, Fogged), new Vector3(1.015f)),
            (renderer.Sprite!.Name, renderer.SortingLayer, renderer.Color, tile.LocalScale)
        );
        Assert.Equal((Const.WALKABLE, false), (tile.Tag, tile.TryGet<PathNode>() is not null));
        Assert.Equal(board.Tile(2, 1).Position, tile.Position);
    }

    [Fact]
    public void An_officers_square_is_revealed_and_its_boundary_pass_leaves_the_fog_around_it_plain()
    {
        var board = TestBoard.Board(9, 9);
        var officer = board.Tile(2, 2);
        var square = board.GetLayer1GameObject(officer, 2)!;
        // A range of 2 reaches two tiles each way from (2, 2), so rows 0 to 4 by columns 0 to 4
        // make 25, with nothing cut off by the board.
        Assert.Equal(25, square.Count);
        square.ForEach(tile => tile.Get<SpriteRenderer>().Color = tile.Get<SpriteRenderer>().Color with { A = 0 });

        // The edge pass gets the same range as the clearing. Fog that touches the cleared square,
        // such as (5, 2), lies one tile beyond that range and so keeps sprite 15.
        board.updateFogOfWar(officer, 2);

        Assert.Empty(board.updatedtransparentLayer1Objs_new);
        Assert.True(board.IsTileRevealed(board.Tile(4, 4)) && !board.IsTileRevealed(board.Tile(5, 4)));
        Assert.Equal(
            ["15", "15", "15"],
            new[] { (5, 2), (2, 5), (5, 5) }.Select(c => board.FogSprite(c.Item1, c.Item2))
        );
    }

    [Fact]
    public void A_device_in_sight_clears_its_block_and_the_fog_around_it_takes_edges()
    {
        var board = TestBoard.Board(9, 9);
        var device = board.Tile(5, 5);

        // The block is the device's own tile and the three that are one less in row, in column or
        // in both: (5, 5), (4, 5), (5, 4) and (4, 4). The range of 3 does not widen it, as (6, 5)
        // stays fogged.
        board.revealRangeInteractibles(null, device, 3, enable: true);
        board.updateFogOfWar(device, 3);

        Assert.Equal([0f, 0, 0, 0, Fogged], new[] { (5, 5), (4, 4), (4, 5), (5, 4), (6, 5) }.Select(Alpha(board)));
        // Each sprite follows from which neighbours are clear. (6, 6) touches only (5, 5), at a
        // corner, and gets 18; (6, 5) touches (5, 5) and (5, 4) and gets 1; (2, 2) is within range
        // but touches nothing clear and stays 15.
        Assert.Equal(
            ["1", "1", "2", "2", "3", "3", "4", "18", "15"],
            new[] { (6, 5), (6, 4), (5, 6), (4, 6), (3, 5), (3, 4), (5, 3), (6, 6), (2, 2) }.Select(c =>
                board.FogSprite(c.Item1, c.Item2)
            )
        );
        // Outside the square asked for, nothing changes.
        Assert.Equal("15", board.FogSprite(8, 8));
    }

    [Fact]
    public void At_the_top_edges_only_the_fog_that_exists_is_cleared()
    {
        var board = TestBoard.Board(4, 4);
        // From row 0 the block would reach into row -1, so just (0, 2) and (0, 1) are cleared. The
        // second call, with enable false, leaves the fog on (3, 3).
        board.revealRangeInteractibles(null, board.Tile(0, 2), 1, enable: true);
        board.revealRangeInteractibles(null, board.Tile(3, 3), 1, enable: false);

        Assert.Equal([0f, 0, Fogged, Fogged], new[] { (0, 2), (0, 1), (1, 2), (3, 3) }.Select(Alpha(board)));
    }

    [Fact]
    public void A_fogged_corner_counts_the_board_beyond_it_as_fog()
    {
        var board = TestBoard.Board(3, 3);
        board.SetFog(1, 0, 0);
        // Five of the corner's eight neighbours are off the board. Counted as fog, they leave (1,
        // 0) as the one clear neighbour, which gives 3; counted as clear, they would give 9 by the
        // table in FogBoundaryTests.
        board.updateFogOfWar(board.Tile(0, 0), 0);

        Assert.Equal("3", board.FogSprite(0, 0));
    }

    [Fact]
    public void The_map_counts_as_explored_only_when_the_fog_is_gone_everywhere()
    {
        var board = TestBoard.Board(3, 3, (1, 1, TestBoard.Rock));
        // Range 1 about (1, 2) is cut at column 2, so this clears columns 1 and 2 in all three
        // rows, the rock's tile among them. Column 0 is left, and the answer stays false until its
        // last tile is clear.
        foreach (var tile in board.GetLayer1GameObject(board.Tile(1, 2), 1)!)
            tile.Get<SpriteRenderer>().Color = Color.Clear;
        Assert.False(board.MapExploredCompletely(false));

        board.SetFog(0, 0, 0);
        Assert.False(board.MapExploredCompletely(false));
        board.SetFog(1, 0, 0);
        board.SetFog(2, 0, 0);
        Assert.True(board.MapExploredCompletely(false));
        Assert.Equal(9, board.GetTransparentLayerObj().Count);
        Assert.Equal(9, board.GetColorFogLayer()!.Count);
    }

    [Fact]
    public void Squares_of_fog_are_cut_at_the_edges_of_the_board()
    {
        var board = TestBoard.Board(5, 4);
        List<string> Square(int row, int col, int range) =>
            [.. board.GetLayer1GameObject(board.Tile(row, col), range)!.Select(tile => tile.Name)];

        Assert.Equal(["Layer 1[2, 1]"], Square(2, 1, 0));
        Assert.Equal(["Layer 1[0, 0]", "Layer 1[0, 1]", "Layer 1[1, 0]", "Layer 1[1, 1]"], Square(0, 0, 1));
        Assert.Equal(20, Square(2, 2, 5).Count);
        // Passing isforEnemy: false here gives a narrower cut. Two steps back from the corner (4,
        // 3) would take rows 2 to 4 by columns 1 to 3, nine tiles, but the result goes one step
        // back and holds four.
        Assert.Equal(
            ["Layer 1[3, 2]", "Layer 1[3, 3]", "Layer 1[4, 2]", "Layer 1[4, 3]"],
            board.GetLayer1GameObject(board.Tile(4, 3), 2, isforEnemy: false)!.Select(tile => tile.Name)
        );
        // Without an origin the result is null, not an empty list, so a caller has to check for
        // it.
        Assert.Null(board.GetLayer1GameObject(null, 1));
        Assert.Null(board.GetLayer1GameObject(null, 1, isforEnemy: true));
    }

    [Fact]
    public void A_line_of_fog_thickens_again_where_it_had_thinned()
    {
        var board = TestBoard.Board(5, 5);
        board.SetFog(2, 1, 0.9f);
        board.SetFog(2, 0, 0.9f);
        board.SetFog(2, 3, 0.9f);

        board.getDirectionalTile(board.Tile(2, 2), 2, Const.DIRECTIONS.NORTH);
        board.getDirectionalTile(board.Tile(2, 2), 2, Const.DIRECTIONS.NORTHEAST);

        // Just (2, 1), next to the start, goes back to full fog. (2, 0) is two tiles away and (2,
        // 3) lies on the other side, and both keep 0.9 even though the calls pass a range of 2.
        Assert.Equal([Fogged, 0.9f, 0.9f], new[] { (2, 1), (2, 0), (2, 3) }.Select(Alpha(board)));
    }

    [Fact]
    public void A_tile_shows_the_sprite_of_the_ground_under_it()
    {
        var board = TestBoard.Board(3, 3);
        // Only the ground tile is given sprite 7, so getting 7 back proves that the lookup goes
        // from the fog tile to the ground at the same row and column.
        board.Tile(1, 2).Get<SpriteRenderer>().Sprite = board.fogOfWarSpritesDict["7"];

        Assert.Equal("7", board.getCurrentTileSprite(board.FogTile(1, 2))?.Name);
        Assert.Null(board.getCurrentTileSprite(null));
    }

    private static Func<(int, int), float> Alpha(AMManager board) => cell => board.Fog(cell.Item1, cell.Item2);
}

internal static class FogEdit
{
    public static void SetFog(this AMManager board, int row, int col, float alpha)
    {
        var renderer = board.FogTile(row, col).Get<SpriteRenderer>();
        // The colour is replaced whole by a copy with another alpha, so red, green and blue stay.
        // This redraws no edges; a test that looks at sprites calls updateFogOfWar afterwards.
        renderer.Color = renderer.Color with { A = alpha };
    }
}
