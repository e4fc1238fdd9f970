namespace Plindar.Engine;

/// <summary>What an object asks of the layout above it, in canvas units.</summary>
public sealed class LayoutSize : LayoutComponent
{
    /// <summary>The preferred size of an object that asks for none.</summary>
    public const float Unset = -1;

    /// <summary>The width that it asks for; <see cref="Unset"/> leaves it to its box or content.</summary>
    public float PreferredWidth
    {
        get;
        set => Change(ref field, value);
    } = Unset;

    /// <summary>The height that it asks for; <see cref="Unset"/> leaves it to its box or content.</summary>
    public float PreferredHeight
    {
        get;
        set => Change(ref field, value);
    } = Unset;

    /// <summary>The width below which a row does not squeeze it.</summary>
    public float MinWidth
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The height below which a column does not squeeze it.</summary>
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
