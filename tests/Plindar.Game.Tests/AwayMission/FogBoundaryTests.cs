/*
 * Tests the rule that picks a fog tile's sprite from its eight neighbours, and the fog layer that
 * applies it. Fog builds a board of ground tiles and covers it; the tests then clear tiles through
 * their alpha, call UpdateEdges and read the sprite's name with SpriteAt. The table in Edges holds
 * each pattern that has a sprite of its own, and the remaining patterns must leave the sprite
 * alone. The last test plays an officer's square and an object's block together on a larger board.
 */
namespace Plindar.Tests;

public sealed class FogBoundaryTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A letter stands for one neighbour, R for clear and F for fogged, in the order of
    /// FogNeighbours.Steps. Going by the last test, index 0 is the step (-1, -1): (6, 6) there
    /// touches only the clear (5, 5) and shows 18, whose pattern is RFFFFFFF.
    /// </summary>
    public static TheoryData<int, string[]> Edges =>
        new()
        {
            { 1, ["FFFFFFRR", "RFFFFFFR", "FFFFFFFR", "RFFFFFRR"] },
            { 2, ["RRFFFFFF", "FRRFFFFF", "FRFFFFFF", "RRRFFFFF"] },
            { 3, ["FFRRFFFF", "FFFRRFFF", "FFFRFFFF", "FFRRRFFF"] },
            { 4, ["FFFFRRFF", "FFFFFRRF", "FFFFFRFF", "FFFFRRRF"] },
            { 5, ["RRFFFFFR", "RRRFFFRR", "RRFFFFRR", "RRRFFFFR"] },
            { 6, ["FRRRFFFF", "RRRRRFFF", "FRRRRFFF", "RRRRFFFF"] },
            { 7, ["FFFRRRFF", "FFRRRRRF", "FFFRRRRF", "FFRRRRFF"] },
            { 8, ["FFFFFRRR", "RFFFRRRR", "RFFFFRRR", "FFFFRRRR"] },
            { 9, ["RRRRRFRR", "RRRRFFRR", "RRRRRFFR", "RRRRFFFR"] },
            { 10, ["RRRRRRRF", "FRRRRRRF", "RRRRRRFF", "FRRRRRFF"] },
            { 11, ["RFRRRRRR", "FFRRRRRR", "RFFRRRRR", "FFFRRRRR"] },
            { 12, ["RRRFRRRR", "RRRFFRRR", "RRFFRRRR", "RRFFFRRR"] },
            { 13, ["FRFFFRFF", "RRRFRRRF"] },
            { 14, ["FFFRFFFR", "RFRRRFRR"] },
            { 15, ["FFFFFFFF", "RRRRRRRR"] },
            { 17, ["FFFFFFRF"] },
            { 18, ["RFFFFFFF"] },
            { 19, ["FFRFFFFF"] },
            { 20, ["FFFFRFFF"] },
            { 25, ["FFRRRFRF", "FFFRRFRF"] },
            { 26, ["RFFFRRRF", "RFFFFRRF"] },
            { 27, ["RFRFFFFR", "RFRFFFRR"] },
            { 28, ["FRRFRFFF", "RRRFRFFF"] },
        };

    [Theory]
    [MemberData(nameof(Edges))]
    public void EachPatternOfNeighboursShowsItsEdgeSprite(int sprite, string[] patterns)
    {
        var fog = Fog(3, 3);
        foreach (var pattern in patterns)
        {
            // The tile starts from a sprite other than the expected one, so a pass that changed
            // nothing could not succeed on the sprite left by the pattern before. 17 itself starts
            // from 18.
            fog.SetSprite(1, 1, sprite == 17 ? 18 : 17);
            foreach (var (index, (row, column)) in FogNeighbours.Steps.Index())
                fog.SetAlpha(1 + row, 1 + column, pattern[index] == 'R' ? 0 : Const.COLOR_VALUE_MID);
            // Range 0 redraws the centre tile alone. Its neighbours are there only to be read.
            fog.UpdateEdges(1, 1, 0);
            Assert.Equal($"{pattern} {sprite}", $"{pattern} {SpriteAt(fog, 1, 1)}");
        }
    }

    [Fact]
    public void TheOtherPatternsLeaveTheSpriteAsItIs()
    {
        // All 256 combinations of eight neighbours are tried. The table above lists 12 sprites
        // with 4 patterns, 7 with 2 and 4 with 1, which is 48 + 14 + 4 = 66, so a pattern added to
        // the rule needs a row there too.
        var listed = Enumerable
            .Range(0, 256)
            .Count(mask => FogBoundary.SpriteFor(new FogNeighbours((byte)mask)) is not null);
        Assert.Equal(66, listed);

        var fog = Fog(3, 3);
        // Two opposite corners clear make a pattern that is not in the table, so the plain 15
        // stays.
        fog.SetAlpha(0, 0, 0);
        fog.SetAlpha(2, 2, 0);
        fog.UpdateEdges(1, 1, 0);
        Assert.Equal("15", SpriteAt(fog, 1, 1));
    }

    [Fact]
    public void AnObjectInSightThinsTheFogAroundItAndAnOfficersOwnSquareKeepsItsEdgesPlain()
    {
        TestArt.MissionCamera(-2.25f);
        var fog = Fog(9, 9);

        fog.Reveal(2, 2, 1);
        // The pass covers rows and columns 1 to 3, exactly the tiles just cleared. (4, 2) and (2,
        // 0) lie outside it and stay plain.
        fog.UpdateEdges(2, 2, 1);
        Assert.Equal(("15", "15"), (SpriteAt(fog, 4, 2), SpriteAt(fog, 2, 0)));
        foreach (var (row, column) in new[] { (5, 5), (4, 4), (4, 5), (5, 4) })
            fog.SetAlpha(row, column, 0);
        fog.UpdateEdges(5, 5, 3);

        // (3, 4) lies between the two clearings: (2, 3), (3, 3), (4, 4) and (4, 5) around it are
        // clear. That pattern, RRFRRFFF, is not in the table, so the tile keeps 15 although it is
        // in range.
        Assert.Equal(
            ["1", "1", "2", "2", "3", "4", "18", "15"],
            new[] { (6, 5), (6, 4), (5, 6), (4, 6), (3, 5), (5, 3), (6, 6), (3, 4) }.Select(cell =>
                SpriteAt(fog, cell.Item1, cell.Item2)
            )
        );
        game.Photograph("fog");
    }

    /// <summary>Diamonds of earth, the fog over them as the away mission lays it.</summary>
    private static FogLayer Fog(int rows, int columns)
    {
        var sheet = ResourceDatabase.Instance.GetSpriteArray("FoWTiles")!;
        var map = new Node("Map");
        var ground = new Node("BG");
        ground.SetParent(map);
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
        {
            // Turns row and column into a diamond: (0, 0) lands on (-0.5, -0.5), (1, 0) on (0,
            // -0.75) and (0, 1) on (-1, -0.75).
            var (x, y) = (row - column, -row - column);
            ground.Add(
                new Node($"BG[{row}, {column}]")
                {
                    LocalPosition = new Vector3(x * 0.5f - 0.5f, y * 0.25f - 0.5f, 0),
                    Tag = "walkable",
                }.With(
                    new SpriteRenderer
                    {
                        Sprite = sheet.Single(sprite => sprite.Name == "15"),
                        Color = Color.Hex((row + column) % 2 == 0 ? 0xa86d45 : 0x6e4129),
                        SortingLayer = SortingLayer.BG,
                    }
                )
            );
        }
        var fog = new Node("Layer 1").Add(new FogLayer { Sheet = sheet, Edges = FogBoundary.SpriteFor });
        fog.Node.SetParent(map);
        // Called last, because the fog is laid over the ground tiles that exist by then.
        fog.Cover(ground, FogBoundary.Whole, 1.015f);
        return fog;
    }

    private static string? SpriteAt(FogLayer fog, int row, int column) =>
        fog.TileAt(row, column)?.Get<SpriteRenderer>().Sprite?.Name;
}
