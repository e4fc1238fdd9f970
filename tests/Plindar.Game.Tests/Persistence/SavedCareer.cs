/*
 * Holds a fixed career as test data: the identity of a device, the player's public id and the
 * plain text of seven save files. A test writes Device as the identity file, lets the backend
 * register that device, swaps PublicId in the texts for the id it receives, and stores each text
 * encrypted under the path of its name. The values depend on each other across the files, and
 * tests rely on particular ones, so an edit to one text may need a matching edit in another or in
 * a test.
 */
namespace Plindar.Tests;

/// <summary>The save folder of a player at level 6 with two rooms, as the game wrote it before the player's values had an
/// owner of their own: the decrypted text of each file, and the device that wrote them.</summary>
internal static class SavedCareer
{
    /// <summary>
    /// The id here is the same as "username" in the common record, which ties the career to this
    /// device; change both together. Unlike the save texts, this one is written to disk
    /// unencrypted, exactly as it stands. The closing quotes set the indentation that the raw
    /// string drops, so the value is a single line with no leading spaces and no line break at its
    /// end.
    /// </summary>
    public const string Device = """
        {"id":"8d83927905fd8133bc1e29e23170fb9a", "secret":"5a55505bb3c566f886960509609f50793c764400a1c674f5125f3226e41875b7"}
        """;

    /// <summary>The backend's id of the player, which another backend gives anew.</summary>
    public const string PublicId = "962YVH2GTRJG";

