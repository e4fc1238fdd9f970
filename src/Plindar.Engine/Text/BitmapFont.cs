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

    private readonly Dictionary<Rune, Glyph> glyphs = [];
    private readonly Func<string, Sprite?> findSprite;
    private readonly string name;
    private readonly bool isStandIn;
    private readonly Sprite block;

    public BitmapFont(string name, int standInHeight, Func<string, Sprite?> findSprite)
    {
        (this.name, this.findSprite) = (name, findSprite);
        var sample = SpriteOf(new Rune('A'));
        isStandIn = sample is null;
        LineHeight = sample?.Height ?? standInHeight;
        block = MakeBlock(LineHeight / 2, LineHeight);
    }

    public int LineHeight { get; }

    public Glyph GlyphOf(Rune rune)
    {
        if (!glyphs.TryGetValue(rune, out var glyph))
            glyphs[rune] = glyph = Find(rune);
        return glyph;
    }

    private static Sprite MakeBlock(int width, int height)
    {
        const int BlankRows = 2;
        var pixels = new uint[width * height];
        pixels.AsSpan(BlankRows * width, (height - 2 * BlankRows) * width).Fill(Color.White.Packed);
        return new Sprite("block glyph", new Texture("block glyph", width, height, pixels));
    }

    private Sprite? SpriteOf(Rune rune) => findSprite($"{name}_{rune.Value:X4}");

    private Glyph Find(Rune rune)
    {
        if (Rune.IsWhiteSpace(rune))
            return Blank((SpriteOf(new Rune(' ')) ?? block).Width + LetterGap);
        if (Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control or UnicodeCategory.Format)
            return Blank(0);
        if ((SpriteOf(rune) ?? SpriteOf(Rune.ToUpperInvariant(rune))) is { } sprite)
            return Inked(sprite, GlyphSource.Bitmap);
        if (isStandIn)
            return Inked(block, GlyphSource.Bitmap);
        return InstalledFonts.Find(rune) ?? Inked(block, GlyphSource.Missing);
    }

    private Glyph Blank(int advance) => new(null, 0, LineHeight, advance, GlyphSource.Bitmap);

    private static Glyph Inked(Sprite sprite, GlyphSource source) =>
        new(sprite, sprite.Width, sprite.Height, sprite.Width + LetterGap, source);
}
