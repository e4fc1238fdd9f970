/*
 * Converts value trees to XML property lists and back, for files and for text already in memory.
 * Saving turns the tree into XML elements recursively and hands the finished bytes to AtomicFile;
 * loading checks the root and merges its dict into the caller's map. In both directions null means
 * "cannot be converted" and travels up through the enclosing containers until the public method
 * returns false. No state is kept between calls.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;
using System.Xml;
using System.Xml.Linq;

namespace Plindar.Game;

// XML property lists, in which the analytics queue keeps its session details.
public static partial class PListManager
{
    /// <summary>
    /// Written on save and compared as exact text on load, so changing it makes files saved earlier
    /// unreadable.
    /// </summary>
    public const string SUPPORTED_VERSION = "1.0";

    private const string PublicId = "-//Apple//DTD PLIST 1.0//EN";
    private const string SystemId = "http://www.apple.com/DTDs/PropertyList-1.0.dtd";

    /// <summary>The format's dates are whole seconds in UTC; its readers refuse a fraction.</summary>
    private const string DateForm = "yyyy-MM-dd'T'HH:mm:ss'Z'";

    /// <summary>Writes the map as a property list; false, with nothing written, when it holds a null.</summary>
    public static bool SavePlistToFile(string xmlFile, ValueMap? plist)
    {
        if (plist is null || SaveDictToPlistNode(plist) is not { } dict)
            return false;

        // The null internal subset keeps an empty "[]" out of the DOCTYPE.
        var document = new XDocument(
            new XDocumentType("plist", PublicId, SystemId, null),
            new XElement("plist", new XAttribute("version", SUPPORTED_VERSION), dict)
        );
        try
        {
            // XDocument.ToString leaves out the XML declaration, so it is added by hand. It throws
            // ArgumentException for characters XML forbids, such as U+0000, which is why the catch
            // covers more than file errors.
            var text = $"<?xml version=\"1.0\" encoding=\"UTF-8\"?>\n{document}\n";
            AtomicFile.Write(xmlFile, [.. Encoding.UTF8.Preamble, .. Encoding.UTF8.GetBytes(text)]);
            return true;
        }
        catch (Exception error) when (error is ArgumentException || IsFileError(error))
        {
            Report("Exception in creating file from property list ", error);
            return false;
        }
    }

    /// <summary>Merges the file's entries into <paramref name="plist"/>, which is created when null.</summary>
    public static bool ParsePListFile(string xmlFile, [NotNullWhen(true)] ref ValueMap? plist) =>
        File.Exists(xmlFile) && ParsePListText(ParseJSONFileToString(xmlFile), ref plist);

    /// <summary>
    /// On false the map may already hold the entries that came before the bad one, as they are
    /// merged one by one.
    /// </summary>
    public static bool ParsePListText(string txt, [NotNullWhen(true)] ref ValueMap? plist)
    {
        var root = ReadRoot(txt);
        if (root?.Name != "plist" || root.Attribute("version")?.Value != SUPPORTED_VERSION)
            return false;
        var dict = root.Elements().FirstOrDefault();
        return dict?.Name == "dict" && LoadDictFromPlistNode(dict, plist ??= []);
    }

    private static XElement? ReadRoot(string text)
    {
        // Saved files carry a DOCTYPE, which the default setting rejects with an exception.
        // Without a resolver nothing external is fetched.
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore, XmlResolver = null };
        try
        {
            using var reader = XmlReader.Create(new StringReader(text.TrimStart('\uFEFF')), settings);
            return XDocument.Load(reader).Root;
        }
        catch (XmlException)
        {
            return null;
        }
    }

    /// <summary>
    /// Keys and values must alternate. A last key without a value is dropped, so key a, integer 1,
    /// key b loads as a = 1 and still succeeds; any other bad pair stops the loading.
    /// </summary>
    private static bool LoadDictFromPlistNode(XElement dict, ValueMap map) =>
        dict.Elements()
            .Chunk(2)
            .Where(pair => pair.Length == 2)
            .All(pair =>
                pair[0].Name == "key" && AddKeyValueToDict(map, pair[0].Value, LoadValueFromPlistNode(pair[1]))
            );

    private static List<object?>? LoadArrayFromPlistNode(XElement array)
    {
        var items = array.Elements().Select(LoadValueFromPlistNode).ToList();
        // One unreadable item rejects the whole array, and with it the dict around it.
        return items.Contains(null) ? null : items;
    }

    /// <summary>
    /// A failed guard falls through to the last arm, so malformed numbers, dates and dicts give
    /// null just like unknown elements.
    /// </summary>
    private static object? LoadValueFromPlistNode(XElement node) =>
        node.Name.LocalName switch
        {
            "string" or "data" => node.Value,
            "integer" when Value.TryInt(node.Value, out var whole) => whole,
            "real" when Value.TryFloat(node.Value, out var real) => real,
            "date" when TryDate(node.Value, out var date) => date,
            "true" => true,
            "false" => false,
            "dict" when new ValueMap() is var map && LoadDictFromPlistNode(node, map) => map,
            "array" => LoadArrayFromPlistNode(node),
            _ => null,
        };

    /// <summary>
    /// RoundtripKind keeps a time ending in Z as UTC instead of converting it to local time.
    /// </summary>
    private static bool TryDate(string text, out DateTime date) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out date);

    private static bool AddKeyValueToDict(ValueMap map, string key, object? value)
    {
        if (key.Length == 0 || value is null)
            return false;

        // Maps merge in place, key by key. Lists are joined into a new list, so [1, 2] and a
        // loaded [3] give [1, 2, 3], and loading the same file twice repeats its items. Anything
        // else is replaced.
        switch (map.Get(key), value)
        {
            case (ValueMap old, ValueMap added):
                return added.All(entry => AddKeyValueToDict(old, entry.Key, entry.Value));
            case (IList old, List<object?> added):
                map[key] = old.Cast<object?>().Concat(added).ToList();
                return true;
            default:
                map[key] = value;
                return true;
        }
    }

    private static XElement? SaveDictToPlistNode(IDictionary map) =>
        Container(
            "dict",
            map.Keys.Cast<object>()
                .SelectMany(key => new[] { new XElement("key", Value.Text(key)), SaveValueToPlistNode(map[key]) })
        );

    private static XElement? SaveArrayToPlistNode(IList list) =>
        Container("array", list.Cast<object?>().Select(SaveValueToPlistNode));

    private static XElement? Container(string name, IEnumerable<XElement?> children)
    {
        var all = children.ToList();
        // XElement silently skips null content, which would leave a key without its value and
        // shift the pairs after it.
        return all.Contains(null) ? null : new XElement(name, all);
    }

    /// <summary>
    /// Types without an arm of their own are saved as text under "data" and come back as strings.
    /// </summary>
    private static XElement? SaveValueToPlistNode(object? value) =>
        value switch
        {
            null => null,
            string text => new XElement("string", text),
            short or int or long => new XElement("integer", Value.Text(value)),
            float or double or decimal => new XElement("real", Value.Text(value)),
            DateTime date => new XElement(
                "date",
                date.ToUniversalTime().ToString(DateForm, CultureInfo.InvariantCulture)
            ),
            bool flag => new XElement(flag ? "true" : "false"),
            IDictionary map => SaveDictToPlistNode(map),
            IList list => SaveArrayToPlistNode(list),
            _ => new XElement("data", Value.Text(value)),
        };
}
