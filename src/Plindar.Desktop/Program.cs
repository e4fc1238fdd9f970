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

    private static int PlayOrLogCrash(LaunchOptions options, DataFolder folder)
    {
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
        var basics = new RunOptions { DataFolder = folder.Path, Log = folder.Log };
        // The settings are read and the backend started while the window opens.
        var ready = Task.Run(() => Prepare(options, folder, basics.ContentFolder));
        try
        {
            using var run = new Run(
                basics with
                {
                    Layouts = [typeof(GameSettings).Assembly],
                    Locale = CultureInfo.CurrentUICulture.Name,
                    Speaker = new Speaker(folder.Log),
                    Desktop = new SystemDesktop(folder.Log),
                }
            );
            var first = FirstScene.Begin(run, options.Width, options.Height, Begin);
            try
            {
                PlayWindow.Show(run, options.Width, options.Height, first, ReachBackend);
            }
            finally
            {
                first.Finish();
            }
        }
        finally
        {
            if (ready.Exception is null)
                ready.GetAwaiter().GetResult().Backend?.Dispose();
        }

        void Begin()
        {
            GameSettings.Current = ready.GetAwaiter().GetResult().Settings;
            Scenes.Load(0);
        }

        // The first scene asks nothing of the backend, which goes on starting while the scene is drawn.
        void ReachBackend()
        {
            if (ready.Result.Backend is { } backend)
                GameSettings.Current = GameSettings.Current.WithServer(backend.WaitForAddress());
        }
    }

    private static (GameSettings Settings, LocalBackend? Backend) Prepare(
        LaunchOptions options,
        DataFolder folder,
        string contentFolder
    )
    {
        var settings = GameSettings.Load([]);
        if (options.Server is not null)
            settings = settings.WithServer(options.Server);
        return (settings, settings.UserServer == "" ? new LocalBackend(folder, contentFolder) : null);
    }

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
