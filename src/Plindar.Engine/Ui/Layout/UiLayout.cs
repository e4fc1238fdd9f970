namespace Plindar.Engine;

/// <summary>Works out the layouts that have been disturbed since the last time, and no others.</summary>
public static class UiLayout
{
    private static State Current => PerRun.Single<State>();

    /// <summary>How many trees have been laid out in this run.</summary>
    internal static int Passes => Current.Passes;

    /// <summary>
    /// Changes whenever a node is added, removed, shown or hidden, or something in a canvas moves, changes its size or
    /// how it meets the pointer: what was worked out from the interface's places holds while it and the screen stay.
    /// </summary>
    public static (int Tree, int Interface) Mark => (Run.Current.Stage.TreeVersion, Run.Current.Stage.InterfaceVersion);

    /// <summary>Brings all sizes and places up to date now, instead of at the end of the frame.</summary>
    public static void Refresh()
    {
        var state = Current;
        foreach (var canvas in Canvas.Running)
            canvas.Fit();
        if (state.Zoom != Canvas.Zoom)
        {
            // Text from an installed font measures differently at each zoom.
            state.Zoom = Canvas.Zoom;
            World.FindAll<Label>().ForEach(label => Invalidate(label.Node));
        }

        while (state.Waiting.TryDequeue(out var box))
        {
            box.IsWaitingForLayout = false;
            if (!box.IsDestroyed && box.Node.ActiveInScene && IsDriving(box.Node))
                LayOut(state, box.Node);
        }
    }

    /// <summary>Notes that a node's content or children changed, which may change every layout that holds it.</summary>
    internal static void Invalidate(Node? node)
    {
        if (node?.ExistingBox is null)
            return;
        var top = node;
        while (top.Parent?.FindEnabled<LayoutGroup>() is not null)
        {
            // What opts out of its parent's layout still has its own.
            if (top.FindEnabled<LayoutSize>() is { Ignore: true })
                Enqueue(top);
            top = top.Parent;
        }
        Enqueue(top);
    }

    internal static void Resized(Node node)
    {
        var state = Current;
        if (
            node != state.BeingSized
            && (state.BeingSized is null || node.Parent != state.BeingSized || !IsPlacedByParent(node))
        )
            Invalidate(node);
    }

    internal static float PreferredSize(Node item, Axis axis)
    {
        var wish = item.FindEnabled<LayoutSize>();
        var size =
            wish?.Preferred(axis) >= 0 ? wish.Preferred(axis)
            : IsSizedByContent(item, axis) ? ContentSize(item, axis)
            : item.Box.GivenSize.Along(axis);
        return Math.Max(size, wish?.Min(axis) ?? 0);
    }

    internal static bool IsSizedByContent(Node item, Axis axis) =>
        !(item.FindEnabled<LayoutSize>()?.Preferred(axis) >= 0)
        && (item.Box.GivenSize.Along(axis) <= 0 || item.FindEnabled<FitContent>()?.Fits(axis) == true);

    private static float ContentSize(Node item, Axis axis)
    {
        var size = item.FindEnabled<LayoutGroup>()?.Measure(axis) ?? item.FindEnabled<Graphic>()?.Measure(axis) ?? 0;
        return axis == Axis.Horizontal && item.FindEnabled<FitContent>() is { } fit
            ? Math.Min(size, fit.MaxWidth)
            : size;
    }

    private static bool IsDriving(Node node) =>
        node.FindEnabled<LayoutGroup>() is not null || node.FindEnabled<FitContent>() is not null;

    private static bool IsPlacedByParent(Node node) =>
        node.Parent?.FindEnabled<LayoutGroup>() is not null && node.FindEnabled<LayoutSize>() is not { Ignore: true };

    private static void Enqueue(Node node)
    {
        if (!IsDriving(node) || node.ExistingBox is not { IsWaitingForLayout: false } box)
            return;
        box.IsWaitingForLayout = true;
        Current.Waiting.Enqueue(box);
    }

    // All widths come first, because the height of a text depends on where it wraps.
    private static void LayOut(State state, Node root)
    {
        state.Passes++;
        foreach (var axis in (ReadOnlySpan<Axis>)[Axis.Horizontal, Axis.Vertical])
        {
            state.BeingSized = root;
            if (!IsPlacedByParent(root) && root.FindEnabled<FitContent>()?.Fits(axis) == true)
                root.Box.Resize(axis, PreferredSize(root, axis));
            ArrangeBelow(state, root, axis);
        }
        state.BeingSized = null;
    }

    private static void ArrangeBelow(State state, Node node, Axis axis)
    {
        if (node.FindEnabled<LayoutGroup>() is not { } group)
            return;
        state.BeingSized = node;
        group.Arrange(axis);
        for (var i = 0; i < node.ChildCount; i++)
            if (node.Child(i) is { ActiveSelf: true } child && IsPlacedByParent(child))
                ArrangeBelow(state, child, axis);
    }

    private sealed class State
    {
        public Queue<Box> Waiting { get; } = new();

        /// <summary>The node that a layout is sizing, with its children. Their changes need no further pass.</summary>
        public Node? BeingSized { get; set; }

        public int Zoom { get; set; } = Canvas.Zoom;

        public int Passes { get; set; }
    }
}
