namespace Plindar.Game;

public sealed class DWStateMachineIdle : State
{
    public DWStateMachine? _instance;

    [Pending("Fleet")]
    public override void Enter() { }

    [Pending("Fleet")]
    public override void Execute() { }
}

public sealed class DWStateMachineMove : State
{
    public DWStateMachine? _instance;

    [Pending("Fleet")]
    public override void Enter() { }

    [Pending("Fleet")]
    public override void Execute() { }

    [Pending("Fleet")]
    public override void Exit() { }
}

/// <summary>Holds the turn until the explosion's particles report that they have stopped.</summary>
public sealed class DWStateMachineBlast : State
{
    public DWStateMachine? _instance;

    [Pending("Fleet")]
    public override void Enter() { }

    [Pending("Fleet")]
    public override void Execute() { }
}

public sealed class DWStateMachineAttack : State
{
    public DWStateMachine? _instance;

    [Pending("Fleet")]
    public override void Enter() { }

    [Pending("Fleet")]
    public override void Execute() { }
}
