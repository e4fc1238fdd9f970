using System.Runtime.InteropServices;

namespace Plindar.Engine;

/// <summary>
/// The processor time of the calling thread, where the system tells it cheaply; else -1. Beside the wall clock it
/// tells a slow step's own work from its waiting for a processor.
/// </summary>
public static class ThreadClock
{
    private const int OfThisThread = 3;

    /// <summary>
    /// The processor time that the calling thread has used, in milliseconds; -1 where the system does not tell it.
    /// </summary>
    public static double Milliseconds() =>
        OperatingSystem.IsLinux() && ClockGetTime(OfThisThread, out var time) == 0
            ? time.Seconds * 1e3 + time.Nanoseconds / 1e6
            : -1;

    [DllImport("libc", EntryPoint = "clock_gettime")]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern int ClockGetTime(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
