using System.Diagnostics;
using System.Runtime;

namespace Plindar.Tools;

/// <summary>
/// Keeps the slowest of the frames that it times, each with what went on in it: the scene, the sounds and log lines
/// that it began, and how much of it went to compiling code, to collecting garbage and to waiting for a processor.
/// A figure without its cause is hard to act on.
/// </summary>
internal sealed class SlowFrames(TestGame game, int kept = 5)
{
    private readonly List<(double Milliseconds, string Cause)> slowest = [];

    private int framesTimed;

    /// <summary>
    /// Runs a frame, and gives its milliseconds: what <paramref name="measure"/> says, else the wall time. Unless it
    /// has a name, it is called by its number among the frames timed.
    /// </summary>
    public double Time(Action frame, Func<double>? measure = null, string? name = null)
    {
        var number = name is null ? ++framesTimed : 0;
        var before = Marks.Take(game);
        var start = Stopwatch.GetTimestamp();
        frame();
        var milliseconds = measure?.Invoke() ?? Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        if (slowest.Count < kept || milliseconds > slowest[^1].Milliseconds)
            Keep(
                milliseconds,
                $"{name ?? $"frame {number}"} in {Scenes.Active.Name}: {before.Until(Marks.Take(game), game, milliseconds)}"
            );
        return milliseconds;
    }

    /// <summary>Prints the slowest frame, and every other one over the limit.</summary>
    public void PrintCauses(double atMost)
    {
        foreach (var (index, (milliseconds, cause)) in slowest.Index())
            if (index == 0 || milliseconds > atMost)
                Console.WriteLine($"    {milliseconds, 6:0.0} ms  {cause}");
    }

    private void Keep(double milliseconds, string cause)
    {
        slowest.Add((milliseconds, cause));
        slowest.Sort((a, b) => b.Milliseconds.CompareTo(a.Milliseconds));
        if (slowest.Count > kept)
            slowest.RemoveAt(kept);
    }

    private readonly record struct Marks(int Sounds, int LogLines, TimeSpan Compiling, TimeSpan Collecting, double Cpu)
    {
        public static Marks Take(TestGame game) =>
            new(
                game.Desktop.Sounds.Count,
                game.Log.Count,
                JitInfo.GetCompilationTime(currentThread: true),
                GC.GetTotalPauseDuration(),
                ThreadClock.Milliseconds()
            );

        public string Until(Marks after, TestGame game, double milliseconds)
        {
            List<string> parts =
            [
                .. game.Desktop.Sounds.Skip(Sounds).Take(after.Sounds - Sounds),
                .. game.Log.Skip(LogLines).Take(after.LogLines - LogLines).Select(line => $"\"{line}\""),
            ];
            if (parts.Count == 0)
                parts.Add("nothing heard or logged");
            AddTime(parts, "compiling", (after.Compiling - Compiling).TotalMilliseconds);
            AddTime(parts, "collecting garbage", (after.Collecting - Collecting).TotalMilliseconds);
            if (Cpu >= 0)
                AddTime(parts, "off the processor", milliseconds - (after.Cpu - Cpu));
            return string.Join(", ", parts);
        }

        private static void AddTime(List<string> parts, string what, double milliseconds)
        {
            if (milliseconds >= 0.1)
                parts.Add($"{what} {milliseconds:0.0} ms");
        }
    }
}
