/*
 * Checks the areas that the board draws around objects and characters, the switching of an
 * object's sprites and the blackening of hidden rooms. The tests need no map: a bare AMManager is
 * given loose nodes, and the nodes it makes or changes are read back. addTileRange makes a new
 * child on each call, while CreateRange keeps one marker and moves it from character to character.
 */
namespace Plindar.Tests;

public sealed class TileRangeTests : IDisposable
{
    private readonly TestGame game = new();

    /// <summary>
    /// The art has to be in place before a test loads it by name. The ending of an
    /// InteractableTileRange name is the range type passed to addTileRange.
    /// </summary>
    public TileRangeTests() =>
        TestArt.Placeholders(
            "InteractableTileRange_0",
            "InteractableTileRange_1",
            "InteractableTileRange_2",
            "AMRange"
        );

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_working_area_sits_clear_under_its_object_and_keeps_its_own_tag_when_given_none()
    {
        var board = new AMManager();
        var outcrop = new Node("oc21#o163").PlacedAt(3, 1);

        // The empty tag leaves the area at Node.NoTag, while the second call passes a tag and gets
        // it. The last two arguments are the offset from the object, seen here as (0, -0.45) in
        // the local position.
        var ring = board.addTileRange(outcrop, 2, "", 0, -0.45f)!;
        var footprint = board.addTileRange(outcrop, 0, "zembrioutSR", 0, 0)!;

        Assert.Equal(
            ("InteractableTileRange_2", outcrop, new Vector3(0, -0.45f, 1), new Vector3(0.94f, 0.94f, 1), Node.NoTag),
            (ring.Name, ring.Parent, ring.LocalPosition, ring.LocalScale, ring.Tag)
        );
        Assert.Equal(new Color(1, 0, 0, 0), ring.Child(0).Get<SpriteRenderer>().Color);
        Assert.Equal(("InteractableTileRange_0", "zembrioutSR"), (footprint.Name, footprint.Tag));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_working_area_reaches_as_many_tiles_as_its_type_and_no_farther(int type)
    {
        var board = new AMManager();
        var device = new Node("oc7#o150").PlacedAt(0, 0);
        var area = board.addTileRange(device, type, "alienDevice", 0, 0)!.Get<PolygonTrigger>();
        // On the diamond grid one row on is half a unit right and a quarter down, and one column
        // on is half a unit left and a quarter down.
        var (oneRow, oneColumn) = (new Vector2(0.5f, -0.25f), new Vector2(-0.5f, -0.25f));

        // For type 2 the point (1, -0.5), two rows on, is inside and (1.5, -0.75), three rows on,
        // is outside. For type 0 the centre is inside and the next tile is not.
        Assert.True(area.Contains(oneRow * type) && area.Contains(oneColumn * type) && area.Contains(-oneRow * type));
        Assert.False(area.Contains(oneRow * (type + 1)) || area.Contains(oneColumn * (type + 1)));
    }

    [Fact]
    public void The_range_marker_is_made_once_and_coloured_by_side()
    {
        var board = new AMManager();
        var (officer, alien) = (new Node("Officer"), new Node("Alien"));

        board.CreateRange(officer, 2, show: true, isPlayer: true);
        var marker = board.rangePrefab!;
        Assert.Equal(
            (officer, new Vector3(80), true, new Color(0, 1, 0, 0.1f)),
            (marker.Parent, marker.LocalScale, marker.ActiveSelf, marker.Get<SpriteRenderer>().Color)
        );

        board.CreateRange(alien, 1, show: false, isPlayer: false);
        // The marker is the same node, moved to the alien. Both scales fit 16 × (2 × range + 1):
        // 80 for range 2 and 48 for range 1.
        Assert.Equal(
            (marker, alien, new Vector3(48), false, new Color(1, 0, 0, 0.1f)),
            (board.rangePrefab, marker.Parent, marker.LocalScale, marker.ActiveSelf, marker.Get<SpriteRenderer>().Color)
        );
    }

    [Fact]
    public void An_objects_sprites_show_and_hide_together_and_its_order_number_follows_its_place()
    {
        var board = new AMManager();
        var device = new Node("oc7#o150") { new SpriteRenderer() }.With(
            new Node("Body") { new SpriteRenderer() },
            new Node("Spare") { new SpriteRenderer() }.Hidden(),
            new Node("orderNumber") { new SpriteRenderer() }.Hidden()
        );

        board.enableSpriteRenderers(device, false);
        // The order is device, Body, Spare, orderNumber. The two hidden nodes are passed over, so
        // their renderers stay enabled while the visible ones go off.
        Assert.Equal(
            [false, false, true, true],
            device.FindAllBelow<SpriteRenderer>(includeInactive: true).Select(renderer => renderer.Enabled)
        );
        Assert.False(device.Child("orderNumber").ActiveSelf);

        device.Child("orderNumber").SetActive(true);
        board.enableSpriteRenderers(device, true);
        Assert.True(device.Child("orderNumber").ActiveSelf);
        Assert.True(device.Get<SpriteRenderer>().Enabled);
        // A null object is accepted and must not throw.
        board.enableSpriteRenderers(null, true);
    }

    [Fact]
    public void The_dark_blacks_out_every_sprite_under_its_root_each_with_a_trigger()
    {
        var root = new Node("Ruins").With(
            new Node("Wall")
            {
                new SpriteRenderer { Sprite = Assets.Sprite("AMRange"), Color = Color.Red },
            },
            new Node("Arch") { new SpriteRenderer { Color = Color.Green } }
        );
        var dark = new Node("Dark").Add(new FogOfWarDark { root = root });
        // The blackening waits for the game to step; before that the renderers still have their
        // own colours.
        game.Step();

        Assert.Equal([Color.Black, Color.Black], dark.spriteRList.Select(renderer => renderer.Color));
        Assert.Equal(new Vector2(1, 0.5f), root.Get<BoxTrigger>("Wall").Size);
        // Arch has no sprite to take a size from and still gets a trigger.
        Assert.NotNull(root.Child("Arch").TryGet<BoxTrigger>());

        dark.spriteRList[0].Color = Color.White;
        // Dark can be called again at any time and blackens what has been lit since.
        dark.Dark();
        Assert.Equal(Color.Black, dark.spriteRList[0].Color);
    }
}
