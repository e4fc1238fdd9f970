namespace Plindar.Tests;

public sealed class PhysicsTests : IDisposable
{
    private static readonly Vector2[] Cup = [new(-3, 3), new(-3, -3), new(3, -3), new(3, 3), new(2, -2), new(-2, -2)];

    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void OverlapsAreToldOnEveryStepEvenAtRest()
    {
        var log = new Node { new BoxTrigger() }.Add<Log>();
        var visitor = new Node { new CircleTrigger() }.PlacedAt(5, 0);
        game.Step();
        visitor.PlacedAt(0.9f, 0);
        game.Step(3);
        visitor.PlacedAt(0.9f, 0.9f);
        game.Step(2);
        visitor.PlacedAt(0, 0);
        game.Step();
        visitor.SetActive(false);
        game.Step();
        Assert.Equal(["enter", "stay", "stay", "exit", "enter", "exit"], log.Heard);
    }

    [Theory]
    [InlineData(0, 0, 1, false)] // in the hollow
    [InlineData(0, -2.5f, 0.2f, true)] // wholly inside
    [InlineData(0, 0, 20, true)] // wholly around
    [InlineData(0, -1.8f, 1, true)] // over an edge
    public void AConcavePolygonOverlapsByItsOutline(float x, float y, float size, bool overlaps)
    {
        var log = new Node { new PolygonTrigger { Points = Cup } }.Add<Log>();
        new Node { new BoxTrigger() }
            .PlacedAt(x, y)
            .LocalScale = new Vector3(size);
        game.Step();
        Assert.Equal(overlaps, log.Heard.Count > 0);
    }

    [Fact]
    public void APointCastKeepsToItsLayersAndPrefersTheSmallerTarget()
    {
        var room = new Node().Add(new BoxTrigger { Size = new Vector2(4) });
        var figure = new Node { Layer = "Player" }.Add(new BoxTrigger { Offset = Vector2.One });
        Assert.Equal([figure, room], Physics.PointCastAll(Vector2.One, LayerMask.All));
        Assert.Same(room, Physics.PointCast(Vector2.One, LayerMask.Of("Default")));
        figure.Enabled = false;
        Assert.Null(Physics.PointCast(Vector2.One, LayerMask.Of("Player")));
    }

    [Fact]
    public void ALineCastOrdersItsHitsByDistance()
    {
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

    private sealed class Log : Component, ITriggerListener
    {
        public List<string> Heard { get; } = [];

        public void OnTriggerEnter(Trigger other) => Heard.Add("enter");

        public void OnTriggerStay(Trigger other) => Heard.Add("stay");

        public void OnTriggerExit(Trigger other) => Heard.Add("exit");
    }
}
