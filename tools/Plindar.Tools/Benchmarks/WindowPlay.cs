using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Plindar.Tools;

/// <summary>
/// The slowest updates of the real game in its window, over the first minutes of a new player and the start of a
/// returning one: arriving aboard, building a room, zooming, the settings, and a trip to the sector map and back.
/// </summary>
/// <remarks>
/// The window logs every update over a few milliseconds; each is counted in the part of the play in which it fell.
/// Other work on the machine slows frames too, so the play is repeated and the load average printed beside it.
/// </remarks>
internal sealed partial class WindowPlay : Benchmark
{
    private const int Runs = 3;
    private const double MostMilliseconds = 16;
    private const string Logged = "4";
    private const string PlayerName = "Wren";
    private const string UnderLoadingScreen = "under the loading screen";

    // The ship's rooms, people and store are put in place some seconds after the scene has come.
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(9);

    private static readonly string[] Parts =
    [
        "arriving, new player",
        "building, zooming, settings",
        "sector map and back",
        "building again, levelling up",
        "arriving, returning player",
        "assigning, collecting, opening the store",
    ];

    // The first room makes its first output in a minute.
    private static readonly TimeSpan FirstOutput = TimeSpan.FromSeconds(65);

    protected override void Measure()
    {
        Console.WriteLine($"  load average {File.ReadAllText("/proc/loadavg").Trim()}");
        var runs = Enumerable.Range(0, Runs).Select(_ => PlayOnce()).ToList();
        foreach (var part in Parts)
            PrintPart(part, runs);
        Console.WriteLine($"  load average {File.ReadAllText("/proc/loadavg").Trim()}");
    }

    /// <summary>The slowest updates of a part in play, and apart from them those under the loading screen.</summary>
    private static void PrintPart(string part, List<Play> runs)
    {
        var worst = runs.Select(run => run.Slowest(part, loading: false)).ToList();
        Print(
            $"{part}: in play, slowest update, median of {Runs}",
            Percentile(worst, 50),
            "ms",
            atMost: MostMilliseconds
        );
        Print($"{part}: in play, slowest update, worst of {Runs}", worst.Max(), "ms");
        Print(
            $"{part}: in play, most on the processor, worst of {Runs}",
            runs.Max(run => run.MostWorking(part, loading: false)),
            "ms",
            atMost: MostMilliseconds
        );
        if (runs.Any(run => run.Slowest(part, loading: true) > 0))
        {
            Print($"{part}: loading, slowest update, worst of {Runs}", runs.Max(run => run.Slowest(part, true)), "ms");
            Print(
                $"{part}: loading, most on the processor, worst of {Runs}",
                runs.Max(run => run.MostWorking(part, loading: true)),
                "ms"
            );
        }
        var busiest = runs.SelectMany(run => run.Updates)
            .Where(update => update.Part == part)
            .MaxBy(update => update.Milliseconds - update.OffTheProcessor);
        if (busiest?.Milliseconds > MostMilliseconds)
            Console.WriteLine($"    {busiest.Line}");
    }

    private static int shots;

    /// <summary>Saves a picture of the screen when PLINDAR_SHOTS names a folder.</summary>
    private static void Shot(string name)
    {
        if (Environment.GetEnvironmentVariable("PLINDAR_SHOTS") is { Length: > 0 } folder)
            Process
                .Start("import", ["-window", "root", Path.Combine(folder, $"window-{++shots:00}-{name}.png")])!
                .WaitForExit();
    }

