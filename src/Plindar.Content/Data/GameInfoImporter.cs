/*
 * Parses the .data files, sets the master values apart, and lets the recipe of each other record's
 * kind fill an Entity. The JSON of the entities collects in one array per recipe home, and
 * Assemble joins these arrays and the master values into the object that Output receives. Codes
 * and master values are tracked across all sources, so a duplicate is found even between files.
 * The fields only grow, so each import needs a new instance.
 */
using System.Text.Json.Nodes;

namespace Plindar.Content;

/// <summary>Gathers the records and master values of every feature's .data files into the game info.</summary>
internal sealed class GameInfoImporter : Importer
{
    /// <summary>A training shares its code with its room.</summary>
    private const string SharedCodeKind = "training";

    /// <summary>
    /// Several kinds may share a home, and ToDictionary would throw on the repeated key. A home
    /// without records still yields an empty array.
    /// </summary>
    private readonly Dictionary<string, JsonArray> homes = Recipes
        .ByKind.Values.DistinctBy(recipe => recipe.Home)
        .ToDictionary(recipe => recipe.Home, _ => new JsonArray());
    private readonly Dictionary<string, Place> codes = [];
    private readonly Dictionary<string, Setting> masterValues = [];
    private readonly List<Entity> entities = [];

    public override IReadOnlyList<string> Extensions => [".data"];

    public override void Import(IReadOnlyList<Source> sources, Output output)
    {
        foreach (var record in sources.SelectMany(source => DataFile.Parse(source, output)))
        {
            // Each master value has a Guard of its own, but a record has one for all its steps, so
            // its first error ends it.
            if (record.Kind == DataRecord.Master)
                record.Settings.ForEach(value => output.Guard(() => AddMasterValue(value)));
            else
                output.Guard(() => AddEntity(record));
        }

        // A record that failed would make everything that names it look wrong too.
        if (sources.Count > 0 && !output.HasErrors)
            new GameInfoLint(entities, masterValues.Values, output).Check(Bake?.Sources ?? []);
        // Runs after errors too, with the records that got through.
        output.AddGameInfo(Assemble().ToJsonString());
    }

    private void AddMasterValue(Setting value)
    {
        if (!masterValues.TryAdd(value.Key, value))
            throw value.Error($"is already set in {masterValues[value.Key].Place}.");
    }

    private void AddEntity(DataRecord record)
    {
        if (!Recipes.ByKind.TryGetValue(record.Kind, out var recipe))
            throw new ContentException(record.Place, $"A record is one of: {string.Join(", ", Recipes.ByKind.Keys)}.");
        // The code is claimed before the recipe runs, so a record that fails later still holds it.
        ClaimCode(record);
        // After two stored levels the next code must be "3", compared as text, so "03" fails. A
        // level that failed is not counted.
        if (recipe.Home == Recipes.LevelList && record.Code != $"{homes[recipe.Home].Count + 1}")
            throw new ContentException(record.Place, "Levels are listed in order, from 1.");

        var entity = new Entity(record);
        entity.Set("code", record.Code);
        entity.Set("categoryCode", recipe.Home);
        entity.Number("status", 1);
        recipe.Fill(entity);
        // Must follow Fill, since a key becomes known only when it is taken. The entity is stored
        // after this, so a rejected one reaches neither the list nor its home.
        entity.RejectUnknownKeys();
        entities.Add(entity);
        homes[recipe.Home].Add(entity.Json);
    }

    private void ClaimCode(DataRecord record)
    {
        // A room and a training may both be "o5", because the training claims "training o5"; two
        // trainings "o5" still clash.
        string claim = record.Kind == SharedCodeKind ? $"{record.Kind} {record.Code}" : record.Code;
        if (!codes.TryAdd(claim, record.Place))
            throw new ContentException(record.Place, $"The code {record.Code} is already used in {codes[claim]}.");
    }

    /// <summary>
    /// Levels and quests stand beside the groups, not among them. A JSON node can have only one
    /// parent, so each array may be placed just once. Master values are written as strings, even
    /// when they look like numbers.
    /// </summary>
    private JsonObject Assemble()
    {
        var groups = homes
            .Where(home => home.Key is not (Recipes.LevelList or Recipes.QuestList))
            .Select(group => new JsonObject { ["code"] = group.Key, ["entities"] = group.Value });
        return new JsonObject
        {
            ["entityGroups"] = new JsonArray([.. groups]),
            ["masterValues"] = new JsonObject(
                masterValues.Select(value => KeyValuePair.Create(value.Key, (JsonNode?)value.Value.Value))
            ),
            [Recipes.LevelList] = homes[Recipes.LevelList],
            [Recipes.QuestList] = homes[Recipes.QuestList],
        };
    }
}
