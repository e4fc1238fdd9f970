namespace Plindar.Game;

/// <summary>The player's quest progress.</summary>
public sealed class QuestSessionSavedData() : SessionStore(SaveFiles.Quests)
{
    public static QuestSessionSavedData Instance => PerRun.Single<QuestSessionSavedData>();

    public ValueMap questHashSavedData => Tree;

    public void loadData() => loadData(OwnerOnScreen);

    public void loadData(SaveOwner owner)
    {
        // The file is one of those without which the local session counts as incomplete, so it is made at once.
        if (!ReadFile(owner))
        {
            init();
            saveData();
        }
        loadQuests();
    }

    public void saveData()
    {
        if (Tree.Count > 0)
            WriteFile();
    }

    [Pending("Progression")]
    public void saveQuests(bool saveToFile) { }

    [Pending("Progression")]
    private static void loadQuests() { }

    private void init() =>
        Tree.SetAll(
            new()
            {
                ["commandCollectedQuest"] = 0,
                ["powerCollectedQuest"] = 0,
                ["researchCollectedQuest"] = 0,
                ["zembriteColectedQuest"] = 0,
                ["probeCountQuest"] = 0,
                ["pvpWinCountQuest"] = 0,
                ["destroyShipCountQuest"] = 0,
                ["completedQuestList"] = new List<string>(),
                ["collectRoomQuestAmount"] = new ValueMap(),
            }
        );
}
