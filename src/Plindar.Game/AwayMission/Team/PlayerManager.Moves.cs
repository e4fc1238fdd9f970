namespace Plindar.Game;

// An officer's step from the move buttons or a hazard's push, and the probes that block a direction.
public sealed partial class PlayerManager
{
    /// <summary>A second direction that the probes read; moves do not.</summary>
    public int _inputDirection;

    public bool bCheckColNE;
    public bool bCheckColNW;
    public bool bCheckColSE;
    public bool bCheckColSW;

    /// <summary>
    /// One tile in <see cref="inputDirection"/>, when the tile is free and the points allow. Only the officer whose
    /// turn it is walks, and none that is down; a hazard's free push also moves an officer outside its turn.
    /// </summary>
    public void MovePlayer(PlayerStateMachine officer)
    {
        if (officer.IsCurrentState<PlayerStateMove>())
            return;
        var from = officer.playerCurrentTile;
        if (GetTileToMove(from.OrNull()?.TryGet<PathNode>(), (Const.DIRECTIONS)inputDirection) is not { } to)
            return;
        setPlayerPath(officer, from, to);
        if (officer.playerPathFinder.OrNull()?.solvedPath is not { } path)
            return;
        var move = OfficerMove.Decide(
            hasHealth: officer._healthPoints > 0,
            hasTurn: officer.bIsActive,
            isPush: !officer.isDeductingStep,
            pointsLeft: PointsLeft(officer),
            pathLength: path.Count
        );
        if (move == OfficerMove.Kind.None)
            return;
        officer.letMovenonSelectedPlayer = move == OfficerMove.Kind.Push;
        officer.ChangeState<PlayerStateMove>();
    }

    /// <summary>The neighbour's tile when it can be walked on, a live hazard's too.</summary>
    public Node? GetTileToMove(PathNode? node, Const.DIRECTIONS direction) =>
        Board?.getAdjacentNode(node, direction)?.Node is { Tag: Const.WALKABLE or Const.FLOOR_HAZARD } tile
            ? tile
            : null;

    public void setPlayerPath(PlayerStateMachine officer, Node? start, Node? destination)
    {
        if (officer.playerPathFinder.OrNull() is not { } finder)
            return;
        finder.gridCreated = false;
        finder.CreateNodesList();
        finder.SetStartTarget(start);
        finder.SetEndTarget(destination, false);
    }

    /// <summary>Uses up the officer's points, so that the next check passes the turn.</summary>
    public void EndPlayerTurn()
    {
        if (CurrentOfficer is not { bIsActive: true } officer)
            return;
        if (AMStateMachine.Instance is { } mission && !mission.IsCurrentState<AMStateIdle>())
            mission.ChangeState<AMStateIdle>();
        officer.SetPlayerStepCount(officer._playerMaxStepsCount);
        officer.UpdateActionPointsBar();
        AwayMissionPlayerInfoHud.Instance?.UpdatePlayerInfo(officer);
    }

    public void SetNE(bool blocked) => bCheckColNE = blocked;

    public void SetNW(bool blocked) => bCheckColNW = blocked;

    public void SetSE(bool blocked) => bCheckColSE = blocked;

    public void SetSW(bool blocked) => bCheckColSW = blocked;

    public bool IsNorthEast() => bCheckColNE;

    public bool IsNorthWest() => bCheckColNW;

    public bool IsSouthEast() => bCheckColSE;

    public bool IsSouthWest() => bCheckColSW;

    public void SetAllDirection(bool blocked) => bCheckColNE = bCheckColNW = bCheckColSE = bCheckColSW = blocked;

    public void SetinputDirection(int direction) => _inputDirection = direction;

    public int GetInputDirection() => _inputDirection;
}
