/*
 * Tests areas against points, lines and each other. Trigger.Measure builds one from corners
 * already in world space, and the constructor widens the bounds by the radius. Casts go through
 * Entry, which asks Contains first. Overlaps compares bounds, then runs one outline's edges
 * through the other's Entry.
 */
namespace Plindar.Engine;

/// <summary>An area of the world: a polygon, or a circle around a single corner.</summary>
internal readonly struct Shape
{
    /// <summary>
    /// Not a copy: the trigger's next Measure overwrites this array, while min and max keep their
    /// old values.
    /// </summary>
    private readonly Vector2[] corners;
    private readonly float radius;
    private readonly Vector2 min = new(float.MaxValue);
    private readonly Vector2 max = new(float.MinValue);

    public Shape(Vector2[] corners, float radius)
    {
        (this.corners, this.radius) = (corners, radius);
        foreach (var corner in corners)
        {
            min = Vector2.Min(min, corner - new Vector2(radius));
            max = Vector2.Max(max, corner + new Vector2(radius));
        }
    }

    public Rect Bounds => corners.Length == 0 ? default : Rect.Between(min, max);

    private bool IsCircle => corners.Length == 1;

    public bool Contains(Vector2 point)
    {
        if (IsCircle)
            return Vector2.Distance(point, corners[0]) <= radius;
        var isInside = false;
        for (var i = 0; i < corners.Length; i++)
        {
            var (a, b) = Edge(i);
            // Counts edges to the right of the point; an odd count is inside. The uneven
            // comparison counts a shared corner once and skips level edges, which would divide by
            // zero.
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X))
                isInside = !isInside;
        }
        return isInside;
    }

    /// <summary>Whether the upright rectangles around the two meet: a quick test before <see cref="Overlaps"/>.</summary>
    public bool BoundsOverlap(in Shape other) =>
        min.X <= other.max.X && other.min.X <= max.X && min.Y <= other.max.Y && other.min.Y <= max.Y;

    public bool Overlaps(in Shape other)
    {
        // Without corners the bounds stay inverted and fail here, so corners[0] exists below.
        if (!BoundsOverlap(other))
            return false;
        if (IsCircle && other.IsCircle)
            return Vector2.Distance(corners[0], other.corners[0]) <= radius + other.radius;
        // A circle has no edges to walk, so the polygon walks its own.
        if (IsCircle)
            return other.Overlaps(this);
        for (var i = 0; i < corners.Length; i++)
            if (Edge(i) is var (from, to) && other.Entry(from, to) is not null)
                return true;
        // No edge touches the other, so it lies wholly inside or wholly apart; one corner decides.
        return Contains(other.corners[0]);
    }

    /// <summary>The share of a line that lies before it reaches the area: 0 when it starts inside, null for a miss.</summary>
    public float? Entry(Vector2 from, Vector2 to)
    {
        if (Contains(from))
            return 0;
        // Also keeps CircleEntry from dividing by a zero length.
        if (from == to)
            return null;
        if (IsCircle)
            return CircleEntry(from - corners[0], to - from);

        float? nearest = null;
        for (var i = 0; i < corners.Length; i++)
        {
            var (a, b) = Edge(i);
            var slant = Cross(to - from, b - a);
            var alongLine = Cross(a - from, b - a) / slant;
            var alongEdge = Cross(a - from, to - from) / slant;
            // A parallel edge has slant 0, and the resulting infinity or NaN fails these ranges.
            if (alongLine is >= 0 and <= 1 && alongEdge is >= 0 and <= 1)
                nearest = Math.Min(nearest ?? 1, alongLine);
        }
        return nearest;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private (Vector2, Vector2) Edge(int index) => (corners[index], corners[(index + 1) % corners.Length]);

    private float? CircleEntry(Vector2 start, Vector2 line)
    {
        // From (-5, 0) along (10, 0) at radius 3: closest 0.5, slack 9, entry 0.5 - 0.3 = 0.2.
        var closest = -Vector2.Dot(start, line) / line.LengthSquared();
        var slack = radius * radius - (start + line * closest).LengthSquared();
        if (slack < 0)
            return null;
        var entry = closest - MathF.Sqrt(slack / line.LengthSquared());
        return entry is >= 0 and <= 1 ? entry : null;
    }
}
