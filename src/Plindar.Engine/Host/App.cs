namespace Plindar.Engine;

/// <summary>The host's desktop.</summary>
public interface IDesktop
{
    /// <summary>Opens a web address, already checked to be http or https, in the player's browser.</summary>
    void OpenLink(Uri link);

    /// <summary>Shows a message in the desktop's notifier, while the game is in the background.</summary>
    void Notify(string title, string text);

    /// <summary>Writes a picture as a PNG file, without holding up the game.</summary>
    void SavePicture(DrawList picture, string file);
}

/// <summary>The program around the game.</summary>
public static class App
{
    /// <summary>The writable folder for saves, caches and logs.</summary>
    public static string DataFolder => Run.Current.DataFolder;

    /// <summary>Asks the host to run the quit handlers and close after this frame.</summary>
    public static void Quit() => Run.Current.QuitRequested = true;

    /// <summary>Opens a web address in the browser. Anything but http and https is refused.</summary>
    public static bool OpenLink(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var link) || link.Scheme is not ("http" or "https"))
            return false;
        Run.Current.Options.Desktop?.OpenLink(link);
        return true;
    }
}
