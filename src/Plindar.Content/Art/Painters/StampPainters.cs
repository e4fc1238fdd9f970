/*
 * Paints with whole pictures: its commands put a named picture or a typed grid on the easel, or
 * rearrange and recolour the pixels already there. Stamp and Tile fetch their picture through
 * Prepared, which passes it through the transforming helpers in one fixed order. Flip, Mirror and
 * Roll derive a second picture from the easel's and hand it to Replace. The helpers work
 * backwards: for each target pixel they find the source pixel that it shows. Turned and Skewed
 * also ask for coordinates outside the source, so they depend on the picture's indexer answering
 * there.
 */
namespace Plindar.Content;

/// <summary>Commands that place other pictures, and those that move or recolour this one.</summary>
internal static class StampPainters
{
    /// <summary>
    /// The order matters: Stamp reads a word's index as row * 3 + column, and the first word is the
    /// default.
    /// </summary>
    private static readonly string[] Anchors =
        "topleft top topright left centre right bottomleft bottom bottomright".Split(' ');

    [Painter("stamp NAME [X] [Y] anchor= frame= crop= flip= turn= skew= scale= swap= shade= as=")]
    private static void Stamp(Stroke stroke)
    {
        var picture = Prepared(stroke);
        // For a picture of 16 by 10, "bottom" is index 7, so row 2 and column 1, which moves the
        // picture left by 8 and up by 10.
        var (row, column) = Math.DivRem(Array.IndexOf(Anchors, stroke.Choice("anchor", Anchors)), 3);
        var x = (stroke.Count > 1 ? stroke.Int(1) : 0) - picture.Width * column / 2;
        var y = (stroke.Count > 2 ? stroke.Int(2) : 0) - picture.Height * row / 2;
        stroke.Easel.Stamp(picture, x, y, stroke.Has("as") ? stroke.Ink("as", "") : null);
    }

    [Painter("tile NAME X Y W H shift= frame= crop= flip= turn= scale= swap= shade=")]
    private static void Tile(Stroke stroke)
    {
        var (tile, area, shift) = (Prepared(stroke), stroke.Area(1), stroke.Ints("shift", 0, 0));
        // Counts from the area's corner, so the pattern moves along with the area. A positive
        // shift moves it right and down.
        uint PixelAt(int x, int y) => tile[Noise.Wrap(x - shift[0], tile.Width), Noise.Wrap(y - shift[1], tile.Height)];
        stroke.Easel.Stamp(Picture.From(Math.Max(0, area.Width), Math.Max(0, area.Height), PixelAt), area.X, area.Y);
    }

    [Painter("grid X Y:")]
    private static void Grid(Stroke stroke)
    {
        // The indented lines are rows of pixels here, so they are read as a grid and not run as
        // commands. With two frames, frame 5 shows the second.
        var frames = stroke.Statement.File.ReadGrid([.. stroke.Statement.Body.Select(row => row.Line)]);
        stroke.Easel.Stamp(frames[stroke.Frame % frames.Length], stroke.Int(0), stroke.Int(1));
    }

    [Painter("swap FROM:TO ...")]
    private static void Swap(Stroke stroke)
    {
        var table = SwapTable(stroke, Enumerable.Range(0, stroke.Count).Select(stroke.Text));
        // Looks up the pixel as it was before the command, so swaps do not chain: "a:b b:a"
        // exchanges two tones.
        stroke.Easel.Fill(stroke.Easel.Whole, (_, _, under) => table.GetValueOrDefault(under, under));
    }

    [Painter("flip AXES")]
    private static void Flip(Stroke stroke) => Replace(stroke, Flipped(stroke, stroke.Easel.Picture, stroke.Text(0)));

    [Painter("mirror AXIS")]
    private static void Mirror(Stroke stroke)
    {
        var (before, axes) = (stroke.Easel.Picture, stroke.Text(0));
        var flipped = Flipped(stroke, before, axes);
        // Keeps the left half for x and the upper half otherwise. Of 5 columns, 0 and 1 stay, 2
        // reads itself, and 3 and 4 read 1 and 0.
        bool IsKept(int x, int y) => axes == "x" ? x < before.Width / 2 : y < before.Height / 2;
        Replace(stroke, Picture.From(before.Width, before.Height, (x, y) => (IsKept(x, y) ? before : flipped)[x, y]));
    }

