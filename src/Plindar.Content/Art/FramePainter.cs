/*
 * Paints one drawing into its frames. PaintFrames cuts up the PNG if the studio has one, and
 * otherwise Compose prepares a ground for each frame and runs the commands on it; slice= then cuts
 * the results into cells. Run gives each command to its painter or, through Expand, to a macro
 * whose body comes back to Run. Frame, the dice and the depth change along the way, so one painter
 * must not work on two threads at once.
 */
namespace Plindar.Content;

/// <summary>Runs the commands of one drawing, once for each of its frames.</summary>
internal sealed class FramePainter
{
    /// <summary>
    /// Limits macros inside macros and drawings inside drawings with one shared count, so that a
    /// definition that leads back to itself ends in an error instead of a stack overflow.
    /// </summary>
    private const int MaxDepth = 40;
    private const int MaxSide = 4096;

    private readonly Drawing drawing;
    private readonly Dictionary<string, Dice> dice = [];
    private readonly int seed;
    private int depth;

    public FramePainter(Studio studio, Drawing drawing, int depth)
    {
        (Studio, this.drawing, this.depth) = (studio, drawing, depth);
        var scope = new Scope(null, drawing.Header.File);
        // The empty picture is only a placeholder, as this stroke reads options. It gets the
        // drawing's merged options, not just those written on the line, and must exist before the
        // seed is read.
        Header = new Stroke(this, drawing.Header, scope, new Easel(new Picture(0, 0)), drawing.Options);
        seed = Header.Int("seed", 0);
    }

    public Studio Studio { get; }

    /// <summary>Reads the options of the drawing's first line.</summary>
    public Stroke Header { get; }

    public int Frame { get; private set; }

    public int Frames { get; private set; } = 1;

    public Picture[] PaintFrames()
    {
        var frames = Studio.PngOf(drawing) is { } png ? FramesOf(png) : Compose();
        return Header.Has("slice") ? [.. frames.SelectMany(Slice)] : frames;
    }

    public Picture[] FramesOf(string name, Statement user) =>
        depth < MaxDepth
            ? Studio.Paint(Studio.FindDrawing(name, user), depth + 1)
            : throw user.Line.Error($"\"{name}\" is made of itself.");

    /// <summary>A line's own chance, so that editing another line, or the next frame, does not shuffle it.</summary>
    public Dice DiceOf(Statement statement)
    {
        var text = statement.Line.Text;
        // The seed is mixed with the text of the line, not its position, so moving a line keeps
        // its chance. Lines with the same text share one Dice and draw from it in turn.
        return dice.GetValueOrDefault(text) ?? (dice[text] = new Dice(text.Aggregate(seed, (sum, c) => sum * 31 + c)));
    }

    public void Run(IEnumerable<Statement> statements, Scope scope, Easel easel)
    {
        foreach (var statement in statements)
        {
            var stroke = new Stroke(this, statement, scope, easel, statement.Options);
            if (PaintCommand.ByName.TryGetValue(statement.Command, out var painter))
                painter.Paint(stroke);
            else
                Expand(statement, stroke);
        }
    }

    private Picture[] Compose()
    {
        var grounds = Grounds();
        Frames = Header.Int("frames", grounds.Length);
        if (Frames < 1)
            throw Header.Error("There must be at least one frame.");
        var frames = new Picture[Frames];
        for (Frame = 0; Frame < Frames; Frame++)
        {
            // Grounds repeat when there are more frames than grounds: two grounds with frames=4
            // are used as 0, 1, 0, 1.
            var ground = grounds[Frame % grounds.Length];
            var size = SizeOf("size", ground.Width, ground.Height);
            frames[Frame] = ground.Crop(0, 0, size.Width, size.Height);
            // Starting the dice afresh gives a line the same numbers in every frame.
            dice.Clear();
            Run(drawing.Header.Body, new Scope(null, drawing.Header.File), new Easel(frames[Frame]));
        }
        return frames;
    }

