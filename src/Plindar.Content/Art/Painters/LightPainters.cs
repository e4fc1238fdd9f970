/*
 * Turns a position into a strength or a progress, and that into a dithered ink. Gradient and Shade
 * take their progress from Progress, while Light and Beam work out a strength and let Lamp make
 * the ink. Sphere builds a surface normal for each pixel, asks SurfaceOf for the ink there and
 * shades it by the angle to the sun. Options are read before Cover starts, and the functions given
 * to Cover return null for pixels that stay as they are.
 */
namespace Plindar.Content;

/// <summary>Light, shadow and gradients, dithered between tones of the palette.</summary>
internal static class LightPainters
{
    private const double UsualDither = 0.6;

    public static double DitherOf(Stroke stroke) => stroke.Number("dither", UsualDither);

    [Painter("gradient X Y W H TONES to= dither=")]
    private static void Gradient(Stroke stroke)
    {
        var (area, tones, dither) = (stroke.Area(), stroke.Tones(4), DitherOf(stroke));
        var progress = Progress(stroke, area);
        stroke.Easel.Cover(area, (x, y) => Stroke.Graded(tones, progress(x, y), dither));
    }

    [Painter("shade X Y W H STEPS [STEPS] to= dither=")]
    private static void Shade(Stroke stroke)
    {
        var (area, dither) = (stroke.Area(), DitherOf(stroke));
        // With one STEPS the last argument is also the first, so the whole area shifts evenly.
        // With "0 -3" the shift halfway is -1.5.
        var (first, last) = (stroke.Number(4), stroke.Number(stroke.Count - 1));
        var progress = Progress(stroke, area);
        stroke.Easel.Cover(area, (x, y) => stroke.Shade(double.Lerp(first, last, progress(x, y)), dither));
    }

    [Painter("light X Y W H STEPS tint= dither=")]
    private static void Light(Stroke stroke)
    {
        // The strength is 1 at the centre, 0 on the ellipse that touches the area's sides and
        // negative in the corners, which Lamp leaves unpainted.
        var (area, lamp) = (stroke.Area(), Lamp(stroke, stroke.Number(4)));
        stroke.Easel.Cover(
            area,
            (x, y) => ShapePainters.FromCentre(area, x, y) is var (u, v) ? lamp(1 - double.Hypot(u, v)) : null
        );
    }

    [Painter("beam X Y TOP BOTTOM H STEPS tint= dither=")]
    private static void Beam(Stroke stroke)
    {
        var (middle, top, height) = (stroke.Number(0), stroke.Int(1), stroke.Int(4));
        var (topWidth, bottomWidth, lamp) = (stroke.Number(2), stroke.Number(3), Lamp(stroke, stroke.Number(5)));
        stroke.Easel.Cover(
            stroke.Easel.Whole with
            {
                Y = top,
                Height = height,
            },
            (x, y) =>
            {
                var down = (y - top + 0.5) / height;
                // Distance from the beam's middle as a share of its half width in this row: 1 is
                // the edge.
                var aside = Math.Abs(x + 0.5 - middle) / (double.Lerp(topWidth, bottomWidth, down) / 2);
                // Full strength holds over the inner two thirds and fades over the outer third:
                // 0.8 aside gives 0.6. Past the edge it turns negative and nothing is painted.
                // Downwards the light falls towards a quarter.
                return lamp(Math.Min(1, (1 - aside) * 3) * (1 - down * 0.75));
            }
        );
    }

