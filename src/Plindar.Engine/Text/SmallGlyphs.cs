using System.Collections.Concurrent;
using System.Text;

namespace Plindar.Engine;

/// <summary>
/// Glyphs of an installed font three quarters as large, for lines too short for the usual ones. A pixel font drawn by
/// hand at that size gives the clearest, where the machine has one. Else the usual glyph is folded, since scaling the
/// font's outline would tear its one-pixel strokes apart: again and again the two neighbouring rows, then columns, that
/// differ least become one, and every stroke stays whole, though a dense ideograph may close up.
/// </summary>
internal static class SmallGlyphs
{
    /// <summary>The height in screen dots, the least at which a dense ideograph still reads.</summary>
    public const int Height = InstalledFonts.Height * 3 / 4;

    /// <summary>The row that the pixel fonts of this size stand on, which leaves two for tails.</summary>
    public const int Baseline = 10;

    /// <summary>Kana, Hangul and punctuation drawn for Japanese and Korean, and ideographs besides.</summary>
    private static readonly Lazy<PixelFontFile?> Efont = new(() =>
        PixelFontFile.Open("/usr/share/fonts/X11/misc/f12.pcf.gz")
    );

    /// <summary>Every ideograph in use, drawn for Chinese; it has no Hangul.</summary>
    private static readonly Lazy<PixelFontFile?> WenQuanYi = new(() =>
        PixelFontFile.Open("/usr/share/fonts/X11/misc/wenquanyi_9pt.pcf")
    );

    private static readonly ConcurrentDictionary<(Rune, Ideographs), Glyph?> Glyphs = new();

    public static Glyph? Find(Rune rune, Ideographs ideographs) =>
        Glyphs.GetOrAdd((rune, ideographs), key => Drawn(key.Item1, key.Item2) ?? Folded(key.Item1, key.Item2));

    private static Glyph? Drawn(Rune rune, Ideographs ideographs)
    {
        // The first draws a few simplified ideographs wrong, and the second kana oddly; its ideographs have the
        // Chinese forms, and the first's the Japanese.
        Lazy<PixelFontFile?>[] fonts =
            IsHan(rune) && ideographs != Ideographs.Japanese ? [WenQuanYi, Efont] : [Efont, WenQuanYi];
        foreach (var candidate in fonts)
            if (candidate.Value is { } font && font.Find(rune) is { } drawn)
            {
                var (ink, left, ascent, advance) = drawn;
                var (inkHeight, inkWidth) = (ink.GetLength(0), ink.GetLength(1));
                var top = Baseline - ascent;
                var suffix = ideographs == Ideographs.Japanese ? " ja" : "";
                // These fonts set the marks low on the left, as the mainland and Japan do.
                if (ideographs == Ideographs.Chinese && IsCentredMark(rune) && Inked(ink) is var (x, y, w, h) && w > 0)
                    return InstalledFonts.Placed(
                        $"installed glyph {rune.Value:X4} small centred",
                        ((advance - w) / 2, (Height - h) / 2, w, h),
                        Height,
                        advance,
                        (column, row) => ink[y + row, x + column]
                    );
                return InstalledFonts.Placed(
                    $"installed glyph {rune.Value:X4} small{suffix}",
                    (left, top, inkWidth, inkHeight),
                    Height,
                    advance,
                    (column, row) => ink[row, column]
                );
            }
        return null;
    }

    /// <summary>The box of a glyph's inked dots, as column, row, width and height; empty when none is inked.</summary>
    private static (int X, int Y, int Width, int Height) Inked(bool[,] ink)
    {
        var (rows, columns) = (ink.GetLength(0), ink.GetLength(1));
        var (left, top, right, bottom) = (columns, rows, -1, -1);
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
            if (ink[row, column])
                (left, top, right, bottom) = (
                    Math.Min(left, column),
                    Math.Min(top, row),
                    Math.Max(right, column),
                    Math.Max(bottom, row)
                );
        return right < 0 ? default : (left, top, right - left + 1, bottom - top + 1);
    }

    /// <summary>The full stops and commas that the Chinese forms centre in their cells, as Taiwan prints them.</summary>
    private static bool IsCentredMark(Rune rune) => rune.Value is 0x3001 or 0x3002 or 0xFF0C or 0xFF0E;

    private static bool IsHan(Rune rune) =>
        rune.Value is (>= 0x3400 and <= 0x4DBF) or (>= 0x4E00 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF);

    internal static Glyph? Folded(Rune rune, Ideographs ideographs)
    {
        if (InstalledFonts.Find(rune, ideographs) is not { Sprite: { } sprite } glyph)
            return null;
        var width = Math.Max(1, (glyph.Width * 3 + 2) / 4);
        var ink = Fold(Columns(sprite.Texture), width);
        ink = Fold(Transpose(ink), Height);
        return InstalledFonts.Inked($"{sprite.Name} small", width, Height, (x, y) => ink[y][x]);
    }

    /// <summary>The picture as a list of columns.</summary>
    internal static List<bool[]> Columns(Texture texture) =>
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

    internal static List<bool[]> Transpose(List<bool[]> lines) =>
        [.. Enumerable.Range(0, lines[0].Length).Select(i => lines.Select(line => line[i]).ToArray())];

    /// <summary>
    /// Joins neighbouring lines until so many are left, the most alike first. Of pairs as alike, it joins those that an
    /// even scaling would, so that blank lines go from above and below alike and a stroke keeps its place in the cell.
    /// A joined line has both inks.
    /// </summary>
    internal static List<bool[]> Fold(List<bool[]> lines, int count)
    {
        var scale = (float)count / lines.Count;
        var places = Enumerable.Range(0, lines.Count).Select(line => (float)line).ToList();
        while (lines.Count > count)
        {
            var best = Enumerable
                .Range(0, lines.Count - 1)
                .MinBy(i => 2 * Difference(lines[i], lines[i + 1]) + (Lands(i) == Lands(i + 1) ? 0 : 1));
            for (var i = 0; i < lines[best].Length; i++)
                lines[best][i] |= lines[best + 1][i];
            places[best] = (places[best] + places[best + 1]) / 2;
            lines.RemoveAt(best + 1);
            places.RemoveAt(best + 1);
        }
        return lines;

        // The line that the middle of this one falls on when the cell is scaled evenly.
        int Lands(int line) => (int)MathF.Floor((places[line] + 0.5f) * scale);
    }

    private static int Difference(bool[] a, bool[] b) => a.Zip(b).Count(pair => pair.First != pair.Second);
}
