using System.Numerics;

namespace Plindar.Tools;

/// <summary>What a frame costs as the scene grows.</summary>
internal sealed class EngineUpdate : Benchmark
{
    protected override void Measure()
    {
        Print("allocated by a frame of 5,000 idle objects", IdleBytes(5000), "bytes", atMost: 0);
        var (few, many) = (MedianUpdate(500), MedianUpdate(5000));
        Print("update of 500 moving objects", few, "ms");
        Print("update of 5,000 moving objects", many, "ms");
        Print("ten times the objects cost", many / few, "times", atMost: 12);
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

    private static double MedianUpdate(int count)
    {
        using var game = new TestGame();
        for (var i = 0; i < count; i++)
            _ = new Node("Mover") { new Orbit(Vector2.Zero, i) };
        WarmUp(() => game.Run.Step());
        return Percentile(Enumerable.Range(0, 2000).Select(_ => Time(() => game.Run.Step())), 50);
    }
}

/// <summary>Circles around a point.</summary>
internal sealed class Orbit(Vector2 centre, float phase) : Component
{
    public static Vector2 PlaceAt(Vector2 centre, float angle) =>
        centre + 20 * new Vector2(MathF.Cos(angle), MathF.Sin(angle));

    protected override void OnFrame() => Node.LocalPosition = PlaceAt(centre, phase + Clock.Time).WithZ();
}
