namespace Plindar.Engine;

/// <summary>What an object asks of the layout above it, in canvas units.</summary>
public sealed class LayoutSize : LayoutComponent
{
    public const float Unset = -1;

    public float PreferredWidth
    {
        get;
        set => Change(ref field, value);
    } = Unset;

    public float PreferredHeight
    {
        get;
        set => Change(ref field, value);
    } = Unset;

    public float MinWidth
    {
        get;
        set => Change(ref field, value);
    }

    public float MinHeight
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Its share of a row's spare width. It also gives way first when the row is too narrow.</summary>
    public float FlexibleWidth
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Its share of a column's spare height.</summary>
    public float FlexibleHeight
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Leaves the object to its own anchors, like a badge on the corner of a list.</summary>
    public bool Ignore
    {
        get;
        set => Change(ref field, value);
    }

    internal float Preferred(Axis axis) => axis == Axis.Horizontal ? PreferredWidth : PreferredHeight;

    internal float Min(Axis axis) => axis == Axis.Horizontal ? MinWidth : MinHeight;

    internal float Flexible(Axis axis) => axis == Axis.Horizontal ? FlexibleWidth : FlexibleHeight;
}
