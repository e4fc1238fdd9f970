namespace Plindar.Game;

// Experience, level, rank points, and what opens at which level.
public sealed partial class Hud
{
    private const float XpFlightSeconds = 1;

    public Label XPText = null!;
    public Label XPLevel = null!;
    public Image _xpBar = null!;
    public Label? publicRankPointsText;

    private bool isLevelUpAnimationOver;

    public ref int _currentLevel => ref Shown._currentLevel;
    public ref int _currentXP => ref Shown._currentXP;
    public ref int _currentXPTotal => ref Shown._currentXPTotal;
    public ref int _rankPoints => ref Shown._rankPoints;
    public ref int _publicRank => ref Shown._publicRank;
    public ref int isFreeOfficerPackUnlocked => ref Shown.isFreeOfficerPackUnlocked;
    public ref bool isLevelUpDuringAwayMission => ref Shown.isLevelUpDuringAwayMission;

    /// <inheritdoc cref="PlayerState.UpdateRewardsXP"/>
    public void UpdateRewardsXP(int value, Node? sourceObj = null) => Shown.UpdateRewardsXP(value, sourceObj);

    /// <summary>Flies an icon from the source to the bar, or without one shows the new experience at once.</summary>
    public void ShowExperienceGained(Node? source)
    {
        if (source.IsAlive())
            FlyXPanimationFromSource(source);
        else
            DrawExperience();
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

    /// <inheritdoc cref="PlayerState.CheckLevelIncrease"/>
    public void CheckLevelIncrease() => Shown.CheckLevelIncrease();

    /// <summary>
    /// The level check that a visit put off, made once the scene that the visit leads back to is in sight. The map
    /// makes it as it opens, too, as it does after a mission; whichever comes first makes it, and the other finds it done.
    /// A game that stops on the friend's ship leaves it due in the record, for the map to make, as a mission does.
    /// </summary>
    public void CheckLevelUpDueOnReturn(Const.SCENE scene)
    {
        if (Shown.IsOwn && isLevelUpDuringAwayMission)
            StartRoutine(WhenUncoveredIn(scene, () => Shown.CheckLevelUpDue()));
    }

    /// <summary>Opens what the new level opens on the HUD.</summary>
    public void ShowLevelReached()
    {
        DrawExperience();
        SocialButtonAsPerPlayerLevelRequired();
        AchievementButtonAsPerPlayerLevelRequired();
        UpdateRiftLockedStatus();
    }

    /// <summary>The level-up pop-up, once the rooms that the level unlocks can be shown in it.</summary>
    public void ShowLevelUp()
    {
        var (rooms, level) = (GetUnlockedRooms(), _currentLevel);
        if (rooms.Count == 0)
            Open();
        else
            Driver.roomAssetDownloader.LoadAssetBundle([true], Open);

        void Open() => Node.Get<LevelUpUI>().ShowLevelup(rooms, level);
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

    /// <inheritdoc cref="PlayerState.UpdatePublicRankPoints"/>
    public void UpdatePublicRankPoints(int value) => Shown.UpdatePublicRankPoints(value);

    public void DrawRankPoints() => publicRankPointsText.OrNull()?.Text = TextOf("UI_PVP_POINTS", _rankPoints);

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

    /// <inheritdoc cref="PlayerState.FreeOfficerPackStatus"/>
    public int FreeOfficerPackStatus(bool isRefresh) => Shown.FreeOfficerPackStatus(isRefresh);

    public bool BringsFreePack(int level) => Shown.BringsFreePack(level);

    public int FreeOfficerNextLevel() => Shown.FreeOfficerNextLevel();

    public bool IsLevelUpOpen() => Node.Get<LevelUpUI>().levelUpPopup.IsShown();

    public void LevelUpAnimationEnded() => isLevelUpAnimationOver = true;

    public bool IsLevelUpAnimationOver() => isLevelUpAnimationOver;

    /// <summary>Grants the rewards of the level just left. The level-up pop-up does so too: bind no button to this.</summary>
    public void CloseLevelupPopup()
    {
        Play(SoundManager.SOUND_ID.SFX_TAP_GENERIC);
        GrantWhole(VMGameManager.Instance.GetLevelData(Math.Max(1, _currentLevel - 1)).rewards);
    }

    public void DrawExperience()
    {
        XPText.Text = $"{_currentXP}/{_currentXPTotal}";
        XPLevel.Text = $"{_currentLevel}";
        _xpBar.FillAmount = _currentXPTotal > 0 ? (float)_currentXP / _currentXPTotal : 0;
    }

    private bool IsGateOpen(int level) =>
        _currentLevel >= level
        && !Const.SCENE.PvP.IsActive()
        && !Const.SCENE.AwayMission.IsActive()
        && !IsGrellocOpen();
}
