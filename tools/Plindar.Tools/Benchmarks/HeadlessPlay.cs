using Plindar.Game;

namespace Plindar.Tools;

/// <summary>How fast the game runs without a window, and its slowest frame while a room is built and worked.</summary>
internal sealed class HeadlessPlay : Benchmark
{
    private const int Frames = 18_000;

    protected override void Measure()
    {
        using var game = new TestGame().StartAboard();
        Round();
        var frames = Round();
        Print("faster than real time", Frames * Run.StepSeconds * 1000 / frames.Sum(), "x", atLeast: 50);
        Print("slowest update, saves included", frames.Max(), "ms", atMost: 16);

        List<double> Round()
        {
            var purchase = Time(RoomStore.Instance!.roomthumbnailDict["o2"].BuildButtonAction);
            return [purchase, .. Enumerable.Range(0, Frames).Select(_ => Update())];
        }

        double Update()
        {
            game.Step();
            return game.LastUpdate.TotalMilliseconds;
        }
    }
}
