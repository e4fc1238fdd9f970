using System.Runtime;
using Plindar.Game;

namespace Plindar.Tools;

/// <summary>
/// The slowest update of each scene, in play and under the loading screen, over a few of the trips through seven
/// scenes, the first of them included: the first mission, battle or shop of a run is the one that a player meets. Each
/// is counted on the processor, since other work on the machine stretches the wall time of any frame; beside it, how
/// much faster than real time the headless game runs in that scene.
/// </summary>
internal sealed class SceneUpdates : Benchmark
{
    private const int TripCount = 3;
    private const double MostInPlay = 8;
    private const double MostLoading = 16;
    private const double LeastSpeed = 50;
    private const string Loading = "loading";
    private const int Kept = 4;

    private static readonly string[] Places = ["ship", "map", "mission", "station", "battle", "shop", "visit"];

    private readonly Dictionary<string, Place> places = [];
    private Marks marks;

    protected override void Measure()
    {
        // As in the window, where that is done in the background in the first seconds of a start.
        Plindar.Desktop.Precompiling.CompileNow(typeof(GameSettings).Assembly, typeof(Run).Assembly);
        using var game = new TestGame();
        game.Backend.AddsSamplePlayers = true;
        game.StartAboard(prepare: Trips.Prepare);
        Trips.LogIn(game);
        marks = Marks.Take(game);
        var garbage = new Plindar.Desktop.LoadingGarbage();
        game.Stepped = () =>
        {
            Count(game);
            // As the window does after each step, apart from the update that it measures.
            garbage.AfterStep(out _);
        };
        for (var trip = 0; trip < TripCount; trip++)
            Trips.Trip(game);
        game.Stepped = null;

        foreach (var name in Places.Union(places.Keys.Where(name => name != Loading)))
        {
            var place = places.GetValueOrDefault(name) ?? new Place();
            Print($"{name}: slowest update in play, on the processor", place.Slowest, "ms", atMost: MostInPlay);
            place.PrintCauses(MostInPlay);
            Print($"{name}: faster than real time", place.Speed, "x", atLeast: LeastSpeed);
        }
        var loading = places.GetValueOrDefault(Loading) ?? new Place();
        Print("under the loading screen: slowest update, on the processor", loading.Slowest, "ms", atMost: MostLoading);
        loading.PrintCauses(MostLoading);
    }

    private void Count(TestGame game)
    {
        var after = Marks.Take(game);
        var name = Name();
        if (!places.TryGetValue(name, out var place))
            places[name] = place = new Place();
        var milliseconds = game.LastUpdateOnProcessor.TotalMilliseconds;
        place.Frames++;
        place.Seconds += game.LastStep.TotalSeconds;
        if (place.Kept.Count < Kept || milliseconds > place.Kept[^1].Milliseconds)
            place.Keep(milliseconds, $"{Scenes.Active.Name}: {marks.Until(after, game)}");
        marks = after;
    }

    private static string Name()
    {
        if (World.Cached<MainDriver>().OrNull()?.IsLoadingShown == true)
            return Loading;
        return Scenes.Active.Name switch
        {
            nameof(Const.SCENE.ShipView) when World.FindAll<ShopController>().Any(shop => shop.Node.IsShown()) =>
                "shop",
            nameof(Const.SCENE.ShipView) => "ship",
            nameof(Const.SCENE.System) => "map",
            nameof(Const.SCENE.AwayMission) => "mission",
            nameof(Const.SCENE.FleetSetup) => "station",
            nameof(Const.SCENE.PvP) => "battle",
            nameof(Const.SCENE.FriendShipView) => "visit",
            var other => other,
        };
    }

    private sealed class Place
    {
        public int Frames { get; set; }

        public double Seconds { get; set; }

        public List<(double Milliseconds, string Cause)> Kept { get; } = [];

        public double Slowest => Kept.Count > 0 ? Kept[0].Milliseconds : 0;

        public void Keep(double milliseconds, string cause)
        {
            Kept.Add((milliseconds, cause));
            Kept.Sort((a, b) => b.Milliseconds.CompareTo(a.Milliseconds));
            if (Kept.Count > SceneUpdates.Kept)
                Kept.RemoveAt(Kept.Count - 1);
        }

        /// <summary>The slowest updates over the limit, each with what went on in it.</summary>
        public void PrintCauses(double atMost)
        {
            foreach (var (milliseconds, cause) in Kept.Where(kept => kept.Milliseconds > atMost))
                Console.WriteLine($"    {milliseconds, 6:0.0} ms  {cause}");
        }

        public double Speed => Seconds > 0 ? Frames * Run.StepSeconds / Seconds : 0;
    }

    /// <summary>
    /// What the game has heard, logged, compiled and collected so far, to tell what a frame began; a collection of a
    /// generation counts for the younger ones too.
    /// </summary>
    private readonly record struct Marks(
        int Sounds,
        int LogLines,
        TimeSpan Compiling,
        TimeSpan Collecting,
        int Young,
        int Middle,
        int Old
    )
    {
        public static Marks Take(TestGame game) =>
            new(
                game.Desktop.Sounds.Count,
                game.Log.Count,
                JitInfo.GetCompilationTime(currentThread: true),
                GC.GetTotalPauseDuration(),
                GC.CollectionCount(0),
                GC.CollectionCount(1),
                GC.CollectionCount(2)
            );

        public string Until(Marks after, TestGame game)
        {
            List<string> parts =
            [
                .. game.Desktop.Sounds.Skip(Sounds).Take(after.Sounds - Sounds),
                .. game.Log.Skip(LogLines).Take(after.LogLines - LogLines).Select(line => $"\"{line}\""),
            ];
            parts.Add($"compiling {(after.Compiling - Compiling).TotalMilliseconds:0.0} ms");
            parts.Add(
                $"collecting garbage {(after.Collecting - Collecting).TotalMilliseconds:0.0} ms"
                    + $" (collections of generation 0, 1, 2: {after.Young - Young - (after.Middle - Middle)},"
                    + $" {after.Middle - Middle - (after.Old - Old)}, {after.Old - Old})"
            );
            return string.Join(", ", parts);
        }
    }
}
