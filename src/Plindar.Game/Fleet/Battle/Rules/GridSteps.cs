namespace Plindar.Game;

/// <summary>
/// Steps on the battle map: north leads to (row, column − 1), east to (row + 1, column), south to (row, column + 1)
/// and west to (row − 1, column).
/// </summary>
public static class GridSteps
{
    [Pending("Fleet")]
    public static (int Row, int Col) Step(int row, int col, Const.DIRECTIONS direction) => (row, col);

    /// <summary>The direction in which the start lies as seen from the end, with a fixed choice for diagonals.</summary>
    [Pending("Fleet")]
    public static Const.DIRECTIONS Towards(int startRow, int startCol, int endRow, int endCol) =>
        Const.DIRECTIONS.NORTH;

    /// <summary>The facing's flips and picture: north 0, east flipped 1, south 1, west flipped 0.</summary>
    [Pending("Fleet")]
    public static (bool FlipX, int SubImage) Facing(Const.DIRECTIONS direction) => (false, 0);
}
