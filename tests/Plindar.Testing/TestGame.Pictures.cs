namespace Plindar.Tests;

public sealed partial class TestGame
{
    /// <summary>Names the folder into which <see cref="Photograph"/> saves.</summary>
    public const string ShotsVariable = "PLINDAR_SHOTS";

    /// <summary>
    /// Draws the screen, so that a fault in drawing fails the test, and saves it as a PNG file when
    /// <see cref="ShotsVariable"/> is set.
    /// </summary>
    public void Photograph(string name)
    {
        var list = new DrawList();
        Run.Draw(list);
        if (Environment.GetEnvironmentVariable(ShotsVariable) is { Length: > 0 } folder)
        {
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(Path.Combine(folder, name + ".png"), Rasterizer.Render(list).ToPng());
        }
        CheckFaults();
    }

    /// <summary>What the screen draws now, in the order drawn, laid out afresh.</summary>
    public Quad[] Quads()
    {
        var list = new DrawList();
        Run.Draw(list);
        return list.Quads.ToArray();
    }

    /// <summary>Where the last quad that covers the whole screen, such as a window's shade, stands; -1 where none does.</summary>
    public static int LastOverTheScreen(Quad[] quads) =>
        Array.FindLastIndex(quads, quad => quad.Bounds.Width >= Screen.Width && quad.Bounds.Height >= Screen.Height);

    /// <summary>Whether a quad draws a letter, its shadow or its rim, of the bitmap font or an installed one.</summary>
    public static bool IsGlyph(in Quad quad) =>
        quad.Sprite.Name.StartsWith("font_", StringComparison.Ordinal)
        || quad.Sprite.Name.StartsWith("installed glyph", StringComparison.Ordinal);

    /// <summary>
    /// The columns and rows of a sprite's pixels that are painted, from its top left, the right and bottom ones past
    /// the last painted; where none is, right and bottom stay -1.
    /// </summary>
    public static (int Left, int Top, int Right, int Bottom) PaintedPixels(Sprite sprite)
    {
        var (left, top, right, bottom) = (sprite.Width, sprite.Height, -1, -1);
        for (var row = 0; row < sprite.Height; row++)
        for (var column = 0; column < sprite.Width; column++)
            if (sprite.PixelAt(column, row) >> 24 != 0)
                (left, top, right, bottom) = (
                    Math.Min(left, column),
                    Math.Min(top, row),
                    Math.Max(right, column + 1),
                    Math.Max(bottom, row + 1)
                );
        return (left, top, right, bottom);
    }

    /// <summary>The rectangle of the screen that the quads' painted pixels cover, with y up; none covers nothing.</summary>
    public static Rect Ink(IEnumerable<Quad> quads)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var quad in quads)
        {
            var (sprite, bounds) = (quad.Sprite, quad.Bounds);
            var pixel = bounds.Size / new Vector2(sprite.Width, sprite.Height);
            for (var row = 0; row < sprite.Height; row++)
            for (var column = 0; column < sprite.Width; column++)
                if (sprite.PixelAt(column, row) >> 24 != 0)
                {
                    var corner = new Vector2(bounds.Min.X + column * pixel.X, bounds.Max.Y - (row + 1) * pixel.Y);
                    (low, high) = (Vector2.Min(low, corner), Vector2.Max(high, corner + pixel));
                }
        }
        return low.X > high.X ? default : Rect.Between(low, high);
    }

    public void Resize(int width, int height)
    {
        Run.Enter();
        Screen.Resize(width, height);
        Step(2);
    }
}

public sealed partial class TestGame
{
    /// <summary>
    /// The sprites that are drawn after a window's shade and outside the window's panel: what the window leaves bright
    /// below it. What stands over the window on purpose, such as a guide's words and hand, is named among the
    /// <paramref name="above"/>. Fails when the shade draws nothing.
    /// </summary>
    public List<string> BrightBelow(string shade, string panel) => BrightBelow(Find(shade), Find(panel));

    /// <inheritdoc cref="BrightBelow(string, string)"/>
    public List<string> BrightBelow(Node shade, Node panel, params Node?[] above)
    {
        var quads = Quads();
        // A shade a pixel wider than the screen, as a canvas of a wide window rounds it, is drawn cut to the screen.
        var cover = shade.Box.ScreenRect;
        cover = Rect.Between(Vector2.Max(cover.Min, Vector2.Zero), Vector2.Min(cover.Max, Screen.Size));
        var window = panel.Box.ScreenRect;
        var shadeAt = Array.FindLastIndex(
            quads,
            quad =>
                quad.Bounds.Size.X >= cover.Size.X - 1 && quad.Bounds.Size.Y >= cover.Size.Y - 1 && quad.Tint >> 24 != 0
        );
        if (shadeAt < 0)
            throw new TestFailure($"\"{shade}\" draws no shade.");
        List<Rect> allowed =
        [
            window,
            .. above.Where(node => node is not null && node.IsShown()).Select(node => node!.Box.ScreenRect),
        ];
        return
        [
            .. quads
                .Skip(shadeAt + 1)
                .Where(quad => quad.Tint >> 24 != 0 && !allowed.Any(place => Holds(place, quad.Bounds)))
                .Select(quad => quad.Sprite.Name),
        ];
    }

    /// <summary>
    /// The sprites outside a window's panel that the window leaves otherwise than dimmed by one common shade: bright
    /// over the last shade, or darkened twice under two, or under a lighter one. A shade is a plain quad over the whole
    /// screen. What stands over the window on purpose, as its own controls, the guide's words and hand, is named among
    /// the <paramref name="above"/>. Fails when nothing shades the screen.
    /// </summary>
    public List<string> UnevenlyDimmed(Node panel, params Node?[] above)
    {
        var quads = Quads();
        bool IsShade(in Quad quad) =>
            quad.Sprite == Sprite.White
            && quad.Tint >> 24 != 0
            && quad.Bounds.Width >= Screen.Width
            && quad.Bounds.Height >= Screen.Height;
        if (!quads.Any(quad => IsShade(quad)))
            throw new TestFailure($"Nothing shades the screen below \"{panel}\".");
        List<Rect> allowed =
        [
            panel.Box.ScreenRect,
            .. above.Where(node => node is not null && node.IsShown()).Select(node => node!.Box.ScreenRect),
        ];
        var common = 1 - Palette.Shade.A;
        List<string> uneven = [];
        // From the last quad drawn back to the first, the light that the shades drawn after it leave.
        var light = 1f;
        for (var i = quads.Length - 1; i >= 0; i--)
        {
            var quad = quads[i];
            if (IsShade(quad))
                light *= 1 - (quad.Tint >> 24) / 255f;
            else if (
                quad.Tint >> 24 != 0
                && Math.Abs(light - common) > 0.02f
                && !allowed.Any(place => Holds(place, quad.Bounds))
            )
                uneven.Add($"{quad.Sprite.Name} ({light:0.00} of its light)");
        }
        return uneven;
    }

    /// <summary>Whether a rectangle lies within another, give or take two pixels.</summary>
    private static bool Holds(Rect outer, Rect inner) =>
        inner.Min.X >= outer.Min.X - 2
        && inner.Min.Y >= outer.Min.Y - 2
        && inner.Max.X <= outer.Max.X + 2
        && inner.Max.Y <= outer.Max.Y + 2;
}
