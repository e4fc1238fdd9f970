namespace Plindar.Game;

// The states of an alien transponder.

public sealed class AlienTransponderStateInit : State
{
    public AlienTransponderStateMachine? instance;

    [Pending("AwayMission")]
    public override void Enter() { }

    [Pending("AwayMission")]
    public override void Execute() { }
}

public sealed class AlienTransponderStateIdle : State
{
    public AlienTransponderStateMachine? instance;

    [Pending("AwayMission")]
    public override void Execute() { }
}

/// <summary>The officer works on the transponder for 2 s.</summary>
public sealed class AlienTransponderStateInteracting : State
{
    public AlienTransponderStateMachine? instance;

    [Pending("AwayMission")]
    public override void Enter() { }

    [Pending("AwayMission")]
    public override void Execute() { }

    [Pending("AwayMission")]
    public override void Exit() { }
}

/// <summary>The outcome, 7 s, then the partner shown before the officer is free again. Its moments are <see cref="TimerCue"/>s.</summary>
public sealed class AlienTransponderStateInteractComplete : State
{
    public const int MAX_TIME = 7;

    /// <summary>1 on success, 0 on failure.</summary>
    public int result;

    public bool checkOnce;
    public AlienTransponderStateMachine? instance;

    /// <summary>The transponder turned on together with this one, if any.</summary>
    public Node? revealedTransponder;

    public PlayerStateMachine? currentPSM;

    /// <summary>The wait before the officer gets the hand back.</summary>
    public Timer? timeToChangeState;

    [Pending("AwayMission")]
    public override void Enter() { }

    [Pending("AwayMission")]
    public override void Execute() { }

    [Pending("AwayMission")]
    public override void Exit() { }
}
