/*
 * Paints flat shapes by testing pixels or by tracing lines. Area shapes give Cover a test that
 * returns the ink or null, while Dot and Line plot their points directly. Commands with a list of
 * points read it through Points, which takes the last argument as the ink, and Trace joins such
 * points into pixels for Line and Polygon. Areas include their Right and Bottom pixels. FromCentre
 * gives the -1 to 1 coordinates that the light and noise painters also build on.
 */
namespace Plindar.Content;

/// <summary>Flat shapes in one ink.</summary>
internal static class ShapePainters
{
    /// <summary>Whether a pixel is in a rectangle whose corners are cut off slantwise.</summary>
    public static bool InCutRect(Area area, int cut, int x, int y) =>
        area.Contains(x, y) && Math.Min(x - area.X, area.Right - x) + Math.Min(y - area.Y, area.Bottom - y) >= cut;

    [Painter("fill INK")]
    private static void Fill(Stroke stroke) => stroke.Easel.Fill(stroke.Easel.Whole, stroke.Ink(0));

    [Painter("rect X Y W H INK cut=")]
    private static void Rect(Stroke stroke)
    {
        var (area, ink, cut) = (stroke.Area(), stroke.Ink(4), stroke.Int("cut", 0));
        // A cut of 2 takes three pixels off each corner of a large enough area: the corner itself
        // and the two beside it.
        stroke.Easel.Cover(area, (x, y) => InCutRect(area, cut, x, y) ? ink : null);
    }

    [Painter("frame X Y W H INK cut= thick=")]
    private static void Frame(Stroke stroke)
    {
        var (area, ink, cut) = (stroke.Area(), stroke.Ink(4), stroke.Int("cut", 0));
        var thick = stroke.Int("thick", 1);
        // The hole's corner already lies further in by the thickness on both axes, so its cut is
        // smaller by that much. This makes the slant as many diagonals wide as the sides are
        // thick.
        var (hole, holeCut) = (area.Shrunk(thick), cut - thick);
        stroke.Easel.Cover(area, (x, y) => InCutRect(area, cut, x, y) && !InCutRect(hole, holeCut, x, y) ? ink : null);
    }

    [Painter("ellipse X Y W H INK")]
    private static void Ellipse(Stroke stroke)
    {
        var (area, ink) = (stroke.Area(), stroke.Ink(4));
        stroke.Easel.Cover(area, (x, y) => InEllipse(area, x, y) ? ink : null);
    }

    [Painter("ring X Y W H INK thick=")]
    private static void Ring(Stroke stroke)
    {
        var (area, ink, thick) = (stroke.Area(), stroke.Ink(4), stroke.Int("thick", 1));
        // For a thickness of 1, a pixel is deep when its four neighbours are inside too, which
        // leaves a thin rim that follows the ellipse's own pixels. Thicker rings cut out a
        // shrunken ellipse.
        bool IsDeep(int x, int y) =>
            thick > 1
                ? InEllipse(area.Shrunk(thick), x, y)
                : EdgePainters.Sides.All(side => InEllipse(area, x + side.X, y + side.Y));
        stroke.Easel.Cover(area, (x, y) => InEllipse(area, x, y) && !IsDeep(x, y) ? ink : null);
    }

    [Painter("dot X Y ... INK")]
    private static void Dot(Stroke stroke)
    {
        var ink = stroke.Ink(stroke.Count - 1);
        foreach (var (x, y) in Points(stroke))
            stroke.Easel.Plot(x, y, ink);
    }

    [Painter("line X Y X Y ... INK thick= dash=")]
    private static void Line(Stroke stroke)
    {
        var (ink, thick, dash) = (stroke.Ink(stroke.Count - 1), stroke.Int("thick", 1), stroke.Ints("dash", 1, 0));
        // "dash=3,2" style pairs count painted and skipped steps: with 3 and 2, steps 0 to 2 are
        // painted and 3 to 4 are not. The count runs on across corners. Each step becomes a square
        // of the thickness; at 2 it grows right and down, at 3 it is centred.
        var pixels =
            from step in Trace(Points(stroke)).Index()
            where step.Index % Math.Max(1, dash.Sum()) < dash[0]
            from dx in Enumerable.Range(-(thick - 1) / 2, Math.Max(0, thick))
            from dy in Enumerable.Range(-(thick - 1) / 2, Math.Max(0, thick))
            select (X: step.Item.X + dx, Y: step.Item.Y + dy);
        // Neighbouring squares overlap. Without Distinct, an ink that depends on what is under it
        // would be applied to a pixel several times.
        foreach (var (x, y) in pixels.Distinct())
            stroke.Easel.Plot(x, y, ink);
    }

