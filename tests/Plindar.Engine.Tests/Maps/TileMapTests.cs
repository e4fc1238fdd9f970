/*
 * Checks how TmxReader.Read turns map text into TileMapData, how TileMap.Build turns that into
 * nodes, and which errors broken text gives. The constructor opens a bundle holding one small
 * picture with numbered pixels, so a test can tell from a pixel's number which part of which tile
 * is shown. Most tests pass a map header and a body through Read, which wraps them in a map with a
 * tileset starting at 10 and 2 pixels per unit. Expected positions, file positions in messages and
 * tile numbers all depend on that wrapper, so a change to Read shifts them together.
 */
using System.IO.Compression;

namespace Plindar.Tests;

public sealed class TileMapTests : IDisposable
{
    /// <summary>
    /// The literal ends in a space so that a test can append a further attribute. At 2 pixels per
    /// unit a cell measures 1 by 1 unit.
    /// </summary>
    private const string Orthogonal = """orientation="orthogonal" width="2" height="2" tilewidth="2" tileheight="2" """;
    /// <summary>
    /// Cells are twice as wide as they are high: at 2 pixels per unit, 2 units by 1.
    /// </summary>
    private const string Isometric = """orientation="isometric" width="2" height="2" tilewidth="4" tileheight="2" """;

    /// <summary>
    /// Ids 0 and 1 become the map's numbers 10 and 11 through the firstgid in Read. Tile 1 gives
    /// one property as an attribute and the other as element text, so both notations are covered.
    /// </summary>
    private const string Tiles = """
        <tileset name="deck" tilewidth="2" tileheight="2" tilecount="2" columns="2" spacing="1">
          <image source="../art/deck.png"/>
          <tile id="1"><properties><property name="tag" value="lift"/><property name="code">o1</property></properties></tile>
        </tileset>
        """;

    private readonly TestGame game = new();

    /// <summary>Two tiles with a gap between them. Every pixel is numbered in its lowest byte.</summary>
    public TileMapTests()
    {
        // Row by row from the top: tile 0 is 1 2 over 3 4, tile 1 is 5 6 over 7 8, and the zeros
        // in column 2 are the gap. The OR fills the top byte only, so the number can be read back
        // with a mask of 255.
        uint[] pixels = [.. new uint[] { 1, 2, 0, 5, 6, 3, 4, 0, 7, 8 }.Select(number => number | 0xFF000000)];
        var sprite = new StoredSprite { Image = "page", Area = (0, 0, 5, 2) };
        BundleEntry[] entries =
        [
            new(AssetKind.Atlas, "page", new Texture("", 5, 2, pixels).ToPng()),
            new(AssetKind.Sprite, "deck", sprite.ToBytes()),
        ];
        // Field initialisers run before this body, so the game already exists when the bundle is
        // opened.
        Bundle.Open(BundleArchive.Write("maps", 1, entries));
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("csv")]
    [InlineData("xml")]
    [InlineData("")]
    [InlineData("zlib")]
    [InlineData("gzip")]
    public void EveryEncodingGivesTheSameCells(string encoding)
    {
        // With the tileset starting at 10, number 10 is tile 0 and 0x8000000B is 11, or tile 1,
        // with the top bit as the horizontal flip. The two zeros are empty cells and must give no
        // entry. Numbers run along the rows, so index 1 is column 1 of row 0 and index 2 is column
        // 0 of row 1.
        uint[] ids = [0, 10, 0x8000_000B, 0];
        var data = encoding switch
        {
            "csv" => $"<data encoding='csv'>\n{string.Join(",\n", ids)}\n</data>",
            "xml" => $"<data>{string.Concat(ids.Select(id => $"<tile gid='{id}'/>"))}</data>",
            _ => $"<data encoding='base64' compression='{encoding}'>\n {Base64(ids, encoding)}\n</data>",
        };

        var cells = Read(Orthogonal, $"<layer name='L'>{data}</layer>").Layers[0].Cells;
        Assert.Equal(
            [(1, 0, 0, TileFlips.None), (0, 1, 1, TileFlips.Horizontal)],
            cells.Select(cell => (cell.X, cell.Y, cell.Tile.Id, cell.Tile.Flips))
        );
    }

