using static Plindar.Game.SoundManager.SOUND_ID;

namespace Plindar.Game;

/// <summary>
/// Pays for a new level and announces it. The payment is made at once; the announcement waits its turn if another is
/// still on screen or an alert waits for its answer, and waits for the loading screen of a scene switch to lift, so
/// that it is seen from its start.
/// </summary>
public sealed partial class LevelUpUI : Component
{
    private const string TaskName = "LevelUp";
    private const int LastTutorialLevel = 2;
    private const int DefaultVideoLevel = 3;

    private readonly Queue<News> waiting = new();

    /// <summary>The next announcement waits for the loading screen to lift and for the alerts to be answered.</summary>
    private bool isWaitingForSight;

    public static LevelUpUI? Instance => World.Cached<LevelUpUI>();

    public static bool CheckIfLevelUpVideoToShow() =>
        Hud.Instance._currentLevel
        >= Value.Int(Master.getStringMasterValueBasedOnKey("AdZinnikwheel").Split(',')[0], DefaultVideoLevel);

    /// <param name="level">The level reached; the HUD's may have moved on while the rooms' pictures were loading.</param>
    public void ShowLevelup(List<string> unlockedRooms, int level)
    {
        var rewards = VMGameManager.Instance.GetLevelData(Math.Max(1, level - 1)).rewards;
        waiting.Enqueue(new News(level, rewards, Unlocks.Open(level, unlockedRooms)));
        if (!levelUpPopup.IsAlive() && !isWaitingForSight)
            AnnounceInSight();
        // Whole and at once, over full stores if need be: the level is saved already, and a game that stopped before
        // the payment would keep the level without its reward.
        if (level > 1)
            Hud.Instance.GrantWhole(rewards);
        StartRoutine(SendTheNews(level, rewards));
    }

    /// <summary>
    /// Removes a pop-up and lets the game go on. The rate-me pop-up ends here too. An alert raised from the pop-up, such
    /// as a login's, goes with it; one of another matter stays to be answered.
    /// </summary>
    public void DestroyLevelupPopup(Node? lvlObj)
    {
        if (!Driver.IsInShipView())
            Driver.roomAssetDownloader.UnloadRoomStoreAssetBundle();
        ResumeStory();
        if (lvlObj.OrNull() is { } shown && PopUp.Instance._popupObject.OrNull()?.IsWithin(shown) == true)
            PopUp.Instance.Destroy(0, null);
        ExitTheGame.Instance.isBackButtonEnable = true;
        lvlObj.OrNull()?.DestroyNow();
        Hud.Instance.CheckAndEnableSupportIcon(true);
    }

    private static bool IsClear => !Driver.IsLoadingShown && !Hud.Instance.IsAlertOpen();

    /// <summary>
    /// The frame of a level-up is full with the pop-up and whatever brought the level, such as a room that was
    /// finished; the analytics and the upload follow on the next frames, one a frame.
    /// </summary>
    private static IEnumerable<Wait> SendTheNews(int level, Cost rewards)
    {
        yield return Wait.NextFrame;
        Report(level, rewards);
        yield return Wait.NextFrame;
        SessionManager.Instance.zipAndUploadFiles(SessionManager.UPLOAD_SESSION.LevelUp);
    }

    private static void ResumeStory()
    {
        if (SV_OfficerStorymanager.Instance is not { } story)
            return;
        if (!Driver.IsInShipView())
            story.OnStoryTrigger += story.CheckAndUpdateStateForStory;
        else if (!Hud.Instance.IsToShowRatePopUp())
            story.CheckAndUpdateStateForStory();
    }

    private static void Report(int level, Cost rewards)
    {
        LogToMobile(
            EVENT_NAME.LEVEL_UP,
            ("Command", rewards.command),
            ("Research", rewards.research),
            ("Power", rewards.power),
            ("Zembrite", rewards.zembrite),
            ("Probe", rewards.probes)
        );
        VMAnalytics.Instance.OnLogEvent(
            VMAnalytics.ANALYTICS_TYPE.HALVORINE,
            EVENT_NAME.player_level_ups,
            new Dictionary<string, object?> { ["new_level"] = level }
        );
        VMGameManager.Instance.TriggerTaskAppearsEvent(TaskName, TaskName, $"Reach level {level + 1}");
        Rewards.ReportTask(TaskName, TaskName, $"Reached level {level}", rewards);
    }

    protected override void OnFrame()
    {
        if (isWaitingForSight && IsClear)
            AnnounceInSight();
    }

    private void AnnounceInSight()
    {
        isWaitingForSight = !IsClear;
        if (!isWaitingForSight)
            AnnounceNext();
    }

    private void AnnounceNext()
    {
        var news = waiting.Dequeue();
        ExitTheGame.Instance.isBackButtonEnable = false;
        Play(SFX_LEVEL_UP);
        if (news.Level <= LastTutorialLevel && TutorialManager.Instance.IsAlive())
            SoundManager.Instance.HandleVolumeForSpecificSound(0, LOOP_TUTORIAL_BG);
        BuildPopup(news);
    }

    private void CloseIfOver()
    {
        if (!isLevelUpAnimationOver)
            return;
        isLevelUpAnimationOver = false;
        Play(SFX_TAP_GENERIC);
        if (waiting.Count > 0)
        {
            Drop(ref levelUpPopup);
            AnnounceInSight();
            return;
        }
        DestroyLevelupPopup(levelUpPopup);
        Hud.Instance.RateMePopupPre();
    }

    private sealed record News(int Level, Cost Rewards, List<Unlock> Unlocked);
}
