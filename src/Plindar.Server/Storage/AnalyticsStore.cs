namespace Plindar.Server;

/// <summary>The request lines of the analytics batches.</summary>
public sealed class AnalyticsStore
{
    private readonly Database database;

    internal AnalyticsStore(Database database) => this.database = database;

    public Task AddAsync(Player player, IEnumerable<string> requests) =>
        database.AtomicallyAsync(() =>
        {
            foreach (var request in requests)
                database.Execute("INSERT INTO analytics (player, request) VALUES (?1, ?2)", player.Id, request);
        });

    /// <summary>The player's lines, in the order of their arrival.</summary>
    public List<string> From(Player player) =>
        database.Query(
            "SELECT request FROM analytics WHERE player = ?1 ORDER BY id",
            row => row.GetString(0),
            player.Id
        );
}
