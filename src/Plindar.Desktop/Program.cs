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
        // The settings are read while the window opens.
        var settings = Task.Run(() => ReadSettings(options));
        LocalBackend? backend = null;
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
            var first = FirstScene.Begin(run, options.Width, options.Height, Begin, StartBackend);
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
            backend?.Dispose();
        }

        void Begin()
        {
            GameSettings.Current = settings.GetAwaiter().GetResult();
            Scenes.Load(0);
        }

        // Only once the first scene stands, since its start would slow the opening of the window on a busy machine.
        void StartBackend()
        {
            if (GameSettings.Current.UserServer == "")
                backend = new LocalBackend(folder, basics.ContentFolder);
        }

        // The first scene asks nothing of the backend, which goes on starting while the scene is shown.
        void ReachBackend()
        {
            if (backend is not null)
                GameSettings.Current = GameSettings.Current.WithServer(backend.WaitForAddress());
        }
    }

    private static GameSettings ReadSettings(LaunchOptions options)
    {
        var settings = GameSettings.Load([]);
        return options.Server is null ? settings : settings.WithServer(options.Server);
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
