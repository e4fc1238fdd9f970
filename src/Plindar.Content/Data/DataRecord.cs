namespace Plindar.Content;

/// <summary>One "key = value" of a record, or one cell of a table.</summary>
internal sealed record Setting(string Key, string Value, Place Place)
{
    /// <summary>The value's items, split at commas.</summary>
    public string[] Items => Value.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);

    public ContentException Error(string message) => new(Place, $"\"{Key}\" {message}");
}

/// <summary>A record as it is written in a .data file.</summary>
internal sealed record DataRecord(string Kind, string Code, Place Place)
{
    public const string Master = "master";

    public List<Setting> Settings { get; } = [];

    /// <summary>What the last "defaults" block for its kind, earlier in the file, has set.</summary>
    public IReadOnlyList<Setting> Defaults { get; init; } = [];
}
