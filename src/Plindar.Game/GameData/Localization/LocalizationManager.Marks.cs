namespace Plindar.Game;

// Marks that the languages set otherwise: the colon after the name of a field, the percent sign, and quotation marks.
public sealed partial class LocalizationManager
{
    /// <summary>A blank that never breaks the line.</summary>
    private const string Glued = "\u00A0";

    /// <summary>French sets a blank before the colon; Chinese and Japanese write a colon of their own, with no blank.</summary>
    private static readonly Dictionary<string, string> FieldMarks = new()
    {
        [LocalizationConstants.FRENCH] = Glued + ": ",
        [LocalizationConstants.CHINESE_SIMPLIFIED] = "：",
        [LocalizationConstants.CHINESE_TRADITIONAL] = "：",
        [LocalizationConstants.JAPANESE] = "：",
    };

    /// <summary>What stands between the name of a field and its value: ": ", " : " or "：".</summary>
    public string FieldMark => FieldMarks.GetValueOrDefault(m_eCurrentLanguage, ": ");

    /// <summary>A field and its value as the language writes them: "Owned: 1/2", "Acquis : 1/2", "版本：1.0".</summary>
    public string Labelled(string field, string value) => $"{field}{FieldMark}{value}";

    /// <summary>German, Chinese and Japanese quote with marks of their own, as their texts do.</summary>
    private static readonly Dictionary<string, (string Opening, string Closing)> QuotationMarks = new()
    {
        [LocalizationConstants.GERMAN] = ("„", "“"),
        [LocalizationConstants.CHINESE_SIMPLIFIED] = ("“", "”"),
        [LocalizationConstants.CHINESE_TRADITIONAL] = ("「", "」"),
        [LocalizationConstants.JAPANESE] = ("「", "」"),
    };

    /// <summary>A text between the language's quotation marks: "Ask nicely.", „Frag nett.“, 「頼む。」.</summary>
    public string Quoted(string text)
    {
        var (opening, closing) = QuotationMarks.GetValueOrDefault(m_eCurrentLanguage, ("\"", "\""));
        return opening + text + closing;
    }

    /// <summary>A share in hundredths, "80%"; French and Spanish set a blank before the sign, Turkish sets it first.</summary>
    public string Percent(int hundredths) =>
        m_eCurrentLanguage switch
        {
            LocalizationConstants.FRENCH or LocalizationConstants.SPANISH => $"{hundredths}{Glued}%",
            LocalizationConstants.TURKISH => $"%{hundredths}",
            _ => $"{hundredths}%",
        };

    /// <summary>What a production multiplier adds to an amount, marked as such: "+150 (bonus)".</summary>
    public string Bonus(string added) => $"+{added} ({GetText("UI_BONUS")})";
}
