/*
 * Casts into the interface once a frame and passes what it finds to the handlers on the nodes.
 * Update refreshes the shared PointerEvent, then sends hover changes, then one of press, drag or
 * release, then the wheel. Press remembers who takes the click and who hears the release;
 * OfferDrag can take both away when a drag starts, and Release settles what is left and clears it.
 * Calls to handlers go through Send, which contains their exceptions.
 */
namespace Plindar.Engine;

/// <summary>Turns each frame's input into the events of the pointer interfaces.</summary>
internal sealed class PointerRouter
{
    private readonly List<Node> hits = [];
    private List<Node> hoveredBefore = [];
    /// <summary>
    /// Offers of a drag start here, even after the pointer has left it.
    /// </summary>
    private Node? pressedGraphic;
    private Node? pressReceiver;
    private Node? clickReceiver;
    private IDraggable? dragged;

    public UiCaster Caster { get; } = new();

    public PointerEvent Pointer { get; } = new();

    public static Node? NearestWith<T>(Node? node)
        where T : class
    {
        while (node is not null && node.FindEnabled<T>() is null)
            node = node.Parent;
        return node;
    }

    public void Update()
    {
        (Pointer.Delta, Pointer.Position) = (Input.Pointer - Pointer.Position, Input.Pointer);
        // Hits come front to back, so the first is the topmost.
        Caster.Cast(Pointer.Position, hits);
        var top = hits.Count > 0 ? hits[0] : null;
        Hover(top);

        if (Input.Pressed)
            Press(top);
        else if (Input.Held)
            Drag();
        else if (Input.Released)
            Release(top);
        if (Input.Wheel != 0)
            Send<IPointerWheel>(NearestWith<IPointerWheel>(top), static (handler, _) => handler.OnWheel(Input.Wheel));
    }

    private void Hover(Node? top)
    {
        (hoveredBefore, Pointer.HoveredNodes) = (Pointer.HoveredNodes, hoveredBefore);
        var hovered = Pointer.HoveredNodes;
        hovered.Clear();
        for (var node = top; node is not null; node = node.Parent)
            hovered.Add(node);

        foreach (var node in hoveredBefore)
            if (!hovered.Contains(node))
                Send<IPointerHover>(node, static (handler, pointer) => handler.OnPointerExit(pointer));
        foreach (var node in hovered)
            if (!hoveredBefore.Contains(node))
                Send<IPointerHover>(node, static (handler, pointer) => handler.OnPointerEnter(pointer));
    }

    private void Press(Node? top)
    {
        Pointer.PressPosition = Pointer.Position;
        pressedGraphic = top;
        clickReceiver = NearestWith<IPointerClick>(top);
        // A node that handles only the release is used when no node up the chain handles the
        // press.
        pressReceiver = NearestWith<IPointerDown>(top) ?? NearestWith<IPointerUp>(top);
        Send<IPointerDown>(pressReceiver, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    private void Drag()
    {
        // While nobody accepts, the offer is repeated in each held frame beyond the threshold.
        if (dragged is null && Vector2.Distance(Pointer.Position, Pointer.PressPosition) >= UiPointer.DragThreshold)
            OfferDrag();
        Send(dragged, static (handler, pointer) => handler.OnDrag(pointer));
    }

    private void OfferDrag()
    {
        for (var node = pressedGraphic; node is not null && dragged is null; node = node.Parent)
        {
            // Once one component accepts, ??= stops the node's others from being asked.
            Send<IDraggable>(node, (handler, pointer) => dragged ??= handler.TryStartDrag(pointer) ? handler : null);
            if (dragged is null)
                continue;
            // A drag rules out the click. The press ends early too, unless the dragged node itself
            // holds it.
            clickReceiver = null;
            if (pressReceiver != node)
                EndPress();
        }
    }

    private void Release(Node? top)
    {
        // Compares receivers, not graphics: pressing a button's label and releasing on its icon
        // still clicks the button. Settled before OnPointerUp runs, as that may change the tree.
        var clicked = clickReceiver == NearestWith<IPointerClick>(top) ? clickReceiver : null;
        EndPress();
        Send<IPointerClick>(clicked, static (handler, pointer) => handler.OnPointerClick(pointer));
        Send(dragged, static (handler, pointer) => handler.OnDragEnd(pointer));
        (pressedGraphic, clickReceiver, dragged) = (null, null, null);
    }

    private void EndPress()
    {
        Send<IPointerUp>(pressReceiver, static (handler, pointer) => handler.OnPointerUp(pointer));
        pressReceiver = null;
    }

    private void Send<T>(Node? node, Action<T, PointerEvent> call)
        where T : class
    {
        // Count is read anew at each step, since a handler may add or remove components.
        for (var i = 0; i < node?.Components.Count; i++)
            Send(node.Components[i] as T, call);
    }

    private void Send<T>(T? handler, Action<T, PointerEvent> call)
        where T : class
    {
        if (handler is not Component { IsRunning: true } component)
            return;
        try
        {
            call(handler, Pointer);
        }
        catch (Exception error)
        {
            // Reported and not rethrown, so the remaining handlers and the clearing in Release
            // still run.
            Diagnostics.Report(error, component);
        }
    }
}
