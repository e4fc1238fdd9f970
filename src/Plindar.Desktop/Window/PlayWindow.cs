using System.Diagnostics;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Plindar.Game;
using Xna = Microsoft.Xna.Framework;

namespace Plindar.Desktop;

/// <summary>The game's window: it steps a run sixty times a second and shows it.</summary>
internal sealed class PlayWindow : Microsoft.Xna.Framework.Game
{
    // What the log says once the first scene is on the screen, and once a picture shows all that it draws. The
    // start-up benchmark waits for them.
    private const string FirstPictureLine = "First picture";
    private const string FullPictureLine = "First full picture";

    private Run run = null!;
    private readonly FirstScene first;
    private readonly Func<bool> mayGoOn;
    private readonly GraphicsDeviceManager graphics;
    private readonly DrawList picture = new();
    private readonly PosixSignalRegistration[] signals;
    private WindowEvents events = null!;
    private readonly LoadingGarbage loadingGarbage = new();
    private readonly Action step;
    private QuadRenderer? renderer;
    private SlowUpdates? slowUpdates;
    private WindowIcon? icon;
    private Point windowedSize;
    private bool hadFocus = true;
    private bool hasShownFullPicture;
    private bool isUnderWay;
    private volatile bool wasToldToStop;

    private PlayWindow(FirstScene first, int width, int height, Func<bool> mayGoOn)
    {
        (this.first, this.mayGoOn) = (first, mayGoOn);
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
    /// <param name="first">The run and its first scene, which the window takes over once it is open.</param>
    /// <param name="mayGoOn">
    /// Asked before each step once the first scene is on the screen, until it says yes: the run stands still on that
    /// scene until then, while the window goes on drawing it and answering the system.
    /// </param>
    public static void Show(FirstScene first, int width, int height, Func<bool> mayGoOn)
    {
        PlayWindow? window = null;
        try
        {
            window = new PlayWindow(first, width, height, mayGoOn);
            window.Run();
            window.run.Quit();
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
        // The first frame that a new drawing surface presents still has the size that the window was made with.
        GraphicsDevice.Clear(Xna.Color.Black);
        GraphicsDevice.Present();
        // Else the window would appear only after the first frames that follow, which the loader's scene makes slow.
        Sdl.ShowWindow(Window.Handle);
    }

    protected override void BeginRun()
    {
        renderer!.Prepare();
        (run, var pictures) = first.TakeOver();
        events = new WindowEvents();
        ShowFirstScene(pictures);
        slowUpdates = SlowUpdates.FromSwitch(GameSettings.Current.Switch(SlowUpdates.Switch));
        // The window's clock would hold the first step back until a frame's time had passed since it started.
        Update(new GameTime());
    }

    protected override void Update(GameTime time)
    {
        FollowWindow();
        if (run.IsPaused)
        {
            Notifications.ShowDue();
            SuppressDraw();
        }
        isUnderWay = isUnderWay || mayGoOn();
        if (isUnderWay && slowUpdates is null)
            step();
        else if (isUnderWay)
            slowUpdates!.Time(step);
        if (icon?.TrySet(Window.Handle) == true)
            icon = null;
        if (loadingGarbage.AfterStep(out var took) && slowUpdates is not null)
            Diagnostics.Log($"Began collecting as the loading screen lifted: {took.TotalMilliseconds:0.0} ms");
        (run.Options.Speaker as Speaker)?.StartReadyVoices();
        if (run.QuitRequested || wasToldToStop)
            Exit();
    }

    protected override void Draw(GameTime time)
    {
        run.Draw(picture);
        renderer!.Draw(picture);
    }

    /// <summary>
    /// Shows the first scene at once and whole, its pictures decoded: the first steps are slow, and the window would
    /// otherwise step on to catch up before it drew any of them. Then comes what the first picture need not wait for:
    /// the icon, and the compiling of the game's generic code in the background.
    /// </summary>
    private void ShowFirstScene(IReadOnlyDictionary<Engine.Texture, Task<DecodedPixels>> pictures)
    {
        FollowWindow();
        renderer!.Expect(pictures);
        if (BeginDraw())
        {
            run.Draw(picture);
            renderer.Draw(picture, whole: true);
            EndDraw();
            LogSinceStart(FirstPictureLine);
        }
        icon = new WindowIcon(Assets.Sprite("window_icon"));
        Precompiling.Start(typeof(GameSettings).Assembly, typeof(Run).Assembly);
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        if (hasShownFullPicture || picture.Quads.Length == 0 || renderer!.LeftOut > 0)
            return;
        hasShownFullPicture = true;
        LogSinceStart(FullPictureLine);
    }

    private static void LogSinceStart(string line) =>
        Diagnostics.Log(
            $"{line}, {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds:0.000} s after the start"
        );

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
