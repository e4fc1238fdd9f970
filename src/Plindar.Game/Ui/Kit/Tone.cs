namespace Plindar.Game;

/// <summary>The colour of a button, a bar or a badge.</summary>
public enum Tone
{
    Steel,

    /// <summary>The main action; one to a screen.</summary>
    Amber,

    /// <summary>Destroys, closes or warns.</summary>
    Red,
    Green,
    Teal,
    Blue,

    /// <summary>Costs Zembrite.</summary>
    Violet,
}

internal static class ToneExtensions
{
    /// <summary>The name of a part's sprite in this tone, such as "button_amber".</summary>
    public static string Of(this Tone tone, string part) => $"{part}_{tone.ToString().ToLowerInvariant()}";
}
