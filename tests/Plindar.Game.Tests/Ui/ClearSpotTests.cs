/*
 * Checks the shortest move that takes a rectangle clear of its covers, with a gap of 2, while
 * staying inside the frame.
 */
namespace Plindar.Tests;

public sealed class ClearSpotTests
{
    private static readonly Rect Frame = new(0, 0, 100, 100);
    private static readonly Rect Place = new(40, 40, 20, 20);

    /// <summary>
    /// A cover ending at x = 50 needs the place to start at 52, so it moves 12 from 40. A cover
    /// starting at 62 is exactly 2 from the place's end at 60, so nothing moves.
    /// </summary>
    public static TheoryData<string, Rect[], Vector2?> Cases =>
        new()
        {
            { "nothing over it", [], Vector2.Zero },
            { "a cover over its left half", [new(30, 30, 20, 40)], new Vector2(12, 0) },
            { "a cover that stops the gap short of it", [new(62, 0, 10, 100)], Vector2.Zero },
            { "covers that leave room only at the top", [new(0, 0, 100, 70), new(0, 70, 20, 30)], new Vector2(0, 32) },
            { "moves as short both ways, the same one each time", [new(45, 45, 10, 10)], new Vector2(0, 17) },
            { "no room anywhere", [new(0, 0, 100, 100)], null },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void MovesThePlaceTheLeastThatClearsEveryCover(string what, Rect[] covers, Vector2? move)
    {
        Assert.True(ClearSpot.Nearest(Place, covers, Frame, gap: 2) == move, what);
    }
}
