/*
 * Checks trigger overlaps and the point and line casts in a running test game. The overlap tests
 * build nodes, let game.Step() run, and compare the texts that a Log gathered from its enter, stay
 * and exit calls; an edit made between two steps shows in the later one. The cast tests ask
 * Physics directly without a step, except the last, where a tap drives a Picker that casts in its
 * own frame handler. The numbers rest on default outlines one unit across.
 */
namespace Plindar.Tests;

public sealed class PhysicsTests : IDisposable
{
    /// <summary>
    /// A U shape: a wall on either side, a floor from y = -3 to -2, and a hollow above it. A convex
    /// hull would fill the hollow, so the cup tells the two apart.
    /// </summary>
    private static readonly Vector2[] Cup = [new(-3, 3), new(-3, -3), new(3, -3), new(3, 3), new(2, -2), new(-2, -2)];
    private static readonly Vector2[] Square = [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f)];

    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void OverlapsAreToldOnEveryStepEvenAtRest()
    {
        var log = new Node { new BoxTrigger() }.Add<Log>();
        var visitor = new Node("Visitor") { new CircleTrigger() }.PlacedAt(5, 0);
        game.Step();
        // Radius and half width are both 0.5, so at 0.9 the two overlap by 0.1: one enter, then a
        // stay for each step left.
        visitor.PlacedAt(0.9f, 0);
        game.Step(3);
        // The circle's centre is now about 0.57 from the box's corner at (0.5, 0.5), beyond its
        // radius, though their bounding squares still overlap. The first step tells the exit, the
        // second nothing.
        visitor.PlacedAt(0.9f, 0.9f);
        game.Step(2);
        visitor.PlacedAt(0, 0);
        game.Step();
        visitor.SetActive(false);
        game.Step();
        Assert.Equal(
            ["enter Visitor", "stay Visitor", "stay Visitor", "exit Visitor", "enter Visitor", "exit Visitor"],
            log.Heard
        );
    }

    [Theory]
    [InlineData(0, 0, 1, false)] // in the hollow
    [InlineData(0, -2.5f, 0.2f, true)] // wholly inside
    [InlineData(0, 0, 20, true)] // wholly around
    [InlineData(0, -1.8f, 1, true)] // over an edge
    public void AConcavePolygonOverlapsByItsOutline(float x, float y, float size, bool overlaps)
    {
        var log = new Node { new PolygonTrigger { Points = Cup } }.Add<Log>();
        // The box is one unit across, so the scale is its width. At size 20 it crosses no edge of
        // the cup and has no corner inside it, so only a check for containment finds it. At y =
        // -1.8 it reaches down to -2.3, across the floor's top at -2.
        new Node { new BoxTrigger() }
            .PlacedAt(x, y)
            .LocalScale = new Vector3(size);
        game.Step();
        Assert.Equal(overlaps, log.Heard.Count > 0);
    }

    [Fact]
    public void AListenerMeetsOnlyTheLayersThatItListensTo()
    {
        var sight = new CircleTrigger { Radius = 2, ListensTo = LayerMask.Of("Enemy") };
        var log = new Node { sight }.Add<Log>();
        var alien = new Node("Alien") { Layer = "Enemy" }
            .Add(new BoxTrigger())
            .Node.PlacedAt(1, 0);
        _ = new Node("Tile") { Layer = "Tiles" }
            .Add(new BoxTrigger())
            .Node;
        game.Step();
        // A new layer alone, with no movement, ends the overlap. When the mask later takes in
        // every layer, the same pair enters afresh.
        alien.Layer = "Tiles";
        game.Step();
        sight.ListensTo = LayerMask.All;
        game.Step();
        Assert.Equal(["enter Alien", "exit Alien", "enter Alien", "enter Tile"], log.Heard);
    }

    [Fact]
    public void ATriggerOnAChildTellsTheChildsOwnComponentsAndFollowsItsParent()
    {
        var officer = new Node("Officer") { new Node("Sight") { new CircleTrigger { Radius = 2 } }.Out(out var sight) };
        var (officerLog, sightLog) = (officer.Add<Log>(), sight.Add<Log>());
        _ = new Node("Alien") { new BoxTrigger() }.PlacedAt(1, 0);
        game.Step();
        // Only the parent moves, but the child's trigger goes along to x = 10, far out of reach of
        // the alien at 1.
        officer.PlacedAt(10, 0);
        game.Step();
        Assert.Equal(["enter Alien", "exit Alien"], sightLog.Heard);
        Assert.Empty(officerLog.Heard);
    }

    [Theory]
    [InlineData("size")]
    [InlineData("offset")]
    [InlineData("points")]
    [InlineData("radius")]
    [InlineData("scale")]
    public void AnEditedOutlineCountsFromTheNextStep(string edit)
    {
        var log = new Node { new BoxTrigger() }.Add<Log>();
        // Far's outline starts at 2.5 and the listener's ends at 0.5, so the first step is silent.
        // Each edit brings Far to x = 0 or past it.
        var far = new Node("Far").PlacedAt(3, 0);
        Trigger trigger = edit switch
        {
            "points" => new PolygonTrigger { Points = Square },
            "radius" => new CircleTrigger(),
            _ => new BoxTrigger(),
        };
        far.Add(trigger);
        game.Step();
        switch (trigger)
        {
            case BoxTrigger box when edit == "size":
                box.Size = new Vector2(6, 1);
                break;
            case PolygonTrigger polygon:
                polygon.Points = [.. Square.Select(point => point * 6)];
                break;
            case CircleTrigger circle:
                circle.Radius = 3;
                break;
            case BoxTrigger when edit == "offset":
                trigger.Offset = new Vector2(-3, 0);
                break;
            // Size, offset and scale all come with a box; scale matches neither guard and lands
            // here.
            default:
                far.LocalScale = new Vector3(6, 1, 1);
                break;
        }
        game.Step();
        Assert.Equal(["enter Far"], log.Heard);
    }

    [Fact]
    public void StandingTriggersHearWhatEachChangeBringsAsIfMeasuredAnew()
    {
        var sight = new BoxTrigger { Size = new Vector2(2) };
        var log = new Node("Sight") { sight }.Add<Log>();
        var (near, edge) = (
            new Node("Near") { new BoxTrigger() },
            new Node("Edge") { new BoxTrigger() }.PlacedAt(1.6f, 0)
        );
        var late = new Node("Late") { new BoxTrigger() }.PlacedAt(0.5f, 0);
        game.Step(2);
        // No step runs while it is off, so no exit is told, yet its overlaps count as new and are
        // entered again.
        sight.Enabled = false;
        sight.Enabled = true;
        game.Step();
        // Edge now starts at 0.9, inside the sight's side at 1. It is told between Near and Late,
        // as they were made, though it entered last.
        edge.PlacedAt(1.4f, 0);
        game.Step();
        near.Layer = "Player";
        sight.ListensTo = LayerMask.Of("Default");
        game.Step();
        // Late's overlaps are old by now, but this listener has heard of none, so each reaches it
        // as an enter. Sight comes last although it was made first: it was switched off and on
        // after the others were made.
        var lateLog = late.Add<Log>();
        game.Step();
        Assert.Equal(
            [
                .. new[] { "enter Near", "enter Late", "stay Near", "stay Late" },
                .. new[] { "enter Near", "enter Late", "stay Near", "enter Edge", "stay Late" },
                .. new[] { "stay Edge", "stay Late", "exit Near", "stay Edge", "stay Late" },
            ],
            log.Heard
        );
        Assert.Equal(["enter Near", "enter Edge", "enter Sight"], lateLog.Heard);
    }

    [Fact]
    public void InstancesGivenOneOutlineAreEditedAndScaledEachAlone()
    {
        var log = new Node { new BoxTrigger() }.Add<Log>();
        var (stretched, grown, kept) = (Instance("Stretched"), Instance("Grown"), Instance("Kept"));
        // Pulls one corner to x = -0.4 in the world, inside the box that ends at 0.5. Kept was
        // given the same array and must not change, nor may the array, which other tests use.
        stretched.Get<PolygonTrigger>().Points[0] = new Vector2(-3.4f, 0);
        grown.LocalScale = new Vector3(6, 1, 1);
        game.Step();
        Assert.Equal(["enter Stretched", "enter Grown"], log.Heard);
        Assert.Equal(Square[0], kept.Get<PolygonTrigger>().Points[0]);
        Assert.Equal(new Vector2(-0.5f), Square[0]);

        static Node Instance(string name) => new Node(name) { new PolygonTrigger { Points = Square } }.PlacedAt(3, 0);
    }

    [Fact]
    public void APointCastKeepsToItsLayersAndPrefersTheSmallerTarget()
    {
        var room = new Node().Add(new BoxTrigger { Size = new Vector2(4) });
        var figure = new Node { Layer = "Player" }.Add(new BoxTrigger { Offset = Vector2.One });
        // Both hold the point: the room spans -2 to 2 and the figure, through its offset, 0.5 to
        // 1.5. The smaller comes first although it was made second.
        Assert.Equal([figure, room], Physics.PointCastAll(Vector2.One, LayerMask.All));
        Assert.Same(room, Physics.PointCast(Vector2.One, LayerMask.Of("Default")));
        figure.Enabled = false;
        Assert.Null(Physics.PointCast(Vector2.One, LayerMask.Of("Player")));
    }

    [Fact]
    public void ALineCastOrdersItsHitsByDistance()
    {
        // Made out of order, so that the hits cannot be sorted by chance. Distances run to the
        // near side, 3 - 0.5 and 6 - 0.5. Beyond starts at 8.5, past the line's end at 8, and
        // Behind ends at -1.5.
        new Node("Far") { new CircleTrigger() }.PlacedAt(6, 0);
        new Node("Near") { new BoxTrigger() }.PlacedAt(3, 0);
        new Node("Beyond") { new CircleTrigger() }.PlacedAt(9, 0);
        new Node("Behind") { new CircleTrigger() }.PlacedAt(-2, 0);
        var end = new Vector2(8, 0);
        Assert.Equal(
            [("Near", 2.5f), ("Far", 5.5f)],
            Physics.LineCastAll(Vector2.Zero, end, LayerMask.All).Select(hit => (hit.Node.Name, hit.Distance))
        );
        Assert.Equal("Near", Physics.LineCast(Vector2.Zero, end, LayerMask.All)?.Node.Name);
    }

    [Fact]
    public void ATapReadInAFrameHandlerCastsThroughTheInterfaceOntoTheLayersAsked()
    {
        new Node("Camera") { Tag = Camera.MainTag }.Add(new Camera());
        // The button fills the canvas and takes the tap, as the count proves, but does not stop
        // the casts, which look for triggers.
        var cover = new Button();
        var taps = 0;
        cover.OnClick.Add(() => taps++);
        _ = new Node("Canvas")
        {
            new Canvas(),
            new Node("Cover") { Box.Fill(), new Image(), cover },
        };
        var tile = new Node("BG[3, 4]") { Layer = "MissionBG" }
            .Add(new BoxTrigger())
            .Node;
        var bulb = new Node("popupAction") { Layer = "Player" }
            .Add(new BoxTrigger { Size = new(0.2f) })
            .Node;
        var picker = new Node().Add<Picker>();

        game.TapAt(Screen.Size / 2);

        Assert.Equal(1, taps);
        Assert.Equal([(tile, bulb)], picker.Picked);
    }

    /// <summary>
    /// Belongs on the node that holds the trigger, since a parent hears nothing of it. It writes
    /// the other node's name, so that node needs a telling one.
    /// </summary>
    private sealed class Log : Component, ITriggerListener
    {
        public List<string> Heard { get; } = [];

        public void OnTriggerEnter(Trigger other) => Heard.Add("enter " + other.Node.Name);

        public void OnTriggerStay(Trigger other) => Heard.Add("stay " + other.Node.Name);

        public void OnTriggerExit(Trigger other) => Heard.Add("exit " + other.Node.Name);
    }

    /// <summary>
    /// Casts at the pointer in each frame in which it goes down, as a map that the player taps would.
    /// </summary>
    private sealed class Picker : Component
    {
        public List<(Node?, Node?)> Picked { get; } = [];

        protected internal override void OnFrame()
        {
            if (!Input.Pressed)
                return;
            var place = Camera.Main!.ScreenToWorld(Input.Pointer).XY();
            Picked.Add(
                (
                    Physics.PointCast(place, LayerMask.Of("MissionBG"))?.Node,
                    Physics.PointCast(place, LayerMask.Of("Player", "EnemyCollision"))?.Node
                )
            );
        }
    }
}
