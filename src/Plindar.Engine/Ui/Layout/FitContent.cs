namespace Plindar.Engine;

/// <summary>Sizes its box to the layout, text or picture on the same object.</summary>
public sealed class FitContent : LayoutComponent
{
    public bool Width
    {
        get;
        set => Change(ref field, value);
    }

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
