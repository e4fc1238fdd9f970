/*
 * Turns the words of a command into inks, functions that get a position and the pixel underneath
 * and return the new pixel. Text fills in names first, then ReadInk tries the notations in turn
 * and calls itself through Mix for each half of a mixture. Parsing happens once, when the ink is
 * made, and the returned function runs per pixel.
 */
namespace Plindar.Content;

internal sealed partial class Stroke
{
    /// <summary>In an ink or a list of tones: leaves the pixel as it is.</summary>
    private const char Untouched = '_';

    /// <summary>
    /// Colour 0 erases, where blending it would go through the pixel underneath.
    /// </summary>
    public static Ink Solid(uint color) => (_, _, under) => color == 0 ? 0 : Content.Picture.Blend(color, under);

    /// <summary>Moves each pixel along its own ramp. A fraction of a step is dithered.</summary>
    public Ink Shade(double steps, double dither = 1) =>
        (x, y, under) => Palette.Shift(under, Noise.Dither(steps, x, y, dither));

    /// <summary>The tone at a level from 0 to 1 of a list, dithered between neighbours.</summary>
    public static Ink Graded(Ink[] tones, double level, double dither) =>
        (x, y, under) =>
            tones[Math.Clamp(Noise.Dither(level * (tones.Length - 1), x, y, dither), 0, tones.Length - 1)](x, y, under);

    public Ink Ink(int index) => ReadInk(Text(index));

    public Ink Ink(string option, string fallback) => ReadInk(Text(option, fallback));

    /// <summary>A ramp's name, or a run of letters.</summary>
    public Ink[] Tones(int index) =>
        Text(index) is var word && word.Contains(Untouched)
            ? [.. word.Select(letter => ReadInk(letter.ToString()))]
            : [.. Colors(word).Select(Solid)];

    /// <summary>
    /// A ramp's name wins over its reading as letters.
    /// </summary>
    public uint[] Colors(string word) =>
        Palette.Ramps.GetValueOrDefault(word)
        ?? [.. word.Select(letter => statement.File.ColorOf(letter, statement.Line))];

    private Ink ReadInk(string word)
    {
        // Tested before "~", so that "a~b@30" gives b 30 percent. A lone "a@30" becomes "_~a" and
        // leaves the other pixels untouched.
        if (word.Split('@', 2) is [var inks, var percent])
            return Mix(inks.Contains('~') ? inks : $"{Untouched}~{inks}", Evaluate(percent) / 100);
        if (word.Contains('~'))
            return Mix(word, 0.5);
        if (word is [Untouched])
            return (_, _, under) => under;
        if (word is ['+' or '-', _, ..])
            return Shade(Evaluate(word));
        // Graded multiplies by the same length less one, so the step survives: 2.5 on five tones
        // is level 0.625, which lies between tones 2 and 3. The minimum of 1 avoids dividing by 0
        // for a single tone.
        if (word.Split(':', 2) is [var ramp, var step] && Colors(ramp) is [_, ..] tones)
            return Graded([.. tones.Select(Solid)], Evaluate(step) / Math.Max(1, tones.Length - 1), 1);
        // The opacity replaces the tone's own alpha.
        if (word.Split('/', 2) is [var tone, var opacity])
            return Solid((Color.FromPacked(ReadColor(tone)) with { A = (float)Evaluate(opacity) / 100 }).Packed);
        return Solid(ReadColor(word));
    }

    private Ink Mix(string pair, double share)
    {
        var inks = pair.Split('~', 2).Select(ReadInk).ToArray();
        // The share belongs to the second ink.
        return (x, y, under) => inks[Noise.Threshold(x, y) < share ? 1 : 0](x, y, under);
    }

    private uint ReadColor(string word) =>
        word is [var letter] ? statement.File.ColorOf(letter, statement.Line)
        : Color.TryParseHex(word, out var color) ? color.Packed
        : throw Error($"\"{word}\" is not an ink. Write a palette letter, ramp:step, +steps, -steps or $name.");
}
