namespace Plindar.Game;

/// <summary>The officer fires in the combat view.</summary>
public sealed class PlayerStateAttack : State
{
    [Pending("AwayMission")]
    public override void Enter() { }

    [Pending("AwayMission")]
    public override void Execute() { }

    [Pending("AwayMission")]
    public override void Exit() { }
}
