namespace Plindar.Engine;

/// <summary>Sizes its box to the layout, text or picture on the same object.</summary>
public sealed class FitContent : LayoutComponent
{
    /// <summary>Makes the box as wide as its content, up to <see cref="MaxWidth"/>.</summary>
    public bool Width
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Makes the box as high as its content.</summary>
    public bool Height
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The width in canvas units beyond which a text wraps instead of widening the box.</summary>
    public float MaxWidth
    {
        get;
        set => Change(ref field, value);
    } = float.PositiveInfinity;

    internal bool Fits(Axis axis) => axis == Axis.Horizontal ? Width : Height;
}
