/*
 * Checks the away mission's art against what the mission asks of it: the shapes of tiles pixel by
 * pixel, the states of named clips, and a whole map drawn under fog. The constructor opens the
 * mission's bundle, and the tests that need a planet's sprites open that planet's bundle before
 * they look any up by name. Tiles and Cliffs read the tileset files from disk, and the order of
 * their images matters twice: it tells which faces a cliff has, and Map turns it into tile
 * numbers. Animated builds a clip on a node of its own, and Place sets such a clip on a cell of a
 * map.
 */
using System.Globalization;
using System.Text;

namespace Plindar.Tests;

/// <summary>
/// The away mission's world as its maps lay it out: the ground and cliffs of each planet from its tilesets, the props
/// that stand on them, and the objects, pick-ups, hazards and markers that the mission puts there by name.
/// </summary>
public sealed class WorldArtTests : IDisposable
{
    /// <summary>
    /// Has to stay a constant, because the patterns in Map's Ground switch are built from it. The
    /// fixed cells there and in the map test also assume 8, with 7 as the last row and column.
    /// </summary>
    private const int Side = 8;

    private static readonly string Tilesets = Path.GetFullPath(
        Path.Combine(Assets.DefaultContentFolder, "..", "..", "content", "awaymission", "maps")
    );

    private readonly TestGame game = new();

    public WorldArtTests() => game.OpenBundle("AMGameAsset");

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The order counts: the map test gives the planet at index 0 FloorHazard1, and so on up to
    /// FloorHazard5 for the fifth.
    /// </summary>
    private static readonly string[] Planets = ["o74", "o72", "o73", "o75", "o120"];

    public static TheoryData<string> Worlds => [.. Planets];

    /// <summary>The clips that the mission asks for by name, each with the states it plays.</summary>
    public static TheoryData<string, string[]> Clips =>
        new()
        {
            { "Arrow_UP", ["Arrow_idle", "Arrow_anim", "Arrow_FadeOut_anim"] },
            { "Arrow_DOWN", ["Arrow_idle", "Arrow_anim", "Arrow_FadeOut_anim"] },
            { "Arrow_LEFT", ["Arrow_idle", "Arrow_anim", "Arrow_FadeOut_anim"] },
            { "Arrow_RIGHT", ["Arrow_idle", "Arrow_anim", "Arrow_FadeOut_anim"] },
            { "Selection", ["Idle", "Selection"] },
            { "CrossHair", ["Crosshair", "Crosshair_Grey"] },
            { "EnemyTiles", ["EnemyTile_Red", "EnemyTile_White", "EnemyTile_Blue"] },
            { "popupAction", ["Idle"] },
            { "IO_o880", ["Inactive_anim", "Active_anim"] },
            { "IO_o900", ["Inactive_anim", "Active_anim"] },
            { "IO_o910", ["Idle", "CloakActive"] },
            { "IO_o920", ["Idle", "ZembriteDestroyed", "ZembriteFailed"] },
        };

