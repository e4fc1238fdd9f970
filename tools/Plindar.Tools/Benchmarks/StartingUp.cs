using System.Diagnostics;
using Plindar.Game;

namespace Plindar.Tools;

/// <summary>The real process of a returning player, from its start to the ship.</summary>
internal sealed class StartingUp : Benchmark
{
    /// <summary>The command with which this program opens a bare window, draws once and ends.</summary>
    public const string BareCommand = "bare-window";

    private const string Drawn = "drawn";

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

        var bare = Enumerable.Range(0, 3).Min(_ => Time(WaitForBareWindow)) / 1000;
        var log = Path.Combine(game.DataFolder, "log.txt");
        var watch = Stopwatch.StartNew();
        using var process = Start("Plindar.Desktop.dll", "--data", game.DataFolder);
        try
        {
            var firstFrame = SecondsUntil("Scene ");
            Print("a bare window's first frame", bare, "s");
            Print("the game's first frame, against that", firstFrame / bare, "x", atMost: 2);
            Print(
                "way to the ship, beyond the clip and fixed waits",
                SecondsUntil("Scene ShipView") - firstFrame - prescribed,
                "s",
                atMost: 1.5
            );
            Thread.Sleep(TimeSpan.FromSeconds(SecondsAboard));
            Print("memory aboard, backend included", MostMemory(process) / 1e6, "MB", atMost: 300);
        }
        finally
        {
            process.Kill();
            process.WaitForExit();
        }

        double SecondsUntil(string line)
        {
            while (!process.HasExited && !(File.Exists(log) && Read(log).Contains(line)))
                Thread.Sleep(5);
            return watch.Elapsed.TotalSeconds;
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

    private static string Read(string log)
    {
        using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }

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
}
