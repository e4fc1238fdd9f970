using static Plindar.Game.EnemyStateMachine;

namespace Plindar.Game;

/// <summary>Walks the alien towards its aim, one step an action point, stopping under fog.</summary>
public sealed partial class EnemyStateMove : State
{
    /// <summary>Nearer than this, the alien has reached the tile.</summary>
    public const float Arrival = 0.05f;

    public EnemyStateMachine? _instance;
    public AMManager? ammInstance;

    /// <summary>World units a second.</summary>
    public float speed = 0.5f;

    private List<PathNode> path = [];

    public override void Enter()
    {
        _instance = GetMachine<EnemyStateMachine>();
        ammInstance = World.Cached<AMManager>();
        path = [];
        if (!_instance.bIsActive)
            return;
        EnemyManager.Instance.setEnemyPath(_instance, _instance.enemyCurrentTile, ChooseDestination(_instance));
        var solved = _instance.enemyPathFinder.OrNull()?.solvedPath;
        if (solved is { Count: > 1 })
            path = [.. solved.Skip(1)];
        else
            StandStill(_instance);
        _instance.anim.OrNull()?.Play(_instance.IsPlant ? PlantWalk : _instance.ANIM_WALK);
    }

    public override void Execute()
    {
        if (_instance is not { } alien)
            return;
        if (path.Count > 0 && alien.bIsActive)
            Walk(alien, path[0]);
        if (path.Count == 0)
            alien.ChangeState<EnemyStateIdle>();
    }

    public override void Exit() { }

    /// <summary>Where the alien would go: by its AI, toward or beside the officers and foes it knows of.</summary>
    private Node? ChooseDestination(EnemyStateMachine alien) =>
        alien._AIType switch
        {
            AIType.Basic => getPossibleMovement(alien.enemyCurrentTile, Const.DIRECTIONS.WEST),
            AIType.Medium => getPossibleMovement(
                alien.enemyCurrentTile,
                (Const.DIRECTIONS)(2 * Chance.Range(0, AlienSteps.Sides.Length))
            ),
            AIType.Hard => TowardOfficers(alien) ?? TowardFoes(alien) ?? BesideAttackers(alien),
            AIType.Afraid => BesideOfficers(alien) ?? BesideAttackers(alien),
            _ => null,
        };

    private Node? TowardOfficers(EnemyStateMachine alien)
    {
        foreach (var officer in alien.inRangePlayers)
            if (officer.OrNull() is { } seen && GetTileToMove(getDirection(seen.playerCurrentTile, null)) is { } tile)
                return tile;
        return null;
    }

    private Node? TowardFoes(EnemyStateMachine alien)
    {
        foreach (var foe in alien.inRangeAlliedEnemies)
            if (foe.OrNull() is { } seen && GetTileToMove(getDirection(seen.enemyCurrentTile, null)) is { } tile)
                return tile;
        return null;
    }

    /// <summary>A walkable tile next to an officer who has shot the alien, on the alien's side of the officer.</summary>
    private Node? BesideAttackers(EnemyStateMachine alien)
    {
        foreach (var officer in alien.attackedPlayers)
            if (
                officer.OrNull()?.playerCurrentTile is { } at
                && GetAdjacentNode(at.OrNull()?.TryGet<PathNode>(), getDirection(alien.enemyCurrentTile, at))
                    is { } open
            )
                return open.Node;
        return null;
    }

    /// <summary>A tile diagonally next to an officer in sight, walkable or not; the path finder decides.</summary>
    private Node? BesideOfficers(EnemyStateMachine alien)
    {
        foreach (var officer in alien.inRangePlayers)
            if (
                officer.OrNull()?.playerCurrentTile is { } at
                && GetAdjacentDiagonalNodeTile(
                    at.OrNull()?.TryGet<PathNode>(),
                    getDirection(alien.enemyCurrentTile, at)
                )
                    is { } near
            )
                return near.Node;
        return null;
    }

    /// <summary>No way: a Thravik loses a step, any other alien the rest of its turn.</summary>
    private static void StandStill(EnemyStateMachine alien)
    {
        alien.UpdateStepsCount(alien._enemyRaceType == RaceType.Thravik ? 1 : alien._maxStepCount);
        if (alien.Sprite is { } sprite)
            sprite.FlipX = false;
        alien.animDir = 1;
    }

    private void Walk(EnemyStateMachine alien, PathNode next)
    {
        if (!next.IsAlive())
        {
            path.Clear();
            return;
        }
        var body = alien.Node;
        var target = next.Node.Position + Const.AM_PLAYER_OFFSET;
        var isLeft = target.X < body.Position.X;
        if (alien.Sprite is { } sprite)
            sprite.FlipX = isLeft;
        alien.animDir = isLeft ? -1 : 1;
        var toGo = target - body.Position;
        var stride = speed * Clock.Delta;
        body.Position = toGo.Length() <= stride ? target : body.Position + Vector3.Normalize(toGo) * stride;
        if (Vector3.Distance(body.Position, target) < Arrival)
            Arrive(alien, next);
    }

    private void Arrive(EnemyStateMachine alien, PathNode reached)
    {
        var tile = reached.Node;
        alien.enemyCurrentTile = tile;
        if (
            ammInstance.OrNull()?.getCurrentTileSprite(tile) is { } ground
            && tile.TryGet<SpriteRenderer>() is { } drawn
        )
            drawn.Sprite = ground;
        alien.UpdateStepsCount(1);
        path.RemoveAt(0);

        var isUnderFog = ammInstance.OrNull() is { } board && !board.IsTileRevealed(tile);
        if (SeesOfficer(alien) || alien._enemyStepCount >= alien._maxStepCount || isUnderFog)
            path.Clear();
        if (isUnderFog)
            alien.UpdateStepsCount(alien._maxStepCount);
    }

    /// <summary>An officer in sight stops the walk, unless it is only one who has just been revived; a neutralised alien walks on.</summary>
    private static bool SeesOfficer(EnemyStateMachine alien)
    {
        var officers = alien.inRangePlayers;
        if (officers.Count == 0 || alien._subType == SubType.Nutralized)
            return false;
        return !(officers.Count == 1 && officers[0].OrNull()?.IsOfficerRevived() == true);
    }
}
