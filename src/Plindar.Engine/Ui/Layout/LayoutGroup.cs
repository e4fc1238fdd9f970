namespace Plindar.Engine;

/// <summary>
/// Places its active children in sibling order. A child's size is its <see cref="LayoutSize"/>, else the size
/// given to its box, else that of its own layout, text or picture.
/// </summary>
public abstract class LayoutGroup : LayoutComponent
{
    /// <summary>The room kept free inside each side of the box.</summary>
    public Edges Padding
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Where the children sit when they take less room than the box has.</summary>
    public Alignment Alignment
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The size that holds all the children. Widths are settled before heights are asked for.</summary>
    internal abstract float Measure(Axis axis);

    internal abstract void Arrange(Axis axis);

    private protected float Room(Axis axis) => Node.Box.ActualSize.Along(axis) - Padding.Along(axis);

    /// <summary>Where content of this size starts, from the box's left or top.</summary>
    private protected float StartOf(float size, Axis axis) =>
        Padding.Before(axis) + PixelGrid.Floor(Math.Max(0, Room(axis) - size) * Alignment.Share(axis));

    private protected ItemEnumerator Items => new(Node);

    /// <summary>Walks the children that take part in the layout, without allocating.</summary>
    private protected struct ItemEnumerator(Node parent)
    {
        private int index = -1;

        public readonly Node Current => parent.Children[index];

        public readonly ItemEnumerator GetEnumerator() => this;

        public bool MoveNext()
        {
            while (++index < parent.Children.Count)
            {
                if (Current.ActiveSelf && Current.FindEnabled<LayoutSize>() is not { Ignore: true })
                    return true;
            }
            return false;
        }
    }
}
