namespace Plindar.Game;

/// <summary>The registry and the switching that both kinds of machine are built on.</summary>
internal sealed class StateRunner
{
    private bool onEnter;
    private bool onExit;

    public OrderedDictionary<Type, State> States { get; } = [];

    public State? Initial { get; set; }

    public State? Current { get; set; }

    public State? Next { get; private set; }

    public void Add(Type type, MachineInterface owner)
    {
        if (States.ContainsKey(type))
            return;
        var state = (State)Activator.CreateInstance(type)!;
        state.machine = owner;
        States.Add(type, state);
    }

    public void Initialize()
    {
        Current = Initial;
        foreach (var state in States.Values)
            state.Initialize();
        (onEnter, onExit) = (true, false);
    }

    public void Request(State state) => (Next, onExit) = (state, true);

    /// <summary>
    /// Makes a requested switch. Each flag is cleared only after its hook has returned, so a request made inside
    /// Exit redirects this switch, and a hook that fails is tried again at the next tick.
    /// </summary>
    public void Settle()
    {
        if (onExit)
        {
            Current?.Exit();
            (Current, Next) = (Next, null);
            (onEnter, onExit) = (true, false);
        }
        if (onEnter)
        {
            Current?.Enter();
            onEnter = false;
        }
    }
}
