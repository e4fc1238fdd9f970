/*
 * Parses by consuming a span from the front: each step takes its piece and moves the shared ref
 * forward, so the position lives in the span itself. The constructor reads a name, then
 * attributes, then text and children, and calls itself for each child through ParseChilds.
 * TakeUntil throws a FormatException when an expected character is missing, which is how cut-off
 * input ends. A finished node is read through the getters.
 */
using System.Text.RegularExpressions;

namespace Plindar.Game;

/// <summary>
/// An element of the small XML dialect that <see cref="XmlParser"/> reads: attributes in quotation marks, and either
/// text or child elements. It knows no declarations, comments or character references.
/// </summary>
public sealed partial class XmlNode
{
    /// <summary>
    /// Each level nests another constructor call, and a stack overflow could not be caught. The
    /// root has depth 0, so depth 200 still parses and 201 throws.
    /// </summary>
    private const int MaxDepth = 200;

    private readonly string mName;
    private readonly Dictionary<string, string> mAttributes = [];
    private readonly List<XmlNode> mChilds = [];
    private string mElement = "";

    /// <summary>Reads the first element of <paramref name="text"/> and leaves what follows it there.</summary>
    internal XmlNode(ref ReadOnlySpan<char> text, int depth = 0)
    {
        if (depth > MaxDepth)
            throw new FormatException("The XML is nested too deeply.");

        TakeThrough(ref text, "<");
        mName = TakeUntil(ref text, " />");
        ParseAttributes(ref text);
        // ParseAttributes stops only at '>' or '/', so the span is not empty here. A '/' means the
        // element closes itself and has no content.
        if (text[0] == '>')
            ParseChilds(ref text, depth);
        // Ends the element in both cases: it takes the rest of "/>", or the closing tag at which
        // ParseChilds stopped.
        TakeThrough(ref text, ">");
    }

    public string GetName() => mName;

    public string GetElement() => mElement;

    public int GetElementAsInt() => Value.Int(mElement);

    public float GetElementAsFloat() => Value.Float(mElement);

    public bool GetElementAsBool() => Value.Flag(mElement);

    /// <summary>
    /// A missing attribute gives an empty string, so it looks the same as an empty one.
    /// </summary>
    public string GetAttribute(string name) => mAttributes.GetValueOrDefault(name, "");

    public int GetAttributeAsInt(string name) => Value.Int(GetAttribute(name));

    public float GetAttributeAsFloat(string name) => Value.Float(GetAttribute(name));

    public bool GetAttributeAsBool(string name) => Value.Flag(GetAttribute(name));

    /// <summary>
    /// The first match in document order, or null; use GetChildList for repeated names.
    /// </summary>
    public XmlNode? GetChild(string name) => mChilds.Find(child => child.mName == name);

    public IReadOnlyList<XmlNode> GetChildList() => mChilds;

    /// <summary>Follows child names separated by '/'.</summary>
    public XmlNode? GetNode(string path) =>
        path.Split('/').Aggregate((XmlNode?)this, (node, name) => node?.GetChild(name));

    private void ParseAttributes(ref ReadOnlySpan<char> text)
    {
        // For id="7"> the steps take id, the opening quote and 7, and then stop at '>'. A repeated
        // name keeps its last value. An empty span enters the loop too, and TakeThrough then
        // throws.
        for (text = text.TrimStart(); text is not ['>' or '/', ..]; text = text.TrimStart())
        {
            var name = TakeThrough(ref text, "=").Trim();
            TakeThrough(ref text, "\"");
            mAttributes[name] = ParseValue(TakeThrough(ref text, "\""));
        }
    }

    private void ParseChilds(ref ReadOnlySpan<char> text, int depth)
    {
        // Drops the '>' of the opening tag and the white space after it. White space at the end of
        // the text stays in mElement.
        text = text.TrimStart(">\r\n \t");
        mElement = ParseValue(TakeUntil(ref text, "<"));
        for (; !text.StartsWith("</"); text = text.TrimStart())
            mChilds.Add(new XmlNode(ref text, depth + 1));
    }

    /// <summary>
    /// Replaces in a single pass, so "&amp;amp;lt;" becomes "&amp;lt;" and is not decoded again. An
    /// entity not listed is removed: "a&amp;nbsp;b" gives "ab".
    /// </summary>
    private static string ParseValue(string text) =>
        Entity()
            .Replace(
                text,
                entity =>
                    entity.Value switch
                    {
                        "&lt;" => "<",
                        "&gt;" => ">",
                        "&amp;" => "&",
                        "&apos;" => "'",
                        "&quot;" => "\"",
                        _ => "",
                    }
            );

    /// <summary>Takes the text before the first of the stop characters, which stays.</summary>
    private static string TakeUntil(ref ReadOnlySpan<char> text, string stops)
    {
        var end = text.IndexOfAny(stops);
        if (end < 0)
            throw new FormatException($"The XML ends where one of '{stops}' should follow.");
        var taken = text[..end].ToString();
        text = text[end..];
        return taken;
    }

    /// <summary>
    /// Like TakeUntil, but also drops the stop character, which is not part of the result.
    /// </summary>
    private static string TakeThrough(ref ReadOnlySpan<char> text, string stops)
    {
        var taken = TakeUntil(ref text, stops);
        text = text[1..];
        return taken;
    }

    /// <summary>
    /// Needs a ';' before the next '&amp;', so a lone ampersand as in "a &amp; b" stays as it is.
    /// </summary>
    [GeneratedRegex("&[^&;]*;")]
    private static partial Regex Entity();
}
