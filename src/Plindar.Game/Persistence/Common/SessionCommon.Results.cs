/*
 * Counts battles and away missions, played and won, in two maps inside the player record. Each
 * update raises the totals, hands them to VMGameManager's analytics fields and saves the record;
 * the getters read the same maps and answer 0 before the first result.
 */
namespace Plindar.Game;

// The tallies of battles and away missions.
public sealed partial class SessionCommon
{
    private const string BattlesPlayedKey = "noOfBattlesPlayed";
    private const string BattlesWonKey = "noOfBattlesWon";
    private const string RecentBattlesKey = "last5BattlesStatus";
    private const string MissionsPlayedKey = "noOfMissionsPlayed";
    private const string MissionsWonKey = "noOfMissionsWon";
    private const int RecentBattlesKept = 5;

    public void UpdatePvPBattleData(bool won)
    {
        var battles = Tree.EnsureMap(KEY_PVP_BATTLE_DATA);
        var analytics = VMGameManager.Instance;
        analytics.num_pvp_played = Raise(battles, BattlesPlayedKey, 1);
        // A loss adds 0, which still stores the total and passes it to analytics.
        analytics.num_pvp_won = Raise(battles, BattlesWonKey, won ? 1 : 0);

        // The new result goes last and the oldest drops out beyond five: 1,0,0,1,1 followed by a
        // loss becomes 0,0,1,1,0.
        var recent = (GetLast5BattleData() ?? []).Append(won ? 1 : 0).TakeLast(RecentBattlesKept);
        battles[RecentBattlesKey] = recent.Cast<object?>().ToList();
        SaveDataToFile();
    }

    /// <summary>The latest results, oldest first, 1 for a win and 0 for a loss; null before the first battle.</summary>
    public IReadOnlyList<int>? GetLast5BattleData() =>
        Tree.Map(KEY_PVP_BATTLE_DATA)?.List(RecentBattlesKey)?.ConvertAll(result => Value.Int(result));

    public int GetNoOfBattledsPlayed() => Tree.Map(KEY_PVP_BATTLE_DATA)?.Int(BattlesPlayedKey) ?? 0;

    public int GetNoOfBattledsWon() => Tree.Map(KEY_PVP_BATTLE_DATA)?.Int(BattlesWonKey) ?? 0;

    public void UpdateMissionsData(bool won)
    {
        var missions = Tree.EnsureMap(KEY_MISSIONS_PLAYED_DATA);
        var analytics = VMGameManager.Instance;
        analytics.num_pve_played = Raise(missions, MissionsPlayedKey, 1);
        analytics.num_pve_won = Raise(missions, MissionsWonKey, won ? 1 : 0);
        SaveDataToFile();
    }

    public int GetNoOfMissionsPlayed() => Tree.Map(KEY_MISSIONS_PLAYED_DATA)?.Int(MissionsPlayedKey) ?? 0;

    public int GetNoOfMissionsWon() => Tree.Map(KEY_MISSIONS_PLAYED_DATA)?.Int(MissionsWonKey) ?? 0;

    /// <summary>
    /// Returns the new total so that the record and analytics get the same number; a key not yet in
    /// the tally counts from 0.
    /// </summary>
    private static int Raise(ValueMap tally, string key, int amount)
    {
        var total = tally.Int(key) + amount;
        tally[key] = total;
        return total;
    }
}
