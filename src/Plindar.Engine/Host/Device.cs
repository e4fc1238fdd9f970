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
}
