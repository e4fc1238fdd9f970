namespace Plindar.Game;

/// <summary>One attack: its volleys fly, the hit is resolved once, and 2 s later the ship is back in its turn.</summary>
public sealed partial class FBShipStateAttack : State
{
    public FBShipStateMachine? _instance;
    public FBShipStateMachine? enemy;
    public Vector3 enemyPos;

    /// <summary>One entry a volley; empty once destroyed.</summary>
    public Node?[] bullet = [];

    public FBGameplayHandler? fbgh_instance;
    public bool isFiringTorpedoes;

    /// <summary>The pause after the hit.</summary>
    public Timer? timeToCompleteInfoTextAnim;

    [Pending("Fleet")]
    public override void Enter() { }

    [Pending("Fleet")]
    public override void Execute() { }

    [Pending("Fleet")]
    public override void Exit() { }

    [Pending("Fleet")]
    public bool IsShortRangeEnemy() => false;

    [Pending("Fleet")]
    public bool IsLongRangeEnemy() => false;
}
