namespace Plindar.Engine;

/// <summary>Finds the graphics under a place by walking the canvases in the reverse of their drawing order.</summary>
internal sealed class UiCaster
{
    private readonly List<Canvas> canvases = [];
    private readonly List<Node> scratch = [];

    public void Cast(Vector2 place, List<Node> hits)
    {
        hits.Clear();
        canvases.Clear();
        foreach (var canvas in Canvas.Running)
            if (canvas.IsSortedByItself && (canvas.IsOverlay || canvas.Viewer is { IsRunning: true }))
                canvases.Add(canvas);
        canvases.Sort(static (a, b) => DrawingOrder(b).CompareTo(DrawingOrder(a)));

        foreach (var canvas in canvases)
            Cast(canvas.Node, UiFrame.Of(canvas.Node, canvas.WorldToScreen), place, hits);
    }

    public bool HitsAny(Vector2 place, Node? within)
    {
        Cast(place, scratch);
        foreach (var hit in scratch)
            if (within is null || hit.IsWithin(within))
                return true;
        return false;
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
}
