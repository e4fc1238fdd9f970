using static Plindar.Game.SessionCommon;

namespace Plindar.Game;

// What the state writes into the player's record. Only the player's own state writes, and only into the player's
// record: before the state has read one nothing is written, and while the record store holds a visited friend's, what
// the player earns there goes straight into the player's own file, which the store reads again on the way back.
public sealed partial class PlayerState
{
    private static readonly string[] AmountKeys =
    [
        KEY_COMMAND,
        KEY_RESEARCH,
        KEY_POWER,
        KEY_ZEMBRITE,
        KEY_LEVEL,
        KEY_XP,
        KEY_LEVEL_UP_DUE,
    ];

    private static readonly string[] CounterKeys =
    [
        KEY_SYSTEM_COUNTER_TO_VISIT,
        KEY_QUEST_COUNTER_TO_VISIT,
        KEY_ACHIEVEMENTS_COUNTER_TO_VISIT,
        KEY_GRELLOC_COUNTER_TO_VISIT,
        KEY_SPIN_COUNTER_TO_VISIT,
    ];

    private static readonly string[] ProbeKeys = [KEY_PROBE_END_TIME, KEY_PROBECOUNT];

    /// <summary>Resources, level and experience.</summary>
    public void SaveAmounts() => Save(AmountKeys);

    /// <summary>The counters of the badges.</summary>
    public void SaveCounters() => Save(CounterKeys);

    /// <summary>The count and the end of the running period, which must reach the file together.</summary>
    public void SaveProbes() => Save(ProbeKeys);

    /// <summary>All but the bookkeeping of the shop's daily limits and the lucky numbers, which save themselves.</summary>
    public void SaveAll() => Write(Values(), toFile: true);

    /// <summary>Writes these values to the record and its file.</summary>
    public void Save(params string[] keys) => Write(Pick(keys, takesEmpty: true), toFile: true);

    /// <summary>Memory only: the next save writes them. An empty name or address is not taken.</summary>
    public void Keep(params string[] keys) => Write(Pick(keys, takesEmpty: false), toFile: false);

    /// <summary>The record's entries for what the full save writes.</summary>
    public ValueMap Values()
    {
        var values = Entries();
        // Only once a mission or a visit has earned XP, so that a record that never had it is written back as it was read.
        if (isLevelUpDuringAwayMission || Record.ContainsKey(KEY_LEVEL_UP_DUE))
            values[KEY_LEVEL_UP_DUE] = isLevelUpDuringAwayMission;
        return values;
    }

    private ValueMap Entries() =>
        new()
        {
            [KEY_RANKPOINTS] = _rankPoints,
            [KEY_FLAGSHIPCODE] = _currentShip,
            [KEY_PLAYERNAME] = _playerName,
            [KEY_BOUGHT_SPIN_WHEEL] = isBuySpin,
            [KEY_LANGUAGE] = LocalizationManager.Instance.GetCurrentLanguage(),
            [KEY_UNLOCKED_ROOMS_TO_VISIT] = listOfUnlockedRoomsNotVisited,
            [KEY_SPIN_WHEEL_RESET_TIME] = SPINWHEEL_RESET_TIME,
            [KEY_IS_PAID_SPIN] = isPaidSpin,
            [KEY_IS_FREEOFFICER_UNLOCKED] = isFreeOfficerPackUnlocked,
            [KEY_CREW_COUNT] = _crewTotal,
            [KEY_FACEBOOK_ID] = FacebookManager.Instance.playerFBID,
            [KEY_VIDEO_REWARDS] = VIDEO_REWARD_COUNT,
            [KEY_AVATAR_IMAGE_CODE] = _playerProfileImgCode,
            [KEY_RATE_ME_INDEX] = _rateMeIndex,
            [KEY_NUMBER_OF_PURCHASE] = purchasedCount,
            [KEY_USER_EMAIL_ADDRESS] = _emailAddress,
            [KEY_UDID] = SessionManager.Instance.OrNull()?.getUser() ?? "",
            [KEY_TQ_UDID] = SessionManager.Instance.OrNull()?.GetTQUDID() ?? "",
            [KEY_COMMAND] = _CollectibleCommand,
            [KEY_RESEARCH] = _CollectibleResearch,
            [KEY_POWER] = _CollectiblePower,
            [KEY_ZEMBRITE] = _CollectibleZembrite,
            [KEY_LEVEL] = _currentLevel,
            [KEY_XP] = _currentXP,
            [KEY_SYSTEM_COUNTER_TO_VISIT] = COUNTER_SYSTEM,
            [KEY_QUEST_COUNTER_TO_VISIT] = COUNTER_QUEST,
            [KEY_ACHIEVEMENTS_COUNTER_TO_VISIT] = COUNTER_ACHIEVEMENT,
            [KEY_GRELLOC_COUNTER_TO_VISIT] = COUNTER_GRELLOC,
            [KEY_SPIN_COUNTER_TO_VISIT] = COUNTER_SPIN,
            [KEY_PROBE_END_TIME] = probeTimerFinishTime,
            [KEY_PROBECOUNT] = _probeCount,
        };

    private ValueMap Bookkeeping() =>
        new()
        {
            [KEY_RARE_OFFICER_LUCKY_NUMBER] = rareSelectedNo,
            [KEY_SR_OFFICER_LUCKY_NUMBER] = superRareSelectedNo,
            [KEY_DAILYREWARD_DAY] = currentDailyRewardDay,
            [KEY_LAST_REWARD_CLAIM_TIME] = lastRewardClaimTime,
            [KEY_LAST_SEEN_DAILY_REWARD] = lastSeenDailyReward,
            [KEY_CURRENT_WATCH_VIDEO_TIME_STAMP] = spinWheelTimeStamp,
            [KEY_CURRENT_WATCH_VIDEO_PER_DAY_LIMIT] = spinWheelCount,
            [KEY_TIME_STAMP_DOUBLE_REWARD] = doubleRewardTimeStamp,
            [KEY_PER_DAY_LIMIT_DOUBLE_REWARD] = doubleRewardCount,
            [KEY_TIME_STAMP_GRELLOC] = grellocVideoTimeStamp,
            [KEY_PER_DAY_LIMIT_GRELLOC] = grellocVideoCount,
            [KEY_TIME_STAMP_REVIVE] = reviveRewardTimeStamp,
            [KEY_PER_DAY_LIMIT_REVIVE] = reviveRewardCount,
        };

    private ValueMap Pick(string[] keys, bool takesEmpty)
    {
        var all = Values();
        all.SetAll(Bookkeeping());
        var picked = new ValueMap();
        foreach (var key in keys.Where(all.ContainsKey))
        {
            if (takesEmpty || all[key] is not "")
                picked[key] = all[key];
        }
        return picked;
    }

    private void Write(ValueMap values, bool toFile)
    {
        var common = SessionCommon.Instance;
        if (!IsOwn || !IsRead)
            return;
        if (common.Owner == SaveOwner.Player)
            common.Take(values, toFile);
        else if (toFile)
            common.TakeIntoPlayersFile(values);
    }
}
