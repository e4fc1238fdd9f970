namespace Plindar.Engine;

/// <summary>
/// Finds and builds the objects of the current run. Look-ups use indexes and give the oldest match first.
/// </summary>
public static class World
{
    private static readonly PerRun<List<Action>> Caches = new(() => []);

    /// <summary>The nodes at the top of the scene, in order.</summary>
    public static IReadOnlyList<Node> Roots => Stage.Roots;

    /// <summary>How many nodes live in the run, active or not: a measure of what a scene leaves behind.</summary>
    public static int NodeCount => Stage.Names.Count;

    private static Stage Stage => Run.Current.Stage;

    /// <summary>The active node of a name, or at a path that begins with any node's name.</summary>
    public static Node? Find(string path, bool includeInactive = false)
    {
        var slash = path.IndexOf('/');
        foreach (var first in Stage.Names[slash < 0 ? path : path[..slash]])
        {
            var found = slash < 0 ? first : first.Find(path.AsSpan(slash + 1));
            if (found is not null && (includeInactive || found.ActiveInScene))
                return found;
        }
        return null;
    }

    /// <summary>The oldest active node with a tag; null when there is none.</summary>
    public static Node? FindByTag(string tag)
    {
        foreach (var node in Stage.Tags[tag])
            if (node.ActiveInScene)
                return node;
        return null;
    }

    /// <summary>Every active node with a tag, oldest first, such as all tiles that can be walked on.</summary>
    public static List<Node> FindAllByTag(string tag) => [.. Stage.Tags[tag].Where(node => node.ActiveInScene)];

    /// <summary>The component of a class or interface on an active node.</summary>
    public static T? Find<T>(bool includeInactive = false)
        where T : class
    {
        Component? oldest = null;
        foreach (var (type, components) in Stage.Types.Buckets)
        {
            if (components.Count == 0 || !type.IsAssignableTo(typeof(T)))
                continue;
            foreach (var component in components)
                if ((includeInactive || component.Node.ActiveInScene) && component.Id < (oldest?.Id ?? int.MaxValue))
                    oldest = component;
        }
        return oldest as T;
    }

    /// <summary>Every component of a class or interface on an active node, or on any node, oldest first.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        FindAll(found, includeInactive);
        return found;
    }

    /// <summary>
    /// Fills the list, emptied first, with what <see cref="FindAll{T}(bool)"/> gives, for a caller that asks often.
    /// </summary>
    public static void FindAll<T>(List<T> found, bool includeInactive = false)
        where T : class
    {
        found.Clear();
        foreach (var (type, components) in Stage.Types.Buckets)
        {
            if (components.Count == 0 || !type.IsAssignableTo(typeof(T)))
                continue;
            foreach (var component in components)
                if (includeInactive || component.Node.ActiveInScene)
                    found.Add((component as T)!);
        }
        found.Sort(OldestFirst);
    }

    private static int OldestFirst<T>(T one, T other)
        where T : class => ((Component)(object)one).Id.CompareTo(((Component)(object)other).Id);

    /// <summary>
    /// The scene's one component of a class, on an active node or else a hidden one; null when there is none. It is
    /// remembered until it is destroyed, and forgotten at the next scene's loading, so that a scene that has gone
    /// leaves nothing in memory through it.
    /// </summary>
    public static T? Cached<T>()
        where T : Component
    {
        ref var cached = ref Cache<T>.Cell.Value;
        if (!cached.IsAlive())
        {
            cached = Find<T>() ?? Find<T>(includeInactive: true);
            if (cached is not null && !Cache<T>.IsKept.Value)
            {
                Cache<T>.IsKept.Value = true;
                Caches.Value.Add(Cache<T>.ForgetDestroyed);
            }
        }
        return cached;
    }

    /// <summary>Forgets every remembered component that has been destroyed.</summary>
    internal static void ForgetDestroyed()
    {
        foreach (var forget in Caches.Value)
            forget();
    }

    /// <summary>Runs a builder and parents its tree; only then do the created and enabled handlers run.</summary>
    public static Node Build(Func<Node> builder, Node? parent = null)
    {
        Node? root = null;
        Stage.Construct(() =>
        {
            root = builder();
            if (parent is not null)
                root.SetParent(parent);
        });
        return root!;
    }

    private static class Cache<T>
        where T : Component
    {
        public static readonly PerRun<T?> Cell = new();
        public static readonly PerRun<bool> IsKept = new();

        public static void ForgetDestroyed()
        {
            ref var cached = ref Cell.Value;
            if (cached is not null && !cached.IsAlive())
                cached = null;
        }
    }
}
