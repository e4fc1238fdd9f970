/*
 * Checks the flat tile list that SourceCode.Map builds from a layer of cells, and the look-ups,
 * steps and swaps its tiles offer. The constructor lays out a full grid with a sprite on one cell
 * only, then plays a frame so that the map fills its list. The tests read tiles straight from that
 * list through At.
 */
namespace Plindar.Tests;

public sealed class SourceCodeTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly SourceCode.Map map;

    public SourceCodeTests()
    {
        var rock = new Sprite("49", new Texture("rock", 1, 1, [uint.MaxValue]));
        var cells = new Node("Layer");
        for (var row = 0; row < Const.MAP_WIDTH; row++)
        for (var col = 0; col < Const.MAP_HEIGHT; col++)
            cells.Add(
                new Node($"Cell[{row}, {col}]") { new SpriteRenderer { Sprite = row == 3 && col == 4 ? rock : null } }
            );
        map = new Node("Grid").Add(
            new SourceCode.Map { tiledMapCombat = new Node("Combat").With(new Node("Layers").With(cells)) }
        );
        game.Step();
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Reads the slot, not the tile's own row and column, so after a swap it gives whichever tile
    /// now lies there.
    /// </summary>
    private SourceCode.Tile At(int row, int col) => map.m_mapTileList[col + row * Const.MAP_WIDTH]!;

    [Fact]
    public void The_grid_takes_every_cell_of_the_first_layer_hidden_in_the_foreground()
    {
        Assert.Same(map, SourceCode.Map.getMapInstance());
        var tile = At(3, 4);
        Assert.Equal(
            (3, 4, false, 3 * Const.MAP_HEIGHT + 4, false, SortingLayer.Foreground),
            (
                tile.row,
                tile.col,
                tile.isWalkable,
                tile.tileId,
                tile.Node.ActiveSelf,
                tile.Node.Get<SpriteRenderer>().SortingLayer
            )
        );
        // The mirrored cell is open, which would fail if rows and columns were exchanged on the
        // way in.
        Assert.True(At(4, 3).isWalkable);
        Assert.Equal(tile.Node.Position, tile.position);
    }

    [Fact]
    public void Look_ups_stay_on_the_grid()
    {
        var tile = At(0, 0);
        // Row and column are each held to the grid: as a bare index, (0, 20) would be 20 and
        // wrongly give tile (1, 0).
        Assert.Equal(
            [At(19, 19), null, null, null, null],
            new[] { (19, 19), (20, 0), (0, 20), (-1, 0), (0, -1) }.Select(c => tile.getTile(c.Item1, c.Item2))
        );
        Assert.Equal([At(19, 19), null, null], new[] { 399, 400, -1 }.Select(index => tile.getTile(index)));
        Assert.Equal(19 + 2 * 20, tile.getTileID(2, 19));
    }

    [Fact]
    public void Steps_are_turned_by_an_eighth_and_the_four_sides_go_north_east_south_west()
    {
        var middle = At(5, 5);
        // Values -1 to 7 are cast to directions: -1 stays put, 0 goes to (4, 4), and the rest go
        // round the tile from there.
        Assert.Equal(
            [(5, 5), (4, 4), (5, 4), (6, 4), (6, 5), (6, 6), (5, 6), (4, 6), (4, 5)],
            Enumerable
                .Range(-1, 9)
                .Select(direction => middle.getAdjecentTile(middle, (Const.DIRECTIONS)direction))
                .Select(t => (t!.row, t.col))
        );
        Assert.Null(middle.getAdjecentTile(middle, Const.DIRECTIONS.MAX_DIRECTIONS));
        // Sides off the grid keep their place as null, so a position in the result still tells the
        // direction.
        Assert.Equal([null, At(1, 0), At(0, 1), null], middle.getAllAdjecentTiles(At(0, 0), true, false));
    }

    [Fact]
    public void Swapping_puts_each_tile_in_the_others_slot()
    {
        // Both tiles are fetched before the swap, because At would give the other one afterwards.
        // Their slots are 21 and 47.
        var (one, other) = (At(1, 1), At(2, 7));
        one.swapTile(one, other);
        Assert.Equal((other, one), (map.m_mapTileList[1 + 1 * 20], map.m_mapTileList[7 + 2 * 20]));
        // With one tile missing the call changes nothing, so the first swap still stands.
        one.swapTile(null, other);
        Assert.Same(other, map.m_mapTileList[1 + 1 * 20]);
    }
}
