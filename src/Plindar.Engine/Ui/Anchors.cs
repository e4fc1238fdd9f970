namespace Plindar.Engine;

/// <summary>The part of its parent that a box holds on to, with the pivot that goes with it. Y is up.</summary>
public readonly record struct Anchors(Vector2 Min, Vector2 Max)
{
    /// <summary>Holds on to the parent's top left corner.</summary>
    public static readonly Anchors TopLeft = At(0, 1);

    /// <summary>Holds on to the middle of the parent's top edge, for a title.</summary>
    public static readonly Anchors Top = At(0.5f, 1);

    /// <summary>Holds on to the parent's top right corner, for a close button.</summary>
    public static readonly Anchors TopRight = At(1, 1);

    /// <summary>Holds on to the middle of the parent's left edge.</summary>
    public static readonly Anchors Left = At(0, 0.5f);

    /// <summary>Holds on to the middle of the parent, for a window or a pop-up.</summary>
    public static readonly Anchors Center = At(0.5f, 0.5f);

    /// <summary>Holds on to the middle of the parent's right edge.</summary>
    public static readonly Anchors Right = At(1, 0.5f);

    /// <summary>Holds on to the parent's bottom left corner.</summary>
    public static readonly Anchors BottomLeft = At(0, 0);

    /// <summary>Holds on to the middle of the parent's bottom edge, for a bar of buttons.</summary>
    public static readonly Anchors Bottom = At(0.5f, 0);

    /// <summary>Holds on to the parent's bottom right corner, for the button that goes on.</summary>
    public static readonly Anchors BottomRight = At(1, 0);

    /// <summary>Stretches with the whole parent, as a backdrop or a panel that covers it.</summary>
    public static readonly Anchors Fill = new(new(0, 0), new(1, 1));

    /// <summary>Stretches along the parent's top edge, for a strip across the top.</summary>
    public static readonly Anchors TopEdge = new(new(0, 1), new(1, 1));

    /// <summary>Stretches along the parent's bottom edge, for a strip across the bottom.</summary>
    public static readonly Anchors BottomEdge = new(new(0, 0), new(1, 0));

    /// <summary>Stretches along the parent's left edge, for a side bar.</summary>
    public static readonly Anchors LeftEdge = new(new(0, 0), new(0, 1));

    /// <summary>Stretches along the parent's right edge, for a side bar.</summary>
    public static readonly Anchors RightEdge = new(new(1, 0), new(1, 1));

    /// <summary>From the left edge to the right one, at half height.</summary>
    public static readonly Anchors MiddleRow = new(new(0, 0.5f), new(1, 0.5f));

    /// <summary>From the bottom edge to the top one, at half width.</summary>
    public static readonly Anchors MiddleColumn = new(new(0.5f, 0), new(0.5f, 1));

    /// <summary>
    /// The point of the box that stands on its anchors: their middle, so that a box in a corner grows away from it.
    /// </summary>
    public Vector2 Pivot => (Min + Max) / 2;

    /// <summary>Holds on to one point of the parent, in shares of its width and height from its bottom left.</summary>
    public static Anchors At(float x, float y) => new(new(x, y), new(x, y));
}