    [Theory]
    [MemberData(nameof(Worlds))]
    public void GroundFillsItsDiamondAndCliffsHangOnlyBelowIt(string world)
    {
        game.OpenBundle(world + " Common");
        // The fog's full tile serves as the mask that ground tiles must match and that the top of
        // a cliff must fill.
        var diamond = Assets.Builtin.Sheet("FoWTiles").Single(sprite => sprite.Name == "15");
        // The tileset holds props as well as ground, and a height of 32 picks out the ground.
        var ground = Tiles(world).Where(tile => tile.Height == 32).ToList();
        // Without a minimum, the loop below would pass on a tileset whose ground was missing.
        Assert.True(ground.Count >= 14, world);
        foreach (var tile in ground)
            Assert.True(Covers(Sprite(tile.Name), diamond), tile.Name);

        // A cliff's faces hang under its lower sides, from the side itself, so that the faces of neighbours join.
        var (offset, cliffs) = Cliffs(world);
        // Fixes the order as well as the names, since the loop below reads a cliff's faces from
        // its index.
        Assert.Equal(["cliff_sw", "cliff_se", "cliff_s"], cliffs.Select(cliff => cliff.Name[(world.Length + 1)..]));
        foreach (var (index, cliff) in cliffs.Index())
        {
            var sprite = Sprite(cliff.Name);
            // The tileset's vertical offset is the room that the faces take up under a 32 pixel
            // diamond.
            Assert.Equal(32 + offset, sprite.Height);
            for (var column = 0; column < 64; column++)
            {
                // The index plus one is a pair of bits, 1 for a face under the left half and 2 for
                // one under the right. So cliff_sw (1) has the left face, cliff_se (2) the right,
                // and cliff_s (3) both. The addition binds tighter than the &.
                var hasFace = (index + 1 & (column < 32 ? 1 : 2)) != 0;
                for (var row = 0; row < sprite.Height; row++)
                {
                    // How far the pixel lies under the diamond's lower edge in its column; zero or
                    // less is on the diamond's side of that edge. At column 0 the edge term is
                    // 15.75, so row 15 gives -0.25 and row 16 gives 0.75, the first row of the
                    // face.
                    var below = row - 31 + Math.Abs(column - 31.5) / 2;
                    // These pixels must be opaque: the diamond itself, and the first pixel under a
                    // side that has a face, which leaves no gap between the two. Math.Min keeps
                    // the lookup inside the 32 rows of the diamond, as it runs before the test of
                    // the row.
                    var expected =
                        IsOpaque(diamond, column, Math.Min(row, 31)) && row < 32 || hasFace && below is > 0 and <= 1;
                    // Deeper down, to one pixel past the offset, a face may be opaque or not, so
                    // its lower edge can be ragged. A side without a face gets no such leeway.
                    var allowed = expected || hasFace && below > 0 && below <= offset + 1;
                    // An opaque pixel has to be allowed, and a transparent one must not be
                    // expected.
                    Assert.True(IsOpaque(sprite, column, row) ? allowed : !expected, $"{cliff.Name} {column}, {row}");
                }
            }
        }
    }

    [Theory]
    [MemberData(nameof(Clips))]
    public void TheClipsThatTheMissionPlaysByNameAreThere(string controller, string[] states)
    {
        var animator = Animated(controller);
        foreach (var state in states)
        {
            // One animator goes through the states in turn, so each is entered from the one
            // before. It must still be in the state 0.1 seconds later, with a sprite showing.
            animator.Play(state);
            game.Play(0.1f);
            Assert.Equal(state, animator.CurrentState);
            Assert.NotNull(animator.Node.Get<SpriteRenderer>().Sprite);
        }
    }

    [Fact]
    public void HazardsFollowTheirSwitchAndBlockagesStayAsTheOutcomeLeftThem()
    {
        foreach (var kind in Enumerable.Range(1, 6))
        {
            var hazard = Animated("FloorHazard" + kind);
            Assert.Equal("Off", hazard.CurrentState);
            hazard.SetBool("IsOn", true);
            game.Play(0.2f);
            Assert.Equal("On", hazard.CurrentState);
            game.Play(1);
            // Kind 3 alone moves on from On by itself, to Raised, within the second played here.
            // Switching off must then bring it to Off in a single step from there too.
            Assert.Equal(kind == 3 ? "Raised" : "On", hazard.CurrentState);
            hazard.SetBool("IsOn", false);
            game.Step();
            Assert.Equal("Off", hazard.CurrentState);
        }

        // Each pair of code and outcome gets a new animator, so no outcome starts from the state
        // that another left.
        foreach (var code in new[] { "IO_o890", "IO_o152" })
        foreach (var (outcome, after) in Outcomes)
        {
            var blockage = Animated(code);
            blockage.Play(outcome);
            game.Play(2);
            // The code and the outcome stand on both sides so that a failure names the case; the
            // state is what is compared.
            Assert.Equal($"{code} {outcome} {after}", $"{code} {outcome} {blockage.CurrentState}");
        }
    }

    [Fact]
    public void TheCloakRaisesItsEndOnceTheStrangerHasShownThrough()
    {
        var cloak = Animated("IO_o910");
        var ended = 0;
        // Listens before the idle second, so an end raised without the cloak being played would be
        // counted too. The event has to come between 0.6 and 1.6 seconds after Play, and once.
        cloak.On("CloakedOfficerActiveAnimationEnded", () => ended++);
        game.Play(1);
        cloak.Play("CloakActive");
        game.Play(0.6f);
        Assert.Equal(0, ended);
        game.Play(1);
        Assert.Equal(1, ended);
    }

