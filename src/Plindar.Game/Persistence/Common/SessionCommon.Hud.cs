/*
 * Moves the HUD's live values into the record that the store holds in memory and, for most groups
 * of values, on into the save file. Each update method supplies a function that picks entries from
 * the HUD; CopyFromHud merges them into the record, and SaveFromHud does the same and then saves.
 * The flag hudHoldsAnotherRecord stops these copies while the HUD still shows the values of a
 * different record, so NoteHudFilled has to follow each refill of the HUD. PlayerValues goes the
 * other way and answers with the player's values from whichever source holds them at that moment.
 */
namespace Plindar.Game;

// Copies of the HUD's live values into the record.
public sealed partial class SessionCommon
{
    // On the way to a friend's ship and back, the record changes hands some seconds before the HUD reads it again.
    private bool hudHoldsAnotherRecord;

    /// <summary>
    /// The HUD calls this when it has read its values from the record. After a change between the player's record and
    /// a friend's, nothing is copied from the HUD until then.
    /// </summary>
    public void NoteHudFilled() => hudHoldsAnotherRecord = false;

    /// <summary>
    /// The lucky numbers, the daily reward and the video time stamps and counts are not part of
    /// FullCopy, so this save leaves them in the record as their own update methods last put them
    /// there.
    /// </summary>
    public void UpdateAllCommonDataToHash()
    {
        // A pause during start-up comes before the HUD has read the record, and its blanks would wipe the player.
        if (!IsHudBlank)
            SaveFromHud(FullCopy);
    }

    public void UpdateHudCommonData() => SaveFromHud(Amounts);

    public void UpdateCounterData() => SaveFromHud(VisitCounters);

    public void UpdateProbeCount() => SaveFromHud(Probes);

    public void UpdatePurchaseCountData() =>
        SaveFromHud(hud => new() { [KEY_NUMBER_OF_PURCHASE] = hud.purchasedCount });

    public void UpdatePlayerProfileCode() =>
        SaveFromHud(hud => new() { [KEY_AVATAR_IMAGE_CODE] = hud.GetProfileCode() });

    public void UpdateFlagShipCode() => SaveFromHud(hud => new() { [KEY_FLAGSHIPCODE] = hud._currentShip });

    public void SaveFreeOfficerPackStatus() =>
        SaveFromHud(hud => new() { [KEY_IS_FREEOFFICER_UNLOCKED] = hud.isFreeOfficerPackUnlocked });

    /// <summary>
    /// Both numbers go into the record before the one save, so the file does not get a new number
    /// beside an old one.
    /// </summary>
    public void UpdateRareSuperRareIndex() =>
        SaveFromHud(hud =>
            new()
            {
                [KEY_RARE_OFFICER_LUCKY_NUMBER] = hud.rareSelectedNo,
                [KEY_SR_OFFICER_LUCKY_NUMBER] = hud.superRareSelectedNo,
            }
        );

    public void UpdateDailyRewardData() =>
        SaveFromHud(hud =>
            new()
            {
                [KEY_DAILYREWARD_DAY] = hud.currentDailyRewardDay,
                [KEY_LAST_REWARD_CLAIM_TIME] = hud.lastRewardClaimTime,
                [KEY_LAST_SEEN_DAILY_REWARD] = hud.lastSeenDailyReward,
            }
        );

    /// <summary>
    /// The two keys speak of watched videos but hold the spin wheel's time stamp and count; the
    /// entry named as a limit stores the count.
    /// </summary>
    public void UpdateSpinWheelTimeAndCount() =>
        SaveFromHud(hud =>
            new()
            {
                [KEY_CURRENT_WATCH_VIDEO_TIME_STAMP] = hud.spinWheelTimeStamp,
                [KEY_CURRENT_WATCH_VIDEO_PER_DAY_LIMIT] = hud.spinWheelCount,
            }
        );

    public void UpdateDoubleRewardTimeAndCount() =>
        SaveFromHud(hud =>
            new()
            {
                [KEY_TIME_STAMP_DOUBLE_REWARD] = hud.doubleRewardTimeStamp,
                [KEY_PER_DAY_LIMIT_DOUBLE_REWARD] = hud.doubleRewardCount,
            }
        );

    public void UpdateGrellocRewardTimeAndCount() =>
        SaveFromHud(hud =>
            new()
            {
                [KEY_TIME_STAMP_GRELLOC] = hud.grellocVideoTimeStamp,
                [KEY_PER_DAY_LIMIT_GRELLOC] = hud.grellocVideoCount,
            }
        );

    public void UpdateReviveTimeAndCount() =>
        SaveFromHud(hud =>
            new()
            {
                [KEY_TIME_STAMP_REVIVE] = hud.reviveRewardTimeStamp,
                [KEY_PER_DAY_LIMIT_REVIVE] = hud.reviveRewardCount,
            }
        );

    /// <summary>Memory only.</summary>
    public void UpdateRateMeData() => CopyFromHud(hud => new() { [KEY_RATE_ME_INDEX] = hud._rateMeIndex });

    /// <summary>Memory only; an empty name is ignored.</summary>
    public void UpdatePlayerName() => CopyFromHud(hud => UnlessEmpty(KEY_PLAYERNAME, hud.GetProfileName()));

    /// <summary>Memory only; an empty address is ignored.</summary>
    public void UpdateUserEmailAddress() =>
        CopyFromHud(hud => UnlessEmpty(KEY_USER_EMAIL_ADDRESS, hud.GetEmailAddress()));

