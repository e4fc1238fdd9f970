namespace Plindar.Engine;

/// <summary>Draws arranged text within a room. All lengths are screen dots; <c>grid</c> of them make an art pixel.</summary>
internal readonly struct TextBrush(TextLayout layout, Vector2 room, int grid, Alignment alignment, Matrix3x2 toScreen)
{
    private static readonly Color ShadowColor = Color.Hex(0x07070f);
    private static readonly Vector2 ShadowOffset = new(1, -1);

    private static readonly Vector2[] OutlineOffsets =
    [
        new(-1, -1),
        new(0, -1),
        new(1, -1),
        new(-1, 0),
        new(1, 0),
        new(-1, 1),
        new(0, 1),
        new(1, 1),
    ];

    private float Top => room.Y - Inset(room.Y - layout.Height, Axis.Vertical);

    /// <summary>Draws the letters. A tag replaces the colour but keeps its alpha; the tint applies to all.</summary>
    public void Draw(DrawList list, Color color, Color tint, bool shadow, Color? outline)
    {
        var fade = tint * (Color.White with { A = color.A });
        if (outline is { } edge)
        {
            foreach (var offset in OutlineOffsets)
                DrawGlyphs(list, offset, edge, fade, useTags: false);
        }
        else if (shadow)
        {
            DrawGlyphs(list, ShadowOffset, ShadowColor, fade, useTags: false);
        }
        DrawGlyphs(list, Vector2.Zero, color with { A = 1 }, fade, useTags: true);
    }

    /// <summary>
    /// Draws a plate behind each line, an art pixel wider than its letters on every side. It fades with the letters'
    /// colour, as their shadow does.
    /// </summary>
    public void DrawPlates(DrawList list, Color plate, Color color, Color tint)
    {
        var shade = plate * tint * (Color.White with { A = color.A });
        foreach (var (low, high) in LineInk())
            list.Draw(Sprite.White, Rect.Between(low - new Vector2(grid), high + new Vector2(grid)), toScreen, shade);
    }

    /// <summary>
    /// Draws the rim or shadow of a line through the middle of each line's letters, under the letters, so that it
    /// shows only between them and at the ends and leaves their strokes whole.
    /// </summary>
    public void DrawStrikeGrounds(DrawList list, Color color, Color tint, bool shadow, Color? outline)
    {
        var fade = tint * (Color.White with { A = color.A });
        foreach (var strike in Strikes())
            if (outline is { } edge)
            {
                var rim = new Rect(strike.X - grid, strike.Y - grid, strike.Width + 2 * grid, 3 * grid);
                list.Draw(Sprite.White, rim, toScreen, edge * fade);
            }
            else if (shadow)
            {
                var cast = strike.Min + ShadowOffset * grid;
                list.Draw(Sprite.White, new Rect(cast.X, cast.Y, strike.Width, grid), toScreen, ShadowColor * fade);
            }
    }

    /// <summary>
    /// Draws an art pixel's line through the middle of each line's letters, an art pixel beyond them. It fades with the
    /// letters' colour.
    /// </summary>
    public void DrawStrikes(DrawList list, Color strike, Color color, Color tint)
    {
        var shade = strike * tint * (Color.White with { A = color.A });
        foreach (var line in Strikes())
            list.Draw(Sprite.White, line, toScreen, shade);
    }

    private IEnumerable<Rect> Strikes()
    {
        foreach (var (low, high) in LineInk())
        {
            var middle = MathF.Floor((low.Y + high.Y) / 2 / grid) * grid;
            yield return new Rect(low.X - grid, middle, high.X - low.X + 2 * grid, grid);
        }
    }

    /// <summary>The corners of each line's letters, for the lines that have any.</summary>
    private List<(Vector2 Low, Vector2 High)> LineInk()
    {
        var lines = new List<(Vector2, Vector2)>();
        var (index, top) = (0, Top);
        foreach (var line in layout.Lines)
        {
            var (left, low, high) = (LeftOf(line), new Vector2(float.MaxValue), new Vector2(float.MinValue));
            for (; index < line.GlyphEnd; index++)
            {
                var (sprite, x, y, pixel, _) = layout.Glyphs[index];
                var corner = new Vector2(left + x, top - y - sprite.Height * pixel);
                low = Vector2.Min(low, corner);
                high = Vector2.Max(high, corner + new Vector2(sprite.Width, sprite.Height) * pixel);
            }
            if (low.X < high.X)
                lines.Add((low, high));
        }
        return lines;
    }

    public void DrawCaret(DrawList list, Color color)
    {
        var (line, x, y) = layout.CaretPlace;
        var pixel = layout.PixelSize;
        // Within a line it stands in the gap between two letters. At the end it keeps clear of the last, and at the
        // start it stands a gap before the first, so that it covers no letter, nor a field's placeholder.
        var shift =
            x == 0 ? -2 * pixel
            : x <= layout.Lines[line].Width ? -pixel
            : 0;
        var left = LeftOf(layout.Lines[line]) + x + shift;
        var bottom = Top - y - layout.LineHeight + pixel;
        list.Draw(Sprite.White, new Rect(left, bottom, pixel, layout.LineHeight - 2 * pixel), toScreen, color);
    }

    private void DrawGlyphs(DrawList list, Vector2 offset, Color color, Color fade, bool useTags)
    {
        var (index, top) = (0, Top);
        foreach (var line in layout.Lines)
        {
            for (var left = LeftOf(line); index < line.GlyphEnd; index++)
            {
                var (sprite, x, y, pixel, tagged) = layout.Glyphs[index];
                var corner = new Vector2(left + x, top - y - sprite.Height * pixel);
                var size = new Vector2(sprite.Width, sprite.Height) * pixel;
                var tint = (useTags ? tagged ?? color : color) * fade;
                // A glyph finer than the art grid casts its shadow or rim as deep as the others do, an art pixel,
                // with no gap between it and the letter.
                var (nearest, deepest) = offset == Vector2.Zero ? (0, 0) : (pixel, Math.Max(grid, pixel));
                for (var dots = nearest; dots <= deepest; dots++)
                {
                    var shifted = corner + offset * dots;
                    list.Draw(sprite, new Rect(shifted.X, shifted.Y, size.X, size.Y), toScreen, tint);
                }
            }
        }
    }

    private float LeftOf(TextLine line) => Inset(room.X - line.Width, Axis.Horizontal);

    private float Inset(float spare, Axis axis) => MathF.Floor(spare * alignment.Share(axis) / grid) * grid;
}
