using static Plindar.Game.FBShipStateMachine;

namespace Plindar.Game;

/// <summary>Walks the ship one tile, along a bot's path, or onto its target in a ram.</summary>
public sealed class FBShipStateMove : State
{
    public const string RamExplosionChild = "Explosion New";

    /// <summary>How near a point the ship must come to have reached it.</summary>
    public const float ArrivalDistance = 0.02f;

    /// <summary>Seconds from a ram's strike to the rammer's end.</summary>
    public const float RamSeconds = 1;

    public FBShipStateMachine? _instance;

    /// <summary>The tile the ship leaves; none once the walk ends.</summary>
    public Node? source;

    /// <summary>World units a second.</summary>
    public float speed = 2;

    /// <summary>Seconds since a ram reached its target; a ship rams once.</summary>
    public float waitTimerForBlast;

    private bool hasStruck;

    /// <summary>A walking ship with the nanite swarm leaves it on the tile it sets off from.</summary>
    public override void Enter()
    {
        var ship = _instance = GetMachine<FBShipStateMachine>();
        Play(SoundManager.SOUND_ID.PVP_SHIP_MOVEMENT);
        ship.showRange(null, -1, -1, false);
        var path = ship.Path;
        if (ship._type is PlayerType.PLAYER or PlayerType.OPPONENT && path.Count > 0)
            source = path[0].Node;
        if (StepFacing((Const.DIRECTIONS)ship._inputDirection) is { } facing)
        {
            ship.direction = (int)facing;
            ship.ShowFacing();
        }
        if (
            source is not null
            && ship.shouldEmitNaniteSwarm
            && ship._officerAbilityList.Contains(OfficerAbility.ABILITY_202)
            && NaniteStrength() is { } strength
        )
            ship.CreateNaniteSwarm(source, strength);
    }

    public override void Execute()
    {
        if (_instance is not { } ship)
            return;
        if (ship._type == PlayerType.BOTS)
            StepAlong(ship);
        else if (ship.Path.Count > 0)
            Walk(ship);
        else if (ship._officerAbilityList.Contains(OfficerAbility.ABILITY_201))
            Ram(ship);
    }

    public override void Exit() => base.Exit();

    /// <summary>A bot goes one tile of its path, and its decision takes over again.</summary>
    private void StepAlong(FBShipStateMachine ship)
    {
        var path = ship.Path;
        if (path.Count <= 1)
        {
            source = null;
            ship._actionType = PlayerActionType.ATTACK;
            ship.ChangeState<FBShipStateActive>();
            return;
        }
        var target = path[1].Position + Const.FB_SHIP_OFFSET;
        Face(ship, target);
        if (!Approach(ship, target))
            return;
        ship._currentTile = path[1].Node;
        if (ship.IsCurrentTileEffectedByNaniteSwarm())
            ship.TakeDamageFromNaniteSwarm();
        CompleteStep(ship);
        ship.ClearPath();
        source = null;
        ship.ChangeState<FBShipStateActive>();
    }

    /// <summary>The player's or the opponent's ship walks its whole path, paying for each tile as it sets off.</summary>
    private void Walk(FBShipStateMachine ship)
    {
        var path = ship.Path;
        var target = path[0].Position + Const.FB_SHIP_OFFSET;
        Face(ship, target);
        if (!Approach(ship, target))
            return;
        ship._currentTile = path[0].Node;
        CompleteStep(ship);
        if (path.Count > 0)
            return;
        ship.ClearPath();
        source = null;
        if (!ship.HasActionPoints())
            return;
        if (!TutorialProgress.IsPvPCompleted())
            World.Cached<TutorialManager>()?.FireEvent("SHIPMOVEFINISHED");
        ship.ChangeState<FBShipStateActive>();
    }

