using Plindar.Desktop;
using Plindar.Game;

namespace Plindar.Tools;

/// <summary>The largest ship with a producer on every slot but the first, and someone at work in each.</summary>
internal sealed class BusyShip : Benchmark
{
    private const string LargestShip = "o605";
    private const int Frames = 3600;

    private static readonly string[] Producers = ["o2", "o545", "o551"];

    protected override void Measure()
    {
        using var game = new TestGame();
        Board(game);
        var picture = new DrawList();
        WarmUp(() => game.Step());

        var frames = TimeFrames(game, picture, Frames);

        Print("people aboard", SVPlayerManager.Instance!.Everyone.Count(), "", atLeast: 40);
        // The countdowns change in one frame of sixty.
        PrintFrames(frames, "allocated by a frame, 95th percentile");
        // Every sprite of the frame fits on the page at once, so it is never emptied half-way.
        Print("draw calls of a frame", DrawCalls(picture), "", atMost: 2);
        game.Photograph("busy-ship");
    }

    private static void Board(TestGame game)
    {
        // No cycle ends during the measurement.
        game.ServeGameInfo(info =>
        {
            info.Master["InitialLevelTimer"] = "0,10";
            foreach (var code in Producers)
                info.Cost(code, "recurringIncome")["time"] = 600;
        });
        game.StartAboard(prepare: () =>
        {
            var ships = SessionShipSavedData.Instance;
            ships.currentFlagShipCode = LargestShip;
            ships.saveCurrentFlagShipCode();
            ships.SaveShipPurchased(LargestShip, updateToFile: true);
        });

        var ship = Ship.Instance!;
        var home = ship.Rooms.First().Node;
        foreach (var (index, slot) in ship.Slots.Where(slot => slot.IsEmptyRoom()).ToList().Index())
        {
            ship.placeMultipleRoom(
                [slot],
                Utility.getRoomData(Producers[index % Producers.Length]),
                ShipView.RoomState.Idle
            );
            game.Step();
            SVPlayerManager
                .Instance!.CreateCrew(home)
                .AssignCharacterToRoom(slot, ShipView.RoomState.Idle, isFromDrag: false);
        }
        game.Play(3);
    }

    private static int DrawCalls(DrawList picture)
    {
        using var window = new BareWindow();
        window.RunOneFrame();
        var renderer = new QuadRenderer(window.GraphicsDevice);
        renderer.Draw(picture);
        var first = renderer.DrawCalls;
        renderer.Draw(picture);
        return Math.Max(first, renderer.DrawCalls);
    }
}
