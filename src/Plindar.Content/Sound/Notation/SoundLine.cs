using System.Globalization;

namespace Plindar.Content;

/// <summary>One line of a sound source: its plain words, and its options of the form key=value.</summary>
internal sealed class SoundLine(Place place, IReadOnlyList<string> tokens)
{
    public string[] Words { get; } = [.. tokens.Where(token => !token.Contains('='))];

    public Place Place => place;

    public ContentException Error(string cause) => new(place, cause);

    public string Word(int index, string what) => index < Words.Length ? Words[index] : throw Error($"expected {what}");

    public T Keyword<T>()
        where T : struct, Enum =>
        Enum.TryParse<T>(Word(0, "a keyword"), ignoreCase: true, out var value) && Enum.IsDefined(value)
            ? value
            : throw Error($"'{Words[0]}' is none of {string.Join(", ", Enum.GetNames<T>()).ToLowerInvariant()}");

    public float Number(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw Error($"'{text}' is not a number");

    public Sweep Sweep(string text)
    {
        float[] points = [.. text.Split('>').Select(Number)];
        return points.All(point => point > 0) ? new(points) : throw Error($"'{text}' must stay above zero");
    }

    /// <summary>Hands the options to a reader. One that it does not ask for is a slip of the pen, and reported.</summary>
    public T Read<T>(Func<SoundOptions, T> reader)
    {
        var options = new SoundOptions(this, tokens.Where(token => token.Contains('=')));
        var result = reader(options);
        return options.Unread is { } key ? throw Error($"unknown option '{key}'") : result;
    }
}
