using System.Reflection;

namespace Plindar.Tests;

/// <summary>
/// The headless host: the real loop, layouts and content, with no window, a stepped clock and seeded chance. It begins
/// with an empty stage; <see cref="Launch"/> starts the game proper. Any fault in the diagnostics fails the test.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    private readonly List<string> expectedFaults = [];
    private readonly List<string> faultsSeen = [];
    private readonly Assembly[] layouts;
    private readonly int seed;
    private readonly bool ownsBackend;

    /// <param name="seed">Seeds the run's chance.</param>
    /// <param name="testLayouts">An assembly with scenes and templates of the test's own.</param>
    /// <param name="backend">Another game's backend, to play on the same server as a second player.</param>
    public TestGame(int seed = 1, Assembly? testLayouts = null, TestBackend? backend = null)
    {
        ownsBackend = backend is null;
        Backend = backend ?? new TestBackend();
        Network = new TestNetwork(Backend);
        this.seed = seed;
        layouts = testLayouts is null ? [typeof(GameSettings).Assembly] : [typeof(GameSettings).Assembly, testLayouts];
        Run = Boot(null);
    }

    public Run Run { get; private set; }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("plindar-").FullName;

    public SteppedClock WallClock { get; } = new();

    public TestNetwork Network { get; }

    public TestBackend Backend { get; }

    public TestDesktop Desktop { get; } = new();

    /// <summary>The locale of the next run.</summary>
    public string Locale { get; set; } = "en-US";

    public List<string> Log { get; } = [];

    /// <summary>Loads the first scene, as the window does.</summary>
    public TestGame Launch()
    {
        Run.Enter();
        Scenes.Load(0);
        Step();
        return this;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            WallClock.Advance(TimeSpan.FromSeconds(Run.StepSeconds));
            Network.TakeTimeServing();
            var start = System.Diagnostics.Stopwatch.GetTimestamp();
            var processor = ThreadClock.Milliseconds();
            Run.Step();
            LastUpdate = System.Diagnostics.Stopwatch.GetElapsedTime(start) - Network.TakeTimeServing();
            LastUpdateOnProcessor = TimeSpan.FromMilliseconds(ThreadClock.Milliseconds() - processor);
            if (Run.QuitRequested)
                Run.Quit();
            // As with requests, the files that the frame wrote, the work it handed off the thread and what it sent to the
            // relay are done before the next one.
            FileQueue.Settle();
            OffThread.Settle();
            NetSession.Settle();
            CheckFaults();
            LastStep = System.Diagnostics.Stopwatch.GetElapsedTime(start);
            Stepped?.Invoke();
        }
    }

    /// <summary>Called after every frame, for a measurement that follows each one.</summary>
    public Action? Stepped { get; set; }

    /// <summary>The processor time of the last frame's update on the game's thread, its waits left out.</summary>
    public TimeSpan LastUpdateOnProcessor { get; private set; }

    /// <summary>The whole of the last frame in this host: the update, the backend's answers and the files' writes.</summary>
    public TimeSpan LastStep { get; private set; }

    /// <summary>
    /// How long the last frame's update took, as the window would see it: without the backend's answering, which this
    /// host waits for within the frame, and without its waiting for the files.
    /// </summary>
    public TimeSpan LastUpdate { get; private set; }

    /// <summary>Plays on for so many seconds.</summary>
    public void Play(float seconds) => Step((int)MathF.Ceiling(seconds / Run.StepSeconds - 0.01f));

    /// <summary>Plays on until the condition holds, and fails if it does not in time.</summary>
    public void PlayUntil(
        Func<bool> condition,
        float seconds = 60,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        Run.Enter();
        for (var frames = seconds / Run.StepSeconds; !condition(); frames--)
        {
            if (frames <= 0)
                throw new TestFailure($"Still not true after {seconds} s in scene \"{Scenes.Active.Name}\": {what}");
            Step();
        }
    }

    /// <summary>Moves the wall clock alone and plays one frame: a quick way through a long timer.</summary>
    public void Skip(TimeSpan time)
    {
        WallClock.Advance(time);
        Step();
    }

    /// <summary>Sends the game to the background for a while.</summary>
    public void PauseFor(TimeSpan time)
    {
        Run.SetPaused(true);
        WallClock.Advance(time);
        Notifications.ShowDue();
        Run.SetPaused(false);
        Step();
    }

    /// <summary>Closes the window: the quit handlers run.</summary>
    public void Quit()
    {
        Run.Quit();
        CheckFaults();
    }

    /// <summary>Ends the run and begins a new one, with an empty stage, over the same data folder and settings.</summary>
    /// <param name="away">How long the game stays closed.</param>
    /// <param name="killed">True ends the run without its quit handlers.</param>
    public TestGame Restart(TimeSpan away = default, bool killed = false)
    {
        Run.Enter();
        if (!killed)
            Quit();
        var settings = GameSettings.Current;
        // The window keeps its size over the restart.
        var (width, height) = (Screen.Width, Screen.Height);
        Run.Dispose();
        WallClock.Advance(away);
        Run = Boot(settings);
        Run.Enter();
        Screen.Resize(width, height);
        return this;
    }

    /// <summary>Lets faults that contain the text pass, and fails the test at its end if there was none.</summary>
    public void ExpectFault(string fragment) => expectedFaults.Add(fragment);

    public void Dispose()
    {
        Run.Enter();
        try
        {
            CheckFaults();
            if (expectedFaults.Find(fragment => !faultsSeen.Exists(fault => fault.Contains(fragment))) is { } absent)
                throw new TestFailure($"The expected fault \"{absent}\" was never reported.");
        }
        finally
        {
            Run.Dispose();
            Network.Dispose();
            Directory.Delete(DataFolder, recursive: true);
            if (ownsBackend)
                Backend.Dispose();
        }
    }

    private Run Boot(GameSettings? settings)
    {
        var run = new Run(
            new RunOptions
            {
                DataFolder = DataFolder,
                Layouts = layouts,
                Seed = seed,
                WallClock = WallClock,
                Network = Network,
                Desktop = Desktop,
                Speaker = Desktop,
                Locale = Locale,
                Log = Log.Add,
            }
        );
        GameSettings.Current = settings ?? GameSettings.Current.WithServer(TestBackend.Address);
        return run;
    }

    private void CheckFaults()
    {
        if (Diagnostics.Faults.Count == 0)
            return;
        var faults = Diagnostics.Take();
        faultsSeen.AddRange(faults);
        faults.RemoveAll(fault => expectedFaults.Exists(fault.Contains));
        if (faults.Count > 0)
            throw new TestFailure("The game reported:\n" + string.Join("\n", faults));
    }
}

public sealed class TestFailure(string message) : Exception(message);
