using System.Reflection;

namespace Plindar.Content;

/// <summary>Marks a static method that takes a <see cref="Stroke"/> as a command of .pix files.</summary>
/// <param name="usage">
/// The command as it is written, which its lines are checked against: "rect X Y W H INK round=". An argument in
/// brackets may be left out, "..." allows any number, and a closing ':' asks for an indented body.
/// </param>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class PainterAttribute(string usage) : Attribute
{
    public string Usage => usage;
}

/// <summary>A marked method, with the checks and the on= option that all commands share.</summary>
internal sealed class PaintCommand
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly Action<Stroke> paint;
    private readonly string[] options;
    private readonly int fewest;
    private readonly int most;

    private PaintCommand(MethodInfo method)
    {
        paint = method.CreateDelegate<Action<Stroke>>();
        Usage = method.GetCustomAttribute<PainterAttribute>()!.Usage;
        var words = Usage.TrimEnd(':').Split(' ');
        var arguments = words.Skip(1).Where(word => !word.EndsWith('=')).ToList();
        Name = words[0];
        options = ["on", .. words.Where(word => word.EndsWith('=')).Select(word => word[..^1])];
        fewest = arguments.Count(word => word[0] is not ('[' or '.'));
        most = arguments.Contains("...") ? int.MaxValue : arguments.Count;
    }

    public static IReadOnlyDictionary<string, PaintCommand> ByName { get; } =
        typeof(PaintCommand)
            .Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(Statics))
            .Where(method => method.IsDefined(typeof(PainterAttribute)))
            .Select(method => new PaintCommand(method))
            .ToDictionary(painter => painter.Name);

    public string Name { get; }

    public string Usage { get; }

    public void Paint(Stroke stroke)
    {
        var statement = stroke.Statement;
        if (stroke.Count < fewest || stroke.Count > most || !statement.Options.Keys.All(options.Contains))
            throw stroke.Error($"Expected \"{Usage.TrimEnd(':')}\".");
        if (Usage.EndsWith(':') != statement.Body.Count > 0)
            throw stroke.Error($"\"{Name}\" takes {(Usage.EndsWith(':') ? "some" : "no")} indented lines under it.");
        if (stroke.Has("on"))
            stroke.Easel = BlockPainters.Over(stroke, stroke.Text("on"));
        paint(stroke);
    }
}