    [Painter("polygon X Y X Y X Y ... INK")]
    private static void Polygon(Stroke stroke)
    {
        var (corners, ink) = (Points(stroke), stroke.Ink(stroke.Count - 1));
        // The first corner is repeated to close the outline. The rim is painted as well because
        // InPolygon leaves out some pixels that lie on an edge.
        var rim = Trace([.. corners, corners[0]]).ToHashSet();
        var (left, top) = (corners.Min(corner => corner.X), corners.Min(corner => corner.Y));
        // Both end corners belong to the shape, hence the 1: columns 2 to 5 are 4 wide.
        var area = new Area(left, top, corners.Max(c => c.X) - left + 1, corners.Max(c => c.Y) - top + 1);
        stroke.Easel.Cover(area, (x, y) => InPolygon(corners, x, y) || rim.Contains((x, y)) ? ink : null);
    }

    [Painter("diamond X Y W H INK")]
    private static void Diamond(Stroke stroke)
    {
        var (area, ink) = (stroke.Area(), stroke.Ink(4));
        stroke.Easel.Cover(
            area,
            (x, y) => FromCentre(area, x, y) is var (u, v) && Math.Abs(u) + Math.Abs(v) <= 1 ? ink : null
        );
    }

    /// <summary>The middle of a pixel, from -1 at one edge of an area to 1 at the other.</summary>
    public static (double U, double V) FromCentre(Area area, int x, int y) =>
        ((x - area.X + 0.5) / area.Width * 2 - 1, (y - area.Y + 0.5) / area.Height * 2 - 1);

    private static bool InEllipse(Area area, int x, int y) =>
        area.Contains(x, y) && FromCentre(area, x, y) is var (u, v) && u * u + v * v <= 1;

    /// <summary>
    /// Counts the edges that cross this row to the right of the pixel; an odd count means inside.
    /// In a square from 0 0 to 4 4, the pixel 2 2 has just the right edge beyond it.
    /// </summary>
    private static bool InPolygon((int X, int Y)[] corners, int x, int y)
    {
        var (inside, from) = (false, corners[^1]);
        foreach (var to in corners)
        {
            // An edge counts when one end is below the row and the other is not. A corner shared
            // by two edges is thus not counted twice on the way through, and level edges drop out
            // before the division by their height.
            if (from.Y > y != to.Y > y && x < from.X + (double)(to.X - from.X) * (y - from.Y) / (to.Y - from.Y))
                inside = !inside;
            from = to;
        }
        return inside;
    }

    /// <summary>
    /// An odd count is whole pairs plus the ink: 5 arguments make 2 points.
    /// </summary>
    private static (int X, int Y)[] Points(Stroke stroke) =>
        stroke.Count % 2 == 1
            ? [.. Enumerable.Range(0, stroke.Count / 2).Select(i => (stroke.Int(2 * i), stroke.Int(2 * i + 1)))]
            : throw stroke.Error("Expected pairs of X and Y, then an ink.");

    private static IEnumerable<(int X, int Y)> Trace((int X, int Y)[] corners)
    {
        yield return corners[0];
        foreach (var (from, to) in corners.Zip(corners.Skip(1)))
        {
            // One pixel per step along the longer axis leaves no gaps. A repeated corner gives 0
            // steps, so Along is not called and does not divide by 0.
            var steps = Math.Max(Math.Abs(to.X - from.X), Math.Abs(to.Y - from.Y));
            // Rounds halves towards the larger coordinate: from 0 0 to 4 2, y runs 0, 1, 1, 2, 2.
            int Along(int start, int end, int step) =>
                (int)Math.Floor(start + (double)(end - start) * step / steps + 0.5);
            // Starts at 1 because the segment's first pixel was already returned, which keeps the
            // dash count of Line even at corners.
            for (var step = 1; step <= steps; step++)
                yield return (Along(from.X, to.X, step), Along(from.Y, to.Y, step));
        }
    }
}
