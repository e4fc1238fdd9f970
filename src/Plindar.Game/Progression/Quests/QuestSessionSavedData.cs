/*
 * Moves quest progress between the save file and the QuestManager by way of Tree, the map held in
 * memory. Loading reads an owner's file, or creates it with starting values, and then overwrites
 * the manager's totals and lists. Saving goes the other way: saveQuests copies the manager's
 * fields into Tree, and saveData writes Tree to the file. A load has to come first, because both
 * saving methods do nothing while Tree is empty.
 */
namespace Plindar.Game;

/// <summary>Keeps the progress of the <see cref="QuestManager"/>, with which it shares its lists.</summary>
public sealed class QuestSessionSavedData() : SessionStore(SaveFiles.Quests)
{
    /// <summary>
    /// These strings are the names inside the save file, including the spelling
    /// "zembriteColectedQuest". Changing one would leave progress already saved under the old name
    /// unread.
    /// </summary>
    private const string CommandKey = "commandCollectedQuest";
    private const string PowerKey = "powerCollectedQuest";
    private const string ResearchKey = "researchCollectedQuest";
    private const string ZembriteKey = "zembriteColectedQuest";
    private const string ProbesKey = "probeCountQuest";
    private const string CompletedKey = "completedQuestList";
    private const string ClaimedKey = "claimedQuestList";
    private const string RoomsKey = "collectRoomQuestAmount";

    public static QuestSessionSavedData Instance => PerRun.Single<QuestSessionSavedData>();

    public ValueMap questHashSavedData => Tree;

    private static QuestManager Quests => QuestManager.Instance;

    public void loadData() => loadData(OwnerOnScreen);

    public void loadData(SaveOwner owner)
    {
        // The file is one of those without which the local session counts as incomplete, so it is made at once.
        if (!ReadFile(owner))
        {
            init();
            saveData();
        }
        // Runs for a newly made file too, so that the manager drops the totals and lists of
        // whichever owner was loaded before.
        loadQuests();
    }

    /// <summary>Brings the player's own progress back if a friend's is still held, whichever scene followed the visit.</summary>
    public void ReloadAfterVisit()
    {
        if (HoldsPastVisit)
            loadData();
    }

    public void saveData()
    {
        if (Tree.Count > 0)
            WriteFile();
    }

    public void saveQuests(bool saveToFile)
    {
        // An empty Tree means that no progress has been loaded, and saving then could replace a
        // stored file with the manager's blank fields.
        if (Tree.Count == 0)
            return;
        Tree.SetAll(
            new()
            {
                [CommandKey] = Quests.commandCollectedQuest,
                [PowerKey] = Quests.powerCollectedQuest,
                [ResearchKey] = Quests.researchCollectedQuest,
                [ZembriteKey] = Quests.zembriteColectedQuest,
                [ProbesKey] = Quests.probeCountQuest,
                [CompletedKey] = Quests.completedQuestList,
                [ClaimedKey] = Quests.claimedQuestList,
                [RoomsKey] = Quests.collectRoomQuestAmount,
            }
        );
        // With false, the progress is updated in Tree alone and reaches the file at a later
        // saveData.
        if (saveToFile)
            saveData();
    }

    private void loadQuests()
    {
        Quests.commandCollectedQuest = Tree.Int(CommandKey);
        Quests.powerCollectedQuest = Tree.Int(PowerKey);
        Quests.researchCollectedQuest = Tree.Int(ResearchKey);
        Quests.zembriteColectedQuest = Tree.Int(ZembriteKey);
        Quests.probeCountQuest = Tree.Int(ProbesKey);
        // Loading puts other list objects into the manager, so code should fetch
        // completedQuestList and claimedQuestList afresh after a load. Lists that come back null
        // become empty ones.
        Quests.completedQuestList = Tree.Texts(CompletedKey) ?? [];
        Quests.claimedQuestList = Tree.Texts(ClaimedKey) ?? [];
        Quests.collectRoomQuestAmount = Tree.Map(RoomsKey) ?? [];
    }

    /// <summary>
    /// ClaimedKey gets no starting value; loadQuests supplies an empty list for it, and the first
    /// saveQuests adds the key.
    /// </summary>
    private void init() =>
        Tree.SetAll(
            new()
            {
                [CommandKey] = 0,
                [PowerKey] = 0,
                [ResearchKey] = 0,
                [ZembriteKey] = 0,
                [ProbesKey] = 0,
                ["pvpWinCountQuest"] = 0,
                ["destroyShipCountQuest"] = 0,
                [CompletedKey] = new List<string>(),
                [RoomsKey] = new ValueMap(),
            }
        );
}
