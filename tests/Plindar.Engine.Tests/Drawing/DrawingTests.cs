/*
 * Renders small scenes in software and compares pixels, to pin down draw order, sprite
 * orientation, visibility and how long decoded textures stay in memory. The screen is cut to 4 by
 * 2 pixels and most tests look just at its first pixel, so a scene is built from sprites that
 * cover or halve the view. A test changes one property at a time and captures again, which makes
 * each expected colour depend on the changes before it.
 */
namespace Plindar.Tests;

public sealed class DrawingTests : IDisposable
{
    /// <summary>
    /// Two units wide and centred on its node: red lies from -1 to 0 and blue from 0 to 1, so the
    /// colour at the left tells which way round it is drawn.
    /// </summary>
    private static readonly Sprite RedThenBlue = new(
        "pair",
        new Texture("pair", 2, 1, [Color.Red.Packed, Color.Blue.Packed])
    )
    {
        PixelsPerUnit = 1,
    };

    private readonly TestGame game = new();
    private readonly Camera camera = new Node().Add(new Camera { Size = 0.5f });

    public DrawingTests() => Screen.Resize(4, 2);

    public void Dispose() => game.Dispose();

    [Fact]
    public void LayerBeatsOrderWhichBeatsDepthWhichBeatsAge()
    {
        // With all else equal the later one is on top. Each change below lets a stronger rule
        // overturn the result of the one before, so the steps can't be reordered.
        var (older, newer) = (Cover(Color.Red), Cover(Color.Green));
        Assert.Equal(Color.Green, LeftPixel());

        older.Node.PlacedAt(0, 0, -1);
        Assert.Equal(Color.Red, LeftPixel());
        Screen.SortsByDepth = false;
        Assert.Equal(Color.Green, LeftPixel());

        older.SortingOrder = 32767;
        Assert.Equal(Color.Red, LeftPixel());
        newer.SortingLayer = SortingLayer.Foreground;
        Assert.Equal(Color.Green, LeftPixel());

        newer.Node.Layer = "Hidden";
        camera.CullingMask = LayerMask.All.Except("Hidden");
        Assert.Equal(Color.Red, LeftPixel());
    }

    [Fact]
    public void FlipsTurnsSwapsAndCutsShowTheRightPixels()
    {
        var renderer = new Node().Add(new SpriteRenderer { Sprite = RedThenBlue });
        Assert.Equal(Color.Red, LeftPixel());

        renderer.FlipX = true;
        Assert.Equal(Color.Blue, LeftPixel());
        // The sprite now spans -2 to 0 with blue on the left, which puts its red half under the
        // pixel. Half a turn about its middle then brings blue back there, and the swap paints
        // that green.
        renderer.Node.PlacedAt(-1, 0);
        Assert.Equal(Color.Red, LeftPixel());

        renderer.Node.LocalRotation = 180;
        renderer.Swap = new ColorSwap([Color.Blue], [Color.Green]);
        Assert.Equal(Color.Green, LeftPixel());
    }

    [Fact]
    public void AMirroredParentTurnsItsChildrenAboutTheVerticalAxis()
    {
        var turned = new Node();
        new Node { new SpriteRenderer { Sprite = RedThenBlue } }.SetParent(turned);
        Assert.Equal(Color.Red, LeftPixel());
        turned.LocalScale = new Vector3(-1, 1, 1);
        Assert.Equal(Color.Blue, LeftPixel());
    }

    [Fact]
    public void ADisabledRendererHidesOnlyItsPictureWhileAHiddenNodeStopsAndRewindsAll()
    {
        var front = Cover(Color.Red);
        new Node
        {
            new SpriteRenderer
            {
                Sprite = Sprite.White,
                Color = Color.Green,
                SortingOrder = -1,
            },
        }.SetParent(front.Node);
        var animator = front.Node.Add(new Animator(new AnimationClip("Slow") { Length = 10 }));
        game.Step();

        front.Enabled = false;
        game.Play(1);
        // The child still shows and the clip still runs: 1 of 10 seconds is 0.1. Rounding drops
        // the extra step played before.
        Assert.Equal((Color.Green, 0.1f), (LeftPixel(), MathF.Round(animator.NormalizedTime, 2)));

        front.Node.SetActive(false);
        game.Play(1);
        Assert.Equal((Color.Black, 0f), (LeftPixel(), animator.NormalizedTime));

        front.Node.SetActive(true);
        front.Enabled = true;
        Assert.Equal(Color.Red, LeftPixel());
    }

