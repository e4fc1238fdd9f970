using static Plindar.Game.Const.DIRECTIONS;

namespace Plindar.Game;

/// <summary>The steps that aliens take on the board, which differ from the officers' buttons.</summary>
public static class AlienSteps
{
    private static readonly (int Row, int Col)[] North = [(0, 1), (1, 1), (-1, 1), (1, 0), (-1, 0)];
    private static readonly (int Row, int Col)[] East = [(-1, 0), (-1, 1), (-1, -1), (0, 1), (0, -1)];
    private static readonly (int Row, int Col)[] South = [(0, -1), (-1, -1), (1, -1), (-1, 0), (1, 0)];
    private static readonly (int Row, int Col)[] West = [(1, 0), (1, 1), (1, -1), (0, 1), (0, -1)];

    /// <summary>The sides in the order in which a blocked alien looks for another way.</summary>
    public static readonly Const.DIRECTIONS[] Sides = [NORTH, EAST, SOUTH, WEST];

    /// <summary>One step's change of row and column; none for the centre.</summary>
    public static (int Row, int Col) Step(Const.DIRECTIONS direction) =>
        direction switch
        {
            NORTH => (0, 1),
            EAST => (-1, 0),
            SOUTH => (0, -1),
            WEST => (1, 0),
            NORTHEAST => (1, 1),
            SOUTHEAST => (1, -1),
            SOUTHWEST => (-1, -1),
            NORTHWEST => (-1, 1),
            _ => (0, 0),
        };

    /// <summary>The five tiles tried in turn for a side direction, as changes of row and column.</summary>
    public static IReadOnlyList<(int Row, int Col)> Candidates(Const.DIRECTIONS direction) =>
        direction switch
        {
            NORTH => North,
            EAST => East,
            SOUTH => South,
            WEST => West,
            _ => [],
        };

    /// <summary>The two side directions that a diagonal stands for, or the two diagonals for a side.</summary>
    public static (Const.DIRECTIONS First, Const.DIRECTIONS Second) Split(Const.DIRECTIONS direction) =>
        direction switch
        {
            NORTHEAST => (NORTH, EAST),
            SOUTHEAST => (EAST, SOUTH),
            SOUTHWEST => (SOUTH, WEST),
            NORTHWEST => (NORTH, WEST),
            NORTH => (NORTHEAST, NORTHWEST),
            EAST => (NORTHEAST, SOUTHEAST),
            SOUTH => (SOUTHEAST, SOUTHWEST),
            WEST => (SOUTHWEST, NORTHWEST),
            _ => (CENTER, CENTER),
        };

    public static bool IsSide(Const.DIRECTIONS direction) => direction is NORTH or EAST or SOUTH or WEST;

    public static bool IsDiagonal(Const.DIRECTIONS direction) =>
        direction is NORTHEAST or SOUTHEAST or SOUTHWEST or NORTHWEST;

    /// <summary>The Thravik's sidestep; <paramref name="coin"/> is 0 or 1.</summary>
    public static Const.DIRECTIONS Sidestep(Const.DIRECTIONS direction, int coin)
    {
        var (heads, tails) = direction switch
        {
            NORTH => (NORTHEAST, NORTHWEST),
            NORTHEAST => (SOUTHEAST, NORTHWEST),
            EAST => (NORTHEAST, SOUTHEAST),
            SOUTHEAST => (NORTHEAST, SOUTHWEST),
            SOUTH => (SOUTHEAST, SOUTHWEST),
            SOUTHWEST => (SOUTHEAST, NORTHWEST),
            WEST => (SOUTHWEST, NORTHWEST),
            NORTHWEST => (NORTHEAST, SOUTHWEST),
            _ => (direction, direction),
        };
        return coin == 0 ? heads : tails;
    }

    /// <summary>The direction in which a unit at <paramref name="from"/> steps nearer to <paramref name="target"/>.</summary>
    public static Const.DIRECTIONS Toward((int Row, int Col) target, (int Row, int Col) from)
    {
        if (from.Row == target.Row)
            return from.Col < target.Col ? NORTH : SOUTH;
        if (from.Col == target.Col)
            return from.Row > target.Row ? EAST : WEST;
        return (from.Row > target.Row, from.Col < target.Col) switch
        {
            (true, true) => NORTHEAST,
            (true, false) => SOUTHEAST,
            (false, false) => SOUTHWEST,
            (false, true) => NORTHWEST,
        };
    }

    /// <summary>
    /// The tile one step away; a diagonal takes the first of its two sides that lies on the map. Whether it can be
    /// walked on is not asked.
    /// </summary>
    public static (int Row, int Col)? Neighbour(
        (int Row, int Col) from,
        Const.DIRECTIONS direction,
        Func<int, int, bool> onMap
    ) => OneOf(from, direction, IsDiagonal(direction), onMap);

    /// <summary>The tile one diagonal step away; a side takes the first of its two diagonals on the map.</summary>
    public static (int Row, int Col)? DiagonalNeighbour(
        (int Row, int Col) from,
        Const.DIRECTIONS direction,
        Func<int, int, bool> onMap
    ) => OneOf(from, direction, IsSide(direction), onMap);

    /// <summary>
    /// The first tile that can be walked on among the direction's five candidates; a diagonal tries those of its
    /// first side, then of its second.
    /// </summary>
    public static (int Row, int Col)? FirstOpen(
        (int Row, int Col) from,
        Const.DIRECTIONS direction,
        Func<int, int, bool> isOpen
    )
    {
        if (direction == CENTER)
            return from;
        if (IsDiagonal(direction))
        {
            var (first, second) = Split(direction);
            return FirstOpen(from, first, isOpen) ?? FirstOpen(from, second, isOpen);
        }
        foreach (var (row, col) in Candidates(direction))
            if (isOpen(from.Row + row, from.Col + col))
                return (from.Row + row, from.Col + col);
        return null;
    }

    private static (int Row, int Col)? OneOf(
        (int Row, int Col) from,
        Const.DIRECTIONS direction,
        bool split,
        Func<int, int, bool> onMap
    )
    {
        if (direction == CENTER)
            return from;
        if (split)
        {
            var (first, second) = Split(direction);
            return OneOf(from, first, false, onMap) ?? OneOf(from, second, false, onMap);
        }
        var (row, col) = Step(direction);
        return onMap(from.Row + row, from.Col + col) ? (from.Row + row, from.Col + col) : null;
    }
}
