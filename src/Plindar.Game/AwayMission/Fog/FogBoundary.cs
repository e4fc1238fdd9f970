namespace Plindar.Game;

/// <summary>
/// The edge picture of the sheet "FoWTiles" for a fogged tile, by which of its eight neighbours lie open. Patterns that
/// are not listed leave the tile's picture as it is.
/// </summary>
public static class FogBoundary
{
    /// <summary>The picture of a fogged tile that stands alone or deep in the fog.</summary>
    public const int Whole = 15;

    private static readonly (int Sprite, string[] Patterns)[] Table =
    [
        (1, ["FFFFFFRR", "RFFFFFFR", "FFFFFFFR", "RFFFFFRR"]),
        (2, ["RRFFFFFF", "FRRFFFFF", "FRFFFFFF", "RRRFFFFF"]),
        (3, ["FFRRFFFF", "FFFRRFFF", "FFFRFFFF", "FFRRRFFF"]),
        (4, ["FFFFRRFF", "FFFFFRRF", "FFFFFRFF", "FFFFRRRF"]),
        (5, ["RRFFFFFR", "RRRFFFRR", "RRFFFFRR", "RRRFFFFR"]),
        (6, ["FRRRFFFF", "RRRRRFFF", "FRRRRFFF", "RRRRFFFF"]),
        (7, ["FFFRRRFF", "FFRRRRRF", "FFFRRRRF", "FFRRRRFF"]),
        (8, ["FFFFFRRR", "RFFFRRRR", "RFFFFRRR", "FFFFRRRR"]),
        (9, ["RRRRRFRR", "RRRRFFRR", "RRRRRFFR", "RRRRFFFR"]),
        (10, ["RRRRRRRF", "FRRRRRRF", "RRRRRRFF", "FRRRRRFF"]),
        (11, ["RFRRRRRR", "FFRRRRRR", "RFFRRRRR", "FFFRRRRR"]),
        (12, ["RRRFRRRR", "RRRFFRRR", "RRFFRRRR", "RRFFFRRR"]),
        (13, ["FRFFFRFF", "RRRFRRRF"]),
        (14, ["FFFRFFFR", "RFRRRFRR"]),
        (Whole, ["FFFFFFFF", "RRRRRRRR"]),
        (17, ["FFFFFFRF"]),
        (18, ["RFFFFFFF"]),
        (19, ["FFRFFFFF"]),
        (20, ["FFFFRFFF"]),
        (25, ["FFRRRFRF", "FFFRRFRF"]),
        (26, ["RFFFRRRF", "RFFFFRRF"]),
        (27, ["RFRFFFFR", "RFRFFFRR"]),
        (28, ["FRRFRFFF", "RRRFRFFF"]),
    ];

    private static readonly int?[] SpriteByPattern = Indexed();

    /// <summary>The number of the sprite for these neighbours; none to keep the picture.</summary>
    public static int? SpriteFor(FogNeighbours around) => SpriteByPattern[around.Revealed];

    private static int?[] Indexed()
    {
        var sprites = new int?[256];
        foreach (var (sprite, patterns) in Table)
        foreach (var pattern in patterns)
            sprites[FogNeighbours.Parse(pattern).Revealed] = sprite;
        return sprites;
    }
}
