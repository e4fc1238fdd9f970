namespace Plindar.Game;

/// <summary>
/// Steps on the battle map: north leads to (row, column − 1), east to (row + 1, column), south to (row, column + 1)
/// and west to (row − 1, column).
/// </summary>
public static class GridSteps
{
    /// <remarks>The diagonals combine their two steps; the centre stays.</remarks>
    public static (int Row, int Col) Step(int row, int col, Const.DIRECTIONS direction) =>
        Const.StepOf(direction) is { } step ? (row + step.Rows, col + step.Cols) : (row, col);

    /// <summary>The direction in which the start lies as seen from the end, with a fixed choice for diagonals.</summary>
    /// <remarks>Always one of the four straight directions; the same tile gives north.</remarks>
    public static Const.DIRECTIONS Towards(int startRow, int startCol, int endRow, int endCol) =>
        Const.DirectionOf(startRow, startCol, endRow, endCol);

    /// <summary>The facing's flips and picture: north 0, east flipped 1, south 1, west flipped 0.</summary>
    /// <remarks>Any other direction keeps the north picture.</remarks>
    public static (bool FlipX, int SubImage) Facing(Const.DIRECTIONS direction) =>
        direction switch
        {
            Const.DIRECTIONS.EAST => (true, 1),
            Const.DIRECTIONS.SOUTH => (false, 1),
            Const.DIRECTIONS.WEST => (true, 0),
            _ => (false, 0),
        };
}
