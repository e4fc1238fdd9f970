namespace Plindar.Game;

/// <summary>One state of a machine. The instance lives as long as the machine, so its fields outlast an exit.</summary>
public abstract class State : StateInterface
{
    /// <summary>The owner, which sets this when it registers the state.</summary>
    public MachineInterface machine { get; internal set; } = null!;

    public bool isActive => machine.IsCurrentState(GetType());

    public T GetMachine<T>()
        where T : class, MachineInterface
    {
        try
        {
            return (T)machine;
        }
        catch (InvalidCastException error)
        {
            var message = $"{machine.name}.GetMachine() cannot return the type you requested!{Hint(typeof(T))}";
            throw new InvalidOperationException(message + error.Message, error);
        }
    }

    public abstract void Execute();

    public virtual void Initialize() { }

    public virtual void Enter() { }

    public virtual void Exit() { }

    private static string Hint(Type requested) =>
        requested.IsAssignableTo(typeof(MachineState))
            ? "\tYour machine is derived from MachineBehaviour not MachineState!"
        : requested.IsAssignableTo(typeof(MachineBehaviour))
            ? "\tYour machine is derived from MachineState not MachineBehaviour!"
        : "\n";
}
