namespace Plindar.Game;

/// <summary>Knows which quests are open, completed and claimed. The rest of the game reports to its hooks.</summary>
public sealed partial class QuestManager
{
    public List<string> completedQuestList = [];
    public List<string> claimedQuestList = [];

    /// <summary>The quests that a hook can complete now.</summary>
    public readonly List<Quest> currentQuestDict = [];

    public Node? questPanel;
    public bool isQuestPanelActive;

    public static QuestManager Instance => PerRun.Single<QuestManager>();

    private static QuestSessionSavedData Store => QuestSessionSavedData.Instance;

    public void initQuests() => setCurrentQuestList();

    /// <summary>A collection can be claimed from its full bar without ever being completed, so both lists count.</summary>
    public void setCurrentQuestList()
    {
        var open = getUnclaimedList().FindAll(quest => !completedQuestList.Contains(quest.code));
        currentQuestDict.Clear();
        currentQuestDict.AddRange(open);
    }

    /// <summary>The open and the completed quests of the player's level, in the order of the table.</summary>
    public List<Quest> getUnclaimedList()
    {
        Store.ReloadAfterVisit();
        var level = Hud.Instance._currentLevel;
        // A loop, not a query: a query that outgrows its first buffer of these structs runs framework code that is
        // compiled only then, which a new level's longer list does on the frame of the level-up.
        List<Quest> quests = [];
        foreach (var quest in GameInfo.GetQuestDataDict().Values)
            if (quest.startLevel <= level && level <= quest.maxLevel && !claimedQuestList.Contains(quest.code))
                quests.Add(quest);
        return quests;
    }

    public bool isAnyQuestAvailable() => getUnclaimedList().Count > 0;

    public void setQuestDone(Quest quest)
    {
        Store.ReloadAfterVisit();
        if (!completedQuestList.Contains(quest.code))
        {
            completedQuestList.Add(quest.code);
            Withdraw(quest.code);
            Store.saveQuests(saveToFile: true);
            LogToAll(EVENT_NAME.TASKS_COMPLETED, ("Task_code", quest.code));
            Rewards.ReportTask(quest.code, Rewards.QuestTask, quest.description, default);
        }
        Hud.Instance.COUNTER_QUEST++;
        Hud.Instance.UpdateNotificationCounter();
    }

    public void MarkClaimed(string code)
    {
        claimedQuestList.Add(code);
        Withdraw(code);
        Store.saveQuests(saveToFile: true);
    }

    public void openQuestPopUpPanel()
    {
        if (isQuestPanelActive)
            return;
        questPanel = ProgressWindow.Open(Assets.Template("Prefabs/Common/QuestPopUp"));
        isQuestPanelActive = true;
        VMGameManager.Instance.TriggerCurrentLevelOnlyEvent(EVENT_NAME.TASKS_TAP);
    }

    private void Withdraw(string code) => currentQuestDict.RemoveAll(quest => quest.code == code);
}
