/*
 * Writes a tree of maps, lists, strings, numbers, booleans and nulls as JSON text. SerializeValue
 * picks the form by runtime type and recurses through SerializeObject and SerializeArray, all
 * appending to one builder. Use an instance for one tree and take ToString only after
 * SerializeValue returned true: the builder is never cleared, and a failure leaves half-written
 * text in it.
 */
using System.Collections;
using System.Globalization;
using System.Text;

namespace Plindar.Game;

/// <summary>One write of one tree. Each step returns false for a value that the reader could not read back.</summary>
internal sealed class JsonWriter
{
    private readonly StringBuilder builder = new(JSON.BUILDER_CAPACITY);

    public override string ToString() => builder.ToString();

    public bool SerializeValue(object? value, int depth)
    {
        switch (value)
        {
            case string text:
                SerializeString(text);
                return true;
            case IDictionary map:
                // The depth test also stops a map that contains itself: the write ends in false
                // instead of recursing without end.
                return depth < JSON.MaxDepth && SerializeObject(map, depth + 1);
            case IList list:
                return depth < JSON.MaxDepth && SerializeArray(list, depth + 1);
            case bool flag:
                builder.Append(flag ? "true" : "false");
                return true;
            case null:
                builder.Append("null");
                return true;
            default:
                // Numbers pass through double, the type that the reader gives back: the float 0.1
                // is written as 0.100000001490116.
                return IsNumeric(value) && SerializeNumber(Convert.ToDouble(value, CultureInfo.InvariantCulture));
        }
    }

    private static bool IsNumeric(object value) =>
        value is int or double or float or long or short or sbyte or uint or ulong or ushort or byte or decimal;

    private bool SerializeObject(IDictionary map, int depth)
    {
        builder.Append('{');
        var separator = "";
        // Enumeration through the non-generic interface yields DictionaryEntry, whatever the map's
        // own key and value types are.
        foreach (DictionaryEntry member in map)
        {
            builder.Append(separator);
            SerializeString(Value.Text(member.Key));
            builder.Append(':');
            if (!SerializeValue(member.Value, depth))
                return false;
            separator = ", ";
        }
        builder.Append('}');
        return true;
    }

    private bool SerializeArray(IList list, int depth)
    {
        builder.Append('[');
        var separator = "";
        foreach (var item in list)
        {
            builder.Append(separator);
            if (!SerializeValue(item, depth))
                return false;
            separator = ", ";
        }
        builder.Append(']');
        return true;
    }

    private void SerializeString(string text)
    {
        builder.Append('"');
        foreach (var unit in text)
        {
            if (Escape(unit) is { } escape)
                builder.Append(escape);
            else
                builder.Append(unit);
        }
        builder.Append('"');
    }

    private static string? Escape(char unit) =>
        unit switch
        {
            '"' => "\\\"",
            '\\' => "\\\\",
            '\b' => "\\b",
            '\f' => "\\f",
            '\n' => "\\n",
            '\r' => "\\r",
            '\t' => "\\t",
            >= ' ' and <= '~' => null,
            _ => $"\\u{(int)unit:x4}",
        };

    private bool SerializeNumber(double number)
    {
        builder.Append(Value.Text(number));
        return double.IsFinite(number);
    }
}
