using System.Globalization;
using System.Text;

namespace Plindar.Game;

public sealed partial class LocalizationManager
{
    /// <summary>The mark between groups of three digits, where a language's players expect another than a comma.</summary>
    private static readonly Dictionary<string, string> ThousandsMarks = new()
    {
        [LocalizationConstants.GERMAN] = ".",
        [LocalizationConstants.SPANISH] = ".",
        [LocalizationConstants.ITALIAN] = ".",
        [LocalizationConstants.PORTUGUESE] = ".",
        [LocalizationConstants.TURKISH] = ".",
        // A blank that never breaks the line.
        [LocalizationConstants.FRENCH] = "\u00A0",
        [LocalizationConstants.RUSSIAN] = "\u00A0",
    };

    /// <summary>A whole number as the player's language writes an amount: "1,400", "1.400" or "1 400".</summary>
    public string Amount(long number)
    {
        var digits = Math.Abs(number).ToString(CultureInfo.InvariantCulture);
        var mark = ThousandsMarks.GetValueOrDefault(m_eCurrentLanguage, ",");
        var grouped = new StringBuilder(digits.Length + digits.Length / 3);
        for (var i = 0; i < digits.Length; i++)
        {
            if (i > 0 && (digits.Length - i) % 3 == 0)
                grouped.Append(mark);
            grouped.Append(digits[i]);
        }
        return number < 0 ? "-" + grouped : grouped.ToString();
    }
}
