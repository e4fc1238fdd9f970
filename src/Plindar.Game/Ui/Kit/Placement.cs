using System.Diagnostics.CodeAnalysis;

namespace Plindar.Game;

/// <summary>Chained calls that place and wire the parts of a layout. All lengths are art pixels.</summary>
public static class Placement
{
    /// <summary>
    /// Holds a node to a corner, a side or the centre of its parent. The distances run inwards from the anchor, and
    /// right and down from a centred one.
    /// </summary>
    public static Node At(this Node node, Anchors anchor, float x = 0, float y = 0)
    {
        var box = node.Box;
        var size = box.Size;
        box.Anchors = anchor;
        box.Size = size;
        box.AnchoredPosition = Kit.Px(anchor.Pivot.X == 1 ? -x : x, anchor.Pivot.Y == 0 ? y : -y);
        return node;
    }

    /// <inheritdoc cref="At(Node, Anchors, float, float)"/>
    public static Node At(this Node node, Anchors anchor, float x, float y, float width, float height) =>
        node.Sized(width, height).At(anchor, x, y);

    /// <summary>
    /// Narrows where the parent is too narrow to hold it with a margin at each side, as on a narrow window; what is
    /// inside follows by its own anchors and layouts.
    /// </summary>
    public static Node KeepsInside(this Node node, float margin = Kit.Gap)
    {
        node.Box.SideMargin = Kit.Px(margin);
        return node;
    }

    /// <summary>
    /// Stands elsewhere from the same anchors, given as by <see cref="At(Node, Anchors, float, float)"/>, while the parent
    /// is narrower than so many art pixels.
    /// </summary>
    public static Node WhenNarrowerThan(this Node node, float narrowest, float x, float y)
    {
        var pivot = node.Box.Anchors.Pivot;
        return node.With(
            new NarrowPlace
            {
                narrowest = Kit.Px(narrowest),
                place = Kit.Px(pivot.X == 1 ? -x : x, pivot.Y == 0 ? y : -y),
            }
        );
    }

    /// <summary>Is hidden while the parent is narrower than so many art pixels, as a picture that the words need the room of.</summary>
    public static Node HiddenWhenNarrowerThan(this Node node, float narrowest) =>
        node.With(new NarrowPlace { narrowest = Kit.Px(narrowest), isHidden = true });

    /// <summary>Is so many art pixels wide while the screen is narrower than the grid, and moves along so many.</summary>
    public static Node NarrowedTo(this Node node, float width, float shift = 0) =>
        node.With(new NarrowSize { width = Kit.Px(width), shift = Kit.Px(shift) });

    /// <summary>Sets the size alone, as a child of a row or column needs.</summary>
    public static Node Sized(this Node node, float width, float height)
    {
        node.Box.Size = Kit.Px(width, height);
        return node;
    }

    public static Node Fill(this Node node, float margin = 0) => node.Fill(margin, margin, margin, margin);

    public static Node Fill(this Node node, float left, float top, float right, float bottom)
    {
        var box = node.Box;
        box.Anchors = Anchors.Fill;
        box.OffsetMin = Kit.Px(left, bottom);
        box.OffsetMax = -Kit.Px(right, top);
        return node;
    }

    /// <summary>A band across the parent, some way below its top.</summary>
    public static Node AlongTop(this Node node, float y, float height, float margin = 0) =>
        node.At(Anchors.TopEdge, 0, y, -2 * margin, height);

    public static Node AlongBottom(this Node node, float y, float height, float margin = 0) =>
        node.At(Anchors.BottomEdge, 0, y, -2 * margin, height);

    public static Node AlongLeft(this Node node, float x, float width, float margin = 0) =>
        node.At(Anchors.LeftEdge, x, 0, width, -2 * margin);

    public static Node AlongRight(this Node node, float x, float width, float margin = 0) =>
        node.At(Anchors.RightEdge, x, 0, width, -2 * margin);

    /// <summary>Takes a share of the room that is left in a row.</summary>
    public static Node Wide(this Node node, float share = 1)
    {
        var size = node.GetOrAdd<LayoutSize>();
        (size.PreferredWidth, size.FlexibleWidth) = (0, share);
        return node;
    }

    /// <summary>Takes a share of the room that is left in a column.</summary>
    public static Node Tall(this Node node, float share = 1)
    {
        var size = node.GetOrAdd<LayoutSize>();
        (size.PreferredHeight, size.FlexibleHeight) = (0, share);
        return node;
    }

    /// <summary>Keeps its own anchors inside a row, column or grid.</summary>
    public static Node Floating(this Node node)
    {
        node.GetOrAdd<LayoutSize>().Ignore = true;
        return node;
    }

    /// <summary>Colours the node's own picture or text.</summary>
    public static Node Tinted(this Node node, Color color)
    {
        node.Get<Graphic>().Color = color;
        return node;
    }

    public static Node Named(this Node node, string name)
    {
        node.Name = name;
        return node;
    }

    /// <summary>Stores the node in a field and goes on with it.</summary>
    public static Node Into(this Node node, [NotNull] out Node? field) => field = node;

    /// <summary>Stores the node's component of the field's type, or the first one below it.</summary>
    public static Node Into<T>(this Node node, [NotNull] out T? field)
        where T : Component
    {
        field = node.FindBelow<T>(includeInactive: true) ?? node.Get<T>();
        return node;
    }

    /// <summary>Stores the component of a descendant, such as a bar's "Fill".</summary>
    public static Node Into<T>(this Node node, string path, [NotNull] out T? field)
        where T : Component
    {
        field = node.Get<T>(path);
        return node;
    }
}
