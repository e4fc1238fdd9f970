namespace Plindar.Server;

/// <summary>What is known of a stored session without opening its archive.</summary>
/// <param name="ManuallyModified">The operator replaced it, and the player's device has not fetched it yet.</param>
public sealed record SessionSummary(
    bool ManuallyModified,
    int Score,
    int SessionNumber,
    int UpdateCount,
    string DeviceId
);

/// <summary>What an upload tells of the player, for the leaderboard and for friends.</summary>
/// <param name="SocialId">Empty while the player is logged out of the social network.</param>
public sealed record Profile(string ShipName, string ActiveOfficer, int Level, int Points, string SocialId);

/// <summary>Each player's latest saved session.</summary>
public sealed class SessionStore
{
    private readonly Database database;

    internal SessionStore(Database database) => this.database = database;

    public SessionSummary? Summary(Player player) =>
        database
            .Query(
                "SELECT manually_modified, score, session_number, update_count, device_id FROM sessions WHERE player = ?1",
                row => new SessionSummary(
                    row.GetBoolean(0),
                    row.GetInt32(1),
                    row.GetInt32(2),
                    row.GetInt32(3),
                    row.GetString(4)
                ),
                player.Id
            )
            .FirstOrDefault();

    public byte[]? Archive(Player player) =>
        database
            .Query("SELECT archive FROM sessions WHERE player = ?1", row => (byte[])row[0], player.Id)
            .FirstOrDefault();

    /// <summary>Stores a device's upload, unless it would overwrite a replacement that the device has not fetched.</summary>
    public bool Save(Player player, byte[] archive, SessionSummary summary, Profile profile) =>
        SaveAsync(player, archive, summary, profile).GetAwaiter().GetResult();

    /// <inheritdoc cref="Save"/>
    public Task<bool> SaveAsync(Player player, byte[] archive, SessionSummary summary, Profile profile) =>
        database.AtomicallyAsync(
            () =>
            {
                if (Summary(player) is { ManuallyModified: true })
                    return false;
                Write(player, archive, summary);
                Write(player, profile);
                return true;
            },
            archive.Length
        );

    /// <summary>Stores a session that is to take the place of the device's own files at its next start.</summary>
    public void Replace(Player player, byte[] archive) => ReplaceAsync(player, archive).GetAwaiter().GetResult();

    /// <inheritdoc cref="Replace"/>
    public Task ReplaceAsync(Player player, byte[] archive) =>
        database.AtomicallyAsync(
            () =>
            {
                var summary = Summary(player) ?? new SessionSummary(true, 0, 0, 0, "");
                Write(player, archive, summary with { ManuallyModified = true });
            },
            archive.Length
        );

    /// <summary>Notes that the device has this archive; a replacement stored meanwhile stays due.</summary>
    public Task MarkFetchedAsync(Player player, byte[] archive) =>
        database.ExecuteAsync(
            "UPDATE sessions SET manually_modified = 0 WHERE player = ?1 AND manually_modified AND archive = ?2",
            player.Id,
            archive
        );

    private void Write(Player player, byte[] archive, SessionSummary summary) =>
        database.Execute(
            """
            INSERT OR REPLACE INTO sessions
                (player, manually_modified, score, session_number, update_count, device_id, archive)
            VALUES (?1, ?2, ?3, ?4, ?5, ?6, ?7)
            """,
            player.Id,
            summary.ManuallyModified,
            summary.Score,
            summary.SessionNumber,
            summary.UpdateCount,
            summary.DeviceId,
            archive
        );

    private void Write(Player player, Profile profile) =>
        database.Execute(
            """
            UPDATE players
            SET ship_name = ?2, active_officer = ?3, level = ?4, points = ?5,
                social_id = coalesce(nullif(?6, ''), social_id)
            WHERE id = ?1
            """,
            player.Id,
            profile.ShipName,
            profile.ActiveOfficer,
            profile.Level,
            profile.Points,
            profile.SocialId
        );
}
