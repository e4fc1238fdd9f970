namespace Plindar.Game;

/// <summary>
/// What the windows in sight cover on the screen, in pixels: each window whole, its titles, and its controls. Whoever
/// asks every frame keeps one and looks again.
/// </summary>
public sealed class WindowsInSight
{
    private const int Unknown = 0;
    private const int InReach = 1;
    private const int OutOfReach = 2;

    /// <summary>Each window whole, the parts of it that stand outside its frame included.</summary>
    public readonly List<Rect> windows = [];

    /// <summary>What the windows are known by, such as their title strips.</summary>
    public readonly List<Rect> titles = [];

    /// <summary>The controls of the windows, in reach of a tap or not; see <see cref="IsInReach"/>.</summary>
    public readonly List<Rect> controls = [];

    private readonly List<KeepClear> found = [];
    private readonly List<Node> partsFound = [];
    private readonly List<Node> controlNodes = [];
    private readonly List<int> reach = [];
    private readonly List<Node> hits = [];

    public void Look()
    {
        windows.Clear();
        titles.Clear();
        controls.Clear();
        controlNodes.Clear();
        reach.Clear();
        partsFound.Clear();
        World.FindAll(found);
        foreach (var window in found)
            if (window.Bounds(partsFound) is { IsEmpty: false } bounds)
                (window.isTitle ? titles : windows).Add(bounds);
        // A window within a window finds its controls twice.
        foreach (var control in partsFound)
            if (!controlNodes.Contains(control))
            {
                controlNodes.Add(control);
                controls.Add(UiPointer.VisibleRect(control));
                reach.Add(Unknown);
            }
    }

    /// <summary>
    /// Whether a tap in the middle of a control reaches it, rather than the cover of a pop-up over its window. It is
    /// asked of a control only when wanted, and only once a look.
    /// </summary>
    public bool IsInReach(int control)
    {
        if (reach[control] == Unknown)
        {
            UiPointer.RayCast(controls[control].Center, hits);
            reach[control] = hits.Count > 0 && hits[0].IsWithin(controlNodes[control]) ? InReach : OutOfReach;
        }
        return reach[control] == InReach;
    }
}
