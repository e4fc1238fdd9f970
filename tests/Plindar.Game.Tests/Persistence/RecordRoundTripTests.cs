namespace Plindar.Tests;

/// <summary>Every field of each typed record, written by each of its writers and read back.</summary>
public sealed class RecordRoundTripTests : SaveTest
{
    /// <summary>The fields of an officer's copy that are never saved: the job is worked out from the two assignments.</summary>
    private static readonly string[] OfficerUnsaved = ["job", "officerCount", "vantrelPoints"];

    [Fact]
    public void An_officers_copy_keeps_every_saved_field()
    {
        var officer = SavedOfficer();

        var back = Officers.getOfficerData(Captain)!;
        Assert.Equal(Sorted(OfficerUnsaved), EveryField.Differing(officer, back));
        Assert.Equal(officer.jobAssigned, back.job);
    }

    [Fact]
    public void A_character_keeps_every_saved_field_but_what_the_officer_table_gives_it()
    {
        var officer = SavedOfficer(inStory: false);
        var character = Hidden(new SVPlayerStateMachine { code = Captain });
        Officers.setPlayerDataToPlayerStateMachine(character);
        character.combatSkills++;
        Officers.UpdateOfficerData(character);

        var back = Officers.getOfficerData(Captain)!;
        Assert.Equal(
            Sorted(["actionPoints", "designation", "generation", "isEngagedInStory", "race", .. OfficerUnsaved]),
            EveryField.Differing(officer, back)
        );
        var table = GameInfoController.Instance.GetOfficerDataDict()[Captain];
        Assert.Equal(
            (table.actionPoints, table.designation, table.generation, table.race, true),
            (back.actionPoints, back.designation, back.generation, back.race, back.isEngagedInStory)
        );
        // The story flag is the character's own, and training saves the skills through the copy.
        Assert.Equal(officer.combatSkills, back.combatSkills);
    }

    [Fact]
    public void A_rooms_copy_keeps_all_that_its_writer_sets()
    {
        Rooms.loadData();
        var first = Rooms.addRoomToShip(Farm, 0)!;
        var room = EveryField.Filled<RoomSessionData>();
        (room.code, room.roomID) = (Farm, 0);

        Rooms.saveRoomData(room);
        Rooms.loadData();

        var back = Rooms.getRoomSavedData(room.Key)!;
        // The names stay as the first record has them, the advance and the last rush are the live room's own, and the
        // two flags that are saved as booleans read true only from the text "1".
        Assert.Equal(
            Sorted([
                "categoryCode",
                "label",
                "advancedTime",
                "lastTimeHurry",
                "roomPrevState",
                "isAssignable",
                "isUpgradable",
            ]),
            EveryField.Differing(room, back)
        );
        Assert.Equal((first.label, 0), (back.label, back.advancedTime));
    }

    [Fact]
    public void A_live_room_keeps_every_saved_field()
    {
        Rooms.loadData();
        var room = EveryField.Filled<RoomSessionData>();
        var cell = Hidden(new RoomStateMachine());
        Rooms.SetRoomDataToStateMachine(cell, room);

        Rooms.SaveRoomData(cell);
        Rooms.SaveRoomData(cell);
        Rooms.loadData();

        var back = Rooms.getRoomSavedData(room.Key)!;
        // A friend's room saves the boost, which the ship works out from the neighbours of the player's own rooms; the
        // two flags that are saved as booleans read true only from the text "1".
        Assert.Equal(
            Sorted(["boostPercentage", "roomPrevState", "isAssignable", "isUpgradable"]),
            EveryField.Differing(room, back)
        );
    }

    [Fact]
    public void A_ships_copy_keeps_all_that_an_update_sets()
    {
        Ships.currentFlagShipCode = Cruiser;
        Ships.SaveShipPurchased(Cruiser, updateToFile: true);
        var ship = EveryField.Filled<ShipSessionData>();
        ship.code = Cruiser;

        Ships.UpdateShipData(Cruiser, ship, updateToFile: true);
        Ships.loadData();

        string[] bought = ["categoryCode", "label", "shipSize", "shortRange", "longRange", "bonusHullValue"];
        string[] alsoBought = ["bonusShieldValue", "bonusVantrelValue", "diplomacySkill", "engineeringSkill"];
        string[] fromTheGameInfo =
        [
            "description",
            "shortRangeWeapon",
            "longRangeWeapon",
            "noOfRooms",
            "istutorialship",
        ];
        string[] alsoFromIt = ["isUnlockedByLevel", "isUnlockedByRank", "unlockValue", "isShipPurchased", "sightRange"];
        Assert.Equal(
            Sorted([
                .. bought,
                .. alsoBought,
                "combatSkill",
                "scienceSkill",
                .. fromTheGameInfo,
                .. alsoFromIt,
                "_weaponType",
                "upgradePhaseCount",
            ]),
            EveryField.Differing(ship, Ships.getShipData(Cruiser)!)
        );
    }

    [Fact]
    public void A_planets_copy_keeps_all_that_an_update_sets()
    {
        Planets.loadData();
        Planets.SavePlanetData(Planet);
        var planet = EveryField.Filled<PlanetSessionData>();
        planet.code = Planet;

        Planets.UpdatePlanetData(planet);
        Planets.saveData();
        Planets.loadData();

        Assert.Equal(Sorted(["categoryCode", "label"]), EveryField.Differing(planet, Planets.getPlanetData(Planet)!));
    }

    private static List<string> Sorted(string[] names) => [.. names.Order(StringComparer.Ordinal)];

    /// <summary>Saves a copy of the captain's record with a value of its own in every field.</summary>
    private static SessionOfficerData SavedOfficer(bool inStory = true)
    {
        Officers.SaveOfficerPurchased(Captain);
        var officer = EveryField.Filled<SessionOfficerData>();
        (officer.code, officer.isEngagedInStory) = (Captain, inStory);
        Officers.UpdateOfficerData(officer);
        Officers.loadData();
        return officer;
    }
}
