namespace Plindar.Engine;

/// <summary>
/// The track of a <see cref="ScrollView"/>'s bar, or a slider of its own. Pressing or dragging on it moves the view, or
/// the slider's value.
/// </summary>
public sealed class ScrollBar : Component, IPointerDown, IDraggable
{
    private const float ShortestHandle = 12 * Canvas.UnitsPerPixel;

    private ScrollView? followed;
    private float grip;
    private float fraction;

    /// <summary>The child that slides along the track.</summary>
    public Node? Handle { get; set; }

    /// <summary>Hides the bar while all the content is in view.</summary>
    public bool HideWhenUnneeded { get; set; } = true;

    /// <summary>The axis of a slider of its own; a view's bar runs along the view's.</summary>
    public Axis Direction { get; set; } = Axis.Horizontal;

    /// <summary>The value at the start of the track.</summary>
    public float MinValue { get; set; }

    /// <summary>The value at the end of the track.</summary>
    public float MaxValue { get; set; } = 1;

    /// <summary>
    /// Where the handle stands, from <see cref="MinValue"/> at the start of the track to <see cref="MaxValue"/> at its
    /// end: the followed view's progress, or the slider's own value, kept within the two.
    /// </summary>
    public float Value
    {
        get => MinValue + (MaxValue - MinValue) * Fraction;
        set => Fraction = MaxValue == MinValue ? 0 : (value - MinValue) / (MaxValue - MinValue);
    }

    /// <summary>Raised with the new value when a press or a drag moves a slider of its own.</summary>
    public event Action<float>? ValueChanged;

    private float Fraction
    {
        get => followed?.Progress ?? fraction;
        set
        {
            if (followed is { } view)
                view.Progress = Math.Clamp(value, 0, 1);
            else
            {
                fraction = Math.Clamp(value, 0, 1);
                PlaceOwnHandle();
            }
        }
    }

    void IPointerDown.OnPointerDown(PointerEvent pointer)
    {
        if (followed is not { } view)
        {
            Slide(pointer);
            return;
        }
        var length = HandleLength(view);
        var intoHandle = DistanceAlong(view.MainAxis, pointer) - HandleStart(view);
        grip = intoHandle >= 0 && intoHandle <= length ? intoHandle : length / 2;
        Steer(pointer);
    }

    bool IDraggable.TryStartDrag(PointerEvent pointer) => true;

    void IDraggable.OnDrag(PointerEvent pointer)
    {
        if (followed is null)
            Slide(pointer);
        else
            Steer(pointer);
    }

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

    /// <summary>A slider of its own puts the middle of its handle under the pointer.</summary>
    private void Slide(PointerEvent pointer)
    {
        var handle = OwnHandleLength();
        var travel = TrackLength(Direction) - handle;
        if (travel <= 0)
            return;
        var before = fraction;
        Fraction = (DistanceAlong(Direction, pointer) - handle / 2) / travel;
        if (fraction != before)
            ValueChanged?.Invoke(Value);
    }

    private void PlaceOwnHandle()
    {
        if (!Handle.IsAlive())
            return;
        var handle = OwnHandleLength();
        Handle.Box.Place(Direction, (TrackLength(Direction) - handle) * fraction, handle);
    }

    private float OwnHandleLength() =>
        Handle.IsAlive() ? Math.Min(TrackLength(Direction), Handle.Box.ActualSize.Along(Direction)) : 0;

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
