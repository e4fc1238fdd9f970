namespace Plindar.Tests;

/// <summary>
/// An overlay canvas in a 1280 x 720 window, where an art pixel is two screen pixels. The font is the stand-in: small
/// letters are 5 pixels wide with a gap of 1, in lines of 11; large ones are 8 wide in lines of 16.
/// </summary>
public abstract class UiTest : IDisposable
{
    protected const float Px = Canvas.UnitsPerPixel;

    protected UiTest()
    {
        FontBook.Use(_ => null);
        Root = new Node("Canvas") { new Canvas() };
    }

    protected TestGame Game { get; } = new();

    protected Node Root { get; }

    public void Dispose() => Game.Dispose();

    /// <summary>A box in art pixels from its parent's bottom left.</summary>
    protected static Box At(float x, float y, float width, float height) =>
        new()
        {
            Anchors = Anchors.BottomLeft,
            AnchoredPosition = new Vector2(x, y) * Px,
            Size = new Vector2(width, height) * Px,
        };

    protected static Box Sized(float width, float height) => new() { Size = new Vector2(width, height) * Px };

    /// <summary>A scroll list's content: the rows stacked down from the top edge, as tall as they are together.</summary>
    protected static Node ListContent(IEnumerable<Node> rows) =>
        new("Content")
        {
            new Box { Anchors = Anchors.TopEdge },
            new StackLayout { Stretch = true },
            new FitContent { Height = true },
            rows,
        };

    /// <summary>Where a node is seen, in art pixels of the default window.</summary>
    protected static (int X, int Y, int Width, int Height) Seen(Node node)
    {
        UiLayout.Refresh();
        var (x, y, width, height) = UiPointer.VisibleRect(node);
        return (Art(x), Art(y), Art(width), Art(height));

        static int Art(float pixels) => (int)MathF.Round(pixels / 2);
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"Expected {expected}, found {actual}");

    protected Node Show(Node node)
    {
        Root.Add(node);
        Game.Step();
        return node;
    }

    protected Quad[] Quads() => Game.Quads();
}
