/*
 * Translates events of the game into achievement codes and amounts, and passes them to
 * UpdateAchievementData, which does the saving and the test for a reached target. An event without
 * an amount counts as one. The tables choose the code where it depends on a planet, a room's
 * resource or a skill. Nothing here remembers earlier reports, so a hook called twice for one
 * event counts it twice, and a report that UpdateAchievementData turns down, such as one below the
 * required level, is not made up later.
 */
namespace Plindar.Game;

// What the game reports, and the achievement that each report counts for.
public sealed partial class AchievementManager
{
    private static readonly Dictionary<string, string> ByPlanet = new()
    {
        ["o72"] = "o532",
        ["o73"] = "o244",
        ["o74"] = "o243",
        ["o75"] = "o246",
        ["o120"] = "o247",
    };

    /// <summary>
    /// Keys match by exact case, here and in the other tables: "Command" is found, "command" is
    /// not.
    /// </summary>
    private static readonly Dictionary<string, string> ByRoomResource = new()
    {
        ["Command"] = "o259",
        ["Research"] = "o260",
        ["Power"] = "o261",
    };

    private static readonly Dictionary<string, string> BySkill = new()
    {
        ["COMBAT"] = "o225",
        ["SCIENCE"] = "o226",
        ["ENGINEERING"] = "o227",
        ["DIPLOMACY"] = "o228",
    };

    /// <summary>
    /// A null planet is looked up as "", because a dictionary throws on a null key. An unlisted
    /// planet gives an empty code, which UpdateAchievementData ignores unless the achievement table
    /// holds it.
    /// </summary>
    public static string GetPlanetAchievementCode(string? planetCode) =>
        ByPlanet.GetValueOrDefault(planetCode ?? "", "");

    public void CheckSpendZembriteAchievement(int amount) => UpdateAchievementData("o269", amount);

    public void CheckbuyRoomAchievement() => UpdateAchievementData("o255");

    public void BuildSpecificRoom(RoomStateMachine room) =>
        UpdateAchievementData(ByRoomResource.GetValueOrDefault(room.resourceType, ""));

    /// <summary>
    /// A ship counts as full or as half full, not as both. With a capacity of 10, 5 to 9 rooms
    /// count for o256 and 10 for o257. Doubling the rooms avoids a rounded half: with a capacity of
    /// 7, 3 rooms are too few (6 &lt; 7) and 4 are enough. Each call in the upper half counts
    /// again, not just the one that crosses it.
    /// </summary>
    public void CheckShipFullAchievement(int roomCount, int shipCapacity)
    {
        if (roomCount == shipCapacity)
            UpdateAchievementData("o257");
        else if (2 * roomCount >= shipCapacity)
            UpdateAchievementData("o256");
    }

    public void CheckRedAlertCompleteAchievement() => UpdateAchievementData("o222");

    /// <summary>
    /// Adds the points gained, not one for each training.
    /// </summary>
    public void CheckOfficerSkillAchievement(string skillSet, int skillIncreased) =>
        UpdateAchievementData(BySkill.GetValueOrDefault(skillSet, ""), skillIncreased);

    /// <summary>
    /// Missions and the rest of the game count for separate achievements, and zembrite counts only
    /// in a mission. Collecting 5 command, 0 research and 3 power there adds 5 to o249 and 3 to
    /// o251.
    /// </summary>
    public void CheckCollectResource(bool isInMission, int command, int research, int power, int zembrite = 0)
    {
        (string Code, int Amount)[] counts = isInMission
            ? [("o249", command), ("o250", research), ("o251", power), ("o248", zembrite)]
            : [("o262", command), ("o263", research), ("o264", power)];
        // Leaves out zero, which would cause a save for nothing, and negative amounts, which would
        // be passed on as counts.
        foreach (var (code, amount) in counts.Where(count => count.Amount > 0))
            UpdateAchievementData(code, amount);
    }

    public void CheckProbeSystemAchievement() => UpdateAchievementData("o254");

    public void CheckMissionAchievement(string? planetCode) =>
        UpdateAchievementData(GetPlanetAchievementCode(planetCode));

    public void CheckCompleteAwayMission() => UpdateAchievementData("o242");

    public void CheckHealnjuredNpcAchievement() => UpdateAchievementData("o237");

    public void CheckDiplomacyNpcAchievement() => UpdateAchievementData("o239");

    public void CheckDefeatEnemyAchievement() => UpdateAchievementData("o220");

    public void CheckActivateAlienDeviceAchievement() => UpdateAchievementData("o238");

    public void CheckBuyShipAchievement() => UpdateAchievementData("o253");

    public void CheckShipRepair() => UpdateAchievementData("o235");

    /// <summary>
    /// Hull, shield and vantrel must all be at their maximum at once; two out of three count for
    /// nothing.
    /// </summary>
    public void CheckShipUpgradeAchievement(ShipSessionData ship)
    {
        if (
            ship.hullValue >= ship.maxHullValue
            && ship.shieldValue >= ship.maxShieldValue
            && ship.vantrelValue >= ship.maxVantrelValue
        )
            UpdateAchievementData("o265");
    }

    public void CheckWinPvpAchievement() => UpdateAchievementData("o231");

    public void CheckLoosePvpAchievement() => UpdateAchievementData("o230");

    /// <summary>Told when a battle leaves the fleet or its flagship damaged; no achievement counts it.</summary>
    public void CheckShipDestroyAchievement(bool isFlagShip) => _ = isFlagShip;

    /// <summary>Told when a battle's result is shared; no achievement counts it.</summary>
    public void CheckSharePvpResultAchievement() { }
}
