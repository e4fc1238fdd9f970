namespace Plindar.Engine;

// How the box, its node, its parent and the layouts keep each other in step.
public sealed partial class Box
{
    private Vector2? screenSize;

    /// <summary>The size that code gave, as opposed to one that a layout worked out.</summary>
    internal Vector2 GivenSize { get; private set; }

    /// <summary>Set while a canvas stretches the box over the screen and places its node.</summary>
    internal Vector2? ScreenSize
    {
        get => screenSize;
        set
        {
            if (screenSize == value)
                return;
            screenSize = value;
            Apply();
        }
    }

    internal bool IsWaitingForLayout { get; set; }

    private Rect ParentRect => Node.Parent?.LocalRect ?? default;

    private Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * (anchorMin + (anchorMax - anchorMin) * pivot);

    internal static Box Around(Node node) =>
        new() { anchoredPosition = node.LocalPosition.XY() - (node.Parent?.LocalRect.Center ?? Vector2.Zero) };

    internal void Adopted()
    {
        Apply();
        UiLayout.Invalidate(Node);
    }

    internal void Reparented()
    {
        Node.TryGet<Canvas>()?.Fit();
        Apply();
    }

    internal void FollowNode()
    {
        if (screenSize is null)
            anchoredPosition = Node.LocalPosition.XY() - AnchorPoint;
    }

    /// <summary>Puts the box at a distance from its parent's left or top, as a layout does.</summary>
    internal void Place(Axis axis, float start, float length)
    {
        var isAcross = axis == Axis.Horizontal;
        anchorMin = anchorMin.With(axis, isAcross ? 0 : 1);
        anchorMax = anchorMax.With(axis, isAcross ? 0 : 1);
        size = size.With(axis, length);
        var place = isAcross ? start + length * pivot.X : -start - length * (1 - pivot.Y);
        anchoredPosition = anchoredPosition.With(axis, place);
        Apply();
    }

    /// <summary>Gives the box an actual width or height, whatever its anchors.</summary>
    internal void Resize(Axis axis, float length) =>
        Change(ref size, size.With(axis, length - (ParentRect.Size * (anchorMax - anchorMin)).Along(axis)));

    /// <summary>A copy is laid out afresh, as the source's layout is not its own.</summary>
    protected internal override void OnCloned()
    {
        IsWaitingForLayout = false;
        UiLayout.Invalidate(Node);
    }

    private void Apply()
    {
        if (Node is null)
            return;
        if (screenSize is null)
            Node.PlaceByBox(AnchorPoint + anchoredPosition);

        var actual = screenSize ?? ParentRect.Size * (anchorMax - anchorMin) + size;
        if (sideMargin is { } margin && screenSize is null)
            actual.X = Math.Max(0, Math.Min(actual.X, ParentRect.Width - 2 * margin));
        var before = Rect;
        Rect = new Rect(-actual.X * pivot.X, -actual.Y * pivot.Y, actual.X, actual.Y);
        if (Rect == before)
            return;
        Node.InterfaceChanged();
        for (var i = 0; i < Node.ChildCount; i++)
            Node.Child(i).ExistingBox?.Apply();
        if (Rect.Size != before.Size)
            UiLayout.Resized(Node);
    }
}
