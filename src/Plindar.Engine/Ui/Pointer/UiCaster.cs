namespace Plindar.Engine;

/// <summary>
/// Finds the graphics under a place by walking the canvases in the reverse of their drawing order. The pointer and the
/// interface stand still for most frames, so a cast at the place of the last one gives its hits again without the walk,
/// unless a canvas has come, gone, moved or been re-ordered, or anything in one has changed since.
/// </summary>
internal sealed class UiCaster
{
    private readonly List<Node> scratch = [];
    private readonly List<Node> lastHits = [];
    private readonly List<Canvas> sorted = [];
    private List<Canvas> canvases = [];
    private List<Canvas> lastCanvases = [];
    private List<CanvasView> views = [];
    private List<CanvasView> lastViews = [];
    private Input? lastInput;

    public void Cast(Vector2 place, List<Node> hits)
    {
        if (!IsAsLastTime(place))
        {
            lastHits.Clear();
            sorted.Clear();
            sorted.AddRange(canvases);
            sorted.Sort(static (a, b) => DrawingOrder(b).CompareTo(DrawingOrder(a)));
            foreach (var canvas in sorted)
                Cast(canvas.Node, UiFrame.Of(canvas.Node, canvas.WorldToScreen), place, lastHits);
        }
        hits.Clear();
        hits.AddRange(lastHits);
    }

    public bool HitsAny(Vector2 place, Node? within)
    {
        Cast(place, scratch);
        foreach (var hit in scratch)
            if (within is null || hit.IsWithin(within))
                return true;
        return false;
    }

    /// <summary>Gathers the canvases to cast into, and says whether they and all in them stand as at the last cast.</summary>
    private bool IsAsLastTime(Vector2 place)
    {
        (canvases, lastCanvases, views, lastViews) = (lastCanvases, canvases, lastViews, views);
        canvases.Clear();
        views.Clear();
        foreach (var canvas in Canvas.Running)
            if (canvas.IsSortedByItself && (canvas.IsOverlay || canvas.Viewer is { IsRunning: true }))
            {
                canvases.Add(canvas);
                views.Add(new CanvasView(canvas.Node.ToWorld * canvas.WorldToScreen, DrawingOrder(canvas)));
            }
        var stage = Run.Current.Stage;
        var input = new Input(place, stage.TreeVersion, stage.InterfaceVersion, Screen.Width, Screen.Height);
        var isSame = input == lastInput && canvases.SequenceEqual(lastCanvases) && views.SequenceEqual(lastViews);
        lastInput = input;
        return isSame;
    }

    private static (int Pass, float CameraDepth, int Layer, int Order, float Nearness, int Id) DrawingOrder(
        Canvas canvas
    )
    {
        var camera = canvas.Viewer;
        var pass =
            camera is null ? 0
            : camera.AboveOverlays ? 1
            : -1;
        var nearness = Screen.SortsByDepth ? -canvas.Node.Position.Z : 0;
        return (pass, camera?.Depth ?? 0, (int)canvas.SortingLayer, canvas.SortingOrder, nearness, canvas.Id);
    }

    private static void Cast(Node node, in UiFrame frame, Vector2 place, List<Node> hits)
    {
        if (!frame.IsShown || !frame.CatchesTaps || !frame.Clip.Contains(place))
            return;
        var inside = frame.Inside(node);
        for (var i = node.ChildCount - 1; i >= 0; i--)
            if (node.Child(i) is var child && Canvas.Includes(child))
                Cast(child, inside.Enter(child), place, hits);
        if (node.FindEnabled<Graphic>() is { CatchesTaps: true } && frame.Contains(place))
            hits.Add(node);
    }

    /// <summary>What a cast depends on beside the canvases: the place, the changes to the scene, the screen.</summary>
    private readonly record struct Input(Vector2 Place, int Tree, int Interface, int ScreenWidth, int ScreenHeight);

    /// <summary>Where a canvas stands on the screen and where it comes in the drawing order.</summary>
    private readonly record struct CanvasView(
        Matrix3x2 ToScreen,
        (int Pass, float CameraDepth, int Layer, int Order, float Nearness, int Id) Order
    );
}
