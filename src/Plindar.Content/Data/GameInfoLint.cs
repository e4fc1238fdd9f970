/*
 * Searches the strings of the enabled entities and of the master values for record codes and text
 * keys, and warns of those that lead nowhere. It then compares the master values that are set with
 * the keys that MVController declares, in both directions. It expects complete entities;
 * GameInfoImporter runs it only when there are no errors.
 */
using System.Reflection;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Plindar.Game;

namespace Plindar.Content;

/// <summary>Warns of what the game would read without complaint and trip over much later.</summary>
internal sealed partial class GameInfoLint(List<Entity> entities, IReadOnlyCollection<Setting> master, Output output)
{
    /// <summary>
    /// An entity with status 0 counts on neither side: its own values are not searched, and a
    /// mention of its code elsewhere brings a warning.
    /// </summary>
    private readonly List<Entity> enabled = entities.FindAll(entity => (int?)entity.Json["status"] != 0);

    public void Check(IEnumerable<Source> sources)
    {
        var codes = enabled.Select(entity => entity.Code).ToHashSet();
        // The table gets an Output of its own, so what it reports about the texts does not join
        // these warnings.
        var english = new TextTable(sources, new Output())[TextTable.English];
        foreach (var (text, place) in AllValues())
        {
            foreach (string code in Mentions(EntityCode(), text).Where(code => !codes.Contains(code)))
                output.Warn(place, $"There is no record with the code {code}.");
            foreach (string key in Mentions(TextKey(), text).Where(key => !english.ContainsKey(key)))
                output.Warn(place, $"{key} has no English text.");
        }
        CheckMasterValues();
    }

    private void CheckMasterValues()
    {
        // The values of the constants are the keys, not their names. The cast requires each public
        // static field of MVController to be a string.
        var read = typeof(MVController)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(constant => (string)constant.GetValue(null)!)
            .ToList();
        foreach (string key in read.Except(master.Select(value => value.Key)))
            output.Warn(new Place(".", 1), $"The game reads the master value \"{key}\", which no .data file sets.");
        foreach (var value in master.Where(value => !read.Contains(value.Key)))
            output.Warn(value.Place, $"\"{value.Key}\" is not among the keys of {nameof(MVController)}.");
    }

    /// <summary>
    /// Distinct drops a text that occurs again at the same place, so an entity that repeats a value
    /// is not warned of twice.
    /// </summary>
    private IEnumerable<(string Text, Place Place)> AllValues() =>
        enabled
            .SelectMany(
                entity => Texts(entity.Json).Concat(ImpliedKeys(entity)),
                (entity, text) => (text, entity.Place)
            )
            .Concat(master.Select(value => (value.Value, value.Place)))
            .Distinct();

    /// <summary>A room's card makes the key of its short description from its name.</summary>
    private static IEnumerable<string> ImpliedKeys(Entity entity) =>
        entity.Json.ContainsKey("roomCategory") && (string?)entity.Json["label"] is { } label
            ? ["ROOM_SHORTDESC_" + label.Replace(" ", "").Replace('-', '_').ToUpperInvariant()]
            : [];

    /// <summary>
    /// Walks down through objects and arrays to the strings. Member names are not searched, and
    /// numbers, booleans and nulls give nothing.
    /// </summary>
    private static IEnumerable<string> Texts(JsonNode? node) =>
        node switch
        {
            JsonObject map => map.SelectMany(member => Texts(member.Value)),
            JsonArray list => list.SelectMany(Texts),
            JsonValue value when value.TryGetValue(out string? text) => [text],
            _ => [],
        };

    private static IEnumerable<string> Mentions(Regex pattern, string text) =>
        pattern.Matches(text).Select(match => match.Value);

    /// <summary>
    /// Finds o173 and o176 in "1-o173,2-o176", but nothing in "foo12", where no word starts at the
    /// "o".
    /// </summary>
    [GeneratedRegex(@"\bo\d+\b")]
    private static partial Regex EntityCode();

    /// <summary>
    /// Needs an underscore and a first part of two characters or more: "ROOM_SHORTDESC_LAB"
    /// matches, "ROOM" and "A_B" do not.
    /// </summary>
    [GeneratedRegex(@"\b[A-Z][A-Z0-9]+(_[A-Z0-9]+)+\b")]
    private static partial Regex TextKey();
}
