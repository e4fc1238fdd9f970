using System.Runtime.InteropServices;

namespace Plindar.Engine;

/// <summary>Facts about the player's machine.</summary>
public static class Device
{
    /// <summary>The machine's network name, which a player may recognise among their devices.</summary>
    public static string Name => Environment.MachineName;

    /// <summary>The kind of machine for reports and the backend, such as "Desktop linux-x64".</summary>
    public static string Model => $"Desktop {RuntimeInformation.RuntimeIdentifier}";

    /// <summary>The class of machine for analytics: "Desktop" wherever the game runs.</summary>
    public static string Type => "Desktop";

    /// <summary>The memory that the game may use, in megabytes, for the analytics of slow machines.</summary>
    public static long MemoryMegabytes => GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20;

    /// <summary>The operating system with its version, for support requests.</summary>
    public static string OperatingSystem => RuntimeInformation.OSDescription;

    /// <summary>Such as "de-DE"; it may be empty.</summary>
    public static string Locale => Run.Current.Options.Locale;

    /// <summary>
    /// Would buzz a handheld device, as the game does on a hit when the player allows it. A desktop cannot vibrate, so
    /// it does nothing; callers keep the call and the player's choice still counts where a device can.
    /// </summary>
    public static void Vibrate() { }
}
