using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Plindar.Tools;

/// <summary>
/// What the real game holds in memory, backend included, as a player runs it: a captain of the tests' saves aboard at
/// rest, and after trips with the mouse from the ship to the map and to the shop and back. The headless trips go
/// further, into a mission, the station, a battle and a visit, but hold no window, and so none of the pictures that it
/// decodes.
/// </summary>
internal sealed partial class WindowTrips : Benchmark
{
    private const int Count = 10;

    private static readonly Point SpecialOfferCross = new(926, 174);

    // The ship's rooms, people and store are put in place some seconds after the scene has come.
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(9);
    private static readonly TimeSpan Looking = TimeSpan.FromSeconds(4);
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    protected override void Measure()
    {
        var data = Directory.CreateTempSubdirectory("plindar-window-trips-").FullName;
        try
        {
            // A captain of level five past every tutorial, whose map and shop are open, as the kills' captain.
            SceneWays.WriteSaves(data);
            using var game = RealGame.Start(data, skipShipTutorial: false, (1280, 720));
            using var arriving = new MemoryPeak(game.ProcessId);
            game.FindWindow();
            game.WaitUntilAboard();
            Thread.Sleep(Settling);
            // The special offer that greets a returning captain closes by its cross, in a window of this size.
            game.Click(SpecialOfferCross);
            Thread.Sleep(Looking);
            var rest = ProcessMemory.Of(game.ProcessId);
            var mostArriving = arriving.Most;
            var controls = Controls.For(game.Size.Width, game.Size.Height);
            var trips = 0;
            long most;
            using (var peak = new MemoryPeak(game.ProcessId))
            {
                for (; trips < Count && Trip(game, controls); trips++) { }
                Thread.Sleep(Settling);
                most = peak.Most;
            }
            if (game.HasEnded)
            {
                var faults = string.Join("\n", game.Faults());
                Console.WriteLine(
                    $"    the game ended after {trips} trips, in {game.Scene}{(faults == "" ? "" : ":\n" + faults)}"
                );
                return;
            }
            var after = ProcessMemory.Of(game.ProcessId);
            Print(
                "at its most from the start to the ship, backend included",
                ProcessMemory.Megabytes(mostArriving),
                ProcessMemory.Unit,
                atMost: ProcessMemory.MostForTheGame
            );
            Print(
                "aboard at rest, backend included",
                ProcessMemory.Megabytes(rest.Resident),
                ProcessMemory.Unit,
                atMost: ProcessMemory.MostForTheGame
            );
            Print(
                $"after {trips} trips, backend included",
                ProcessMemory.Megabytes(after.Resident),
                ProcessMemory.Unit,
                atMost: ProcessMemory.MostForTheGame
            );
            Print(
                $"at its most over the {trips} trips, backend included",
                ProcessMemory.Megabytes(most),
                ProcessMemory.Unit,
                atMost: ProcessMemory.MostForTheGame
            );
            Print(
                "  of it, mapped files: code, the runtime, the drivers",
                ProcessMemory.Megabytes(after.Files),
                ProcessMemory.Unit
            );
            Print("  of it, its own: heaps, pictures, stacks", ProcessMemory.Megabytes(after.Own), ProcessMemory.Unit);
            Print("  its own, beyond that at rest", ProcessMemory.Megabytes(after.Own - rest.Own), ProcessMemory.Unit);
            if (trips < Count)
                Console.WriteLine($"    the trip after the {trips}th did not come back aboard, in {game.Scene}");
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    /// <summary>To the map and the shop, each time back aboard; false when the ship does not come back.</summary>
    private static bool Trip(RealGame game, Controls controls)
    {
        var doors = controls.Doors;
        return Away(game, () => game.Click(controls.SectorMap), "System", () => game.Click(controls.ShipFromMap))
            && Shop(game, doors);
    }

    private static bool Away(RealGame game, Action go, string scene, Action back)
    {
        var arrivals = Arrivals(game);
        go();
        if (!Eventually(() => game.Scene == scene))
            return false;
        Thread.Sleep(Looking);
        // A press while the loading screen still covers the scene goes unheard.
        for (var watch = Stopwatch.StartNew(); Arrivals(game) == arrivals; Thread.Sleep(Looking))
        {
            if (watch.Elapsed > Patience)
                return false;
            back();
        }
        Thread.Sleep(Looking);
        return true;
    }

    private static bool Shop(RealGame game, Trip doors)
    {
        game.Click(doors.Shop);
        Thread.Sleep(Looking);
        game.Press("Escape");
        Thread.Sleep(Looking);
        return game.Scene == "ShipView";
    }

    private static int Arrivals(RealGame game) => ShipArrival().Count(game.Log());

    private static bool Eventually(Func<bool> condition)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(200))
            if (watch.Elapsed > Patience)
                return false;
        return true;
    }

    [GeneratedRegex(@"\bScene ShipView\r?$", RegexOptions.Multiline)]
    private static partial Regex ShipArrival();
}
