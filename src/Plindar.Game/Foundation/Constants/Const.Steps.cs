namespace Plindar.Game;

public static partial class Const
{
    /// <summary>
    /// One step on a grid of tiles in rows and columns, as the ship's decks and both boards number them: north is a
    /// column down and east a row up. The centre stays; none for what is no direction.
    /// </summary>
    public static (int Rows, int Cols)? StepOf(DIRECTIONS direction) =>
        direction switch
        {
            DIRECTIONS.CENTER => (0, 0),
            DIRECTIONS.NORTH => (0, -1),
            DIRECTIONS.NORTHEAST => (1, -1),
            DIRECTIONS.EAST => (1, 0),
            DIRECTIONS.SOUTHEAST => (1, 1),
            DIRECTIONS.SOUTH => (0, 1),
            DIRECTIONS.SOUTHWEST => (-1, 1),
            DIRECTIONS.WEST => (-1, 0),
            DIRECTIONS.NORTHWEST => (-1, -1),
            _ => null,
        };

    /// <summary>
    /// The straight direction in which a tile lies as seen from another, so that a step that way from the other leads
    /// toward it; a diagonal has a fixed choice of its two sides, and the same tile gives north.
    /// </summary>
    public static DIRECTIONS DirectionOf(int row, int col, int fromRow, int fromCol)
    {
        if (fromRow == row)
            return fromCol >= col ? DIRECTIONS.NORTH : DIRECTIONS.SOUTH;
        if (fromCol == col)
            return fromRow > row ? DIRECTIONS.WEST : DIRECTIONS.EAST;
        if (fromRow > row)
            return fromCol > col ? DIRECTIONS.WEST : DIRECTIONS.SOUTH;
        return fromCol > col ? DIRECTIONS.NORTH : DIRECTIONS.EAST;
    }
}
