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
    private readonly Dictionary<Rune, Glyph> tallGlyphs = [];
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
    /// A letter two pixels taller, for a text among kana and ideographs, which stand taller than capitals. Two of the
    /// capitals' rows that hold only upright strokes come twice, one in each half, and the row above the marks goes, so
    /// that the letter keeps its baseline, its width and the weight of its strokes. A glyph that inks that row, or that
    /// the face does not draw, stays as it is.
    /// </summary>
    public Glyph TallGlyphOf(Rune rune)
    {
        if (tallGlyphs.TryGetValue(rune, out var tall))
            return tall;
        var glyph = GlyphOf(rune);
        if (glyph is { Source: GlyphSource.Bitmap, Sprite: { } sprite } && CapitalHeight >= 4 && !InksRow(sprite, 0))
            glyph = Inked(Stretched(sprite), GlyphSource.Bitmap);
        return tallGlyphs[rune] = glyph;
    }

    private Sprite Stretched(Sprite sprite)
    {
        var half = CapitalHeight / 2;
        var upper = Doubled(sprite, capitalTop, capitalTop + half, capitalTop + 2, except: -1);
        var lower = Doubled(
            sprite,
            capitalTop + half,
            capitalTop + CapitalHeight - 1,
            capitalTop + CapitalHeight - 3,
            upper
        );
        var rows = Enumerable
            .Range(1, sprite.Height - 1)
            .SelectMany(row => row == upper || row == lower ? [row, row] : new[] { row })
            .ToArray();
        var pixels = new uint[sprite.Width * rows.Length];
        for (var y = 0; y < rows.Length; y++)
        for (var x = 0; x < sprite.Width; x++)
            pixels[y * sprite.Width + x] = sprite.PixelAt(x, rows[y]);
        var name = $"{sprite.Name} tall";
        return new Sprite(name, new Texture(name, sprite.Width, rows.Length, pixels));
    }

    /// <summary>
    /// The row between two that can come twice with least harm: one of upright strokes alone, else a blank one, and
    /// of those the nearest to where it is wanted.
    /// </summary>
    private static int Doubled(Sprite sprite, int first, int last, int near, int except) =>
        Enumerable
            .Range(first, last - first + 1)
            .Where(row => row != except)
            .MinBy(row => (HasRun(sprite, row) ? 10 : 0) + (InksRow(sprite, row) ? 0 : 3) + Math.Abs(row - near));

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