    /// <summary>
    /// The common record must stay first, since a test takes it by index 0. Each text has to match
    /// the encoder's output to the character, with its key order, a comma and space between entries
    /// and none after a colon, because a test compares it with what the game writes back. That
    /// includes mixed forms such as "purchasedCount":"1" and "isInShip":"True" beside plain true.
    /// Placed rooms are keyed by code and roomID, so o16_0 and o2_1 go with an indexCount of 2. The
    /// finished tutorials, all but the fleet set-up, decide where the game leads the player.
    /// </summary>
    public static readonly (string Name, string Text)[] Files =
    [
        (
            SaveFiles.Common,
            """
            {"username":"8d83927905fd8133bc1e29e23170fb9a", "tqudid":"962YVH2GTRJG", "command":400, "research":400, "power":320, "badges":55, "level":6, "xp":50, "rankPoints":12, "probeCount":4, "flagShipCode":"", "playerName":"Ada", "probeEndTime":1898856400, "isIncrementalZoom":false, "boughtSpinWheel":false, "language":"en", "unlockedRoomsListToVisit":[], "systemVisitCounter":1, "questVisitCounter":2, "achievementVisitCounter":0, "grellocVisitCounter":1, "spinVisitCounter":0, "spinWheelResetTime":0, "ispaidspin":false, "isFreeOfficerUnlocked":-1, "crewCount":1, "facebookId":"", "videoRewards":0, "avatarimagecode":"o11", "ratemeindex":0, "emailaddress":"PLEASE ENTER YOUR EMAIL ADDRESS", "numberofpurchase":0, "rareofficernumber":0, "srareofficernumber":0, "SpinWheelPerDayLimit":0, "SpinWheelTimeStamp":0, "DoubleRewardTimeStamp":0, "DoubleRewardLimit":0, "GrellocTimeStamp":0, "GrellocLimit":0, "infiniteProbeFinishTime":0, "dailyRewardDay":0, "lastRewardClaimTime":0, "lastSeenDailyReward":0, "awayMissionAssignedOfficer":{"officersAssigned":[]}, "officerStoryData":{"officerStoryCompletedStory":[], "officerStorySelectedOfficer":"o13", "officerStoryCurrentStory":"", "officerStoryCurrentStep":0}, "LastSpecialOfferShownTime":0, "SpecialOfferPurchased":0, "ProductionMultiplierIndex":1, "ProductionMultiplierResetTime":0, "OfferWallNetwork":0, "FlowType":1, "modifySession":1}
            """
        ),
        (
            SaveFiles.Ships,
            """
            {"storeShips":{"o116":{"code":"o116", "isOwned":1, "isUnlocked":1}}, "currentFlagShipCode":"o116", "AllShipData":{"o116":{"code":"o116", "categoryCode":"oc2", "label":"Kossivar", "shipSize":"Small", "shortRange":2, "longRange":4, "bonusHullValue":0, "bonusShieldValue":0, "bonusVantrelValue":0, "diplomacy":0, "engineering":0, "combat":0, "science":0, "maxUpgradeHullLimit":100, "maxUpgradeShieldLimit":90, "maxUpgradeVantrelLimit":0, "isShieldUpgrading":false, "occupiedSpaceStationPlatformIndex":-1, "shieldValue":90, "hullValue":100, "vantrelValue":10, "maxShieldValue":90, "maxHullValue":100, "maxVantrelValue":10, "shipState":0, "shipRepairFinishTime":0, "shipConstructionFinishTime":0, "shipUpgradeFinishTime":0, "actionPoints":4, "officerSlots":1, "shieldDamageForShortRangeVolley":18, "hullDamageForShortRangeVolley":16, "officerDamageForShortRangeVolley":3, "shieldDamageForLongRangeVolley":20, "hullDamageForLongRangeVolley":18, "officerDamageForLongRangeVolley":4, "isShipRepairing":false, "isShipConstructing":false, "isShipUpgrading":false, "isFlagShip":true, "isFleetShip":false, "isInInventory":false, "officersAssigned":["o11"], "usedUpgrades":["o168", "o169"], "unlockedUpgrades":[], "recentShipUpgradeCode":"", "volleyCount":1, "isShipUnlocked":false}}, "fleetShipsSelected":["o116"], "modifySession":1, "roomsInCurrentShip":[], "indexCount":0, "alertModeType":0, "crewIndexCount":0}
            """
        ),
        (
            SaveFiles.Rooms,
            """
            {"storeRooms":{"o16":{"code":"o16", "purchasedCount":"1"}, "o2":{"code":"o2", "purchasedCount":"1"}}, "placedRooms":{"o16_0":{"code":"o16", "categoryCode":"oc1", "label":"Bunk Room", "resourceType":"", "roomCategory":"Crew Room", "roomType":2, "boostPercentage":0, "roomSize":"1x1", "multiRoomHeight":1, "multiRoomWidth":1, "isMultipleRoom":"False", "unlockLevel":1, "isUnlocked":"False", "isassignable":false, "isupgradable":true, "upgradeLevelCount":1, "finishTime":0, "advancedTime":0, "pauseTime":0, "multiParentRowCol":"2,1", "parentCrew":"o990", "assignedCrew":"o990", "isInShip":"True", "officerUnderTraining":"", "row":2, "col":1, "roomID":0, "roomState":1, "rushCounter":0, "lastTimeHurry":0, "health":100, "roomSelectionType":0, "fireInstanceCount":0, "successChancePercentage":100, "assignedCrewCodes":["o990,0"], "hurryActive":true, "hurryRechargeFinishTime":0}, "o2_1":{"code":"o2", "categoryCode":"oc1", "label":"Signal Post", "resourceType":"Command", "roomCategory":"Resource Farm", "roomType":3, "boostPercentage":0, "roomSize":"1x1", "multiRoomHeight":1, "multiRoomWidth":1, "isMultipleRoom":"False", "unlockLevel":1, "isUnlocked":"False", "isassignable":true, "isupgradable":true, "upgradeLevelCount":1, "finishTime":0, "advancedTime":0, "pauseTime":0, "multiParentRowCol":"3,1", "parentCrew":"", "assignedCrew":"", "isInShip":"True", "officerUnderTraining":"", "row":3, "col":1, "roomID":1, "roomState":1, "rushCounter":0, "lastTimeHurry":0, "health":100, "roomSelectionType":0, "fireInstanceCount":0, "successChancePercentage":100, "assignedCrewCodes":[], "hurryActive":true, "hurryRechargeFinishTime":0}}, "inventoryRooms":{}, "indexCount":2, "modifySession":1, "updateInventoryData":1}
            """
        ),
        (
            SaveFiles.Officers,
            """
            {"purchasedOfficers":{"o13":{"code":"o13", "categoryCode":"oc3", "label":"Pim Tolliver", "officerShortName":"Tolliver", "officerType":0, "health":100, "maxHealth":100, "actionPoints":5, "isFree":false, "isInSickBay":false, "isHealing":false, "isUnderTraining":false, "parentRoomRowCol":"", "currentRoomRowCol":"", "gender":"Male", "race":"Human", "designation":"Engineer", "generation":"ZALT", "finishHealTime":0, "finishTrainTime":0, "trainingType":0, "isInFleet":false, "playerState":0, "jobAssigned":"", "shipAssigned":"", "isEngagedInStory":false, "combatSkills":4, "scienceSkills":4, "diplomacySkills":2, "engineeringSkills":8, "isUnlocked":true, "isPurchased":true}, "o14":{"code":"o14", "categoryCode":"oc3", "label":"Nuala Obrecht", "officerShortName":"Obrecht", "officerType":0, "health":100, "maxHealth":100, "actionPoints":5, "isFree":false, "isInSickBay":false, "isHealing":false, "isUnderTraining":false, "parentRoomRowCol":"", "currentRoomRowCol":"", "gender":"Female", "race":"Human", "designation":"Scientist", "generation":"ZALT", "finishHealTime":0, "finishTrainTime":0, "trainingType":0, "isInFleet":false, "playerState":0, "jobAssigned":"", "shipAssigned":"", "isEngagedInStory":false, "combatSkills":3, "scienceSkills":8, "diplomacySkills":4, "engineeringSkills":3, "isUnlocked":true, "isPurchased":true}, "o11":{"code":"o11", "categoryCode":"oc3", "label":"Osric Maddern", "officerShortName":"Maddern", "officerType":0, "health":120, "maxHealth":120, "actionPoints":0, "isFree":false, "isInSickBay":false, "isHealing":false, "isUnderTraining":false, "parentRoomRowCol":"", "currentRoomRowCol":"", "gender":"Male", "race":"Human", "designation":"", "generation":"", "finishHealTime":0, "finishTrainTime":0, "trainingType":0, "isInFleet":false, "playerState":0, "jobAssigned":"", "shipAssigned":"Kossivar", "isEngagedInStory":false, "combatSkills":8, "scienceSkills":4, "diplomacySkills":7, "engineeringSkills":7, "isUnlocked":true, "isPurchased":true}}, "modifyOfficerSession":1}
            """
        ),
        (
            SaveFiles.Quests,
            """
            {"commandCollectedQuest":0, "powerCollectedQuest":0, "researchCollectedQuest":0, "zembriteColectedQuest":0, "probeCountQuest":0, "pvpWinCountQuest":0, "destroyShipCountQuest":0, "completedQuestList":["e102"], "collectRoomQuestAmount":{}, "claimedQuestList":[]}
            """
        ),
        (
            SaveFiles.Tutorial,
            """
            {"SHIPVIEWLASTSTEP":"RUSHROOM", "FLEETSETUPLASTSTEP":"", "SYSTEMLASTSTEP":"", "NOOFTUTMAPFINISHED":0, "TOTALMAPPLAYED":0, "FIRSTTIMEGRELLOCVISIT":true, "FIRSTTIMESHOPVISIT":true, "SVENDED":true, "SHIPVIEWCOMPLETED":true, "FLEETSETUPCOMPLETED":false, "CHOOSESHIPCAP":false, "PREBUILDINS":false, "BUYROOM":false, "FINISHROOM":false, "ASSIGNCREW":false, "RUSHROOM":true, "COLLRESOURCE":false, "CREWUNASSIGNED":false, "CRQUARTER":false, "FINISHCRQR":false, "TASKINS":false, "FLEETINS":false, "BUYSHIP":false, "FINISHSHIP":false, "ASSIGNOFFICER":false, "AMCOMPLETED":true, "AMINTRODONE":true, "SYSCOMPLETED":true, "SYSTEMINFO":false, "SYSPROBE":false, "SYSTEMASSIGNED":false, "PVPSTART":false, "PVPINTRO":false, "PVPCOMPLETED":false, "INTROSTEPONE":false, "INTROSTEPTWO":false, "INTROSTEPTHREE":false, "INTROVIDEOCOMPLETE":true, "ROOMCONSTRUCTING":false, "SHIPCONSTRUCTING":false}
            """
        ),
        (
            SaveFiles.Planets,
            """
            {"planetsData":{"o74":{"code":"o74", "categoryCode":"oc4", "label":"Tessaly Reach", "areAllMissionCompleted":false, "planetState":0, "missionLevel":0, "pvpLevel":0, "timeRemaining":0, "finishTime":0, "currentActiveMission":"", "officersAssigned":[], "missionNumber":0, "currentProgressStage":0, "currentProgressLevel":0, "statusOfProgressReward":0, "missionNumberAnalytics":0, "isMissionWon":false}}, "modifyPlanetSession":0}
            """
        ),
    ];
}
