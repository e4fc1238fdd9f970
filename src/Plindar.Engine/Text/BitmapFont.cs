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
    private readonly Func<string, Sprite?> findSprite;
    private readonly string name;
    private readonly bool isStandIn;
    private readonly Sprite block;

    public BitmapFont(string name, int standInHeight, Func<string, Sprite?> findSprite, bool isHeading = false)
    {
        (this.name, this.findSprite, IsHeading) = (name, findSprite, isHeading);
        var sample = SpriteOf(new Rune('A'));
        isStandIn = sample is null;
        LineHeight = sample?.Height ?? standInHeight;
        CapitalHeight = sample is null ? LineHeight - 2 * StandInBlankRows : InkedRows(sample);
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
