namespace Plindar.Game;

// The states of an alien device.

/// <summary>Places the device's working ring, its sight area and its bulb.</summary>
public sealed class AlienDeviceStateInit : State
{
    [Pending("AwayMission")]
    public override void Enter() { }

    [Pending("AwayMission")]
    public override void Execute() { }
}

public sealed class AlienDeviceStateIdle : State
{
    public override void Execute() { }
}

/// <summary>The officer works on the device for 4 s.</summary>
public sealed class AlienDeviceStateInteracting : State
{
    public AlienDeviceStateMachine? instance;
    public Timer? timer;

    [Pending("AwayMission")]
    public override void Enter() { }

    [Pending("AwayMission")]
    public override void Execute() { }

    [Pending("AwayMission")]
    public override void Exit() { }
}

/// <summary>The outcome, shown for its few seconds before the officer is free again. Its moments are <see cref="TimerCue"/>s.</summary>
public sealed class AlienDeviceStateInteractComplete : State
{
    public const int MAX_TIME_SCIENCE_SUCCESS = 4;
    public const int MAX_TIME_SCIENCE_FAILUER = 1;
    public const int MAX_TIME_ENGINEERING_SUCCESS = 5;

    public bool checkOnce;

    /// <summary>1 on success, 0 on failure.</summary>
    public int success;

    public Timer? timer;
    public AlienDeviceStateMachine? instance;

    [Pending("AwayMission")]
    public override void Enter() { }

    [Pending("AwayMission")]
    public override void Execute() { }

    [Pending("AwayMission")]
    public override void Exit() { }
}
