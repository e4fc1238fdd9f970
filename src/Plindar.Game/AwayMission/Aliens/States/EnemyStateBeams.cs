namespace Plindar.Game;

// Registered with an alien's states; nothing changes to them.

public sealed class EnemyStateBeamIn : State
{
    public EnemyStateMachine? _instance;

    public override void Execute() { }
}

public sealed class EnemyStateBeamOut : State
{
    public EnemyStateMachine? _instance;

    public override void Execute() { }
}
