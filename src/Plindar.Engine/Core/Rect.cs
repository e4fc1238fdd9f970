namespace Plindar.Engine;

/// <summary>An upright rectangle, given by its corner with the lowest coordinates and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    /// <summary>The corner with the lowest coordinates.</summary>
    public Vector2 Min => new(X, Y);

    /// <summary>The corner with the highest coordinates.</summary>
    public Vector2 Max => new(X + Width, Y + Height);

    /// <summary>The width and height.</summary>
    public Vector2 Size => new(Width, Height);

    /// <summary>The middle point.</summary>
    public Vector2 Center => new(X + Width / 2, Y + Height / 2);

    /// <summary>True when it covers no area.</summary>
    public bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>The rectangle between any two opposite corners.</summary>
    public static Rect Between(Vector2 a, Vector2 b)
    {
        var min = Vector2.Min(a, b);
        var size = Vector2.Max(a, b) - min;
        return new Rect(min.X, min.Y, size.X, size.Y);
    }

    /// <summary>
    /// True when the point lies inside; the low edges count as inside and the high ones do not, so that rectangles side
    /// by side share no point.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < X + Width && point.Y >= Y && point.Y < Y + Height;

    /// <summary>True when the two share some area; touching edges do not count.</summary>
    public bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    /// <summary>The area that both cover; an empty rectangle when they do not overlap.</summary>
    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        var size = Vector2.Max(Vector2.Min(Max, other.Max) - min, Vector2.Zero);
        return new Rect(min.X, min.Y, size.X, size.Y);
    }
}
