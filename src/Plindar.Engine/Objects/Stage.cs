namespace Plindar.Engine;

/// <summary>A run's nodes and components: their indexes, their life cycle and the lists of who needs which handler.</summary>
internal sealed class Stage
{
    private readonly Dictionary<Handlers, List<Component>> tickers = new()
    {
        [Handlers.FixedStep] = [],
        [Handlers.Frame] = [],
        [Handlers.LateFrame] = [],
    };

    private readonly Queue<Component> unstarted = new();
    private readonly List<(SceneObject Target, double Due)> doomed = [];
    private List<Component>? underConstruction;
    private int lastId;

    public List<Node> Roots { get; } = [];

    public Index<string, Node> Names { get; } = new();

    public Index<string, Node> Tags { get; } = new();

    public Index<Type, Component> Types { get; } = new();

    /// <summary>Rises whenever a node or component is added, removed, re-ordered, shown or hidden.</summary>
    public int TreeVersion { get; set; }

    /// <summary>Rises whenever something in a canvas moves, changes its size or changes how it meets the pointer.</summary>
    public int InterfaceVersion { get; set; }

    public int NextId() => ++lastId;

    /// <summary>Runs a builder, and only then the created and enabled handlers of what it made.</summary>
    public void Construct(Action build)
    {
        if (underConstruction is not null)
        {
            build();
            return;
        }

        var made = underConstruction = [];
        try
        {
            build();
        }
        finally
        {
            underConstruction = null;
            Awaken(made);
        }
    }

    public void Awaken(Component component)
    {
        if (underConstruction is not null)
        {
            underConstruction.Add(component);
            return;
        }
        component.CreateWhenActive();
        component.RefreshRunning();
    }

    /// <summary>Brings components in line with their nodes. All are created before the first is enabled.</summary>
    public void Awaken(List<Component> components)
    {
        if (underConstruction is not null)
        {
            underConstruction.AddRange(components);
            return;
        }
        foreach (var component in components)
            component.CreateWhenActive();
        foreach (var component in components)
            component.RefreshRunning();
    }

    public void Enlist(Component component)
    {
        if (!component.HasStarted)
        {
            unstarted.Enqueue(component);
            return;
        }
        foreach (var (handler, list) in tickers)
        {
            if ((component.Overrides & ~component.Listed & handler) == 0)
                continue;
            component.Listed |= handler;
            list.Add(component);
        }
    }

    /// <summary>Starts the new components, then calls one of the three frame handlers on all that are running.</summary>
    public void Tick(Handlers handler)
    {
        StartNewComponents();
        Action<Component> call = handler switch
        {
            Handlers.FixedStep => static component => component.OnFixedStep(),
            Handlers.Frame => static component => component.OnFrame(),
            _ => static component => component.OnLateFrame(),
        };

        var list = tickers[handler];
        var count = list.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var component = list[i];
            if (!component.IsRunning)
            {
                component.Listed &= ~handler;
                continue;
            }
            if (kept != i)
                list[kept] = component;
            kept++;
            component.Call(call);
        }
        list.RemoveRange(kept, count - kept);
    }

    /// <summary>Calls a rare handler on every created component of an active node, oldest first.</summary>
    public void Broadcast(Handlers handler, Action<Component> call)
    {
        var listeners = Types
            .Where(type => (HandlerTable.Of(type) & handler) != 0)
            .OrderBy(component => component.Id)
            .ToList();
        foreach (var component in listeners)
            if (component.IsCreated && component.Node.ActiveInScene && !component.IsDestroyed)
                component.Call(call);
    }

    public void Doom(SceneObject target, float delay) => doomed.Add((target, Clock.ExactTime + delay));

    public void RemoveDestroyed()
    {
        var now = Clock.ExactTime + Scheduler.Tolerance;
        var kept = 0;
        // A destroyed handler may doom more objects; they go in this same pass.
        for (var i = 0; i < doomed.Count; i++)
        {
            var entry = doomed[i];
            if (entry.Due <= now)
                entry.Target.DestroyNow();
            else if (!entry.Target.IsDestroyed)
                doomed[kept++] = entry;
        }
        doomed.RemoveRange(kept, doomed.Count - kept);
    }

    private void StartNewComponents()
    {
        while (unstarted.TryDequeue(out var component))
        {
            if (component.HasStarted || !component.IsRunning)
                continue;
            component.HasStarted = true;
            component.Call(static started => started.OnStart());
            Enlist(component);
        }
    }
}
