/*
 * Checks the officer and ship stores by changing records through their methods, loading the files
 * again and reading the result. The reload is what shows that a change was written and did not
 * just stay in memory. Two tests start from files in an older layout and check what the conversion
 * keeps and drops.
 */
namespace Plindar.Tests;

public sealed class OfficerAndShipStoreTests : SaveTest
{
    [Fact]
    public void The_first_ship_and_captain_are_back_after_a_restart()
    {
        StartCareer();
        var ship = Ships.getShipData(Cruiser)!;
        (ship.shipRepairFinishTime, ship.isShipRepairing) = (1_900_000_000, true);
        Ships.UpdateShipData(Cruiser, ship, updateToFile: true);
        Ships.SaveShipPurchased(Cruiser, updateToFile: true);

        Restart();
        Session.LoadUserSessionFile();

        ship = Ships.getCurrentFlagShipData()!;
        // The repair time and flag were set above; the platform index was not set in this test and
        // is expected at -1.
        Assert.Equal(
            (1_900_000_000, true, -1),
            (ship.shipRepairFinishTime, ship.isShipRepairing, ship.occupiedSpaceStationPlatformIndex)
        );
        var table = GameInfoController.Instance.GetShipsDataDict()[Cruiser];
        // These two values come from combined strings in the game table: the long range damage
        // follows a comma at the end of one, and the first upgrade follows a hyphen at the end of
        // the other.
        Assert.EndsWith($",{ship.officerDamageForLongRangeVolley}", table.shortAndLongRangeDamage);
        Assert.EndsWith($"-{ship.usedUpgrades[0]}", table.shortRangeWeapon);
        Assert.True(Ships.GetShipPurchasedStatus(Cruiser));
        Assert.True(Common.CheckIfFlagShipContainsThisOfficer(Officers.getOfficerData(Captain)));
    }

    [Fact]
    public void A_ships_officer_list_is_live_and_only_fleet_ships_count_as_fleet()
    {
        StartCareer();
        // The captain already serves on the flagship, but that ship counts as fleet only after
        // UpdateFleetShipData.
        Assert.False(Common.AnyFleetShipContainsThisOfficer(Captain));
        Ships.UpdateFleetShipData();
        Ships.loadData();
        Assert.True(Common.AnyFleetShipContainsThisOfficer(Captain));
        Assert.Equal([Cruiser], Ships.fleetShipsSelected);

        Common.RemoveOfficerFromFlagShip(Captain);
        // Nothing is reloaded between the removal and this check, so the removal has to show in
        // the ship's own list.
        Assert.Empty(Ships.getShipData(Cruiser)!.officersAssigned);
        Ships.loadData();
        Ships.RemoveOfficerFromShip(Captain);
        Ships.loadData();
        Assert.Empty(Ships.getShipData(Cruiser)!.officersAssigned);
    }

    [Fact]
    public void A_character_is_saved_with_its_health_capped_and_without_its_skills()
    {
        Officers.SaveOfficerPurchased(Captain);
        var character = Hidden(new SVPlayerStateMachine { code = Captain });
        Officers.setPlayerDataToPlayerStateMachine(character);
        // Kept before the character's skill is overwritten with 99, because the record must still
        // hold this value after the save.
        var skill = character.combatSkills;
        (character.health, character.combatSkills, character.jobAssigned, character.race) = (
            character.maxHealth + 20,
            99,
            "Farm",
            "Quessan"
        );

        Officers.UpdateOfficerData(character);
        Officers.loadData();

        var saved = Officers.getOfficerData(Captain)!;
        // The cap is applied to the live character as well as the record: 20 above the maximum
        // comes back as the maximum in both.
        Assert.Equal((character.maxHealth, character.maxHealth), (saved.health, character.health));
        Assert.Equal((skill, "Farm", "Quessan"), (saved.combatSkills, saved.job, saved.race));
    }

    [Fact]
    public void The_tutorial_needs_one_idle_officer_for_the_fleet_and_two_for_the_sector()
    {
        string[] scenes = ["FleetSetup", "System", "ShipView"];
        Officers.SaveOfficerPurchased(Captain);
        // With one idle officer the fleet setup can go on, the sector cannot, and the ship view is
        // not held up.
        Assert.Equal([false, true, false], scenes.Select(Officers.OfficerUnavailableForTutorial));

        // An officer at zero health no longer counts as idle, so the fleet setup is blocked too.
        Officers.saveOfficerHealth(Captain, 0);
        Assert.Equal([true, true, false], scenes.Select(Officers.OfficerUnavailableForTutorial));
    }

    [Fact]
    public void Converting_an_older_officer_file_keeps_the_owned_of_both_layouts()
    {
        // Officers o12 and o13 lie at the top level as in the older layout, and o11 under
        // purchasedOfficers as in the newer one. The owned o12 moves in beside o11 and loses its
        // flag and rarity; o13 is not owned and goes.
        Put(
            SaveFiles.Officers,
            """
            {"o12":{"isPurchased":true, "rarity":2, "health":5}, "o13":{"isPurchased":false, "isUnlocked":"False"},
             "purchasedOfficers":{"o11":{"health":6}}}
            """
        );

        Officers.loadData();
        Officers.saveData();

        Assert.Equal(
            """{"purchasedOfficers":{"o11":{"health":6}, "o12":{"health":5}}, "modifyOfficerSession":1}""",
            JSON.JsonEncode(Saved(SaveFiles.Officers))
        );
    }

    [Fact]
    public void Converting_an_older_ship_file_keeps_only_the_owned_ships()
    {
        Put(
            SaveFiles.Ships,
            """
            {"currentFlagShipCode":"a", "AllShipData":{"a":{"isShipPurchased":"True", "noOfRooms":9, "hullValue":3},
             "b":{"isShipUnlocked":true}, "c":{}}}
            """
        );

        Ships.loadData();
        Ships.saveData();
        // The second load reads the converted file, so the result must also hold for a file that
        // needs no conversion.
        Ships.loadData();

        Assert.Equal("""{"a":{"hullValue":3}}""", JSON.JsonEncode(Ships.getAllShipHash()));
        // Ship b loses its record because it is not owned, yet still reads as unlocked.
        Assert.Equal(
            [(true, true), (false, true), (false, false)],
            new[] { "a", "b", "c" }.Select(code =>
                (Ships.GetShipPurchasedStatus(code), Ships.GetShipUnlockStatus(code))
            )
        );
    }
}
