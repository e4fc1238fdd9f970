namespace Plindar.Game;

/// <summary>Finds the shortest move that takes a rectangle out from under others, within a frame.</summary>
/// <remarks>
/// A camera on its way to a room asks every frame, with some thirty plates of the HUD: thousands of candidate moves. So
/// a candidate is only tested when it is shorter than the best clear one so far, and the search uses no generic code of
/// the framework, which would have to be compiled on the frame of its first use.
/// </remarks>
public static class ClearSpot
{
    private const float Slack = 0.01f;

    /// <summary>
    /// The smallest move that leaves <paramref name="place"/> inside <paramref name="frame"/> and at least
    /// <paramref name="gap"/> from every one of <paramref name="covers"/>; null when there is none. Of moves as short, the
    /// first along the edges found first.
    /// </summary>
    public static Vector2? Nearest(Rect place, IReadOnlyList<Rect> covers, Rect frame, float gap)
    {
        var margin = new Vector2(gap);
        var grown = new Rect[covers.Count];
        var across = new float[3 + 2 * covers.Count];
        var down = new float[across.Length];
        (across[0], across[1], across[2]) = (0, frame.Min.X - place.Min.X, frame.Max.X - place.Max.X);
        (down[0], down[1], down[2]) = (0, frame.Min.Y - place.Min.Y, frame.Max.Y - place.Max.Y);
        for (var i = 0; i < covers.Count; i++)
        {
            var cover = covers[i];
            grown[i] = Rect.Between(cover.Min - margin, cover.Max + margin);
            // Past a cover's edge, on either side.
            (across[3 + 2 * i], across[4 + 2 * i]) = (cover.Max.X + gap - place.Min.X, cover.Min.X - gap - place.Max.X);
            (down[3 + 2 * i], down[4 + 2 * i]) = (cover.Max.Y + gap - place.Min.Y, cover.Min.Y - gap - place.Max.Y);
        }

        Vector2? best = null;
        var shortest = float.PositiveInfinity;
        foreach (var x in across)
        foreach (var y in down)
        {
            var move = new Vector2(x, y);
            if (move.LengthSquared() < shortest && IsClear(place with { X = place.X + x, Y = place.Y + y }))
                (best, shortest) = (move, move.LengthSquared());
        }
        return best;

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
    }
}
