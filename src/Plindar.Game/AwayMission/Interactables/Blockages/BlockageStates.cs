namespace Plindar.Game;

// The states of a blockage.

public sealed class BlockageStateInit : State
{
    [Pending("AwayMission")]
    public override void Enter() { }

    [Pending("AwayMission")]
    public override void Execute() { }
}

public sealed class BlockageStateIdle : State
{
    [Pending("AwayMission")]
    public override void Execute() { }
}

public sealed class BlockageStateInteracting : State
{
    [Pending("AwayMission")]
    public override void Enter() { }

    [Pending("AwayMission")]
    public override void Execute() { }

    [Pending("AwayMission")]
    public override void Exit() { }
}

/// <summary>The outcome: a throw and 5 s for combat, 3 s for engineering. Its moments are <see cref="TimerCue"/>s.</summary>
public sealed class BlockageStateInteractComplete : State
{
    public const int MAX_TIME_COMBAT = 5;
    public const int MAX_TIME_ENGINEERING_SUCCESS = 3;
    public const int MAX_TIME_ENGINEERING_FAILURE = 3;

    public Timer? timer;

    /// <summary>1 on success.</summary>
    public int resultSuccess;

    /// <summary>The outcome's first second has been played.</summary>
    public bool characterFlag;

    public BlockageStateMachine? instance;

    [Pending("AwayMission")]
    public override void Enter() { }

    [Pending("AwayMission")]
    public override void Execute() { }

    [Pending("AwayMission")]
    public override void Exit() { }
}
