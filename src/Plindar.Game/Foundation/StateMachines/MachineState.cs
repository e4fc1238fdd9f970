/*
 * Lets a state run inner states of its own through a StateRunner. Initialize registers them and
 * demands an initial one; each Execute from the outer machine then settles a pending inner switch
 * before ticking the current inner state. Misuse surfaces as InvalidOperationException carrying
 * this machine's dotted name.
 */
namespace Plindar.Game;

/// <summary>A state that is itself a machine. It is stricter than <see cref="MachineBehaviour"/>: misuse fails.</summary>
public abstract class MachineState : State, MachineInterface
{
    private readonly StateRunner runner = new();

    public string name { get; set; } = "";

    public State? currentState => runner.Current;

    public abstract void AddStates();

    public override void Initialize()
    {
        // Needs the owner set already. Nested machines build a path, such as Outer.Inner, that
        // error messages start with.
        name = $"{machine.name}.{GetType().FullName}";
        AddStates();
        if (runner.Initial is null)
            throw Misuse(".nextState is null on Initialize()!\tDid you forget to call SetInitialState()?\n");
        runner.Initialize();
    }

    public override void Execute()
    {
        runner.Settle();
        try
        {
            runner.Current!.Execute();
        }
        catch (NullReferenceException error)
        {
            // A null reference thrown inside the inner state's own Execute also lands here; its
            // message is appended and the exception kept as the cause.
            var hint = runner.Initial is null ? "Did you set initial state?" : "Did you change state to a valid state?";
            throw Misuse($".currentState is null when calling Execute()!\t{hint}\n", error);
        }
    }

    public void ChangeState(Type state)
    {
        // While a switch is pending a second request throws, even for the same state, so the first
        // one stands.
        if (runner.Next is not null)
            throw new InvalidOperationException(
                $"{name} is already changing states, you must wait to call ChangeState()!\n"
            );
        try
        {
            runner.Request(runner.States[state]);
        }
        catch (KeyNotFoundException error)
        {
            const string hint = "Did you add the state you are trying to change to?";
            throw Misuse($".ChangeState() cannot find the state in the machine!\t{hint}\n", error);
        }
    }

    public void AddState(Type state) => runner.Add(state, this);

    /// <summary>
    /// The state must have been added first, since the lookup gives the registered instance.
    /// </summary>
    public void SetInitialState(Type state) => runner.Initial = runner.States[state];

    public bool IsCurrentState(Type state) => runner.Current?.GetType() == state;

    public bool ContainsState(Type state) => runner.States.ContainsKey(state);

    public void RemoveState(Type state) => runner.States.Remove(state);

    public void RemoveAllStates() => runner.States.Clear();

    private InvalidOperationException Misuse(string message, Exception? cause = null) =>
        new($"\n{name}{message}{cause?.Message}", cause);
}
