namespace Plindar.Game;

/// <summary>Finds the shortest move that takes a rectangle out from under others, within a frame.</summary>
public static class ClearSpot
{
    private const float Slack = 0.01f;

    /// <summary>
    /// The smallest move that leaves <paramref name="place"/> inside <paramref name="frame"/> and at least
    /// <paramref name="gap"/> from every one of <paramref name="covers"/>; null when there is none.
    /// </summary>
    public static Vector2? Nearest(Rect place, IReadOnlyCollection<Rect> covers, Rect frame, float gap)
    {
        var across = Moves(place.Min.X, place.Max.X, frame.Min.X, frame.Max.X, covers.Select(c => (c.Min.X, c.Max.X)));
        var down = Moves(place.Min.Y, place.Max.Y, frame.Min.Y, frame.Max.Y, covers.Select(c => (c.Min.Y, c.Max.Y)));
        return across
            .SelectMany(x => down.Select(y => new Vector2(x, y)))
            .Where(move => IsClear(place with { X = place.X + move.X, Y = place.Y + move.Y }))
            .OrderBy(move => move.LengthSquared())
            .Cast<Vector2?>()
            .FirstOrDefault();

        bool IsClear(Rect moved)
        {
            // A hair inside, so that a place that only touches an edge counts as clear.
            var (min, max) = (moved.Min + new Vector2(Slack), moved.Max - new Vector2(Slack));
            return Vector2.Min(min, frame.Min) == frame.Min
                && Vector2.Max(max, frame.Max) == frame.Max
                && covers.All(cover =>
                    !Rect.Between(cover.Min - new Vector2(gap), cover.Max + new Vector2(gap))
                        .Overlaps(Rect.Between(min, max))
                );
        }

        // Along one axis: no move, a move that puts an edge against an edge of the frame, or one past a cover's edge.
        List<float> Moves(float low, float high, float start, float end, IEnumerable<(float Low, float High)> spans) =>
            [
                0,
                start - low,
                end - high,
                .. spans.SelectMany(span => new[] { span.High + gap - low, span.Low - gap - high }),
            ];
    }
}
