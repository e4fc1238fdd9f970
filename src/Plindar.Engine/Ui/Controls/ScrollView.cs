namespace Plindar.Engine;

/// <summary>
/// Moves its content inside a viewport by drag, wheel and inertia. The viewport carries the <see cref="Clip"/>.
/// Disabling the component stops the player's scrolling.
/// </summary>
public sealed class ScrollView : Component, IDraggable, IPointerWheel, IPointerDown
{
    private const float SpeedKeptPerSecond = 0.02f;
    private const float RestingSpeed = 20;
    private const float SpeedSmoothing = 0.3f;

    private Vector2 velocity;
    private Vector2 lastGrip;
    private bool isDragged;

    /// <summary>The object that moves; by default the one at "Viewport/Content".</summary>
    public Node? Content
    {
        get => field ??= Node.Find("Viewport/Content");
        set;
    }

    /// <summary>The window on the content; by default the content's parent.</summary>
    public Node? Viewport
    {
        get => field ?? Content?.Parent;
        set;
    }

    /// <summary>Lets the content move from side to side.</summary>
    public bool Horizontal { get; set; }

    /// <summary>Lets the content move up and down; the default.</summary>
    public bool Vertical { get; set; } = true;

    /// <summary>Follows and steers the vertical scrolling, or the horizontal one if there is no other.</summary>
    public ScrollBar? Bar { get; set; }

    /// <summary>Canvas units to a notch of the wheel.</summary>
    public float WheelStep { get; set; } = 128;

    /// <summary>How far the view is from the content's left and top, in canvas units.</summary>
    public Vector2 Offset
    {
        get
        {
            if (!Content.IsAlive() || Viewport is not { } viewport)
                return Vector2.Zero;
            var (view, content) = (viewport.Box.Rect, Content.Box.RectIn(viewport));
            return new(view.Min.X - content.Min.X, content.Max.Y - view.Max.Y);
        }
        set
        {
            var step = (Vector2.Clamp(value, Vector2.Zero, Range) - Offset) * Freedom;
            if (Content.IsAlive() && step.Length() > PixelGrid.Tolerance)
                Content.Box.AnchoredPosition += step with { X = -step.X };
        }
    }

    /// <summary>The greatest <see cref="Offset"/>: by how much the content exceeds the viewport.</summary>
    public Vector2 Range =>
        Content.IsAlive() && Viewport is { } viewport
            ? Vector2.Max(Vector2.Zero, Content.Box.RectIn(viewport).Size - viewport.Box.ActualSize) * Freedom
            : Vector2.Zero;

    /// <summary>From 0 at the start of the list to 1 at its end.</summary>
    public float Progress
    {
        get => Range.Along(MainAxis) is > 0 and var range ? Math.Clamp(Offset.Along(MainAxis) / range, 0, 1) : 0;
        set
        {
            Stop();
            UiLayout.Refresh();
            Offset = Offset.With(MainAxis, value * Range.Along(MainAxis));
        }
    }

    internal Axis MainAxis => Vertical ? Axis.Vertical : Axis.Horizontal;

    private Vector2 Freedom => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>Stops the coasting that a drag left, where it is.</summary>
    public void Stop() => velocity = Vector2.Zero;

    /// <summary>Scrolls no further than it takes to show an item, or the start of one that is too large.</summary>
    public void Reveal(Node item)
    {
        UiLayout.Refresh();
        if (Viewport is not { } viewport)
            return;
        var (view, target) = (viewport.Box.Rect, item.Box.RectIn(viewport));
        var toItsStart = new Vector2(target.Min.X - view.Min.X, view.Max.Y - target.Max.Y);
        var toItsEnd = new Vector2(target.Max.X - view.Max.X, view.Min.Y - target.Min.Y);
        Stop();
        Offset += Vector2.Min(toItsStart, Vector2.Max(toItsEnd, Vector2.Zero));
    }

    void IPointerDown.OnPointerDown(PointerEvent pointer) => Stop();

    void IPointerWheel.OnWheel(float notches)
    {
        Stop();
        Offset -= Vector2.Zero.With(MainAxis, notches * WheelStep);
    }

    /// <summary>Takes only a movement that would scroll, so that an item can be pulled out sideways.</summary>
    bool IDraggable.TryStartDrag(PointerEvent pointer)
    {
        var travel = Vector2.Abs(pointer.Position - pointer.PressPosition);
        var range = Range;
        isDragged =
            (range.X > PixelGrid.Tolerance && travel.X >= UiPointer.DragThreshold)
            || (range.Y > PixelGrid.Tolerance && travel.Y >= UiPointer.DragThreshold);
        lastGrip = Node.Box.ScreenToLocal(pointer.PressPosition);
        return isDragged;
    }

    void IDraggable.OnDrag(PointerEvent pointer)
    {
        var grip = Node.Box.ScreenToLocal(pointer.Position);
        var step = new Vector2(lastGrip.X - grip.X, grip.Y - lastGrip.Y);
        lastGrip = grip;
        Offset += step;
        if (Clock.UnscaledDelta > 0)
            velocity = Vector2.Lerp(velocity, step / Clock.UnscaledDelta, SpeedSmoothing);
    }

    void IDraggable.OnDragEnd(PointerEvent pointer) => isDragged = false;

    /// <summary>
    /// Coasts by the speed that a drag left, and brings the bar in line, after the content has taken its size.
    /// </summary>
    protected internal override void OnLateFrame()
    {
        // The content may have changed its size in this frame, and the limits with it.
        UiLayout.Refresh();
        Offset += isDragged ? Vector2.Zero : Coast();
        if (Bar.IsAlive())
            Bar.Follow(this);
    }

    /// <summary>Lets go of a drag and stops the coasting.</summary>
    protected internal override void OnDisabled()
    {
        isDragged = false;
        Stop();
    }

    private Vector2 Coast()
    {
        velocity *= MathF.Pow(SpeedKeptPerSecond, Clock.UnscaledDelta);
        if (velocity.Length() < RestingSpeed)
            Stop();
        return velocity * Clock.UnscaledDelta;
    }
}
