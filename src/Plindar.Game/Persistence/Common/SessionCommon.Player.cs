namespace Plindar.Game;

// The player's values, which the player's state writes into the record itself. These keep the names that callers use.
public sealed partial class SessionCommon
{
    private static PlayerState Player => PlayerState.Own;

    public void UpdateAllCommonDataToHash() => Player.SaveAll();

    public void UpdateHudCommonData() => Player.SaveAmounts();

    public void UpdateCounterData() => Player.SaveCounters();

    public void UpdateProbeCount() => Player.SaveProbes();

    public void UpdatePurchaseCountData() => Player.Save(KEY_NUMBER_OF_PURCHASE);

    public void UpdatePlayerProfileCode() => Player.Save(KEY_AVATAR_IMAGE_CODE);

    public void UpdateFlagShipCode() => Player.Save(KEY_FLAGSHIPCODE);

    public void SaveFreeOfficerPackStatus() => Player.Save(KEY_IS_FREEOFFICER_UNLOCKED);

    public void UpdateRareSuperRareIndex() => Player.Save(KEY_RARE_OFFICER_LUCKY_NUMBER, KEY_SR_OFFICER_LUCKY_NUMBER);

    public void UpdateDailyRewardData() =>
        Player.Save(KEY_DAILYREWARD_DAY, KEY_LAST_REWARD_CLAIM_TIME, KEY_LAST_SEEN_DAILY_REWARD);

    public void UpdateSpinWheelTimeAndCount() =>
        Player.Save(KEY_CURRENT_WATCH_VIDEO_TIME_STAMP, KEY_CURRENT_WATCH_VIDEO_PER_DAY_LIMIT);

    public void UpdateDoubleRewardTimeAndCount() =>
        Player.Save(KEY_TIME_STAMP_DOUBLE_REWARD, KEY_PER_DAY_LIMIT_DOUBLE_REWARD);

    public void UpdateGrellocRewardTimeAndCount() => Player.Save(KEY_TIME_STAMP_GRELLOC, KEY_PER_DAY_LIMIT_GRELLOC);

    public void UpdateReviveTimeAndCount() => Player.Save(KEY_TIME_STAMP_REVIVE, KEY_PER_DAY_LIMIT_REVIVE);

    /// <summary>
    /// Written at once: the index moves as the question opens, and a game that stops under the question would else
    /// wait for a level that has gone by and never ask again.
    /// </summary>
    public void UpdateRateMeData() => Player.Save(KEY_RATE_ME_INDEX);

    /// <summary>Memory only; an empty name is ignored.</summary>
    public void UpdatePlayerName() => Player.Keep(KEY_PLAYERNAME);

    /// <summary>Memory only; an empty address is ignored.</summary>
    public void UpdateUserEmailAddress() => Player.Keep(KEY_USER_EMAIL_ADDRESS);

    /// <summary>Takes values of the player's state into the record; with <paramref name="write"/>, into the file too.</summary>
    internal void Take(ValueMap values, bool write)
    {
        Tree.SetAll(values);
        if (write)
            SaveDataToFile();
    }

    /// <summary>
    /// Takes values of the player's state into the player's own file while the store holds a visited friend's record,
    /// which they must not reach. The file is the player's record as it was saved when the visit began.
    /// </summary>
    internal void TakeIntoPlayersFile(ValueMap values)
    {
        if (MainDriver.Instance.OrNull() is { isResetingData: true })
            return;
        var path = SaveFiles.PathOf(SaveFiles.Common);
        if (SaveFiles.Read(path) is not { } record)
            return;
        record.SetAll(values);
        SaveFiles.WriteAtFrameEnd(path, record);
    }

    /// <summary>The player's own values right now, also while the record store holds a visited friend's.</summary>
    internal ValueMap PlayerValues()
    {
        if (Player.IsRead)
            return Player.Values();
        if (Owner == SaveOwner.Friend)
            return SaveFiles.Read(SaveFiles.PathOf(SaveFiles.Common)) ?? DefaultRecord();
        return Tree;
    }
}
