using System.Diagnostics;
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
        var watch = Stopwatch.StartNew();
        var updates = Round();
        var seconds = watch.Elapsed.TotalSeconds;
        Print("faster than real time", Frames * Run.StepSeconds / seconds, "x", atLeast: 50);
        // As the window would see them: the backend answers this host within the frame, a window's request later.
        Print("slowest update, saves included", updates.Max(), "ms", atMost: 16);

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
