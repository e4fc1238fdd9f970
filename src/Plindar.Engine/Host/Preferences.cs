using System.Globalization;
using System.Text.Json;

namespace Plindar.Engine;

/// <summary>
/// Small values by key, kept in the data folder. Writes go to memory; the file is replaced whole a moment later, on
/// pause and quit, and by <see cref="Save"/>.
/// </summary>
public static class Preferences
{
    private const string FileName = "preferences.json";
    private const float SecondsBetweenSaves = 2;

    /// <summary>Far more than the settings of a game take; a larger file is damaged.</summary>
    private const int MaxFileBytes = 1024 * 1024;

    private static readonly PerRun<Dictionary<string, Entry>> Entries = new(Load);
    private static readonly PerRun<double?> SaveDueAt = new();

    private static string FilePath => Path.Combine(Run.Current.DataFolder, FileName);

    /// <summary>True when the key has a value, of any type.</summary>
    public static bool HasKey(string key) => Entries.Value.ContainsKey(key);

    /// <summary>The whole number under the key; the fallback when there is none or it holds a text.</summary>
    public static int GetInt(string key, int fallback = 0) => (int?)Read(key).Number ?? fallback;

#pragma warning disable CS1591 // nothing uses it
    public static float GetFloat(string key, float fallback = 0) => (float?)Read(key).Number ?? fallback;
#pragma warning restore CS1591

    /// <summary>The text under the key; the fallback when there is none or it holds a number.</summary>
    public static string GetString(string key, string fallback = "") => Read(key).Text ?? fallback;

    /// <summary>Keeps a whole number under the key; the file is written a moment later.</summary>
    public static void SetInt(string key, int value) => Write(key, new Entry(value, null));

#pragma warning disable CS1591 // nothing uses it
    public static void SetFloat(string key, float value) => Write(key, new Entry(value, null));
#pragma warning restore CS1591

    /// <summary>Keeps a text under the key; the file is written a moment later.</summary>
    public static void SetString(string key, string value) => Write(key, new Entry(null, value));

    /// <summary>Removes the key and its value.</summary>
    public static void Delete(string key)
    {
        if (Entries.Value.Remove(key))
            Changed();
    }

    /// <summary>Removes every key, as a fresh install would have none.</summary>
    public static void DeleteAll()
    {
        Entries.Value.Clear();
        Changed();
    }

    /// <summary>Writes the file now, if anything has changed.</summary>
    public static void Save()
    {
        if (SaveDueAt.Value is null)
            return;
        SaveDueAt.Value = null;
        try
        {
            AtomicFile.Write(FilePath, Encode());
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Diagnostics.Report($"The preferences could not be saved: {error.Message}");
        }
    }

    internal static void SaveWhenDue()
    {
        if (Clock.ExactUnscaledTime >= SaveDueAt.Value)
            Save();
    }

    private static Entry Read(string key) => Entries.Value.GetValueOrDefault(key);

    private static void Write(string key, Entry entry)
    {
        if (Read(key) == entry)
            return;
        Entries.Value[key] = entry;
        Changed();
    }

    private static void Changed() => SaveDueAt.Value ??= Clock.ExactUnscaledTime + SecondsBetweenSaves;

    private static byte[] Encode()
    {
        using var bytes = new MemoryStream();
        using (var json = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, entry) in Entries.Value)
            {
                if (entry.Number is { } number && double.IsFinite(number))
                    json.WriteNumber(key, number);
                else
                    json.WriteString(key, entry.Text ?? entry.Number?.ToString(CultureInfo.InvariantCulture));
            }
            json.WriteEndObject();
        }
        return bytes.ToArray();
    }

    /// <summary>
    /// The entries of the file. One that cannot be read is kept aside, never overwritten, and the values start afresh.
    /// </summary>
    private static Dictionary<string, Entry> Load()
    {
        try
        {
            if (AtomicFile.Recover(FilePath, bytes => Parse(bytes) is not null, MaxFileBytes) is { } recovered)
                Diagnostics.Log(recovered);
            if (!File.Exists(FilePath))
                return [];
            if (AtomicFile.ReadAtMost(FilePath, MaxFileBytes) is { } bytes && Parse(bytes) is { } entries)
                return entries;
            Diagnostics.Report(
                $"The preferences are unreadable and were moved to {AtomicFile.KeepAside(FilePath)}; they start afresh."
            );
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Diagnostics.Report($"The preferences could not be read, and start afresh: {error.Message}");
        }
        return [];
    }

    private static Dictionary<string, Entry>? Parse(byte[] bytes)
    {
        try
        {
            using var json = JsonDocument.Parse(bytes);
            if (json.RootElement.ValueKind != JsonValueKind.Object)
                return null;
            var entries = new Dictionary<string, Entry>();
            foreach (var item in json.RootElement.EnumerateObject())
                entries[item.Name] =
                    item.Value.ValueKind == JsonValueKind.Number
                        ? new Entry(item.Value.GetDouble(), null)
                        : new Entry(null, item.Value.ToString());
            return entries;
        }
        catch (Exception error) when (error is JsonException or FormatException)
        {
            return null;
        }
    }

    private readonly record struct Entry(double? Number, string? Text);
}
