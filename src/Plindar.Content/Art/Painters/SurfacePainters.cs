/*
 * Paints surfaces by working out a relief for each pixel, as a number of steps along the ramp.
 * Box, Pipe and Plating each compute that number from the position in the area and pass it to
 * Modelled, which lays the ink and shifts the result. Stripes has no relief and picks a tone by
 * position instead.
 */
namespace Plindar.Content;

/// <summary>Worked metal. Each lays its ink and then models it along the ramp, lit from the upper left.</summary>
internal static class SurfacePainters
{
    [Painter("box X Y W H INK cut= raise=")]
    private static void Box(Stroke stroke)
    {
        var (area, ink, cut) = (stroke.Area(), stroke.Ink(4), stroke.Int("cut", 0));
        var raise = stroke.Int("raise", 1);
        bool Inside(int x, int y) => ShapePainters.InCutRect(area, cut, x, y);
        // Facing gets the same test as the fill, so the modelling follows the cut corners. A
        // negative raise= reverses it, and 0 leaves the plain ink.
        stroke.Easel.Cover(
            area,
            (x, y) => Inside(x, y) ? Modelled(stroke, ink, raise * EdgePainters.Facing(Inside, x, y)) : null
        );
    }

    [Painter("pipe X Y W H INK along= depth= dither=")]
    private static void Pipe(Stroke stroke)
    {
        // Where the highlight lies across the pipe, from -1 to 1.
        const double Shine = -0.45;

        var (area, ink) = (stroke.Area(), stroke.Ink(4));
        var (depth, dither) = (stroke.Number("depth", 1), stroke.Number("dither", 0.3));
        var isLevel = stroke.Has("along") ? stroke.Choice("along", "x", "y") == "x" : area.Width >= area.Height;
        stroke.Easel.Cover(
            area,
            (x, y) =>
            {
                var (u, v) = ShapePainters.FromCentre(area, x, y);
                // The shift is the full depth at the highlight, 0 at a distance of 0.5, and at the
                // far edge 1 - 2 * 1.45 = -1.9 times the depth.
                var away = Math.Abs((isLevel ? v : u) - Shine);
                return Modelled(stroke, ink, depth * (1 - 2 * away), dither);
            }
        );
    }

    [Painter("plating X Y W H INK plate= stagger= rivets= wear= seed=")]
    private static void Plating(Stroke stroke)
    {
        var (area, ink, plate) = (stroke.Area(), stroke.Ink(4), stroke.Ints("plate", 16, 10));
        var (width, height) = (Math.Max(2, plate[0]), Math.Max(2, plate[1]));
        var (stagger, wear) = (stroke.Int("stagger", width / 2), stroke.Number("wear", 20) / 100);
        var rivets = stroke.Choice("rivets", "corners", "top", "rows", "none");

        double Relief(int x, int y)
        {
            var (row, down) = Math.DivRem(y - area.Y, height);
            // Odd rows are moved by the stagger, wrapped so that a negative one cannot make the
            // remainder negative.
            var (column, across) = Math.DivRem(x - area.X + row % 2 * Noise.Wrap(stagger, width), width);
            // The first match wins: seam, rivet, the pixel below a rivet, top edge, then wear.
            if (across == width - 1 || down == height - 1)
                return -1;
            if (IsRivet(across, down))
                return 1;
            if (IsRivet(across, down - 1))
                return -1;
            if (down == 0)
                return across < width * 2 / 3 ? 1 : 0.5;
            // The noise depends on the plate and not on the pixel, so a plate is worn as a whole.
            // At a height of 10, wear goes from -0.25 in row 5 to -0.4 in row 8.
            var isWorn = Noise.At(column, row, stroke.Seed) < wear;
            return isWorn && down >= height / 2 ? -0.25 - 0.5 * (down - height / 2) / height : 0;
        }

        // On a plate of 16 by 10, corners are columns 1 and 13 in rows 2 and 6, evenly inset once
        // the seam is left out.
        bool IsRivet(int across, int down) =>
            rivets switch
            {
                "corners" => (across == 1 || across == width - 3) && (down == 2 || down == height - 4),
                "top" => (across == 1 || across == width - 3) && down == 2,
                "rows" => across % 4 == 1 && down == 2,
                _ => false,
            };

        stroke.Easel.Cover(area, (x, y) => Modelled(stroke, ink, Relief(x, y)));
    }

    [Painter("stripes X Y W H TONES slope= thick= shift=")]
    private static void Stripes(Stroke stroke)
    {
        var (area, tones, slope) = (stroke.Area(), stroke.Tones(4), stroke.Numbers("slope", 1, 1));
        var (thick, shift) = (Math.Max(1, stroke.Int("thick", 1)), stroke.Number("shift", 0));
        // Floor, unlike a cast, keeps the stripe around 0 as thick as the others when the sum is
        // negative.
        int Stripe(int x, int y) =>
            (int)Math.Floor(((x - area.X) * slope[0] + (y - area.Y) * slope[1] - shift) / thick);
        stroke.Easel.Cover(area, (x, y) => tones[Noise.Wrap(Stripe(x, y), tones.Length)]);
    }

    public static Ink Modelled(Stroke stroke, Ink ink, double steps, double dither = 1)
    {
        // The ink's result becomes the pixel that is shaded, so the steps follow the ramp of the
        // laid tone.
        var shade = stroke.Shade(steps, dither);
        return steps == 0 ? ink : (x, y, under) => shade(x, y, ink(x, y, under));
    }
}
