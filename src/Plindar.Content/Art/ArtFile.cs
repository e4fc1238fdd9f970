/*
 * Sorts the lines of a .pix file into drawings, macros, constants and colour letters. The
 * constructor passes them in order to Read, which tries ReadHeader first and otherwise takes a
 * line as a grid row or as an indented command. The fields open and drawing carry the context from
 * line to line: a sprite or prop sets both, a macro only open, and other headers clear them. The
 * bundle and the defaults count only for drawings further down, because Begin takes them as they
 * are at that point.
 */
namespace Plindar.Content;

/// <summary>A parsed .pix file. Nothing is painted yet.</summary>
internal sealed class ArtFile
{
    private static readonly string[] KnownOptions =
        "size from frames slice names first seed pivot ppu border sheet texture".Split(' ');

    private readonly Dictionary<string, string> defaults = [];
    private string bundle = Output.Builtin;
    private Statement? open;
    private Drawing? drawing;

    public ArtFile(Source source, Palette palette, Output output)
    {
        (Source, Letters) = (source, new Dictionary<char, uint>(palette.Letters));
        output.Guard(() =>
        {
            foreach (var line in source.Lines)
                Read(line);
        });
    }

    public Source Source { get; }

    /// <summary>The palette's letters and the file's own.</summary>
    public Dictionary<char, uint> Letters { get; }

    public List<Drawing> Drawings { get; } = [];

    public List<Statement> Macros { get; } = [];

    /// <summary>The "let" lines outside any drawing, by name.</summary>
    public Dictionary<string, string> Constants { get; } = [];

    public uint ColorOf(char letter, SourceLine line) =>
        Letters.TryGetValue(letter, out var color) ? color : throw line.Error($"'{letter}' is not on the palette.");

    /// <summary>The frames of a pixel grid.</summary>
    public Picture[] ReadGrid(IReadOnlyList<SourceLine> rows)
    {
        // The words of the first row fix the number of frames and the width of each, and every
        // other row must match. "ab. cd." is one row of two frames, each 3 wide. There must be at
        // least one row. Letters are looked up only here, so a color line below the drawing still
        // counts.
        var widths = rows[0].Words.Select(word => word.Length).ToArray();
        foreach (var row in rows)
        {
            var found = row.Words.Select(word => word.Length).ToArray();
            if (!found.SequenceEqual(widths))
                throw row.Error($"The row is {string.Join('+', found)} wide, the first is {string.Join('+', widths)}.");
        }
        return
        [
            .. widths.Select(
                (width, frame) => Picture.From(width, rows.Count, (x, y) => ColorOf(rows[y].Words[frame][x], rows[y]))
            ),
        ];
    }

    private void Read(SourceLine line)
    {
        // A header needs two words or more, so a one-word grid row that happens to spell a keyword
        // stays a row.
        if (line.Indent == 0 && line.Words.Length > 1 && ReadHeader(line))
            return;
        // Grid rows have to come before the first indented command; after it, an unindented line
        // that is no header is an error.
        if (drawing is { Header.Body: [] } && line.Indent == 0)
            drawing.Rows.Add(line);
        else if (open is not null && line.Indent > 0)
            open.Nest(new Statement(this, line));
        else
            throw line.Error(
                "Expected bundle, sheet, defaults, color, let, sprite, prop, macro or an indented command."
            );
    }

    private bool ReadHeader(SourceLine line)
    {
        switch (line.Words[0])
        {
            case "sprite" or "prop":
                Begin(new Statement(this, line));
                return true;
            // Macro options skip the check against KnownOptions, since they are the macro's own
            // parameters with their default values.
            case "macro":
                (open, drawing) = (Named(new Statement(this, line)), null);
                Macros.Add(open);
                return true;
            case "bundle":
                bundle = line.Rest;
                // A new bundle forgets the sheet but keeps the other defaults, so a sheet line
                // belongs below its bundle line.
                defaults.Remove("sheet");
                break;
            case "sheet":
                defaults["sheet"] = line.Rest;
                break;
            case "defaults":
                foreach (var (name, value) in Checked(new Statement(this, line)).Options)
                    defaults[name] = value;
                break;
            case "color":
                foreach (var (letter, color) in line.Words.Skip(1).Select(word => Palette.ReadTone(word, line)))
                    AddLetter(letter, color, line);
                break;
            case "let":
                if (line.Words is not [_, var constant, var text] || !Constants.TryAdd(constant, text))
                    throw line.Error("Expected \"let NAME VALUE\" with a name that the file does not have yet.");
                break;
            // Leaving here keeps open and drawing as they were, which lets Read add the line to
            // the current grid.
            default:
                return false;
        }
        (open, drawing) = (null, null);
        return true;
    }

    private void AddLetter(char letter, uint color, SourceLine line)
    {
        // Letters starts out with the whole palette, so a file can add letters but not redefine
        // one of the palette's.
        if (!Letters.TryAdd(letter, color))
            throw line.Error($"The letter '{letter}' is taken.");
    }

    private void Begin(Statement header)
    {
        if (Named(Checked(header)).Arguments.Count > 1)
            throw header.Line.Error($"\"{header.Arguments[1]}\" is not an option; write it as name=value.");
        // The header's options override a copy of the defaults, and "none" then removes an option
        // altogether. With "defaults border=2,2,2,2", a sprite with border=none ends up as if no
        // border had been given. The copy keeps later defaults lines from changing this drawing.
        var options = new Dictionary<string, string>(defaults);
        foreach (var (name, value) in header.Options)
            options[name] = value;
        foreach (var (name, _) in options.Where(option => option.Value == "none").ToList())
            options.Remove(name);
        (open, drawing) = (header, new Drawing(header, bundle, options));
        Drawings.Add(drawing);
    }

    private static Statement Named(Statement header) =>
        header.Arguments.Count > 0 ? header : throw header.Line.Error($"The {header.Command} has no name.");

    private static Statement Checked(Statement header) =>
        header.Options.Keys.Except(KnownOptions).FirstOrDefault() is { } unknown
            ? throw header.Line.Error($"There is no option {unknown}=. There are: {string.Join(' ', KnownOptions)}.")
            : header;
}
