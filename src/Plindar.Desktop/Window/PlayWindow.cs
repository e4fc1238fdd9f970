using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Plindar.Game;

namespace Plindar.Desktop;

/// <summary>The game's window: it steps a run sixty times a second and shows it.</summary>
internal sealed class PlayWindow : Microsoft.Xna.Framework.Game
{
    private readonly Run run;
    private readonly Action opened;
    private readonly GraphicsDeviceManager graphics;
    private readonly DrawList picture = new();
    private readonly PosixSignalRegistration[] signals;
    private readonly WindowEvents events = new();
    private readonly LoadingGarbage loadingGarbage = new();
    private readonly Action step;
    private QuadRenderer? renderer;
    private SlowUpdates? slowUpdates;
    private Point windowedSize;
    private bool hadFocus = true;
    private bool hasDrawn;
    private volatile bool wasToldToStop;

    private PlayWindow(Run run, int width, int height, Action opened)
    {
        (this.run, this.opened) = (run, opened);
        step = () => run.Step();
        graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = width,
            PreferredBackBufferHeight = height,
            PreferredDepthStencilFormat = DepthFormat.None,
            GraphicsProfile = GraphicsProfile.HiDef,
            HardwareModeSwitch = false,
        };
        IsMouseVisible = true;
        InactiveSleepTime = TimeSpan.Zero;
        Window.AllowUserResizing = true;
        signals = [StopOn(PosixSignal.SIGINT), StopOn(PosixSignal.SIGTERM)];
    }

    /// <summary>Opens the window and plays until it is closed; then the run's quit handlers have run.</summary>
    /// <param name="opened">Runs once the window is open, before the first step.</param>
    public static void Show(Run run, int width, int height, Action opened)
    {
        PlayWindow? window = null;
        try
        {
            window = new PlayWindow(run, width, height, opened);
            window.Run();
            run.Quit();
        }
        catch (Exception error) when (window?.renderer is null)
        {
            throw new LaunchException(
                $"Cannot open a window: {error.GetBaseException().Message.ReplaceLineEndings(" ")}"
            );
        }
        finally
        {
            window?.Dispose();
        }
    }

    protected override void Initialize()
    {
        base.Initialize();
        renderer = new QuadRenderer(GraphicsDevice);
        Window.Title = "Plindar II";
        Sdl.SetMinimumSize(Window.Handle, LaunchOptions.SmallestWidth, LaunchOptions.SmallestHeight);
    }

    protected override void BeginRun()
    {
        opened();
        slowUpdates = SlowUpdates.FromSwitch(GameSettings.Current.Switch(SlowUpdates.Switch));
    }

    protected override void Update(GameTime time)
    {
        FollowWindow();
        if (run.IsPaused)
        {
            Notifications.ShowDue();
            SuppressDraw();
        }
        if (slowUpdates is null)
            step();
        else
            slowUpdates.Time(step);
        if (loadingGarbage.CollectIfLifted(out var took) && slowUpdates is not null)
            Diagnostics.Log($"Began collecting as the loading screen lifted: {took.TotalMilliseconds:0.0} ms");
        (run.Options.Speaker as Speaker)?.StartReadyVoices();
        if (run.QuitRequested || wasToldToStop)
            Exit();
    }

    protected override void Draw(GameTime time)
    {
        run.Draw(picture);
        renderer!.Draw(picture);
        if (!hasDrawn)
            AfterFirstFrame();
        hasDrawn = true;
    }

    /// <summary>
    /// What the first frame need not wait for: the icon, whose picture comes out of an atlas, and the compiling of the
    /// game's generic code in the background.
    /// </summary>
    private void AfterFirstFrame()
    {
        ShowIcon(Assets.Sprite("window_icon"));
        Precompiling.Start(typeof(GameSettings).Assembly, typeof(Run).Assembly);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            events.Dispose();
            renderer?.Dispose();
            slowUpdates?.Dispose();
            foreach (var signal in signals)
                signal.Dispose();
        }
        base.Dispose(disposing);
    }

    private void ShowIcon(Sprite icon)
    {
        var pixels = GC.AllocateArray<uint>(icon.Width * icon.Height, pinned: true);
        renderer!.CopyPixels(icon, pixels);
        Sdl.SetIcon(Window.Handle, icon.Width, icon.Height, pixels);
    }

    private PosixSignalRegistration StopOn(PosixSignal signal) =>
        PosixSignalRegistration.Create(signal, context => context.Cancel = wasToldToStop = true);

    private void FollowWindow()
    {
        if (events.WantsFullScreenSwitch)
            SwitchFullScreen();
        var surface = GraphicsDevice.PresentationParameters;
        Screen.Resize(surface.BackBufferWidth, surface.BackBufferHeight);
        if (hadFocus != events.HasFocus)
            run.SetFocused(hadFocus = events.HasFocus);
        run.SetPaused(events.IsMinimized);
    }

    private void SwitchFullScreen()
    {
        events.WantsFullScreenSwitch = false;
        if (!graphics.IsFullScreen)
            windowedSize = Window.ClientBounds.Size;
        var display = GraphicsDevice.Adapter.CurrentDisplayMode;
        (graphics.PreferredBackBufferWidth, graphics.PreferredBackBufferHeight) = graphics.IsFullScreen
            ? windowedSize
            : new Point(display.Width, display.Height);
        graphics.ToggleFullScreen();
    }
}
