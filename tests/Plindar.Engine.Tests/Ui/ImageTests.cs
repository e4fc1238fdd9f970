/*
 * Draws small images into a test window and checks what reaches the screen or the quad list. A
 * test shows its nodes under the root canvas, which also steps the game once, and then reads the
 * result back: Picture turns captured pixels into letters, while Quads gives bounds and tints. The
 * frame sprite has a different colour in its middle, so a stretched or lost border shows up in the
 * letters.
 */
namespace Plindar.Tests;

public sealed class ImageTests : UiTest
{
    private const uint Edge = 0xff0000ff,
        Middle = 0xff00ff00;

    /// <summary>
    /// A border of 1 on a 3 x 3 texture leaves a single middle pixel to stretch or repeat.
    /// </summary>
    private static readonly Sprite Frame = new(
        "frame",
        new Texture("frame", 3, 3, [Edge, Edge, Edge, Edge, Middle, Edge, Edge, Edge, Edge])
    )
    {
        Border = new(1, 1, 1, 1),
    };

    /// <summary>
    /// Pictures list their rows from the top. An amount of 0.5 across 6 pixels leaves 3 columns;
    /// 0.01 comes to 0.06 of a pixel, yet a whole column stays at the right.
    /// </summary>
    [Theory]
    [InlineData(ImageMode.Sliced, FillMethod.Horizontal, false, 1, "###### #oooo# #oooo# ######")]
    [InlineData(ImageMode.Tiled, FillMethod.Horizontal, false, 1, "###### #oooo# #oooo# ######")]
    [InlineData(ImageMode.Filled, FillMethod.Horizontal, false, 0.5f, "###... #oo... #oo... ###...")]
    [InlineData(ImageMode.Filled, FillMethod.Horizontal, true, 0.01f, ".....# .....# .....# .....#")]
    [InlineData(ImageMode.Filled, FillMethod.Vertical, false, 0.5f, "...... ...... #oooo# ######")]
    [InlineData(ImageMode.Filled, FillMethod.Radial, false, 0.75f, "...### ...oo# #oooo# ######")]
    [InlineData(ImageMode.Filled, FillMethod.Radial, true, 0.25f, "###... #oo... ...... ......")]
    public void EachModeKeepsTheBorder(ImageMode mode, FillMethod fill, bool reverse, float amount, string picture)
    {
        Show(
            new Node
            {
                At(0, 0, 6, 4),
                new Image
                {
                    Sprite = Frame,
                    Mode = mode,
                    Fill = fill,
                    ReverseFill = reverse,
                    FillAmount = amount,
                },
            }
        );

        Assert.Equal(picture, Picture(6, 4));
    }

    [Fact]
    public void PreservingTheAspectUsesAWholeMultipleAndAClipCutsIt()
    {
        // The sprite fits into 5 x 4 once. Centred, it starts at column 1 and half a pixel up,
        // which lands on row 1; the clip of width 3 then leaves its columns 1 and 2.
        var picture = new Node
        {
            At(0, 0, 5, 4),
            new Image { Sprite = Frame, PreserveAspect = true },
        };
        Show(new Node { At(0, 0, 3, 4), new Clip(), picture });

        Assert.Equal(".##.. .#o.. .##.. .....", Picture(5, 4));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1921, 1081)]
    public void EverythingLandsOnTheArtGridWhereverItIsPut(int width, int height)
    {
        // Size and offset are given without Px, so nothing in the input puts the edges on the
        // grid.
        var odd = new Box { Size = new(101, 77), AnchoredPosition = new(1.7f, -0.4f) };
        Show(
            new Node
            {
                odd,
                new Image { Sprite = Frame },
                new Node
                {
                    Box.Fill(5),
                    new Label { Text = "ab c" },
                },
            }
        );
        Game.Resize(width, height);

        float[] Measures(Rect bounds) => [bounds.X, bounds.Y, bounds.Width, bounds.Height];
        Assert.All(
            Quads().SelectMany(quad => Measures(quad.Bounds)),
            measure => Assert.Equal(0, measure % Canvas.Zoom)
        );
    }

    [Fact]
    public void ANestedCanvasCanRiseAboveOthersAndStillFadesWithItsGroup()
    {
        // The order of 5 has no effect until OverrideSorting is set, so the cover added later lies
        // on top at first.
        var raised = new Node
        {
            Box.Fill(),
            new Image { Color = Color.Red },
            new Canvas { SortingOrder = 5 },
        };
        Show(
            new Node
            {
                Box.Fill(),
                new Fade { Alpha = 0.5f },
                raised,
            }
        );
        var cover = Show(new Node { Box.Fill(), new Image() });
        Assert.Equal([cover, raised], UiPointer.RayCast(Screen.Size / 2));

        raised.Get<Canvas>().OverrideSorting = true;
        Assert.Equal([raised, cover], UiPointer.RayCast(Screen.Size / 2));
        // Quads run from back to front, the reverse of the ray cast: the white cover, then red at
        // the alpha of the parent's Fade.
        Assert.Equal([Color.White.Packed, new Color(1, 0, 0, 0.5f).Packed], Quads().Select(quad => quad.Tint));
    }

    /// <summary>The bottom left of the screen in art pixels, top row first.</summary>
    private static string Picture(int width, int height)
    {
        var screen = Screen.Capture();
        // Captured rows start at the top, so y counts back from the last one. An art pixel is 2 x
        // 2 screen pixels here, and one of the four is sampled.
        char Letter(int x, int y) =>
            screen.Pixels[(screen.Height - 1 - 2 * y) * screen.Width + 2 * x] switch
            {
                Edge => '#',
                Middle => 'o',
                _ => '.',
            };
        string Row(int y) => string.Concat(Enumerable.Range(0, width).Select(x => Letter(x, y)));
        return string.Join(' ', Enumerable.Range(0, height).Reverse().Select(Row));
    }
}
