namespace Plindar.Engine;

/// <summary>Where content sits in a box that is larger than it.</summary>
public enum Alignment
{
    /// <summary>In the top left corner, where a paragraph of text starts.</summary>
    TopLeft,

    /// <summary>Against the top edge, in the middle across, as a title.</summary>
    Top,

    /// <summary>In the top right corner.</summary>
    TopRight,

    /// <summary>Against the left edge, half way down, as the text of a row.</summary>
    Left,

    /// <summary>In the middle both ways, as a button's caption.</summary>
    Center,

    /// <summary>Against the right edge, half way down, as a number in a column of figures.</summary>
    Right,

    /// <summary>In the bottom left corner.</summary>
    BottomLeft,

    /// <summary>Against the bottom edge, in the middle across.</summary>
    Bottom,

    /// <summary>In the bottom right corner.</summary>
    BottomRight,
}

/// <summary>A direction on the screen. Its value indexes a vector.</summary>
public enum Axis
{
    /// <summary>Across the screen, from left to right.</summary>
    Horizontal,

    /// <summary>Up and down the screen.</summary>
    Vertical,
}

internal static class AlignmentExtensions
{
    /// <summary>The share of the spare room that lies left of the content, or above it.</summary>
    public static float Share(this Alignment alignment, Axis axis) =>
        (axis == Axis.Horizontal ? (int)alignment % 3 : (int)alignment / 3) / 2f;

    public static float Along(this Vector2 vector, Axis axis) => axis == Axis.Horizontal ? vector.X : vector.Y;

    public static Vector2 With(this Vector2 vector, Axis axis, float value) =>
        axis == Axis.Horizontal ? vector with { X = value } : vector with { Y = value };
}
