using Plindar.Game;

namespace Plindar.Tools;

/// <summary>The slowest frame between the press on a side button and the store's standing open.</summary>
internal sealed class StoreOpening : Benchmark
{
    private const int FramesToOpen = 30;

    protected override void Measure()
    {
        using var game = new TestGame().StartAboard();
        var picture = new DrawList();
        Print("first opening of the rooms, slowest frame", Open(), "ms", atMost: 16);
        Print("later openings, slowest frame", Enumerable.Range(0, 10).Max(_ => Open()), "ms", atMost: 16);

        double Open()
        {
            var slowest = Time(() =>
            {
                Hud.Instance.BuildButtonAction(Hud.RoomsTab);
                Frame();
            });
            slowest = Math.Max(slowest, Enumerable.Range(0, FramesToOpen).Max(_ => Time(Frame)));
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