    [Painter("roll DX DY")]
    private static void Roll(Stroke stroke)
    {
        var (before, dx, dy) = (stroke.Easel.Picture, stroke.Int(0), stroke.Int(1));
        uint PixelAt(int x, int y) => before[Noise.Wrap(x - dx, before.Width), Noise.Wrap(y - dy, before.Height)];
        Replace(stroke, Picture.From(before.Width, before.Height, PixelAt));
    }

    /// <summary>
    /// Ignores the pixel underneath, so clear pixels of the new picture overwrite too.
    /// </summary>
    private static void Replace(Stroke stroke, Picture picture) =>
        stroke.Easel.Fill(stroke.Easel.Whole, (x, y, _) => picture[x, y]);

    /// <summary>The named picture with the command's options applied.</summary>
    private static Picture Prepared(Stroke stroke)
    {
        // The steps below run in this order however the options are written. So crop= counts in
        // the unturned source, and skew= slopes by pixels of the scaled result.
        var picture = stroke.Picture(stroke.Text(0));
        if (stroke.Has("crop"))
        {
            // A single number stands for all four, so crop=8 takes 8 by 8 pixels from 8, 8.
            picture = stroke.Ints("crop", 0, 0, 0, 0) is [var left, var top, > 0 and var width, > 0 and var height]
                ? picture.Crop(left, top, width, height)
                : throw stroke.Error("crop= needs a size above 0.");
        }
        if (stroke.Has("flip"))
            picture = Flipped(stroke, picture, stroke.Text("flip"));
        if (stroke.Has("turn"))
            picture = Turned(picture, stroke.Number("turn", 0));
        if (stroke.Has("scale"))
            picture = Scaled(picture, stroke.Numbers("scale", 1, 1));
        if (stroke.Has("skew"))
            picture = Skewed(picture, stroke.Number("skew", 0));
        return stroke.Has("swap") || stroke.Has("shade") ? Recoloured(stroke, picture) : picture;
    }

    private static Picture Recoloured(Stroke stroke, Picture picture)
    {
        var table = SwapTable(stroke, stroke.Text("swap").Split(',', StringSplitOptions.RemoveEmptyEntries));
        var shade = stroke.Shade(stroke.Number("shade", 0));
        // Swaps before it shades, so the steps run along the ramp of the new tone.
        uint PixelAt(int x, int y) => shade(x, y, table.GetValueOrDefault(picture[x, y], picture[x, y]));
        return Picture.From(picture.Width, picture.Height, PixelAt);
    }

    /// <summary>Pairs tones in order. Lists of different lengths are stretched over each other.</summary>
    private static Dictionary<uint, uint> SwapTable(Stroke stroke, IEnumerable<string> pairs)
    {
        var table = new Dictionary<uint, uint>();
        foreach (var pair in pairs)
        {
            if (pair.Split(':').Select(stroke.Colors).ToArray() is not [[_, ..] from, [_, ..] to])
                throw stroke.Error($"\"{pair}\" should be two ramps or runs of letters, such as amber:teal or gh:cd.");
            // Samples at the middle of each step, which keeps the index below to.Length. Five
            // tones onto three pick 0, 0, 1, 2, 2, and two onto four pick 1, 3. A tone that is
            // listed again takes its latest partner.
            for (var i = 0; i < from.Length; i++)
                table[from[i]] = to[(2 * i + 1) * to.Length / (2 * from.Length)];
        }
        return table;
    }

    private static Picture Flipped(Stroke stroke, Picture picture, string axes)
    {
        if (axes is not ("x" or "y" or "xy" or "none"))
            throw stroke.Error($"\"{axes}\" should be x, y, xy or none.");
        var (width, height) = (picture.Width, picture.Height);
        // "none" holds neither letter, so it passes the check above and copies the picture
        // unchanged.
        var (across, down) = (axes.Contains('x'), axes.Contains('y'));
        return Picture.From(width, height, (x, y) => picture[across ? width - 1 - x : x, down ? height - 1 - y : y]);
    }

