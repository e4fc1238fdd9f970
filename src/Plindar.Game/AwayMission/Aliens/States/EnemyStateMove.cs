namespace Plindar.Game;

/// <summary>Walks the alien towards its aim, one step an action point, stopping under fog.</summary>
public sealed partial class EnemyStateMove : State
{
    public EnemyStateMachine? _instance;
    public AMManager? ammInstance;

    /// <summary>World units a second.</summary>
    public float speed = 0.5f;

    [Pending("AwayMission")]
    public override void Enter() { }

    [Pending("AwayMission")]
    public override void Execute() { }

    [Pending("AwayMission")]
    public override void Exit() { }
}
