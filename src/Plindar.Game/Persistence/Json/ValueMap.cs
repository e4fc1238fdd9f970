using System.Collections;

namespace Plindar.Game;

/// <summary>
/// A JSON object in memory. Its values are maps, lists, texts, numbers, booleans or null. The readers go through
/// <see cref="Value"/> and give their fallback for a key that is missing or does not parse.
/// </summary>
public sealed class ValueMap : Dictionary<string, object?>
{
    /// <summary>The raw value, or null when the key is absent.</summary>
    public object? Get(string key) => TryGetValue(key, out var value) ? value : null;

    public string Text(string key, string fallback = "") => Get(key) is { } value ? Value.Text(value) : fallback;

    public int Int(string key, int fallback = 0) => Value.Int(Get(key), fallback);

    public float Float(string key, float fallback = 0) => Value.Float(Get(key), fallback);

    /// <summary>A saved flag: a boolean, "True" or "False", or 1 or 0.</summary>
    public bool Flag(string key, bool fallback = false) => Value.Flag(Get(key), fallback);

    /// <summary>A data-file flag, which is set only when its text is exactly "1".</summary>
    public bool IsOne(string key) => Text(key) == "1";

    /// <summary>The live nested map, or null when the value is not a map.</summary>
    public ValueMap? Map(string key) => Get(key) as ValueMap;

    /// <summary>The live nested map; a missing or malformed one is replaced by an empty map first.</summary>
    public ValueMap EnsureMap(string key) => Map(key) ?? Put(key, new ValueMap());

    /// <summary>The live list as the reader gives it, or null when the value is not such a list.</summary>
    public List<object?>? List(string key) => Get(key) as List<object?>;

    /// <summary>The maps in the list under the key; none when there is no list.</summary>
    public IEnumerable<ValueMap> Maps(string key) => (Get(key) as IList)?.OfType<ValueMap>() ?? [];

    /// <summary>
    /// The live list as texts, or null when the value is not a list. The first call swaps a freshly read list for a
    /// typed one, so that the caller's edits still reach the tree.
    /// </summary>
    public List<string>? Texts(string key) =>
        Get(key) switch
        {
            List<string> texts => texts,
            IList items => Put(key, items.Cast<object?>().Select(Value.Text).ToList()),
            _ => null,
        };

    /// <summary>The live list of texts; a missing or malformed one is replaced by an empty list first.</summary>
    public List<string> EnsureTexts(string key) => Texts(key) ?? Put(key, new List<string>());

    /// <summary>Sets every entry of <paramref name="values"/>, replacing what is there.</summary>
    public void SetAll(ValueMap values)
    {
        foreach (var (key, value) in values)
            this[key] = value;
    }

    /// <summary>Adds the entries of <paramref name="defaults"/> for which this map has no value.</summary>
    public void FillMissing(ValueMap defaults)
    {
        foreach (var (key, value) in defaults)
        {
            if (Get(key) is null)
                this[key] = value;
        }
    }

    public void RemoveAll(IEnumerable<string> keys)
    {
        foreach (var key in keys)
            Remove(key);
    }

    private T Put<T>(string key, T value)
    {
        this[key] = value;
        return value;
    }
}
