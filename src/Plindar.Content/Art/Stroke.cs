namespace Plindar.Content;

/// <summary>One run of one command: its arguments by position, its options by name, and where it paints.</summary>
internal sealed partial class Stroke(
    FramePainter painter,
    Statement statement,
    Scope scope,
    Easel easel,
    Dictionary<string, string> options
)
{
    private int? seed;
    private int constantDepth;

    public Statement Statement => statement;

    public Scope Scope => scope;

    public Easel Easel { get; set; } = easel;

    public Palette Palette => painter.Studio.Palette;

    public int Count => statement.Arguments.Count;

    /// <summary>The number of the frame that is being painted.</summary>
    public int Frame => painter.Frame;

    public Dice Dice => field ??= Has("seed") ? new Dice(Int("seed", 0)) : painter.DiceOf(statement);

    public int Seed => seed ??= Dice.Between(0, int.MaxValue - 1);

    public ContentException Error(string message) => statement.Line.Error(message);

    public bool Has(string option) => options.ContainsKey(option);

    public string Text(int index) => Expand(statement.Arguments[index]);

    public string Text(string option, string fallback = "") => Has(option) ? Expand(options[option]) : fallback;

    /// <summary>An option that must be one of some words. The first is the default.</summary>
    public string Choice(string option, params string[] words) =>
        Text(option, words[0]) is var word && words.Contains(word)
            ? word
            : throw Error($"{option}= is one of: {string.Join(' ', words)}.");

    public double Number(int index) => Evaluate(statement.Arguments[index]);

    public double Number(string option, double fallback) => Has(option) ? Evaluate(options[option]) : fallback;

    public int Int(int index) => Whole(Number(index));

    public int Int(string option, int fallback) => Whole(Number(option, fallback));

    /// <summary>An option of several numbers with commas between them. A single one stands for all.</summary>
    public double[] Numbers(string option, params double[] fallback) =>
        (Has(option) ? Formula.Read(options[option], Variable, this) : null) switch
        {
            null => fallback,
            [var single] => [.. Enumerable.Repeat(single(), fallback.Length)],
            var list when list.Length == fallback.Length => [.. list.Select(formula => formula())],
            _ => throw Error($"{option}= takes {fallback.Length} numbers."),
        };

    public int[] Ints(string option, params double[] fallback) => [.. Numbers(option, fallback).Select(Whole)];

    /// <summary>The four arguments x, y, width and height that start at a position.</summary>
    public Area Area(int index = 0) => new(Int(index), Int(index + 1), Int(index + 2), Int(index + 3));

    /// <summary>A formula that may also use names which the painter supplies.</summary>
    public Func<double> Function(int index, Func<string, Func<double>?> own) =>
        Single(statement.Arguments[index], name => own(name) ?? Variable(name));

    /// <summary>A frame of a sprite or prop: that of frame=, else the one that is being painted.</summary>
    public Picture Picture(string name)
    {
        var frames = painter.FramesOf(name, statement);
        return frames[Noise.Wrap(Int("frame", painter.Frame), frames.Length)];
    }

    /// <summary>Runs the commands that are indented under this one.</summary>
    public void RunBody(Easel on, Scope? inner = null) => painter.Run(statement.Body, inner ?? scope.Inner(), on);

    /// <summary>Keeps a word for later, with the meaning that its names have here. It is worked out only once.</summary>
    public Binding Bind(string word)
    {
        var number = new Lazy<double>(() => Evaluate(word), LazyThreadSafetyMode.None);
        return new Binding(() => Expand(word), () => number.Value);
    }

    /// <summary>Sums such as 0.1 * 30 fall just short of the whole number that is meant.</summary>
    private static int Whole(double number) => (int)Math.Floor(number + 1e-9);

    private double Evaluate(string word) =>
        Single(word, Variable)() is var number && double.IsFinite(number)
            ? number
            : throw Error($"\"{word}\" has no finite value.");

    private Func<double> Single(string word, Func<string, Func<double>> variable) =>
        Formula.Read(word, variable, this) is [var formula] ? formula : throw Error($"\"{word}\" is not one number.");

    /// <summary>Puts the text of a name in place of $name or ${name}, and a whole number in place of {formula}.</summary>
    private string Expand(string word) =>
        Studio
            .Hole()
            .Replace(
                word,
                hole =>
                    hole.Value[0] == '$'
                        ? Lookup(hole.Value.Trim('$', '{', '}')).Text()
                        : Binding.Of(Whole(Evaluate(hole.Value))).Text()
            );

    private Func<double> Variable(string name) => Lookup(name).Number;

    private Binding Lookup(string name) =>
        scope[name]
        ?? name switch
        {
            _ when scope.File.Constants.TryGetValue(name, out var word) => Constant(name, word),
            "width" => Binding.Of(Easel.Picture.Width),
            "height" => Binding.Of(Easel.Picture.Height),
            "frame" => Binding.Of(painter.Frame),
            "frames" => Binding.Of(painter.Frames),
            "t" => Binding.Of((double)painter.Frame / painter.Frames),
            _ => throw Error($"Nothing is called \"{name}\" here."),
        };

    private Binding Constant(string name, string word)
    {
        if (constantDepth > scope.File.Constants.Count)
            throw Error($"\"{name}\" is made of itself.");
        var outside = new Stroke(painter, statement, new Scope(null, scope.File), Easel, []);
        outside.constantDepth = constantDepth + 1;
        return outside.Bind(word);
    }
}
