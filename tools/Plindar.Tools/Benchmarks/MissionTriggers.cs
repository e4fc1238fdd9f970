using System.Numerics;

namespace Plindar.Tools;

/// <summary>
/// What the triggers of a mission cost a frame: four officers' sight ranges walking among fifty objects, over a map of
/// 20 × 20 ground tiles and as many fog tiles, which each carry a trigger that no sight range listens to.
/// </summary>
internal sealed class MissionTriggers : Benchmark
{
    private const int Side = 20;
    private const int Objects = 50;
    private const int Officers = 4;
    private const int Rounds = 60;
    private const int FramesARound = 50;
    private const string TileLayer = "Tiles";
    private const string ObjectLayer = "Objects";

    private static readonly Vector2[] Diamond = [new(0, 0.25f), new(0.5f, 0), new(1, 0.25f), new(0.5f, 0.5f)];

    protected override void Measure()
    {
        using TestGame alone = Mission(null),
            hearingAll = Mission(LayerMask.All),
            hearingObjects = Mission(LayerMask.Of(ObjectLayer));
        TestGame[] games = [alone, hearingAll, hearingObjects];
        WarmUp(() =>
        {
            foreach (var game in games)
                game.Run.Step();
        });
        var times = games.Select(_ => new List<double>()).ToArray();
        for (var round = 0; round < Rounds; round++)
        for (var i = 0; i < games.Length; i++)
            times[i].AddRange(Enumerable.Range(0, FramesARound).Select(_ => Time(() => games[i].Run.Step())));

        var (floor, all, objects) = (Median(times[0]), Median(times[1]), Median(times[2]));
        Print("frame without sight ranges, median", floor, "ms");
        Print("sight ranges that hear every layer add", all - floor, "ms");
        Print("sight ranges that hear the objects' layer add", objects - floor, "ms");
    }

    private static double Median(List<double> times) => Percentile(times, 50);

    private static TestGame Mission(LayerMask? listensTo)
    {
        var game = new TestGame();
        for (var row = 0; row < Side; row++)
        for (var col = 0; col < Side; col++)
        {
            var place = Iso(row, col);
            _ = new Node($"BG[{row}, {col}]") { new PolygonTrigger { Points = Diamond } }
                .PlacedAt(place.X, place.Y)
                .Set(tile => tile.Layer = TileLayer);
            _ = new Node($"Fog[{row}, {col}]") { new BoxTrigger { Size = new Vector2(1, 0.5f) } }.PlacedAt(
                place.X + 0.5f,
                place.Y + 0.25f
            );
        }
        for (var i = 0; i < Objects; i++)
        {
            var place = Iso(i * 7 % Side, i * 13 % Side);
            _ = new Node("Object") { new BoxTrigger { Size = new Vector2(0.5f) } }
                .PlacedAt(place.X, place.Y)
                .Set(thing => thing.Layer = ObjectLayer);
        }
        for (var i = 0; i < Officers; i++)
        {
            var officer = new Node("Officer") { new Walk(Iso(Side / 2, Side / 2), i) };
            if (listensTo is { } layers)
                officer.Add(
                    new Node("Sight")
                    {
                        new CircleTrigger { Radius = 1.5f, ListensTo = layers },
                        new Sight(),
                    }
                );
        }
        return game;
    }

    private static Vector2 Iso(int row, int col) => new((row - col) * 0.5f, (row + col) * -0.25f);

    private sealed class Walk(Vector2 centre, float phase) : Component
    {
        protected override void OnFrame()
        {
            var angle = phase + Clock.Time;
            Node.LocalPosition = (centre + 4 * new Vector2(MathF.Cos(angle), MathF.Sin(angle))).WithZ();
        }
    }

    private sealed class Sight : Component, ITriggerListener
    {
        public int Seen { get; private set; }

        public void OnTriggerEnter(Trigger other) => Seen++;

        public void OnTriggerStay(Trigger other) => Seen += 0;

        public void OnTriggerExit(Trigger other) => Seen--;
    }
}
