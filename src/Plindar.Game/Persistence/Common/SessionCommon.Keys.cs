/*
 * Names the entries of the player record and builds the record that a new player starts with. The
 * texts are the keys under which values lie in the save file, so changing one cuts existing saves
 * off from the value stored under the old text. After each load the store fills missing entries
 * from DefaultRecord, which is how an older save gains a key added later. A key left out of
 * DefaultRecord stays absent until something writes it, and its readers must cope with that.
 */
namespace Plindar.Game;

// The keys of the record, and the record of a new player.
public sealed partial class SessionCommon
{
    /// <summary>
    /// The stored text is "username", and the value is what SessionManager's getUser returns, or
    /// empty without a SessionManager.
    /// </summary>
    public const string KEY_UDID = "username";
    public const string KEY_TQ_UDID = "tqudid";
    public const string KEY_COMMAND = "command";
    public const string KEY_RESEARCH = "research";
    public const string KEY_POWER = "power";
    /// <summary>
    /// The stored text differs from the constant's name; saves hold this amount under "badges".
    /// </summary>
    public const string KEY_ZEMBRITE = "badges";
    public const string KEY_LEVEL = "level";
    public const string KEY_XP = "xp";
    public const string KEY_RANKPOINTS = "rankPoints";
    public const string KEY_PROBECOUNT = "probeCount";
    public const string KEY_FLAGSHIPCODE = "flagShipCode";
    /// <summary>
    /// This entry decides whether the record reaches the disk: SaveDataToFile writes nothing while
    /// it is missing, empty or not a string.
    /// </summary>
    public const string KEY_PLAYERNAME = "playerName";
    public const string KEY_PROBE_END_TIME = "probeEndTime";
    public const string KEY_INCREMENTAL_ZOOM = "isIncrementalZoom";
    public const string KEY_BOUGHT_SPIN_WHEEL = "boughtSpinWheel";
    /// <summary>
    /// UpdateLanguage does not set this during a visit to a friend; it keeps the choice aside and
    /// stores it once the player's own record is loaded again.
    /// </summary>
    public const string KEY_LANGUAGE = "language";
    public const string KEY_UNLOCKED_ROOMS_TO_VISIT = "unlockedRoomsListToVisit";
    public const string KEY_SYSTEM_COUNTER_TO_VISIT = "systemVisitCounter";
    public const string KEY_QUEST_COUNTER_TO_VISIT = "questVisitCounter";
    /// <summary>
    /// Set back to 0 on load when the file is due for conversion, whatever count it held.
    /// </summary>
    public const string KEY_ACHIEVEMENTS_COUNTER_TO_VISIT = "achievementVisitCounter";
    public const string KEY_GRELLOC_COUNTER_TO_VISIT = "grellocVisitCounter";
    public const string KEY_SPIN_COUNTER_TO_VISIT = "spinVisitCounter";
    public const string KEY_SPIN_WHEEL_RESET_TIME = "spinWheelResetTime";
    public const string KEY_IS_PAID_SPIN = "ispaidspin";
    /// <summary>
    /// A number despite its name: a new record holds -1, so 0 is not the starting state.
    /// </summary>
    public const string KEY_IS_FREEOFFICER_UNLOCKED = "isFreeOfficerUnlocked";
    public const string KEY_CREW_COUNT = "crewCount";
    public const string KEY_FACEBOOK_ID = "facebookId";
    public const string KEY_VIDEO_REWARDS = "videoRewards";
    public const string KEY_AVATAR_IMAGE_CODE = "avatarimagecode";
    public const string KEY_RATE_ME_INDEX = "ratemeindex";
    public const string KEY_USER_EMAIL_ADDRESS = "emailaddress";
    public const string KEY_NUMBER_OF_PURCHASE = "numberofpurchase";
    public const string KEY_RARE_OFFICER_LUCKY_NUMBER = "rareofficernumber";
    public const string KEY_SR_OFFICER_LUCKY_NUMBER = "srareofficernumber";
    public const string KEY_CURRENT_WATCH_VIDEO_PER_DAY_LIMIT = "SpinWheelPerDayLimit";
    public const string KEY_CURRENT_WATCH_VIDEO_TIME_STAMP = "SpinWheelTimeStamp";
    public const string KEY_TIME_STAMP_DOUBLE_REWARD = "DoubleRewardTimeStamp";
    /// <summary>
    /// Holds the HUD's doubleRewardCount, not a fixed maximum; the Grelloc and revive entries named
    /// as limits hold counts in the same way.
    /// </summary>
    public const string KEY_PER_DAY_LIMIT_DOUBLE_REWARD = "DoubleRewardLimit";
    public const string KEY_TIME_STAMP_GRELLOC = "GrellocTimeStamp";
    public const string KEY_PER_DAY_LIMIT_GRELLOC = "GrellocLimit";
    /// <summary>
    /// Written by UpdateInfiniteProbeFinishTime and not part of the HUD's full copy.
    /// </summary>
    public const string KEY_INFINITE_PROBE_FINISH_TIME = "infiniteProbeFinishTime";
    public const string KEY_DAILYREWARD_DAY = "dailyRewardDay";
    public const string KEY_LAST_REWARD_CLAIM_TIME = "lastRewardClaimTime";
    public const string KEY_LAST_SEEN_DAILY_REWARD = "lastSeenDailyReward";
    /// <summary>
    /// Holds a map of its own, whose members are the four story keys at the end of this group.
    /// </summary>
    public const string KEY_OFFICER_STORY_DATA = "officerStoryData";
    public const string KEY_LAST_SPECIAL_OFFER_SHOWN_TIME_STAMP = "LastSpecialOfferShownTime";
    /// <summary>
    /// A number used as a flag: IsSpecialOfferPurchased accepts exactly 1.
    /// </summary>
    public const string KEY_SPECIAL_OFFER_PURCHASED = "SpecialOfferPurchased";
    /// <summary>
    /// Holds a product id while a purchase from the special offer is pending. It has no default;
    /// readers take an empty text to mean that none waits.
    /// </summary>
    public const string KEY_SPECIAL_OFFER_SALE = "SpecialOfferSale";
    public const string KEY_PRODUCTION_MULTIPLIER_INDEX = "ProductionMultiplierIndex";
    public const string KEY_PRODUCTION_MULTIPLIER_RESET_TIME = "ProductionMultiplierResetTime";
    /// <summary>
    /// 0 means that no network is set: UpdateOWData then leaves MainDriver's value alone.
    /// </summary>
    public const string KEY_ADS_NETWORK_OW = "OfferWallNetwork";
    public const string KEY_FLOW_TYPE = "FlowType";
    /// <summary>
    /// This key and the three after it belong inside the map under KEY_OFFICER_STORY_DATA; looked
    /// up in the record itself they find nothing.
    /// </summary>
    public const string KEY_COMPLETED_STORIES = "officerStoryCompletedStory";
    public const string KEY_STORY_OFFICER = "officerStorySelectedOfficer";
    public const string KEY_CURRENT_STORY = "officerStoryCurrentStory";
    public const string KEY_CURRENT_STORY_STEP = "officerStoryCurrentStep";

