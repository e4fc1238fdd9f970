using static Plindar.Game.FBShipStateMachine;

namespace Plindar.Game;

/// <summary>One attack: its volleys fly, the hit is resolved once, and 2 s later the ship is back in its turn.</summary>
public sealed partial class FBShipStateAttack : State
{
    /// <summary>Whole seconds between the hit and the ship's return to its turn.</summary>
    public const int PauseAfterHit = 2;

    /// <summary>How near a projectile must come to the target point to wait there.</summary>
    public const float Arrived = 0.01f;

    /// <summary>How much faster each later volley flies, so that it catches up.</summary>
    public const float VolleyCatchUp = 0.4f;

    private const string LiftedLayer = "Foreground";
    private const int LiftedOrder = 1005;
    private const string GroundLayer = "Layer 0";

    public FBShipStateMachine? _instance;
    public FBShipStateMachine? enemy;
    public Vector3 enemyPos;

    /// <summary>One entry a volley; empty once destroyed.</summary>
    public Node?[] bullet = [];

    public FBGameplayHandler? fbgh_instance;
    public bool isFiringTorpedoes;

    /// <summary>The pause after the hit.</summary>
    public Timer? timeToCompleteInfoTextAnim;

    public override void Enter()
    {
        var ship = _instance = GetMachine<FBShipStateMachine>();
        var handler = fbgh_instance = FBGameplayHandler.Instance;
        var ships = FBShipManager.Instance;
        BattleShots.Provide(handler);
        var target = AimedAt(ships);
        if (target is null)
        {
            // The ship aimed at has gone since the attack was asked for: nothing is fired and nothing is paid.
            ship.ChangeState<FBShipStateActive>();
            return;
        }
        handler.currentBeam =
            handler.beamLineRendererPrefab.Length > 0 ? ship.index % handler.beamLineRendererPrefab.Length : 0;
        Lift(ship, true);
        if ((!ship.isInvisible || ship._type == PlayerType.PLAYER) && ship._currentTile.OrNull() is { } tile)
            if (tile.TryGet<PathNode>() is { } node)
                ship.showRange(node, ship._longRange, ship._shortRange, true);
        ship._playerStepsCount += ATTACK_ACTION_POINTS;
        ship.UpdateActionPointsBar();
        ships.bAttackAnimRunning = true;
        handler._bulletHit = false;

        enemy = target;
        enemyPos = target.Node.Position;
        var own = ship.Node.Position;
        ship._startTime = Clock.Time;
        var way = enemyPos - own;
        way.Z = 0;
        ship.distance = Vector3.Distance(own, enemyPos);
        ship._destinationPos = own + (way == Vector3.Zero ? Vector3.Zero : Vector3.Normalize(way)) * ship.distance;
        ship._journeyLength = Vector3.Distance(own, ship._destinationPos);
        CreateBullet(own, ship._destinationPos);
        if (ship._type == PlayerType.PLAYER)
            FBMapManager.Instance.enableSkipButton(false);
    }

    public override void Execute()
    {
        if (_instance is not { } ship || fbgh_instance is not { } handler)
            return;
        for (var i = 0; i < bullet.Length; i++)
        {
            if (bullet[i].OrNull() is not { } shot)
                continue;
            if (handler._bulletHit)
            {
                ResolveHit(ship, handler);
                break;
            }
            Fly(ship, handler, shot, i);
        }
        if (timeToCompleteInfoTextAnim is { isTimerCompleted: true })
        {
            Drop(ref timeToCompleteInfoTextAnim);
            ship.ChangeState<FBShipStateActive>();
        }
    }

    public override void Exit()
    {
        if (_instance is not { } ship)
            return;
        Lift(ship, false);
        CheckIfBulletRemaining();
        if (fbgh_instance.OrNull()?.beam is not null)
            DestroyBullet();
        Drop(ref timeToCompleteInfoTextAnim);
        FBShipManager.Instance.bAttackAnimRunning = false;
        if (ship._type == PlayerType.PLAYER)
            FBMapManager.Instance.enableSkipButton(true);
    }

    public bool IsShortRangeEnemy() => IsAmong(_instance?.inSR_Enemies);

    public bool IsLongRangeEnemy() => IsAmong(_instance?.inLR_Enemies);

    /// <summary>The ship on the line of fire, or the one aimed at when the former is cloaked.</summary>
    private static FBShipStateMachine? AimedAt(FBShipManager ships)
    {
        var hit = ships.attackedEnemyGO.OrNull()?.TryGet<FBShipStateMachine>();
        var aimed = ships.selectedEnemyToAttack.OrNull()?.TryGet<FBShipStateMachine>();
        return hit is { isInvisible: true } && aimed is not null ? aimed : hit ?? aimed;
    }

    private bool IsAmong(List<Node>? ships) =>
        enemy is { } target
        && ships is not null
        && ships.Exists(ship => ship.TryGet<FBShipStateMachine>()?._code == target._code);

    private void Fly(FBShipStateMachine ship, FBGameplayHandler handler, Node shot, int volley)
    {
        var goal = ship._destinationPos;
        if (Vector3.Distance(shot.Position, goal) <= Arrived)
            return;
        if (handler.line.OrNull() is { } line)
        {
            line.TextureScale = handler.textureLengthScale;
            line.TextureOffset -= Clock.Delta * handler.textureScrollSpeed;
        }
        var share =
            ship._journeyLength > 0
                ? (volley * VolleyCatchUp + ship._speed) * 0.5f * (Clock.Time - ship._startTime) / ship._journeyLength
                : 1;
        shot.Position = Vector3.Lerp(shot.Position, goal, Math.Clamp(share, 0, 1));
        shot.TryGet<FBBullet>()?.LookAtTarget(goal);
    }

    /// <summary>Puts the ship's picture above the map while it fires, and back afterwards.</summary>
    private static void Lift(FBShipStateMachine ship, bool up)
    {
        if (ship._sprite.OrNull() is not { } sprite)
            return;
        if (sprite.Node.TryGet<AutoSort>() is { } sort)
            sort.Enabled = !up;
        sprite.SortingLayerName = up ? LiftedLayer : GroundLayer;
        if (up)
            sprite.SortingOrder = LiftedOrder;
    }
}
