using static Plindar.Game.FBShipStateMachine;

namespace Plindar.Game;

// A bot's decision, run at the start of its turn and after each step and attack.
public sealed partial class FBShipStateActive
{
    /// <summary>A bot with no target to approach gives up its turn after 3 or 4 whole seconds.</summary>
    public const int MinWaitSeconds = 3,
        MaxWaitSeconds = 4;

    private static readonly Const.DIRECTIONS[] NeighbourOrder =
    [
        Const.DIRECTIONS.NORTH,
        Const.DIRECTIONS.SOUTH,
        Const.DIRECTIONS.EAST,
        Const.DIRECTIONS.WEST,
    ];

    public void OnStateEnterForBots()
    {
        if (_instance is not { } ship)
            return;
        if (ship._playerStepsCount >= ship._playerMaxStepsCount)
        {
            if (ship._playerStepsCount == ship._playerMaxStepsCount && ship._actionType == PlayerActionType.MOVE)
                ship._actionType = PlayerActionType.MOVEPENDING;
            return;
        }
        if (ship.inLR_Enemies.Count > 0 || ship.inSR_Enemies.Count > 0)
        {
            var inRange = ship.inLR_Enemies.Count > 0 ? ship.inLR_Enemies : ship.inSR_Enemies;
            var candidate = BotDecision.Candidate(inRange, IsInPlay);
            if (candidate is not null && CanAttack(candidate) && ship.getTargetToAttack(candidate) is { } hit)
            {
                ship._actionType = PlayerActionType.ATTACK;
                FBShipManager.Instance.selectedEnemyToAttack = candidate;
                FBShipManager.Instance.attackedEnemyGO = hit;
                ship.ChangeState<FBShipStateAttack>();
                return;
            }
            ship._actionType = PlayerActionType.MOVE;
        }
        if (ship._actionType is PlayerActionType.MOVE or PlayerActionType.MOVEPENDING)
        {
            var targets = FBGameplayHandler.Instance._targetForBotsList;
            if (targets.Count > 0 && !targets[0].isInvisible)
                SetPathAndMakeBotShipMove(0);
            else if (targets.Count > 1)
                SetPathAndMakeBotShipMove(1);
            else
                ship.CallLater(ship.CheatUpdateActionType, Chance.Range(MinWaitSeconds, MaxWaitSeconds + 1));
        }
        else if (ship._actionType == PlayerActionType.ATTACK)
            GiveUpPoints(ship);
    }

    /// <summary>Plans and starts the walk towards the player's ship at that place of the bots' target list.</summary>
    /// <remarks>A ship with fewer than two free neighbours goes to the end of the list, and the next one is taken.</remarks>
    public void SetPathAndMakeBotShipMove(int targetIndex)
    {
        if (_instance is not { } ship)
            return;
        var targets = FBGameplayHandler.Instance._targetForBotsList;
        if (targetIndex >= targets.Count)
        {
            GiveUpPoints(ship);
            return;
        }
        var target = targets[targetIndex];
        target._targetEmptyNeighbourCount = target._currentTile.OrNull()?.TryGet<PathNode>()?.connections.Count ?? 0;
        if (target._targetEmptyNeighbourCount < 2)
        {
            targets.Add(target);
            targets.RemoveAt(targetIndex);
            target = targets[targetIndex];
        }
        if (FindRelevantTileToMove(target, false) is { } destination && ship._currentTile.OrNull() is { } start)
            ship.setPlayerPath(start, destination);
        else
            ship._playerPathFinder?.solvedPath?.Clear();
        if (ship._playerPathFinder?.solvedPath is { Count: > 1 })
            ship.CallLater(ship.WaitAndDoAction, Chance.Range(BotDecision.MinStepDelay, BotDecision.MaxStepDelay));
        else
            GiveUpPoints(ship);
    }

    /// <summary>The first free tile next to the target, looking north, south, east and west.</summary>
    public Node? FindRelevantTileToMove(FBShipStateMachine target, bool isLeader)
    {
        if (target._currentTile.OrNull() is not { } tile)
            return null;
        foreach (var direction in NeighbourOrder)
            if (getWalkableNeigbhour(tile, (int)direction, isLeader, false, false) is { } free)
                return free;
        return null;
    }

    public Node? getWalkableNeigbhour(Node tile, int direction, bool isLeader, bool isBoundary, bool isDiagonal)
    {
        if (isBoundary || tile.TryGet<PathNode>() is not { } node)
            return null;
        var map = FBMapManager.Instance;
        var next = isDiagonal ? map.getAdjacentNodeDiagonal(node, direction) : map.getAdjacentNode(node, direction);
        return next.OrNull()?.Node is { Tag: Const.WALKABLE } free ? free : null;
    }

    private static bool IsInPlay(Node ship) =>
        ship.IsAlive() && ship.ActiveInScene && ship.TryGet<FBShipStateMachine>() is { _isDead: false };

    /// <summary>Marks every point used, so that the turn ends.</summary>
    private static void GiveUpPoints(FBShipStateMachine ship)
    {
        ship._playerStepsCount += ship._playerMaxStepsCount;
        ship.UpdateActionPointsBar();
    }
}
