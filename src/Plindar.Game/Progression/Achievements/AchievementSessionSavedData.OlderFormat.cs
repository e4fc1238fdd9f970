/*
 * Converts a save in the older format into the current per-code entries. ModifySession runs from
 * CompleteFromTable, which has by then given each achievement in the table a default entry. It
 * copies both code lists, with counts summed from the older top-level keys, then sets the target
 * indexes, and at last empties Tree and puts back just the entries and the conversion mark.
 * Nothing here writes the file; CompleteFromTable saves afterwards.
 */
namespace Plindar.Game;

// The older format had lists of codes and a top-level key for each count, and no ladder of targets.
public sealed partial class AchievementSessionSavedData
{
    /// <summary>
    /// Maps a code to the older keys whose values add up to its count. One key may serve two codes:
    /// winCount1 feeds both o242 and o532.
    /// </summary>
    private static readonly Dictionary<string, string[]> OlderCountKeys = new()
    {
        ["o254"] = ["probeCount"],
        ["o253"] = ["shipCount"],
        ["o235"] = ["repairShipCount"],
        ["o237"] = ["healNpcCount"],
        ["o239"] = ["diplomacyNpcCount"],
        ["o242"] = ["winCount1", "winCount2", "winCount3", "winCount4", "winCount5"],
        ["o532"] = ["winCount1"],
        ["o244"] = ["winCount2"],
        ["o243"] = ["winCount3"],
        ["o246"] = ["winCount4"],
        ["o247"] = ["winCount5"],
        ["o269"] = ["zembriteSpend"],
        ["o248"] = ["zembriteCollectInMission"],
        ["o249"] = ["commandCollectInMission"],
        ["o250"] = ["researchCollectInMission"],
        ["o251"] = ["powerCollectInMission"],
        ["o262"] = ["commandCollectFromRoom"],
        ["o263"] = ["researchCollectFromRoom"],
        ["o264"] = ["powerCollectFromRoom"],
        ["o221"] = ["rushSuccessCount"],
        ["o231"] = ["pvpWinCount"],
        ["o230"] = ["pvpLooseCount"],
        ["o268"] = ["sharePvpResultCount"],
        ["o267"] = ["friendVisitCount"],
        ["o220"] = ["defeatEnemyCount"],
        ["o238"] = ["alienDeviceCount"],
    };

    /// <summary>
    /// Picks the first target whose count is not below the given one, or the last target when all
    /// are passed. With targets of 5, 10 and 20, a count of 7 or 10 gives index 1 and 25 gives 2. A
    /// code missing from the table gives 0.
    /// </summary>
    private static int TargetFor(string code, int count)
    {
        if (!GameInfo.GetAchievementDataDict().TryGetValue(code, out var achievement))
            return 0;
        return Enumerable
            .Range(0, achievement.Targets)
            .FirstOrDefault(target => achievement.CountOf(target) >= count, achievement.Targets - 1);
    }

    private void ModifySession()
    {
        // UpdateAchievement resets the target index to 0, so both lists must be done before the
        // indexes are set below. A code in both lists ends as claimed, because the claimed list
        // comes second.
        foreach (var code in Tree.Texts("unclaimedAchievementList") ?? [])
            UpdateAchievement(code, GetAchieveedCount(code), isClaimed: false);
        foreach (var code in Tree.Texts("claimedAchievementList") ?? [])
            UpdateAchievement(code, GetAchieveedCount(code), isClaimed: true);
        foreach (var (code, count) in Tree.Map("achievementCodeCountDict") ?? [])
            UpdateTargetIndexForOldUser(code, TargetFor(code, Value.Int(count)));

        // Held in a local because achievementsData reads through Tree and would yield a new, empty
        // map after the clear.
        var entries = achievementsData;
        Tree.Clear();
        Tree.SetAll(new() { [KEY_ALL_ACHIEVEMENTS] = entries, [ConvertedKey] = 1 });
    }

    /// <summary>
    /// A code without older keys sums an empty array and gives 0.
    /// </summary>
    private int GetAchieveedCount(string code) => OlderCountKeys.GetValueOrDefault(code, []).Sum(key => Tree.Int(key));

    private void UpdateAchievement(string code, int count, bool isClaimed) =>
        achievementsData
            .EnsureMap(code)
            .SetAll(
                new()
                {
                    [ClaimedKey] = isClaimed,
                    [CountKey] = count,
                    [TargetKey] = 0,
                }
            );

    private void UpdateTargetIndexForOldUser(string code, int targetIndex) =>
        achievementsData.EnsureMap(code)[TargetKey] = targetIndex;
}
