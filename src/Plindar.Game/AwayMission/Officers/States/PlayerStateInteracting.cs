namespace Plindar.Game;

/// <summary>The officer walks to the object and kneels or talks at it while the object's own states run.</summary>
public sealed class PlayerStateInteracting : State
{
    /// <summary>World units a second.</summary>
    public float speed = 0.7f;

    [Pending("AwayMission")]
    public override void Enter() { }

    [Pending("AwayMission")]
    public override void Execute() { }

    [Pending("AwayMission")]
    public override void Exit() { }

    /// <summary>Starts the work on the current object, by its category code.</summary>
    [Pending("AwayMission")]
    public void interactableAction(string categoryCode) { }
}
