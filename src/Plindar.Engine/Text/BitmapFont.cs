using System.Globalization;
using System.Text;

namespace Plindar.Engine;

internal enum GlyphSource
{
    Bitmap,
    Installed,
    Missing,
}

/// <summary>A character's picture, if it leaves any ink, and its measures in the picture's pixels.</summary>
internal readonly record struct Glyph(Sprite? Sprite, int Width, int Height, int Advance, GlyphSource Source);

/// <summary>
/// A face made of white sprites as high as its line, each named after the face and a code point: "font_small_0041".
/// What it lacks comes from an installed font. A face with no sprites at all draws blocks.
/// </summary>
internal sealed class BitmapFont
{
    private const int LetterGap = 1;
    private const int StandInBlankRows = 2;

    private readonly Dictionary<(Rune, Ideographs), Glyph> glyphs = [];
    private readonly Dictionary<(Rune, int), Glyph> tallGlyphs = [];
    private readonly Func<string, Sprite?> findSprite;
    private readonly string name;
    private readonly bool isStandIn;
    private readonly Sprite block;
    private readonly int capitalTop;

    public BitmapFont(string name, int standInHeight, Func<string, Sprite?> findSprite, bool isHeading = false)
    {
        (this.name, this.findSprite, IsHeading) = (name, findSprite, isHeading);
        var sample = SpriteOf(new Rune('A'));
        isStandIn = sample is null;
        LineHeight = sample?.Height ?? standInHeight;
        CapitalHeight = sample is null ? LineHeight - 2 * StandInBlankRows : InkedRows(sample);
        capitalTop = sample is null ? StandInBlankRows : FirstInkedRow(sample);
        block = MakeBlock(LineHeight / 2, LineHeight);
    }

    public int LineHeight { get; }

    /// <summary>The rows that a capital inks.</summary>
    public int CapitalHeight { get; }

    /// <summary>The bold face of headings, beside which an installed font's glyphs are drawn bold too.</summary>
    public bool IsHeading { get; }

    /// <summary>A character's glyph, an ideograph in the run's forms.</summary>
    public Glyph GlyphOf(Rune rune)
    {
        var key = (rune, Glyphs.Ideographs);
        if (!glyphs.TryGetValue(key, out var glyph))
            glyphs[key] = glyph = Find(rune, key.Ideographs);
        return glyph;
    }

    /// <summary>
    /// A letter so many rows taller, for a text among kana, Hangul and ideographs, which stand taller than capitals. As
    /// many of the capitals' rows come twice, one in each band of their height, of those that hold only upright strokes
    /// where a band has one; and all but one of the rows above the marks go, so that the letter keeps its baseline, its
    /// width and the weight of its strokes, and stands a row taller at most. A glyph that inks a row that goes, or that
    /// the face does not draw, stays as it is.
    /// </summary>
    public Glyph TallGlyphOf(Rune rune, int rows)
    {
        if (tallGlyphs.TryGetValue((rune, rows), out var tall))
            return tall;
        var glyph = GlyphOf(rune);
        var dropped = Math.Clamp(rows - 1, 0, capitalTop);
        if (
            glyph is { Source: GlyphSource.Bitmap, Sprite: { } sprite }
            && rows > 0
            && CapitalHeight >= 2 * rows
            && !Enumerable.Range(0, dropped).Any(row => InksRow(sprite, row))
        )
            glyph = Inked(Stretched(sprite, rows, dropped), GlyphSource.Bitmap);
        return tallGlyphs[(rune, rows)] = glyph;
    }