    private static Play PlayOnce()
    {
        var data = Directory.CreateTempSubdirectory("plindar-window-").FullName;
        var play = new Play();
        try
        {
            using (var game = Start(data))
                PlayNewPlayer(game, play);
            using (var game = Start(data))
                PlayReturningPlayer(game, play);
            return play;
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    private static void PlayNewPlayer(RealGame game, Play play)
    {
        play.Begin(Parts[0]);
        game.SignOn(PlayerName);
        Thread.Sleep(Settling);
        Shot("aboard");

        play.Begin(Parts[1]);
        var controls = Controls.For(game.Size.Width, game.Size.Height);
        game.BuildFirstRoom();
        Thread.Sleep(2000);
        game.Scroll(3);
        Thread.Sleep(1000);
        game.Scroll(-3);
        Thread.Sleep(1000);
        game.Click(controls.Settings);
        Thread.Sleep(1500);
        Shot("settings");
        game.Press("Escape");
        Thread.Sleep(1000);

        play.Begin(Parts[2]);
        game.Click(controls.SectorMap);
        WaitFor(game, "Scene System");
        Thread.Sleep(4000);
        Shot("map");
        game.Click(controls.ShipFromMap);
        Thread.Sleep(Settling + TimeSpan.FromSeconds(1));
        Shot("back");

        // The second room of the first kind brings the second level.
        play.Begin(Parts[3]);
        game.BuildFirstRoom();
        Thread.Sleep(4000);
        Shot("level");
        for (var presses = 0; presses < 3; presses++)
        {
            game.Press("Escape");
            Thread.Sleep(1000);
        }
        play.Read(game.Log());
    }

    private static void PlayReturningPlayer(RealGame game, Play play)
    {
        play.Begin(Parts[4]);
        game.WaitUntilAboard();
        Thread.Sleep(Settling);

        play.Begin(Parts[5]);
        var controls = Controls.For(game.Size.Width, game.Size.Height);
        game.Click(controls.RoomAboard);
        Thread.Sleep(1500);
        game.Click(controls.Assign);
        Thread.Sleep(1000);
        Shot("assigned");
        Thread.Sleep(FirstOutput);
        game.Click(controls.RoomAboard);
        Thread.Sleep(2000);
        Shot("collected");
        game.Click(controls.Hammer);
        Thread.Sleep(2000);
        Shot("store");
        play.Read(game.Log());
    }

    private static RealGame Start(string data)
    {
        var game = RealGame.Start(
            data,
            skipShipTutorial: true,
            (1280, 720),
            new Dictionary<string, string> { ["slowUpdates"] = Logged }
        );
        game.FindWindow();
        return game;
    }

    private static void WaitFor(RealGame game, string line)
    {
        for (var waited = 0; !game.Log().Contains(line) && waited < 300; waited++)
            Thread.Sleep(100);
    }

    private sealed record Update(string Part, double Milliseconds, double OffTheProcessor, bool Loading, string Line);

    private static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>The parts of one play, when each began, and the slow updates that fell in each.</summary>
    private sealed class Play
    {
        private readonly List<(string Part, TimeSpan Began)> parts = [];

        public List<Update> Updates { get; } = [];

        public void Begin(string part) => parts.Add((part, DateTime.Now.TimeOfDay));

        public double Slowest(string part, bool loading) =>
            Of(part, loading).Select(update => update.Milliseconds).DefaultIfEmpty(0).Max();

        /// <summary>The longest that an update of the part kept the processor busy, its waits for one left out.</summary>
        public double MostWorking(string part, bool loading) =>
            Of(part, loading).Select(update => update.Milliseconds - update.OffTheProcessor).DefaultIfEmpty(0).Max();

        private IEnumerable<Update> Of(string part, bool loading) =>
            Updates.Where(update => update.Part == part && update.Loading == loading);

        /// <summary>Counts the slow updates of a log, from the ship's first scene on.</summary>
        public void Read(string log)
        {
            var aboard = false;
            foreach (var line in log.Split('\n'))
            {
                aboard |= line.Contains("Scene ShipView");
                if (!aboard || SlowUpdate().Match(line) is not { Success: true } match)
                    continue;
                var when = TimeSpan.ParseExact(match.Groups[1].Value, @"hh\:mm\:ss\.fff", CultureInfo.InvariantCulture);
                var part = parts.LastOrDefault(part => part.Began <= when).Part;
                var off = match.Groups[3].Success ? Number(match.Groups[3].Value) : 0;
                if (part is not null)
                    Updates.Add(new(part, Number(match.Groups[2].Value), off, line.Contains(UnderLoadingScreen), line));
            }
        }
    }

    [GeneratedRegex(@"^(\d\d:\d\d:\d\d\.\d\d\d) Slow update ([\d.]+) ms.*?(?:off the processor (-?[\d.]+) ms)?$")]
    private static partial Regex SlowUpdate();
}
