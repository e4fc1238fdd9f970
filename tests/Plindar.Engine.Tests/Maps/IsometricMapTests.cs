/*
 * Builds tile maps from TMX text and checks where tiles, cells, areas and draw order end up. The
 * constructor opens a bundle holding the sprite that the tileset's image refers to, which has to
 * happen before a map is built. Build wraps a layer or object group in an isometric map, and the
 * orthogonal tests call Read with a header of their own. The expected positions rest on one
 * layout: the map's top tip is at the root, x runs down to the right and y down to the left.
 */
namespace Plindar.Tests;

/// <summary>
/// A field of 3 by 2 diamonds, each 4 by 2 art pixels at 4 pixels to the unit, so 1 by 0.5 units. It is longer than
/// it is deep, so that swapping the axes shows.
/// </summary>
public sealed class IsometricMapTests : IDisposable
{
    /// <summary>
    /// The first tile has number 1 in a layer's data, so 2 there means the tile with id 1, the one
    /// tagged "wall"; 0 leaves a cell empty.
    /// </summary>
    private const string Ground = """
        <tileset firstgid="1" name="ground" tilewidth="4" tileheight="2" tilecount="2" columns="2">
          <image source="ground.png" width="8" height="2"/>
          <tile id="1"><properties><property name="tag" value="wall"/></properties></tile>
        </tileset>
        """;

    private readonly TestGame game = new();

