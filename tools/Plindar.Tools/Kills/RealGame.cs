using System.Diagnostics;

namespace Plindar.Tools;

/// <summary>The game's own process in a window of the current display, played with the mouse and keys through xdotool.</summary>
internal sealed class RealGame : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;

    private static readonly TimeSpan LongestStart = TimeSpan.FromSeconds(120);

    private readonly Process process;
    private string window = "";

    private RealGame(Process process, string dataFolder)
    {
        this.process = process;
        DataFolder = dataFolder;
    }

    public string DataFolder { get; }

    public string LogPath => Path.Combine(DataFolder, "log.txt");

    public bool HasEnded => process.HasExited;

    /// <summary>Whether the ship's tutorial is left out, so that the player is free to build.</summary>
    public bool IsFree { get; private init; }

    /// <param name="skipShipTutorial">Starts with the developer switch that leaves out the ship's tutorial.</param>
    public static RealGame Start(string dataFolder, bool skipShipTutorial)
    {
        var start = new ProcessStartInfo(
            "dotnet",
            [
                Path.Combine(AppContext.BaseDirectory, "Plindar.Desktop.dll"),
                "--data",
                dataFolder,
                "--size",
                $"{Width}x{Height}",
            ]
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        if (skipShipTutorial)
            start.Environment["PLINDAR_Developer__tutorialSV_CHEAT"] = "NOSHIP";
        var process = Process.Start(start)!;
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return new RealGame(process, dataFolder) { IsFree = skipShipTutorial };
    }

    /// <summary>Waits for the window, or fails when it does not come in time.</summary>
    public void FindWindow()
    {
        Eventually(
            "its window",
            () =>
            {
                window = Run("search", "--onlyvisible", "--pid", process.Id.ToString()).Split('\n')[0].Trim();
                return window.Length > 0;
            }
        );
    }

    public string Log()
    {
        if (!File.Exists(LogPath))
            return "";
        using var reader = new StreamReader(
            new FileStream(LogPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete)
        );
        return reader.ReadToEnd();
    }

    /// <summary>The lines of the log that tell of a fault or a crash.</summary>
    public IEnumerable<string> Faults() =>
        Log().Split('\n').Where(line => line.Contains(" FAULT ") || line.Contains(" CRASH "));

    public bool IsAboard => Log().Contains("Scene ShipView");

    public void WaitUntilAboard() => Eventually("the ship view", () => IsAboard);

    /// <summary>Types a name where the form asks for it and presses on through the story and the choice of a ship.</summary>
    public void SignOn(string name) =>
        Eventually(
            "the ship view after signing on",
            () =>
            {
                Click(680, 510);
                Thread.Sleep(300);
                Run("windowfocus", window, "type", name);
                Thread.Sleep(300);
                Click(640, 600);
                Click(1040, 660);
                Click(920, 600);
                return IsAboard;
            }
        );

    /// <summary>Opens the room store with the hammer, and builds and then finishes the first room of its first page.</summary>
    /// <remarks>The places are those of a window of <see cref="Width"/> by <see cref="Height"/>.</remarks>
    public void BuildFirstRoom()
    {
        Click(1235, 295);
        Thread.Sleep(1500);
        Click(1150, 327);
        Thread.Sleep(2500);
        Click(640, 576);
    }

    public void Click(int x, int y) => Run("mousemove", "--window", window, $"{x}", $"{y}", "click", "1");

    public void Drag(int fromX, int fromY, int toX, int toY) =>
        Run(
            "mousemove",
            "--window",
            window,
            $"{fromX}",
            $"{fromY}",
            "mousedown",
            "1",
            "sleep",
            "0.7",
            "mousemove",
            "--window",
            window,
            $"{toX}",
            $"{toY}",
            "sleep",
            "0.2",
            "mouseup",
            "1"
        );

    public void Press(string key) => Run("windowfocus", window, "key", key);

    /// <summary>Turns the wheel; each notch is a click of button 4 or 5.</summary>
    public void Scroll(int notches) =>
        Run(
            "mousemove",
            "--window",
            window,
            "640",
            "360",
            "click",
            "--repeat",
            $"{Math.Abs(notches)}",
            notches > 0 ? "4" : "5"
        );

    /// <summary>Hides the window and shows it again: the game pauses, and saves everything on the way.</summary>
    public void Hide() => Run("windowunmap", window);

    public void Show() => Run("windowmap", window);

    /// <summary>Hides the window and returns so many milliseconds after the save that this starts has begun to write.</summary>
    /// <returns>When the save began, or null when none began within a few seconds.</returns>
    public DateTime? HideUntilSaving(int milliseconds)
    {
        using var saving = new ManualResetEventSlim();
        var began = DateTime.MinValue;
        using var watcher = new FileSystemWatcher(Path.Combine(DataFolder, "Session")) { IncludeSubdirectories = true };
        watcher.Created += (_, _) => Begin();
        watcher.Changed += (_, _) => Begin();
        watcher.EnableRaisingEvents = true;
        Hide();
        if (!saving.Wait(TimeSpan.FromSeconds(3)))
            return null;
        Thread.Sleep(milliseconds);
        return began;

        void Begin()
        {
            if (saving.IsSet)
                return;
            began = DateTime.UtcNow;
            saving.Set();
        }
    }

    /// <summary>Ends the process at once, with no chance to save or close.</summary>
    public void Kill()
    {
        if (!process.HasExited)
            process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }

    private void Eventually(string what, Func<bool> condition)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(400))
        {
            if (process.HasExited)
                throw new KillFailure($"The game ended before {what}.");
            if (watch.Elapsed > LongestStart)
                throw new KillFailure($"Waited in vain for {what}.");
        }
    }

    private static string Run(params string[] arguments)
    {
        using var xdotool = Process.Start(
            new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true }
        )!;
        var output = xdotool.StandardOutput.ReadToEnd();
        xdotool.WaitForExit();
        return output;
    }
}

internal sealed class KillFailure(string message) : Exception(message);
