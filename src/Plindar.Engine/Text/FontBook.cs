namespace Plindar.Engine;

/// <summary>A face at a whole multiple of its size.</summary>
internal readonly record struct TextSize(BitmapFont Font, int Scale)
{
    /// <summary>The height of a line in art pixels.</summary>
    public int Height => Font.LineHeight * Scale;

    public float Units => Height * Canvas.UnitsPerPixel;
}

/// <summary>The run's two faces, and the sizes that can be made of them.</summary>
internal static class FontBook
{
    private const int SmallStandInHeight = 11;
    private const int LargeStandInHeight = 16;

    private static readonly PerRun<(BitmapFont Small, BitmapFont Large)> Faces = new(() =>
        Load(Assets.Builtin.Find<Sprite>)
    );

    /// <summary>Takes the glyphs from elsewhere than the built-in sprites.</summary>
    public static void Use(Func<string, Sprite?> findSprite) => Faces.Value = Load(findSprite);

    public static TextSize Nearest(float units, FontFace face)
    {
        var (small, large) = (NearestOf(Faces.Value.Small, units), NearestOf(Faces.Value.Large, units));
        // A doubled title face looks better than the small one tripled, so it wins a near tie.
        var largeIsNearer = Math.Abs(large.Units - units) <= Math.Abs(small.Units - units) + Canvas.UnitsPerPixel;
        return face == FontFace.Large || (face == FontFace.Any && largeIsNearer) ? large : small;
    }

    /// <summary>The next smaller size; null below the smallest.</summary>
    public static TextSize? Below(TextSize size, FontFace face)
    {
        var (small, large) = (LargestBelow(Faces.Value.Small, size), LargestBelow(Faces.Value.Large, size));
        var takesLarge = face == FontFace.Large ? large.Scale > 0 : face == FontFace.Any && large.Height > small.Height;
        var next = takesLarge ? large : small;
        return next.Scale > 0 ? next : null;
    }

    private static (BitmapFont, BitmapFont) Load(Func<string, Sprite?> findSprite) =>
        (
            new("font_small", SmallStandInHeight, findSprite),
            new("font_large", LargeStandInHeight, findSprite, isHeading: true)
        );

    private static TextSize NearestOf(BitmapFont font, float units) =>
        new(font, Math.Max(1, PixelGrid.NearestPixels(units / font.LineHeight)));

    private static TextSize LargestBelow(BitmapFont font, TextSize size) =>
        new(font, (size.Height - 1) / font.LineHeight);
}
