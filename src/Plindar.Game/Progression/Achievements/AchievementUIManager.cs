/*
 * Fills the achievements window each time from a freshly loaded store. Unfinished achievements get
 * their rows first and finished ones are appended; the unfinished rows are then reordered by how
 * full their bars are. The number of claimable rows goes to the HUD's notification counter.
 */
namespace Plindar.Game;

/// <summary>The list of achievements: the nearest to their target first, the finished ones last.</summary>
public sealed class AchievementUIManager : ProgressWindow
{
    public Node achievemenetsPanel = null!;

    /// <summary>Says from which level on the awards count.</summary>
    public Label since = null!;

    private static AchievementSessionSavedData Store => AchievementSessionSavedData.Instance;

    protected override void Fill()
    {
        Store.LoadAchievements();
        since.Text = TextOf("UI_ACHIEVEMENT_SINCE", Hud.Instance.MIN_LVL_FOR_ACHIEVEMENT_BUTTON);
        InitAchievementsList();
    }

    protected override void MarkClosed() => AchievementManager.Instance.isAchievementPanelActive = false;

    private void InitAchievementsList()
    {
        var byEnd = GameInfo.GetAchievementDataDict().Values.ToLookup(one => Store.IsAchievementCompleted(one.code));
        // ToList creates the rows here, once. Left as a lazy query, the sorting and the counting
        // below would each instantiate them again.
        var running = byEnd[false]
            .Where(one => Store.GetAchievementTargetIndex(one.code) < one.Targets)
            .Select(AddRow)
            .ToList();
        foreach (var finished in byEnd[true])
            AddRow(finished);
        // Each row is moved to the top in turn, so the last one moved ends up first: fills of 0.2,
        // 0.5 and 0.9 are shown as 0.9, 0.5, 0.2.
        foreach (var row in running.OrderBy(row => row.progressBar.FillAmount))
            row.Node.SiblingIndex = 0;

        Hud.Instance.COUNTER_ACHIEVEMENT = running.Count(row => row.IsClaimable);
        Hud.Instance.UpdateNotificationCounter();
    }

    private AchievementItem AddRow(Achievement achievement)
    {
        var row = Assets.Template("Prefabs/Common/Achievement").Instantiate(achievemenetsPanel).Named(achievement.code);
        var item = row.Get<AchievementItem>();
        item.UpdateAchievementRewards(achievement);
        return item;
    }
}
