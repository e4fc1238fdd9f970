namespace Plindar.Game;

/// <summary>The alien falls, is counted, and frees the officers that fought it.</summary>
public sealed class EnemyStateDie : State
{
    public EnemyStateMachine? _instance;
    public AMManager? _ammanager;

    [Pending("AwayMission")]
    public override void Enter() { }

    [Pending("AwayMission")]
    public override void Execute() { }

    [Pending("AwayMission")]
    public override void Exit() { }

    [Pending("AwayMission")]
    public void ResetPlayer(PlayerStateMachine psm) { }
}
