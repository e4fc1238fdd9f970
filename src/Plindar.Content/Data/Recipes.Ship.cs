/*
 * Fills in rooms, ships, ship upgrades and bots. Ship does its naming, storage and costs itself,
 * then passes the same entity to ShipInBattle for its fighting values and to ShipOnScreen for its
 * layout. Room and Ship share StoredResources, which decides both a room's default type and the
 * order of a ship's storage.
 */
namespace Plindar.Content;

internal static partial class Recipes
{
    /// <summary>The middle of a cell's floor.</summary>
    private const string CentreHotspot = "83.5,65.1,1,Stand-Use-Console";

    /// <summary>
    /// Shared by Upgrade and Ability as the default of a reference that points to nothing.
    /// </summary>
    private const string NoTarget = "0";

    /// <summary>
    /// Records must use these exact spellings. Room also relies on the categories for training, and
    /// no others, beginning with "Train".
    /// </summary>
    private static readonly string[] RoomCategories =
    [
        "Resource Farm",
        "Resource Storage",
        "Boost",
        "Crew Room",
        "Probe Generator",
        "CaptainQuarter",
        "Training",
        "Train Command",
        "Train Engineerin",
        "Training Science",
        "Training Diploma",
    ];

    /// <summary>
    /// Capitalised as they are written out; Ship lowers them to look up amounts.
    /// </summary>
    private static readonly string[] StoredResources = ["Command", "Research", "Power"];

    private static void Room(Entity room)
    {
        room.Text("label");
        room.Text("description", "ROOM_DESC_{code}");
        string category = room.Choice("roomCategory", RoomCategories);
        string resource = room.Choice("resourceType", [.. StoredResources, "Zembrite", "Probe", ""], "");
        // The type's default follows the resource: "Power" gives "Power", while "Zembrite",
        // "Probe" and an empty resource give "Other".
        room.Choice("roomType", [.. StoredResources, "Other"], StoredResources.Contains(resource) ? resource : "Other");
        room.Text("roomSize", "1x1");
        room.Levels();
        room.List("upgradeUnlockLevels", "3, 6");
        room.List("levelData", "99, 1");
        room.Number("boostPercentage", 0);
        room.Number("isassignable", 1);
        room.Number("isupgradable", 1);
        // A training room refers by default to its own code, any other room to nothing.
        room.References("associatedTraining", category.StartsWith("Train") ? room.Code : "");
        room.Lines("hotspots", '#', CentreHotspot);
        room.Costs(
            ("cost", null),
            ("income", ""),
            ("recurringIncome", ""),
            ("repaircost", "power 20, time 1"),
            ("upgradeCost", null),
            ("unlock", "zembrite 25")
        );
    }

    private static void Ship(Entity ship)
    {
        ship.Text("label");
        ship.Text("description", "SHIP_DESC_{code}");
        ship.Text("shipSize", "Small");
        ship.Number("noOfRooms");
        ship.Number("shipLevel", 1);
        ship.Number("istutorialship", 0);
        ship.Text("unlockValue", "LVL:1");
        ship.Levels();
        var storage = Amounts.Read(ship.Take("baseStorage", "command 1000, research 1000, power 1000"));
        // The default storage becomes "Command:1000#Research:1000#Power:1000".
        ship.Set("baseStorage", string.Join('#', StoredResources.Select(Capacity)));
        ship.Costs(("cost", null), ("repaircost", null), ("resale", ""), ("unlock", "zembrite 100"), ("income", ""));
        ShipInBattle(ship);
        ShipOnScreen(ship);

        string Capacity(string resource) => $"{resource}:{storage[resource.ToLowerInvariant()]}";
    }

    private static void ShipInBattle(Entity ship)
    {
        ship.Number("hullValue");
        ship.Number("shieldValue");
        ship.Number("officerSlots", 1);
        ship.Number("actionPoints", 4);
        ship.Number("vantrelPoints", 10);
        ship.Number("shortRange", 2);
        ship.Number("longRange", 4);
        ship.Number("vollycount", 1);
        ship.List("shortAndLongRangeDamage");
        ship.References("shortRangeWeapon", "o168");
        ship.References("longRangeWeapon", "o169");
        ship.References("associatedUpgrades");
        ship.Number("noOfHullUpgrades", 1);
        ship.Number("noOfShieldUpgrades", 1);
        ship.Number("noOfVantrelUpgrades", 1);
    }

    private static void ShipOnScreen(Entity ship)
    {
        // Read first because it sizes the default offsets, one "0,0" for each background: 2 gives
        // "0,0,0,0". A negative count makes Enumerable.Repeat throw, even if the record lists its
        // own offsets.
        int backgrounds = ship.Number("shipbgcount", 1);
        ship.List("defaultlayeroffsets", string.Join(',', Enumerable.Repeat("0,0", backgrounds)));
        ship.List("foregroundlayerposandscale", "0, 0, 1");
        ship.List("shipviewcampos", "0, 0");
        ship.List("minmaxzoomsize", "2, 8");
        ship.List("defaultshiproom", "");
    }

    private static void Upgrade(Entity upgrade)
    {
        upgrade.Text("label");
        upgrade.Text("description", "UPGRADE_DESC_{code}");
        upgrade.Number("level_id", 1);
        upgrade.Text("upgradeability", "");
        upgrade.Text("abilityCode", NoTarget);
        int passive = upgrade.Number("ispassive", 1);
        // An upgrade gets a button by default only if it is not passive: 1 gives 0 and 0 gives 1.
        // This holds only while ispassive is 0 or 1.
        upgrade.Number("isabilitybutton", 1 - passive);
        upgrade.Costs(("cost", null), ("unlock", "zembrite 25"));
    }

    /// <summary>
    /// Both ability sets default to 0, with empty lists of values to match.
    /// </summary>
    private static void Bot(Entity bot)
    {
        bot.Text("label");
        bot.Number("behaviorType");
        bot.Number("baseValuePercentage", 100);
        bot.Number("shipAbilitySet", 0);
        bot.Number("officerAbilitySet", 0);
        bot.List("shipabilitiessetvalues", "");
        bot.List("officerabilitiessetvalues", "");
    }
}