    /// <summary>The rammer flies onto the tapped ship, strikes it once on arrival and ends a second later.</summary>
    private void Ram(FBShipStateMachine ship)
    {
        if (FBShipManager.Instance.selectedEnemyToAttack.OrNull()?.TryGet<FBShipStateMachine>() is not { } target)
            return;
        var place =
            (target._currentTile.OrNull()?.Position ?? target.Node.Position - Const.FB_SHIP_OFFSET)
            + Const.FB_SHIP_OFFSET;
        if (!hasStruck && !Approach(ship, place))
            return;
        if (ship.Node.Find(RamExplosionChild)?.TryGet<Particles>() is { IsPlaying: false } blast)
            blast.Play();
        if (!hasStruck)
        {
            hasStruck = true;
            Strike(ship, target);
        }
        waitTimerForBlast += Clock.Delta;
        if (waitTimerForBlast <= RamSeconds)
            return;
        ship._officerAbilityList.Remove(OfficerAbility.ABILITY_201);
        if (!ship.IsCurrentState<FBShipStateDie>())
            ship.ChangeState<FBShipStateDie>();
    }

    /// <summary>The ram's hit, by the ramming officer's own data: the same on both devices.</summary>
    private static void Strike(FBShipStateMachine ship, FBShipStateMachine target)
    {
        var data = ship._officersAssignedDict.GetValueOrDefault("o201")?.officerAbility ?? new FBOfficerAbilityData();
        var (onShield, amount) = Ramming.Strike(
            target._shieldPoints,
            target._maxShieldPoints,
            target._maxHealthPoints,
            data
        );
        if (onShield)
            target.reduceShield(amount);
        else
            target.reduceHealth(amount);
    }

    /// <summary>The reached tile shows its own picture; setting off from it costs a point.</summary>
    private static void CompleteStep(FBShipStateMachine ship)
    {
        var path = ship.Path;
        if (path.Count == 0)
            return;
        if (
            World.Cached<FBMapManager>()?.getCurrentTileSprite(path[0].Node) is { } ground
            && path[0].Node.TryGet<SpriteRenderer>() is { } picture
        )
            picture.Sprite = ground;
        if (path.Count > 1)
            ship.UpdatePlayerStepCount(FBShipManager.Instance.COST_FOR_MOVE);
        path.RemoveAt(0);
    }

    private bool Approach(FBShipStateMachine ship, Vector3 target)
    {
        var position = ship.Node.Position;
        var step = speed * Clock.Delta;
        var left = Vector3.Distance(position, target);
        ship.Node.Position = left <= step ? target : position + (target - position) / left * step;
        return Vector3.Distance(ship.Node.Position, target) < ArrivalDistance;
    }

    /// <summary>Faces the way to the point, when it lies off both axes.</summary>
    private static void Face(FBShipStateMachine ship, Vector3 target)
    {
        var (dx, dy) = (target.X - ship.Node.Position.X, target.Y - ship.Node.Position.Y);
        if (dx == 0 || dy == 0)
            return;
        var facing = (dx < 0, dy < 0) switch
        {
            (true, true) => Const.DIRECTIONS.SOUTH,
            (false, false) => Const.DIRECTIONS.NORTH,
            (true, false) => Const.DIRECTIONS.WEST,
            (false, true) => Const.DIRECTIONS.EAST,
        };
        if (ship.direction == (int)facing)
            return;
        ship.direction = (int)facing;
        ship.ShowFacing();
    }

    /// <summary>The facing that a step's button gives as the walk begins.</summary>
    private static Const.DIRECTIONS? StepFacing(Const.DIRECTIONS pressed) =>
        pressed switch
        {
            Const.DIRECTIONS.NORTH => Const.DIRECTIONS.SOUTH,
            Const.DIRECTIONS.SOUTH => Const.DIRECTIONS.NORTH,
            Const.DIRECTIONS.WEST => Const.DIRECTIONS.WEST,
            Const.DIRECTIONS.EAST => Const.DIRECTIONS.EAST,
            _ => null,
        };

    /// <summary>The shield points that a tile of the swarm takes from a bot: the record's own, without bonus.</summary>
    private static int? NaniteStrength()
    {
        if (!GameInfo.GetofficerAbilityDataDict().TryGetValue("o202", out var record))
            return null;
        try
        {
            var handler = FBShipAbilityHandler.Instance;
            var data = handler is null
                ? AbilityText.ReadOfficer(record.abilityCode, 0)
                : handler.GetOfficerAbilityData(record.abilityCode, 0);
            return data._shieldPercentage;
        }
        catch (FormatException error)
        {
            Diagnostics.Report($"The officer ability o202 does not read: {error.Message}");
            return null;
        }
    }
}
