/*
 * Checks the board arithmetic of AlienSteps on plain row and column pairs, with no game or map set
 * up. North raises the column and east lowers the row, and the expected tiles rest on that. One
 * table of headings feeds two theories: the first checks the heading itself, the second that a
 * step along it shortens the distance. The facts pass in their own test for an open or existing
 * tile and check which tile replaces one that cannot be taken.
 */
using static Plindar.Game.Const.DIRECTIONS;

namespace Plindar.Tests;

/// <summary>The aliens' own steps on the board: where they head, and which tile a blocked step takes instead.</summary>
public sealed class AlienStepsTests
{
    public static TheoryData<(int, int), (int, int), Const.DIRECTIONS> Headings =>
        new()
        {
            { (4, 4), (4, 2), NORTH },
            { (4, 4), (4, 6), SOUTH },
            { (4, 4), (4, 4), SOUTH },
            { (4, 4), (6, 4), EAST },
            { (4, 4), (2, 4), WEST },
            { (4, 4), (6, 2), NORTHEAST },
            { (4, 4), (6, 6), SOUTHEAST },
            { (4, 4), (2, 6), SOUTHWEST },
            { (4, 4), (2, 2), NORTHWEST },
        };

    [Theory]
    [MemberData(nameof(Headings))]
    public void An_alien_heads_for_its_target((int, int) target, (int, int) from, Const.DIRECTIONS expected) =>
        Assert.Equal(expected, AlienSteps.Toward(target, from));

    /// <summary>Each side step that a heading gives brings the alien nearer.</summary>
    [Theory]
    [MemberData(nameof(Headings))]
    public void The_first_side_of_a_heading_closes_in(
        (int Row, int Col) target,
        (int Row, int Col) from,
        Const.DIRECTIONS heading
    )
    {
        // An alien on its target's own tile still gets a heading, SOUTH, and that step would
        // lengthen the distance from 0 to 1.
        if (target == from)
            return;
        // A diagonal is judged by the first of its two sides: from (6, 2) to (4, 4) the distance
        // of 4 falls to 3.
        var side = AlienSteps.IsDiagonal(heading) ? AlienSteps.Split(heading).First : heading;
        var (row, col) = AlienSteps.Step(side);
        var before = Math.Abs(target.Row - from.Row) + Math.Abs(target.Col - from.Col);
        var after = Math.Abs(target.Row - from.Row - row) + Math.Abs(target.Col - from.Col - col);
        Assert.True(after < before, $"{heading} by {side}");
    }

    [Theory]
    [InlineData(EAST, 0, NORTHEAST)]
    [InlineData(EAST, 1, SOUTHEAST)]
    [InlineData(NORTH, 0, NORTHEAST)]
    [InlineData(NORTH, 1, NORTHWEST)]
    [InlineData(SOUTHWEST, 0, SOUTHEAST)]
    [InlineData(NORTHWEST, 1, SOUTHWEST)]
    public void A_Thravik_sidesteps(Const.DIRECTIONS heading, int coin, Const.DIRECTIONS expected) =>
        Assert.Equal(expected, AlienSteps.Sidestep(heading, coin));

    [Fact]
    public void A_blocked_side_takes_the_first_open_of_its_five_tiles()
    {
        // Seen from (3, 4) these are the tiles to the north and the northwest, which leaves (2, 5)
        // to the northeast.
        var blocked = new HashSet<(int, int)> { (3, 5), (4, 5) };
        bool IsOpen(int row, int col) => row is >= 0 and < 8 && col is >= 0 and < 8 && !blocked.Contains((row, col));

        Assert.Equal((2, 5), AlienSteps.FirstOpen((3, 4), NORTH, IsOpen));
        // A diagonal tries its first side's five, then its second's.
        Assert.Equal((2, 5), AlienSteps.FirstOpen((3, 4), NORTHEAST, IsOpen));
        Assert.Equal((3, 4), AlienSteps.FirstOpen((3, 4), CENTER, IsOpen));
        Assert.Null(AlienSteps.FirstOpen((0, 0), SOUTH, (_, _) => false));
    }

    [Fact]
    public void A_neighbour_off_the_map_gives_way_to_the_diagonal_s_other_side()
    {
        bool OnMap(int row, int col) => row is >= 0 and < 4 && col is >= 0 and < 4;

        // Northeast of (3, 3) is (2, 4), off this map of four by four, so the east side's (2, 3)
        // is given.
        Assert.Equal((2, 3), AlienSteps.Neighbour((3, 3), NORTHEAST, OnMap));
        Assert.Equal((0, 1), AlienSteps.Neighbour((0, 0), NORTHEAST, OnMap));
        Assert.Null(AlienSteps.Neighbour((0, 3), NORTHEAST, OnMap));
        // From a side, the first diagonal that lies on the map.
        Assert.Equal((2, 2), AlienSteps.DiagonalNeighbour((3, 1), NORTH, OnMap));
    }
}
