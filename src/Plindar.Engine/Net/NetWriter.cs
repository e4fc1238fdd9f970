using System.Globalization;

namespace Plindar.Engine;

/// <summary>Writes the values of a networked object's state, in order, as texts that a <see cref="NetReader"/> reads back.</summary>
public sealed class NetWriter
{
    private readonly List<string> values = [];

    /// <summary>The values written so far.</summary>
    public IReadOnlyList<string> Values => values;

    /// <summary>Writes an unsigned whole number, such as a change mask.</summary>
    public void Write(uint value) => values.Add(value.ToString(CultureInfo.InvariantCulture));

    /// <summary>Writes a whole number.</summary>
    public void Write(int value) => values.Add(value.ToString(CultureInfo.InvariantCulture));

    /// <summary>Writes a flag.</summary>
    public void Write(bool value) => values.Add(value ? "1" : "0");

    /// <summary>Writes a text, which may hold any character.</summary>
    public void Write(string value) => values.Add(value);
}

/// <summary>
/// Reads what a <see cref="NetWriter"/> wrote, in the same order. A value that is missing or malformed throws
/// <see cref="FormatException"/>, and the whole update is refused.
/// </summary>
public sealed class NetReader(IReadOnlyList<string> values)
{
    private int next;

    /// <summary>Reads an unsigned whole number.</summary>
    public uint ReadUInt() =>
        uint.TryParse(Take(), NumberStyles.None, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new FormatException("Not an unsigned number.");

    /// <summary>Reads a whole number.</summary>
    public int ReadInt() =>
        int.TryParse(Take(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new FormatException("Not a whole number.");

    /// <summary>Reads a flag.</summary>
    public bool ReadBool() =>
        Take() switch
        {
            "1" => true,
            "0" => false,
            _ => throw new FormatException("Not a flag."),
        };

    /// <summary>Reads a text.</summary>
    public string ReadString() => Take();

    private string Take() => next < values.Count ? values[next++] : throw new FormatException("A value is missing.");
}
