/*
 * The hooks through which a machine sets up, enters, runs and leaves a state.
 */
namespace Plindar.Game;

public interface StateInterface
{
    bool isActive { get; }

    void Initialize();

    void Enter();

    void Execute();

    void Exit();

    T GetMachine<T>()
        where T : class, MachineInterface;
}
