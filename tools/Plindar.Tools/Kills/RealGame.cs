using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Plindar.Tools;

/// <summary>The game's own process in a window of the current display, played with the mouse and keys through xdotool.</summary>
internal sealed class RealGame : IDisposable
{
    private const int MostBackPresses = 4;

    private static readonly TimeSpan LongestStart = TimeSpan.FromSeconds(120);
    private static readonly TimeSpan LongestClose = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan PhotographTime = TimeSpan.FromSeconds(10);

    private const int ErrorsKept = 8;

    private readonly Process process;
    private readonly Queue<string> errors = new();
    private string window = "";

    private RealGame(Process process, string dataFolder)
    {
        this.process = process;
        DataFolder = dataFolder;
    }

    public string DataFolder { get; }

    public string LogPath => Path.Combine(DataFolder, "log.txt");

    public bool HasEnded => process.HasExited;

    /// <summary>The process's id, to read what it holds in memory.</summary>
    public int ProcessId => process.Id;

    /// <summary>Whether the ship's tutorial is left out, so that the player is free to build.</summary>
    public bool IsFree { get; private init; }

    /// <summary>The window's size, as it came to be; known once the window is found.</summary>
    public (int Width, int Height) Size { get; private set; }

    private Controls Controls => Controls.For(Size.Width, Size.Height);

