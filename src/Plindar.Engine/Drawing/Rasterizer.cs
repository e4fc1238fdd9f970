namespace Plindar.Engine;

/// <summary>Draws a list into pixels without a graphics device, as the window would.</summary>
public static class Rasterizer
{
    private const uint Opaque = 0xFF000000;

    public static Texture Render(DrawList list)
    {
        var pixels = new uint[list.Width * list.Height];
        Array.Fill(pixels, list.Background.Packed | Opaque);
        foreach (ref readonly var quad in list.Quads)
            Fill(quad, pixels, list.Width, list.Height);
        return new Texture("screen", list.Width, list.Height, pixels);
    }

    private static void Fill(in Quad quad, uint[] pixels, int width, int height)
    {
        var toScreen = new Matrix3x2(quad.Across.X, quad.Across.Y, quad.Up.X, quad.Up.Y, quad.Origin.X, quad.Origin.Y);
        if (!Matrix3x2.Invert(toScreen, out var toQuad))
            return;

        var area = quad.Bounds.Intersect(new Rect(0, 0, width, height));
        var (sprite, source, end) = (quad.Sprite, quad.Source, area.Max);
        for (var y = (int)area.Y; y < end.Y; y++)
        for (var x = (int)area.X; x < end.X; x++)
        {
            var place = Vector2.Transform(new Vector2(x + 0.5f, y + 0.5f), toQuad);
            if (place.X is < 0 or >= 1 || place.Y is < 0 or >= 1)
                continue;
            var column = Math.Clamp((int)(source.X + place.X * source.Width), 0, sprite.Width - 1);
            var rowFromBottom = Math.Clamp((int)(source.Y + place.Y * source.Height), 0, sprite.Height - 1);
            var texel = sprite.PixelAt(column, sprite.Height - 1 - rowFromBottom);
            if ((texel & Opaque) != 0)
                Blend(ref pixels[(height - 1 - y) * width + x], quad.Swap?.Apply(texel) ?? texel, quad);
        }
    }

    private static void Blend(ref uint behind, uint texel, in Quad quad)
    {
        var alpha = (texel >> 24) * (quad.Tint >> 24) / 255;
        var kept = quad.Additive ? 255 : 255 - alpha;
        var result = Opaque;
        for (var shift = 0; shift < 24; shift += 8)
        {
            var channel = (texel >> shift & 255) * (quad.Tint >> shift & 255) / 255;
            result |= Math.Min(255, (channel * alpha + (behind >> shift & 255) * kept) / 255) << shift;
        }
        behind = result;
    }
}
