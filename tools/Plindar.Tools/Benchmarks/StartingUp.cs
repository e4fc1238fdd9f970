using System.Diagnostics;
using Plindar.Game;

namespace Plindar.Tools;

/// <summary>The real process of a returning player, from its start to the ship.</summary>
/// <remarks>
/// A first picture is the first that the window presents: for the bare window a frame of nothing, for the game a frame
/// of its first scene. The game's first picture in full is the first that draws something and leaves out nothing whose
/// picture is still being decoded, the splash. Each is the quickest of a few starts, since other work on the machine
/// slows some of them.
/// </remarks>
internal sealed class StartingUp : Benchmark
{
    /// <summary>The command with which this program opens a bare window, draws once and ends.</summary>
    public const string BareCommand = "bare-window";

    private const string Drawn = "drawn";
    private const string FirstPicture = "First picture";
    private const string FullPicture = "First full picture";
    private const string FirstScene = "Scene ";
    private const int Starts = 5;

    // By then the launch has settled and the pictures that it decoded have been let go.
    private const int SecondsAboard = 12;
    private const int MemorySamples = 12;
    private static readonly TimeSpan BetweenSamples = TimeSpan.FromSeconds(0.5);

    public static int ShowBareWindow()
    {
        using var window = new BareWindow();
        window.RunOneFrame();
        Console.WriteLine(Drawn);
        return 0;
    }

    protected override void Measure()
    {
        using var game = new TestGame().SignOn().Launch();
        game.PlayUntil(() => Const.SCENE.ShipView.IsActive(), seconds: 120);
        double prescribed = Clock.Time;
        game.Restart();

        var bare = Enumerable.Range(0, Starts).Min(_ => Time(WaitForBareWindow)) / 1000;
        var pictures = Enumerable.Range(0, Starts).Select(_ => FirstPicturesOf(game.DataFolder)).ToList();
        Print("a bare window's first picture", bare, "s");
        Print("the game's first picture, against that", pictures.Min(times => times.First) / bare, "x", atMost: 1.5);
        Print("its first picture in full, against that", pictures.Min(times => times.Full) / bare, "x");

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
            Print("memory aboard, backend included", MostMemory(start.Process) / 1e6, "MB", atMost: 300);
        }
        finally
        {
            start.Stop();
        }
    }

    /// <summary>The seconds from a start of the game to its first picture, and to its first in full; then it is stopped.</summary>
    private static (double First, double Full) FirstPicturesOf(string dataFolder)
    {
        using var start = new GameStart(dataFolder);
        try
        {
            return (start.SecondsUntil(FirstPicture), start.SecondsUntil(FullPicture));
        }
        finally
        {
            start.Stop();
        }
    }

    /// <summary>The most that the whole process holds in memory over several samples, half a second apart.</summary>
    private static long MostMemory(Process process) =>
        Enumerable
            .Range(0, MemorySamples)
            .Max(_ =>
            {
                Thread.Sleep(BetweenSamples);
                process.Refresh();
                return process.WorkingSet64;
            });

    private static void WaitForBareWindow()
    {
        using var process = Start("Plindar.Tools.dll", BareCommand);
        process.StandardOutput.ReadLine();
    }

    private static Process Start(string assembly, params string[] arguments) =>
        Process.Start(
            new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, assembly), .. arguments])
            {
                RedirectStandardOutput = true,
            }
        )!;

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
            Process = Start("Plindar.Desktop.dll", "--data", dataFolder);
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
