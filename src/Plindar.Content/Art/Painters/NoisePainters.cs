/*
 * Fills areas with patterns that follow from a seed or a formula. Clouds and Speckle hash the
 * place of a pixel or grain with the stroke's seed, so the order of painting does not matter to
 * them. Stars draws from the stroke's Dice instead, so there the order of the draws decides the
 * picture. Field evaluates the formula of the .pix line once per pixel.
 */
namespace Plindar.Content;

/// <summary>Clouds, grain and stars. All are seeded, so each bake paints the same.</summary>
internal static class NoisePainters
{
    [Painter("noise X Y W H TONES scale= octaves= range= shift= wrap= seed= dither=")]
    private static void Clouds(Stroke stroke)
    {
        var (area, tones, dither) = (stroke.Area(), stroke.Tones(4), LightPainters.DitherOf(stroke));
        var (scale, shift) = (stroke.Numbers("scale", 16, 16), stroke.Numbers("shift", 0, 0));
        // At least one octave is needed, since Noise.Clouds divides by their total weight.
        var (range, octaves) = (stroke.Numbers("range", 0, 1), Math.Clamp(stroke.Int("octaves", 3), 1, 8));
        var wrap = stroke.Choice("wrap", "none", "x", "y", "xy");

        // A picture that repeats must hold a whole number of features.
        var periodX = wrap.Contains('x') ? Math.Max(1, (int)Math.Round(area.Width / scale[0])) : 0;
        var periodY = wrap.Contains('y') ? Math.Max(1, (int)Math.Round(area.Height / scale[1])) : 0;
        // Stretches the scale to fit the rounded count: 100 pixels at scale 16 hold 6 features of
        // about 16.67 pixels.
        var across = periodX > 0 ? (double)area.Width / periodX : scale[0];
        var down = periodY > 0 ? (double)area.Height / periodY : scale[1];
        stroke.Easel.Cover(
            area,
            (x, y) =>
            {
                // Counts from the area's corner, so moving the area keeps its pattern. A positive
                // shift moves the pattern right and down.
                var (u, v) = ((x - area.X - shift[0]) / across, (y - area.Y - shift[1]) / down);
                var value = Noise.Clouds(u, v, stroke.Seed, octaves, periodX, periodY);
                // Maps the range onto 0 to 1: with "range" at 0.4 and 0.8, a value of 0.6 becomes
                // 0.5.
                return Stroke.Graded(tones, (value - range[0]) / (range[1] - range[0]), dither);
            }
        );
    }

    [Painter("field X Y W H TONES FORMULA seed= dither=")]
    private static void Field(Stroke stroke)
    {
        var (area, tones, dither) = (stroke.Area(), stroke.Tones(4), LightPainters.DitherOf(stroke));
        // Shared by the getters below, which read it when the formula runs. It has to be set
        // before each call of level.
        var pixel = (X: 0, Y: 0);
        var level = stroke.Function(
            5,
            name =>
                name switch
                {
                    "px" => () => pixel.X - area.X,
                    "py" => () => pixel.Y - area.Y,
                    "u" => () => ShapePainters.FromCentre(area, pixel.X, pixel.Y).U,
                    "v" => () => ShapePainters.FromCentre(area, pixel.X, pixel.Y).V,
                    _ => null,
                }
        );
        stroke.Easel.Cover(
            area,
            (x, y) =>
            {
                pixel = (x, y);
                return Stroke.Graded(tones, level(), dither);
            }
        );
    }

    [Painter("speckle X Y W H INK PERCENT size= seed=")]
    private static void Speckle(Stroke stroke)
    {
        var (area, ink, share, size) = (
            stroke.Area(),
            stroke.Ink(4),
            stroke.Number(5) / 100,
            stroke.Ints("size", 1, 1)
        );
        var (width, height) = (Math.Max(1, size[0]), Math.Max(1, size[1]));
        stroke.Easel.Cover(
            area,
            (x, y) =>
            {
                var row = (y - area.Y) / height;
                // Each row of grains is pushed sideways by its own amount, below one grain, so
                // they do not line up in columns. Grain columns start at 0, so -1 is free as the
                // key for the push.
                var column = (x - area.X + (int)(Noise.At(-1, row, stroke.Seed) * width)) / width;
                return Noise.At(column, row, stroke.Seed) < share ? ink : null;
            }
        );
    }

    [Painter("stars X Y W H TONES COUNT bright= twinkle= seed=")]
    private static void Stars(Stroke stroke)
    {
        var (area, tones, dice) = (stroke.Area(), stroke.Tones(4), stroke.Dice);
        var (count, bright, phase) = (stroke.Int(5), stroke.Int("bright", 0), stroke.Number("twinkle", 0));
        for (var star = 0; star < count; star++)
        {
            // Each star takes four draws whatever the options are, so changing bright= or twinkle=
            // moves no star, and a higher COUNT keeps the earlier ones in place.
            var (x, y) = (dice.Between(area.X, area.Right), dice.Between(area.Y, area.Bottom));
            var (faintness, offset) = (dice.Next(), dice.Next());
            // A star is dim for a quarter of each cycle, at its own offset: phase 0.5 with offset
            // 0.7 gives 0.2, so dim.
            var isDimmed = stroke.Has("twinkle") && (phase + offset) % 1 < 0.25;
            // Squaring favours the first tones: of 4 tones, about half the faint stars get the
            // first.
            var tone = star < bright ? tones.Length - 1 : (int)(faintness * faintness * tones.Length);
            Ink Dimmer(int steps) => tones[Math.Max(0, tone - steps - (isDimmed ? 1 : 0))];

            stroke.Easel.Plot(x, y, Dimmer(0));
            var reach =
                star >= bright ? 0
                : star % 3 == 0 && !isDimmed ? 2
                : 1;
            // Arms fade outwards: with 5 tones, an undimmed bright star has index 4 in the centre,
            // then 2, then 1.
            for (var step = 1; step <= reach; step++)
                foreach (var side in EdgePainters.Sides)
                    stroke.Easel.Plot(x + side.X * step, y + side.Y * step, Dimmer(step + 1));
        }
    }
}