    [Fact]
    public void SortingLayersAreFoundByTheNamesThatMapsAndDataGiveThem()
    {
        string[] backToFront = ["Background", "Default", "BG", "Layer 0", "Layer 1", "Midground", "Foreground"];
        var renderer = new Node().Add<SpriteRenderer>();
        // The query is lazy, so each pass over it sets the names on the renderer again. Each pass
        // ends with "Foreground", which is the layer the unknown name below has to leave in place.
        var layers = backToFront.Select(name =>
        {
            renderer.SortingLayerName = name;
            return (renderer.SortingLayer, renderer.SortingLayerName);
        });
        Assert.Equal(backToFront, layers.Select(layer => layer.SortingLayerName));
        Assert.Equal(layers.Select(layer => layer.SortingLayer).Order(), layers.Select(layer => layer.SortingLayer));

        game.ExpectFault("no sorting layer \"Layer1\"");
        renderer.SortingLayerName = "Layer1";
        Assert.Equal(SortingLayer.Foreground, renderer.SortingLayer);
    }

    [Fact]
    public void AWindowsPictureLetsGoOfEachTexturesPixelsOnceItsLastQuadIsDrawn()
    {
        var bottom = Texture.FromPng("bottom", Plain(Color.Green, 128).ToPng());
        var twice = Texture.FromPng("twice", Plain(Color.Red with { A = 0.5f }, 32).ToPng());
        // Taken once both PNG textures exist, so the difference counts what drawing decodes. The
        // middle texture's callback fills in the second number during the render, when its own
        // pixels are first asked for.
        var held = (Before: DecodedPixels.BytesHeld, WhenMiddleRead: 0L);
        var middle = new Texture(
            "middle",
            16,
            16,
            () =>
            {
                held.WhenMiddleRead = DecodedPixels.BytesHeld;
                return Plain(Color.Blue with { A = 0.5f }, 16).Pixels;
            }
        );
        // The second texture comes back after the middle one, so it must outlive its first quad,
        // while the bottom one is finished by then. The half-transparent colours let the lower
        // quads show in the result.
        Texture[] backToFront = [bottom, twice, middle, twice];
        for (var order = 0; order < backToFront.Length; order++)
            new Node { LocalScale = new Vector3(9) }.Add(
                new SpriteRenderer
                {
                    Sprite = new Sprite("cover", backToFront[order]) { PixelsPerUnit = backToFront[order].Width },
                    SortingOrder = order,
                }
            );
        var list = new DrawList();
        Run.Current.Draw(list);

        var taken = Rasterizer.Render(list, keepPixels: false);
        // Just the repeated texture is held at that moment: 32 * 32 * 4 = 4096 bytes, without the
        // 65536 of the bottom one.
        Assert.Equal(twice.Width * twice.Height * sizeof(uint), held.WhenMiddleRead - held.Before);
        Assert.Equal(held.Before, DecodedPixels.BytesHeld);
        // Rendering again must give the same picture, so pixels that were let go can be had once
        // more. It comes after the byte count because this call does not ask for them to be
        // dropped.
        Assert.Equal(Rasterizer.Render(list).Pixels, taken.Pixels);
    }

    private static Texture Plain(Color color, int side) =>
        new("plain", side, side, Enumerable.Repeat(color.Packed, side * side).ToArray());

    private static SpriteRenderer Cover(Color color) =>
        new Node { LocalScale = new Vector3(9) }.Add(new SpriteRenderer { Sprite = Sprite.White, Color = color });

    private static Color LeftPixel() => Color.FromPacked(Screen.Capture().Pixels[0]);
}
