namespace Plindar.Content;

/// <summary>Where the parts of the figure are in one frame. Offsets have Y down; the origin is between the feet.</summary>
internal sealed record Pose(string Legs, string NearArm, string FarArm)
{
    private const int GlowingRows = 2;

    public FigureView View { get; init; } = FigureView.Deck;

    public (int X, int Y) Body { get; init; }

    public (int X, int Y) Head { get; init; }

    public (int X, int Y) Lift { get; init; }

    /// <summary>"shut" or "talk"; none for open eyes and a closed mouth.</summary>
    public string? Face { get; init; }

    public bool FromBehind { get; init; }

    public bool IsLying { get; init; }

    public bool Flashes { get; init; }

    /// <summary>How many rows from the floor up are there, while the figure is beamed.</summary>
    public int? BeamedRows { get; init; }

    public (string Name, int X, int Y)? Mark { get; init; }

    public static Pose Read(SourceLine line, FigureView view)
    {
        if (line.Words is not [var legs, var nearArm, var farArm, ..])
            throw line.Error("A frame names legs and two arms.");
        line.Allow(3, "hold", "event", "body", "head", "lift", "face", "back", "lying", "flash", "beam", "mark");
        var flags = line.Words[3..];
        var mark = line.Option("mark")?.Split(',', 2);
        var (markX, markY) = Upwards(mark?[^1], line);
        return new Pose(legs, nearArm, farArm)
        {
            View = view,
            Body = Upwards(line.Option("body"), line),
            Head = Upwards(line.Option("head"), line),
            Lift = Upwards(line.Option("lift"), line),
            Face = line.Option("face"),
            FromBehind = flags.Contains("back"),
            IsLying = flags.Contains("lying"),
            Flashes = flags.Contains("flash"),
            BeamedRows = line.Option("beam") is null ? null : (int)line.NumberOr("beam", 0),
            Mark = mark is null ? null : (mark[0], markX, markY),
        };
    }

    /// <summary>Does to a body or a head what happens to the whole figure.</summary>
    public Sketch Finish(Sketch part)
    {
        if (IsLying)
            part = Sketch.Of(
                part.Cells.Select(cell => (View.LyingFeet.X + cell.Y, View.LyingFeet.Y - cell.X, cell.Letter))
            );
        return part.Moved(Lift.X, Lift.Y).Map((x, y, letter) => y >= 0 ? Sketch.Blank : Lit(x, y, letter));
    }

    /// <summary>The ring that sweeps over a figure while it is beamed.</summary>
    public Sketch BeamRing() => BeamedRows > 0 ? View.Ring.Moved(0, 1 - BeamedRows.Value) : new Sketch();

    private static (int X, int Y) Upwards(string? text, SourceLine line) =>
        text is not null && line.Pair(text) is var (x, y) ? (x, -y) : default;

    private char Lit(int x, int y, char letter)
    {
        if (Flashes)
            return letter is Sketch.Ink or 'F' or 'J' or 'N' or 'R' ? 'd' : '9';
        return (y + BeamedRows) switch
        {
            < 0 => Sketch.Blank,
            < GlowingRows => 'd',
            < 2 * GlowingRows when (x + y) % 2 == 0 => 'c',
            _ => letter,
        };
    }
}