    /// <summary>
    /// A small mission map of each world, fogged but round an officer and a device, with its landing pad and a
    /// little of everything on it. Saved with the other pictures when PLINDAR_SHOTS names a folder.
    /// </summary>
    [Theory]
    [MemberData(nameof(Worlds))]
    public void AMapOfTheWorldDrawsWithItsThingsUnderTheFog(string world)
    {
        game.OpenBundle(world + " Common");
        TestArt.MissionCamera(-1.9f);
        var root = TileMap.Build(Map(world));
        var map = root.Get<TileMap>();
        Assert.Equal((Side, Side), (map.Width, map.Height));

        Place(map, "IO_o880", 1, 2, "Active_anim");
        Place(map, "IO_o900", 5, 2, "Active_anim");
        Place(map, "IO_o890", 2, 5);
        Place(map, "IO_o152", 3, 1).Node.LocalScale = new Vector3(-1, 1, 1);
        // The rubble goes on a child of the device's node, so it takes its position from the
        // device, while its own AutoSort with a bias sorts it apart from it.
        var rubble = new SpriteRenderer { Sprite = Sprite("IO_o920_rubble"), SortingLayer = SortingLayer.Layer0 };
        Place(map, "IO_o920", 6, 6)
            .Node.Add(
                new Node
                {
                    rubble,
                    new AutoSort { Bias = -1 },
                }
            );
        Place(map, "IO_o910", 0, 5);
        Place(map, "Pickup_Command", 3, 5).Node.Position -= new Vector3(0, 0.25f, 0);
        Place(map, "Pickup_Zembrite", 4, 2).Node.Position -= new Vector3(0, 0.25f, 0);
        // The five worlds show hazards 1 to 5 between them, switched on: o74 has FloorHazard1 and
        // o120 has FloorHazard5. FloorHazard6 is on all the maps, left off.
        Place(map, "FloorHazard" + (1 + Array.IndexOf(Planets, world)), 1, 4).SetBool("IsOn", true);
        Place(map, "FloorHazard6", 6, 3);
        Place(map, "popupAction", 1, 2).Node.Position += new Vector3(0, 1.3f, 0);
        Place(map, "CrossHair", 5, 2, "Crosshair_Grey").Node.Position += new Vector3(0, 1.9f, 0);
        foreach (var slot in new[] { "UP", "DOWN", "LEFT", "RIGHT" })
            Place(map, "Arrow_" + slot, 4, 3, layer: SortingLayer.BG);
        Place(map, "Selection", 4, 3, layer: SortingLayer.BG);
        Place(map, "EnemyTiles", 6, 4, "EnemyTile_Red", SortingLayer.BG);
        Place(map, "EnemyTiles", 3, 3, "EnemyTile_Blue", SortingLayer.BG);

        // The fog is hung beside the ground layer, under the same parent, before it is told to
        // cover that layer.
        var ground = root.Child(0).Child("BG");
        var fog = new Node("Layer 1").Add(
            new FogLayer { Sheet = Assets.Builtin.Sheet("FoWTiles"), Edges = FogBoundary.SpriteFor }
        );
        fog.Node.SetParent(ground.Parent);
        fog.Cover(ground, FogBoundary.Whole, scale: 1.015f);
        fog.Reveal(4, 3, 2);
        fog.Reveal(1, 2, 1);
        fog.Reveal(5, 5, 1);
        fog.UpdateEdges(4, 4, 4);
        // Looks at one cell of each sort, as fog that covered everything or nothing would fail one
        // half of this.
        Assert.True(fog.IsRevealed(1, 2) && !fog.IsRevealed(7, 0));

        // Lets the clips started above run on for a moment before the picture is taken.
        game.Play(0.4f);
        game.Photograph("awaymission-world-" + world);
    }

    /// <summary>
    /// The state that a blockage rests in two seconds after an outcome is played. Success ends in
    /// Disable and failure in Idle, whether by engineering or combat.
    /// </summary>
    private static readonly (string Outcome, string After)[] Outcomes =
    [
        ("EngineeringSuccess", "Disable"),
        ("CombatSuccess", "Disable"),
        ("EngineeringFailure", "Idle"),
        ("CombatFailure", "Idle"),
    ];

