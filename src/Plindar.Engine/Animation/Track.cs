namespace Plindar.Engine;

/// <summary>The course of one property of the node at a path below an animator.</summary>
internal abstract class Track(string path)
{
    public string Path => path;

    /// <summary>Bends the way from each key to the next.</summary>
    public Ease Ease { get; set; }

    /// <summary>What the track drives below a root; null when that is missing.</summary>
    public SceneObject? FindTarget(Node root) => (path == "" ? root : root.Find(path)) is { } node ? Pick(node) : null;

    public abstract void Apply(SceneObject target, float time);

    protected abstract SceneObject? Pick(Node node);
}

/// <summary>A track of keys in the order of their times. With no blend, each value holds until the next.</summary>
internal sealed class Track<TTarget, TValue>(
    string path,
    (float Time, TValue Value)[] keys,
    Func<TValue, TValue, float, TValue>? blend,
    Action<TTarget, TValue> set
) : Track(path)
    where TTarget : class
{
    public override void Apply(SceneObject target, float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        var (start, value) = keys[Math.Max(0, next - 1)];
        if (blend is not null && next > 0 && next < keys.Length)
            value = blend(value, keys[next].Value, Ease.At((time - start) / (keys[next].Time - start)));
        set((TTarget)(object)target, value);
    }

    protected override SceneObject? Pick(Node node) => node is TTarget ? node : node.TryGet<TTarget>() as SceneObject;
}
