namespace Plindar.Engine;

/// <summary>
/// A node's rectangle in the interface, in canvas units with y up. The node stands on the box's pivot, and moving
/// either moves the other. Sizes that a layout decides follow at the end of the frame, or on
/// <see cref="UiLayout.Refresh"/>.
/// </summary>
public sealed partial class Box : Component
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 anchorMin = Middle;
    private Vector2 anchorMax = Middle;
    private Vector2 pivot = Middle;
    private Vector2 anchoredPosition;
    private Vector2 size;
    private float? sideMargin;

    /// <summary>Both anchors at once. Setting them also sets the pivot, so give another pivot afterwards.</summary>
    public Anchors Anchors
    {
        get => new(anchorMin, anchorMax);
        set => (AnchorMin, AnchorMax, Pivot) = (value.Min, value.Max, value.Pivot);
    }

    /// <summary>The point of the parent, from (0, 0) to (1, 1), that the bottom left corner holds on to.</summary>
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    /// <summary>The point of the parent that the top right corner holds on to.</summary>
    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    /// <summary>The point of the box, from (0, 0) to (1, 1), about which it is placed, scaled and turned.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set => Change(ref anchoredPosition, value);
    }

    /// <summary>The size beyond the space between the anchors: the whole size when they are one point.</summary>
    public Vector2 Size
    {
        get => size;
        set
        {
            if (value == size && value == GivenSize)
                return;
            GivenSize = value;
            Change(ref size, value);
            UiLayout.Invalidate(Node);
        }
    }

    /// <summary>
    /// When set, the box narrows where its parent is too narrow to hold it with this margin, in canvas units, at each
    /// side; it never widens for it. A window keeps its layout on a narrower screen so, and its content follows.
    /// </summary>
    public float? SideMargin
    {
        get => sideMargin;
        set
        {
            if (sideMargin == value)
                return;
            sideMargin = value;
            Apply();
        }
    }

    /// <summary>From the lower anchor to the bottom left corner.</summary>
    public Vector2 OffsetMin
    {
        get => anchoredPosition - size * pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper anchor to the top right corner.</summary>
    public Vector2 OffsetMax
    {
        get => anchoredPosition + size * (Vector2.One - pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle around the pivot, in the node's own plane.</summary>
    public Rect Rect { get; private set; }

    /// <summary>The size that the layout gave it, in canvas units, whatever its anchors.</summary>
    public Vector2 ActualSize => Rect.Size;

    /// <summary>The width that the layout gave it, in canvas units.</summary>
    public float Width => Rect.Width;

    /// <summary>The height that the layout gave it, in canvas units.</summary>
    public float Height => Rect.Height;

    /// <summary>The upright rectangle that it covers on the screen, in pixels.</summary>
    public Rect ScreenRect => BoundsUnder(ToScreen);

    private Matrix3x2 ToScreen => Node.ToWorld * (Canvas.RootOf(Node)?.WorldToScreen ?? Matrix3x2.Identity);

    /// <summary>A box that fills its parent but for a margin on each side.</summary>
    public static Box Fill(float left, float top, float right, float bottom) =>
        new()
        {
            Anchors = Anchors.Fill,
            OffsetMin = new(left, bottom),
            OffsetMax = new(-right, -top),
        };

    /// <inheritdoc cref="Fill(float, float, float, float)"/>
    public static Box Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    /// <summary>A screen pixel in the node's own plane; the pivot when the node is scaled to nothing.</summary>
    public Vector2 ScreenToLocal(Vector2 pixel) =>
        Matrix3x2.Invert(ToScreen, out var toLocal) ? Vector2.Transform(pixel, toLocal) : Vector2.Zero;

    /// <summary>The upright rectangle that it covers in the plane of one of its ancestors.</summary>
    public Rect RectIn(Node ancestor)
    {
        var toAncestor = Matrix3x2.Identity;
        for (var node = Node; node is not null && node != ancestor; node = node.Parent)
            toAncestor *= UiFrame.TurnAndScaleOf(node) with { Translation = node.LocalPosition.XY() };
        return BoundsUnder(toAncestor);
    }

    private Rect BoundsUnder(in Matrix3x2 map) =>
        Rect.Between(Vector2.Transform(Rect.Min, map), Vector2.Transform(Rect.Max, map));

    private void SetOffsets(Vector2 min, Vector2 max) =>
        (Size, AnchoredPosition) = (max - min, min + (max - min) * pivot);

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;
        setting = value;
        Apply();
    }
}