    private Sprite Stretched(Sprite sprite, int rows, int dropped)
    {
        var doubled = new List<int>();
        for (var band = 0; band < rows; band++)
        {
            var first = capitalTop + band * CapitalHeight / rows;
            var last = capitalTop + Math.Min(CapitalHeight - 1, (band + 1) * CapitalHeight / rows);
            var middle = capitalTop + (band + 0.5f) * CapitalHeight / rows;
            doubled.Add(Doubled(sprite, first, last, middle, doubled));
        }
        var kept = Enumerable
            .Range(dropped, sprite.Height - dropped)
            .SelectMany(row => doubled.Contains(row) ? [row, row] : new[] { row })
            .ToArray();
        var pixels = new uint[sprite.Width * kept.Length];
        for (var y = 0; y < kept.Length; y++)
        for (var x = 0; x < sprite.Width; x++)
            pixels[y * sprite.Width + x] = sprite.PixelAt(x, kept[y]);
        var name = $"{sprite.Name} tall {rows}";
        return new Sprite(name, new Texture(name, sprite.Width, kept.Length, pixels));
    }

    /// <summary>
    /// The row of a band that can come twice with least harm: one of upright strokes alone, else a blank one, and of
    /// those one inside the capital rather than at its top or foot, where it would only lengthen a tip, and the nearest
    /// to the band's middle, the lower where two are as near.
    /// </summary>
    private int Doubled(Sprite sprite, int first, int last, float middle, List<int> taken) =>
        Enumerable
            .Range(first, last - first + 1)
            .Where(row => !taken.Contains(row))
            .MinBy(row =>
                (HasRun(sprite, row) ? 10 : 0)
                + (InksRow(sprite, row) ? 0 : 3)
                + (row == capitalTop || row == capitalTop + CapitalHeight - 1 ? 1 : 0)
                + Math.Abs(row + 0.5f - middle - 0.01f)
            );

    private static bool InksRow(Sprite sprite, int row) =>
        Enumerable.Range(0, sprite.Width).Any(column => sprite.PixelAt(column, row) != 0);

    /// <summary>Whether a row has two inked pixels side by side, as a crossbar has.</summary>
    private static bool HasRun(Sprite sprite, int row) =>
        Enumerable
            .Range(1, Math.Max(0, sprite.Width - 1))
            .Any(column => sprite.PixelAt(column - 1, row) != 0 && sprite.PixelAt(column, row) != 0);

    private static int FirstInkedRow(Sprite sprite) =>
        Enumerable.Range(0, sprite.Height).FirstOrDefault(row => InksRow(sprite, row));

    private static Sprite MakeBlock(int width, int height)
    {
        var pixels = new uint[width * height];
        pixels.AsSpan(StandInBlankRows * width, (height - 2 * StandInBlankRows) * width).Fill(Color.White.Packed);
        return new Sprite("block glyph", new Texture("block glyph", width, height, pixels));
    }

    private static int InkedRows(Sprite sprite) =>
        Enumerable
            .Range(0, sprite.Height)
            .Count(row => Enumerable.Range(0, sprite.Width).Any(column => sprite.PixelAt(column, row) != 0));

    private Sprite? SpriteOf(Rune rune) => findSprite($"{name}_{rune.Value:X4}");

    private Glyph Find(Rune rune, Ideographs ideographs)
    {
        if (Rune.IsWhiteSpace(rune))
            return Blank((SpriteOf(new Rune(' ')) ?? block).Width + LetterGap);
        if (Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control or UnicodeCategory.Format)
            return Blank(0);
        if (
            ideographs == Ideographs.SimplifiedChinese
            && InstalledFonts.IsWideInSimplifiedChinese(rune)
            && InstalledFonts.Find(rune, ideographs) is { Advance: InstalledFonts.Height } wide
        )
            return wide;
        if ((SpriteOf(rune) ?? SpriteOf(Rune.ToUpperInvariant(rune))) is { } sprite)
            return Inked(sprite, GlyphSource.Bitmap);
        if (isStandIn)
            return Inked(block, GlyphSource.Bitmap);
        return InstalledFonts.Find(rune, ideographs) ?? Inked(block, GlyphSource.Missing);
    }

    private Glyph Blank(int advance) => new(null, 0, LineHeight, advance, GlyphSource.Bitmap);

    private static Glyph Inked(Sprite sprite, GlyphSource source) =>
        new(sprite, sprite.Width, sprite.Height, sprite.Width + LetterGap, source);
}