    // These are not in a new record: they appear with the first revive video, battle and mission, and with the first
    // XP earned on a mission.
    public const string KEY_TIME_STAMP_REVIVE = "ReviveVTimeStamp";
    public const string KEY_PER_DAY_LIMIT_REVIVE = "ReviveVLimit";
    /// <summary>
    /// Holds a map of tallies that the first finished battle creates; until then the count readers
    /// answer 0 and the list of recent results is null.
    /// </summary>
    public const string KEY_PVP_BATTLE_DATA = "pvpBattleData";
    public const string KEY_MISSIONS_PLAYED_DATA = "missionsPlayedData";

    /// <summary>
    /// XP earned on an away mission, in a battle or on a friend's ship, whose level check waits for the player's return.
    /// </summary>
    public const string KEY_LEVEL_UP_DUE = "levelUpAfterMission";

    /// <summary>
    /// The away team lies one level down: this key holds a map, and that map holds the list of
    /// officer codes under AwayTeamOfficersKey.
    /// </summary>
    private const string AwayTeamKey = "awayMissionAssignedOfficer";
    private const string AwayTeamOfficersKey = "officersAssigned";

    /// <summary>
    /// Builds new maps and lists on each call, so two records never share a list that is changed in
    /// place. Most entries start at 0, false or empty; the exceptions are level 1, 5 probes, a
    /// Grelloc counter of 1, a multiplier index of 1 and -1 for the free officer pack. As a filler
    /// it leaves present values alone: a save at level 12 without a multiplier index stays at 12
    /// and gains index 1.
    /// </summary>
    private static ValueMap DefaultRecord() =>
        new()
        {
            [KEY_UDID] = SessionManager.Instance.OrNull()?.getUser() ?? "",
            [KEY_TQ_UDID] = SessionManager.Instance.OrNull()?.GetTQUDID() ?? "",
            [KEY_COMMAND] = 0,
            [KEY_RESEARCH] = 0,
            [KEY_POWER] = 0,
            [KEY_ZEMBRITE] = 0,
            [KEY_LEVEL] = 1,
            [KEY_XP] = 0,
            [KEY_RANKPOINTS] = 0,
            [KEY_PROBECOUNT] = 5,
            [KEY_FLAGSHIPCODE] = "",
            [KEY_PLAYERNAME] = "",
            [KEY_PROBE_END_TIME] = 0,
            [KEY_INCREMENTAL_ZOOM] = false,
            [KEY_BOUGHT_SPIN_WHEEL] = false,
            [KEY_LANGUAGE] = "",
            [KEY_UNLOCKED_ROOMS_TO_VISIT] = new List<string>(),
            [KEY_SYSTEM_COUNTER_TO_VISIT] = 0,
            [KEY_QUEST_COUNTER_TO_VISIT] = 0,
            [KEY_ACHIEVEMENTS_COUNTER_TO_VISIT] = 0,
            [KEY_GRELLOC_COUNTER_TO_VISIT] = 1,
            [KEY_SPIN_COUNTER_TO_VISIT] = 0,
            [KEY_SPIN_WHEEL_RESET_TIME] = 0,
            [KEY_IS_PAID_SPIN] = false,
            [KEY_IS_FREEOFFICER_UNLOCKED] = -1,
            [KEY_CREW_COUNT] = 0,
            [KEY_FACEBOOK_ID] = "",
            [KEY_VIDEO_REWARDS] = 0,
            [KEY_AVATAR_IMAGE_CODE] = "",
            [KEY_RATE_ME_INDEX] = 0,
            [KEY_USER_EMAIL_ADDRESS] = "",
            [KEY_NUMBER_OF_PURCHASE] = 0,
            [KEY_RARE_OFFICER_LUCKY_NUMBER] = 0,
            [KEY_SR_OFFICER_LUCKY_NUMBER] = 0,
            [KEY_CURRENT_WATCH_VIDEO_PER_DAY_LIMIT] = 0,
            [KEY_CURRENT_WATCH_VIDEO_TIME_STAMP] = 0,
            [KEY_TIME_STAMP_DOUBLE_REWARD] = 0,
            [KEY_PER_DAY_LIMIT_DOUBLE_REWARD] = 0,
            [KEY_TIME_STAMP_GRELLOC] = 0,
            [KEY_PER_DAY_LIMIT_GRELLOC] = 0,
            [KEY_INFINITE_PROBE_FINISH_TIME] = 0,
            [KEY_DAILYREWARD_DAY] = 0,
            [KEY_LAST_REWARD_CLAIM_TIME] = 0,
            [KEY_LAST_SEEN_DAILY_REWARD] = 0,
            [AwayTeamKey] = new ValueMap { [AwayTeamOfficersKey] = new List<string>() },
            [KEY_OFFICER_STORY_DATA] = new ValueMap
            {
                [KEY_COMPLETED_STORIES] = new List<string>(),
                [KEY_STORY_OFFICER] = "",
                [KEY_CURRENT_STORY] = "",
                [KEY_CURRENT_STORY_STEP] = 0,
            },
            [KEY_LAST_SPECIAL_OFFER_SHOWN_TIME_STAMP] = 0,
            [KEY_SPECIAL_OFFER_PURCHASED] = 0,
            [KEY_PRODUCTION_MULTIPLIER_INDEX] = 1,
            [KEY_PRODUCTION_MULTIPLIER_RESET_TIME] = 0,
            [KEY_ADS_NETWORK_OW] = 0,
            [KEY_FLOW_TYPE] = 0,
        };
}
