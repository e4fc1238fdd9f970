using System.Collections.Concurrent;
using System.Text;

namespace Plindar.Engine;

/// <summary>
/// Glyphs of an installed font for headings: about as tall as the heading's capitals, and bold as they are. An outline
/// font's one-pixel strokes look faint beside those heavy letters, and the line's full height would tower over them.
/// A glyph is enlarged by a whole number and, if need be, folded down to its height, which keeps every stroke crisp.
/// Each stroke then grows to the right by the bold width, but never closes the gap to the next stroke. Blank columns
/// at the sides go, and a gap as wide as the bold is kept to the right, so that narrow kana stand as close as letters;
/// only punctuation keeps its whole cell.
/// </summary>
internal static class HeadingGlyphs
{
    /// <summary>Half again the font's height, the one size between its multiples that still reads crisply.</summary>
    private const int HalfAgain = InstalledFonts.Height * 3 / 2;

    private static readonly ConcurrentDictionary<(Rune, int, int, Ideographs), Glyph?> Glyphs = new();

    /// <summary>The height in screen dots for glyphs beside capitals so tall: a little taller, as ideographs are.</summary>
    public static int HeightBeside(int capitals)
    {
        var wanted = capitals * 6 / 5;
        var multiple = Math.Max(
            InstalledFonts.Height,
            (wanted + InstalledFonts.Height / 2) / InstalledFonts.Height * InstalledFonts.Height
        );
        return Math.Abs(HalfAgain - wanted) < Math.Abs(multiple - wanted) ? HalfAgain : multiple;
    }

    /// <summary>
    /// A height that the small glyphs reach by a whole number and the usual ones do not takes the small ones, drawn at
    /// their size: folding the usual ones down to it would join strokes that belong apart.
    /// </summary>
    private static Glyph? Source(Rune rune, int height, Ideographs ideographs) =>
        height % InstalledFonts.Height != 0 && height % SmallGlyphs.Height == 0
            ? SmallGlyphs.Find(rune, ideographs) ?? InstalledFonts.Find(rune, ideographs)
            : InstalledFonts.Find(rune, ideographs);

    public static Glyph? Find(Rune rune, int height, int bold, Ideographs ideographs) =>
        Glyphs.GetOrAdd((rune, height, bold, ideographs), key => Make(key.Item1, key.Item2, key.Item3, key.Item4));

    private static Glyph? Make(Rune rune, int height, int bold, Ideographs ideographs)
    {
        if (Source(rune, height, ideographs) is not { Sprite: { } sprite } glyph)
            return null;
        var enlarged = (height + sprite.Height - 1) / sprite.Height;
        var columns = SmallGlyphs.Columns(sprite.Texture).SelectMany(column => Enumerable.Repeat(column, enlarged));
        var grown = columns.Select(column => column.SelectMany(ink => Enumerable.Repeat(ink, enlarged)).ToArray());
        var width = Math.Max(1, (sprite.Width * height + sprite.Height / 2) / sprite.Height);
        var ink = SmallGlyphs.Fold(SmallGlyphs.Transpose(SmallGlyphs.Fold([.. grown], width)), height);

        bool Regular(int x, int y) => x >= 0 && x < width && ink[y][x];
        bool Bold(int x, int y) =>
            Regular(x, y) || (!Regular(x + 1, y) && Enumerable.Range(1, bold).Any(back => Regular(x - back, y)));

        var inked = Enumerable
            .Range(0, width + bold)
            .Where(x => Enumerable.Range(0, height).Any(y => Bold(x, y)))
            .ToList();
        if (inked.Count == 0)
            return InstalledFonts.Inked($"{sprite.Name} heading", width, height, (_, _) => false);
        // A mark keeps its cell: the blank beside a full stop or a bracket is the spacing that a reader expects.
        var (left, right) = Rune.IsPunctuation(rune)
            ? (0, Math.Max(inked[^1], width - 1 - bold))
            : (inked[0], inked[^1]);
        return InstalledFonts.Inked(
            $"{sprite.Name} heading",
            right - left + 1 + bold,
            height,
            (x, y) => Bold(x + left, y)
        );
    }
}
