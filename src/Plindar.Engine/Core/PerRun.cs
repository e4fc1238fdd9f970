namespace Plindar.Engine;

/// <summary>
/// What would be a static field, with a value of its own in every run:
/// <c>static readonly PerRun&lt;int&gt; count = new(); public static ref int Count => ref count.Value;</c>
/// A disposable value is disposed of with its run.
/// </summary>
/// <param name="create">Makes a run's first value, on first use. None starts from the type's default.</param>
public sealed class PerRun<T>(Func<T>? create = null)
{
    private readonly int slot = PerRun.NextSlot();

    /// <summary>
    /// The run's own value, made on first use; a reference, so that a caller can assign it or pass it on.
    /// </summary>
    public ref T Value => ref Run.Current.Cell(slot, create);
}

/// <summary>Single instances of plain classes, one for each run.</summary>
public static class PerRun
{
    private static int slots;

    /// <summary>The run's one instance of a plain class, created on first use.</summary>
    public static T Single<T>()
        where T : class, new() => Singleton<T>.Cell.Value;

    internal static int NextSlot() => Interlocked.Increment(ref slots);

    private static class Singleton<T>
        where T : class, new()
    {
        public static readonly PerRun<T> Cell = new(() => new T());
    }
}
