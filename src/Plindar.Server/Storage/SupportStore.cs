namespace Plindar.Server;

/// <param name="ReceivedAt">Seconds since 1970, UTC.</param>
/// <param name="Details">The request's other fields, as a JSON object.</param>
public sealed record SupportMessage(long Id, long ReceivedAt, string Subject, string Description, string Details);

/// <summary>What players wrote to support.</summary>
public sealed class SupportStore
{
    private readonly Database database;

    internal SupportStore(Database database) => this.database = database;

    /// <summary>Keeps a message, unless the player has as many as are kept; false then.</summary>
    public Task<bool> AddAsync(Player player, string subject, string description, string details, int most) =>
        database.AtomicallyAsync(() =>
        {
            if (Count(player) >= most)
                return false;
            database.Execute(
                "INSERT INTO support_messages (player, subject, description, details) VALUES (?1, ?2, ?3, ?4)",
                player.Id,
                subject,
                description,
                details
            );
            return true;
        });

    private long Count(Player player) =>
        database.Query("SELECT count(*) FROM support_messages WHERE player = ?1", row => row.GetInt64(0), player.Id)[0];

    /// <summary>The player's messages, the latest first.</summary>
    public List<SupportMessage> From(Player player) =>
        database.Query(
            "SELECT id, received_at, subject, description, details FROM support_messages WHERE player = ?1 ORDER BY id DESC",
            row => new SupportMessage(
                row.GetInt64(0),
                row.GetInt64(1),
                row.GetString(2),
                row.GetString(3),
                row.GetString(4)
            ),
            player.Id
        );
}
