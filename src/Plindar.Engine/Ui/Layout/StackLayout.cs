namespace Plindar.Engine;

/// <summary>Places its children in a column, from the top, or in a row, from the left.</summary>
public sealed class StackLayout : LayoutGroup
{
    /// <summary>
    /// Whether the children go in a column from the top (vertical, the default) or in a row from the left.
    /// </summary>
    public Axis Axis
    {
        get;
        set => Change(ref field, value);
    } = Axis.Vertical;

    /// <summary>The room between neighbouring children, in canvas units.</summary>
    public float Spacing
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Makes every child as wide as the column, or as high as the row.</summary>
    public bool Stretch
    {
        get;
        set => Change(ref field, value);
    }

    internal override float Measure(Axis axis)
    {
        var (total, largest, count) = (0f, 0f, 0);
        foreach (var item in Items)
        {
            var size = UiLayout.PreferredSize(item, axis);
            (total, largest, count) = (total + size, Math.Max(largest, size), count + 1);
        }
        return Padding.Along(axis) + (axis == Axis ? total + Spacing * Math.Max(0, count - 1) : largest);
    }

    internal override void Arrange(Axis axis)
    {
        if (axis == Axis)
            ArrangeAlong();
        else
            ArrangeAcross(axis);
    }

    private void ArrangeAlong()
    {
        var needed = Measure(Axis) - Padding.Along(Axis);
        var spare = Room(Axis) - needed;
        var totalWeight = 0f;
        foreach (var item in Items)
            totalWeight += WeightOf(item, spare);

        var start = StartOf(totalWeight > 0 ? Room(Axis) : needed, Axis);
        foreach (var item in Items)
        {
            var size = UiLayout.PreferredSize(item, Axis);
            if (WeightOf(item, spare) is > 0 and var weight)
            {
                // Each takes whole pixels of what is left, so that the last one ends exactly at the edge.
                var share = weight >= totalWeight ? spare : PixelGrid.Floor(spare * weight / totalWeight);
                share = Math.Max(share, (item.FindEnabled<LayoutSize>()?.Min(Axis) ?? 0) - size);
                (size, spare, totalWeight) = (size + share, spare - share, totalWeight - weight);
            }
            item.Box.Place(Axis, start, size);
            start += size + Spacing;
        }
    }

    /// <summary>Spare room goes to flexible children; a shortage is borne by them and by texts, by their size.</summary>
    private float WeightOf(Node item, float spare)
    {
        var flexible = item.FindEnabled<LayoutSize>()?.Flexible(Axis) ?? 0;
        if (spare >= 0)
            return flexible;
        var givesWay = flexible > 0 || (item.FindEnabled<Label>() is not null && UiLayout.IsSizedByContent(item, Axis));
        return givesWay ? UiLayout.PreferredSize(item, Axis) : 0;
    }

    private void ArrangeAcross(Axis axis)
    {
        var room = Math.Max(0, Room(axis));
        foreach (var item in Items)
        {
            var fills = Stretch || item.FindEnabled<LayoutSize>()?.Flexible(axis) > 0;
            var size = fills ? room : UiLayout.PreferredSize(item, axis);
            if (axis == Axis.Horizontal && room > 0 && UiLayout.IsSizedByContent(item, axis))
                size = Math.Min(size, room);
            item.Box.Place(axis, Padding.Before(axis) + PixelGrid.Floor((room - size) * Alignment.Share(axis)), size);
        }
    }
}
