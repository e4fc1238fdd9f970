/*
 * Hands links and notices to programs of the player's system, and draws and writes pictures on a
 * pool thread. A program that the system cannot start, or a picture that cannot be saved, costs a
 * line in the log and does not stop the game.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Plindar.Desktop;

/// <summary>The browser and the notifier of the player's desktop, where there are any.</summary>
internal sealed class SystemDesktop(Action<string> log) : IDesktop
{
    public void OpenLink(Uri link) => Start(new ProcessStartInfo(link.AbsoluteUri) { UseShellExecute = true });

    public void Notify(string title, string text)
    {
        if (OperatingSystem.IsLinux())
        {
            // The "--" ends the options, so a title that begins with a dash is still taken as
            // text.
            Start(new ProcessStartInfo("notify-send", ["--app-name=Plindar II", "--", title, text]));
        }
        else if (OperatingSystem.IsMacOS())
        {
            // Title and text reach the script as arguments, items 1 and 2 of a, so quotes in them
            // cannot break its source.
            const string Script = "on run a\ndisplay notification (item 2 of a) with title (item 1 of a)\nend run";
            Start(new ProcessStartInfo("osascript", ["-e", Script, "--", title, text]));
        }
    }

    /// <summary>
    /// Returns before the picture is drawn, so the caller must leave the list unchanged until then.
    /// </summary>
    public void SavePicture(DrawList picture, string file) =>
        Task.Run(() =>
            {
                var taken = Rasterizer.Render(picture, keepPixels: false);
                FreedMemory.GiveBack();
                AtomicFile.Write(file, taken.ToPng());
            })
            .ContinueWith(
                saving => log($"Could not save {file}: {saving.Exception!.Message}"),
                TaskContinuationOptions.OnlyOnFaulted
            );

    private void Start(ProcessStartInfo program)
    {
        try
        {
            // Disposing lets go of the handle only; the program runs on. The result is null when
            // no new process was started, as when a running browser takes the link.
            Process.Start(program)?.Dispose();
        }
        catch (Win32Exception error)
        {
            log($"Could not start {program.FileName}: {error.Message}");
        }
    }
}
