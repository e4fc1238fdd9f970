using System.Globalization;

namespace Plindar.Game;

/// <summary>
/// Reads one value of a tree through its text form, so that the integer 3, the double 3 that a file gives back and
/// the text "3" all mean the same. Nothing here throws or depends on the device's locale.
/// </summary>
public static class Value
{
    /// <summary>The text form: empty for null, "True" or "False" for a flag, at most 15 digits for a double.</summary>
    public static string Text(object? value) =>
        value switch
        {
            null => "",
            string text => text,
            double number => number == 0 ? "0" : number.ToString("G15", CultureInfo.InvariantCulture),
            _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
        };

    public static bool TryInt(object? value, out int number)
    {
        switch (value)
        {
            case int whole:
                number = whole;
                return true;
            case double real when real == (int)real:
                number = (int)real;
                return true;
            default:
                return int.TryParse(Text(value), NumberStyles.Integer, CultureInfo.InvariantCulture, out number);
        }
    }

    public static int Int(object? value, int fallback = 0) => TryInt(value, out var number) ? number : fallback;

    public static bool TryFloat(object? value, out float number) =>
        float.TryParse(Text(value), NumberStyles.Float, CultureInfo.InvariantCulture, out number);

    public static float Float(object? value, float fallback = 0) => TryFloat(value, out var number) ? number : fallback;

    /// <summary>Accepts all three saved forms of a flag: a boolean, "True" or "False" in any case, and 1 or 0.</summary>
    public static bool TryFlag(object? value, out bool flag)
    {
        var text = Text(value);
        flag = text == "1";
        return text is "1" or "0" || bool.TryParse(text, out flag);
    }

    public static bool Flag(object? value, bool fallback = false) => TryFlag(value, out var flag) ? flag : fallback;
}
