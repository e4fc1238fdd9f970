/*
 * Wraps XML elements so that reading a map or tileset yields checked values or a TmxException that
 * points at the element at fault. Parse scans the text for its depth, loads the tree and checks
 * the root's name; callers then walk down through Children and Child, which hand the file name on
 * to each child. Numeric attributes, points and typed properties all end in TryParseNumber, so one
 * method decides what counts as a number.
 */
using System.Globalization;
using System.Numerics;
using System.Xml;
using System.Xml.Linq;

namespace Plindar.Engine;

/// <summary>An element of a TMX or TSX file, whose errors name the file and the line.</summary>
internal sealed class TmxElement(string file, XElement element)
{
    /// <summary>
    /// Deeper than any map needs. The reader and the builder walk the layers recursively, so a file that nests its
    /// elements without end must be refused before it is walked.
    /// </summary>
    public const int MostDepth = 64;

    public string Name => element.Name.LocalName;

    public string Content => element.Value;

    public static TmxElement Parse(string file, string xml, string rootName)
    {
        try
        {
            // The scan and the load share these settings, so both accept the same text. Ignore
            // skips a DOCTYPE, which the default setting would refuse.
            var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore };
            RefuseDeepNesting(file, xml, settings);
            using var reader = XmlReader.Create(new StringReader(xml), settings);
            var root = new TmxElement(file, XElement.Load(reader, LoadOptions.SetLineInfo));
            return root.Name == rootName ? root : throw root.Error($"The file is not a {rootName}.");
        }
        catch (XmlException error)
        {
            // Malformed XML leaves no element to blame, so the line comes from the parser.
            throw new TmxException(file, error.LineNumber, error.Message);
        }
    }

    public TmxException Error(string cause) => new(file, ((IXmlLineInfo)element).LineNumber, cause);

    /// <summary>
    /// Direct children only, in document order, matched by local name, so a namespace makes no
    /// difference.
    /// </summary>
    public IEnumerable<TmxElement> Children(params string[] names) =>
        element.Elements().Select(child => new TmxElement(file, child)).Where(child => names.Contains(child.Name));

    public TmxElement? Child(string name) => Children(name).FirstOrDefault();

    /// <summary>
    /// A missing attribute reads the same as an empty one.
    /// </summary>
    public string Text(string attribute) => element.Attribute(attribute)?.Value ?? "";

    /// <summary>Without a fallback the attribute must be there.</summary>
    public int Int(string attribute, int? fallback = null) =>
        Read(attribute, fallback) ?? throw Error($"<{Name}> has no {attribute}.");

    /// <summary>
    /// A missing attribute gives 0, which TileOf takes for no tile.
    /// </summary>
    public uint Id(string attribute) => Read<uint>(attribute, null) ?? 0;

    public float Number(string attribute, float fallback) => Read<float>(attribute, null) ?? fallback;

    public Vector2 Pair(string x, string y) => new(Number(x, 0), Number(y, 0));

    /// <summary>A number as the format writes it: a point before any fraction, no separators, and nothing infinite.</summary>
    public T Parse<T>(string text)
        where T : INumberBase<T> =>
        TryParseNumber<T>(text, out var number) ? number : throw Error($"\"{text}\" is not a number.");

    public static bool TryParseNumber<T>(string text, out T number)
        where T : INumberBase<T>
    {
        // Float admits a fraction and an exponent, Integer neither. IsFinite turns away "NaN" and
        // a float such as 1e99, which overflows to infinity; an integer that overflows already
        // fails in TryParse.
        var style = typeof(T) == typeof(float) ? NumberStyles.Float : NumberStyles.Integer;
        return T.TryParse(text, style, CultureInfo.InvariantCulture, out number!) && T.IsFinite(number);
    }

    /// <summary>
    /// "0,0 32,16" gives two points; a missing attribute, as on an ellipse, gives none.
    /// </summary>
    public Vector2[] Points() =>
        [
            .. Text("points")
                .Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(point =>
                    point.Split(',') is [var x, var y]
                        ? new Vector2(Parse<float>(x), Parse<float>(y))
                        : throw Error($"\"{point}\" is not a point.")
                ),
        ];

    public string? ImageName() =>
        Child("image")?.Text("source") is { Length: > 0 } path ? Path.GetFileNameWithoutExtension(path) : null;

    public MapProperties Properties()
    {
        // The class may stand in either attribute; joining them works while only one is filled.
        var properties = new MapProperties();
        if (Text("class") + Text("type") is { Length: > 0 } kind)
            properties["class"] = kind;
        foreach (var property in Child("properties")?.Children("property") ?? [])
        {
            // Without a value attribute, or with an empty one, the element's own text counts.
            var value = property.Text("value") is { Length: > 0 } attribute ? attribute : property.Content;
            // Checked while the line is known, since MapProperties.Number would quietly use its
            // fallback. An int written "1.5" or left empty is refused.
            var isReadable = property.Text("type") switch
            {
                "int" => TryParseNumber<int>(value, out _),
                "float" => TryParseNumber<float>(value, out _),
                _ => true,
            };
            properties[property.Text("name")] = isReadable
                ? value
                : throw property.Error($"The property \"{property.Text("name")}\" holds \"{value}\", not a number.");
        }
        return properties;
    }

    /// <summary>
    /// The fallback covers only a missing attribute; one that is present but malformed throws.
    /// </summary>
    private T? Read<T>(string attribute, T? fallback)
        where T : struct, INumberBase<T> =>
        element.Attribute(attribute) is { } found ? Parse<T>(found.Value) : fallback;

    private static void RefuseDeepNesting(string file, string xml, XmlReaderSettings settings)
    {
        // Streams through the text without building a tree. The root has depth 0, so a node at 64
        // passes and one at 65 throws.
        using var scan = XmlReader.Create(new StringReader(xml), settings);
        while (scan.Read())
            if (scan.Depth > MostDepth)
                throw new TmxException(
                    file,
                    ((IXmlLineInfo)scan).LineNumber,
                    $"The elements are nested more than {MostDepth} deep."
                );
    }
}
