/*
 * Holds the keys under which the master values of the game data are asked for, so that callers
 * share one spelling. GameInfoController.Load sets the master values and then calls Init on this
 * class before it reads the entity groups; its reset does the same with an empty map. The strings
 * are a contract with the data: a changed letter compiles but asks for another entry. They follow
 * no single style of case or wording, so copy a key from the data and do not derive it from the
 * constant's name. As constants they are built into the assemblies that use them, which must be
 * rebuilt after a change.
 */
namespace Plindar.Game;

// The content check asks the game data for a value for every key in this file.
public sealed partial class MVController
{
    // Game data.
    public const string ROOMS_REPAIR_COST = "RoomsRepairCost";
    /// <summary>
    /// The key has "Room" in the singular, while the repair and resale costs use "Rooms".
    /// </summary>
    public const string ROOM_REPAIR_TIMER = "RoomRepairTimer";
    public const string LANGUAGES_SUPPORTED = "LanguagesSupported";
    public const string ASSET_BUNDLE_INTERNAL_FILE_NAMES = "AssetBundleInternalFileNames";
    /// <summary>
    /// Starts in lower case, unlike the other room keys of this group.
    /// </summary>
    public const string ROOM_DAMAGE_PERCENT = "roomDamagePercent";
    public const string ROOM_UPGRADE_PRICE_INCREMENT = "RoomUpgradePriceIncrement";
    public const string ROOM_RESOURCE_UPGRADE_INCREMENT = "RoomResourceUpgradeIncrement";
    public const string ROOM_UPGRADE_TIMER = "RoomUpgradeTimer";
    public const string INTRO_SHIP_AND_CAPTAINS = "IntroShipAndCaptains";

    // Version.
    public const string ANDROID_VERSION_NUMBER = "Androidversion";

    // HUD.
    public const string PRIVACY_POLICY_LINK = "privacypolicyLink";
    /// <summary>
    /// The constant is named for a level, but the key reads like a switch; look at the value in the
    /// data before changing how it is used.
    /// </summary>
    public const string MIN_LVL_FOR_SOCIAL_BUTTON = "EnableSocialAchievements";
    public const string MIN_LVL_FOR_PVP = "LevelToEnablePVP";
    public const string HURRY_RESET_TIME = "hurryresettime";
    /// <summary>
    /// Named a multiplier here and an increment in the key, as is the zembrite one below. Check the
    /// formula that uses it before changing the value.
    /// </summary>
    public const string ROOM_COST_MULT = "RoomCostIncrementValue";
    public const string ROOM_COST_ZEMBRITE_MULT = "RoomCostZembriteIncrement";
    public const string MIN_LVL_FOR_REWARDEDVIDEO = "LevelToEnableRewardVideo";
    public const string MIN_LVL_FOR_FLEET = "LevelToEnableFleet";
    public const string COLLECTION_STATE_PATCH = "PatchForCollectionState";
    public const string PROBE_GEN_TIME = "Probetimer";
    public const string PROBE_FULL_PACK_COST = "CostToFillProbes";
    public const string DEFAULT_COMMAND_VALUE = "defaultCommandValue";
    public const string DEFAULT_RESEARCH_VALUE = "defaultResearchValue";
    public const string DEFAULT_POWER_VALUE = "defaultPowerValue";
    /// <summary>
    /// Zembrite has a default key but no base key; command, research and power have both.
    /// </summary>
    public const string DEFAULT_ZEMBRITE_VALUE = "defaultZembriteValue";
    public const string BASE_COMMAND_VALUE = "baseCommandValue";
    public const string BASE_RESEARCH_VALUE = "baseResearchValue";
    public const string BASE_POWER_VALUE = "basePowerValue";
    public const string RANKPOINTS_REWARDS_VALUE = "rankPointsRewardsValue";
    public const string RANKPOINTS_PENALTY_VALUE = "rankPointsPenaltyValue";
    public const string ENABLE_CHEAT = "EnableCheat";
    /// <summary>
    /// The wheel's keys say "ZinnikWheel" where the constants say SPIN_WHEEL, so search the data
    /// for the former.
    /// </summary>
    public const string SPIN_WHEEL_BASE_REWARD = "ZinnikWheelBaseReward";
    public const string SPIN_WHEEL_PAID_REWARD_INCREMENT = "ZinnikWheelPaidRewardIncrement";
    public const string SPIN_WHEEL_TIMER = "ZinnikWheelTimer";
    public const string SPIN_WHEEL_PAID = "ZinnikWheelPaidSpinCost";
    /// <summary>
    /// The constant says percentage and the key says multiplier; the reading code decides the unit,
    /// for 50 and 1.5 are not interchangeable.
    /// </summary>
    public const string SPIN_BONUS_PERCENTAGE = "paidspinbonusmultiplier";
    public const string DEFAULT_XP_FOR_ACTIONS = "DefaultXPForActions";
    public const string RATE_ME_LEVEL_OFFSETS = "RatemeLevelOffsets";
    /// <summary>
    /// The key names the healing of an officer and not a deep link, so the two names must be
    /// matched by this line.
    /// </summary>
    public const string DEEP_LINK_HEAL_COST = "AMHealOfficerCost";
    public const string ZEMBRITE_PER_DOLLAR = "zembritePerDollar";
    public const string BONUS_ZEMBRITE_PERCENT = "Bonuszembritepercentage";
    /// <summary>
    /// Differs from the key of the pack codes below in its capital as well as its ending:
    /// "Officerpackdata" against "officerpackcodes".
    /// </summary>
    public const string SHOP_DATA_STRING = "Officerpackdata";
    public const string OFFICER_PACK_CODES = "officerpackcodes";
    /// <summary>
    /// The key speaks of a level, which the constant's name leaves out.
    /// </summary>
    public const string FREE_OFFICER_PACK = "LevelOfficerPack";
    public const string ROOM_INSTANT_UNLOCK = "RoomInstantUnlock";
    public const string SUPPORT_ICON_LEVEL = "SupportIcon";
    public const string KEY_PLANET_MAX_INDEX = "PlanetIndex";

