using System.Buffers;

namespace Plindar.Game;

/// <summary>Finds the shortest move that takes a rectangle out from under others, within a frame.</summary>
/// <remarks>
/// A camera on its way to a room asks every frame, with some thirty plates of the HUD: thousands of candidate moves. So
/// they are tried from the shortest on, and the search ends at the first that is clear.
/// </remarks>
public static class ClearSpot
{
    private const float Slack = 0.01f;

    /// <summary>
    /// The smallest move that leaves <paramref name="place"/> inside <paramref name="frame"/> and at least
    /// <paramref name="gap"/> from every one of <paramref name="covers"/>; null when there is none.
    /// </summary>
    public static Vector2? Nearest(Rect place, IReadOnlyCollection<Rect> covers, Rect frame, float gap)
    {
        var margin = new Vector2(gap);
        var grown = covers.Select(cover => Rect.Between(cover.Min - margin, cover.Max + margin)).ToArray();
        var across = Moves(place.Min.X, place.Max.X, frame.Min.X, frame.Max.X, covers.Select(c => (c.Min.X, c.Max.X)));
        var down = Moves(place.Min.Y, place.Max.Y, frame.Min.Y, frame.Max.Y, covers.Select(c => (c.Min.Y, c.Max.Y)));

        var count = across.Count * down.Count;
        var moves = ArrayPool<Candidate>.Shared.Rent(count);
        try
        {
            for (var i = 0; i < count; i++)
                moves[i] = new Candidate(new Vector2(across[i / down.Count], down[i % down.Count]), i);
            var sorted = moves.AsSpan(0, count);
            sorted.Sort(Candidate.ShortestFirst);
            foreach (var candidate in sorted)
                if (IsClear(place with { X = place.X + candidate.Move.X, Y = place.Y + candidate.Move.Y }))
                    return candidate.Move;
            return null;
        }
        finally
        {
            ArrayPool<Candidate>.Shared.Return(moves);
        }

        bool IsClear(Rect moved)
        {
            // A hair inside, so that a place that only touches an edge counts as clear.
            var (min, max) = (moved.Min + new Vector2(Slack), moved.Max - new Vector2(Slack));
            if (Vector2.Min(min, frame.Min) != frame.Min || Vector2.Max(max, frame.Max) != frame.Max)
                return false;
            var inside = Rect.Between(min, max);
            foreach (var cover in grown)
                if (cover.Overlaps(inside))
                    return false;
            return true;
        }

        // Along one axis: no move, a move that puts an edge against an edge of the frame, or one past a cover's edge.
        List<float> Moves(float low, float high, float start, float end, IEnumerable<(float Low, float High)> spans)
        {
            List<float> moves = [0, start - low, end - high];
            foreach (var span in spans)
            {
                moves.Add(span.High + gap - low);
                moves.Add(span.Low - gap - high);
            }
            return moves;
        }
    }

    /// <summary>A move, and its place among the candidates, which decides between moves as short.</summary>
    private readonly record struct Candidate(Vector2 Move, int Order)
    {
        public static readonly Comparison<Candidate> ShortestFirst = (a, b) =>
            a.Move.LengthSquared().CompareTo(b.Move.LengthSquared()) is var byLength and not 0
                ? byLength
                : a.Order.CompareTo(b.Order);
    }
}
