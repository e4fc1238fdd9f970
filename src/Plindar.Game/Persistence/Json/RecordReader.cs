namespace Plindar.Game;

/// <summary>Reads the keys that a saved record must have, and remembers the first that is missing or does not parse.</summary>
internal sealed class RecordReader(ValueMap record)
{
    public string? BrokenKey { get; private set; }

    public bool IsSound => BrokenKey is null;

    public string Text(string key) => Require(key, record.Get(key) is not null, record.Text(key));

    public int Int(string key) => Require(key, Value.TryInt(record.Get(key), out var number), number);

    public float Float(string key) => Require(key, Value.TryFloat(record.Get(key), out var number), number);

    public bool Flag(string key) => Require(key, Value.TryFlag(record.Get(key), out var flag), flag);

    private T Require<T>(string key, bool found, T value)
    {
        if (!found)
            BrokenKey ??= key;
        return value;
    }
}