    /// <param name="skipShipTutorial">Starts with the developer switch that leaves out the ship's tutorial.</param>
    /// <param name="size">The size of the window to ask for.</param>
    /// <param name="switches">More developer switches, by name.</param>
    /// <param name="server">The backend to play on, in place of the game's own.</param>
    public static RealGame Start(
        string dataFolder,
        bool skipShipTutorial,
        (int Width, int Height) size,
        IReadOnlyDictionary<string, string>? switches = null,
        string? server = null
    )
    {
        var start = new ProcessStartInfo(
            "dotnet",
            [
                Path.Combine(AppContext.BaseDirectory, "Plindar.Desktop.dll"),
                "--data",
                dataFolder,
                "--size",
                $"{size.Width}x{size.Height}",
            ]
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        if (server is not null)
        {
            start.ArgumentList.Add("--server");
            start.ArgumentList.Add(server);
        }
        if (skipShipTutorial)
            start.Environment["PLINDAR_Developer__tutorialSV_CHEAT"] = "NOSHIP";
        foreach (var (name, value) in switches ?? new Dictionary<string, string>())
            start.Environment[$"PLINDAR_Developer__{name}"] = value;
        var process = Process.Start(start)!;
        process.OutputDataReceived += (_, _) => { };
        var game = new RealGame(process, dataFolder) { IsFree = skipShipTutorial };
        process.ErrorDataReceived += (_, line) => game.NoteError(line.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return game;
    }

    /// <summary>Waits for the window and learns its size, or fails when it does not come in time.</summary>
    /// <remarks>Clicks and pictures are taken in the window's own pixels, wherever it lies on the screen.</remarks>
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
        var geometry = Run("getwindowgeometry", "--shell", window)
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => pair[1]);
        Size = (int.Parse(geometry["WIDTH"]), int.Parse(geometry["HEIGHT"]));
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

    /// <summary>The scene loaded last, by the log.</summary>
    public string Scene =>
        Regex.Matches(Log(), @"\bScene (\w+)\r?$", RegexOptions.Multiline) is { Count: > 0 } loads
            ? loads[^1].Groups[1].Value
            : "";

    /// <summary>Goes through one of the bar's doors, or to the map and presses a planet there.</summary>
    public void GoSomewhere(int door)
    {
        var doors = Controls.Doors;
        if (door < 3)
        {
            Click(
                door switch
                {
                    0 => doors.Station,
                    1 => doors.Bar,
                    _ => doors.Shop,
                }
            );
            return;
        }
        Click(Controls.SectorMap);
        Thread.Sleep(3000);
        Click(doors.Planet);
    }

    public void WaitUntilAboard() => Eventually("the ship view", () => IsAboard);

    /// <summary>Waits until the log tells of that scene's load; false when it has not come within so many seconds.</summary>
    public bool Reaches(string scene, int seconds)
    {
        for (var watch = Stopwatch.StartNew(); watch.Elapsed.TotalSeconds < seconds; Thread.Sleep(300))
        {
            if (process.HasExited)
                return false;
            if (Scene == scene)
                return true;
        }
        return false;
    }

    /// <summary>Types a name where the form asks for it and presses on through the story and the choice of a ship.</summary>
    public void SignOn(string name) =>
        Eventually(
            "the ship view after signing on",
            () =>
            {
                Click(Controls.NameField);
                Thread.Sleep(300);
                Run("windowfocus", window, "type", name);
                Thread.Sleep(300);
                Click(Controls.SignOn);
                Click(Controls.NextPage);
                Click(Controls.ShipChoice);
                return IsAboard;
            }
        );

    /// <summary>Opens the room store with the hammer, builds the first room of its first page and finishes it.</summary>
    public void BuildFirstRoom()
    {
        Click(Controls.Hammer);
        Thread.Sleep(1500);
        Click(Controls.FirstRoom);
        Thread.Sleep(2500);
        Click(Controls.RoomOption);
    }

    /// <summary>What the window shows now.</summary>
    public WindowPicture Photograph()
    {
        using var import = Process.Start(
            new ProcessStartInfo("import", ["-window", window, "-depth", "8", "rgb:-"])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        using var pixels = new MemoryStream();
        var reading = import.StandardOutput.BaseStream.CopyToAsync(pixels);
        // A window that closes while it is photographed can leave the photographer waiting for good.
        if (!import.WaitForExit(PhotographTime))
        {
            import.Kill();
            import.WaitForExit();
            return new WindowPicture(0, 0, []);
        }
        reading.Wait();
        var (width, height) = Size;
        return new WindowPicture(width, height, pixels.Length == width * height * 3 ? pixels.ToArray() : []);
    }

    /// <summary>Waits until the window shows a main button at the place; false when none came within so many seconds.</summary>
    public bool ShowsMainButtonAt(Point place, int seconds)
    {
        for (var watch = Stopwatch.StartNew(); watch.Elapsed.TotalSeconds < seconds; Thread.Sleep(300))
        {
            if (process.HasExited)
                return false;
            if (Photograph().HasMainButtonAt(place))
                return true;
        }
        return false;
    }

    public void Click(Point place) => Click(place.X, place.Y);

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

    /// <summary>Moves the window so that its top left corner lies at that place of the screen.</summary>
    public void MoveTo(int x, int y) => Run("windowmove", window, $"{x}", $"{y}");

    public void Press(string key) => Run("windowfocus", window, "key", key);

    /// <summary>Turns the wheel in the middle of the window; each notch is a click of button 4 or 5.</summary>
    public void Scroll(int notches) =>
        Run(
            "mousemove",
            "--window",
            window,
            $"{Size.Width / 2}",
            $"{Size.Height / 2}",
            "click",
            "--repeat",
            $"{Math.Abs(notches)}",
            notches > 0 ? "4" : "5"
        );

    /// <summary>Hides the window and shows it again: the game pauses, and saves everything on the way.</summary>
    public void Hide() => Run("windowunmap", window);

    public void Show() => Run("windowmap", window);

    /// <summary>Hides the window, and waits for the moment of the save that this starts.</summary>
    /// <returns>When the save began, or null when none began within a few seconds.</returns>
    public DateTime? HideUntilSaving(SaveMoment moment) => UntilSaving(Hide, moment);

    /// <summary>
    /// Asks to quit with the back key, which first closes what is open, says yes, and waits for the moment of the save
    /// on quitting.
    /// </summary>
    /// <returns>When the save began, or null when none began within a few seconds.</returns>
    public DateTime? QuitUntilSaving(SaveMoment moment) =>
        UntilSaving(
            () =>
            {
                for (var presses = 0; presses < MostBackPresses; presses++)
                {
                    Press("Escape");
                    Thread.Sleep(800);
                    if (Photograph().HasMainButtonAt(Controls.QuitYes))
                    {
                        Click(Controls.QuitYes);
                        return;
                    }
                }
            },
            moment
        );

    /// <summary>Asks the game to close, as the system does when it shuts down, and waits until it has.</summary>
    public void Close()
    {
        if (process.HasExited)
            return;
        using (var signal = Process.Start("kill", ["-TERM", $"{process.Id}"]))
            signal.WaitForExit();
        if (!process.WaitForExit(LongestClose))
            throw new KillFailure("The game did not close.");
    }

    /// <summary>Ends the process at once, with no chance to save or close.</summary>
    public void Kill()
    {
        lock (process)
        {
            if (!process.HasExited)
                process.Kill();
        }
        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }

    private DateTime? UntilSaving(Action act, SaveMoment moment)
    {
        using var saving = new ManualResetEventSlim();
        var began = DateTime.MinValue;
        var steps = 0;
        using var watcher = new FileSystemWatcher(Path.Combine(DataFolder, "Session")) { IncludeSubdirectories = true };
        watcher.Created += (_, change) => Seen(change.Name);
        watcher.Changed += (_, change) => Seen(change.Name);
        watcher.EnableRaisingEvents = true;
        act();
        if (!saving.Wait(TimeSpan.FromSeconds(3)))
            return null;
        if (moment.Step == 0)
            Thread.Sleep(moment.Milliseconds);
        else
            SpinWait.SpinUntil(() => process.HasExited, TimeSpan.FromSeconds(3));
        return began;

        // A write makes its file beside its place, fills it and puts it in place; the kill may fall at any step.
        void Seen(string? name)
        {
            if (
                name?.EndsWith(".tmp", StringComparison.Ordinal) == true
                && Interlocked.Increment(ref steps) == moment.Step
            )
                Kill();
            if (saving.IsSet)
                return;
            began = DateTime.UtcNow;
            saving.Set();
        }
    }

    private void Eventually(string what, Func<bool> condition)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(400))
        {
            if (process.HasExited)
                throw new KillFailure(
                    $"The game ended before {what}, with the exit code {process.ExitCode} and its last errors: "
                        + $"{string.Join(" | ", LastErrors())}."
                );
            if (watch.Elapsed > LongestStart)
                throw new KillFailure($"Waited in vain for {what}.");
        }
    }

    private void NoteError(string? line)
    {
        if (string.IsNullOrWhiteSpace(line))
            return;
        lock (errors)
        {
            errors.Enqueue(line);
            if (errors.Count > ErrorsKept)
                errors.Dequeue();
        }
    }

    private string[] LastErrors()
    {
        lock (errors)
            return [.. errors];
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

/// <summary>
/// When to kill a game that saves: at a step of its writes (a file made beside its place, or filled), counted from
/// the first; or, with no step, so many milliseconds after the save has begun.
/// </summary>
internal readonly record struct SaveMoment(int Step, int Milliseconds)
{
    public override string ToString() => Step > 0 ? $"at step {Step} of the writes of" : $"{Milliseconds} ms into";
}
