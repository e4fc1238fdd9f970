namespace Plindar.Engine;

/// <summary>Draws a list into pixels without a graphics device, as the window would.</summary>
public static class Rasterizer
{
    private const uint Opaque = 0xFF000000;

    /// <param name="list">What to draw.</param>
    /// <param name="keepPixels">
    /// Whether the textures keep the pixels that are decoded for the picture. A window leaves them out: the graphics card
    /// has its own copy of what it shows, and a picture is taken seldom. Then each texture's pixels go as soon as its
    /// last quad is drawn, so that the picture holds few textures at once rather than all that the screen shows.
    /// </param>
    public static Texture Render(DrawList list, bool keepPixels = true)
    {
        var pixels = new uint[list.Width * list.Height];
        Array.Fill(pixels, list.Background.Packed | Opaque);
        var decoded = new Dictionary<Texture, DecodedPixels>();
        var lastQuads = keepPixels ? null : LastQuadOfEachTexture(list);
        try
        {
            var quads = list.Quads;
            for (var i = 0; i < quads.Length; i++)
            {
                var texture = quads[i].Sprite.Texture;
                Fill(quads[i], pixels, list.Width, list.Height, TexelsOf);
                if (lastQuads?[texture] == i && decoded.Remove(texture, out var done))
                    done.Dispose();
            }
        }
        finally
        {
            foreach (var texels in decoded.Values)
                texels.Dispose();
        }
        return new Texture("screen", list.Width, list.Height, pixels);

        DecodedPixels TexelsOf(Texture texture)
        {
            if (!decoded.TryGetValue(texture, out var texels))
                decoded[texture] = texels = keepPixels ? new DecodedPixels(texture.Pixels) : texture.Decode();
            return texels;
        }
    }

    private static Dictionary<Texture, int> LastQuadOfEachTexture(DrawList list)
    {
        var last = new Dictionary<Texture, int>();
        var quads = list.Quads;
        for (var i = 0; i < quads.Length; i++)
            last[quads[i].Sprite.Texture] = i;
        return last;
    }

    private static void Fill(in Quad quad, uint[] pixels, int width, int height, Func<Texture, DecodedPixels> texelsOf)
    {
        var toScreen = new Matrix3x2(quad.Across.X, quad.Across.Y, quad.Up.X, quad.Up.Y, quad.Origin.X, quad.Origin.Y);
        var area = quad.Bounds.Intersect(new Rect(0, 0, width, height));
        if (area.IsEmpty || !Matrix3x2.Invert(toScreen, out var toQuad))
            return;

        var (sprite, source, end) = (quad.Sprite, quad.Source, area.Max);
        var texels = texelsOf(sprite.Texture).Span;
        var stride = sprite.Texture.Width;
        for (var y = (int)area.Y; y < end.Y; y++)
        for (var x = (int)area.X; x < end.X; x++)
        {
            var place = Vector2.Transform(new Vector2(x + 0.5f, y + 0.5f), toQuad);
            if (place.X is < 0 or >= 1 || place.Y is < 0 or >= 1)
                continue;
            var column = Math.Clamp((int)(source.X + place.X * source.Width), 0, sprite.Width - 1);
            var rowFromBottom = Math.Clamp((int)(source.Y + place.Y * source.Height), 0, sprite.Height - 1);
            var texel = texels[(sprite.Y + sprite.Height - 1 - rowFromBottom) * stride + sprite.X + column];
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
