namespace Plindar.Game;

/// <summary>The combat view closes and the screen clears.</summary>
public sealed class PlayerStateAttackFadeOut : State
{
    [Pending("AwayMission")]
    public override void Enter() { }

    [Pending("AwayMission")]
    public override void Execute() { }

    [Pending("AwayMission")]
    public override void Exit() { }
}
