namespace Plindar.Tests;

public sealed class DrawingTests : IDisposable
{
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
        renderer.Node.PlacedAt(-1, 0);
        Assert.Equal(Color.Red, LeftPixel());

        renderer.Node.LocalRotation = 180;
        renderer.Swap = new ColorSwap([Color.Blue], [Color.Green]);
        Assert.Equal(Color.Green, LeftPixel());
    }

    private static SpriteRenderer Cover(Color color) =>
        new Node { LocalScale = new Vector3(9) }.Add(new SpriteRenderer { Sprite = Sprite.White, Color = color });

    private static Color LeftPixel() => Color.FromPacked(Screen.Capture().Pixels[0]);
}
