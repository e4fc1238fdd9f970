namespace Plindar.Engine;

/// <summary>Places its children in cells of one size, row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    /// <summary>The size of every cell in canvas units; a child is made this size, whatever its own.</summary>
    public Vector2 CellSize
    {
        get;
        set => Change(ref field, value);
    } = new(128, 128);

    /// <summary>The room between columns (X) and between rows (Y), in canvas units.</summary>
    public Vector2 Spacing
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The number of columns. With neither this nor <see cref="Rows"/>, as many as fit the width.</summary>
    public int Columns
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The number of rows, for a grid that grows sideways.</summary>
    public int Rows
    {
        get;
        set => Change(ref field, value);
    }

    internal override float Measure(Axis axis) => Padding.Along(axis) + Extent(axis);

    internal override void Arrange(Axis axis)
    {
        var columns = ColumnCount(ItemCount());
        var start = StartOf(Extent(axis), axis);
        var step = (CellSize + Spacing).Along(axis);
        var index = 0;
        foreach (var item in Items)
        {
            var cell = axis == Axis.Horizontal ? index % columns : index / columns;
            item.Box.Place(axis, start + cell * step, CellSize.Along(axis));
            index++;
        }
    }

    private float Extent(Axis axis)
    {
        var count = ItemCount();
        var columns = ColumnCount(count);
        var cells = axis == Axis.Horizontal ? Math.Min(count, columns) : (count + columns - 1) / columns;
        return Math.Max(0, cells * (CellSize + Spacing).Along(axis) - Spacing.Along(axis));
    }

    private int ColumnCount(int items)
    {
        if (Columns > 0)
            return Columns;
        if (Rows > 0)
            return Math.Max(1, (items + Rows - 1) / Rows);
        var room = Room(Axis.Horizontal) + Spacing.X + PixelGrid.Tolerance;
        return Math.Max(1, (int)(room / (CellSize.X + Spacing.X)));
    }

    private int ItemCount()
    {
        var count = 0;
        foreach (var _ in Items)
            count++;
        return count;
    }
}
