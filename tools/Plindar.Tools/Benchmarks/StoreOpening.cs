/*
 * Times the frames that follow a press on the rooms button, and holds the slowest to 16 ms. The
 * first opening has a SlowFrames of its own, so that its one-off costs stay apart from the ten
 * later ones. Open then closes the store and plays on for a second, untimed, before the next
 * press.
 */
using Plindar.Game;

namespace Plindar.Tools;

/// <summary>The slowest frame between the press on a side button and the store's standing open.</summary>
internal sealed class StoreOpening : Benchmark
{
    private const int FramesToOpen = 30;
    private const double MostMilliseconds = 16;

    protected override void Measure()
    {
        using var game = new TestGame().StartAboard();
        var picture = new DrawList();
        var first = new SlowFrames(game);
        Print("first opening of the rooms, slowest frame", Open(first), "ms", atMost: MostMilliseconds);
        first.PrintCauses(MostMilliseconds);
        var later = new SlowFrames(game);
        Print(
            "later openings, slowest frame",
            Enumerable.Range(0, 10).Max(_ => Open(later)),
            "ms",
            atMost: MostMilliseconds
        );
        later.PrintCauses(MostMilliseconds);

        double Open(SlowFrames frames)
        {
            var slowest = frames.Time(
                () =>
                {
                    Hud.Instance.BuildButtonAction(Hud.RoomsTab);
                    Frame();
                },
                name: "the press and its frame"
            );
            // An opening times 31 frames: the named press, then 30 numbered on across openings, so
            // the second later opening begins at frame 31.
            slowest = Math.Max(slowest, Enumerable.Range(0, FramesToOpen).Max(_ => frames.Time(Frame)));
            Hud.Instance.DisableStore();
            game.Play(1);
            return slowest;
        }

        void Frame()
        {
            game.Run.Step();
            game.Run.Draw(picture);
        }
    }
}
