namespace Plindar.Game;

// Experience, level, rank points, and what opens at which level.
public sealed partial class Hud
{
    private const int FreePackUnknown = -1;
    private const int FreePackClaimable = 0;
    private const int FreePackClaimed = 1;
    private const float XpFlightSeconds = 1;

    public Label XPText = null!;
    public Label XPLevel = null!;
    public Image _xpBar = null!;
    public Label? publicRankPointsText;

    public int _currentLevel = 1;
    public int _currentXP;
    public int _currentXPTotal;
    public int _rankPoints;
    public int _publicRank;
    public int isFreeOfficerPackUnlocked;
    public bool isLevelUpDuringAwayMission;

    private bool isLevelUpAnimationOver;

    /// <summary>Every grant of experience. With a source, an icon flies from there to the bar.</summary>
    public void UpdateRewardsXP(int value, Node? sourceObj = null)
    {
        _currentXP += value;
        if (sourceObj.IsAlive())
            FlyXPanimationFromSource(sourceObj);
        else
            DrawExperience();

        if (Driver.IsInAwayMission())
            isLevelUpDuringAwayMission = true;
        else
            CheckLevelIncrease();
        // Saved at once, or a crash before the next redraw would take back what a finished task has earned.
        SessionCommon.Instance.UpdateHudCommonData();
    }

    public void FlyXPanimationFromSource(Node source)
    {
        var icon = Assets.Template("Prefabs/Common/ResourceFlyXPNew").Instantiate(ScreenPlaceOf(source), Node);
        Play(SoundManager.SOUND_ID.SFX_FLY_XP);
        Tweens.MoveObjectToTarget(
            icon,
            XPText.Node.Position,
            XpFlightSeconds,
            () =>
            {
                DrawExperience();
                icon.Destroy();
                Tweens.LoopBump(XPText.Node, false, Vector3.One, new Vector3(0.5f, 0.5f, 1));
            }
        );
    }

    /// <summary>Gains at most one level; experience beyond the next one waits for the next grant.</summary>
    public void CheckLevelIncrease()
    {
        if (_currentXP < _currentXPTotal)
            return;
        _currentXP -= _currentXPTotal;
        VMGameManager.Instance.player_level = ++_currentLevel;
        _currentXPTotal = VMGameManager.Instance.GetLevelData(_currentLevel).points;
        DrawExperience();
        SocialButtonAsPerPlayerLevelRequired();
        AchievementButtonAsPerPlayerLevelRequired();
        UpdateRiftLockedStatus();
        QuestManager.Instance.initQuests();
        UpdateHUDData();

        var (rooms, level) = (GetUnlockedRooms(), _currentLevel);
        if (rooms.Count == 0)
            ShowLevelUp();
        else
            Driver.roomAssetDownloader.LoadAssetBundle([true], ShowLevelUp);
        FreeOfficerPackStatus(false);

        void ShowLevelUp() => Node.Get<LevelUpUI>().ShowLevelup(rooms, level);
    }

    /// <summary>The codes of the rooms of which one more may be built from this level on.</summary>
    public List<string> GetUnlockedRooms()
    {
        RefreshRoomLocks();
        return
        [
            .. RoomCards
                .Values.Where(card => card.currUnlockLevel == _currentLevel)
                .Select(card => card._roomData.code),
        ];
    }

    public void UpdatePublicRankPoints(int value)
    {
        VMGameManager.Instance.leaderboard_score = _rankPoints = Math.Max(0, _rankPoints + value);
        publicRankPointsText.OrNull()?.Text = $"PVP POINTS {_rankPoints}";
        SessionCommon.Instance.UpdateAllCommonDataToHash();
        if (TQApiHandler.Instance is { } api)
            StartRoutine(api.UpdateUserRankPoints(_rankPoints, level: 1));
    }

    public void SocialButtonAsPerPlayerLevelRequired()
    {
        go_SocialButton.SetActive(IsGateOpen(MIN_LVL_FOR_SOCIAL_BUTTON));
        go_SocialButton.Get<Button>().Interactable |= go_SocialButton.ActiveSelf;
    }

    public void AchievementButtonAsPerPlayerLevelRequired() =>
        go_AchievementsButton.SetActive(IsGateOpen(MIN_LVL_FOR_ACHIEVEMENT_BUTTON));

    public void UpdateRiftLockedStatus()
    {
        if (Const.SCENE.System.IsActive())
            PSectorManager.Instance.OrNull()?.RiftLockedStatus();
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
        SessionCommon.Instance.SaveFreeOfficerPackStatus();
        return isFreeOfficerPackUnlocked;
    }

    public bool BringsFreePack(int level)
    {
        var (first, interval) = FreePackLevels();
        return level == first || (interval != 0 && (level - first) % interval == 0);
    }

    public int FreeOfficerNextLevel()
    {
        var (first, interval) = FreePackLevels();
        return _currentLevel < first || interval == 0 ? first : _currentLevel + interval - _currentLevel % interval;
    }

    public bool IsLevelUpOpen() => Node.Get<LevelUpUI>().levelUpPopup.IsShown();

    public void LevelUpAnimationEnded() => isLevelUpAnimationOver = true;

    public bool IsLevelUpAnimationOver() => isLevelUpAnimationOver;

    /// <summary>Grants the rewards of the level just left. The level-up pop-up does so too: bind no button to this.</summary>
    public void CloseLevelupPopup()
    {
        Play(SoundManager.SOUND_ID.SFX_TAP_GENERIC);
        var rewards = VMGameManager.Instance.GetLevelData(Math.Max(1, _currentLevel - 1)).rewards;
        UpdateResources(
            rewards.command,
            rewards.research,
            rewards.power,
            rewards.zembrite,
            subtract: false,
            earned: true
        );
    }

    private (int First, int Interval) FreePackLevels() =>
        (
            Value.Int(freeOfficerDetailsString.ElementAtOrDefault(0)),
            Value.Int(freeOfficerDetailsString.ElementAtOrDefault(1))
        );

    private bool IsGateOpen(int level) =>
        _currentLevel >= level
        && !Const.SCENE.PvP.IsActive()
        && !Const.SCENE.AwayMission.IsActive()
        && !IsGrellocOpen();

    private void DrawExperience()
    {
        XPText.Text = $"{_currentXP}/{_currentXPTotal}";
        XPLevel.Text = $"{_currentLevel}";
        _xpBar.FillAmount = _currentXPTotal > 0 ? (float)_currentXP / _currentXPTotal : 0;
    }
}
