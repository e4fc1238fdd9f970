namespace Plindar.Engine;

/// <summary>Frame time and the wall clock of the current run.</summary>
public static class Clock
{
    private static readonly PerRun<Counters> Cell = new(() => new Counters { Scale = 1 });

    /// <summary>Scaled seconds since the run began.</summary>
    public static float Time => (float)Cell.Value.Time;

    /// <summary>Scaled seconds that this frame covers.</summary>
    public static float Delta => Cell.Value.Delta;

    /// <summary>
    /// Seconds since the run began, at normal speed whatever the time scale, for what must not run faster in a sped-up
    /// view.
    /// </summary>
    public static float UnscaledTime => (float)Cell.Value.UnscaledTime;

    /// <summary>The seconds that this frame covers at normal speed.</summary>
    public static float UnscaledDelta => Cell.Value.UnscaledDelta;

    /// <summary>The number of frames played, this one included.</summary>
    public static int Frame => Cell.Value.Frame;

    /// <summary>Speeds up or stops waits, tweens and animation; never the wall clock.</summary>
    public static float Scale
    {
        get => Cell.Value.Scale;
        set => Cell.Value.Scale = Math.Max(0, value);
    }

    /// <summary>The wall clock in the player's time zone.</summary>
    public static DateTime Now => Run.Current.Options.WallClock.GetLocalNow().DateTime;

    /// <summary>The wall clock in universal time, for stamps that the server compares.</summary>
    public static DateTime UtcNow => Run.Current.Options.WallClock.GetUtcNow().UtcDateTime;

    /// <summary>The player's time zone, for a day that begins at local midnight.</summary>
    public static TimeZoneInfo TimeZone => Run.Current.Options.WallClock.LocalTimeZone;

    internal static double ExactTime => Cell.Value.Time;

    internal static double ExactUnscaledTime => Cell.Value.UnscaledTime;

    internal static void Advance(float seconds)
    {
        ref var counters = ref Cell.Value;
        counters.Frame++;
        counters.UnscaledDelta = seconds;
        counters.Delta = seconds * counters.Scale;
        counters.UnscaledTime += seconds;
        counters.Time += counters.Delta;
    }

    private struct Counters
    {
        public double Time;
        public double UnscaledTime;
        public float Delta;
        public float UnscaledDelta;
        public float Scale;
        public int Frame;
    }
}
