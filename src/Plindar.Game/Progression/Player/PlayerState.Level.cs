using static Plindar.Game.SessionCommon;

namespace Plindar.Game;

// Experience, level, rank points, and the free officer pack that comes back at certain levels.
public sealed partial class PlayerState
{
    private const int FreePackUnknown = -1;
    private const int FreePackClaimable = 0;
    private const int FreePackClaimed = 1;

    public int _currentLevel = 1;
    public int _currentXP;
    public int _currentXPTotal;
    public int _rankPoints;
    public int _publicRank;
    public int isFreeOfficerPackUnlocked;
    public bool isLevelUpDuringAwayMission;

    /// <summary>Every grant of experience. With a source, an icon flies from there to the bar.</summary>
    public void UpdateRewardsXP(int value, Node? sourceObj = null)
    {
        _currentXP += value;
        View?.ShowExperienceGained(sourceObj);
        // A level earned away, on a mission or in a battle, opens on the sector map they lead back to; one earned on a
        // friend's ship opens once the player is back, since the HUD and the stores hold the friend's there.
        if (Driver.IsInAwayMission() || Driver.IsInPvP() || Driver.IsInFriendShipView())
            isLevelUpDuringAwayMission = true;
        else
            CheckLevelIncrease();
        // Saved at once, with the level check that a mission leaves to the map, or a crash before the next redraw
        // would take back what a finished task has earned, or the level that a mission has brought.
        SaveAmounts();
    }

    /// <summary>The level check that a mission, a battle or a visit put off, made once, and the record told at once.</summary>
    public void CheckLevelUpDue()
    {
        if (!isLevelUpDuringAwayMission)
            return;
        isLevelUpDuringAwayMission = false;
        CheckLevelIncrease();
        // Written now, so that a restart does not check again.
        SaveAmounts();
    }

    /// <summary>Gains at most one level; experience beyond the next one waits for the next grant.</summary>
    public void CheckLevelIncrease()
    {
        if (_currentXP < _currentXPTotal)
            return;
        _currentXP -= _currentXPTotal;
        VMGameManager.Instance.player_level = ++_currentLevel;
        _currentXPTotal = VMGameManager.Instance.GetLevelData(_currentLevel).points;
        View?.ShowLevelReached();
        QuestManager.Instance.initQuests();
        UpdateHUDData();
        View?.ShowLevelUp();
        FreeOfficerPackStatus(false);
    }

    public void UpdatePublicRankPoints(int value)
    {
        VMGameManager.Instance.leaderboard_score = _rankPoints = Math.Max(0, _rankPoints + value);
        View?.DrawRankPoints();
        SaveAll();
        // The ranking shows the level that the server last heard, so the score goes up with the real one.
        if (IsOwn && TQApiHandler.Instance is { } api)
            Hud.Instance.OrNull()?.StartRoutine(api.UpdateUserRankPoints(_rankPoints, _currentLevel));
    }

    /// <summary>0 when the free officer pack can be claimed. A refresh does not reopen one that has been claimed.</summary>
    public int FreeOfficerPackStatus(bool isRefresh)
    {
        if (
            isFreeOfficerPackUnlocked == FreePackClaimable
            || (isFreeOfficerPackUnlocked == FreePackClaimed && isRefresh)
        )
            return isFreeOfficerPackUnlocked;
        if (BringsFreePack(_currentLevel))
            isFreeOfficerPackUnlocked = FreePackClaimable;
        Save(KEY_IS_FREEOFFICER_UNLOCKED);
        return isFreeOfficerPackUnlocked;
    }

    public bool BringsFreePack(int level)
    {
        var (first, interval) = FreePackLevels();
        return level == first || (interval != 0 && (level - first) % interval == 0);
    }

    /// <summary>The next level that <see cref="BringsFreePack"/> opens the pack at, counted from the first one.</summary>
    public int FreeOfficerNextLevel()
    {
        var (first, interval) = FreePackLevels();
        if (_currentLevel < first || interval == 0)
            return first;
        var period = Math.Abs(interval);
        return _currentLevel + period - (_currentLevel - first) % period;
    }

    private static (int First, int Interval) FreePackLevels()
    {
        var levels = Master.getStringMasterValueBasedOnKey("LevelOfficerPack").Split(',');
        return (Value.Int(levels.ElementAtOrDefault(0)), Value.Int(levels.ElementAtOrDefault(1)));
    }

    private void ReadProgress(ValueMap from)
    {
        // Levels are counted from 1; a record that says otherwise, damaged or a friend's, starts at the first.
        _currentLevel = from.Int(KEY_LEVEL, 1);
        if (_currentLevel < 1)
        {
            Diagnostics.Report($"The saved level {Value.Text(_currentLevel)} is below the first; it counts as 1.");
            _currentLevel = 1;
        }
        _currentXP = from.Int(KEY_XP);
        isLevelUpDuringAwayMission = from.Flag(KEY_LEVEL_UP_DUE);
        _currentXPTotal = VMGameManager.Instance.GetLevelData(_currentLevel).points;
        _rankPoints = from.Int(KEY_RANKPOINTS);
        isFreeOfficerPackUnlocked = from.Int(KEY_IS_FREEOFFICER_UNLOCKED, FreePackUnknown);
    }
}
