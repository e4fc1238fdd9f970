using System.Diagnostics;
using Plindar.Game;

namespace Plindar.Tools;

/// <summary>How fast the game runs without a window, and its slowest frame while a room is built and worked.</summary>
internal sealed class HeadlessPlay : Benchmark
{
    private const int Frames = 18_000;
    private const double MostMilliseconds = 16;

    protected override void Measure()
    {
        using var game = new TestGame().StartAboard();
        Round(new SlowFrames(game));
        var frames = new SlowFrames(game);
        var watch = Stopwatch.StartNew();
        var updates = Round(frames);
        var seconds = watch.Elapsed.TotalSeconds;
        Print("faster than real time", Frames * Run.StepSeconds / seconds, "x", atLeast: 50);
        // As the window would see them: the backend answers this host within the frame, a window's request later.
        Print("slowest update, saves included", updates.Max(), "ms", atMost: MostMilliseconds);
        frames.PrintCauses(MostMilliseconds);

        List<double> Round(SlowFrames frames)
        {
            var card = RoomStore.Instance!.roomthumbnailDict["o2"];
            var purchase = frames.Time(card.BuildButtonAction, name: "the purchase of a room");
            Action step = () => game.Step();
            Func<double> update = () => game.LastUpdate.TotalMilliseconds;
            return [purchase, .. Enumerable.Range(0, Frames).Select(_ => frames.Time(step, update))];
        }
    }
}
