namespace Plindar.Content;

/// <summary>A named value. Only its use tells whether "h" is a tone or a number, so it can be read as either.</summary>
internal sealed record Binding(Func<string> Text, Func<double> Number)
{
    public static Binding Of(double number) =>
        new(() => number.ToString(System.Globalization.CultureInfo.InvariantCulture), () => number);
}

/// <summary>The names that a block of commands can use.</summary>
internal sealed class Scope(Scope? outer, ArtFile file)
{
    private readonly Dictionary<string, Binding> own = [];

    public ArtFile File => file;

    /// <summary>The outcome of the block's latest "if", for its "else".</summary>
    public bool? Condition { get; set; }

    public Binding? this[string name]
    {
        get => own.GetValueOrDefault(name) ?? outer?[name];
        set => own[name] = value!;
    }

    public Scope Inner() => new(this, file);
}
