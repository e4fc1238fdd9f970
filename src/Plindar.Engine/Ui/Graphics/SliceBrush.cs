/*
 * Splits sprite and area alike into three bands per axis and draws each pair of bands as one part.
 * Draw stretches a part or hands it to Repeat to be tiled, and both end in DrawPart, which cuts it
 * to the window. The window only hides: the bands follow the whole area, so a partly filled bar
 * keeps its picture in place.
 */
namespace Plindar.Engine;

/// <summary>Draws a sprite over an area of art pixels in nine parts, of which only the corners keep their size.</summary>
internal readonly struct SliceBrush(
    DrawList list,
    Matrix3x2 toScreen,
    Paint paint,
    Sprite sprite,
    Border border,
    Rect area
)
{
    private const int Bands = 3;

    /// <summary>Draws what lies within a window on the area.</summary>
    public void Draw(Rect window, bool tiled = false)
    {
        for (var row = 0; row < Bands; row++)
        for (var column = 0; column < Bands; column++)
        {
            var across = Band.Of(column, sprite.Width, border.Left, border.Right, area.Width);
            var up = Band.Of(row, sprite.Height, border.Bottom, border.Top, area.Height);
            var source = new Rect(across.SourceStart, up.SourceStart, across.SourceLength, up.SourceLength);
            var target = new Rect(area.X + across.Start, area.Y + up.Start, across.Length, up.Length);
            // Without a border only the middle part is left. Repeat steps by the source's size, so
            // an empty one would keep its loops from ending.
            if (source.IsEmpty || target.IsEmpty)
                continue;
            if (tiled)
                Repeat(source, target, window.Intersect(target));
            else
                DrawPart(source, target, window);
        }
    }

    private void Repeat(Rect source, Rect target, Rect window)
    {
        // Tiles may reach past the right and bottom edges; the window, already cut to the target,
        // trims them.
        for (var top = target.Max.Y; top > target.Y; top -= source.Height)
        for (var left = target.X; left < target.Max.X; left += source.Width)
            DrawPart(source, source with { X = left, Y = top - source.Height }, window);
    }

    private void DrawPart(Rect source, Rect target, Rect window)
    {
        var shown = target.Intersect(window);
        if (shown.IsEmpty)
            return;
        if (shown != target)
        {
            // Sprite pixels per unit of target: 10 stretched over 40 give 0.25, so hiding the left
            // 20 skips 5.
            var density = source.Size / target.Size;
            var corner = source.Min + (shown.Min - target.Min) * density;
            source = Rect.Between(corner, corner + shown.Size * density);
        }
        list.Draw(sprite, source, shown, toScreen, paint);
    }

    /// <summary>One of the three stretches along an axis. Borders that do not fit lose their inner pixels.</summary>
    private readonly record struct Band(float SourceStart, float SourceLength, float Start, float Length)
    {
        public static Band Of(int index, int spriteLength, int near, int far, float length)
        {
            // Borders of 4 and 2 in a length of 3 become 2 and 1, leaving no middle.
            var first = near + far > length ? MathF.Ceiling(length * near / (near + far)) : near;
            var last = Math.Min(far, length - first);
            return index switch
            {
                0 => new Band(0, first, 0, first),
                1 => new Band(near, spriteLength - near - far, first, length - first - last),
                _ => new Band(spriteLength - last, last, length - last, last),
            };
        }
    }
}