    /// <summary>What the frames hold before the first command.</summary>
    private Picture[] Grounds()
    {
        // The first that applies wins: a grid, then from=, then size=. With size= alone the ground
        // is empty, and Compose crops it to the size asked for.
        if (drawing.Rows.Count > 0)
            return drawing.Header.File.ReadGrid(drawing.Rows);
        if (Header.Has("from"))
            return FramesOf(Header.Text("from"), drawing.Header);
        return Header.Has("size")
            ? [new Picture(0, 0)]
            : throw Header.Error($"\"{drawing.Name}\" needs a grid, size=, from= or a file {drawing.Name}.png.");
    }

    /// <summary>A PNG holds the frames side by side.</summary>
    private Picture[] FramesOf(Source png)
    {
        var strip = Picture.FromPng(png);
        // If there is a grid as well, its first row tells how many frames the PNG holds, unless
        // frames= says otherwise. A strip 128 wide with frames=4 gives frames 32 wide.
        var count = Header.Int("frames", drawing.Rows is [var row, ..] ? row.Words.Length : 1);
        if (count < 1 || strip.Width % count != 0)
            throw png.Error($"A width of {strip.Width} cannot hold {count} frames side by side.");
        return [.. Cut(strip, strip.Width / count, strip.Height)];
    }

    private IEnumerable<Picture> Slice(Picture whole)
    {
        var (width, height) = SizeOf("slice", 0, 0);
        return whole.Width % width == 0 && whole.Height % height == 0
            ? Cut(whole, width, height)
            : throw Header.Error($"{whole.Width} x {whole.Height} cannot be cut into cells of {width} x {height}.");
    }

    private static IEnumerable<Picture> Cut(Picture whole, int width, int height)
    {
        // Cells come out row by row, from left to right, and it is this order that the frame names
        // follow.
        for (var top = 0; top < whole.Height; top += height)
        for (var left = 0; left < whole.Width; left += width)
            yield return whole.Crop(left, top, width, height);
    }

    private (int Width, int Height) SizeOf(string option, int width, int height) =>
        Header.Ints(option, width, height) is [> 0 and <= MaxSide, > 0 and <= MaxSide] size
            ? (size[0], size[1])
            : throw Header.Error($"Both sides of {option}= must be from 1 to {MaxSide}.");

    private void Expand(Statement call, Stroke stroke)
    {
        var macro = Studio.FindMacro(call) ?? throw stroke.Error($"There is no painter or macro \"{call.Command}\".");
        // The macro's first argument is its own name. After "macro box w h=2", both "box 5" and
        // "box 5 h=3" fit, while "box" alone or an option the macro lacks does not.
        var parameters = macro.Arguments.Skip(1).ToList();
        var isFitting = call.Arguments.Count == parameters.Count && call.Options.Keys.All(macro.Options.ContainsKey);
        if (!isFitting || call.Body.Count > 0)
            throw stroke.Error($"Expected \"{macro.Line.Rest}\", with nothing indented under it.");
        if (++depth > MaxDepth)
            throw stroke.Error($"\"{call.Command}\" is made of itself.");

        // The body gets a scope of its own, tied to the macro's file. Words of the call are bound
        // by the caller's stroke, so they mean what they mean there, and defaults are bound
        // inside. Parameters are set first, so they are in the scope by the time a default is
        // bound.
        var scope = new Scope(null, macro.File);
        var inside = new Stroke(this, macro, scope, stroke.Easel, macro.Options);
        foreach (var (name, word) in parameters.Zip(call.Arguments))
            scope[name] = stroke.Bind(word);
        foreach (var (name, word) in macro.Options)
            scope[name] = call.Options.TryGetValue(name, out var given) ? stroke.Bind(given) : inside.Bind(word);
        try
        {
            // A fault skips the depth-- below, so the filter sees the depth at which it arose. Up
            // to three levels, each call on the way out adds its place; a deeper fault, such as a
            // macro made of itself, keeps its plain message.
            Run(macro.Body, scope, stroke.Easel);
        }
        catch (ContentException fault) when (depth <= 3)
        {
            throw new ContentException(fault.Place, $"{fault.Message} Used at {(Place)call.Line}.");
        }
        depth--;
    }
}
