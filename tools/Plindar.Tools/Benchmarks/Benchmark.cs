using System.Diagnostics;

namespace Plindar.Tools;

/// <summary>A measurement that prints its figures beside their targets. Every subclass is run by <c>./dev bench</c>.</summary>
internal abstract class Benchmark
{
    /// <summary>The command with which this program runs one benchmark by its exact name, in the process it starts.</summary>
    public const string OneCommand = "bench-one";

    /// <summary>
    /// Runs the benchmarks whose class names contain any of the words, or all of them, each in a process of its own:
    /// what one leaves behind, such as a backend's ten thousand players, would count in the memory of the next.
    /// </summary>
    public static int RunAll(string[] words)
    {
        var chosen = typeof(Benchmark)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Benchmark)) && !type.IsAbstract)
            .Where(type =>
                words.Length == 0 || words.Any(word => type.Name.Contains(word, StringComparison.OrdinalIgnoreCase))
            )
            .OrderBy(type => type.Name);
        var failed = 0;
        foreach (var type in chosen)
        {
            Console.WriteLine(type.Name);
            using var process = Process.Start(
                "dotnet",
                [Path.Combine(AppContext.BaseDirectory, "Plindar.Tools.dll"), OneCommand, type.Name]
            );
            process.WaitForExit();
            failed += process.ExitCode == 0 ? 0 : 1;
        }
        return failed == 0 ? 0 : 1;
    }

    /// <summary>Runs the benchmark of that class name in this process.</summary>
    public static int RunOne(string name)
    {
        var type = typeof(Benchmark).Assembly.GetTypes().Single(type => type.Name == name);
        ((Benchmark)Activator.CreateInstance(type)!).Measure();
        return 0;
    }

    protected abstract void Measure();

    protected static void Print(string what, double value, string unit, double? atMost = null, double? atLeast = null)
    {
        var target =
            atMost is not null ? $"at most {atMost:0.###}"
            : atLeast is not null ? $"at least {atLeast:0.###}"
            : "";
        var verdict = value > atMost || value < atLeast ? "  MISSED" : "";
        Console.WriteLine($"  {what, -52}{value, 10:0.###} {unit, -6}{target}{verdict}");
    }

    /// <summary>Waits for a measurement that keeps its files in a folder of its own, which goes with it.</summary>
    protected static void InTemporaryFolder(Func<string, Task> measure)
    {
        var folder = Directory.CreateTempSubdirectory("plindar-bench-");
        try
        {
            measure(folder.FullName).GetAwaiter().GetResult();
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Milliseconds that an action takes.</summary>
    protected static double Time(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    protected static long BytesAllocatedBy(Action action)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>Repeats an action until the runtime has had time to optimise it.</summary>
    protected static void WarmUp(Action action)
    {
        for (var watch = Stopwatch.StartNew(); watch.Elapsed.TotalSeconds < 1.5; )
            action();
    }

    /// <summary>The time that each of so many frames takes to update, and the bytes that it allocates, drawing included.</summary>
    protected static List<(double Time, long Bytes)> TimeFrames(TestGame game, DrawList picture, int count)
    {
        List<(double Time, long Bytes)> frames = new(count);
        for (var i = 0; i < count; i++)
        {
            game.WallClock.Advance(TimeSpan.FromSeconds(Run.StepSeconds));
            var time = 0.0;
            var step = () => game.Run.Step();
            var bytes = BytesAllocatedBy(() => time = Time(step)) + BytesAllocatedBy(() => game.Run.Draw(picture));
            frames.Add((time, bytes));
        }
        return frames;
    }

    /// <summary>The update's median and 99th percentile against a frame's budget, then what a frame allocates.</summary>
    protected static void PrintFrames(List<(double Time, long Bytes)> frames, string allocated)
    {
        Print("update, median", Percentile(frames.Select(frame => frame.Time), 50), "ms", atMost: 1);
        Print("update, 99th percentile", Percentile(frames.Select(frame => frame.Time), 99), "ms", atMost: 3);
        Print(allocated, Percentile(frames.Select(frame => (double)frame.Bytes), 95), "bytes", atMost: 1024);
    }

    protected static double Percentile(IEnumerable<double> samples, double percent)
    {
        var sorted = samples.Order().ToList();
        return sorted[(int)Math.Round(percent / 100 * (sorted.Count - 1))];
    }
}
