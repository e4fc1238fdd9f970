namespace Plindar.Game;

// A pick-up stays idle all its life: nothing changes its state, and neither state has work to do.

public sealed class CollectibleStateIdle : State
{
    public override void Execute() { }
}

public sealed class CollectibleStateMove : State
{
    public override void Execute() { }
}
