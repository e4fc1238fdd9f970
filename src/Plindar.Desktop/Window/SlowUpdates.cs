using System.Diagnostics;
using System.Runtime;

namespace Plindar.Desktop;

/// <summary>
/// Times each step of the run in the window, and logs one that takes longer than a limit, with how much of it went to
/// compiling code and to collecting garbage. A developer turns it on with the switch <c>slowUpdates</c>, the limit in
/// milliseconds: <c>PLINDAR_Developer__slowUpdates=16</c>.
/// </summary>
internal sealed class SlowUpdates(double limit)
{
    public const string Switch = "slowUpdates";

    /// <summary>The timer that the switch asks for, or none.</summary>
    public static SlowUpdates? FromSwitch(string value) =>
        double.TryParse(value, System.Globalization.NumberStyles.Float, null, out var limit) && limit > 0
            ? new SlowUpdates(limit)
            : null;

    /// <summary>Runs the step, and logs it when it is slow.</summary>
    public void Time(Action step)
    {
        var compiling = JitInfo.GetCompilationTime(currentThread: true);
        var collecting = GC.GetTotalPauseDuration();
        var start = Stopwatch.GetTimestamp();
        step();
        var milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        if (milliseconds <= limit)
            return;
        var compiled = (JitInfo.GetCompilationTime(currentThread: true) - compiling).TotalMilliseconds;
        var collected = (GC.GetTotalPauseDuration() - collecting).TotalMilliseconds;
        Diagnostics.Log(
            $"Slow update {milliseconds:0.0} ms in {Scenes.Active.Name} at {Clock.Time:0.00} s: "
                + $"compiling {compiled:0.0} ms, collecting {collected:0.0} ms"
        );
    }
}
