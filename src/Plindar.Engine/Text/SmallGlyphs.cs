using System.Collections.Concurrent;
using System.Text;

namespace Plindar.Engine;

/// <summary>
/// Glyphs of an installed font three quarters as large, for lines too short for the usual ones. Scaling the font's
/// outline would tear its one-pixel strokes apart, so the usual glyph is folded instead: again and again the two
/// neighbouring rows, then columns, that differ least become one, and every stroke stays crisp and whole.
/// </summary>
internal static class SmallGlyphs
{
    /// <summary>The height in screen dots, the least at which a dense ideograph still reads.</summary>
    public const int Height = InstalledFonts.Height * 3 / 4;

    private static readonly ConcurrentDictionary<Rune, Glyph?> Glyphs = new();

    public static Glyph? Find(Rune rune) => Glyphs.GetOrAdd(rune, Make);

    private static Glyph? Make(Rune rune)
    {
        if (InstalledFonts.Find(rune) is not { Sprite: { } sprite } glyph)
            return null;
        var width = Math.Max(1, (glyph.Width * 3 + 2) / 4);
        var ink = Fold(Columns(sprite.Texture), width);
        ink = Fold(Transpose(ink), Height);
        return InstalledFonts.Inked($"{sprite.Name} small", width, Height, (x, y) => ink[y][x]);
    }

    /// <summary>The picture as a list of columns.</summary>
    private static List<bool[]> Columns(Texture texture) =>
        [
            .. Enumerable
                .Range(0, texture.Width)
                .Select(x =>
                    Enumerable
                        .Range(0, texture.Height)
                        .Select(y => texture.Pixels[y * texture.Width + x] != 0)
                        .ToArray()
                ),
        ];

    private static List<bool[]> Transpose(List<bool[]> lines) =>
        [.. Enumerable.Range(0, lines[0].Length).Select(i => lines.Select(line => line[i]).ToArray())];

    /// <summary>Joins neighbouring lines until so many are left, the most alike first. A joined line has both inks.</summary>
    private static List<bool[]> Fold(List<bool[]> lines, int count)
    {
        while (lines.Count > count)
        {
            var best = Enumerable.Range(0, lines.Count - 1).MinBy(i => Difference(lines[i], lines[i + 1]));
            for (var i = 0; i < lines[best].Length; i++)
                lines[best][i] |= lines[best + 1][i];
            lines.RemoveAt(best + 1);
        }
        return lines;
    }

    private static int Difference(bool[] a, bool[] b) => a.Zip(b).Count(pair => pair.First != pair.Second);
}
