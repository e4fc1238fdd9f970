namespace Plindar.Game;

/// <summary>Waits for the player's move; passes the turn when the points are spent, and fidgets now and then.</summary>
public sealed class PlayerStateIdle : State
{
    public const int MAX_VALUE = 1000;

    /// <summary>Ticks left until the next fidget check.</summary>
    public int counter;

    /// <summary>The tick at which the fidget plays.</summary>
    public int randomNumber;

    /// <summary>The fog tiles round the officer.</summary>
    public List<Node>? Layer1Objs;

    [Pending("AwayMission")]
    public override void Enter() { }

    [Pending("AwayMission")]
    public override void Execute() { }

    [Pending("AwayMission")]
    public override void Exit() { }
}
