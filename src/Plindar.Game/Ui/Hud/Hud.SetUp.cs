using static Plindar.Game.SessionCommon;

namespace Plindar.Game;

// Reading the player's record and the master values at the start of the game, and again around a visit to a friend.
public sealed partial class Hud
{
    public bool isBuySpin;
    public bool isPaidSpin;
    public int SPINWHEEL_RESET_TIME;
    public int VIDEO_REWARD_COUNT;
    public int _rateMeIndex;
    public int purchasedCount;
    public int rareSelectedNo;
    public int superRareSelectedNo;
    public int currentDailyRewardDay;
    public int lastRewardClaimTime;
    public int lastSeenDailyReward;
    public int spinWheelTimeStamp;
    public int spinWheelCount;
    public int doubleRewardTimeStamp;
    public int doubleRewardCount;
    public int grellocVideoTimeStamp;
    public int grellocVideoCount;
    public int reviveRewardTimeStamp;
    public int reviveRewardCount;

    public void initValues()
    {
        initSuccess = false;
        var record = SessionCommon.Instance.GetCommonHashData();
        VMGameManager.Instance.InitSpeedupCostOffsetFromMasterValues();
        ShowFriendActionText(0, 0, false);
        ReadTunables();
        ReadProfile(record);
        ReadProgress(record);
        ReadResources(record);
        ReadShopState(record);
        SessionCommon.Instance.NoteHudFilled();

        ShareCounters();
        UpdateProbeGenerationData();
        SocialButtonAsPerPlayerLevelRequired();
        AchievementButtonAsPerPlayerLevelRequired();
        CheckLoginStatus();
        initSuccess = true;

        InitPurchasing();
        QuestManager.Instance.initQuests();
        CheckSpinWheelCount(false);
        UpdateResourceStorageBaseValues();
        if (TQApiHandler.Instance is { } api)
            StartRoutine(api.GetUserGlobalRank());
        ShowProductionBoost(ProductionMultiplierStatus());
        ReadCheats();
        DrawAmounts();
    }

    /// <summary>Sets up again after a delay. The amounts are read at once, since anything may save them meanwhile.</summary>
    public void InitvaluesInDelay(float delay)
    {
        var record = SessionCommon.Instance.GetCommonHashData();
        ReadProgress(record);
        ReadResources(record);
        CallLater(initValues, delay);
    }

    public void InitPurchasing()
    {
        Driver._dictInAppProductsLocalizedData ??= [];
        Purchaser.Instance.Start();
    }

    private void ReadProfile(ValueMap record)
    {
        _playerProfileImgCode = record.Text(KEY_AVATAR_IMAGE_CODE);
        if (!Driver.IsInFriendShipView())
            UpdatePlayerProfileImageAndName();
        Texts.SetCurrentLanguage(record.Get(KEY_LANGUAGE) as string);
        Texts.ChangeLanguage();
        _emailAddress = record.Get(KEY_USER_EMAIL_ADDRESS) is string { Length: > 0 } email
            ? email
            : Settings.NoEmailAddress;
        _currentShip = record.Text(KEY_FLAGSHIPCODE);
        _rateMeIndex = record.Int(KEY_RATE_ME_INDEX);
    }

    private void ReadProgress(ValueMap record)
    {
        _currentLevel = record.Int(KEY_LEVEL, 1);
        _currentXP = record.Int(KEY_XP);
        _currentXPTotal = VMGameManager.Instance.GetLevelData(_currentLevel).points;
        _rankPoints = record.Int(KEY_RANKPOINTS);
        _probeCount = record.Int(KEY_PROBECOUNT);
        listOfUnlockedRoomsNotVisited =
        [
            .. (record.Get(KEY_UNLOCKED_ROOMS_TO_VISIT) as IEnumerable<object?> ?? []).Select(code => Value.Text(code)),
        ];
        COUNTER_SYSTEM = record.Int(KEY_SYSTEM_COUNTER_TO_VISIT);
        COUNTER_QUEST = record.Int(KEY_QUEST_COUNTER_TO_VISIT);
        COUNTER_ACHIEVEMENT = record.Int(KEY_ACHIEVEMENTS_COUNTER_TO_VISIT);
        COUNTER_GRELLOC = record.Int(KEY_GRELLOC_COUNTER_TO_VISIT);
        COUNTER_SPIN = record.Int(KEY_SPIN_COUNTER_TO_VISIT);
    }

    private void ReadResources(ValueMap record)
    {
        _CollectibleCommand = StoredOrStarting(KEY_COMMAND, "defaultCommandValue");
        _CollectibleResearch = StoredOrStarting(KEY_RESEARCH, "defaultResearchValue");
        _CollectiblePower = StoredOrStarting(KEY_POWER, "defaultPowerValue");
        _CollectibleZembrite = StoredOrStarting(KEY_ZEMBRITE, "defaultZembriteValue");
        BASE_COMMAND_VALUE = Master.getMasterValueBasedOnKey("baseCommandValue");
        BASE_RESEARCH_VALUE = Master.getMasterValueBasedOnKey("baseResearchValue");
        BASE_POWER_VALUE = Master.getMasterValueBasedOnKey("basePowerValue");
        UpdateResourceStorageBaseValues();

        int StoredOrStarting(string key, string startingValue) =>
            record.Int(key) is var stored && (stored != 0 || Driver.IsShipViewTutorialCompleted())
                ? stored
                : Master.getMasterValueBasedOnKey(startingValue);
    }

    private void ReadShopState(ValueMap record)
    {
        SPINWHEEL_RESET_TIME = record.Int(KEY_SPIN_WHEEL_RESET_TIME);
        isBuySpin = record.Flag(KEY_BOUGHT_SPIN_WHEEL);
        isPaidSpin = record.Flag(KEY_IS_PAID_SPIN);
        ReadPaidSpinBonus();
        VIDEO_REWARD_COUNT = record.Int(KEY_VIDEO_REWARDS);
        productionMultiplierIndex = Math.Max(1, record.Int(KEY_PRODUCTION_MULTIPLIER_INDEX));
        doubleProductionResetTime = record.Int(KEY_PRODUCTION_MULTIPLIER_RESET_TIME);
        purchasedCount = record.Int(KEY_NUMBER_OF_PURCHASE);
        rareSelectedNo = record.Int(KEY_RARE_OFFICER_LUCKY_NUMBER);
        superRareSelectedNo = record.Int(KEY_SR_OFFICER_LUCKY_NUMBER);
        isFreeOfficerPackUnlocked = record.Int(KEY_IS_FREEOFFICER_UNLOCKED, FreePackUnknown);
    }

    private void ShareCounters()
    {
        var (game, common) = (VMGameManager.Instance, SessionCommon.Instance);
        game.player_level = _currentLevel;
        (game.num_pve_played, game.num_pve_won) = (common.GetNoOfMissionsPlayed(), common.GetNoOfMissionsWon());
        (game.num_pvp_played, game.num_pvp_won) = (common.GetNoOfBattledsPlayed(), common.GetNoOfBattledsWon());
    }
}
