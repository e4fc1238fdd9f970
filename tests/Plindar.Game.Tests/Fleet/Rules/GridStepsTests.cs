/*
 * Checks movement on the battle grid: the tile one step away, the direction from one tile back to
 * another, and the picture for a heading. The axes are easy to mistake: NORTH lowers the column
 * and EAST raises the row.
 */
using static Plindar.Game.Const;

namespace Plindar.Tests;

public sealed class GridStepsTests
{
    [Theory]
    [InlineData(DIRECTIONS.NORTH, 5, 4)]
    [InlineData(DIRECTIONS.EAST, 6, 5)]
    [InlineData(DIRECTIONS.SOUTH, 5, 6)]
    [InlineData(DIRECTIONS.WEST, 4, 5)]
    [InlineData(DIRECTIONS.NORTHEAST, 6, 4)]
    [InlineData(DIRECTIONS.SOUTHWEST, 4, 6)]
    [InlineData(DIRECTIONS.CENTER, 5, 5)]
    public void Steps_from_row_5_column_5(DIRECTIONS direction, int row, int col) =>
        Assert.Equal((row, col), GridSteps.Step(5, 5, direction));

    /// <summary>
    /// The answer is one of the four straight directions even for a diagonal, so (6, 6) sees the
    /// start to the WEST; the same tile gives NORTH.
    /// </summary>
    [Theory]
    [InlineData(5, 5, DIRECTIONS.NORTH)]
    [InlineData(5, 6, DIRECTIONS.NORTH)]
    [InlineData(5, 4, DIRECTIONS.SOUTH)]
    [InlineData(6, 5, DIRECTIONS.WEST)]
    [InlineData(4, 5, DIRECTIONS.EAST)]
    [InlineData(6, 6, DIRECTIONS.WEST)]
    [InlineData(6, 4, DIRECTIONS.SOUTH)]
    [InlineData(4, 6, DIRECTIONS.NORTH)]
    [InlineData(4, 4, DIRECTIONS.EAST)]
    public void The_start_at_5_5_as_seen_from_the_end(int endRow, int endCol, DIRECTIONS seen)
    {
        Assert.Equal(seen, GridSteps.Towards(5, 5, endRow, endCol));
        // Only for a direct neighbour can one step lead back to the start, so the diagonals and
        // the same tile are left out.
        if (Math.Abs(endRow - 5) + Math.Abs(endCol - 5) == 1)
            Assert.Equal((5, 5), GridSteps.Step(endRow, endCol, seen));
    }

    /// <summary>
    /// Two images serve four headings: WEST is NORTH's mirrored, EAST is SOUTH's mirrored.
    /// </summary>
    [Theory]
    [InlineData(DIRECTIONS.NORTH, false, 0)]
    [InlineData(DIRECTIONS.EAST, true, 1)]
    [InlineData(DIRECTIONS.SOUTH, false, 1)]
    [InlineData(DIRECTIONS.WEST, true, 0)]
    public void Facing(DIRECTIONS direction, bool flipX, int subImage) =>
        Assert.Equal((flipX, subImage), GridSteps.Facing(direction));
}
