namespace Plindar.Engine;

/// <summary>
/// A change over scaled time. It plays from the next animation phase on, by itself or as part of a
/// <see cref="Sequence"/>, starting from the value that it finds then. It goes on while its target is hidden, and ends
/// without its callback when the target is destroyed.
/// </summary>
public abstract class Tween
{
    /// <summary>The loop count of a tween that never ends.</summary>
    public const int Forever = -1;

    private const float Tolerance = 1e-4f;

    private static readonly PerRun<List<Tween>> Playing = new(() => []);

    private Ease ease;
    private int loops = 1;
    private bool yoyo;
    private float delay;
    private Action? completed;
    private double elapsed;
    private long lap;
    private bool isAtEnd;
    private bool isNested;

    private protected Tween(Ease ease)
    {
        this.ease = ease;
        Playing.Value.Add(this);
    }

    /// <summary>The seconds that one pass takes.</summary>
    public float Duration { get; private protected set; }

    /// <summary>The seconds that the delay and all loops take.</summary>
    public float TotalDuration => loops == Forever ? float.PositiveInfinity : delay + Duration * loops;

    /// <summary>False once it has completed or been stopped.</summary>
    public bool IsPlaying { get; private set; } = true;

    internal abstract bool HasLostTarget { get; }

    /// <summary>Tweens any value that belongs to a node or component.</summary>
    public static Tween Value(SceneObject target, float from, float to, float seconds, Action<float> set) =>
        Of(target, seconds, () => from, (start, t) => set(float.Lerp(start, to, t)));

    /// <summary>
    /// Whether a tween that ends by itself is still under way, such as a window growing in: what it moves stands
    /// between its places and sizes until then.
    /// </summary>
    public static bool AnyEndingPlaying() =>
        Playing.Value.Exists(static tween => tween.IsPlaying && !tween.isNested && tween.loops != Forever);

    /// <summary>Stops every tween and sequence that acts on the node or on one of its components.</summary>
    public static void StopAll(Node node)
    {
        foreach (var tween in Playing.Value)
            if (tween.ActsOn(node))
                tween.Stop();
    }

    /// <summary>
    /// Bends the pace of each pass; a tween starts with <see cref="Ease.OutQuad"/>, a sequence with
    /// <see cref="Ease.Linear"/>.
    /// </summary>
    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    /// <summary>Plays so many passes in all, each from the start or, as a yoyo, every second one backwards.</summary>
    public Tween Looped(int count = Forever, bool yoyo = false)
    {
        (loops, this.yoyo) = (count < 0 ? Forever : Math.Max(1, count), yoyo);
        return this;
    }

    /// <summary>Waits so many seconds of scaled time before the first pass, holding the target as it is.</summary>
    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>
    /// Adds a callback that runs once, when the last pass ends; not when the tween is stopped or its target destroyed.
    /// </summary>
    public Tween OnComplete(Action? callback)
    {
        completed += callback;
        return this;
    }

    /// <summary>Leaves the target as it is now and calls no callback.</summary>
    public void Stop() => IsPlaying = false;

    internal static Tween Of<T>(SceneObject target, float seconds, Func<T> read, Action<T, float> write) =>
        new ValueTween<T>(target, seconds, read, write);

    internal static void AdvanceAll()
    {
        var playing = Playing.Value;
        for (int i = 0, count = playing.Count; i < count; i++)
            playing[i].Advance();
        playing.RemoveAll(static tween => !tween.IsPlaying || tween.isNested);
    }

    internal abstract bool ActsOn(Node node);

    internal void Nest() => isNested = true;

    /// <summary>Shows the tween as it is so long after its start. Time may run either way.</summary>
    internal void Seek(double time)
    {
        var wasAtEnd = isAtEnd;
        var movesBack = time < elapsed;
        elapsed = time;
        isAtEnd = time >= TotalDuration - Tolerance;
        if (isAtEnd)
            Show(loops - 1, 1);
        else if (Duration > 0 && (time >= delay || movesBack))
        {
            var (passes, progress) = SplitPasses(Math.Max(0, time - delay) / Duration);
            Show(passes, progress);
        }
        if (isAtEnd && !wasAtEnd && IsPlaying)
            completed?.Invoke();
    }

    private protected abstract void Apply(float progress);

    private static (long Whole, float Progress) SplitPasses(double passes) => ((long)passes, (float)(passes % 1));

    private void Show(long pass, float progress)
    {
        if (pass > lap)
        {
            // The pass that ends is played out first, so that nothing near its end is skipped.
            Apply(RunsBackwards(lap) ? 0 : 1);
            Apply(RunsBackwards(pass) ? 1 : 0);
        }
        lap = pass;
        Apply(ease.At(RunsBackwards(pass) ? 1 - progress : progress));
    }

    private bool RunsBackwards(long pass) => yoyo && pass % 2 == 1;

    private void Advance()
    {
        if (isNested || !IsPlaying)
            return;
        try
        {
            if (!HasLostTarget)
                Seek(elapsed + Clock.Delta);
            if (isAtEnd || HasLostTarget)
                Stop();
        }
        catch (Exception error)
        {
            Stop();
            Diagnostics.Report(error);
        }
    }

    private sealed class ValueTween<T> : Tween
    {
        private readonly SceneObject target;
        private readonly Func<T> read;
        private readonly Action<T, float> write;
        private bool hasBegun;
        private T start = default!;

        public ValueTween(SceneObject target, float seconds, Func<T> read, Action<T, float> write)
            : base(Ease.OutQuad) => (this.target, Duration, this.read, this.write) = (target, seconds, read, write);

        internal override bool HasLostTarget => !target.IsAlive();

        internal override bool ActsOn(Node node) => target == node || (target as Component)?.Node == node;

        private protected override void Apply(float progress)
        {
            if (!hasBegun)
                (start, hasBegun) = (read(), true);
            write(start, progress);
        }
    }
}