    [Painter("sphere X Y SIZE [INK] map= turn= tilt= sun= depth= air= dither= frame=")]
    private static void Sphere(Stroke stroke)
    {
        // Surfaces that face the sun this much keep their own tone.
        const float Neutral = 0.62f;

        var area = new Area(stroke.Int(0), stroke.Int(1), stroke.Int(2), stroke.Int(2));
        var surface = SurfaceOf(stroke);
        // Negative x is left, negative y is up and positive z points at the viewer, so the usual
        // sun stands at the upper left, in front.
        var towards = stroke.Numbers("sun", -0.6, -0.5, 0.6);
        var sun = Vector3.Normalize(new Vector3((float)towards[0], (float)towards[1], (float)towards[2]));
        var (depth, dither) = (stroke.Number("depth", 3), DitherOf(stroke));
        var air = stroke.Has("air") ? stroke.Colors(stroke.Text("air")).Select(Stroke.Solid).ToArray() : null;
        stroke.Easel.Cover(
            area,
            (x, y) =>
            {
                var (u, v) = ShapePainters.FromCentre(area, x, y);
                var radius = double.Hypot(u, v);
                // Must come before the normal, whose square root has no real value outside the
                // ball.
                if (radius > 1)
                    return null;
                var normal = new Vector3((float)u, (float)v, (float)Math.Sqrt(1 - radius * radius));
                var lit = Vector3.Dot(normal, sun);
                // The left side is the distance from the rim in pixels. The band of air is thicker
                // towards the sun: 1.7 pixels where lit is 0.5, but 0.3 where it is -0.9.
                if (air is not null && (1 - radius) * area.Width / 2 < 1.2 + lit)
                    return Stroke.Graded(air, 0.4 + lit * 0.75, dither);
                // At the usual depth of 3, a spot facing the sun gains 1.14 steps and one side-on
                // to it loses 1.86.
                return SurfacePainters.Modelled(stroke, surface(normal), (lit - Neutral) * depth, dither);
            }
        );
    }

    /// <summary>The ink of a ball where its surface points in a direction: plain, or from a map wrapped round it.</summary>
    private static Func<Vector3, Ink> SurfaceOf(Stroke stroke)
    {
        if (!stroke.Has("map"))
        {
            var ink = stroke.Count > 3 ? stroke.Ink(3) : throw stroke.Error("A sphere needs an ink or map=.");
            return _ => ink;
        }
        var (map, turn) = (stroke.Picture(stroke.Text("map")), stroke.Number("turn", 0));
        var (sin, cos) = double.SinCosPi(stroke.Number("tilt", 0) / 180);
        return normal =>
        {
            // Turns the normal by the tilt, in degrees, within the picture plane, so that the
            // map's poles lean.
            var (x, y) = (normal.X * cos + normal.Y * sin, normal.Y * cos - normal.X * sin);
            // Column 0 faces the viewer when turn is 0, and a turn of 1 is a full round. On a map
            // 64 wide the left rim gives -16, which Wrap makes 48.
            var column = (int)Math.Floor((double.Atan2Pi(x, normal.Z) / 2 - turn) * map.Width);
            // Clamped because rounding can push y past 1, where the arcsine is NaN. At y = 1 the
            // row equals the height, hence the Min below.
            var row = (int)((double.AsinPi(Math.Clamp(y, -1, 1)) + 0.5) * map.Height);
            var color = map[Noise.Wrap(column, map.Width), Math.Min(row, map.Height - 1)];
            return (_, _, under) => Picture.Blend(color, under);
        };
    }

    /// <summary>The ink of a light by its strength from 0 to 1. A tint takes over where the light is strongest.</summary>
    private static Func<double, Ink?> Lamp(Stroke stroke, double steps)
    {
        var (dither, tint) = (DitherOf(stroke), stroke.Has("tint") ? stroke.Colors(stroke.Text("tint")) : null);
        return strength =>
        {
            if (strength <= 0)
                return null;
            // The full steps are reached at a strength of about 0.77, which leaves an even core.
            // With 3 steps, a strength of 0.5 gives 1.95.
            var shade = stroke.Shade(steps * Math.Min(1, strength * 1.3), dither);
            if (tint is null)
                return shade;
            // Empty pixels stay empty. At the usual dither, the tint takes no pixel below a
            // strength of about 0.22 and every painted one from about 0.78.
            return (x, y, under) =>
                shade(x, y, under) is var lit && lit != 0 && Noise.Dither(strength, x, y, dither) >= 1
                    ? Palette.Match(lit, tint)
                    : lit;
        };
    }

    private static Func<int, int, double> Progress(Stroke stroke, Area area)
    {
        var direction = stroke.Choice("to", "down", "up", "right", "left", "out");
        return (x, y) =>
        {
            // Measured at pixel middles: "down" over 4 rows gives 0.125, 0.375, 0.625 and 0.875.
            var (u, v) = ShapePainters.FromCentre(area, x, y);
            return direction switch
            {
                "down" => (1 + v) / 2,
                "up" => (1 - v) / 2,
                "right" => (1 + u) / 2,
                "left" => (1 - u) / 2,
                _ => Math.Min(1, double.Hypot(u, v)),
            };
        };
    }
}
