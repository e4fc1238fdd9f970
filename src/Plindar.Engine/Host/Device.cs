using System.Runtime.InteropServices;

namespace Plindar.Engine;

/// <summary>Facts about the player's machine.</summary>
public static class Device
{
    public static string Name => Environment.MachineName;

    public static string Model => $"Desktop {RuntimeInformation.RuntimeIdentifier}";

    public static string Type => "Desktop";

    public static long MemoryMegabytes => GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20;

    public static string OperatingSystem => RuntimeInformation.OSDescription;

    /// <summary>Such as "de-DE"; it may be empty.</summary>
    public static string Locale => Run.Current.Options.Locale;

    /// <summary>
    /// Would buzz a handheld device, as the game does on a hit when the player allows it. A desktop cannot vibrate, so
    /// it does nothing; callers keep the call and the player's choice still counts where a device can.
    /// </summary>
    public static void Vibrate() { }
}
