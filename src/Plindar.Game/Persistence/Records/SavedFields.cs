namespace Plindar.Game;

/// <summary>A field of an object by reference, so that one lambda serves both to read it and to set it.</summary>
public delegate ref TValue FieldOf<in TOwner, TValue>(TOwner owner);

/// <summary>Begins the list of a record's saved fields.</summary>
public static class SavedFields
{
    public static SavedFields<T> Of<T>()
        where T : class, new() => new();
}

/// <summary>
/// How the fields of one kind of typed record lie in a saved map: each field's key, the form in which it is written
/// and what a read gives when the key is missing. Reading and writing go through the same list, so a field is
/// declared once, and a record read and written back unchanged leaves its map as it found it.
/// </summary>
/// <remarks>
/// A field given no <c>missing</c> value is required: a map that lacks it, or holds something there that does not
/// parse, is broken. Every value is read through <see cref="Value"/>, so a number saved as text reads as that number.
/// A record that is written by parts (a purchase writes all, an update only what can change) declares one list for
/// each part and reads through <see cref="Join"/> of them. Build the lists once, in static fields.
/// </remarks>
public sealed partial class SavedFields<T>
    where T : class, new()
{
    private readonly List<Field> fields = [];

    /// <summary>The fields of all the parts, in order: for reading a record that is written by parts.</summary>
    public static SavedFields<T> Join(params SavedFields<T>[] parts)
    {
        var joined = new SavedFields<T>();
        foreach (var part in parts)
            joined.fields.AddRange(part.fields);
        return joined;
    }

    /// <summary>Saved as a JSON text.</summary>
    public SavedFields<T> Text(string key, FieldOf<T, string> field, string? missing = null) =>
        Add(new Field<string>(key, field, TextKind.Instance, missing is null ? null : _ => missing));

    /// <summary>Saved as a JSON text; a missing key reads as what <paramref name="missing"/> makes of the fields read before.</summary>
    public SavedFields<T> Text(string key, FieldOf<T, string> field, Func<T, string> missing) =>
        Add(new Field<string>(key, field, TextKind.Instance, missing));

    /// <summary>Saved as a JSON number.</summary>
    public SavedFields<T> Int(string key, FieldOf<T, int> field, int? missing = null) =>
        Add(new Field<int>(key, field, IntKind.Instance, missing is { } value ? _ => value : null));

    /// <summary>Saved as a JSON number, with the digits of a single-precision value.</summary>
    public SavedFields<T> Float(string key, FieldOf<T, float> field, float? missing = null) =>
        Add(new Field<float>(key, field, FloatKind.Instance, missing is { } value ? _ => value : null));

    /// <summary>Saved as a JSON boolean.</summary>
    public SavedFields<T> Flag(string key, FieldOf<T, bool> field, bool? missing = null) =>
        Add(new Field<bool>(key, field, FlagKind.Instance, missing is { } value ? _ => value : null));

    /// <summary>True only when the map holds the text "1"; stored as a boolean.</summary>
    public SavedFields<T> FlagWhenOne(string key, FieldOf<T, bool> field) =>
        Add(new Field<bool>(key, field, OneFlagKind.Instance, null));

    /// <summary>Saved as the text "True" or "False".</summary>
    public SavedFields<T> FlagAsText(string key, FieldOf<T, bool> field, bool? missing = null) =>
        Add(new Field<bool>(key, field, FlagTextKind.Instance, missing is { } value ? _ => value : null));

    /// <summary>
    /// A JSON list of texts. The record shares the list with the map, so that changes to it reach the map at once; a
    /// missing list reads as a new empty one, which the map gets when the record is written.
    /// </summary>
    public SavedFields<T> Texts(string key, FieldOf<T, List<string>> field) =>
        Add(new Field<List<string>>(key, field, TextsKind.Instance, _ => []));

    /// <summary>A key that is written from the record's fields and never read back, such as a size made of two numbers.</summary>
    public SavedFields<T> Writes(string key, Func<T, object> value) => Add(new WrittenOnly(key, value));

    /// <summary>A new record read from the map, or null when the map is broken.</summary>
    public T? Read(ValueMap map)
    {
        var record = new T();
        return ReadInto(map, record) is null ? record : null;
    }

    /// <summary>Reads every field in order, and gives the first required key that is missing or does not parse, or null.</summary>
    public string? ReadInto(ValueMap map, T record)
    {
        string? broken = null;
        foreach (var field in fields)
        {
            if (!field.Read(map, record))
                broken ??= field.Key;
        }
        return broken;
    }

    /// <summary>A new map that holds every key of the record, in the order of the list.</summary>
    public ValueMap ToMap(T record)
    {
        var map = new ValueMap();
        Write(record, map);
        return map;
    }

    /// <summary>Sets every key from the record. A value that the map already holds in the same form is left as it is.</summary>
    public void Write(T record, ValueMap map)
    {
        foreach (var field in fields)
            field.Write(record, map);
    }

    /// <summary>Sets only the keys that the map lacks.</summary>
    public void WriteMissing(T record, ValueMap map)
    {
        foreach (var field in fields)
        {
            if (!map.ContainsKey(field.Key))
                field.Write(record, map);
        }
    }

    private SavedFields<T> Add(Field field)
    {
        fields.Add(field);
        return this;
    }

    private abstract class Field(string key)
    {
        public string Key => key;

        /// <returns>False when the key is required and cannot be read.</returns>
        public abstract bool Read(ValueMap map, T record);

        public abstract void Write(T record, ValueMap map);
    }

    private sealed class Field<TValue>(
        string key,
        FieldOf<T, TValue> field,
        Kind<TValue> kind,
        Func<T, TValue>? missing
    ) : Field(key)
    {
        public override bool Read(ValueMap map, T record)
        {
            if (kind.TryRead(map, Key, out var value))
                field(record) = value;
            else if (missing is not null)
                field(record) = missing(record);
            else
                return false;
            return true;
        }

        public override void Write(T record, ValueMap map) => kind.Store(map, Key, field(record));
    }

    private sealed class WrittenOnly(string key, Func<T, object> value) : Field(key)
    {
        public override bool Read(ValueMap map, T record) => true;

        public override void Write(T record, ValueMap map) => map[Key] = value(record);
    }
}
