namespace Plindar.Game;

/// <summary>The screen darkens and the combat view opens.</summary>
public sealed class PlayerStateAttackFadeIn : State
{
    [Pending("AwayMission")]
    public override void Enter() { }

    [Pending("AwayMission")]
    public override void Execute() { }

    [Pending("AwayMission")]
    public override void Exit() { }
}