    // Start-up and game manager.
    public const string LOADING_AWAYMISSION_HINT_COUNT = "LoadingHintsAwayMissionCount";
    /// <summary>
    /// The middle of a hint key is the full name of the screen, not the short form in the constant:
    /// PVP is "FleetBattle", SV is "ShipView" and FV is "FleetView".
    /// </summary>
    public const string LOADING_PVP_HINT_COUNT = "LoadingHintsFleetBattleCount";
    public const string LOADING_SV_HINT_COUNT = "LoadingHintsShipViewCount";
    public const string LOADING_SYS_HINT_COUNT = "LoadingHintsSystemCount";
    public const string LOADING_GRELLOCS_HINT_COUNT = "LoadingHintsGrellocsCount";
    public const string LOADING_FV_HINT_COUNT = "LoadingHintsFleetViewCount";
    public const string LOADING_STORE_HINT_COUNT = "LoadingHintsStoreCount";
    /// <summary>
    /// "Rank" stands twice in this key and in the next one, and both must match the data as they
    /// are.
    /// </summary>
    public const string PVP_RANK_RANGE_OFFSET = "pvpRankRankRangeOffset";
    public const string PVP_RANK_RANGE_BASE_VALUE = "pvpRankRankRangeBaseValue";
    /// <summary>
    /// This key begins with "PVP" and the next with "PvP", so one prefix cannot serve to build
    /// both.
    /// </summary>
    public const string TUTORIAL_PVP_ENEMYSHIP_CODES = "PVPTutorialEnemyPlayerShipCodes";
    public const string TUTORIAL_PVP_PLAYERSHIP_CODES = "PvPTutorialPlayerShips";
    public const string TIME_TO_ZEMBRITE = "TimeToZembrite";
    /// <summary>
    /// The two count keys are spelt "Colour" and the two value keys "Color"; making them alike
    /// would ask for other entries.
    /// </summary>
    public const string CREW_COLOR_COUNT_MALE = "CrewColourCountMale";
    public const string CREW_COLOR_COUNT_FEMALE = "CrewColourCountFemale";
    public const string CREW_COLOR_VALUE_MALE = "CrewColorValueMale";
    public const string CREW_COLOR_VALUE_FEMALE = "CrewColorValueFemale";
    /// <summary>
    /// Begins in lower case, so it does not match the style of its neighbours.
    /// </summary>
    public const string IS_SERVER_UNDER_MAINTENANCE = "isserverUnderMaintenance";
    public const string INITIAL_LEVEL_TIMER = "InitialLevelTimer";
    public const string BUNDLE_DOWNLOAD_MAX_TIME = "BundleDownloadMaxTime";
    public const string NETWORK_CONNECTION_CHECK_TIME = "NoNetworkCheckTime";