    /// <summary>The player's own values right now: the HUD's, or the saved ones while the HUD holds anything else.</summary>
    internal ValueMap PlayerValues()
    {
        // During a visit both the record in memory and the HUD may show the friend, so the
        // player's values come from the player's own file, or from a new player's record if no
        // file can be read.
        if (Owner == SaveOwner.Friend)
            return SaveFiles.Read(SaveFiles.PathOf(SaveFiles.Common)) ?? DefaultRecord();
        // The record is the better source while the HUD is blank or not yet refilled. The two
        // results differ: Tree is the live record with all its keys, so a change to it changes the
        // record, while FullCopy builds a new map with just the keys it lists.
        return hudHoldsAnotherRecord || IsHudBlank ? Tree : FullCopy(Hud.Instance);
    }

    /// <summary>
    /// A HUD without a name counts as blank only if the record has one. With a saved name and an
    /// empty HUD name this is true; with both empty, as for a new player, it is false and copying
    /// may go on. The check for a living HUD comes first so that the name is not asked of a missing
    /// one.
    /// </summary>
    private bool IsHudBlank => !Hud.Instance.IsAlive() || (HasPlayerName && Hud.Instance.GetProfileName().Length == 0);

    /// <summary>
    /// The save runs even when the copy was held back, and then writes the record as it stands.
    /// While the player has no name SaveDataToFile writes nothing, and the copied values stay in
    /// memory until a later save.
    /// </summary>
    private void SaveFromHud(Func<Hud, ValueMap> values)
    {
        // The copy must come first, because the save writes what the record holds at that moment.
        CopyFromHud(values);
        SaveDataToFile();
    }

    private void CopyFromHud(Func<Hud, ValueMap> values)
    {
        // The function is not called at all while the flag is set, so no HUD value is read then.
        if (!hudHoldsAnotherRecord)
            Tree.SetAll(values(Hud.Instance));
    }

    /// <summary>
    /// An empty text yields a map without entries, and merging that leaves the stored name or
    /// address as it was.
    /// </summary>
    private static ValueMap UnlessEmpty(string key, string text) => text.Length == 0 ? [] : new() { [key] = text };

    private static ValueMap Amounts(Hud hud) =>
        new()
        {
            [KEY_COMMAND] = hud._CollectibleCommand,
            [KEY_RESEARCH] = hud._CollectibleResearch,
            [KEY_POWER] = hud._CollectiblePower,
            [KEY_ZEMBRITE] = hud._CollectibleZembrite,
            [KEY_LEVEL] = hud._currentLevel,
            [KEY_XP] = hud._currentXP,
        };

    private static ValueMap VisitCounters(Hud hud) =>
        new()
        {
            [KEY_SYSTEM_COUNTER_TO_VISIT] = hud.COUNTER_SYSTEM,
            [KEY_QUEST_COUNTER_TO_VISIT] = hud.COUNTER_QUEST,
            [KEY_ACHIEVEMENTS_COUNTER_TO_VISIT] = hud.COUNTER_ACHIEVEMENT,
            [KEY_GRELLOC_COUNTER_TO_VISIT] = hud.COUNTER_GRELLOC,
            [KEY_SPIN_COUNTER_TO_VISIT] = hud.COUNTER_SPIN,
        };

    private static ValueMap Probes(Hud hud) =>
        new() { [KEY_PROBE_END_TIME] = hud.probeTimerFinishTime, [KEY_PROBECOUNT] = hud._probeCount };

    /// <summary>
    /// Not everything here comes from the HUD: the language, the Facebook id and the two user ids
    /// are read from their managers. A missing SessionManager gives empty ids, but the localization
    /// and Facebook managers are used without such a check.
    /// </summary>
    private static ValueMap FullCopy(Hud hud)
    {
        var values = new ValueMap
        {
            [KEY_RANKPOINTS] = hud._rankPoints,
            [KEY_FLAGSHIPCODE] = hud._currentShip,
            [KEY_PLAYERNAME] = hud.GetProfileName(),
            [KEY_BOUGHT_SPIN_WHEEL] = hud.isBuySpin,
            [KEY_LANGUAGE] = LocalizationManager.Instance.GetCurrentLanguage(),
            [KEY_UNLOCKED_ROOMS_TO_VISIT] = hud.listOfUnlockedRoomsNotVisited,
            [KEY_SPIN_WHEEL_RESET_TIME] = hud.SPINWHEEL_RESET_TIME,
            [KEY_IS_PAID_SPIN] = hud.isPaidSpin,
            [KEY_IS_FREEOFFICER_UNLOCKED] = hud.isFreeOfficerPackUnlocked,
            [KEY_CREW_COUNT] = hud._crewTotal,
            [KEY_FACEBOOK_ID] = FacebookManager.Instance.playerFBID,
            [KEY_VIDEO_REWARDS] = hud.VIDEO_REWARD_COUNT,
            [KEY_AVATAR_IMAGE_CODE] = hud.GetProfileCode(),
            [KEY_RATE_ME_INDEX] = hud._rateMeIndex,
            [KEY_NUMBER_OF_PURCHASE] = hud.purchasedCount,
            [KEY_USER_EMAIL_ADDRESS] = hud.GetEmailAddress(),
            [KEY_UDID] = SessionManager.Instance.OrNull()?.getUser() ?? "",
            [KEY_TQ_UDID] = SessionManager.Instance.OrNull()?.GetTQUDID() ?? "",
        };
        // These three groups also serve the narrower saves, so a key added to one of them reaches
        // the full copy too. They share no key with the entries above or with each other, so their
        // order does not matter.
        values.SetAll(Amounts(hud));
        values.SetAll(VisitCounters(hud));
        values.SetAll(Probes(hud));
        return values;
    }
}
