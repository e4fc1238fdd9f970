namespace Plindar.Game;

// The states of a cloaked stranger.

public sealed class CloakedStateInit : State
{
    [Pending("AwayMission")]
    public override void Enter() { }

    [Pending("AwayMission")]
    public override void Execute() { }
}

public sealed class CloakedStateIdle : State
{
    [Pending("AwayMission")]
    public override void Execute() { }
}

public sealed class CloakedStateActive : State
{
    [Pending("AwayMission")]
    public override void Enter() { }

    [Pending("AwayMission")]
    public override void Execute() { }
}

public sealed class CloakedStateInteracting : State
{
    public Timer? timer;

    [Pending("AwayMission")]
    public override void Enter() { }

    [Pending("AwayMission")]
    public override void Execute() { }

    [Pending("AwayMission")]
    public override void Exit() { }
}

public sealed class CloakedStateInteractComplete : State
{
    public const int MAX_TIME_ENGINEERING = 1;

    public CloakedStateMachine? instance;

    /// <summary>1 on success.</summary>
    public int success;

    public Timer? timer;
    public PlayerStateMachine? psm;

    [Pending("AwayMission")]
    public override void Enter() { }

    [Pending("AwayMission")]
    public override void Execute() { }

    [Pending("AwayMission")]
    public override void Exit() { }
}
