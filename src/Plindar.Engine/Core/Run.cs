using System.Globalization;
using System.Runtime.CompilerServices;

namespace Plindar.Engine;

/// <summary>
/// One running game. It owns all state: the engine's static faces (<see cref="World"/>, <see cref="Clock"/> and so on)
/// and every <see cref="PerRun{T}"/> cell forward to the run that the calling thread last entered.
/// </summary>
public sealed class Run : IDisposable
{
    /// <summary>The length of a frame in seconds. The game steps at this rate on any display.</summary>
    public const float StepSeconds = 1f / 60f;

    [ThreadStatic]
    private static Run? current;

    private object?[] cells = new object?[256];
    private readonly List<Action> atFrameEnd = [];

    /// <summary>Creates a run and enters it on this thread.</summary>
    public Run(RunOptions options)
    {
        Options = options;
        Catalog.ScanSoon(options.Layouts);
        Enter();
    }

    /// <summary>The run of the calling thread; it throws on a thread that has entered none.</summary>
    public static Run Current => current ?? throw new InvalidOperationException("This thread has entered no run.");

    /// <summary>The run of the calling thread, or null on a thread that has entered none.</summary>
    internal static Run? OfThisThread => current;

    /// <summary>What the run was started with.</summary>
    public RunOptions Options { get; }

    /// <summary>The writable folder for saves, caches and logs.</summary>
    public string DataFolder => Options.DataFolder;

    /// <summary>The folder of the baked content.</summary>
    public string ContentFolder => Options.ContentFolder;

    /// <summary>True while the game is in the background, where no frame is played.</summary>
    public bool IsPaused { get; private set; }

    /// <summary>Set by <see cref="App.Quit"/>; the host then calls <see cref="Quit"/>.</summary>
    public bool QuitRequested { get; internal set; }

    /// <summary>True once the quit handlers have run; the run plays no frame after that.</summary>
    public bool HasQuit { get; private set; }

    internal Stage Stage { get; } = new();

    internal Scheduler Scheduler { get; } = new();

    /// <summary>Makes this the run of the calling thread.</summary>
    public void Enter()
    {
        current = this;
        // Numbers in saves and requests must read the same whatever the player's locale.
        if (!ReferenceEquals(CultureInfo.CurrentCulture, CultureInfo.InvariantCulture))
            CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
    }

    /// <summary>Plays one frame.</summary>
    public void Step(float seconds = StepSeconds)
    {
        Enter();
        if (HasQuit || IsPaused)
            return;

        Clock.Advance(seconds);
        Input.BeginFrame();
        Web.DeliverReplies();
        NetSession.DeliverAll();
        FileQueue.ReportFinished();
        Notifications.ShowDue();

        Stage.Tick(Handlers.FixedStep);
        Overlaps.Step();
        UiPointer.Update();
        Stage.Tick(Handlers.Frame);
        Scheduler.RunDelayedCalls();
        Scheduler.ResumeRoutines(endOfFrame: false);
        Tween.AdvanceAll();
        Animator.AdvanceAll();
        Stage.Tick(Handlers.LateFrame);
        UiLayout.Refresh();
        Scheduler.ResumeRoutines(endOfFrame: true);

        Stage.RemoveDestroyed();
        Scenes.FinishLoads();
        Preferences.SaveWhenDue();
        EndFrame();
    }

    /// <summary>
    /// Runs the action once at the end of this frame, after the scene loads, or sooner if the run pauses, quits or
    /// ends first. Work that a frame asks for many times, such as writing a file, is thus done once.
    /// </summary>
    public void AtFrameEnd(Action action) => atFrameEnd.Add(action);

    /// <summary>Fills the list with what the screen shows now.</summary>
    public void Draw(DrawList list)
    {
        Enter();
        UiLayout.Refresh();
        Painter.Paint(list);
    }

    /// <summary>Tells the game that it went to the background, where no frame is played, or came back.</summary>
    public void SetPaused(bool paused)
    {
        Enter();
        if (paused == IsPaused || HasQuit)
            return;
        IsPaused = paused;
        Stage.Broadcast(Handlers.Pause, component => component.OnPause(paused));
        SoundSource.PauseAll(paused);
        Preferences.Save();
        EndFrame();
    }

    /// <summary>
    /// Tells the game that its window got or lost the keyboard's focus; the focus handlers hear of it.
    /// </summary>
    public void SetFocused(bool focused)
    {
        Enter();
        if (!HasQuit)
            Stage.Broadcast(Handlers.Focus, component => component.OnFocus(focused));
    }

    /// <summary>Runs the quit handlers, once. No frame is played afterwards.</summary>
    public void Quit()
    {
        Enter();
        if (HasQuit)
            return;
        HasQuit = true;
        Stage.Broadcast(Handlers.Quit, component => component.OnQuit());
        Preferences.Save();
        EndFrame();
    }

    /// <summary>Ends the run without running any handler, as a killed process would, and frees what it holds.</summary>
    public void Dispose()
    {
        Enter();
        // Between frames nothing waits; what a caller did outside a frame is kept, as a frame would keep it.
        EndFrame();
        HasQuit = true;
        foreach (var cell in cells)
            if (cell is IStrongBox { Value: IDisposable owned })
                owned.Dispose();
        current = null;
    }

    private void EndFrame()
    {
        while (atFrameEnd.Count > 0)
        {
            Action[] due = [.. atFrameEnd];
            atFrameEnd.Clear();
            foreach (var action in due)
                Diagnostics.Guard(action);
        }
    }

    internal ref T Cell<T>(int slot, Func<T>? create)
    {
        if (slot < cells.Length && cells[slot] is { } cell)
            return ref Unsafe.As<StrongBox<T>>(cell).Value!;

        var box = new StrongBox<T>(create is null ? default! : create());
        if (slot >= cells.Length)
            Array.Resize(ref cells, slot * 2);
        cells[slot] = box;
        return ref box.Value!;
    }
}