    /// <summary>
    /// A node sits on the bottom left corner of its cell, with y falling down the map. Orthogonal
    /// cell [1, 0] is at x 1, y -(0 + 1) = -1. In the isometric map the top of cell [1, 0] is at x
    /// (1 - 0) * 1 = 1, y -(1 + 0) * 0.5 = -0.5; going half a width left and a full height down
    /// gives 0, -1.5.
    /// </summary>
    [Theory]
    [InlineData(Orthogonal, 1, -1, 0, -2)]
    [InlineData(Isometric, 0, -1.5f, -2, -1.5f)]
    public void BuildsANamedNodeOnTheCornerOfEachCell(string header, float x1, float y1, float x2, float y2)
    {
        var root = TileMap.Build(Read(header, Layer("0,10,11,0")));
        // The file name ship.tmx becomes the node name ship_xml, and the brackets hold column,
        // then row.
        var (first, second) = (root.Child("ship_xml/BG/BG[1, 0]"), root.Child("ship_xml/BG/BG[0, 1]"));

        // The layer has two children for four cells because the zeros build no node.
        Assert.Equal((2, 2), (root.Get<TileMap>().Width, first.Parent!.ChildCount));
        Assert.Equal((new Vector3(x1, y1, 0), new Vector3(x2, y2, 0)), (first.Position, second.Position));
        Assert.Equal((Node.NoTag, "lift"), (first.Tag, second.Tag));
        Assert.Equal(
            ("1", "o1"),
            (second.Get<SpriteRenderer>().Sprite!.Name, second.Get<MapItem>().Properties["code"])
        );
    }

    /// <summary>
    /// The three flip bits are 4 for horizontal, 2 for vertical and 1 for diagonal, which swaps
    /// rows and columns. The diagonal is applied first: for 5, the tile 56 over 78 becomes 57 over
    /// 68, and mirroring that gives 75 over 86, hence "7586".
    /// </summary>
    [Theory]
    [InlineData(0, "5678")]
    [InlineData(4, "6587")]
    [InlineData(2, "7856")]
    [InlineData(6, "8765")]
    [InlineData(1, "5768")]
    [InlineData(5, "7586")]
    [InlineData(3, "6857")]
    [InlineData(7, "8675")]
    public void AFlippedTileStaysOnItsCell(uint flips, string expected)
    {
        // The shift binds tighter than the OR, so the flips land in bits 29 to 31 above tile
        // number 11.
        var tile = TileMap.Build(Read(Orthogonal, Layer($"{flips << 29 | 11},0,0,0"))).FindBelow<SpriteRenderer>()!;

        // Finds the pixel shown at a world point by undoing the node's transform and then the
        // renderer's mirroring. This way the test checks what is visible, whichever mix of
        // rotation and flips the builder chose.
        uint ShownAt(float x, float y)
        {
            var sprite = tile.Sprite!;
            var local =
                tile.Node.ToLocalPoint(new Vector3(x, y, 0)).XY()
                * new Vector2(tile.FlipX ? -1 : 1, tile.FlipY ? -1 : 1);
            // Dividing by the size and adding the pivot gives a fraction from the sprite's bottom
            // left corner; times 2 it is in pixels of a 2 by 2 tile.
            var pixel = (local / sprite.Size + sprite.Pivot) * 2;
            // The height counts upwards while the pixel rows count downwards, so 1 minus it turns
            // the row round.
            return sprite.PixelAt((int)MathF.Floor(pixel.X), 1 - (int)MathF.Floor(pixel.Y)) & 255;
        }

        // The points are the centres of the four quarters of cell [0, 0], in reading order. It
        // spans x 0 to 1 and y -1 to 0, so a tile turned off its cell would give other pixels.
        Assert.Equal(
            expected,
            $"{ShownAt(.25f, -.25f)}{ShownAt(.75f, -.25f)}{ShownAt(.25f, -.75f)}{ShownAt(.75f, -.75f)}"
        );
    }

