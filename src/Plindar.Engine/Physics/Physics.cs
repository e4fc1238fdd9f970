namespace Plindar.Engine;

/// <summary>Where a cast met a trigger.</summary>
public readonly record struct Hit(Trigger Trigger, Vector2 Point, float Distance)
{
    /// <summary>The node that carries the trigger, whose tag and components tell what was hit.</summary>
    public Node Node => Trigger.Node;
}

/// <summary>
/// Casts against the running triggers. Hits are ordered by distance, then nearest the viewer first, then smallest
/// first, so that a figure wins over the room that it stands in.
/// </summary>
public static class Physics
{
    private static readonly PerRun<List<Trigger>> Running = new(() => []);

    internal static List<Trigger> Triggers => Running.Value;

    /// <summary>The first trigger of the layers under a world point; null when there is none.</summary>
    public static Trigger? PointCast(Vector2 point, LayerMask layers) => LineCast(point, point, layers)?.Trigger;

    /// <summary>
    /// Every trigger of the layers under a world point, best first: for a tap that more than one thing may want.
    /// </summary>
    public static List<Trigger> PointCastAll(Vector2 point, LayerMask layers) =>
        LineCastAll(point, point, layers).ConvertAll(hit => hit.Trigger);

    /// <summary>The first trigger of the layers on a line. One that holds the start is hit at distance 0.</summary>
    public static Hit? LineCast(Vector2 from, Vector2 to, LayerMask layers)
    {
        Hit? first = null;
        foreach (var trigger in Triggers)
            if (Cast(trigger, from, to, layers) is { } hit && (first is not { } best || Compare(hit, best) < 0))
                first = hit;
        return first;
    }

    /// <summary>
    /// Every trigger of the layers on a line, nearest first: for a line of fire that must know what stands in the way.
    /// </summary>
    public static List<Hit> LineCastAll(Vector2 from, Vector2 to, LayerMask layers)
    {
        var hits = Triggers.Select(trigger => Cast(trigger, from, to, layers)).OfType<Hit>().ToList();
        hits.Sort(Compare);
        return hits;
    }

    private static Hit? Cast(Trigger trigger, Vector2 from, Vector2 to, LayerMask layers) =>
        layers.Contains(trigger.Node) && trigger.Measure().Entry(from, to) is { } share
            ? new Hit(trigger, Vector2.Lerp(from, to, share), share * Vector2.Distance(from, to))
            : null;

    private static int Compare(Hit a, Hit b) => Rank(a).CompareTo(Rank(b));

    private static (float, float, float, int) Rank(Hit hit) =>
        (hit.Distance, hit.Node.Position.Z, hit.Trigger.Bounds.Size.LengthSquared(), hit.Trigger.Id);
}