    private static Picture Turned(Picture picture, double degreesClockwise)
    {
        // Working in half turns gives an exact 0 and 1 at right angles. A tiny remainder could
        // otherwise push the ceilings below up by one pixel.
        var (sin, cos) = double.SinCosPi(degreesClockwise / 180);
        var width = (int)Math.Ceiling(Math.Abs(picture.Width * cos) + Math.Abs(picture.Height * sin));
        var height = (int)Math.Ceiling(Math.Abs(picture.Width * sin) + Math.Abs(picture.Height * cos));
        return Picture.From(
            width,
            height,
            (x, y) =>
            {
                // Turns the centre of the target pixel back around the middle of the picture. For
                // 10 by 4 turned by 90, the target is 4 by 10 and its pixel 3, 0 has dx 1.5 and dy
                // -4.5, which leads to 0, 0: the top left corner lands at the top right.
                var (dx, dy) = (x + 0.5 - width / 2.0, y + 0.5 - height / 2.0);
                return picture[
                    (int)Math.Floor(dx * cos + dy * sin + picture.Width / 2.0),
                    (int)Math.Floor(dy * cos - dx * sin + picture.Height / 2.0)
                ];
            }
        );
    }

    private static Picture Scaled(Picture picture, double[] times)
    {
        var (width, height) = (
            Math.Max(1, (int)(picture.Width * times[0])),
            Math.Max(1, (int)(picture.Height * times[1]))
        );
        // Without shrinking, each pixel reads the one under its centre. If either axis shrinks,
        // both go through Commonest.
        if (times[0] >= 1 && times[1] >= 1)
            return Picture.From(
                width,
                height,
                (x, y) => picture[(int)((x + 0.5) / times[0]), (int)((y + 0.5) / times[1])]
            );
        // The small addition keeps a quotient that falls just short of a whole number from losing
        // a pixel. Each block starts where its neighbour's start ends it: at 0.4 the starts are 0,
        // 2 and 5, so the widths are 2 and 3. On an axis that grows, neighbours can share a start,
        // hence the minimum of 1 below.
        int Start(int at, double by) => (int)Math.Floor(at / by + 1e-9);
        return Picture.From(
            width,
            height,
            (x, y) =>
                Commonest(
                    picture,
                    new Area(
                        Start(x, times[0]),
                        Start(y, times[1]),
                        Math.Max(1, Start(x + 1, times[0]) - Start(x, times[0])),
                        Math.Max(1, Start(y + 1, times[1]) - Start(y, times[1]))
                    )
                )
        );
    }

    /// <summary>
    /// What a shrunk pixel shows of the pixels that it covers: clear where most of them are, else their commonest
    /// colour, so that a shrunk picture keeps its palette and its flat areas.
    /// </summary>
    private static uint Commonest(Picture picture, Area covered)
    {
        var counts = new Dictionary<uint, int>();
        var (best, most, clear) = (0u, 0, 0);
        for (var y = covered.Y; y <= covered.Bottom; y++)
        for (var x = covered.X; x <= covered.Right; x++)
        {
            var color = picture[x, y];
            if (color == 0)
            {
                clear++;
                continue;
            }
            var count = counts[color] = counts.GetValueOrDefault(color) + 1;
            // On a tie, the colour that reached the count first in reading order stays.
            if (count > most)
                (best, most) = (color, count);
        }
        // Exactly half clear still shows a colour: 2 clear pixels of 4 give 4 > 4, which is false.
        return clear * 2 > covered.Width * covered.Height ? 0 : best;
    }

    /// <summary>Lowers each column by its distance from the left times the slope, as on an isometric wall.</summary>
    private static Picture Skewed(Picture picture, double slope)
    {
        // A negative slope measures from the right edge, so a drop is never below 0. At -0.5 and a
        // width of 5, column 0 drops by 2 and column 4 by 0.
        int Drop(int x) => (int)(Math.Abs(slope) * (slope < 0 ? picture.Width - 1 - x : x));
        // The largest drop is at one of the two ends, so these two decide how much height to add.
        var height = picture.Height + Math.Max(Drop(0), Drop(picture.Width - 1));
        return Picture.From(picture.Width, height, (x, y) => picture[x, y - Drop(x)]);
    }
}
