/*
 * Keeps one entry per achievement code in a map inside Tree, which is read from and written to the
 * save file. LoadAchievements must come first: it reads the owner's file, ensures the map exists
 * and calls CompleteFromTable to fill or convert it. If the achievement table is still empty then,
 * CompleteFromTable does nothing and has to be called again later. Getters read through Entry,
 * which tolerates unknown codes, while the update methods create a missing entry, change it and
 * save.
 */
namespace Plindar.Game;

/// <summary>The only holder of achievement progress. Every change is written at once.</summary>
public sealed partial class AchievementSessionSavedData() : SessionStore(SaveFiles.Achievements)
{
    public const string KEY_ALL_ACHIEVEMENTS = "AllAchievements";
    public const string KEY_STORE_SYNC = "AllAchievementSynced";

    private const string ConvertedKey = "modifySession";
    private const string CountKey = "count";
    private const string TargetKey = "targetIndex";
    private const string ReachedKey = "targetData";
    private const string CompletedKey = "completed";
    private const string ClaimedKey = "claimed";

    public bool isAchievementDataSynced;

    public static AchievementSessionSavedData Instance => PerRun.Single<AchievementSessionSavedData>();

    public ValueMap achievementHashSavedData => Tree;

    /// <summary>
    /// Without the top-level key this gives a new map that is not attached to Tree, so anything
    /// written to it would be lost. LoadAchievements ensures the key for that reason.
    /// </summary>
    public ValueMap achievementsData => Tree.Map(KEY_ALL_ACHIEVEMENTS) ?? [];

    public void LoadAchievements() => LoadAchievements(OwnerOnScreen);

    public void LoadAchievements(SaveOwner owner)
    {
        var isNew = !ReadFile(owner);
        Tree.EnsureMap(KEY_ALL_ACHIEVEMENTS);
        // Only the exact text "Yes" reads as true. A file without the key leaves the flag as it
        // was.
        if (Tree.ContainsKey(KEY_STORE_SYNC))
            isAchievementDataSynced = Tree.Text(KEY_STORE_SYNC) == "Yes";
        if (isNew)
        {
            // Marks a new save as converted, as ModifySession does with an older one. This must
            // precede CompleteFromTable, which checks the mark.
            Tree[ConvertedKey] = 1;
            saveData();
        }
        CompleteFromTable();
    }

    /// <summary>Brings the player's own progress back if a friend's is still held, whichever scene followed the visit.</summary>
    public void ReloadAfterVisit()
    {
        if (HoldsPastVisit)
            LoadAchievements();
    }

    /// <summary>Gives a new player's save its entries, or converts an older one. Both wait until save and table are there.</summary>
    public void CompleteFromTable()
    {
        var table = GameInfo.GetAchievementDataDict();
        var isOlder = IsConversionDue(ConvertedKey);
        // A save already in the current format is left alone once it holds any entry; an older one
        // goes on even if it has some.
        if (Tree.Count == 0 || table.Count == 0 || (!isOlder && achievementsData.Count > 0))
            return;
        // Defaults go in before the conversion, so that it finds an entry for each code in the
        // table.
        foreach (var achievement in table.Values)
            UpdateDefaultData(achievement);
        if (isOlder)
            ModifySession();
        saveData();
    }

    public void saveData()
    {
        // An empty Tree means nothing has been loaded, and writing it would replace the file with
        // nothing.
        if (Tree.Count > 0)
            WriteFile();
    }

    public void SaveSyncAchievementData()
    {
        // Checked before the key is set: the key alone would make Tree non-empty, and saveData
        // would then write a file holding only the flag.
        if (Tree.Count == 0)
            return;
        Tree[KEY_STORE_SYNC] = isAchievementDataSynced ? "Yes" : "No";
        saveData();
    }

    /// <summary>Adds to the count.</summary>
    public void SaveAchievementData(string code, int count, bool isClaimed, bool isCompleted)
    {
        if (code.Length == 0)
            return;
        // The count is an increment but the two flags replace what was stored. With 7 stored, a
        // count of 3 saves 10, and a count of 0 changes the flags only.
        achievementsData
            .EnsureMap(code)
            .SetAll(
                new()
                {
                    ["code"] = code,
                    [CountKey] = GetAchievedCount(code) + count,
                    [CompletedKey] = isCompleted,
                    [ClaimedKey] = isClaimed,
                }
            );
        saveData();
    }

    public void UpdateTargetIndex(string code, int targetIndex)
    {
        achievementsData.EnsureMap(code)[TargetKey] = targetIndex;
        saveData();
    }

    /// <summary>Marks a target as reached.</summary>
    public void UpdateTargetData(string code, int targetIndex)
    {
        // Reached targets are keyed by the index as text, such as "2", matching the keys
        // UpdateDefaultData sets to false.
        achievementsData.EnsureMap(code).EnsureMap(ReachedKey)[$"{targetIndex}"] = true;
        saveData();
    }

    public int GetAchievementTargetIndex(string code) => Entry(code).Int(TargetKey);

    public int GetAchievedCount(string code) => Entry(code).Int(CountKey);

    /// <summary>
    /// Gives 0 for a code without an entry, rather than the count of its first target.
    /// </summary>
    public int GetAchievementTargetCount(Achievement achievement) =>
        achievementsData.ContainsKey(achievement.code)
            ? achievement.CountOf(GetAchievementTargetIndex(achievement.code))
            : 0;

    /// <summary>Whether a target has been reached and announced, despite the name. Past the end, the last one answers.</summary>
    public bool IsTargetClaimed(string code, int targetIndex)
    {
        // With three targets, an index of 5 is lowered to 2. A code missing from the table keeps
        // the index it was given.
        if (GameInfo.GetAchievementDataDict().TryGetValue(code, out var achievement))
            targetIndex = Math.Min(targetIndex, achievement.Targets - 1);
        return Entry(code).Map(ReachedKey)?.Flag($"{targetIndex}") ?? false;
    }

    public bool IsAchievementCompleted(string code) => Entry(code).Flag(CompletedKey);

    public bool IsClaimed(string code) => Entry(code).Flag(ClaimedKey);

    /// <summary>
    /// For reading only: an unknown code gets an empty map that is not stored, so writers use
    /// EnsureMap instead.
    /// </summary>
    private ValueMap Entry(string code) => achievementsData.Map(code) ?? [];

    private void UpdateDefaultData(Achievement achievement)
    {
        ValueMap reached = [];
        for (var target = 0; target < achievement.Targets; target++)
            reached[$"{target}"] = false;
        // TryAdd leaves an existing entry untouched, so running this over a partly filled save
        // loses no progress.
        achievementsData.TryAdd(
            achievement.code,
            new ValueMap
            {
                ["code"] = achievement.code,
                [ClaimedKey] = false,
                [CountKey] = 0,
                [TargetKey] = 0,
                [CompletedKey] = false,
                [ReachedKey] = reached,
            }
        );
    }
}