    public IsometricMapTests()
    {
        // The sprite takes its name from the image, "ground", and its pixels from the atlas page,
        // whose 8 by 2 pixels hold both tiles side by side.
        var sprite = new StoredSprite { Image = "page", Area = (0, 0, 8, 2) };
        BundleEntry[] entries =
        [
            new(AssetKind.Atlas, "page", new Texture("", 8, 2, new uint[16]).ToPng()),
            new(AssetKind.Sprite, "ground", sprite.ToBytes()),
        ];
        Bundle.Open(BundleArchive.Write("fields", 1, entries));
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void BuildsATileOnEachDiamondNamedByItsCell()
    {
        // The data runs row by row with three cells to a row, so the 2 in fifth place is cell x 1,
        // y 1. Names put x first.
        var root = Build(Layer("BG", "1,1,1,1,2,1", "<property name='sortingLayer' value='BG'/>"));
        var layer = root.Child(0).Child("BG");

        Assert.Equal(("field_xml", 3, 2), (root.Child(0).Name, root.Get<TileMap>().Width, root.Get<TileMap>().Height));
        Assert.Equal(
            ["BG[0, 0]", "BG[1, 0]", "BG[2, 0]", "BG[0, 1]", "BG[1, 1]", "BG[2, 1]"],
            layer.Children.Select(tile => tile.Name)
        );
        // Along the width down to the right, along the height down to the left, from the top tip.
        Assert.Equal(
            [(-0.5f, -0.5f), (0, -0.75f), (0.5f, -1), (-1, -0.75f), (-0.5f, -1), (0, -1.25f)],
            layer.Children.Select(tile => (tile.Position.X, tile.Position.Y))
        );

        var wall = layer.Child("BG[1, 1]");
        var renderer = wall.Get<SpriteRenderer>();
        Assert.Equal(("wall", "1", SortingLayer.BG), (wall.Tag, renderer.Sprite!.Name, renderer.SortingLayer));
        Assert.Equal(
            (Node.NoTag, "0"),
            (layer.Child("BG[2, 1]").Tag, layer.Get<SpriteRenderer>("BG[2, 1]").Sprite!.Name)
        );
        Assert.Equal(new Rect(-0.5f, -1, 1, 0.5f), renderer.Bounds);
    }

    /// <summary>
    /// Offsets are from the middle of cell 1, 1. A point is still in that diamond while |right| /
    /// 0.5 + |up| / 0.25 stays below 1: 0.45 to the right gives 0.9, but 0.3 and 0.15 together give
    /// 1.2 and land in a neighbour. The pair -1, -1 stands for no cell at all.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 1)]
    [InlineData(0.45f, 0, 1, 1)]
    [InlineData(0, 0.2f, 1, 1)]
    [InlineData(0.55f, 0, 2, 0)]
    [InlineData(0, 0.3f, 0, 0)]
    [InlineData(0.3f, 0.15f, 1, 0)]
    [InlineData(0.3f, -0.15f, 2, 1)]
    [InlineData(-0.3f, 0.15f, 0, 1)]
    [InlineData(-0.3f, -0.15f, -1, -1)]
    [InlineData(0, 0.8f, -1, -1)]
    public void FindsTheDiamondUnderAPoint(float right, float up, int x, int y)
    {
        var root = Build(Layer("BG", "1,1,1,1,1,1"));
        // Moving the root shows that the lookup takes world positions and not positions within the
        // map.
        root.LocalPosition = new Vector3(10, 5, 0);
        var map = root.Get<TileMap>();
        var middle = map.CellToWorld(1, 1);

        // The tile's corner plus half its size of 1 by 0.5 is the middle of the diamond.
        Assert.Equal(root.Child(0).Child("BG").Child("BG[1, 1]").Position + new Vector3(0.5f, 0.25f, 0), middle);
        (int, int)? expected = x < 0 ? null : (x, y);
        Assert.Equal(expected, map.WorldToCell(middle + new Vector3(right, up, 0)));
    }

    [Fact]
    public void ScreenAndCellsTurnIntoEachOther()
    {
        // The camera is off the origin, so a conversion that left out its position would show.
        var camera = new Node().PlacedAt(0.25f, -0.5f).Add(new Camera { Size = 2 });
        var map = Build(Layer("BG", "1,1,1,1,1,1")).Get<TileMap>();

        for (var y = 0; y < map.Height; y++)
        for (var x = 0; x < map.Width; x++)
            Assert.Equal((x, y), map.ScreenToCell(camera, map.CellToScreen(camera, x, y)));
        // One cell along the width is half a unit right and a quarter down, scaled by the camera's
        // pixels per unit.
        Assert.Equal(
            new Vector2(0.5f, -0.25f) * camera.Zoom,
            map.CellToScreen(camera, 2, 0) - map.CellToScreen(camera, 1, 0)
        );
        // One unit above the middle of the first cell is beyond the map's top tip.
        Assert.Null(map.ScreenToCell(camera, map.CellToScreen(camera, 0, 0) + new Vector2(0, camera.Zoom)));
    }

    [Fact]
    public void AnOrthogonalMapAnswersTheSame()
    {
        var root = TileMap.Build(
            Read(
                """orientation="orthogonal" width="3" height="2" tilewidth="4" tileheight="2" """,
                Layer("BG", "1,1,1,1,1,1")
            )
        );
        var map = root.Get<TileMap>();

        // Cells are upright boxes of 1 by 0.5 units here, so the middle of cell 2, 1 is 2.5 across
        // and 0.75 down.
        Assert.Equal(new Vector3(2.5f, -0.75f, 0), map.CellToWorld(2, 1));
        Assert.Equal((2, 1), map.WorldToCell(new Vector3(2.9f, -0.9f, 0)));
        // The map is 3 units wide, so 3.1 is off its right edge.
        Assert.Null(map.WorldToCell(new Vector3(3.1f, -0.9f, 0)));
    }

    [Fact]
    public void AnAreaOnTheMapCarriesATriggerOfItsOutline()
    {
        // Object pixels run along the grid, a tile's height to a cell.
        var root = Build(
            """
            <objectgroup name="Marks">
              <object name="Square" x="2" y="0" width="2" height="2"/>
              <object name="Round" x="4" y="2" width="2" height="2"><ellipse/></object>
              <object name="Wedge" x="0" y="2"><polygon points="0,0 2,0 0,2"/></object>
              <object name="Spot" x="1" y="1"><point/></object>
              <object name="Line" x="1" y="1"><polyline points="0,0 2,2"/></object>
              <object name="Stone" gid="1" x="2" y="2" width="4" height="2"/>
            </objectgroup>
            """
        );
        var (map, marks) = (root.Get<TileMap>(), root.Child(0).Child("Marks"));
        // Takes the cell's middle, moved by the given units, and asks the named area's trigger
        // whether it holds that point.
        bool Holds(string name, int x, int y, float right = 0, float up = 0) =>
            marks.Get<Trigger>(name).Contains((map.CellToWorld(x, y) + new Vector3(right, up, 0)).XY());

        // With 2 pixels to a cell on both axes, the square fills cell 1, 0. Its trigger is
        // therefore a diamond that reaches 0.5 to the sides and 0.25 up and down.
        Assert.True(Holds("Square", 1, 0) && Holds("Square", 1, 0, 0.45f) && Holds("Square", 1, 0, 0, -0.2f));
        Assert.False(Holds("Square", 0, 0) || Holds("Square", 2, 0) || Holds("Square", 1, 1));
        // On the grid the ellipse is a circle of radius 0.5 cells. Going right by 0.3 units is 0.3
        // cells along both axes, a distance of 0.42 and inside; 0.45 gives 0.64 and is outside.
        Assert.True(Holds("Round", 2, 1) && Holds("Round", 2, 1, 0.3f));
        Assert.False(Holds("Round", 2, 1, 0.45f) || Holds("Round", 1, 1));
        // The triangle is the upper half of cell 0, 1 and its long side runs through the middle,
        // so the point is taken slightly above it.
        Assert.True(Holds("Wedge", 0, 1, 0, 0.1f) && !Holds("Wedge", 1, 1));
        // Points, lines and placed tiles enclose no area and get no trigger.
        Assert.Equal(
            [true, true, true, false, false, false],
            marks.Children.Select(mark => mark.TryGet<Trigger>() is not null)
        );
        game.Step();
        Assert.Equal(marks.Child("Square"), Physics.PointCast(map.CellToWorld(1, 0).XY(), LayerMask.All)?.Node);
    }

    [Fact]
    public void AnAreaOnAnOrthogonalMapKeepsItsBoxOrCircle()
    {
        var root = TileMap.Build(
            Read(
                """orientation="orthogonal" width="3" height="2" tilewidth="4" tileheight="2" """,
                """
                <objectgroup name="Marks">
                  <object name="Box" x="4" y="0" width="8" height="2"/>
                  <object name="Ring" x="0" y="0" width="4" height="4"><ellipse/></object>
                  <object name="Oval" x="0" y="0" width="4" height="2"><ellipse/></object>
                </objectgroup>
                """
            )
        );
        var marks = root.Child(0).Child("Marks");
        var (box, ring) = (marks.Get<BoxTrigger>("Box"), marks.Get<CircleTrigger>("Ring"));

        // At 4 pixels to the unit, 8 by 2 pixels are 2 by 0.5 units. The offset is half of that,
        // measured from the object's upper left corner.
        Assert.Equal((new Vector2(2, 0.5f), new Vector2(1, -0.25f)), (box.Size, box.Offset));
        Assert.Equal((0.5f, new Vector2(0.5f, -0.5f)), (ring.Radius, ring.Offset));
        // An ellipse with unequal sides can't be a circle, so it becomes a polygon. The point is
        // 0.4 from its middle, within the half width of 0.5.
        Assert.True(marks.Get<PolygonTrigger>("Oval").Contains(new Vector2(0.9f, -0.25f)));
    }

    [Fact]
    public void WhatStandsFurtherDownTheScreenIsDrawnInFront()
    {
        var root = Build(Layer("Layer 0", "0,0,0,0,2,0", "<property name='autoSort' value='true'/>"));
        var map = root.Get<TileMap>();
        var wall = root.Child(0).Get<SpriteRenderer>("Layer 0/Layer 0[1, 1]");
        SpriteRenderer Actor(int x, int y) =>
            new Node { new AutoSort() }
                .PlacedAt(map.CellToWorld(x, y).X, map.CellToWorld(x, y).Y)
                .Add(new SpriteRenderer { Sprite = Sprite.White, SortingLayer = SortingLayer.Layer0 });
        // Depth grows with x + y: 0 for the back, 1 for left and right, which stand equally high
        // on the screen and so tie, 2 for the wall and 3 for the front.
        var (back, left, right, front) = (Actor(0, 0), Actor(0, 1), Actor(1, 0), Actor(2, 1));
        game.Step();

        Assert.True(back.SortingOrder < left.SortingOrder && left.SortingOrder == right.SortingOrder);
        Assert.True(right.SortingOrder < wall.SortingOrder && wall.SortingOrder < front.SortingOrder);

        // Moving the actor to depth 3 must bring it before the wall at the next step, so the order
        // can't be worked out just once.
        right.Node.Position = map.CellToWorld(2, 1);
        game.Step();
        Assert.True(right.SortingOrder > wall.SortingOrder);
    }

    [Fact]
    public void TheDepthOrderCanBeSwitchedOff()
    {
        var root = Build(Layer("Layer 0", "0,0,0,0,2,0", "<property name='autoSort' value='true'/>"));
        var wall = root.Child(0).Child("Layer 0/Layer 0[1, 1]");
        var (sort, renderer) = (wall.Get<AutoSort>(), wall.Get<SpriteRenderer>());
        game.Step();
        var automatic = renderer.SortingOrder;

        // While the sorting is off, an order set by hand has to survive a step. Switched on again,
        // it overwrites 1001 with the number it gave before, as the wall has not moved.
        sort.Enabled = false;
        renderer.SortingOrder = 1001;
        game.Step();
        Assert.Equal(1001, renderer.SortingOrder);

        sort.Enabled = true;
        game.Step();
        Assert.Equal(automatic, renderer.SortingOrder);
        // A layer without the autoSort property gets no sorting component.
        Assert.Null(Build(Layer("BG", "1,1,1,1,1,1")).FindBelow<AutoSort>());
    }

    private static string Layer(string name, string csv, string properties = "") =>
        $"<layer name='{name}'><properties>{properties}</properties><data encoding='csv'>{csv}</data></layer>";

    private static Node Build(string body) =>
        TileMap.Build(Read("""orientation="isometric" width="3" height="2" tilewidth="4" tileheight="2" """, body));

    /// <summary>
    /// The tileset is placed before the body, so tile numbers are known when layers and objects use
    /// them. The 'ppu' property sets 4 pixels to the unit, on which the expected positions depend.
    /// </summary>
    private static TileMapData Read(string header, string body) =>
        TmxReader.Read(
            "field.tmx",
            $"<map {header}><properties><property name='ppu' value='4'/></properties>{Ground}\n{body}</map>",
            _ => null
        );
}
