/*
 * Simulates a whole run with SensiblePlayer and judges the per-level records it returns against
 * pacing limits. Faults are gathered in a list rather than asserted one by one, so a single run
 * names each limit that the data breaks. Pace is judged from the first free level on, while
 * spending choices and storage are judged over all levels returned, the guided ones included.
 */
namespace Plindar.Tests;

/// <summary>The first ten levels played by a sensible player on the shipped data: no stall, growing stores, an even pace.</summary>
public sealed class FirstLevelsTests
{
    /// <summary>The guided start plays the first two levels; from here on the player is free.</summary>
    private const int FirstFreeLevel = 3;

    /// <summary>
    /// The limits are exclusive: a level of exactly 20 minutes passes.
    /// </summary>
    private const double LongestLevelMinutes = 20;
    private const double LongestStallMinutes = 2;
    private const double LongestWaitMinutes = 3;

    [Fact]
    public void ASensiblePlayerReachesLevelTenWithoutAStall()
    {
        // The levels must come back in playing order, because the storage checks below compare
        // neighbours and take the first and last entries as start and end.
        var levels = SensiblePlayer.PlayTo(10, minutes: 150);
        var table = SensiblePlayer.Table(levels);
        List<string> faults = [];
        foreach (var level in levels.Where(level => level.Level >= FirstFreeLevel))
        {
            if (level.Minutes > LongestLevelMinutes)
                faults.Add($"level {level.Level} took {level.Minutes:0} minutes");
            if (level.MinutesRoomFull > LongestStallMinutes)
                faults.Add($"in level {level.Level} a room's output waited {level.MinutesRoomFull:0} minutes for room");
            foreach (
                var (resource, minutes) in level.MinutesWithoutSink.Where(pair => pair.Value > LongestStallMinutes)
            )
                faults.Add($"in level {level.Level} {resource} stood full {minutes:0} minutes with nothing to buy");
            if (level.LongestWaitMinutes > LongestWaitMinutes)
                faults.Add($"in level {level.Level} there was nothing to do for {level.LongestWaitMinutes:0} minutes");
        }
        // The index 0 to 2 means the same store in FewestSinks, Caps and Trade.All, so these three
        // must keep one order.
        foreach (var level in levels)
            for (var store = 0; store < 3; store++)
                if (level.FewestSinks[store] == 0)
                    faults.Add($"in level {level.Level} {Trade.All[store].Name} had nothing to be spent on");
        for (var i = 1; i < levels.Count; i++)
        for (var store = 0; store < 3; store++)
            if (levels[i].Caps[store] < levels[i - 1].Caps[store])
                faults.Add($"{Trade.All[store].Name}'s storage shrank in level {levels[i].Level}");
        // Never shrinking is not enough: the last level's storage must be at least twice the
        // first's, so 1000 has to reach 2000.
        for (var store = 0; store < 3; store++)
            if (levels[^1].Caps[store] < 2 * levels[0].Caps[store])
                faults.Add($"{Trade.All[store].Name}'s storage did not double by level {levels[^1].Level}");

        // A failing run carries the table in its message; the file below is written only after a
        // pass.
        Assert.True(faults.Count == 0, $"{string.Join('\n', faults)}\n{table}");
        File.WriteAllText(Path.Combine(Path.GetTempPath(), "plindar-levels.txt"), table);
    }
}
