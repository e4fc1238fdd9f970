namespace Plindar.Game;

/// <summary>
/// A component that ticks one of its states. It registers them when it starts, and until then ignores requests for a
/// change. A machine that overrides <see cref="OnStart"/> or <see cref="OnFrame"/> calls the base first.
/// </summary>
public abstract class MachineBehaviour : Component, MachineInterface
{
    public UPDATE_MODE updateMode = UPDATE_MODE.UPDATE;

    private StateRunner runner = new();

    /// <summary>The handler that ticks the machine.</summary>
    public enum UPDATE_MODE
    {
        NOUPDATE,
        UPDATE,
        FIXEDUPDATE,
        LATEUPDATE,
    }

    public string name
    {
        get => Node.Name;
        set => Node.Name = value;
    }

    public State? currentState
    {
        get => runner.Current;
        set => runner.Current = value;
    }

    /// <summary>The state that the next tick switches to, if a change is pending.</summary>
    public State? nextState => runner.Next;

    public State? initialState => runner.Initial;

    /// <summary>Registers the states and sets the initial one.</summary>
    public abstract void AddStates();

    public virtual void Initialize()
    {
        AddStates();
        runner.Initialize();
    }

    /// <summary>One tick: a pending switch with its exit and entry, then the current state's work.</summary>
    public virtual void Execute()
    {
        runner.Settle();
        try
        {
            runner.Current?.Execute();
        }
        catch (NullReferenceException error)
        {
            Diagnostics.Report(error, this);
        }
    }

    public void AddState<T>()
        where T : State, new() => AddState(typeof(T));

    public void SetInitialState<T>()
        where T : State => SetInitialState(typeof(T));

    /// <inheritdoc cref="ChangeState(Type)"/>
    public void ChangeState<T>()
        where T : State => ChangeState(typeof(T));

    public bool IsCurrentState<T>()
        where T : State => IsCurrentState(typeof(T));

    public void AddState(Type state) => runner.Add(state, this);

    public void SetInitialState(Type state) => runner.Initial = runner.States[state];

    /// <summary>Asks for a switch at the next tick. The last request wins; one for an unknown state is ignored.</summary>
    public void ChangeState(Type state)
    {
        if (runner.States.TryGetValue(state, out var next))
            runner.Request(next);
    }

    public bool IsCurrentState(Type state) => runner.Current?.GetType() == state;

    public bool ContainsState(Type state) => runner.States.ContainsKey(state);

    public void RemoveState(Type state) => runner.States.Remove(state);

    public void RemoveAllStates() => runner.States.Clear();

    protected override void OnStart() => Initialize();

    protected override void OnFrame() => TickIn(UPDATE_MODE.UPDATE);

    protected override void OnFixedStep() => TickIn(UPDATE_MODE.FIXEDUPDATE);

    protected override void OnLateFrame() => TickIn(UPDATE_MODE.LATEUPDATE);

    protected override void OnCloned() => runner = new StateRunner();

    private void TickIn(UPDATE_MODE mode)
    {
        if (updateMode == mode)
            Execute();
    }
}