    [Fact]
    public void BuildsObjectsPicturesAndGroups()
    {
        var root = TileMap.Build(
            Read(
                Isometric,
                """
                <imagelayer name="Hull" visible="0" offsetx="4"><image source="deck.png"/></imagelayer>
                <group name="Top" opacity="0.5">
                  <properties><property name="sortingLayer" value="Layer 0"/><property name="autoSort" value="true"/></properties>
                  <objectgroup name="Entities">
                    <object gid="11" x="4" y="2" width="4" height="2" class="alien">
                      <properties><property name="code" value="o2"/></properties>
                    </object>
                    <object name="Route" x="2" y="2"><polyline points="0,0 1.5,-2"/></object>
                    <object gid="10" x="4" y="4"/>
                  </objectgroup>
                </group>
                """
            )
        );
        game.Step();
        var entities = root.Child("ship_xml/Top/Entities");
        var alien = entities.Child("Entities[1, 0]");
        var (properties, renderer) = (alien.Get<MapItem>().Properties, alien.Get<SpriteRenderer>());

        Assert.False(root.Child("ship_xml/Hull").ActiveSelf);
        // The offset of 4 pixels is 2 units, which brings the top left corner of the picture to 0,
        // 0. The length of that corner's vector is compared with 0 to allow for rounding.
        var hull = root.Get<SpriteRenderer>("ship_xml/Hull").Bounds;
        Assert.Equal(0, new Vector2(hull.X, hull.Max.Y).Length(), 0.001f);
        // Isometric object coordinates count in tile heights on both axes: 4, 2 is grid point 2,
        // 1, the lowest point of cell [1, 0]. That cell also names the object, which has no name
        // of its own.
        Assert.Equal(root.Get<TileMap>().CellCorner(1, 0), alien.Position.XY());
        // The object's own code "o2" wins over the tile's "o1", its class is listed among the
        // properties, and the tag still comes from the tile.
        Assert.Equal(("o2", "alien", "lift"), (properties["code"], properties["class"], alien.Tag));
        // Sorting layer and opacity are set on the outer group only, so both must be passed down
        // through the object layer.
        Assert.Equal((SortingLayer.Layer0, 0.5f), (renderer.SortingLayer, renderer.Color.A));
        // With autoSort, the object in cell [1, 1], lower on the screen, is drawn over the one in
        // [1, 0].
        Assert.True(entities.Get<SpriteRenderer>("Entities[1, 1]").SortingOrder > renderer.SortingOrder);
        // Points stay in the file's pixels, without the division by 2 pixels per unit or a turn of
        // the y axis.
        Assert.Equal(new Vector2(1.5f, -2), entities.Get<MapItem>("Route").Object!.Points[1]);
    }

    [Theory]
    [InlineData(Orthogonal + "infinite='1'", "", "ship.tmx(1): Infinite")]
    [InlineData("orientation='hexagonal' width='2' height='2' tilewidth='2' tileheight='2'", "", "\"hexagonal\"")]
    [InlineData("width='99999' height='99999'", "", "cannot be 99999")]
    [InlineData(Orthogonal, "<layer", "ship.tmx(")]
    [InlineData(
        Orthogonal,
        "<tileset firstgid='1' source='lost.tsx'/>",
        "ship.tmx(2): The tileset lost.tsx is missing"
    )]
    [InlineData(Orthogonal, "<tileset firstgid='1' source='bad.tsx'/>", "bad.tsx(1): <tileset> has no tilewidth")]
    [InlineData(Orthogonal, "<layer name='L'><data encoding='csv'>0,0,0</data></layer>", "\"L\" does not hold 2 by 2")]
    [InlineData(Orthogonal, "<layer><data encoding='csv'>0,0,0,12</data></layer>", "tile 12 is in no tileset")]
    [InlineData(Orthogonal, "<layer><data encoding='csv'>0,x,0,0</data></layer>", "\"x\" is not a number")]
    [InlineData(Orthogonal, "<layer><data encoding='base64' compression='zstd'/></layer>", "\"zstd\" is not supported")]
    [InlineData(Orthogonal, "<layer><data encoding='base64' compression='zlib'>AAAA</data></layer>", "damaged")]
    [InlineData(Orthogonal, "<objectgroup><object x='1,5' y='0'/></objectgroup>", "\"1,5\" is not a number")]
    [InlineData(Orthogonal, "<objectgroup><object x='0' y='NaN'/></objectgroup>", "\"NaN\" is not a number")]
    [InlineData(Orthogonal, "<imagelayer opacity='Infinity'/>", "ship.tmx(2): \"Infinity\" is not a number")]
    [InlineData(
        Orthogonal,
        "<objectgroup><object><polygon points='0,0 1e99,0 0,1'/></object></objectgroup>",
        "\"1e99\""
    )]
    [InlineData(
        Orthogonal,
        "<objectgroup><properties><property name='sortingOrder' type='int' value='1,5'/></properties></objectgroup>",
        "\"sortingOrder\" holds \"1,5\", not a number"
    )]
    [InlineData(Orthogonal, "<tileset firstgid='20' tilewidth='0' tileheight='2'/>", "The tiles have no size")]
    [InlineData(
        Orthogonal,
        "<tileset firstgid='20' tilewidth='2' tileheight='2'><image source='a.png'/></tileset>",
        "<image> has no width"
    )]
    [InlineData(
        Orthogonal,
        "<tileset firstgid='20' tilewidth='2' tileheight='2'><image source='a.png' width='1' height='2'/></tileset>",
        "The tileset has no columns"
    )]
    public void ABrokenMapNamesTheFileAndTheCause(string header, string body, string expected) =>
        Assert.Contains(expected, Assert.Throws<TmxException>(() => Read(header, body)).Message);

