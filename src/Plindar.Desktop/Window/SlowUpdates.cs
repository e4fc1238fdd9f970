using System.Diagnostics;
using System.Globalization;
using System.Runtime;
using Plindar.Game;

namespace Plindar.Desktop;

/// <summary>
/// Times each step of the run in the window, and logs one that takes longer than a limit, with how much of it went to
/// compiling code and to collecting garbage, and a little later the methods that it compiled. A developer turns it on
/// with the switch <c>slowUpdates</c>, the limit in milliseconds: <c>PLINDAR_Developer__slowUpdates=16</c>.
/// </summary>
internal sealed class SlowUpdates : IDisposable
{
    public const string Switch = "slowUpdates";

    private const int MethodsNamed = 12;

    // The runtime's word of a compiled method comes on its own thread, some moments after.
    private static readonly TimeSpan Hearing = TimeSpan.FromSeconds(2);

    private readonly double limit;
    private readonly CompiledMethods compiled = new();
    private readonly Queue<(DateTime From, DateTime To, string When)> unnamed = new();

    private SlowUpdates(double limit)
    {
        this.limit = limit;
        compiled.Listen();
    }

    /// <summary>The timer that the switch asks for, or none.</summary>
    public static SlowUpdates? FromSwitch(string value) =>
        double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var limit) && limit > 0
            ? new SlowUpdates(limit)
            : null;

    /// <summary>Runs the step, and logs it when it is slow.</summary>
    public void Time(Action step)
    {
        var compiling = JitInfo.GetCompilationTime(currentThread: true);
        var collecting = GC.GetTotalPauseDuration();
        var (from, start, working) = (DateTime.UtcNow, Stopwatch.GetTimestamp(), ThreadClock.Milliseconds());
        step();
        var milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        NameCompiledMethods();
        if (milliseconds <= limit)
            return;
        var compiledFor = (JitInfo.GetCompilationTime(currentThread: true) - compiling).TotalMilliseconds;
        var collected = (GC.GetTotalPauseDuration() - collecting).TotalMilliseconds;
        var waiting =
            working < 0 ? "" : $", off the processor {milliseconds - (ThreadClock.Milliseconds() - working):0.0} ms";
        var when = $"{Clock.Time:0.00} s";
        var loading = World.Cached<MainDriver>().OrNull()?.IsLoadingShown == true ? ", under the loading screen" : "";
        Diagnostics.Log(
            $"Slow update {milliseconds:0.0} ms in {Scenes.Active.Name} at {when}{loading}: "
                + $"compiling {compiledFor:0.0} ms, collecting {collected:0.0} ms{waiting}"
        );
        if (compiledFor >= 1)
            unnamed.Enqueue((from, DateTime.UtcNow, when));
    }

    public void Dispose() => compiled.Dispose();

    private void NameCompiledMethods()
    {
        compiled.Take(forgetBefore: unnamed.TryPeek(out var oldest) ? oldest.From : DateTime.UtcNow - Hearing);
        while (unnamed.TryPeek(out var update) && DateTime.UtcNow - update.To > Hearing)
        {
            unnamed.Dequeue();
            var methods = compiled.Between(update.From, update.To).ToList();
            Diagnostics.Log(
                $"Compiled in the update at {update.When}: {methods.Count} methods, "
                    + string.Join(", ", methods.Take(MethodsNamed))
            );
        }
    }
}
