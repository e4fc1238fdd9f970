namespace Plindar.Engine;

/// <summary>
/// Steers the camera on its node once a frame, after every other update, so that the view stays on what matters:
/// along a timed glide while one runs, else after its target. It then keeps the camera inside its bounds and eases the
/// size toward a goal. Places are the world's, and the camera's own place is set under its parent, which should rest
/// at the origin: an animator on that parent can then shake the view (<see cref="CameraShake"/>) while the following
/// goes on undisturbed, neither chasing the jolts nor undoing them.
/// </summary>
/// <example>
/// <code>
/// var rig = new Node("CameraRig") { new Animator(CameraShake.Clip("Shake", 0.1f, 0.4f)) };
/// var follow = new Node { Tag = Camera.MainTag }.With(new Camera { Size = 4 }, new CameraFollow()).Get&lt;CameraFollow&gt;();
/// follow.Node.SetParent(rig);
/// follow.Target = officer;                                  // eases after the officer
/// follow.GlideTo(next.Position.XY(), secondsPerUnit: 0.1f); // or glides to the next one on time
/// rig.Get&lt;Animator&gt;().Play("Shake");                          // and shakes on a hit
/// </code>
/// </example>
public sealed class CameraFollow : Component
{
    private const float SizeTolerance = 1e-3f;

    private Glide? glide;

    /// <summary>The node to follow while it is active in the scene; none, or a hidden one, leaves the camera be.</summary>
    public Node? Target { get; set; }

    /// <summary>The share of the way to the target that the camera closes each frame.</summary>
    public float Share { get; set; } = 0.35f;

    /// <summary>How near the target may be before the camera moves, so that small steps do not sway the view.</summary>
    public float Slack { get; set; } = 0.5f;

    /// <summary>How near the end of a glide counts as there.</summary>
    public float Arrival { get; set; } = 0.1f;

    /// <summary>The camera's depth under its parent, set again after every move.</summary>
    public float Depth { get; set; } = -10;

    /// <summary>The rectangle in which the camera's centre stays; none leaves it free.</summary>
    public Rect? Bounds { get; set; }

    /// <summary>The size toward which the camera's size eases; none leaves the size to others.</summary>
    public float? SizeGoal { get; set; }

    /// <summary>The share of the change in size that each second of frame time makes.</summary>
    public float SizeRate { get; set; } = 20;

    /// <summary>
    /// True from <see cref="GlideTo"/> until <see cref="Release"/>, or until the arrival of a glide that does not hold.
    /// </summary>
    public bool IsGliding => glide is not null;

    /// <summary>
    /// Glides to a point on a clock: each frame the camera closes the share of the way that the
    /// time since the start is of the glide's length times the seconds per unit, so that it arrives on time, wherever
    /// it is at the start. The length is measured from the start given, by default the camera's place, in depth too.
    /// A new glide replaces the one that runs. A glide of no length has arrived at once.
    /// </summary>
    /// <param name="end">Where the camera's centre goes, kept within the bounds.</param>
    /// <param name="secondsPerUnit">The pace: the glide takes this many seconds of game time for each unit.</param>
    /// <param name="start">The place from which the length is measured.</param>
    /// <param name="holds">Keeps the camera at the end after its arrival, whatever the target does, until <see cref="Release"/>.</param>
    /// <param name="arrived">Runs once, on the frame at which the camera is found at the end.</param>
    public void GlideTo(
        Vector2 end,
        float secondsPerUnit,
        Vector3? start = null,
        bool holds = false,
        Action? arrived = null
    )
    {
        end = Within(end);
        var length = Vector3.Distance(start ?? Node.LocalPosition, end.WithZ(Depth));
        glide = new Glide(end, Clock.Time, secondsPerUnit * length, holds, arrived);
    }

    /// <summary>Ends the glide, a holding one too, and lets the camera follow its target again.</summary>
    public void Release() => glide = null;

    /// <summary>
    /// Moves the camera after every other update of the frame, so that it sees the target where the target has gone.
    /// </summary>
    protected internal override void OnLateFrame()
    {
        var place = Node.LocalPosition.XY();
        if (glide is { } way)
            place = Steer(place, way);
        else if (Target.IsAlive() && Target.ActiveInScene && Target.Position.XY() is var target)
            if (Vector2.Distance(place, target) > Slack)
                place = Vector2.Lerp(place, target, Maths.Clamp01(Share));

        var kept = Within(place).WithZ(Depth);
        if (Node.LocalPosition != kept)
            Node.LocalPosition = kept;
        if (SizeGoal is { } goal && Node.TryGet<Camera>() is { } camera)
            camera.Size =
                MathF.Abs(camera.Size - goal) <= SizeTolerance
                    ? goal
                    : Maths.Lerp(camera.Size, goal, SizeRate * Clock.Delta);
    }

    private Vector2 Steer(Vector2 place, Glide way)
    {
        if (way.Seconds <= 0)
        {
            Arrive(way);
            return way.End;
        }
        if (Vector2.Distance(place, way.End) <= Arrival)
        {
            Arrive(way);
            return place;
        }
        return Vector2.Lerp(place, way.End, Maths.Clamp01((Clock.Time - way.Began) / way.Seconds));
    }

    private void Arrive(Glide way)
    {
        if (way.HasArrived)
            return;
        glide = way.Holds ? way with { HasArrived = true } : null;
        way.Arrived?.Invoke();
    }

    private Vector2 Within(Vector2 place) =>
        Bounds is { } bounds ? Vector2.Clamp(place, bounds.Min, bounds.Max) : place;

    private sealed record Glide(Vector2 End, float Began, float Seconds, bool Holds, Action? Arrived)
    {
        public bool HasArrived { get; init; }
    }
}
