/*
 * Checks that a tall object's picture turns partly transparent while an officer stands just behind
 * it, and is opaque otherwise. Objects are placed on a board through the ObjectTest helpers, an
 * officer figure is put on a chosen tile, and the game is stepped so that the thinning can act.
 * The result is read from the alpha of the object's "renderImage".
 */
namespace Plindar.Tests;

public sealed class SeeThroughTests : ObjectTest
{
    /// <summary>A figure's body, 24 by 40 art pixels between its feet.</summary>
    private static readonly Sprite Body = new("body", new Texture("body", 24, 40, new uint[24 * 40]))
    {
        PixelsPerUnit = 64,
        Pivot = new Vector2(0.5f, 0),
    };

    /// <summary>Rows and columns from the object's tile, and whether the officer there is hidden by it.</summary>
    public static TheoryData<int, int, bool> Places =>
        new()
        {
            { -1, -1, true },
            { -2, -2, false },
            { -1, 0, false },
            { 0, -1, false },
            { 1, 1, false },
            { 1, 0, false },
        };

    [Theory]
    [MemberData(nameof(Places))]
    public void A_tall_object_thins_only_over_an_officer_behind_it(int rows, int cols, bool thinned)
    {
        Start();
        // The outcrop at (2, 4) is a control. The tile behind it is (1, 3), which none of the
        // places uses, so its alpha must stay 1 in each case.
        Place(5, 5, (2, 2, IOManager.ALIEN_DEVICE, "o880"), (2, 4, IOManager.ZEMBRITE_OUTCROP, "o920"));
        var device = ObjectStage.Placed<AlienDeviceStateMachine>()[0];
        var picture = device.Node.Get<SpriteRenderer>("renderImage");
        picture.Enabled = true;
        // The offsets count from the device at (2, 2): -1, -1 puts the officer on (1, 1), the one
        // place expected to thin it.
        StandBy(2 + rows, 2 + cols);
        game.Step(2);

        Assert.Equal(thinned ? SeeThrough.Thinned : 1, picture.Color.A);
        Assert.Equal(
            1,
            ObjectStage.Placed<ZembriteOutcropStateMachine>()[0].Node.Get<SpriteRenderer>("renderImage").Color.A
        );
    }

    [Fact]
    public void The_object_is_whole_again_once_the_officer_has_gone()
    {
        Start();
        Place(5, 5, (2, 2, IOManager.ALIEN_DEVICE, "o880"));
        var picture = ObjectStage.Placed<AlienDeviceStateMachine>()[0].Node.Get<SpriteRenderer>("renderImage");
        picture.Enabled = true;
        var officer = StandBy(1, 1);
        game.Step(2);
        // From (1, 1), behind the device, to (3, 3), in front of it.
        officer.Position = Stage.Tile(3, 3).Position + Const.AM_PLAYER_OFFSET;
        game.Step(2);

        Assert.Equal(1, picture.Color.A);
    }

    /// <summary>An officer of the team on the tile, as its avatar stands there.</summary>
    private Node StandBy(int row, int col)
    {
        var officer = new Node("Officer") { Position = Stage.Tile(row, col).Position + Const.AM_PLAYER_OFFSET }.With(
            new Node(CharacterLooks.FigureBody)
            {
                new SpriteRenderer { Sprite = Body, SortingLayer = SortingLayer.Layer0 },
                new AutoSort { Bias = 1 },
            }
        );
        // The node is built here and not spawned, so it has to be entered in the team's list by
        // hand.
        PlayerManager.Instance._playerList.Add(officer);
        return officer;
    }
}
