/*
 * Answers the walking state's question of which tile comes next. A direction is worked out from
 * two tiles, AlienSteps turns it into grid cells, and the board turns a cell back into a node.
 * AlienSteps knows no map itself: IsOnMap or IsOpen is handed to it as the test a cell must pass.
 * A missing tile, node or board mostly comes back as null, which lets the caller try its next aim.
 */
namespace Plindar.Game;

// The tiles that a step can reach, by the aliens' own steps on the grid (AlienSteps).
public sealed partial class EnemyStateMove
{
    /// <summary>The direction in which a unit on <paramref name="e"/>, or on the alien's tile, nears <paramref name="p"/>.</summary>
    public Const.DIRECTIONS getDirection(Node? p, Node? e)
    {
        // With e given, the direction runs from e towards p: the Beside searches pass the
        // officer's tile as e and the alien's as p, to find the officer's side that faces the
        // alien.
        var from = Cell(e ?? _instance?.enemyCurrentTile);
        var target = Cell(p);
        // SOUTH is the answer when either tile is missing, so callers get a direction even without
        // a target.
        return from is { } start && target is { } goal ? AlienSteps.Toward(goal, start) : Const.DIRECTIONS.SOUTH;
    }

    /// <summary>
    /// Asks only that the tile exists; the caller must test whether it can be walked on.
    /// </summary>
    public PathNode? GetAdjacentNodeTile(PathNode? referenceNode, Const.DIRECTIONS direction) =>
        referenceNode is null ? null : NodeAt(AlienSteps.Neighbour(CellOf(referenceNode), direction, IsOnMap));

    /// <summary>The first walkable tile of the direction's five candidates.</summary>
    public PathNode? GetAdjacentNode(PathNode? referenceNode, Const.DIRECTIONS direction) =>
        referenceNode is null ? null : NodeAt(AlienSteps.FirstOpen(CellOf(referenceNode), direction, IsOpen));

    public PathNode? GetNodeForNorthDirection(int r, int c) => FirstOpen(r, c, Const.DIRECTIONS.NORTH);

    public PathNode? GetNodeForEastDirection(int r, int c) => FirstOpen(r, c, Const.DIRECTIONS.EAST);

    public PathNode? GetNodeForSouthDirection(int r, int c) => FirstOpen(r, c, Const.DIRECTIONS.SOUTH);

    public PathNode? GetNodeForWestDirection(int r, int c) => FirstOpen(r, c, Const.DIRECTIONS.WEST);

    /// <summary>The node when it exists and is walkable.</summary>
    public PathNode? GetNode(int r, int c) => IsOpen(r, c) ? Board?.getNode(r, c) : null;

    public PathNode? GetAdjacentDiagonalNodeTile(PathNode? referenceNode, Const.DIRECTIONS direction) =>
        referenceNode is null ? null : NodeAt(AlienSteps.DiagonalNeighbour(CellOf(referenceNode), direction, IsOnMap));

    public Node? getPossibleMovement(Node? referenceTile, Const.DIRECTIONS direction)
    {
        var reference = referenceTile.OrNull()?.TryGet<PathNode>();
        // The straight neighbour is preferred; a blocked or missing one leads to a search of the
        // other sides.
        if (GetAdjacentNodeTile(reference, direction) is { } next && IsWalkable(next))
            return next.Node;
        return GetDestinationObject(direction, reference);
    }

    /// <summary>Another side than the one that is blocked, with a walkable tile among its candidates.</summary>
    public Node? GetDestinationObject(Const.DIRECTIONS direction, PathNode? refNode)
    {
        // The order of Sides decides between several open ones, and the blocked side's own other
        // candidates are not tried.
        foreach (var side in AlienSteps.Sides)
            if (side != direction && GetAdjacentNode(refNode, side) is { } open && IsWalkable(open))
                return open.Node;
        return null;
    }

    /// <summary>The tile to walk to; a Thravik sidesteps first.</summary>
    public Node? GetTileToMove(Const.DIRECTIONS dir)
    {
        if (_instance?._enemyRaceType == EnemyStateMachine.RaceType.Thravik)
            dir = AlienSteps.Sidestep(dir, Chance.Range(0, 2));
        return getPossibleMovement(_instance?.enemyCurrentTile, dir);
    }

    /// <summary>
    /// Unlike GetAdjacentNode, this takes the diagonal directions and ignores walkability. From row
    /// 4, column 4, NORTHEAST gives row 4, column 3, and SOUTHEAST row 5, column 4; NORTH, EAST,
    /// SOUTH and WEST give null.
    /// </summary>
    public PathNode? getAdjacentNode(PathNode? referenceNode, Const.DIRECTIONS direction)
    {
        if (referenceNode is null)
            return null;
        (int Row, int Col)? step = direction switch
        {
            Const.DIRECTIONS.NORTHEAST => (0, -1),
            Const.DIRECTIONS.SOUTHEAST => (1, 0),
            Const.DIRECTIONS.SOUTHWEST => (0, 1),
            Const.DIRECTIONS.NORTHWEST => (-1, 0),
            Const.DIRECTIONS.CENTER => (0, 0),
            _ => null,
        };
        return step is (var row, var col) ? Board?.getNode(referenceNode._row + row, referenceNode._col + col) : null;
    }

    /// <summary>
    /// Enter fills ammInstance; before that, or once it is gone, the cached board serves.
    /// </summary>
    private AMManager? Board => ammInstance.OrNull() ?? World.Cached<AMManager>();

    private static (int Row, int Col) CellOf(PathNode node) => (node._row, node._col);

    private static (int Row, int Col)? Cell(Node? tile) =>
        tile.OrNull()?.TryGet<PathNode>() is { } node ? CellOf(node) : null;

    /// <summary>
    /// The tag changes during play: a resting alien marks its tile as not walkable and frees it on
    /// leaving rest, so the answer holds only for the moment.
    /// </summary>
    private static bool IsWalkable(PathNode node) => node.Node.Tag == Const.WALKABLE;

    private bool IsOnMap(int row, int col) => Board?.getNode(row, col) is not null;

    private bool IsOpen(int row, int col) => Board?.getNode(row, col) is { } node && IsWalkable(node);

    private PathNode? FirstOpen(int r, int c, Const.DIRECTIONS side) =>
        NodeAt(AlienSteps.FirstOpen((r, c), side, IsOpen));

    private PathNode? NodeAt((int Row, int Col)? cell) => cell is (var row, var col) ? Board?.getNode(row, col) : null;
}
