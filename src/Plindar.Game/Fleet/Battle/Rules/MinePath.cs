namespace Plindar.Game;

/// <summary>
/// A mine's way to a ship. The ship's own tile is closed, so no search reaches it: the way leads to the nearest open
/// tile beside the ship and then onto the ship's tile. Ties go north, south, east, west, the same on both devices.
/// </summary>
public static class MinePath
{
    private static readonly (int Row, int Col)[] Beside = [(0, -1), (0, 1), (1, 0), (-1, 0)];

    /// <summary>The tiles from the start to the goal, both included; null when no open tile beside the goal is in reach.</summary>
    public static List<PathNode>? Between(PathNode? start, PathNode? goal, IReadOnlyList<PathNode> nodes)
    {
        if (start is null || goal is null || start == goal)
            return null;
        List<PathNode>? best = null;
        foreach (var (row, col) in Beside)
        {
            var side = nodes.FirstOrDefault(node =>
                !node.Invalid && node._row == goal._row + row && node._col == goal._col + col
            );
            if (side is null || (side != start && side.Node.Tag != Const.WALKABLE))
                continue;
            var way = side == start ? [start] : AStarHelper.Calculate(start, side);
            if (way is { Count: > 0 } && (best is null || way.Count < best.Count))
                best = way;
        }
        return best is null ? null : [.. best, goal];
    }

    /// <summary>Whether two tiles share a side: diagonal neighbours do not.</summary>
    public static bool AreBeside(PathNode a, PathNode b) =>
        (Math.Abs(a._row - b._row) == 1 && a._col == b._col) || (Math.Abs(a._col - b._col) == 1 && a._row == b._row);
}
