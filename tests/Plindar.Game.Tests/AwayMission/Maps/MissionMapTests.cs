/*
 * Tests the way from a map to its EntityInfo records, first on a small map from MissionMapFixture
 * and then on the shipped maps. ShippedMaps loads the game's data and bundles, instantiates the
 * map of each mission and returns the records found under its "Entities" node. The other tests
 * query those records for missing categories, for variety and for figures that would cover an
 * object.
 */
namespace Plindar.Tests;

/// <summary>The maps give every entity the record that the spawners read, from the properties that the map gives it.</summary>
public sealed class MissionMapTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnEntityCarriesItsCategoryCodeGroupAndCell()
    {
        // The fixture turns cell 1, 2 into the point 48, 80 (1 * 32 + 16 and 2 * 32 + 16). Reading
        // it back must give row 1 from x and column 2 from y.
        var map = MissionMapFixture.Map(4, ("oc3", "", 1, 2, ""), ("oc29", "o833", 3, 0, "4"));
        var entities = map.Child("test_1_xml/Entities").Children;

        Assert.Equal(["Entities[1, 2]", "Entities[3, 0]"], entities.Select(entity => entity.Name));
        var hazard = entities[1].Get<EntityInfo>();
        Assert.Equal(
            ("oc29", "o833", "4", 3, 0),
            (hazard._entityCategoryCode, hazard._entityCode, hazard._entityGroupData, hazard._row, hazard._col)
        );
        // The cell must still be right after a frame has run.
        game.Step();
        Assert.Equal((1, 2), (entities[0].Get<EntityInfo>()._row, entities[0].Get<EntityInfo>()._col));
    }

    [Fact]
    public void EveryShippedMissionsMapGivesEachOfItsEntitiesARecord()
    {
        foreach (var (mission, entities) in ShippedMaps())
        {
            Assert.All(entities, entity => Assert.NotEqual("", entity._entityCategoryCode));
            Assert.InRange(entities.Count(entity => entity._entityCategoryCode == "oc3"), 2, 4);
        }
    }

    /// <summary>
    /// Somewhere the team meets each of the five objects, aliens that are hostile, neutral, allied and injured, the
    /// plants that cower when hit, and aliens of each way of choosing: basic, medium and hard.
    /// </summary>
    [Fact]
    public void TheShippedMissionsMeetEveryKindOfAlienAndObject()
    {
        // The order of the tests below matters. A hard race counts as hostile whatever its record
        // says, and a quiet race is not hostile even with isHostile at 1, so such an alien is met
        // as neutral.
        string[] hardRaces = ["Quessan", "Thravik", "Druvask"];
        string[] alliedRaces = ["Solmari", "Ostrevan", "Heskari"];
        string[] quietRaces = ["Myrrakin", "Zunnari", "QARU", "Ulmesh"];
        var met = new HashSet<string>();
        foreach (var (_, entities) in ShippedMaps())
        foreach (var entity in entities)
        {
            met.Add(entity._entityCategoryCode);
            // Only category oc6 is looked up as an alien; for the rest the category itself is what
            // was met.
            if (entity._entityCategoryCode != "oc6")
                continue;
            var alien = GameInfoController.Instance.GetInteractibleDataDict()[entity._entityCode];
            met.Add(
                hardRaces.Contains(alien.race) || alien.isHostile == 1 && !quietRaces.Contains(alien.race) ? "hostile"
                : alliedRaces.Contains(alien.race) ? "allied"
                : "neutral"
            );
            // Difficulty is looked at only for races that are not hard: 0 is basic and any other
            // number is medium.
            met.Add(
                hardRaces.Contains(alien.race) ? "hard"
                : alien.difficulty == 0 ? "basic"
                : "medium"
            );
        }

        // The first set must lie within the second, so other categories met, such as oc6, do no
        // harm.
        Assert.Superset(
            new HashSet<string>
            {
                "oc7",
                "oc8",
                "oc10",
                "oc18",
                "oc21",
                "oc9",
                "oc17",
                "hostile",
                "neutral",
                "allied",
                "hard",
                "basic",
                "medium",
            },
            met
        );
    }

    /// <summary>A figure on the cell just in front of an object would stand over its picture when both are first seen.</summary>
    [Fact]
    public void NoShippedObjectStartsRightBehindAFigure()
    {
        string[] objects = ["oc7", "oc8", "oc10", "oc18", "oc21"];
        string[] figures = ["oc3", "oc6", "oc9", "oc17"];
        // Pairs objects with figures of the same map. An object at 4, 4 is reported if a figure
        // stands at 5, 5.
        var hidden =
            from map in ShippedMaps()
            from thing in map.Entities
            where objects.Contains(thing._entityCategoryCode)
            from figure in map.Entities
            where figures.Contains(figure._entityCategoryCode)
            where (figure._row, figure._col) == (thing._row + 1, thing._col + 1)
            select $"{map.Mission.label}: {thing._entityCode} at {thing._row}, {thing._col}";

        // The descriptions are there for the failure message, which then names the mission, object
        // and cell.
        Assert.Empty(hidden);
    }

    private List<(AwayMissionMapStruct Mission, List<EntityInfo> Entities)> ShippedMaps()
    {
        game.LoadGameInfo();
        game.OpenBundle("AMGameAsset");
        // The planets' own and common bundles are opened before any map is instantiated.
        foreach (var planet in new[] { "o74", "o72", "o73", "o75", "o120" })
        {
            game.OpenBundle(planet);
            game.OpenBundle(planet + " Common");
        }
        var maps = new List<(AwayMissionMapStruct, List<EntityInfo>)>();
        foreach (var mission in GameInfoController.Instance.GetAwayMissionDataDict().Values)
        {
            var map = Assets.Template("GameMaps/" + mission.label).Instantiate();
            // The records are gathered into a list before the map is destroyed, since its children
            // could not be walked afterwards. The tests then read only the plain fields of the
            // records.
            maps.Add(
                (
                    mission,
                    [.. map.Child($"{mission.label}_xml/Entities").Children.Select(entity => entity.Get<EntityInfo>())]
                )
            );
            map.DestroyNow();
        }
        return maps;
    }
}
