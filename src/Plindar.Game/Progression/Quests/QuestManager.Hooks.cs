/*
 * Turns reports of what the player did into completed quests. The hooks name a type and subtype,
 * and often a quest code or the entity concerned, and reach CompleteFirst directly or through
 * Complete or CompleteAbout. That searches currentQuestDict, so a quest outside that list is not
 * found and the report has no effect. A match goes to setQuestDone, which records and saves it, so
 * the hooks do no saving themselves.
 */
namespace Plindar.Game;

// What the game reports. Each hook completes the first open quest that fits, if there is one.
public sealed partial class QuestManager
{
    /// <summary>
    /// The keys serve twice: they select the quest code and are then compared with the quest's
    /// subType, which Quest holds in upper case. The lookup is case-sensitive, so "Combat" would
    /// find nothing.
    /// </summary>
    private static readonly Dictionary<string, string> TrainingQuests = new()
    {
        ["COMBAT"] = "e44",
        ["SCIENCE"] = "e45",
        ["ENGINEERING"] = "e46",
        ["DIPLOMACY"] = "e47",
    };

    private static readonly Dictionary<int, (string Code, string Network)> AccountQuests = new()
    {
        [1] = ("e61", "FACEBOOK"),
        [2] = ("e62", "TWITTER"),
        [3] = ("e63", "INSTAGRAM"),
    };

    public void checkRoomConstruct(RoomStateMachine room) => CompleteAbout(room.code, "BUILD", "ROOM");

    public void checkRoomUpgrade(RoomStateMachine room)
    {
        // The level has to be exactly 2 or 3 when the hook is called; a room at level 4 completes
        // nothing here.
        if (room.upgradeLevelCount is 2 or 3)
            CompleteAbout(room.code, "UPGRADE", "ROOM");
    }

    public void TrainingQuest(string skillSet)
    {
        if (TrainingQuests.TryGetValue(skillSet, out var code))
            Complete(code, "TRAIN", skillSet);
    }

    public void CheckHealOfficerQuest() => Complete("e81", "HEAL", "OFFICER");

    /// <summary>The ship that fills the station counts for the full fleet before it counts for itself.</summary>
    public void checkShipPurchase(string shipCode)
    {
        // Without a station the comparison is null == false, which is false, so the purchase is
        // treated as one that leaves room.
        var isStationFull = SpaceStation.Instance?.IsEmptyPlatformAvailable() == false;
        // The result of Complete decides whether to go on: on a full station with e57 open, that
        // quest alone is completed; with e57 no longer open, the purchase falls through to the
        // quest about the ship.
        if (!isStationFull || !Complete("e57", "COMPLETE", "FLEETSHIPS"))
            CompleteAbout(shipCode, "BUY", "SHIP");
    }

    public void CheckShipUpgradeQuest(ShipSessionData ship) => CompleteAbout(ship.code, "UPGRADE", "SHIP");

    public void SetFlagShipQuest(ShipSessionData ship) => CompleteAbout(ship.code, "SETFLAGSHIP", "SHIP");

    /// <summary>
    /// The quest is matched by the name of the platform ship's node, so that name must equal the
    /// quest's valueCode. The hull limit is a minimum: for a value of 300, 299 fails and 300
    /// passes.
    /// </summary>
    public void CheckHullUpgrade(MachineBehaviour platformShip, ShipSessionData ship) =>
        CompleteFirst(
            "UPGRADE",
            "HULL",
            quest => quest.valueCode == platformShip.Node.Name && ship.maxHullValue >= quest.value
        );

    public void CheckShipAssignedCount() => CompleteFirst("ASSIGN", "SHIP");

    public void checkProbeSystem(PSectorStateMachine planet) => CompleteAbout(planet.planetCode, "PROBE", "PROBE");

    public void CheckFreeOccupiedPlanet() => CompleteFirst("UNLOCK", "PLANET");

    public void CheckPVPPlayQuest() => Complete("e59", "PLAY", "PVP BATTLE");

    public void CheckPVPWIN() => CompleteFirst("PVP", "SUCCESS");

    public void CheckDefeatEnemyQuest() => Complete("e54", "DEFEAT", "ENEMY");

    public void CheckMissionSuccess(string planetCode) => CompleteAbout(planetCode, "COMPLETEMISSION", "AWAYMISSION");

    public void CheckHealnjuredNpcQuest() => Complete("e50", "INTERACT", "INJUREDNPC");

    public void CheckDiplomacyNpcQuest() => Complete("e55", "INTERACT", "NPC");

    public void CheckDiplomacyWithLifeformQuest() => Complete("e56", "SCIENCE", "NONSENTIENT");

    public void CheckActivateAlienDeviceQuest() => Complete("e49", "INTERACT", "ALIENDEVICE");

    public void CheckActivateTransponderQuest() => Complete("e48", "INTERACT", "TRANSPONDER");

    public void CheckMineZembriteQuest() => Complete("e51", "INTERACT", "MINEZEMBRITE");

    public void CheckShareLevelUpQuest() => Complete("o268", "SHARE", "LEVELUP");

    public void CheckVisitFriendQuest() => Complete("o267", "INVITE", "FACEBOOKFRIENDS");

    public void CheckConnectAccountQuest(int index)
    {
        // An index outside 1 to 3 has no entry and is ignored.
        if (AccountQuests.TryGetValue(index, out var account))
            Complete(account.Code, "CONNECT", account.Network);
    }

    public void CheckVisitStoreQuest() => Complete("e68", "VISIT", "STORE");

    public void CheckVisitGrellocQuest() => Complete("e71", "VISIT", "GRELLOC");

    public void CheckBuyOfficerPackQuest() => Complete("e69", "BUY", "OFFICERPACK");

    public void CheckBuyResearcePackQuest() => Complete("e70", "BUY", "RESOURCEPACK");

    public void CheckWatchVideoQuest() => Complete("e72", "WATCH", "VIDEOAD");

    public void CheckSpinWheelQuest() => Complete("e73", "SPIN", "ZINNIKWHEEL");

    /// <summary>
    /// Type and subtype must fit as well as the code, so a change to either in the quest table
    /// stops the hook from finding its quest.
    /// </summary>
    private bool Complete(string code, string type, string subType) =>
        CompleteFirst(type, subType, quest => quest.code == code);

    private void CompleteAbout(string entity, string type, string subType) =>
        CompleteFirst(type, subType, quest => quest.valueCode == entity);

    /// <summary>
    /// Returns whether a quest was completed, which lets checkShipPurchase try another. With two
    /// fitting quests the earlier one in currentQuestDict is taken and the second stays open for a
    /// later report.
    /// </summary>
    private bool CompleteFirst(string type, string subType, Predicate<Quest>? fits = null)
    {
        if (OpenQuests(type, subType, fits) is not [var first, ..])
            return false;
        setQuestDone(first);
        return true;
    }

    /// <summary>
    /// Without a predicate, the type and subtype alone decide. The result is a new list, which
    /// stays intact when completed quests are withdrawn from currentQuestDict.
    /// </summary>
    private List<Quest> OpenQuests(string type, string subType, Predicate<Quest>? fits) =>
        currentQuestDict.FindAll(quest =>
            quest.type == type && quest.subType == subType && (fits?.Invoke(quest) ?? true)
        );
}
