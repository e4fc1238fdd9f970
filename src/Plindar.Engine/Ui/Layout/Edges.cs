namespace Plindar.Engine;

/// <summary>A distance from each side of a box, in canvas units.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    /// <summary>The same distance from every side.</summary>
    public Edges(float all)
        : this(all, all, all, all) { }

    /// <summary>One distance from the left and right, another from the top and bottom.</summary>
    public Edges(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical) { }

    internal float Before(Axis axis) => axis == Axis.Horizontal ? Left : Top;

    internal float Along(Axis axis) => axis == Axis.Horizontal ? Left + Right : Top + Bottom;
}
