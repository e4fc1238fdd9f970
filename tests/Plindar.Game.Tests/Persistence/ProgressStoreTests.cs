/*
 * Checks the stores that record progress: unlocked planets, tutorial steps and the state of an
 * away mission. Tests change a store through its methods and then read either the saved file or
 * the store after a fresh load. Much depends on when things are written, as some updates wait in
 * memory for a save and others reach the file at once.
 */
namespace Plindar.Tests;

public sealed class ProgressStoreTests : SaveTest
{
    [Fact]
    public void A_planet_unlocked_before_the_load_is_kept_unless_a_file_says_otherwise()
    {
        Planets.SavePlanetData(Planet);
        Planets.loadData();
        var planet = Planets.getPlanetData(Planet)!;
        planet.missionNumber = 3;
        Planets.UpdatePlanetData(planet);
        // UpdatePlanetData changes memory only, so the file still has mission 0 until saveData
        // writes the 3.
        Assert.Equal(0, Saved(SaveFiles.Planets).Map("planetsData")!.Map(Planet)!.Int("missionNumber", -1));
        Planets.saveData();

        Restart();
        // Unlocking again before the load makes a fresh record; the load must replace it with the
        // saved one, or the mission number would fall back to 0.
        Planets.SavePlanetData(Planet);
        Planets.loadData();
        Assert.Equal(3, Planets.getPlanetData(Planet)!.missionNumber);
    }

    [Fact]
    public void Converting_an_older_planet_file_keeps_the_unlocked_planets()
    {
        // Planet a keeps its level as the text "3" and loses its flag, while b is dropped. No save
        // is called, so the load itself has to write the converted file.
        Put(SaveFiles.Planets, """{"a":{"isPlanetUnLocked":true, "pvpLevel":"3"}, "b":{"isPlanetUnLocked":false}}""");

        Planets.loadData();

        Assert.Equal(
            """{"planetsData":{"a":{"pvpLevel":"3"}}, "modifyPlanetSession":0}""",
            JSON.JsonEncode(Saved(SaveFiles.Planets))
        );
    }

    /// <summary>
    /// The Loader scene counts as the ship view, and an away mission has no last step.
    /// </summary>
    [Theory]
    [InlineData(Const.SCENE.Loader, "SHIPVIEWLASTSTEP")]
    [InlineData(Const.SCENE.ShipView, "SHIPVIEWLASTSTEP")]
    [InlineData(Const.SCENE.FleetSetup, "FLEETSETUPLASTSTEP")]
    [InlineData(Const.SCENE.System, "SYSTEMLASTSTEP")]
    [InlineData(Const.SCENE.AwayMission, null)]
    public void A_tutorial_step_becomes_the_last_step_of_its_scene(Const.SCENE scene, string? lastStepKey)
    {
        Tutorial.LoadTutorialData(false);
        Enter(scene);

        Tutorial.SaveTutorialData("BUYROOM", true);
        // A key that the tutorial data does not know is ignored and not added to the file.
        Tutorial.SaveTutorialTimerProgressData("UNKNOWN", true);

        var saved = Saved(SaveFiles.Tutorial);
        // Without a match the default pair has a null key, which is what the away mission row
        // expects. A second entry with this value would make SingleOrDefault throw.
        Assert.Equal(lastStepKey, saved.SingleOrDefault(entry => entry.Value is "BUYROOM").Key);
        Assert.True(saved.Flag("BUYROOM"));
        Assert.False(saved.ContainsKey("UNKNOWN"));
    }

    [Theory]
    [InlineData("""{"SVENDED":true}""", true)]
    [InlineData("not a save", false)]
    [InlineData("[true, 3]", false)]
    [InlineData("""{"SVENDED":true, "PVPCOMPLETED":null, "TOTALMAPPLAYED":"many"}""", true)]
    public void A_tutorial_file_that_lacks_keys_or_cannot_be_read_gets_the_defaults(string file, bool svEnded)
    {
        Put(SaveFiles.Tutorial, file);
        // Text that is not an object also reports a fault. An object with missing, null or
        // unusable values does not, and those keys take their defaults: "many" becomes 0.
        if (!file.StartsWith('{'))
            Game.ExpectFault("tutorialSessionSavedData.json is unreadable");

        Tutorial.LoadTutorialData(false);

        Assert.Equal(
            [svEnded, false, true, 0, ""],
            new[] { "SVENDED", "PVPCOMPLETED", "FIRSTTIMESHOPVISIT", "TOTALMAPPLAYED", "SYSTEMLASTSTEP" }.Select(key =>
                key == "TOTALMAPPLAYED" ? Tutorial.tutorialHashSavedData.Int(key) : Tutorial.GetTutorialData(key)
            )
        );
        Assert.False(TutorialProgress.IsPvPCompleted());
    }

    [Fact]
    public void Collected_strangers_outlast_the_mission_and_pick_ups_last_as_long_as_it()
    {
        var mission = SessionAwayMissionData.getSessionAwayMissionData;
        // The manager supplies the map code o112 that goes into both kinds of record.
        Hidden(new AMManager { mapCode = "o112" });
        mission.SaveCloakedOfficerData(Hidden(new CloakedStateMachine { currentTile = new Node("Tile[3,7]") }));
        mission.saveCollectibleData(
            Hidden(
                new CollectibleStateMachine
                {
                    row = 3,
                    col = 7,
                    type = "Power",
                    index = 1,
                }
            )
        );

        // Read again, as after a restart: each kind of record comes back as itself.
        mission.LoadDataToHashtable();
        // Both kinds were saved to the same mission data, so the load has to sort each record into
        // its own list.
        var pickUp = Assert.Single(mission.sessionCollectibleList);
        Assert.Equal(("o112", 3, 7, "Power", 1), (pickUp.mapCode, pickUp.row, pickUp.col, pickUp.type, pickUp.index));
        Assert.Single(mission.GetCloakedOfficersData());

        mission.resetAllData();
        mission.LoadDataToHashtable();

        Assert.Empty(mission.sessionCollectibleList);
        // The key joins a prefix, the tile and the map; the value holds map, tile and a flag,
        // parted by bars. This record survives the reset that removes the pick-ups.
        Assert.Equal("o112|Tile[3,7]|True", Saved(SaveFiles.AwayMission).Text("CloakedOfficerTile[3,7]o112"));
        Assert.Equal("Tile[3,7]", Assert.Single(mission.GetCloakedOfficersData()).currentTileName);
    }

    [Fact]
    public void A_snapshot_has_a_record_for_each_object_in_its_place()
    {
        var mission = SessionAwayMissionData.getSessionAwayMissionData;
        var done = Hidden(
            new AlienDeviceStateMachine
            {
                ID = 1,
                alienDeviceOrder = 2,
                isScienceDone = true,
            }
        ).Node;
        // The destroyed device stands first in the list. It still gets a record, with index -1, so
        // the record of the second device keeps its position.
        var gone = new Node("Device");
        gone.DestroyNow();
        AlienDeviceManager.Instance._alienDeviceList.AddRange(gone, done);
        AlienDeviceManager.Instance.completedAlienDeviceList.Add(done);

        mission.saveInteractables();

        Assert.Equal(
            [(-1, false), (1, true)],
            mission.sessionAlienDeviceList.Select(it => (it.index, it.isScienceDone))
        );
        // Completed devices are listed by their order, 2, and not by their ID, 1.
        Assert.Equal([2], mission.sessionAlienDeviceCompletedList);
    }
}
