/*
 * Repaints pixels by how they lie to the shape already on the easel, where tone 0 counts as empty.
 * Each command takes a Snapshot before it paints and decides from that, so its own new pixels do
 * not feed back into its tests. Outline and Shadow paint empty pixels, while Bevel, Edge and
 * Volume repaint filled ones. Facing and Sides also serve painters outside this class.
 */
namespace Plindar.Content;

/// <summary>Commands that work on the shape painted so far; inside a layer, on that layer's shape alone.</summary>
internal static class EdgePainters
{
    public static readonly (int X, int Y)[] Sides = [(0, 1), (0, -1), (1, 0), (-1, 0)];

    /// <summary>
    /// The straight neighbours come first, so an outline takes its tone from a side before it looks
    /// at a corner.
    /// </summary>
    private static readonly (int X, int Y)[] Around = [.. Sides, (1, 1), (1, -1), (-1, 1), (-1, -1)];

    /// <summary>1 on an edge of a shape that faces the light, -1 on one that faces away, else 0.</summary>
    public static int Facing(Func<int, int, bool> inside, int x, int y) =>
        !inside(x, y - 1) ? 1
        : !inside(x, y + 1) || !inside(x + 1, y) ? -1
        : !inside(x - 1, y) ? 1
        : 0;

    [Painter("outline [INK] corners=")]
    private static void Outline(Stroke stroke)
    {
        var (before, ink) = (stroke.Easel.Snapshot(), stroke.Count > 0 ? stroke.Ink(0) : null);
        var neighbours = stroke.Choice("corners", "no", "yes") == "yes" ? Around : Sides;
        stroke.Easel.Cover(
            before.Whole,
            (x, y) =>
            {
                if (before[x, y] != 0)
                    return null;
                // The first painted neighbour in list order decides the tone. Without an INK, a
                // pixel with red below and blue above gets the darkest tone for red.
                foreach (var (dx, dy) in neighbours)
                    if (before[x + dx, y + dy] is not 0 and var beside)
                        return ink ?? Stroke.Solid(stroke.Palette.Darkest(beside));
                return null;
            }
        );
    }

    /// <summary>
    /// The top edge is tested first, so a line one pixel high is lit along its whole length.
    /// </summary>
    [Painter("bevel [STEPS]")]
    private static void Bevel(Stroke stroke)
    {
        var (before, steps) = (stroke.Easel.Snapshot(), stroke.Count > 0 ? stroke.Number(0) : 1);
        bool Inside(int x, int y) => before[x, y] != 0;
        stroke.Easel.Cover(before.Whole, (x, y) => Inside(x, y) ? stroke.Shade(steps * Facing(Inside, x, y)) : null);
    }

    [Painter("edge DX DY INK")]
    private static void Edge(Stroke stroke)
    {
        var (before, dx, dy, ink) = (stroke.Easel.Snapshot(), stroke.Int(0), stroke.Int(1), stroke.Ink(2));
        stroke.Easel.Cover(before.Whole, (x, y) => before[x, y] != 0 && before[x + dx, y + dy] == 0 ? ink : null);
    }

    /// <summary>
    /// Looks back along the offset: with "shadow 2 1", the empty pixel 7 5 is inked if 5 4 was
    /// painted.
    /// </summary>
    [Painter("shadow DX DY INK")]
    private static void Shadow(Stroke stroke)
    {
        var (before, dx, dy, ink) = (stroke.Easel.Snapshot(), stroke.Int(0), stroke.Int(1), stroke.Ink(2));
        stroke.Easel.Cover(before.Whole, (x, y) => before[x, y] == 0 && before[x - dx, y - dy] != 0 ? ink : null);
    }

    [Painter("volume STEPS dither=")]
    private static void Volume(Stroke stroke)
    {
        var (before, depth, dither) = (stroke.Easel.Snapshot(), stroke.Number(0), LightPainters.DitherOf(stroke));
        var whole = before.Whole;
        for (var x = whole.X; x <= whole.Right; x++)
        for (var top = whole.Y; top <= whole.Bottom; top++)
        {
            var height = 0;
            while (before[x, top + height] != 0)
                height++;
            // Each unbroken run in a column is rounded by itself. In a run of 10, the first pixel
            // is sampled at 0.05 and gets 0.45 of the depth, the last at 0.95 and gets about
            // -0.89.
            for (var down = 0; down < height; down++)
                stroke.Easel.Plot(x, top + down, stroke.Shade(depth * Roundness((down + 0.5) / height), dither));
            // Lands on the empty pixel that ended the run, which the loop's own step then passes.
            top += height;
        }
    }

    /// <summary>From a highlight near the top of a rounded body, over a plain flank, to the shadow below.</summary>
    private static double Roundness(double down) =>
        down < 0.3 ? 0.6 - Math.Abs(down - 0.1) * 3 : Math.Min(0, (0.55 - down) / 0.45);
}
