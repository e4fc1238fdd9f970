/*
 * Binds names, runs loops and conditions, and redirects the painting of a nested body. A block
 * command hands its body to Stroke.RunBody, with an easel that has a moved origin, a mask or a
 * fresh sheet, or with an inner scope. The loop commands turn their arguments into a sequence of
 * bindings and share Loop to run it. If leaves its outcome in the scope's Condition for Else to
 * read, so it has to run first. PaintCommand.Paint also calls Over, to mask the easel of a single
 * command for on=.
 */
namespace Plindar.Content;

/// <summary>Names, loops and the blocks that change where their commands paint.</summary>
internal static class BlockPainters
{
    private const int MostRounds = 100_000;

    /// <summary>Opens only the pixels that are "solid", "empty", or of some tones when the command starts.</summary>
    public static Easel Over(Stroke stroke, string which)
    {
        var colors = which is "solid" or "empty" ? [] : stroke.Colors(which);
        // The mask tests a copy, not the live picture. Otherwise the first command under "over
        // empty" would close the pixels it paints to the commands after it.
        var before = stroke.Easel.Picture.Copy();
        return stroke.Easel.Masked(
            (x, y, _) =>
                which switch
                {
                    "solid" => before[x, y] != 0,
                    "empty" => before[x, y] == 0,
                    _ => colors.Contains(before[x, y]),
                }
        );
    }

    [Painter("let NAME VALUE")]
    private static void Let(Stroke stroke)
    {
        // Read now, so that "let x x+1" means the earlier x. Whatever is no number can still serve as a text.
        var (name, value) = (stroke.Statement.Arguments[0], stroke.Bind(stroke.Statement.Arguments[1]));
        var text = value.Text();
        try
        {
            value.Number();
        }
        catch (ContentException fault)
        {
            // Keeps the fault until something asks for the number, so a text value fails only
            // where a number is needed.
            value = value with { Number = () => throw fault };
        }
        stroke.Scope[name] = value with { Text = () => text };
    }

    [Painter("repeat COUNT:")]
    private static void Repeat(Stroke stroke) => Loop(stroke, "i", Steps(stroke, 0, stroke.Int(0), 1));

    /// <summary>
    /// BELOW is left out: "for x 0 10 4" gives 0, 4, 8, and "for x 5 0 -2" gives 5, 3, 1.
    /// </summary>
    [Painter("for NAME FROM BELOW [STEP]:")]
    private static void For(Stroke stroke)
    {
        var step = stroke.Count > 3 ? stroke.Number(3) : 1;
        Loop(stroke, stroke.Text(0), Steps(stroke, stroke.Number(1), stroke.Number(2), step));
    }

    [Painter("each NAME VALUE ...:")]
    private static void Each(Stroke stroke) =>
        Loop(stroke, stroke.Text(0), stroke.Statement.Arguments.Skip(1).Select(stroke.Bind));

    [Painter("if TEST:")]
    private static void If(Stroke stroke)
    {
        stroke.Scope.Condition = stroke.Number(0) != 0;
        if (stroke.Scope.Condition == true)
            stroke.RunBody(stroke.Easel);
    }

    [Painter("else:")]
    private static void Else(Stroke stroke)
    {
        if (!(stroke.Scope.Condition ?? throw stroke.Error("\"else\" needs an \"if\" before it.")))
            stroke.RunBody(stroke.Easel);
    }

    [Painter("at X Y:")]
    private static void At(Stroke stroke)
    {
        var (x, y) = stroke.Easel.Origin;
        stroke.RunBody(stroke.Easel with { Origin = (x + stroke.Int(0), y + stroke.Int(1)) });
    }

    [Painter("clip X Y W H:")]
    private static void Clip(Stroke stroke)
    {
        var (area, origin) = (stroke.Area(), stroke.Easel.Origin);
        // Masks are asked in picture coordinates, but the area counts from the origin. With the
        // origin at 10 0, "clip 0 0 4 4" opens columns 10 to 13.
        stroke.RunBody(stroke.Easel.Masked((x, y, _) => area.Contains(x - origin.X, y - origin.Y)));
    }

    [Painter("over TONES:")]
    private static void Over(Stroke stroke) => stroke.RunBody(Over(stroke, stroke.Text(0)));

    [Painter("layer [X] [Y] [W] [H] as=:")]
    private static void Layer(Stroke stroke)
    {
        var area = stroke.Count switch
        {
            0 => stroke.Easel.Whole,
            4 when stroke.Area() is { Width: > 0, Height: > 0 } given => given,
            _ => throw stroke.Error("Expected \"layer\" or \"layer X Y W H\" with a size above 0."),
        };
        var sheet = new Picture(area.Width, area.Height);
        // Without a size the body keeps its origin; with one, 0 0 is the corner of the new sheet.
        stroke.RunBody(new Easel(sheet) { Origin = stroke.Count == 0 ? stroke.Easel.Origin : default });
        stroke.Easel.Stamp(sheet, area.X, area.Y, stroke.Has("as") ? stroke.Ink("as", "") : null);
    }

    private static IEnumerable<Binding> Steps(Stroke stroke, double from, double below, double step)
    {
        // A step that leads away from the end gives a negative count, so no rounds. A step of 0
        // gives infinity, or NaN when both bounds are equal; neither passes the test below, so
        // both are reported.
        var rounds = Math.Max(0, Math.Ceiling((below - from) / step));
        return rounds <= MostRounds
            ? Enumerable.Range(0, (int)rounds).Select(round => Binding.Of(from + round * step))
            : throw stroke.Error("The loop does not end.");
    }

    private static void Loop(Stroke stroke, string name, IEnumerable<Binding> values)
    {
        foreach (var value in values)
        {
            // The loop's name is set in a new scope for each round, not in the scope around the
            // loop.
            var scope = stroke.Scope.Inner();
            scope[name] = value;
            stroke.RunBody(stroke.Easel, scope);
        }
    }
}
