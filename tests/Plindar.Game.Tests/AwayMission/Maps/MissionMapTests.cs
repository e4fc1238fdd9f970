namespace Plindar.Tests;

/// <summary>The maps give every entity the record that the spawners read, from the properties that the map gives it.</summary>
public sealed class MissionMapTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnEntityCarriesItsCategoryCodeGroupAndCell()
    {
        var map = MissionMapFixture.Map(4, ("oc3", "", 1, 2, ""), ("oc29", "o833", 3, 0, "4"));
        var entities = map.Child("test_1_xml/Entities").Children;

        Assert.Equal(["Entities[1, 2]", "Entities[3, 0]"], entities.Select(entity => entity.Name));
        var hazard = entities[1].Get<EntityInfo>();
        Assert.Equal(
            ("oc29", "o833", "4", 3, 0),
            (hazard._entityCategoryCode, hazard._entityCode, hazard._entityGroupData, hazard._row, hazard._col)
        );
        game.Step();
        Assert.Equal((1, 2), (entities[0].Get<EntityInfo>()._row, entities[0].Get<EntityInfo>()._col));
    }

    [Fact]
    public void EveryShippedMissionsMapGivesEachOfItsEntitiesARecord()
    {
        game.LoadGameInfo();
        game.OpenBundle("AMGameAsset");
        foreach (var planet in new[] { "o74", "o72", "o73", "o75", "o120" })
        {
            game.OpenBundle(planet);
            game.OpenBundle(planet + " Common");
        }
        foreach (var mission in GameInfoController.Instance.GetAwayMissionDataDict().Values)
        {
            var map = Assets.Template("GameMaps/" + mission.label).Instantiate();
            var entities = map.Child($"{mission.label}_xml/Entities").Children;
            Assert.All(entities, entity => Assert.NotEqual("", entity.Get<EntityInfo>()._entityCategoryCode));
            Assert.InRange(entities.Count(entity => entity.Get<EntityInfo>()._entityCategoryCode == "oc3"), 2, 4);
            map.DestroyNow();
        }
    }
}
