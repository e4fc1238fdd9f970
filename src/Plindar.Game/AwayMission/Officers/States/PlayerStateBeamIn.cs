namespace Plindar.Game;

/// <summary>The officer beams in on its start tile, and the fog round it clears.</summary>
public sealed class PlayerStateBeamIn : State
{
    public Timer? timer;
    public List<Node>? Layer1Objs;
    public SpriteRenderer? officerHeadSpriteRenderer;

    [Pending("AwayMission")]
    public override void Enter() { }

    [Pending("AwayMission")]
    public override void Execute() { }

    [Pending("AwayMission")]
    public override void Exit() { }
}