    [Fact]
    public void GroupsNestedWithoutEndAreRefusedBeforeTheyAreWalked()
    {
        static string Nested(int depth) =>
            string.Concat(Enumerable.Repeat("<group name='G'>", depth))
            + string.Concat(Enumerable.Repeat("</group>", depth));

        // A depth of 20,000 could exhaust the stack of a recursive walk, which would end the whole
        // test process rather than fail one test.
        var error = Assert.Throws<TmxException>(() => Read(Orthogonal, Nested(20_000)));
        Assert.Contains("ship.tmx(2): The elements are nested more than 64 deep", error.Message);
        // Forty groups stay below the limit of 64 and must still be built, one node inside the
        // other.
        var root = TileMap.Build(Read(Orthogonal, Nested(40)));
        Assert.NotNull(root.Find("ship_xml/" + string.Join("/", Enumerable.Repeat("G", 40))));
    }

    /// <summary>
    /// The last tile needs no gap after it, so a side holds (length + spacing) / (tile + spacing)
    /// tiles, rounded down, once the margin is taken off. A width of 5 gives (5 + 1) / 3 = 2
    /// columns. In the third case the height gives (5 + 1) / 3 = 2 rows, so 4 tiles; in the last, 5
    /// / 2 leaves a spare pixel.
    /// </summary>
    [Theory]
    [InlineData(5, 2, 0, 1, 2, 2)]
    [InlineData(7, 4, 1, 1, 2, 2)]
    [InlineData(6, 5, 0, 1, 2, 4)]
    [InlineData(5, 3, 0, 0, 2, 2)]
    public void AnOlderTilesetIsCutAsItsPictureAllows(
        int width,
        int height,
        int margin,
        int spacing,
        int columns,
        int count
    )
    {
        var older = $"""
            <tileset firstgid='20' name='old' tilewidth='2' tileheight='2' margin='{margin}' spacing='{spacing}'>
              <image source='deck.png' width='{width}' height='{height}'/>
            </tileset>
            """;
        // Index 0 is the deck tileset that Read puts into each map.
        var set = Read(Orthogonal, older).Tilesets[1];

        Assert.Equal((columns, count), (set.Columns, set.TileCount));
    }

    [Fact]
    public void AnOlderTilesetShowsTheSameTilesAsANewerOne()
    {
        const string Older = """
            <tileset firstgid='20' name='old' tilewidth='2' tileheight='2' spacing='1'>
              <image source='deck.png' width='5' height='2'/>
            </tileset>
            """;
        // Number 21 is tile 1 of the set starting at 20, and 11 is tile 1 of the deck, so both
        // cells must show the same piece of the picture.
        var root = TileMap.Build(
            Read(Orthogonal, Older + "<layer name='BG'><data encoding='csv'>11,21,0,0</data></layer>")
        );
        var (newer, older) = (
            root.Get<SpriteRenderer>("ship_xml/BG/BG[0, 0]"),
            root.Get<SpriteRenderer>("ship_xml/BG/BG[1, 0]")
        );

        // Tile 1 starts at 3: 2 pixels of tile 0 and 1 of spacing.
        Assert.Equal((3, 2, 2), (older.Sprite!.X, older.Sprite.Width, older.Sprite.Height));
        Assert.Equal(newer.Sprite!.X, older.Sprite.X);
    }

    private static string Layer(string csv) => $"<layer name='BG'><data encoding='csv'>{csv}</data></layer>";

    private static TileMapData Read(string header, string body) =>
        TmxReader.Read(
            "ship.tmx",
            $"<map {header}><properties><property name='ppu' value='2'/></properties>"
                + $"<tileset firstgid='10' source='deck.tsx'/>\n{body}</map>",
            new Dictionary<string, string> { ["deck.tsx"] = Tiles, ["bad.tsx"] = "<tileset/>" }.GetValueOrDefault
        );

    private static string Base64(uint[] ids, string compression)
    {
        var buffer = new MemoryStream();
        // The compressor must be disposed before the buffer is read, or its last block would be
        // missing. ToArray still works on a closed MemoryStream, so the uncompressed case may
        // dispose the buffer itself.
        using (
            Stream stream = compression switch
            {
                "zlib" => new ZLibStream(buffer, CompressionLevel.Optimal),
                "gzip" => new GZipStream(buffer, CompressionLevel.Optimal),
                _ => buffer,
            }
        )
            stream.Write([.. ids.SelectMany(BitConverter.GetBytes)]);
        return Convert.ToBase64String(buffer.ToArray());
    }
}
