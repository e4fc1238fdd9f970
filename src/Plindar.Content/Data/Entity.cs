using System.Globalization;
using System.Text.Json.Nodes;

namespace Plindar.Content;

/// <summary>
/// A record on its way to JSON. The recipe of its kind takes the settings one by one; one without a fallback is
/// required, and one that the recipe never asks for is a mistake.
/// </summary>
internal sealed class Entity(DataRecord record)
{
    private readonly HashSet<string> known = [];

    public JsonObject Json { get; } = [];

    public string Code => record.Code;

    public Place Place => record.Place;

    /// <summary>Every line of a key that may be repeated; the file's defaults when the record has none.</summary>
    public List<Setting> TakeAll(string key)
    {
        known.Add(key);
        var own = record.Settings.FindAll(setting => setting.Key == key);
        return own.Count > 0 ? own : [.. record.Defaults.Where(setting => setting.Key == key)];
    }

    public List<Setting> TakeOneOrMore(string key) => TakeAll(key) is [_, ..] lines ? lines : throw Lacks(key);

    /// <summary>In a value, "{code}" stands for the record's code in upper case.</summary>
    public Setting Take(string key, string? fallback = null)
    {
        var setting = TakeAll(key) switch
        {
            [] => new Setting(key, fallback ?? throw Lacks(key), Place),
            [var only] => only,
            [_, var second, ..] => throw second.Error("is set twice."),
        };
        return setting with { Value = setting.Value.Replace("{code}", Code.ToUpperInvariant()) };
    }

    public string Text(string key, string? fallback = null) => Set(key, Take(key, fallback).Value);

    public int Number(string key, int? fallback = null)
    {
        var setting = Take(key, fallback?.ToString(CultureInfo.InvariantCulture));
        int number = ParseNumber(setting.Value, setting);
        Json[key] = number;
        return number;
    }

    public string Choice(string key, string[] choices, string? fallback = null)
    {
        var setting = Take(key, fallback);
        return choices.Contains(setting.Value)
            ? Set(key, setting.Value)
            : throw setting.Error($"is one of: {string.Join(", ", choices.Where(choice => choice != ""))}.");
    }

    /// <summary>Written with commas and blanks; stored with the separator that the game splits it on.</summary>
    public void List(string key, string? fallback = null, char separator = ',') =>
        Set(key, string.Join(separator, Take(key, fallback).Items));

    /// <summary>"o173, o176" becomes "1-o173,2-o176".</summary>
    public void References(string key, string? fallback = null) =>
        Set(key, string.Join(',', Take(key, fallback).Items.Select((code, index) => $"{index + 1}-{code}")));

    /// <summary>A key written once for each of its entries.</summary>
    public void Lines(string key, char separator, string? fallback = null) =>
        Set(key, TakeAll(key) is [_, ..] lines ? Join(lines, separator) : fallback ?? throw Lacks(key));

    /// <summary>"1:2, 4:3" allows two from level 1 on and three from level 4 on.</summary>
    public void Levels()
    {
        var setting = Take("levels", "1:1");
        Json["levels"] = new JsonArray([
            .. setting.Items.Select(step =>
                step.Split(':') is [var level, var count]
                    ? new JsonObject
                    {
                        ["level_id"] = ParseNumber(level, setting),
                        ["count"] = ParseNumber(count, setting),
                    }
                    : throw setting.Error("lists LEVEL:COUNT pairs.")
            ),
        ]);
    }

    /// <summary>Writes the "cost" list. A kind whose fallback is null is required.</summary>
    public void Costs(params (string Kind, string? Fallback)[] kinds)
    {
        var costs = new JsonObject();
        foreach (var (kind, fallback) in kinds)
            costs[kind] = Amounts.Expand(Take(kind, fallback));
        Json["cost"] = new JsonArray(costs);
    }

    public string Set(string key, string value)
    {
        Json[key] = value;
        return value;
    }

    public void RejectUnknownKeys()
    {
        if (record.Settings.Concat(record.Defaults).FirstOrDefault(setting => !known.Contains(setting.Key)) is { } odd)
            throw odd.Error($"is no key of a {record.Kind}, which has: {string.Join(", ", known)}.");
    }

    public static int ParseNumber(string text, Setting setting) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int number)
            ? number
            : throw setting.Error($"needs a whole number, not \"{text}\".");

    private static string Join(List<Setting> lines, char separator) =>
        string.Join(separator, lines.Select(line => line.Value));

    private ContentException Lacks(string key) => new(Place, $"The {record.Kind} {Code} needs \"{key}\".");
}