    // Ship and rooms.
    public const string HURRY_EXPLOIT_TIMER = "HurryExploitTimer";
    public const string ROOMS_RESALE_COST = "RoomsResaleCost";
    public const string RUSH_SUCCESS_CHANCE_OFFSET = "RushSuccessChanceOffset";
    public const string FIRE_ALERT_MAGIC_NUMBER = "FireAlertMagicNumber";
    public const string RED_ALERT_DAMAGE_PER_SECOND = "RedAlertDamagePerSecond";
    /// <summary>
    /// The ship view has its own depth key; the fleet setup's counterpart is
    /// MAIN_CAMERA_UNIVERSE_FS_DEPTH.
    /// </summary>
    public const string MAIN_CAMERA_UNIVERSE_SV_DEPTH = "MainCameraUniverseSVDepth";
    /// <summary>
    /// The hotspot keys share no common ending: this one closes with "HotspotValues", the next two
    /// with "Hotspots", and the engineering key has no "Room". A key therefore cannot be put
    /// together from a room's name.
    /// </summary>
    public const string BRIDGE_ROOM_HOTSPOTS = "BridgeRoomHotspotValues";
    public const string TRANSPORTER_ROOM_HOTSPOTS = "TransporterRoomHotspots";
    public const string MAINENGG_ROOM_L1_HOTSPOTS = "MainEngineeringL1Hotspots";

    // Room panels and store.
    public const string ROOM_MAX_UPGRADE_LEVEL = "roomMaxUpgradeLevel";
    public const string SHIP_UPGRADE_COST_MULTIPLIER = "ShipUpgradeCostMultiplier";
    public const string SHIP_SCRAP_COST_DIVIDER = "ShipScrapCostDivider";

    // Crew and officers.
    public const string HOTSPOT_TIME = "HotspotTime";
    public const string OFFICER_PATROL_PERCENTAGE = "OfficerPatrolPercent";
    /// <summary>
    /// The health and damage shares are separate entries, so a change to one leaves the other as it
    /// was.
    /// </summary>
    public const string COMBAT_SKILLS_PORPORTION_FOR_HEALTH = "CombatSkillsToHealth";
    public const string COMBAT_SKILLS_PORPORTION_FOR_DAMAGE = "CombatSkillsToDamage";
    /// <summary>
    /// The "HD" at the end of the key is the constant's HEALTHDAMAGE.
    /// </summary>
    public const string AM_PERCENTAGEOF_HEALTHDAMAGE = "AMpercentageHD";
    public const string DUPLICATE_OFFICER_SKILLS_PERC = "DuplicateOfficerAMStore";

    // Sector map.
    public const string MIN_VALUE_FOR_ALL_SLOT = "leveltogetallslot";

    // Away missions.
    public const string SPEECH_BUBBLE_VISIBILTY_TIME = "speechBubbleVisibilityTime";
    /// <summary>
    /// The three speech bubble percentages are separate entries, one for the start of a turn and
    /// one each for a successful and a failed interaction.
    /// </summary>
    public const string SB_PERCENTAGE_OFFICER_BEGINS_THEIR_TURN = "sbPercentageForOfficerBeginsTurn";
    public const string SB_PERCENTAGE_OFFICER_SUCCESSFUL_INTERACTING = "sbPercentageForInteractSuccess";
    public const string SB_PERCENTAGE_OFFICER_FAILS_INTERACTING = "sbPercentageForInteractFailed";
    public const string AM_XP_REWARDS = "AMXPReward";
    /// <summary>
    /// The CONST_MUL_ADD keys continue in the group for aliens and mission objects, so a search for
    /// the whole family must cover both groups.
    /// </summary>
    public const string CONST_MUL_ADD_ALIENDEVICE = "ConstMulAddAlienDevice";
    public const string CONST_MUL_ADD_BLOCKAGE = "ConstMulAddBlockage";
    public const string CONST_MUL_ADD_TRANSPONDER = "ConstMulAddTransponder";
    public const string CONST_MUL_ADD_ZEMBRITEOUTCROP = "ConstMulAddZembriteOutcrop";
    public const string ZEMBRITE_SPAWNING_SUCCESS_PERCENTAGE = "ZembriteOutcropChance";
    public const string AM_REPEAT_ATTACK_TIMER = "AMRepeatAttackTimer";
    public const string XP_WEIGHTAGE_OBJECTIVES = "XPWeightageObjectives";
    public const string XP_WEIGHTAGE_LEVEL = "XPWeightageLevel";
    public const string RW_PLACEMENT_AM_REVIVE = "AdsPlacementRevive";
    public const string RW_PLACEMENT_AM_WIN_DOUBLE_REWARD = "AdsPlacementDoubleMissionRewards";
    public const string LEVEL_TO_ENABLE_SKILL_INC_FOR = "LevelToEnableSkillIncFor";

