using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Plindar.Desktop;

/// <summary>Draws a <see cref="DrawList"/> on the graphics card.</summary>
public sealed class QuadRenderer(GraphicsDevice device) : IDisposable
{
    private const int QuadsPerCall = 8192;

    private static readonly short[] Indices = TwoTrianglesEach(QuadsPerCall);

    private readonly SpriteEffect effect = new(device);
    private readonly VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[QuadsPerCall * 4];
    private int waiting;

    // Made for the first picture with a sprite in it, so that the window opens sooner.
    private SpritePage? page;

    /// <summary>The draw calls that the last picture took.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>The quads that the last picture left out, as their pictures were still being decoded.</summary>
    public int LeftOut { get; private set; }

    /// <param name="whole">Waits for the pictures that are still being decoded, rather than leave them out.</param>
    public void Draw(DrawList picture, bool whole = false)
    {
        (DrawCalls, LeftOut) = (0, 0);
        device.Clear(new Xna.Color(picture.Background.Packed) with { A = 255 });
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = RasterizerState.CullNone;
        device.SamplerStates[0] = SamplerState.PointClamp;

        page?.Begin();
        var quads = picture.Quads;
        for (var i = 0; i < quads.Length; i++)
        {
            ref readonly var quad = ref quads[i];
            var placing = Page.TryPlace(quad.Sprite, quad.Swap, whole, out var place);
            if (placing == Placing.Decoding)
                LeftOut++;
            if (placing == Placing.Decoding || (placing == Placing.Full && !PlaceOnEmptyPage(quads[i..], out place)))
                continue;
            Append(quad, place, picture.Height);
            if (waiting == QuadsPerCall)
                Flush();
        }
        Flush();
        page?.LetGoOfIdleTextures();
    }

    /// <summary>
    /// Readies the graphics card for the first picture: the page, and the shaders, which a driver may compile only
    /// when they are first drawn with. It draws nothing that shows.
    /// </summary>
    public void Prepare()
    {
        vertices.AsSpan(0, 4).Clear();
        waiting = 1;
        Flush();
    }

    /// <summary>Takes pictures that are being decoded elsewhere, so that their sprites need not decode them again.</summary>
    public void Expect(IReadOnlyDictionary<Engine.Texture, Task<DecodedPixels>> pictures)
    {
        foreach (var (texture, pixels) in pictures)
            Page.Expect(texture, pixels);
    }

    private SpritePage Page => page ??= new SpritePage(device);

    // A plain loop, as the first picture waits for this, and a query over numbers would be compiled for it first.
    private static short[] TwoTrianglesEach(int quads)
    {
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new short[quads * corners.Length];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = (short)(i / corners.Length * 4 + corners[i % corners.Length]);
        return indices;
    }

    public void Dispose()
    {
        page?.Dispose();
        effect.Dispose();
    }

    // With premultiplied alpha, a colour that covers nothing is simply added.
    private static Xna.Color VertexColor(in Quad quad)
    {
        var tint = new Xna.Color(quad.Tint);
        if (tint.A != 255)
            tint = Xna.Color.FromNonPremultiplied(tint.R, tint.G, tint.B, tint.A);
        return quad.Additive ? tint with { A = 0 } : tint;
    }

    /// <summary>Places the first of the quads that are still to be drawn on the emptied page, after what follows it.</summary>
    private bool PlaceOnEmptyPage(ReadOnlySpan<Quad> rest, out Xna.Point place)
    {
        Flush();
        Page.Empty();
        Page.Refill(rest);
        ref readonly var quad = ref rest[0];
        if (Page.TryPlace(quad.Sprite, quad.Swap, wait: false, out place) == Placing.Placed)
            return true;
        Diagnostics.Report($"The sprite \"{quad.Sprite}\" is too large to draw.");
        return false;
    }

    private void Append(in Quad quad, Xna.Point place, int screenHeight)
    {
        var left = (place.X + quad.Source.X) / SpritePage.Width;
        var right = left + quad.Source.Width / SpritePage.Width;
        var bottom = (place.Y + quad.Sprite.Height - quad.Source.Y) / SpritePage.Height;
        var top = bottom - quad.Source.Height / SpritePage.Height;
        var color = VertexColor(quad);
        var corners = vertices.AsSpan(waiting++ * 4, 4);
        corners[0] = Corner(quad.Origin, left, bottom);
        corners[1] = Corner(quad.Origin + quad.Across, right, bottom);
        corners[2] = Corner(quad.Origin + quad.Across + quad.Up, right, top);
        corners[3] = Corner(quad.Origin + quad.Up, left, top);

        VertexPositionColorTexture Corner(System.Numerics.Vector2 point, float u, float v) =>
            new(new Xna.Vector3(point.X, screenHeight - point.Y, 0), color, new Xna.Vector2(u, v));
    }

    private void Flush()
    {
        if (waiting == 0)
            return;
        effect.CurrentTechnique.Passes[0].Apply();
        device.Textures[0] = Page.Texture;
        device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, vertices, 0, waiting * 4, Indices, 0, waiting * 2);
        DrawCalls++;
        waiting = 0;
    }
}
