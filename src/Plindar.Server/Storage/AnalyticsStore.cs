namespace Plindar.Server;

/// <summary>The request lines of the analytics batches.</summary>
public sealed class AnalyticsStore
{
    private readonly Database database;

    internal AnalyticsStore(Database database) => this.database = database;

    /// <summary>Keeps the lines, unless the player would then have more than the most; false then, and none is kept.</summary>
    public Task<bool> AddAsync(Player player, IReadOnlyList<string> requests, int most) =>
        database.AtomicallyAsync(
            () =>
            {
                if (Count(player) + requests.Count > most)
                    return false;
                foreach (var request in requests)
                    database.Execute("INSERT INTO analytics (player, request) VALUES (?1, ?2)", player.Id, request);
                return true;
            },
            requests.Sum(request => (long)request.Length)
        );

    private long Count(Player player) =>
        database.Query("SELECT count(*) FROM analytics WHERE player = ?1", row => row.GetInt64(0), player.Id)[0];

    /// <summary>The player's lines, in the order of their arrival.</summary>
    public List<string> From(Player player) =>
        database.Query(
            "SELECT request FROM analytics WHERE player = ?1 ORDER BY id",
            row => row.GetString(0),
            player.Id
        );
}
