namespace Plindar.Engine;

/// <summary>The part of its parent that a box holds on to, with the pivot that goes with it. Y is up.</summary>
public readonly record struct Anchors(Vector2 Min, Vector2 Max)
{
    public static readonly Anchors TopLeft = At(0, 1);
    public static readonly Anchors Top = At(0.5f, 1);
    public static readonly Anchors TopRight = At(1, 1);
    public static readonly Anchors Left = At(0, 0.5f);
    public static readonly Anchors Center = At(0.5f, 0.5f);
    public static readonly Anchors Right = At(1, 0.5f);
    public static readonly Anchors BottomLeft = At(0, 0);
    public static readonly Anchors Bottom = At(0.5f, 0);
    public static readonly Anchors BottomRight = At(1, 0);

    public static readonly Anchors Fill = new(new(0, 0), new(1, 1));
    public static readonly Anchors TopEdge = new(new(0, 1), new(1, 1));
    public static readonly Anchors BottomEdge = new(new(0, 0), new(1, 0));
    public static readonly Anchors LeftEdge = new(new(0, 0), new(0, 1));
    public static readonly Anchors RightEdge = new(new(1, 0), new(1, 1));

    /// <summary>From the left edge to the right one, at half height.</summary>
    public static readonly Anchors MiddleRow = new(new(0, 0.5f), new(1, 0.5f));

    /// <summary>From the bottom edge to the top one, at half width.</summary>
    public static readonly Anchors MiddleColumn = new(new(0.5f, 0), new(0.5f, 1));

    public Vector2 Pivot => (Min + Max) / 2;

    public static Anchors At(float x, float y) => new(new(x, y), new(x, y));
}