    // Aliens and mission objects.
    public const string CONST_MUL_ADD_ALLIEDNPC = "ConstMulAddAlliedNPC";
    public const string CONST_MUL_ADD_HOSTILE = "ConstMulAddHostile";
    public const string CONST_MUL_ADD_INJUREDNPC = "ConstMulAddInjuredNPC";
    public const string CONST_MUL_ADD_NETURALNPC = "ConstMulAddNeturalNPC";
    public const string CONST_MUL_ADD_ALIENPLANT = "ConstMulAddAlienPlant";
    public const string SUCCESS_REWARD_ZEMBRITE_OUTCROP = "SuccessRewardZembriteOutcrop";
    /// <summary>
    /// The constants of these three begin with AWM but their keys with "AM".
    /// </summary>
    public const string AWM_COLLECTIBLE_COMMAND = "AMCommand";
    /// <summary>
    /// The key is spelt "AMReserach", and the data is asked for exactly that.
    /// </summary>
    public const string AWM_COLLECTIBLE_RESEARCH = "AMReserach";
    public const string AWM_COLLECTIBLE_POWER = "AMPower";
    public const string AB_DIFFICULTY_LEVEL = "ABDifficultyLevel";
    /// <summary>
    /// This key ends in the plural "Intervals" and the groupwise one below in the singular.
    /// </summary>
    public const string FH_LEVEL_INTERVAL = "FHLevelIntervals";
    public const string FH_GROUPWISE_INTERVAL = "FHGroupwiseInterval";
    public const string FH_PAUSE_TIME = "FHPauseTimeAfterDisable";

    // The outline of an officer hit by each kind of effect, "r,g,b".
    public const string HIT_OUTLINE_ELECTRIC = "electriceffect";
    /// <summary>
    /// The one outline key in capitals with an underscore; the others are lower case without a
    /// separator.
    /// </summary>
    public const string HIT_OUTLINE_HURT = "HURT_REACTION";
    public const string HIT_OUTLINE_MYRRAKIN = "myrrakineffect";
    public const string HIT_OUTLINE_GREEN_BLAST = "greenblast";
    public const string HIT_OUTLINE_POISON = "poisoneffect";

    // Fleet battle.
    public const string TUTORIAL_PVP_ENEMYSHIP_POSITION = "PvPTutorialEnemyShipPositions";
    public const string TUTORIAL_PVP_PLAYERSHIP_POSITION = "PvPTutorialPlayerShipPositions";
    /// <summary>
    /// The space is part of the key.
    /// </summary>
    public const string PVP_REWARD = "PvP Rewards";

    // Fleet setup and PvP.
    public const string DISABLE_PVP = "StopPvP";
    public const string MAIN_CAMERA_UNIVERSE_FS_DEPTH = "MainCameraUniverseFSDepth";
    public const string OPPONENT_PUBLIC_RANK_RANGE = "OpponentPublicRankRange";
    public const string PVP_DEFAULT_OFFICER = "PvPDefaultOfficer";

    // Economy.
    public const string SPIN_OFFICER_PROBABILITY = "zinnikwheelofficerprobability";
    /// <summary>
    /// One letter apart from VIDEO_REWARD_MULTIPLIER: "VideoAdRewards" here, "VideoAdReward" there.
    /// Mixing them up gives no compile error, just the value of the other entry.
    /// </summary>
    public const string VIDEO_ADS_REWARDS = "VideoAdRewards";
    /// <summary>
    /// Has "Ads" where the key above has "Ad".
    /// </summary>
    public const string VIDEO_ADS_REWARDS_TYPE = "VideoAdsRewardType";
    public const string VIDEO_ADS_OFFSET = "VideoAdsOffset";
    public const string SHOP_UNIQ_OFFICER = "UniqueOfficerFromPackData";
    /// <summary>
    /// A different entry from VIDEO_LIMIT_VALUE, whose key names the wheel; raising one does not
    /// raise the other.
    /// </summary>
    public const string VIDEO_CAP_VALUE = "Adcap";
    public const string VIDEO_REWARD_MULTIPLIER = "VideoAdReward";
    public const string ENABLE_DAILY_REWARDS = "EnableDailyRewards";
    public const string SHOW_SPECIAL_OFFER = "ShowSpecialOffer";
    public const string RW_PLACEMENT_GRELLOC = "AdsPlacementGrelloc";
    /// <summary>
    /// The constant's name ends in a small l, and C# tells case apart, so callers have to write it
    /// that way.
    /// </summary>
    public const string RW_PLACEMENT_SPIN_WHEEl = "AdsPlacementExtraSpin";
    public const string VIDEO_LIMIT_VALUE = "AdZinnikwheel";
    public const string ZEMBRITE_RESOURCE_FORMULA = "ZembriteResourceFormula";
}
