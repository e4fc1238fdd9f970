namespace Plindar.Engine;

/// <summary>The track of a <see cref="ScrollView"/>'s bar. Pressing or dragging on it moves the view.</summary>
public sealed class ScrollBar : Component, IPointerDown, IDraggable
{
    private const float ShortestHandle = 12 * Canvas.UnitsPerPixel;

    private ScrollView? followed;
    private float grip;

    /// <summary>The child that slides along the track.</summary>
    public Node? Handle { get; set; }

    /// <summary>Hides the bar while all the content is in view.</summary>
    public bool HideWhenUnneeded { get; set; } = true;

    void IPointerDown.OnPointerDown(PointerEvent pointer)
    {
        if (followed is not { } view)
            return;
        var length = HandleLength(view);
        var intoHandle = DistanceAlong(view.MainAxis, pointer) - HandleStart(view);
        grip = intoHandle >= 0 && intoHandle <= length ? intoHandle : length / 2;
        Steer(pointer);
    }

    bool IDraggable.TryStartDrag(PointerEvent pointer) => true;

    void IDraggable.OnDrag(PointerEvent pointer) => Steer(pointer);

    void IDraggable.OnDragEnd(PointerEvent pointer) { }

    internal void Follow(ScrollView view)
    {
        followed = view;
        var axis = view.MainAxis;
        if (HideWhenUnneeded)
            Node.SetActive(view.Range.Along(axis) > PixelGrid.Tolerance);
        if (!Handle.IsAlive())
            return;
        var across = axis == Axis.Vertical ? Axis.Horizontal : Axis.Vertical;
        Handle.Box.Place(axis, HandleStart(view), HandleLength(view));
        Handle.Box.Place(across, 0, TrackLength(across));
    }

    private void Steer(PointerEvent pointer)
    {
        if (followed is { Enabled: true } view && Travel(view) is > 0 and var travel)
            view.Progress = (DistanceAlong(view.MainAxis, pointer) - grip) / travel;
    }

    private float DistanceAlong(Axis axis, PointerEvent pointer)
    {
        var (point, track) = (Node.Box.ScreenToLocal(pointer.Position), Node.Box.Rect);
        return axis == Axis.Vertical ? track.Max.Y - point.Y : point.X - track.Min.X;
    }

    private float TrackLength(Axis axis) => Node.Box.ActualSize.Along(axis);

    private float Travel(ScrollView view) => TrackLength(view.MainAxis) - HandleLength(view);

    private float HandleStart(ScrollView view) => Travel(view) * view.Progress;

    private float HandleLength(ScrollView view)
    {
        var axis = view.MainAxis;
        var window = Math.Max(1, view.Viewport?.Box.ActualSize.Along(axis) ?? 0);
        var length = PixelGrid.Floor(TrackLength(axis) * window / (window + view.Range.Along(axis)));
        return Math.Min(TrackLength(axis), Math.Max(ShortestHandle, length));
    }
}
