namespace Plindar.Game;

// The states of a Zembrite outcrop.

public sealed class ZembriteOutcropStateInit : State
{
    [Pending("AwayMission")]
    public override void Enter() { }

    [Pending("AwayMission")]
    public override void Execute() { }
}

public sealed class ZembriteOutcropStateIdle : State
{
    [Pending("AwayMission")]
    public override void Execute() { }
}

public sealed class ZembriteOutcropStateInteracting : State
{
    [Pending("AwayMission")]
    public override void Enter() { }

    [Pending("AwayMission")]
    public override void Execute() { }

    [Pending("AwayMission")]
    public override void Exit() { }
}

/// <summary>The outcome, 3 s: Zembrite on success, a failed outcrop on failure. Its moments are <see cref="TimerCue"/>s.</summary>
public sealed class ZembriteOutcropStateInteractComplete : State
{
    public const int MAX_TIME_SCIENCE_SUCCESS = 4;
    public const int MAX_TIME_SCIENCE_FAILURE = 1;
    public const int MAX_TIME_ENGINEERING_SUCCESS = 3;
    public const int MAX_TIME_ENGINEERING_FAILURE = 1;

    public ZembriteOutcropStateMachine? instance;
    public ZembriteOutcropManager? manager;

    /// <summary>1 on success.</summary>
    public int success;

    public Timer? timer;
    public PlayerStateMachine? psm;
    public int successRewardZembriteOutcrop;

    /// <summary>The outcome's first second has been handled.</summary>
    public bool checkOnce;

    [Pending("AwayMission")]
    public override void Enter() { }

    [Pending("AwayMission")]
    public override void Execute() { }

    [Pending("AwayMission")]
    public override void Exit() { }
}
