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

    /// <summary>One tile in <see cref="inputDirection"/>, when the tile exists and the points allow.</summary>
    [Pending("AwayMission")]
    public void MovePlayer(PlayerStateMachine officer) { }

    [Pending("AwayMission")]
    public Node? GetTileToMove(PathNode? node, Const.DIRECTIONS direction) => null;

    [Pending("AwayMission")]
    public void setPlayerPath(PlayerStateMachine officer, Node? start, Node? destination) { }

    /// <summary>Uses up the officer's points, so that the next check passes the turn.</summary>
    [Pending("AwayMission")]
    public void EndPlayerTurn() { }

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
