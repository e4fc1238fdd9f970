using System.Diagnostics;
using Plindar.Game;

namespace Plindar.Tools;

/// <summary>The real process of a returning player, from its start to the ship, beside a bare window's.</summary>
/// <remarks>
/// A first picture is the first moment at which the screen holds more than one colour, as read from a virtual screen
/// of the window's size, for the game as for a bare window that draws one sprite. The two start by turns, so that what
/// else the machine does falls on both alike, and the figures are medians; the load of the machine is printed beside
/// them.
/// </remarks>
internal sealed class StartingUp : Benchmark
{
    private const int Width = 1280;
    private const int Height = 720;
    private const int Pairs = 7;
    private const string FirstScene = "Scene ";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    // By then the launch has settled and the pictures that it decoded have been let go.
    private const int SecondsAboard = 12;
    private const int MemorySamples = 12;
    private static readonly TimeSpan BetweenSamples = TimeSpan.FromSeconds(0.5);

    protected override void Measure()
    {
        using var game = new TestGame().SignOn().Launch();
        game.PlayUntil(() => Const.SCENE.ShipView.IsActive(), seconds: 120);
        double prescribed = Clock.Time;
        game.Restart();

        PrintLoad();
        using (var screen = new VirtualScreen(Width, Height))
        using (var watch = new ScreenWatch(screen.Name))
        {
            var pairs = Enumerable
                .Range(0, Pairs)
                .Select(_ => (Game: watch.Watch(Game(game.DataFolder), Patience), Bare: watch.Watch(Bare(), Patience)))
                .ToList();
            double Median(Func<(ScreenWatch.Seen Game, ScreenWatch.Seen Bare), double> of) =>
                Percentile(pairs.Select(of), 50);
            Print($"a bare window's first picture, median of {Pairs}", Median(pair => pair.Bare.Picture), "s");
            Print("  its window on the screen", Median(pair => pair.Bare.Window), "s");
            Print($"the game's first picture, median of {Pairs}", Median(pair => pair.Game.Picture), "s");
            Print("  its window on the screen", Median(pair => pair.Game.Window), "s");
            Print(
                "the game's first picture, against the bare one's",
                Median(pair => pair.Game.Picture / pair.Bare.Picture),
                "x",
                atMost: 1.5
            );
            var ratios = pairs.Select(pair => pair.Game.Picture / pair.Bare.Picture).ToList();
            Print("  the lowest of the pairs", ratios.Min(), "x");
            Print("  the highest of the pairs", ratios.Max(), "x");
        }
        PrintLoad();

        using var start = new GameStart(game.DataFolder);
        try
        {
            var firstScene = start.SecondsUntil(FirstScene);
            Print(
                "way to the ship, beyond the clip and fixed waits",
                start.SecondsUntil("Scene ShipView") - firstScene - prescribed,
                "s",
                atMost: 1.5
            );
            Thread.Sleep(TimeSpan.FromSeconds(SecondsAboard));
            Print(
                "memory aboard, backend included",
                ProcessMemory.Megabytes(MostMemory(start.Process)),
                ProcessMemory.Unit,
                atMost: ProcessMemory.MostForTheGame
            );
        }
        finally
        {
            start.Stop();
        }
    }

    private static void PrintLoad() => Console.WriteLine($"  load average {File.ReadAllText("/proc/loadavg").Trim()}");

    private static ProcessStartInfo Game(string dataFolder) =>
        Program("Plindar.Desktop.dll", "--data", dataFolder, "--size", $"{Width}x{Height}");

    private static ProcessStartInfo Bare() =>
        Program(
            AppContext.GetData("Plindar.BareWindow") as string
                ?? throw new InvalidOperationException("This program was built without the bare window.")
        );

    private static ProcessStartInfo Program(string assembly, params string[] arguments) =>
        new("dotnet", [Path.Combine(AppContext.BaseDirectory, assembly), .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["ALSOFT_DRIVERS"] = "null" },
        };

    /// <summary>The most that the whole process holds in memory over several samples, half a second apart.</summary>
    private static long MostMemory(Process process) =>
        Enumerable
            .Range(0, MemorySamples)
            .Max(_ =>
            {
                Thread.Sleep(BetweenSamples);
                return ProcessMemory.Of(process.Id).Resident;
            });

    /// <summary>The game started over a data folder, with what its log says from then on.</summary>
    private sealed class GameStart : IDisposable
    {
        private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

        private readonly string log;
        private readonly Stopwatch watch;

        public GameStart(string dataFolder)
        {
            // The game begins a log of its own, but only once it runs; until then the last start's would be read.
            log = Path.Combine(dataFolder, "log.txt");
            File.Delete(log);
            watch = Stopwatch.StartNew();
            var program = Game(dataFolder);
            (program.RedirectStandardOutput, program.RedirectStandardError) = (false, false);
            Process = Process.Start(program)!;
        }

        public Process Process { get; }

        /// <summary>The seconds from the start until a line of the log holds the text.</summary>
        public double SecondsUntil(string line)
        {
            while (!Log().Contains(line))
            {
                if (Process.HasExited || watch.Elapsed > Patience)
                    throw new InvalidOperationException($"The game's log never said \"{line}\":\n{Log()}");
                Thread.Sleep(1);
            }
            return watch.Elapsed.TotalSeconds;
        }

        public void Stop()
        {
            if (!Process.HasExited)
                Process.Kill();
            Process.WaitForExit();
        }

        public void Dispose() => Process.Dispose();

        private string Log()
        {
            try
            {
                using var reader = new StreamReader(
                    new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete)
                );
                return reader.ReadToEnd();
            }
            catch (FileNotFoundException)
            {
                return "";
            }
        }
    }
}
