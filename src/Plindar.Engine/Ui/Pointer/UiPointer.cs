namespace Plindar.Engine;

/// <summary>What the pointer meets in the interface. Places are screen pixels.</summary>
public static class UiPointer
{
    private static readonly PerRun<int> Threshold = new(() => 8);

    /// <summary>How many screen pixels a press must move to become a drag.</summary>
    public static ref int DragThreshold => ref Threshold.Value;

    private static PointerRouter Router => PerRun.Single<PointerRouter>();

    /// <summary>Every object under a place whose graphic catches taps, front to back.</summary>
    /// <param name="place">The place on the screen.</param>
    /// <param name="within">Counts only this object and those below it; none counts all.</param>
    public static List<Node> RayCast(Vector2 place, Node? within = null)
    {
        List<Node> hits = [];
        Router.Caster.Cast(place, hits);
        if (within is not null)
            hits.RemoveAll(hit => !hit.IsWithin(within));
        return hits;
    }

    /// <summary>Fills the list, emptied first, with every object under a place whose graphic catches taps, front to back.</summary>
    public static void RayCast(Vector2 place, List<Node> hits) => Router.Caster.Cast(place, hits);

    /// <summary>Every object under the pointer whose graphic catches taps, front to back.</summary>
    public static List<Node> RayCast(Node? within = null) => RayCast(Input.Pointer, within);

    /// <summary>Whether the pointer is over a graphic that catches taps, of any object or of those below one.</summary>
    public static bool IsOverUi(Node? within = null) => Router.Caster.HitsAny(Input.Pointer, within);

    /// <summary>The part of a node's box that the screen and the clips above it leave to be seen.</summary>
    public static Rect VisibleRect(Node node)
    {
        if (!node.ActiveInScene || Canvas.RootOf(node) is not { } canvas)
            return default;
        var frame = UiFrame.Of(node, canvas.WorldToScreen);
        return frame.IsShown ? frame.ScreenBounds.Intersect(frame.Clip) : default;
    }

    /// <summary>
    /// Adds what <see cref="VisibleRect"/> gives for the node and for every node below it that is active, those that are
    /// not empty, in tree order. It works down from the node, so a deep window costs a step a node.
    /// </summary>
    /// <param name="node">The node to start from.</param>
    /// <param name="rects">The list to add to.</param>
    /// <param name="controls">If given, gets those of the nodes that have an enabled control.</param>
    public static void AddVisibleRects(Node node, List<Rect> rects, List<Node>? controls = null)
    {
        if (!node.ActiveInScene || Canvas.RootOf(node) is not { } canvas)
            return;
        Add(node, UiFrame.Of(node, canvas.WorldToScreen));

        void Add(Node part, in UiFrame frame)
        {
            if (frame.IsShown && frame.ScreenBounds.Intersect(frame.Clip) is { IsEmpty: false } place)
            {
                rects.Add(place);
                if (controls is not null && part.FindEnabled<Control>() is not null)
                    controls.Add(part);
            }
            var inside = frame.Inside(part);
            foreach (var child in part.Children)
                if (child.ActiveInScene)
                    Add(child, inside.Enter(child));
        }
    }

    /// <summary>The node that a click on this one goes to; null when nothing would take it.</summary>
    public static Node? ClickReceiverOf(Node node) => PointerRouter.NearestWith<IPointerClick>(node);

    internal static bool IsHovering(Node node) => Router.Pointer.HoveredNodes.Contains(node);

    internal static void Update()
    {
        UiLayout.Refresh();
        Router.Update();
    }
}
