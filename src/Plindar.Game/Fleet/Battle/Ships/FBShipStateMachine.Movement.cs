namespace Plindar.Game;

// Steps, a bot's walk and the nanite tiles that a ship leaves behind.
public sealed partial class FBShipStateMachine
{
    /// <summary>The path that the ship walks, start first; empty when there is nothing to walk.</summary>
    public List<PathNode> Path => _playerPathFinder?.solvedPath ?? [];

    /// <summary>
    /// One step in <see cref="_inputDirection"/>, when the ship may take it. A step onto a tile that is not free, or
    /// one that the points do not cover, is refused and leaves no path behind.
    /// </summary>
    public void MovePlayer()
    {
        if (!IsCurrentState<FBShipStateActive>() || nextState is FBShipStateMove)
            return;
        if (_type == PlayerType.BOTS)
        {
            ShowGround();
            ChangeState<FBShipStateMove>();
            return;
        }
        if (!HasActionPoints() || _shipAbilityList.Contains(ShipAbility.ABILITY_197))
            return;
        var destination = GetTileToMove(CurrentNode, _inputDirection);
        ShowGround();
        if (destination is null || !_currentTile.IsAlive())
            return;
        if (destination.Tag != Const.WALKABLE)
        {
            ClearPath();
            return;
        }
        setPlayerPath(_currentTile, destination);
        var path = Path;
        var arrives = path.Count > 0 && path[^1].Node == destination;
        if (!arrives || _playerMaxStepsCount - _playerStepsCount < path.Count - 1)
        {
            ClearPath();
            return;
        }
        ChangeState<FBShipStateMove>();
    }

    /// <summary>Solves the path at once; without a way through it holds the nodes that the search visited.</summary>
    public void setPlayerPath(Node start, Node destination)
    {
        if (_playerPathFinder is not { } finder)
            return;
        finder.gridCreated = false;
        finder.CreateNodesList();
        finder.SetStartTarget(start);
        finder.SetEndTarget(destination, true);
    }

    /// <summary>A bot's next step, called later by name; only the ship whose turn it still is takes it.</summary>
    public void WaitAndDoAction()
    {
        if (!_isActiveShip || _isDead || !IsCurrentState<FBShipStateActive>() || Turns is not { } turns)
            return;
        if (Path is not [var first, ..] || CurrentNode is not { } here)
            return;
        switch ((Const.DIRECTIONS)getDirection(first._row, first._col, here._row, here._col))
        {
            case Const.DIRECTIONS.NORTH:
                turns.NorthWest();
                break;
            case Const.DIRECTIONS.EAST:
                turns.NorthEast();
                break;
            case Const.DIRECTIONS.SOUTH:
                turns.SouthEast();
                break;
            default:
                turns.SouthWest();
                break;
        }
    }

    /// <summary>A tile keeps the damage of its first swarm.</summary>
    public void CreateNaniteSwarm(Node tile, int damage)
    {
        if (Turns is not { } turns || tile.TryGet<FBTile>() is not { } swarmed)
            return;
        turns.naniteSwarmEffectedTiles ??= [];
        if (turns.naniteSwarmEffectedTiles.Contains(swarmed))
            return;
        turns.naniteSwarmEffectedTiles.Add(swarmed);
        swarmed.ChangeTileState(FBTile.FBTileState.NaniteSwarm);
        swarmed.shieldDamage = damage;
    }

    /// <summary>Every nanite tile of the map goes, whichever ship made it.</summary>
    public void ClearNaniteSwarm()
    {
        if (Turns?.naniteSwarmEffectedTiles is not { } tiles)
            return;
        foreach (var tile in tiles)
            if (tile.IsAlive())
                tile.ChangeTileState(FBTile.FBTileState.Normal);
        tiles.Clear();
    }

    public bool IsCurrentTileEffectedByNaniteSwarm() =>
        Turns?.naniteSwarmEffectedTiles is { } tiles
        && _currentTile.OrNull()?.TryGet<FBTile>() is { } tile
        && tiles.Contains(tile);

    /// <summary>Only the shield is struck, also when it is down.</summary>
    public void TakeDamageFromNaniteSwarm()
    {
        if (_currentTile.OrNull()?.TryGet<FBTile>() is { } tile)
            reduceShield(tile.shieldDamage);
    }

    public void ClearPath() => _playerPathFinder?.solvedPath?.Clear();

    /// <summary>The tile under the ship shows its own picture again.</summary>
    private void ShowGround() => _currentTile.OrNull()?.TryGet<SpriteRenderer>()?.Enabled = true;
}
