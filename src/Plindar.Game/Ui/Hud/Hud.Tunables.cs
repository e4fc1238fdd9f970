/*
 * Copies settings out of Master into plain fields, so readers see the values as they were when
 * ReadTunables last ran. The experience amounts take another path: they go into one per-run array,
 * which the static XP properties index by fixed position. Until ReadTunables runs, the fields hold
 * their initialisers and the experience amounts are zero. Some values get a fallback when Master
 * yields zero or an empty string; the others are taken as they come.
 */
namespace Plindar.Game;

// Master values that several features read, copied here with their fallbacks.
public sealed partial class Hud
{
    /// <summary>
    /// Slots follow the order of the DefaultXPForActions list: slot 0 is a room constructed, slot 9
    /// an officer healed. A property's index and its list position have to change together.
    /// </summary>
    private static readonly PerRun<int[]> XpForActions = new(() => new int[10]);

    public bool bEnablePatchForCollection;
    public bool bEnableInstantUnlock;
    public int MIN_LVL_FOR_SOCIAL_BUTTON;
    public int MIN_LVL_FOR_ACHIEVEMENT_BUTTON;
    /// <summary>
    /// The initial 4 holds only until ReadTunables, which overwrites it without a fallback.
    /// </summary>
    public int MIN_LVL_FOR_PVP = 4;
    public int MIN_LVL_TO_REWADVIDEO = 4;
    public int MIN_LVL_TO_FLEET;
    public int PVP_RANKPOINTS_REWARD = 5;
    public int PVP_RANKPOINTS_PENALTY = 3;
    public int hurryResetTime;
    public float roomCostMultiplier;
    public float roomCostZembriteMultiplier;
    public float dollarZembriteRation;
    public float bonusZembritePercent;
    public float paidSpinBonusPercentage = 1;
    public string shopDatafullString = "";
    public string officerPackCodes = "";
    public string[] freeOfficerDetailsString = [];
    public int deepLinkHealCost;
    public string versionNumber = "";
    public int planetIndexMax;

    public static int XP_ROOM_CONSTRUCTED => XpForActions.Value[0];
    public static int XP_ROOM_UPGRADED => XpForActions.Value[1];
    public static int XP_ROOM_REPIAR => XpForActions.Value[2];
    public static int XP_OFFICER_TRAINING_COMPLETE => XpForActions.Value[3];
    public static int XP_RUSH_SUCCESS => XpForActions.Value[4];
    public static int XP_SHIP_CONSTRUCTED => XpForActions.Value[5];
    public static int XP_SHIP_REPAIR => XpForActions.Value[6];
    public static int XP_SHIP_UPGRADE => XpForActions.Value[7];
    public static int XP_PVP_SUCCESS => XpForActions.Value[8];
    public static int XP_OFFICER_HEAL => XpForActions.Value[9];

    /// <summary>
    /// Only an exact zero counts as missing: Or(0, 50) gives 50, while Or(-1, 50) keeps -1. A zero
    /// set on purpose therefore cannot reach a field that is read through here.
    /// </summary>
    private static T Or<T>(T value, T fallback)
        where T : INumber<T> => T.IsZero(value) ? fallback : value;

    private void ReadTunables()
    {
        // Exactly 1 turns a switch on; 0 and 2 both leave it off.
        bEnablePatchForCollection = Master.getMasterValueBasedOnKey("PatchForCollectionState") == 1;
        bEnableInstantUnlock = Master.getMasterValueBasedOnKey("RoomInstantUnlock") == 1;
        PVP_RANKPOINTS_REWARD = Master.getMasterValueBasedOnKey("rankPointsRewardsValue");
        PVP_RANKPOINTS_PENALTY = Master.getMasterValueBasedOnKey("rankPointsPenaltyValue");

        // One list holds both thresholds: entry 0 for the social button, entry 1 for the
        // achievements.
        MIN_LVL_FOR_SOCIAL_BUTTON = Master.GetListEntry("EnableSocialAchievements", 0);
        MIN_LVL_FOR_ACHIEVEMENT_BUTTON = Master.GetListEntry("EnableSocialAchievements", 1);
        MIN_LVL_FOR_PVP = Master.getMasterValueBasedOnKey("LevelToEnablePVP");
        MIN_LVL_TO_REWADVIDEO = Master.getMasterValueBasedOnKey("LevelToEnableRewardVideo");
        MIN_LVL_TO_FLEET = Master.getMasterValueBasedOnKey("LevelToEnableFleet");

        ProbrGenerationTime = Master.getMasterValueBasedOnKey("Probetimer");
        probeFullPackCost = Master.getMasterValueBasedOnKey("CostToFillProbes");
        hurryResetTime = Master.getMasterValueBasedOnKey("hurryresettime");
        roomCostMultiplier = Master.getFloatValueBasedOnKey("RoomCostIncrementValue");
        roomCostZembriteMultiplier = Master.getFloatValueBasedOnKey("RoomCostZembriteIncrement");

        dollarZembriteRation = Or(Master.getFloatValueBasedOnKey("zembritePerDollar"), 50);
        bonusZembritePercent = Or(Master.getFloatValueBasedOnKey("Bonuszembritepercentage"), 0.1f);
        shopDatafullString = Master.getStringMasterValueBasedOnKey("Officerpackdata");
        // The pattern fails on null as well as on an empty string, and either gives the built-in
        // codes, joined by '&'.
        officerPackCodes = Master.getStringMasterValueBasedOnKey("officerpackcodes") is { Length: > 0 } codes
            ? codes
            : "o349&o350&o351&o708";
        // Splitting an empty text gives one empty entry, not an empty array, so the length alone
        // does not tell whether there are details.
        freeOfficerDetailsString = Master.getStringMasterValueBasedOnKey("LevelOfficerPack").Split(',');
        deepLinkHealCost = Or(Master.getMasterValueBasedOnKey("AMHealOfficerCost"), 1);
        versionNumber = Master.getStringMasterValueBasedOnKey("Androidversion");
        planetIndexMax = Or(Master.getMasterValueBasedOnKey("PlanetIndex"), 4);

        // The array's length sets how many entries are read, so a further action needs a longer
        // array as well as its own property.
        for (var action = 0; action < XpForActions.Value.Length; action++)
            XpForActions.Value[action] = Master.GetListEntry("DefaultXPForActions", action);
    }
}
