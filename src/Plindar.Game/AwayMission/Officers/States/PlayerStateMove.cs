namespace Plindar.Game;

/// <summary>Walks the path tile by tile, a point a tile.</summary>
public sealed class PlayerStateMove : State
{
    /// <summary>World units a second.</summary>
    public float speed = 2;

    public Node? prevTile;
    public Node? source;
    public Node? destinition;
    public Node? playerRigidBody;
    public Node? pathObj;

    [Pending("AwayMission")]
    public override void Enter() { }

    [Pending("AwayMission")]
    public override void Execute() { }

    [Pending("AwayMission")]
    public override void Exit() { }
}
