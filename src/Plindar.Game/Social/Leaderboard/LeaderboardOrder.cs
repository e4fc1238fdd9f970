namespace Plindar.Game;

/// <summary>The order in which the ranking shows the backend's entries.</summary>
public static class LeaderboardOrder
{
    /// <summary>
    /// One pass of swaps between neighbours: of two with the same points, the higher level goes first. A higher level
    /// moves up one place at most, so three equals of levels 1, 2 and 3 end as 2, 3, 1.
    /// </summary>
    public static void BreakTies(List<PlayerPVpRankInfo> entries)
    {
        for (var i = 0; i < entries.Count - 1; i++)
        {
            if (
                entries[i].playerRankPoint == entries[i + 1].playerRankPoint
                && Level(entries[i]) < Level(entries[i + 1])
            )
                (entries[i], entries[i + 1]) = (entries[i + 1], entries[i]);
        }
    }

    /// <summary>A row without a level reads as level 0.</summary>
    public static int Level(PlayerPVpRankInfo entry) => Value.TryInt(entry.playerLevel, out var level) ? level : 0;
}