    /// <summary>
    /// Fails with the sprite's name, which a null used later would not tell.
    /// </summary>
    private static Sprite Sprite(string name) =>
        Assets.Get<Sprite>(name) ?? throw new TestFailure($"There is no sprite \"{name}\".");

    /// <summary>
    /// The top eight bits of a pixel are its alpha, so even a faint pixel counts as opaque.
    /// </summary>
    private static bool IsOpaque(Sprite sprite, int column, int row) => sprite.PixelAt(column, row) >> 24 != 0;

    /// <summary>True when the sprite is opaque exactly where the diamond is.</summary>
    private static bool Covers(Sprite sprite, Sprite diamond) =>
        (sprite.Width, sprite.Height) == (64, 32)
        && Enumerable
            .Range(0, 32)
            .All(row =>
                Enumerable.Range(0, 64).All(column => IsOpaque(sprite, column, row) == IsOpaque(diamond, column, row))
            );

    /// <summary>
    /// Keeps the order of the file, on which Map's tile numbers depend.
    /// </summary>
    private static List<(string Name, int Height)> Tiles(string tileset) =>
        [.. Images(File.ReadAllText(Path.Combine(Tilesets, tileset + ".tsx")))];

    /// <summary>
    /// Takes the offset from the y of the tileset's tileoffset element, which has to be present,
    /// and the tiles from the same text.
    /// </summary>
    private static (int Offset, List<(string Name, int Height)> Tiles) Cliffs(string world)
    {
        var text = File.ReadAllText(Path.Combine(Tilesets, world + "-cliffs.tsx"));
        var offset = System.Xml.Linq.XElement.Parse(text).Element("tileoffset")!.Attribute("y")!.Value;
        return (int.Parse(offset, CultureInfo.InvariantCulture), [.. Images(text)]);
    }

    /// <summary>
    /// Names each image by its file name without folder or extension, in document order. The query
    /// is lazy; both callers spread it into a list.
    /// </summary>
    private static IEnumerable<(string Name, int Height)> Images(string tileset) =>
        from image in System.Xml.Linq.XElement.Parse(tileset).Descendants("image")
        select (
            Path.GetFileNameWithoutExtension(image.Attribute("source")!.Value),
            int.Parse(image.Attribute("height")!.Value, CultureInfo.InvariantCulture)
        );

    private static Animator Animated(string controller)
    {
        var found =
            Assets.Get<AnimatorController>(controller) ?? throw new TestFailure($"There is no clip \"{controller}\".");
        return new Node(controller) { new SpriteRenderer() }.Add(new Animator(found));
    }

    /// <summary>Something that the mission sets on the middle of a cell, sorted among the props.</summary>
    private static Animator Place(
        TileMap map,
        string controller,
        int x,
        int y,
        string? state = null,
        SortingLayer layer = SortingLayer.Layer0
    )
    {
        var animator = Animated(controller);
        var node = animator.Node;
        node.Position = map.CellToWorld(x, y);
        node.Get<SpriteRenderer>().SortingLayer = layer;
        // Things on Layer0 are sorted by AutoSort like the props. On another layer they get a
        // fixed, high order in its place.
        if (layer == SortingLayer.Layer0)
            node.Add(new AutoSort());
        else
            node.Get<SpriteRenderer>().SortingOrder = 1000;
        // Without a state, the clip stays in the one that its controller starts with.
        if (state is not null)
            animator.Play(state);
        return animator;
    }

