/*
 * Takes the game from the command line to its exit code: 0 after a normal end, 1 after a crash, 2
 * when it cannot be launched. The display is checked and the data folder claimed before anything
 * is made. The run and its first scene are then made on a thread of their own while the window
 * opens, and a local backend is started only if the settings name no server.
 */
using System.Globalization;
using Plindar.Game;

namespace Plindar.Desktop;

internal static class Program
{
    private static int Main(string[] arguments)
    {
        FreedMemory.MapLargeBlocksApart();
        try
        {
            var options = LaunchOptions.Parse(arguments);
            RequireDisplay();
            using var folder = DataFolder.Claim(options.DataFolder);
            return PlayOrLogCrash(options, folder);
        }
        catch (LaunchException problem)
        {
            Console.Error.WriteLine(problem.Message);
            return 2;
        }
    }

    /// <summary>
    /// The caller holds the folder until this returns, so a crash can still be logged there. A
    /// LaunchException passes through to Main, which prints its message alone.
    /// </summary>
    private static int PlayOrLogCrash(LaunchOptions options, DataFolder folder)
    {
        // Hears of exceptions on other threads, which the catch below cannot see.
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => ReportCrash(crash.ExceptionObject, folder);
        try
        {
            Play(options, folder);
            return 0;
        }
        catch (Exception crash) when (crash is not LaunchException)
        {
            ReportCrash(crash, folder);
            return 1;
        }
    }

    private static void Play(LaunchOptions options, DataFolder folder)
    {
        // Declared outside the try so that it is disposed last, after the run has ended.
        LocalBackend? backend = null;
        try
        {
            using var first = FirstScene.Begin(options.Width, options.Height, Begin, () => Scenes.Load(0));
            PlayWindow.Show(first, options.Width, options.Height, HasServer);
        }
        finally
        {
            backend?.Dispose();
        }

        // Off the window's thread, while the window opens; the settings are read beside the making of the run.
        Run Begin()
        {
            var settings = Task.Run(() => ReadSettings(options));
            var run = new Run(
                new RunOptions
                {
                    DataFolder = folder.Path,
                    Log = folder.Log,
                    Layouts = [typeof(GameSettings).Assembly],
                    Locale = CultureInfo.CurrentUICulture.Name,
                    Speaker = new Speaker(folder.Log),
                    Desktop = new SystemDesktop(folder.Log),
                }
            );
            // Set before the first scene loads. GetResult throws the reading's own exception,
            // where Result would wrap it in an AggregateException.
            GameSettings.Current = settings.GetAwaiter().GetResult();
            return run;
        }

        // The first scene asks nothing of the backend. It starts only once that scene is on the screen, since its start
        // would slow the opening of the window on a busy machine, and the game goes on once it listens.
        bool HasServer()
        {
            if (GameSettings.Current.UserServer != "")
                return true;
            // Asked repeatedly until it answers true, so the backend is made once and kept between
            // calls.
            backend ??= new LocalBackend(folder, Run.Current.ContentFolder);
            if (backend.IsStarting)
                return false;
            GameSettings.Current = GameSettings.Current.WithServer(backend.WaitForAddress());
            return true;
        }
    }

    /// <summary>
    /// A server given on the command line wins over the one in the settings.
    /// </summary>
    private static GameSettings ReadSettings(LaunchOptions options)
    {
        var settings = GameSettings.Load([]);
        return options.Server is null ? settings : settings.WithServer(options.Server);
    }

    /// <summary>
    /// One hint is enough: with WAYLAND_DISPLAY alone set, the game goes on.
    /// </summary>
    private static void RequireDisplay()
    {
        string[] hints = ["DISPLAY", "WAYLAND_DISPLAY", "SDL_VIDEODRIVER"];
        if (
            OperatingSystem.IsLinux()
            && hints.All(name => string.IsNullOrEmpty(Environment.GetEnvironmentVariable(name)))
        )
            throw new LaunchException("Plindar II needs a display, and there is none: DISPLAY is not set.");
    }

    private static void ReportCrash(object crash, DataFolder folder)
    {
        folder.Log($"CRASH {crash}");
        Console.Error.WriteLine($"Plindar II has crashed. The details are in {folder.LogPath}");
    }
}
