namespace Plindar.Game;

internal static class FlyingTextLayout
{
    private const int AboveAllArt = 30_000;

    /// <summary>At the usual scale of a flying text, a pixel of the font is as large as one of the world.</summary>
    [Template(Const.SKILL_TEXT_PREFAB_NAME)]
    public static Node Build() =>
        new()
        {
            new WorldText
            {
                PixelsPerUnit = Sprite.DefaultPixelsPerUnit * Const.FLOAT_TEXTSCALE,
                Outline = Color.Black,
                SortingLayer = SortingLayer.Foreground,
                SortingOrder = AboveAllArt,
            },
            new CappedTextSize(),
        };
}
