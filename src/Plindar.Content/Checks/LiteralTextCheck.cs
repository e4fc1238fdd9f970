using System.Text.RegularExpressions;
using Plindar.Engine;
using Plindar.Game;

namespace Plindar.Content;

/// <summary>
/// Words that the code writes into a label, a text in the world or a toast, where the player would read them in English
/// whatever the language: every sentence a player reads is a key's text.
/// </summary>
internal sealed partial class LiteralTextCheck : Check
{
    private static readonly (Type Type, string Method)[] Sinks =
    [
        (typeof(Label), "set_Text"),
        (typeof(WorldText), "set_Text"),
        (typeof(LocalizationManager), nameof(LocalizationManager.GetText)),
        (typeof(LocalizationManager), nameof(LocalizationManager.SetText)),
        (typeof(Hud), nameof(Hud.ShowPopUpMsg)),
    ];

    public override void Run(Inspection inspection)
    {
        var english = inspection.Texts[TextTable.English];
        // A label that shows a node's name, such as a room's, would make every name, and every key that names a
        // label's marker, look as if it were shown.
        var name = typeof(Node).GetProperty(nameof(Node.Name))!.GetMethod!;
        var shown = Sinks
            .SelectMany(sink => inspection.Code.Reaching(sink.Type, sink.Method, name))
            .DistinctBy(literal => literal.Text);
        foreach (var (text, place) in shown)
            if (!english.ContainsKey(text) && Words().IsMatch(Markup.Strip(text)))
                inspection.Report(place, $"\"{text}\" is shown as it is written, in every language; give it a key.");
    }

    /// <summary>Two words in a row: a sentence or a name of a thing, not a number, a key or a place-holder.</summary>
    [GeneratedRegex(@"\p{L}{2,}[ \-']+\p{L}{2,}")]
    private static partial Regex Words();
}
