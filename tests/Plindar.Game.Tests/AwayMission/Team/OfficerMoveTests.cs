namespace Plindar.Tests;

public sealed class OfficerMoveTests
{
    [Theory]
    [InlineData(true, true, false, 1, 2, OfficerMove.Kind.Walk)] // the last point buys a tile
    [InlineData(true, true, false, 0, 2, OfficerMove.Kind.None)]
    [InlineData(true, true, true, 1, 2, OfficerMove.Kind.Walk)] // a push in the officer's own turn is free all the same
    [InlineData(true, false, false, 5, 2, OfficerMove.Kind.None)] // the buttons in an alien's turn
    [InlineData(true, false, true, 0, 2, OfficerMove.Kind.Push)] // a hazard's push needs no points
    [InlineData(false, true, false, 5, 2, OfficerMove.Kind.None)] // a downed officer
    [InlineData(false, false, true, 5, 2, OfficerMove.Kind.None)]
    [InlineData(true, true, false, 5, 0, OfficerMove.Kind.None)] // no path
    public void OnlyTheOfficerWhoseTurnItIsWalksAndOnlyAHazardPushesAnother(
        bool hasHealth,
        bool hasTurn,
        bool isPush,
        int pointsLeft,
        int pathLength,
        OfficerMove.Kind expected
    ) => Assert.Equal(expected, OfficerMove.Decide(hasHealth, hasTurn, isPush, pointsLeft, pathLength));
}
