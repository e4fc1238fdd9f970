using System.Text.Json;

namespace Plindar.Game;

/// <summary>The files of the older sector save: an object's public fields as plain JSON, in the data folder.</summary>
internal static class SectorSave
{
    private static readonly JsonSerializerOptions FieldsOnly = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
    };

    public static void Write<T>(string fileName, T value) =>
        PListManager.SaveTextToFile(
            Path.Combine(App.DataFolder, fileName),
            JsonSerializer.Serialize(value, FieldsOnly)
        );

    /// <summary>A missing or unreadable file gives a new object.</summary>
    public static T Read<T>(string fileName)
        where T : new()
    {
        var path = Path.Combine(App.DataFolder, fileName);
        try
        {
            return File.Exists(path)
                ? JsonSerializer.Deserialize<T>(File.ReadAllText(path), FieldsOnly) ?? new()
                : new();
        }
        catch (JsonException error)
        {
            Diagnostics.Report($"{fileName} is unreadable: {error.Message}");
            return new();
        }
    }
}
