using System.Collections.Concurrent;
using System.Text.RegularExpressions;

namespace Plindar.Content;

/// <summary>
/// All the art sources together. A name means the drawing or macro of the same file, else the only one in the same
/// feature's folder, else the only one anywhere.
/// </summary>
internal sealed partial class Studio
{
    private readonly Bake bake;
    private readonly Dictionary<Source, ArtFile> files;
    private readonly ILookup<string, Drawing> drawings;
    private readonly ILookup<string, Statement> macros;
    private readonly ILookup<string, ArtFile> definers;
    private readonly ConcurrentDictionary<Statement, Picture[]> painted = [];
    private readonly ConcurrentDictionary<ArtFile, List<ArtFile>> mentioned = [];

    public Studio(Bake bake, IEnumerable<Source> sources, Output output)
    {
        this.bake = bake;
        files = sources.ToDictionary(source => source, source => new ArtFile(source, bake.Palette, output));
        drawings = files.Values.SelectMany(file => file.Drawings).ToLookup(drawing => drawing.Name);
        macros = files.Values.SelectMany(file => file.Macros).ToLookup(macro => macro.Arguments[0]);
        definers = files
            .Values.SelectMany(file => file.Drawings.Select(drawing => drawing.Header).Concat(file.Macros))
            .ToLookup(header => header.Arguments[0], header => header.File);
    }

    public Palette Palette => bake.Palette;

    public ArtFile this[Source source] => files[source];

    public Drawing FindDrawing(string name, Statement user) =>
        Nearest(drawings[name], drawing => drawing.Header, user)
        ?? throw user.Line.Error($"There is no sprite or prop \"{name}\".");

    public Statement? FindMacro(Statement call) => Nearest(macros[call.Command], macro => macro, call);

    public Source? PngOf(Drawing drawing) => bake.Find(drawing.PngPath);

    /// <summary>The frames of a drawing. They are shared, so copy one before painting on it.</summary>
    /// <param name="drawing">What to paint.</param>
    /// <param name="depth">How many stamps and macros lead here, which ends a circle of them.</param>
    public Picture[] Paint(Drawing drawing, int depth = 0) =>
        painted.GetOrAdd(drawing.Header, _ => new FramePainter(this, drawing, depth).PaintFrames());

    /// <summary>Every file that painting this one might read, judged by the names that it mentions.</summary>
    public IEnumerable<Source> SourcesBehind(ArtFile start)
    {
        var reached = new List<ArtFile> { start };
        for (var i = 0; i < reached.Count; i++)
            reached.AddRange([.. mentioned.GetOrAdd(reached[i], FilesMentionedIn).Except(reached)]);
        var pictures = reached.SelectMany(file => file.Drawings).Select(PngOf);
        return pictures.Append(bake.Find(Palette.FileName)).OfType<Source>().Concat(reached.Select(f => f.Source));
    }

    private List<ArtFile> FilesMentionedIn(ArtFile file)
    {
        var rows = file.Drawings.SelectMany(drawing => drawing.Rows).ToHashSet();
        var words = file
            .Source.Lines.Where(line => !rows.Contains(line))
            .SelectMany(line => line.Words is ["sprite" or "prop", _, .. var options] ? options : line.Words)
            .Select(word => word[(word.IndexOf('=') + 1)..])
            .Distinct();
        return [.. words.SelectMany(NamesLike).SelectMany(name => definers[name]).Distinct()];
    }

    /// <summary>A word such as "wall_{level}" may come to mean any name of that shape.</summary>
    private IEnumerable<string> NamesLike(string word)
    {
        var fixedParts = Hole().Split(word);
        if (fixedParts is [_] or ["", ""])
            return [word];
        var shape = new Regex($"^{string.Join(".*", fixedParts.Select(Regex.Escape))}$");
        return definers.Select(group => group.Key).Where(name => shape.IsMatch(name));
    }

    private static T? Nearest<T>(IEnumerable<T> candidates, Func<T, Statement> header, Statement user)
        where T : class
    {
        var nearest = candidates.GroupBy(each => Distance(header(each).File, user.File)).MinBy(group => group.Key);
        if (nearest?.Count() > 1)
        {
            var places = nearest.Select(each => (Place)header(each).Line);
            throw user.Line.Error(
                $"\"{header(nearest.First()).Arguments[0]}\" is both at {string.Join(" and ", places)}."
            );
        }
        return nearest?.First();
    }

    private static int Distance(ArtFile one, ArtFile other) =>
        one == other ? 0
        : one.Source.Path.Split('/')[0] == other.Source.Path.Split('/')[0] ? 1
        : 2;

    [GeneratedRegex(@"\$\{\w+\}|\$\w+|\{[^}]*\}")]
    internal static partial Regex Hole();
}
