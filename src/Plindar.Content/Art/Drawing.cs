namespace Plindar.Content;

/// <summary>The definition of a sprite, or of a prop, which is only there to be stamped.</summary>
/// <param name="Header">Its first line, whose body holds the painting commands.</param>
/// <param name="Bundle">The bundle that a sprite goes into.</param>
/// <param name="Options">Those of the header over the file's defaults.</param>
internal sealed record Drawing(Statement Header, string Bundle, Dictionary<string, string> Options)
{
    public string Name => Header.Arguments[0];

    public bool IsShipped => Header.Command == "sprite";

    /// <summary>The lines of its pixel grid. Several words on a line are frames side by side.</summary>
    public List<SourceLine> Rows { get; } = [];

    /// <summary>The PNG file that replaces the drawing, if an artist has put one beside the source.</summary>
    public string PngPath => $"{Header.Line.Source.Folder}{Name}.png";
}
