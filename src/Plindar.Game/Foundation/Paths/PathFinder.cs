namespace Plindar.Game;

/// <summary>
/// A mover's route between the path nodes nearest to two objects. The component is enabled while the last search found
/// a path.
/// </summary>
public sealed class PathFinder : Component
{
    private static readonly PerRun<List<PathNode>> Graph = new(() => []);

    /// <summary>The last result, start first; null when there was no route. Movers use it up as they walk.</summary>
    public List<PathNode>? solvedPath;

    public Node? start;
    public Node? end;

    /// <summary>The next search must not reuse the last result.</summary>
    public bool reset;

    /// <summary>Clearing it makes <see cref="CreateNodesList"/> collect the nodes again.</summary>
    public bool gridCreated;

    private int lastStartIndex;
    private int lastEndIndex;
    private bool donePath;

    /// <summary>The nodes that all finders search.</summary>
    public static ref List<PathNode> sources => ref Graph.Value;

    public void Init() => solvedPath = [];

    public void CreateNodesList()
    {
        if (gridCreated)
            return;
        sources = World.FindAll<PathNode>();
        gridCreated = true;
    }

    public void SetStartTarget(Node? target) => start = target;

    /// <summary>Searches at once; see <see cref="AStarHelper.Calculate"/> for <paramref name="extra"/>.</summary>
    public void SetEndTarget(Node? target, bool extra = false)
    {
        reset = true;
        solvedPath?.Clear();
        end = target;
        Enabled = true;
        FindPath(extra);
    }

    public void calculateDistance()
    {
        gridCreated = false;
        CreateNodesList();
        solvedPath?.Clear();
        FindPath();
    }

    public void FindPath(bool extra = false)
    {
        if (reset)
            (donePath, solvedPath, reset) = (false, [], false);
        if (!start.IsAlive() || !end.IsAlive())
        {
            Enabled = false;
            return;
        }

        var ends = (Closest(sources, start.Position), Closest(sources, end.Position));
        reset = ends != (lastStartIndex, lastEndIndex);
        (lastStartIndex, lastEndIndex) = ends;
        if (!donePath)
            solvedPath =
                sources.Count == 0 ? [] : AStarHelper.Calculate(sources[lastStartIndex], sources[lastEndIndex], extra);
        donePath = true;

        if (solvedPath is { Count: > 0 })
            reset |= solvedPath.Exists(AStarHelper.Invalid);
        else
            (reset, Enabled) = (true, false);
    }

    /// <summary>Among equally near nodes the later wins.</summary>
    private static int Closest(List<PathNode> nodes, Vector3 point)
    {
        var (closest, least) = (0, float.MaxValue);
        for (var i = 0; i < nodes.Count; i++)
            if (
                !AStarHelper.Invalid(nodes[i])
                && Vector3.Distance(nodes[i].Position, point) is var distance
                && distance <= least
            )
                (closest, least) = (i, distance);
        return closest;
    }
}
