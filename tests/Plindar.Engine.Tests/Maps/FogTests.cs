/*
 * Checks a fog layer that lays a dark copy over each ground tile, clears squares of it, picks edge
 * pictures from the state of neighbouring tiles, and dims props by the fog of their cell. The
 * constructor builds the ground and covers it, so most tests begin with a fully fogged map of 9 by
 * 9. Cells are taken from node names of the form "name[row, column]", which tie ground, fog and
 * props together. Fog is stored as the alpha of a tile's colour: 0.75 is fogged and 0 is revealed.
 */
namespace Plindar.Tests;

public sealed class FogTests : IDisposable
{
    private const float Fogged = 0.75f;

    /// <summary>
    /// Patterns missing here make Edges return null, and the tile then keeps the picture it has.
    /// </summary>
    private static readonly Dictionary<string, int> Rule = new() { ["RFFFFFFR"] = 1, ["FFFFFFFF"] = 15 };

    private readonly TestGame game = new();
    private readonly Node ground = new("BG");
    private readonly FogLayer fog;

    /// <summary>A ground of 9 by 9 tiles, the one at row 2, column 3 tagged, under a fog whose rule knows two patterns.</summary>
    public FogTests()
    {
        for (var row = 0; row < 9; row++)
        for (var column = 0; column < 9; column++)
            ground.Add(new Node($"BG[{row}, {column}]") { new SpriteRenderer { SortingOrder = row * 9 + column } });
        // The tag and the sorting order, 2 * 9 + 3 = 21, are there to be found again on the fog
        // tile of this cell.
        ground.Child("BG[2, 3]").Tag = "walkable";
        fog = new Node("Layer 1").Add(
            new FogLayer
            {
                Sheet = [Numbered("1"), Numbered("15"), Numbered("17")],
                Edges = around => Rule.TryGetValue(around.ToString(), out var sprite) ? sprite : null,
            }
        );
        fog.Cover(ground, sprite: 17, scale: 1.015f);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void EachGroundTileGetsAFoggedCopyOfItsOwnUnderTheCellsName()
    {
        var tile = fog.TileAt(2, 3)!;
        var renderer = tile.Get<SpriteRenderer>();
        Assert.Equal(
            ("Layer 1[2, 3]", "walkable", 21, SortingLayer.Layer1, "17", new Vector3(1.015f)),
            (tile.Name, tile.Tag, renderer.SortingOrder, renderer.SortingLayer, renderer.Sprite?.Name, tile.LocalScale)
        );
        Assert.Equal(new Color(0, 0, 0, Fogged), renderer.Color);
        Assert.Equal((9, 9, 81), (fog.Rows, fog.Columns, fog.Node.ChildCount));
        Assert.Null(fog.TileAt(9, 0));
    }

    [Fact]
    public void ASightRangeClearsItsSquareCutAtTheEdgesAndLeavesTheRestFogged()
    {
        // Range 2 around row 0, column 8 covers rows 0 to 2 and columns 6 to 8; what would lie
        // outside the map is cut off.
        fog.Reveal(0, 8, 2);
        Assert.Equal(
            ["Layer 1[0, 7]", "Layer 1[0, 8]", "Layer 1[1, 7]", "Layer 1[1, 8]"],
            fog.TilesAround(0, 8, 1).Select(tile => tile.Name)
        );
        Assert.True(fog.IsRevealed(2, 6) && fog.IsRevealed(0, 8) && !fog.IsRevealed(3, 8) && !fog.IsRevealed(2, 5));
        Assert.Equal((0f, Fogged), (fog.AlphaAt(1, 7), fog.AlphaAt(3, 7)));
        Assert.Equal(Color.Black with { A = 0 }, fog.TileAt(1, 7)!.Get<SpriteRenderer>().Color);
        Assert.False(fog.IsAllRevealed);

        // Range 4 around the middle reaches rows and columns 0 to 8, which is the whole map.
        fog.Reveal(4, 4, 4);
        Assert.True(fog.IsAllRevealed);
    }

    [Fact]
    public void TheEdgePassPicturesOnlyFoggedTilesWhoseNeighboursAreFoggedOrRevealed()
    {
        foreach (var (row, column) in new[] { (4, 4), (4, 5), (5, 4), (5, 5) })
            fog.SetAlpha(row, column, 0);
        // Half-clear is neither fogged nor revealed, so tiles beside this one must not get a new
        // picture.
        fog.SetAlpha(6, 2, 0.5f);
        fog.UpdateEdges(5, 5, 3);

        // Its neighbours 5, 4 and 5, 5 are revealed, which reads as RFFFFFFR. Tile 6, 4 also has
        // two revealed neighbours, but in other positions, so no rule fits and it keeps 17.
        Assert.Equal("1", SpriteAt(6, 5));
        Assert.Equal("17", SpriteAt(5, 5));
        Assert.Equal("17", SpriteAt(6, 4));
        // Neighbours beyond the map count as fogged, so the corner reads as eight F.
        Assert.Equal("15", SpriteAt(8, 8));
        Assert.Equal("17", SpriteAt(7, 3));
        // Range 3 around 5, 5 starts at row and column 2, so this corner is not visited until the
        // pass below, whose range of 0 takes in just the one tile.
        Assert.Equal("17", SpriteAt(0, 0));

        fog.UpdateEdges(0, 0, 0);
        Assert.Equal("15", SpriteAt(0, 0));
    }

    [Fact]
    public void NeighboursReadAndWriteAsEightLetters()
    {
        var around = FogNeighbours.Parse("RFFFFFFR");
        // The first and last letters are neighbours 0 and 7, which set bits 0 and 7.
        Assert.Equal((0b1000_0001, "RFFFFFFR"), (around.Revealed, around.ToString()));
        Assert.True(around.IsRevealed(0) && around.IsRevealed(7) && !around.IsRevealed(1));
        Assert.Throws<FormatException>(() => FogNeighbours.Parse("RFFFFFF"));
        Assert.Throws<FormatException>(() => FogNeighbours.Parse("RFFFFFFX"));
    }

    [Fact]
    public void ATileWithoutACellIsReportedAndLeftBare()
    {
        game.ExpectFault("\"Rock\" has no row and column");
        game.ExpectFault("no sprite \"2\"");
        var rocky = new Node("Layer 1").Add(new FogLayer { Sheet = [Numbered("1")] });
        rocky.Cover(new Node("BG") { new Node("Rock"), new Node("BG[1, 0]") }, sprite: 2);
        // The size follows from the highest cell named, 1, 0, so there are 2 rows and 1 column.
        // "Rock" gets no fog tile, while the tile whose sprite is missing from the sheet is still
        // made.
        Assert.Equal((2, 1, 1), (rocky.Rows, rocky.Columns, rocky.Node.ChildCount));
        Assert.Null(rocky.TileAt(0, 0));
        Assert.Null(FogLayer.CellOf("BG[1,x]"));
        Assert.Equal((12, 3), FogLayer.CellOf("Layer 1[12, 3]"));
    }

    private string? SpriteAt(int row, int column) => fog.TileAt(row, column)?.Get<SpriteRenderer>().Sprite?.Name;

    [Fact]
    public void PropsBesideTheGroundAreAsDimAsTheFogOfTheirCellWhoeverChangesIt()
    {
        var props = new Node("Layer 0")
        {
            new Node("Layer 0[1, 1]")
            {
                new SpriteRenderer(),
                new Node("Crown") { new SpriteRenderer() },
            },
            new Node("Layer 0[2, 2]") { new SpriteRenderer { Color = new Color(1, 0.5f, 0.5f, 0.5f) } },
            new Node("Layer 0[3, 3]") { new SpriteRenderer(), new Animator() },
        };
        fog.Shade(props);
        // Under fog of 0.75 a prop keeps 1 - 0.75 = 0.25 of its red, green and blue, nodes further
        // down included. Its alpha stays as it was, as the next line shows.
        Assert.Equal(new Color(0.25f, 0.25f, 0.25f), props.Find("Layer 0[1, 1]/Crown")!.Get<SpriteRenderer>().Color);
        Assert.Equal(new Color(0.25f, 0.125f, 0.125f, 0.5f), props.Child("Layer 0[2, 2]").Get<SpriteRenderer>().Color);

        fog.Reveal(1, 1);
        var fogTile = fog.TileAt(2, 2)!.Get<SpriteRenderer>();
        // Written straight to the renderer and not through the layer; the prop has to follow all
        // the same at the next step.
        fogTile.Color = fogTile.Color with { A = 0 };
        game.Step();
        Assert.Equal(Color.White, props.Child("Layer 0[1, 1]").Get<SpriteRenderer>().Color);
        // The prop is back at its own tint and not at plain white, so dimming must not lose the
        // colour it started from.
        Assert.Equal(new Color(1, 0.5f, 0.5f, 0.5f), props.Child("Layer 0[2, 2]").Get<SpriteRenderer>().Color);
        Assert.Equal(Color.White, props.Child("Layer 0[3, 3]").Get<SpriteRenderer>().Color);
    }

    private static Sprite Numbered(string name) => new(name, new Texture(name, 1, 1, [uint.MaxValue]));
}
