namespace Plindar.Game;

/// <summary>The list of quests. Its rows are built once, when it opens.</summary>
public sealed class QuestUIManager : ProgressWindow
{
    public Node questContentPanel = null!;
    public Node noQuestText = null!;

    /// <summary>Fits the window to an empty list, or to a full one.</summary>
    public Action<bool> showEmpty = _ => { };

    private List<QuestItem> rows = [];

    /// <summary>Brings the rows that can be claimed to the top, and counts them on the badge.</summary>
    public void updateQuests()
    {
        var claimable = rows.FindAll(row => row.IsClaimable);
        foreach (var row in claimable)
            row.Node.SiblingIndex = 0;
        Hud.Instance.COUNTER_QUEST = claimable.Count;
        Hud.Instance.UpdateNotificationCounter();
    }

    public void Forget(QuestItem claimed)
    {
        rows.Remove(claimed);
        // Once the last row's rewards have flown off it.
        if (rows.Count == 0)
            CallLater(ShowAllDone, Rewards.FlightSeconds);
    }

    protected override void Fill()
    {
        rows = [.. Enumerable.Reverse(QuestManager.Instance.getUnclaimedList()).Select(AddRow)];
        ShowEmpty(rows.Count == 0);
        updateQuests();
    }

    private void ShowAllDone() => ShowEmpty(rows.Count == 0);

    private void ShowEmpty(bool empty)
    {
        noQuestText.SetActive(empty);
        showEmpty(empty);
    }

    protected override void MarkClosed() => QuestManager.Instance.isQuestPanelActive = false;

    protected override void OnClosedByPlayer()
    {
        if (!Driver.IsShipViewTutorialCompleted())
            TutorialManager.Instance.OrNull()?.FireEvent("SVEND");
    }

    private QuestItem AddRow(Quest quest)
    {
        var row = Assets.Template("Prefabs/Common/Quests").Instantiate(questContentPanel).Named(quest.code);
        var item = row.Get<QuestItem>();
        item.Init(quest);
        return item;
    }
}
