namespace Plindar.Server;

/// <summary>The order of the players: by rank points, and the older account first among equals.</summary>
public sealed class RankStore
{
    private readonly Database database;

    internal RankStore(Database database) => this.database = database;

    public void SaveScore(Player player, int points, int level) =>
        SaveScoreAsync(player, points, level).GetAwaiter().GetResult();

    public Task SaveScoreAsync(Player player, int points, int level) =>
        database.ExecuteAsync("UPDATE players SET points = ?2, level = ?3 WHERE id = ?1", player.Id, points, level);

    /// <summary>The player's place, counted from 1.</summary>
    public int Rank(Player player) =>
        database.Query(
            """
            SELECT 1 + (SELECT count(*) FROM players WHERE points > ?1)
                     + (SELECT count(*) FROM players WHERE points = ?1 AND id < ?2)
            """,
            row => row.GetInt32(0),
            player.Points,
            player.Id
        )[0];

    public List<Player> Top(int count) =>
        database.Query(Player.Select + " ORDER BY points DESC, id LIMIT ?1", Player.Read, count);
}
