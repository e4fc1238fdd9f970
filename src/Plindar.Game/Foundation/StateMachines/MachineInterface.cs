namespace Plindar.Game;

/// <summary>The owner of one instance of each of its state classes, which are matched by their exact class.</summary>
public interface MachineInterface
{
    string name { get; set; }

    void SetInitialState(Type state);

    void ChangeState(Type state);

    bool IsCurrentState(Type state);

    void AddState(Type state);

    void RemoveState(Type state);

    bool ContainsState(Type state);

    void RemoveAllStates();
}

/// <summary>The operations of any machine with the state class as a type argument.</summary>
public static class MachineOperations
{
    public static void SetInitialState<T>(this MachineInterface machine)
        where T : State => machine.SetInitialState(typeof(T));

    public static void ChangeState<T>(this MachineInterface machine)
        where T : State => machine.ChangeState(typeof(T));

    public static bool IsCurrentState<T>(this MachineInterface machine)
        where T : State => machine.IsCurrentState(typeof(T));

    public static void AddState<T>(this MachineInterface machine)
        where T : State, new() => machine.AddState(typeof(T));

    public static void RemoveState<T>(this MachineInterface machine)
        where T : State => machine.RemoveState(typeof(T));

    public static bool ContainsState<T>(this MachineInterface machine)
        where T : State => machine.ContainsState(typeof(T));
}
