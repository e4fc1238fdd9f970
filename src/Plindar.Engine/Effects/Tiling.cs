/*
 * Covers a rectangle with copies of a sprite, row by row, each cut to the rectangle and drawn on
 * its own.
 */
namespace Plindar.Engine;

internal static class Tiling
{
    /// <summary>
    /// Keeps rounding in the repeated additions from adding a last row or column thinner than this.
    /// </summary>
    private const float Sliver = 1e-4f;

    /// <summary>Fills a rectangle with copies of a sprite, begun so many tiles into the pattern and cut at the edges.</summary>
    public static void DrawTiled(
        this DrawList list,
        Sprite sprite,
        Rect area,
        Vector2 tile,
        Vector2 offset,
        in Matrix3x2 toScreen,
        in Paint paint
    )
    {
        if (tile.X <= 0 || tile.Y <= 0)
            return;
        var pixelsPerUnit = new Vector2(sprite.Width, sprite.Height) / tile;
        // Only the offset's fraction counts: -0.25 becomes 0.75, so a tile 2 wide begins 1.5
        // before the area.
        var first = area.Min - tile * new Vector2(offset.X - MathF.Floor(offset.X), offset.Y - MathF.Floor(offset.Y));
        for (var y = first.Y; y < area.Max.Y - Sliver; y += tile.Y)
        for (var x = first.X; x < area.Max.X - Sliver; x += tile.X)
        {
            var part = new Rect(x, y, tile.X, tile.Y).Intersect(area);
            var corner = new Vector2(x, y);
            var source = Rect.Between((part.Min - corner) * pixelsPerUnit, (part.Max - corner) * pixelsPerUnit);
            list.Draw(sprite, source, part, toScreen, paint);
        }
    }
}
