using System.Numerics;

namespace Plindar.Tools;

/// <summary>What a frame costs as the scene grows.</summary>
internal sealed class EngineUpdate : Benchmark
{
    private const int Few = 500;
    private const int Many = 5000;
    private const int Rounds = 100;
    private const int FramesARound = 50;

    protected override void Measure()
    {
        Print("allocated by a frame of 5,000 idle objects", IdleBytes(5000), "bytes", atMost: 0);
        var (few, many, ratio) = CompareUpdates();
        Print("update of 500 moving objects", few, "ms");
        Print("update of 5,000 moving objects", many, "ms");
        Print("ten times the objects cost", ratio, "times", atMost: 12);
    }

    private static long IdleBytes(int count)
    {
        using var game = new TestGame();
        _ = new Node("Camera") { new Camera() };
        for (var i = 0; i < count; i++)
            _ = new Node("Idle") { new SpriteRenderer { Sprite = Sprite.White } };
        var picture = new DrawList();
        WarmUp(Frame);
        return BytesAllocatedBy(Frame);

        void Frame()
        {
            game.Run.Step();
            game.Run.Draw(picture);
        }
    }

    /// <summary>
    /// The two scenes take turns, a short round each, so that a machine that speeds up or slows down between rounds
    /// affects both alike; the ratio is the median of the rounds' ratios. A round is long enough that the first frame,
    /// which finds its scene pushed out of the cache by the other, hardly counts.
    /// </summary>
    private static (double Few, double Many, double Ratio) CompareUpdates()
    {
        using TestGame few = Movers(Few),
            many = Movers(Many);
        WarmUp(() =>
        {
            few.Run.Step();
            many.Run.Step();
        });
        var (fewTimes, manyTimes, ratios) = (new List<double>(), new List<double>(), new List<double>());
        for (var round = 0; round < Rounds; round++)
        {
            var (fewRound, manyRound) = (Updates(few), Updates(many));
            fewTimes.AddRange(fewRound);
            manyTimes.AddRange(manyRound);
            ratios.Add(Percentile(manyRound, 50) / Percentile(fewRound, 50));
        }
        return (Percentile(fewTimes, 50), Percentile(manyTimes, 50), Percentile(ratios, 50));
    }

    private static TestGame Movers(int count)
    {
        var game = new TestGame();
        for (var i = 0; i < count; i++)
            _ = new Node("Mover") { new Orbit(Vector2.Zero, i) };
        return game;
    }

    private static List<double> Updates(TestGame game) =>
        [.. Enumerable.Range(0, FramesARound).Select(_ => Time(() => game.Run.Step()))];
}

/// <summary>Circles around a point.</summary>
internal sealed class Orbit(Vector2 centre, float phase) : Component
{
    public static Vector2 PlaceAt(Vector2 centre, float angle) =>
        centre + 20 * new Vector2(MathF.Cos(angle), MathF.Sin(angle));

    protected override void OnFrame() => Node.LocalPosition = PlaceAt(centre, phase + Clock.Time).WithZ();
}
