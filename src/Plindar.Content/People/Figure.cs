namespace Plindar.Content;

/// <summary>A cut of work suit. Its torsos are a man's front and back, then a woman's.</summary>
internal sealed record Suit(string Name, string Trim, Sketch[] Torsos, Place Origin);

/// <summary>The limbs, suits and animations of the .figure files, and how they make a body.</summary>
internal sealed class Figure
{
    public static readonly string[] Genders = ["Male", "Female"];

    private const char Shoulder = '@';

    private readonly Dictionary<string, Sketch> parts = [];

    /// <summary>The parts of one view, whose files all name it in their first line (or none, for the deck).</summary>
    public Figure(IEnumerable<Source> sources)
    {
        var blocks = sources
            .SelectMany(source => LineBlock.Split(source.Lines, "view", "legs", "arms", "marks", "suit", "anim"))
            .ToLookup(block => block.Keyword);
        // Any one of a view's files may give its options.
        var view = blocks["view"].Select(block => block.Header).MaxBy(header => header.Words.Length);
        View = view is null ? FigureView.Deck : FigureView.Read(view);
        foreach (var block in blocks["legs"].Concat(blocks["arms"]).Concat(blocks["marks"]))
        foreach (var (column, name) in block.Header.Words[1..].Index())
            parts[$"{block.Keyword} {name}"] = Anchored(block, column);
        if (View.RingMark is { } ring)
            View = View with { Ring = parts.GetValueOrDefault($"marks {ring}") ?? throw Missing(blocks, ring) };
        Suits = [.. blocks["suit"].Select(ReadSuit)];
        Animations = [.. blocks["anim"].Select(block => new FigureAnimation(block, View))];
        foreach (var frame in Animations.SelectMany(animation => animation.Frames))
            if (PartsOf(frame.Pose).FirstOrDefault(part => !parts.ContainsKey(part)) is { } unknown)
                throw frame.Line.Error($"There are no {unknown}.");
    }

    public FigureView View { get; }

    public List<Suit> Suits { get; }

    public List<FigureAnimation> Animations { get; }

    /// <summary>The first frame of the first animation.</summary>
    public Pose AtRest => Animations[0].Frames[0].Pose;

    /// <summary>The place of the top of the collar, before the figure is laid down or lifted.</summary>
    public (int X, int Y) NeckOf(Pose pose) => (pose.Body.X, Legs(pose).Top + pose.Body.Y - View.TorsoHeight);

    /// <summary>Everything but the head, with the uniform's ramp still open.</summary>
    public Sketch Body(Suit suit, string gender, Pose pose)
    {
        var (x, y) = NeckOf(pose);
        var torso = suit.Torsos[2 * Array.IndexOf(Genders, gender) + (pose.FromBehind ? 1 : 0)];
        var farArm = Arm(pose.FarArm).Swapped("UT", "TS").Moved(x + View.Shoulders.Far, y + 1);
        var nearArm = Arm(pose.NearArm).Moved(x + View.Shoulders.Near, y + 1);
        var body = pose.Finish(farArm.Under(Legs(pose), torso.Moved(x, y + View.TorsoHeight), nearArm).Outlined());
        if (pose.Mark is var (mark, markX, markY))
            body = body.Under(parts[$"marks {mark}"].Moved(markX, markY));
        return Shadow(pose, body).Under(body.Swapped(Sketch.Trim, suit.Trim));
    }

    /// <summary>
    /// An oval on the floor under the figure, which stays there when it leaps, and goes when it is beamed away.
    /// </summary>
    private Sketch Shadow(Pose pose, Sketch body)
    {
        var half = (pose.IsLying ? View.ShadowWidth * 3 / 2 : View.ShadowWidth) / 2;
        if (half == 0 || pose.BeamedRows == 0)
            return new Sketch();
        var (left, _, width, _) = body.Bounds;
        var centre = pose.IsLying ? left + width / 2 : 0;
        return Sketch.Of(
            from x in Enumerable.Range(-half, 2 * half)
            from y in (int[])[-1, 0, 1]
            where y == 0 || Math.Abs(x + 0.5f) < half - 2
            select (centre + x, y, Sketch.Shade)
        );
    }

    private static ContentException Missing(ILookup<string, LineBlock> blocks, string mark) =>
        blocks["view"].First().Header.Error($"There is no mark \"{mark}\" for the ring.");

    private static IEnumerable<string> PartsOf(Pose pose) =>
        [
            $"legs {pose.Legs}",
            $"arms {pose.NearArm.TrimStart('<')}",
            $"arms {pose.FarArm.TrimStart('<')}",
            .. pose.Mark is { } mark ? [$"marks {mark.Name}"] : Array.Empty<string>(),
        ];

    private static Suit ReadSuit(LineBlock block) =>
        new(
            block.Header.Words[1],
            block.Header.Option("trim") ?? throw block.Header.Error("A suit needs trim=LETTERS."),
            [.. Enumerable.Range(0, 2 * Genders.Length).Select(column => Anchored(block, column))],
            block.Header
        );

    /// <summary>An arm hangs from its shoulder; any other grid stands on the middle of its bottom edge.</summary>
    private static Sketch Anchored(LineBlock block, int column)
    {
        if (block.Body is not [var firstRow, ..] || column >= firstRow.Words.Length)
            throw block.Header.Error("A grid is missing.");
        var grid = Sketch.Read(block.Body, column);
        foreach (var (x, y, _) in grid.Cells.Where(cell => cell.Letter == Shoulder))
            return grid.Swapped($"{Shoulder}", "T").Moved(-x, -y);
        return grid.Moved(-firstRow.Words[column].Length / 2, -block.Body.Count);
    }

    private Sketch Legs(Pose pose) => parts[$"legs {pose.Legs}"];

    private Sketch Arm(string name) =>
        name is ['<', .. var mirrored] ? Arm(mirrored).Mirrored() : parts[$"arms {name}"];
}
