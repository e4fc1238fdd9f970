namespace Plindar.Game;

// The tiles that a step can reach, by the aliens' own steps on the grid (AlienSteps).
public sealed partial class EnemyStateMove
{
    /// <summary>The direction in which a unit on <paramref name="e"/>, or on the alien's tile, nears <paramref name="p"/>.</summary>
    [Pending("AwayMission")]
    public Const.DIRECTIONS getDirection(Node? p, Node? e) => Const.DIRECTIONS.CENTER;

    [Pending("AwayMission")]
    public PathNode? GetAdjacentNodeTile(PathNode? referenceNode, Const.DIRECTIONS direction) => null;

    /// <summary>The first walkable tile of the direction's five candidates.</summary>
    [Pending("AwayMission")]
    public PathNode? GetAdjacentNode(PathNode? referenceNode, Const.DIRECTIONS direction) => null;

    [Pending("AwayMission")]
    public PathNode? GetNodeForNorthDirection(int r, int c) => null;

    [Pending("AwayMission")]
    public PathNode? GetNodeForEastDirection(int r, int c) => null;

    [Pending("AwayMission")]
    public PathNode? GetNodeForSouthDirection(int r, int c) => null;

    [Pending("AwayMission")]
    public PathNode? GetNodeForWestDirection(int r, int c) => null;

    /// <summary>The node when it exists and is walkable.</summary>
    [Pending("AwayMission")]
    public PathNode? GetNode(int r, int c) => null;

    [Pending("AwayMission")]
    public PathNode? GetAdjacentDiagonalNodeTile(PathNode? referenceNode, Const.DIRECTIONS direction) => null;

    [Pending("AwayMission")]
    public Node? getPossibleMovement(Node? referenceTile, Const.DIRECTIONS direction) => null;

    [Pending("AwayMission")]
    public Node? GetDestinationObject(Const.DIRECTIONS direction, PathNode? refNode) => null;

    /// <summary>The tile to walk to; a Thravik sidesteps first.</summary>
    [Pending("AwayMission")]
    public Node? GetTileToMove(Const.DIRECTIONS dir) => null;

    [Pending("AwayMission")]
    public PathNode? getAdjacentNode(PathNode? referenceNode, Const.DIRECTIONS direction) => null;
}
