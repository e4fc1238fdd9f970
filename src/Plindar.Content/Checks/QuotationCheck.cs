using System.Text.RegularExpressions;

namespace Plindar.Content;

/// <summary>
/// Chinese and Japanese quote with marks of their own, and set what follows a closing mark, a full stop, a comma or a
/// name put in close against it: those marks hold their own room. Korean spaces its words, so it is left alone.
/// </summary>
internal sealed partial class QuotationCheck : Check
{
    private const string Marks = "\"“”「」";

    private static readonly Dictionary<string, string> OwnMarks = new()
    {
        ["ja"] = "「」",
        ["zh-hant"] = "「」",
        ["zh-hans"] = "“”",
    };

    public override void Run(Inspection inspection)
    {
        foreach (var (language, own) in OwnMarks)
        foreach (var (key, entry) in inspection.Texts[language])
        {
            var text = entry.Text;
            if (text.FirstOrDefault(letter => Marks.Contains(letter) && !own.Contains(letter)) is var odd and not '\0')
                inspection.Report(entry.Place, $"{key} quotes with {odd}, where {language} writes {own[0]}…{own[1]}.");
            if (SpaceAfterClosing().IsMatch(text))
                inspection.Report(entry.Place, $"{key} leaves a space after a closing quotation mark.");
            if (SpaceAfterStop().IsMatch(text))
                inspection.Report(entry.Place, $"{key} leaves a space after a full stop or a comma.");
            if (language == "ja" && SpaceBeforeParticle().IsMatch(text))
                inspection.Report(entry.Place, $"{key} leaves a space between a name and its particle.");
        }
    }

    [GeneratedRegex(@"[」』”]\s")]
    private static partial Regex SpaceAfterClosing();

    [GeneratedRegex(@"[。、，][ \u3000]")]
    private static partial Regex SpaceAfterStop();

    /// <summary>A place-holder, then a space, then one of the particles that are written against the word before.</summary>
    [GeneratedRegex(@"(\{\w+\}|\$|#[A-Z_]+#)\s+[がをにはのでとへもや]")]
    private static partial Regex SpaceBeforeParticle();
}
