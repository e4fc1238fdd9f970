namespace Plindar.Game;

// Registered with the mission's states, but play never enters them.

public sealed class AMStateObjectiveSuccess : State
{
    public override void Execute() { }
}

public sealed class AMStateObjectiveFailed : State
{
    public override void Execute() { }
}