    /// <summary>
    /// An 8 by 8 map of the world: cliffs along its two front sides, a path, a pool, a landing pad with its beacons,
    /// and props among the plain ground.
    /// </summary>
    private static TileMapData Map(string world)
    {
        // Cuts the world's name and the character after it from each tile: "o74_pool" becomes
        // "pool".
        var tiles = Tiles(world).Select(tile => tile.Name[(world.Length + 1)..]).ToList();
        // Tile numbers start at 1, so the first tile of the file is 1. A name that the tileset
        // lacks gives 0, the number that Prop uses for an empty cell.
        int Gid(string name) => tiles.IndexOf(name) + 1;
        // The cliffs are numbered on from the last tile. After 30 tiles, cliff_sw would be 31,
        // cliff_se 32 and cliff_s 33.
        var cliffs = tiles.Count + 1;
        string[] plains = ["plain_1", "plain_2", "plain_3", "plain_1", "growth", "plain_2", "pebbles", "plain_3"];

        // The order of the arms decides where they overlap: the front corner comes before the two
        // cliff sides, and those before the path, which therefore ends in a cliff at (2, 7). Cells
        // that no arm names take a plain tile by a fixed sum, so the map is the same on each run:
        // (3, 2) gives 19 % 8 = 3, the second "plain_1".
        string Ground(int x, int y) =>
            (x, y) switch
            {
                (Side - 1, Side - 1) => (cliffs + 2).ToString(CultureInfo.InvariantCulture),
                (Side - 1, _) => (cliffs + 1).ToString(CultureInfo.InvariantCulture),
                (_, Side - 1) => cliffs.ToString(CultureInfo.InvariantCulture),
                (4, 4) => Gid("pad_n").ToString(CultureInfo.InvariantCulture),
                (5, 4) => Gid("pad_e").ToString(CultureInfo.InvariantCulture),
                (4, 5) => Gid("pad_w").ToString(CultureInfo.InvariantCulture),
                (5, 5) => Gid("pad_s").ToString(CultureInfo.InvariantCulture),
                (2, _) => Gid("path_y").ToString(CultureInfo.InvariantCulture),
                (6, 1) => Gid("pool").ToString(CultureInfo.InvariantCulture),
                (1, 6) or (5, 0) => Gid("cracked").ToString(CultureInfo.InvariantCulture),
                (0, 2) => Gid(tiles[6]).ToString(CultureInfo.InvariantCulture),
                _ => Gid(plains[(x * 3 + y * 5) % plains.Length]).ToString(CultureInfo.InvariantCulture),
            };

        var props = new Dictionary<(int, int), string>
        {
            [(0, 0)] = "boulder",
            [(1, 0)] = "rock_m",
            [(0, 1)] = "crystals_l",
            [(3, 0)] = "flora_l",
            [(4, 0)] = "rock_s",
            [(7, 1)] = "antenna",
            [(0, 3)] = "flora_s",
            [(3, 4)] = "beacon",
            [(6, 5)] = "beacon",
            [(3, 6)] = "crates",
            [(5, 6)] = "wreck",
            [(6, 0)] = "crystals_s",
            [(7, 3)] = "wall_y",
            [(7, 4)] = "wall_y",
            [(4, 7)] = "wall_x",
        };
        string Prop(int x, int y) =>
            props.TryGetValue((x, y), out var prop) ? Gid(prop).ToString(CultureInfo.InvariantCulture) : "0";

        // Writes the cells row by row, y outside and x inside, with a comma at the end of each row
        // but the last, as the map format's CSV wants it.
        string Csv(Func<int, int, string> cell) =>
            string.Join(
                ",\n",
                Enumerable
                    .Range(0, Side)
                    .Select(y => string.Join(",", Enumerable.Range(0, Side).Select(x => cell(x, y))))
            );

        var xml = new StringBuilder()
            .Append(
                CultureInfo.InvariantCulture,
                $"""
                <map version="1.10" orientation="isometric" width="{Side}" height="{Side}" tilewidth="64" tileheight="32">
                  <properties><property name="ppu" value="64"/></properties>
                  <tileset firstgid="1" source="{world}.tsx"/>
                  <tileset firstgid="{cliffs}" source="{world}-cliffs.tsx"/>
                  <layer name="BG" width="{Side}" height="{Side}">
                    <properties><property name="sortingLayer" value="BG"/></properties>
                    <data encoding="csv">{Csv(Ground)}</data>
                  </layer>
                  <layer name="Layer 0" width="{Side}" height="{Side}">
                    <properties>
                      <property name="sortingLayer" value="Layer 0"/>
                      <property name="autoSort" type="bool" value="true"/>
                    </properties>
                    <data encoding="csv">{Csv(Prop)}</data>
                  </layer>
                </map>
                """
            )
            .ToString();
        // The map text names its tilesets by file name, and this callback reads them from the
        // tilesets folder.
        return TmxReader.Read(world, xml, path => File.ReadAllText(Path.Combine(Tilesets, path)));
    }
}
