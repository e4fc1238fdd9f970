namespace Plindar.Game;

/// <summary>Adds what the game reports to the saved counts, and announces a target when it is reached.</summary>
public sealed partial class AchievementManager
{
    public Node? AchievementPanel;
    public bool isAchievementPanelActive;

    public static AchievementManager Instance => PerRun.Single<AchievementManager>();

    private static AchievementSessionSavedData Store => AchievementSessionSavedData.Instance;

    /// <summary>Called when the table has been read, which may be before or after the save.</summary>
    public void Init() => Store.CompleteFromTable();

    public bool ChechForLowLevel() => Hud.Instance._currentLevel < Hud.Instance.MIN_LVL_FOR_ACHIEVEMENT_BUTTON;

    public void UpdateAchievementData(string code, int count = 1)
    {
        Store.ReloadAfterVisit();
        if (
            !GameInfo.GetAchievementDataDict().ContainsKey(code)
            || ChechForLowLevel()
            || Store.IsAchievementCompleted(code)
        )
            return;
        Store.SaveAchievementData(code, count, isClaimed: false, isCompleted: false);
        SetAchievementDone(code);
    }

    /// <summary>Tests the current target only, however far the count has run ahead.</summary>
    public void SetAchievementDone(string code)
    {
        if (!GameInfo.GetAchievementDataDict().TryGetValue(code, out var achievement))
            return;
        var target = Store.GetAchievementTargetIndex(code);
        if (Store.IsTargetClaimed(code, target) || !achievement.IsReached(target, Store.GetAchievedCount(code)))
            return;
        Store.UpdateTargetData(code, target);
        HardSettingAchievementDone(code, achievement.DescriptionOf(target));
    }

    public void HardSettingAchievementDone(string code, string description)
    {
        Hud.Instance.COUNTER_ACHIEVEMENT++;
        Hud.Instance.UpdateNotificationCounter();
        LogToAll(EVENT_NAME.ACHEIVEMENT_COMPLETED, ("Acheivement_code", code));
        Rewards.ReportTask(code, Rewards.AchievementTask, description, default);
    }

    public void OpenAchievementPopUpPanel()
    {
        if (Driver.IsInFleetSetUp())
            SpaceStation.Instance?.ResetFleetStation();
        LogToAll(EVENT_NAME.ACHEIVEMENT_TAP);
        if (isAchievementPanelActive)
            return;
        AchievementPanel = ProgressWindow.Open(Assets.Template("Prefabs/Common/AchievementsPopup"));
        isAchievementPanelActive = true;
        // The shade leaves a lower place, so it ends up just under the window, over the HUD's bars as over the scene.
        Hud.Instance.ShowBlackBg(true, AchievementPanel.Parent!.SiblingIndex - 1);
    }

    /// <summary>Only marks the save: nothing is reported to the games service.</summary>
    public void syncAchievementStatusWithSocial()
    {
        Store.ReloadAfterVisit();
        if (Store.isAchievementDataSynced)
            return;
        Store.isAchievementDataSynced = true;
        Store.SaveSyncAchievementData();
    }
}
