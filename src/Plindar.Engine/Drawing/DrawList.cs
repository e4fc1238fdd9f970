namespace Plindar.Engine;

/// <summary>How a quad is coloured.</summary>
public readonly record struct Paint(Color Tint, ColorSwap? Swap = null, bool Additive = false)
{
    /// <summary>A plain tint, with no swap and drawn over what lies behind.</summary>
    public static implicit operator Paint(Color tint) => new(tint);
}

/// <summary>A part of a sprite on a parallelogram of the screen.</summary>
public struct Quad
{
    /// <summary>The sprite whose pixels the quad shows.</summary>
    public Sprite Sprite;

    /// <summary>
    /// The colours that the quad's pixels are drawn in instead of their own; none draws them as they are.
    /// </summary>
    public ColorSwap? Swap;

    /// <summary>The part of the sprite, in its pixels from its bottom left.</summary>
    public Rect Source;

    /// <summary>Where the part's bottom left corner lands.</summary>
    public Vector2 Origin;

    /// <summary>From the origin along the part's bottom edge.</summary>
    public Vector2 Across;

    /// <summary>From the origin along the part's left edge.</summary>
    public Vector2 Up;

    /// <summary>The tint, as <see cref="Color.Packed"/>.</summary>
    public uint Tint;

    /// <summary>Adds its light to what lies behind instead of covering it.</summary>
    public bool Additive;

    /// <summary>The upright rectangle around the quad on the screen.</summary>
    public readonly Rect Bounds
    {
        get
        {
            var min = Origin + Vector2.Min(Across, Vector2.Zero) + Vector2.Min(Up, Vector2.Zero);
            var size = Vector2.Abs(Across) + Vector2.Abs(Up);
            return new Rect(min.X, min.Y, size.X, size.Y);
        }
    }
}

/// <summary>
/// One picture as quads, back to front, in screen pixels from the bottom left. It is all that a renderer needs to know.
/// </summary>
public sealed class DrawList
{
    private Quad[] quads = new Quad[1024];
    private int count;

    /// <summary>The width of the picture in pixels.</summary>
    public int Width { get; private set; }

    /// <summary>The height of the picture in pixels.</summary>
    public int Height { get; private set; }

    /// <summary>What fills the picture before the first quad; black unless a camera sets it.</summary>
    public Color Background { get; set; }

    /// <summary>Upright quads are cut to this rectangle; turned ones are only dropped when wholly outside it.</summary>
    public Rect Clip { get; set; }

    /// <summary>The quads in drawing order, back to front.</summary>
    public ReadOnlySpan<Quad> Quads => quads.AsSpan(0, count);

    /// <summary>
    /// Empties the list for a new picture of that size, with the whole picture as the clip and a black background.
    /// </summary>
    public void Reset(int width, int height)
    {
        Array.Clear(quads, 0, count);
        (Width, Height, count) = (width, height, 0);
        Clip = new Rect(0, 0, width, height);
        Background = Color.Black;
    }

    /// <summary>Draws a whole sprite over a rectangle of some plane. A negative width or height flips it.</summary>
    public void Draw(Sprite sprite, Rect target, in Matrix3x2 toScreen, in Paint paint) =>
        Draw(sprite, new Rect(0, 0, sprite.Width, sprite.Height), target, toScreen, paint);

    /// <summary>Draws a part of a sprite, given in its pixels from its bottom left. Upright quads snap to screen pixels.</summary>
    public void Draw(Sprite sprite, Rect source, Rect target, in Matrix3x2 toScreen, in Paint paint)
    {
        if (paint.Tint.A <= 0)
            return;
        if (count == quads.Length)
            Array.Resize(ref quads, count * 2);

        ref var quad = ref quads[count];
        quad.Source = source;
        quad.Origin = Vector2.Transform(target.Min, toScreen);
        quad.Across = new Vector2(toScreen.M11, toScreen.M12) * target.Width;
        quad.Up = new Vector2(toScreen.M21, toScreen.M22) * target.Height;
        var isUpright = toScreen.M12 == 0 && toScreen.M21 == 0;
        if (!(isUpright ? SnapAndCut(ref quad) : quad.Bounds.Overlaps(Clip)))
            return;

        quad.Sprite = sprite;
        quad.Swap = paint.Swap;
        quad.Tint = paint.Tint.Packed;
        quad.Additive = paint.Additive;
        count++;
    }

    private bool SnapAndCut(ref Quad quad)
    {
        // Both corners are rounded, so that neighbouring tiles neither gape nor overlap. The bias keeps corners that
        // lie on half pixels, as centred things do, from going different ways through rounding errors.
        const float RoundUpFrom = 0.499f;
        var from = Floor(quad.Origin + new Vector2(1 - RoundUpFrom));
        var to = Floor(quad.Origin + quad.Across + quad.Up + new Vector2(1 - RoundUpFrom));
        var cutFrom = Vector2.ClampNative(from, Clip.Min, Clip.Max);
        var cutTo = Vector2.ClampNative(to, Clip.Min, Clip.Max);
        var size = cutTo - cutFrom;
        if (size.X == 0 || size.Y == 0)
            return false;

        if (cutFrom != from || cutTo != to)
        {
            var sourcePerPixel = quad.Source.Size / (to - from);
            var sourceMin = quad.Source.Min + (cutFrom - from) * sourcePerPixel;
            quad.Source = Rect.Between(sourceMin, sourceMin + size * sourcePerPixel);
        }
        (quad.Origin, quad.Across, quad.Up) = (cutFrom, new Vector2(size.X, 0), new Vector2(0, size.Y));
        return true;
    }

    private static Vector2 Floor(Vector2 point) => new(MathF.Floor(point.X), MathF.Floor(point.Y));
}
