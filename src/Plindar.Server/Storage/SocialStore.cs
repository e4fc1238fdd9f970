using System.Security.Cryptography;

namespace Plindar.Server;

/// <summary>A profile of the stand-in social network.</summary>
/// <param name="Id">The profile's own id, which the game sends as "facebookId"; never the device's id.</param>
/// <param name="Officer">Whose portrait the picture shows; empty while the player has uploaded no session.</param>
public sealed record SocialProfile(string Id, string Name, string Officer);

/// <summary>The stand-in social network's profiles: who logged in, under which id and name.</summary>
public sealed class SocialStore
{
    private const int ProfileIdLength = 15;
    private const string Select = """
        SELECT profile_id, name, active_officer FROM social_profiles JOIN players ON players.id = player
        """;

    private readonly Database database;

    internal SocialStore(Database database) => this.database = database;

    public SocialProfile? Of(Player player) => One(Select + " WHERE player = ?1", player.Id);

    public SocialProfile? Find(string profileId) => One(Select + " WHERE profile_id = ?1", profileId);

    /// <summary>Gives the player a profile, or renames the one that they have; the account then plays under its id.</summary>
    public SocialProfile LogIn(Player player, string name) => LogInAsync(player, name).GetAwaiter().GetResult();

    /// <inheritdoc cref="LogIn"/>
    public async Task<SocialProfile> LogInAsync(Player player, string name)
    {
        await database.AtomicallyAsync(() =>
        {
            database.Execute(
                """
                INSERT INTO social_profiles (player, profile_id, name) VALUES (?1, ?2, ?3)
                ON CONFLICT (player) DO UPDATE SET name = excluded.name
                """,
                player.Id,
                NewProfileId(),
                name
            );
            database.Execute(
                "UPDATE players SET social_id = (SELECT profile_id FROM social_profiles WHERE player = ?1) WHERE id = ?1",
                player.Id
            );
        });
        return Of(player)!;
    }

    /// <summary>Everyone else who has a profile, the sample players among them, in the order they joined.</summary>
    public List<SocialProfile> FriendsOf(Player player, int limit) =>
        database.Query(Select + " WHERE player != ?1 ORDER BY social_profiles.rowid LIMIT ?2", Read, player.Id, limit);

    public bool HasSamples() =>
        database.Query("SELECT 1 FROM social_profiles WHERE is_sample LIMIT 1", row => true).Count > 0;

    /// <summary>Adds a sample player: an account that no device owns, with its profile and its session.</summary>
    internal void AddSample(SamplePlayer sample, byte[] archive) =>
        database
            .AtomicallyAsync(() =>
            {
                var userName = "sample-" + sample.Key;
                database.Execute(
                    """
                    INSERT INTO players (user_name, public_id, secret_hash, device_type, ship_name, active_officer,
                                         level, points)
                    VALUES (?1, ?2, ?3, 'sample', ?4, ?5, ?6, ?7)
                    ON CONFLICT (user_name) DO NOTHING
                    """,
                    userName,
                    RandomNumberGenerator.GetString("ABCDEFGHJKMNPQRSTVWXYZ23456789", 12),
                    RandomNumberGenerator.GetBytes(32),
                    // The name that the sample's session would upload, as every device uploads its profile name.
                    sample.Name,
                    sample.ActiveOfficer,
                    sample.Level,
                    sample.Points
                );
                var player = database
                    .Query("SELECT id FROM players WHERE user_name = ?1", row => row.GetInt64(0), userName)
                    .First();
                var profileId = NewProfileId();
                database.Execute(
                    """
                    INSERT OR IGNORE INTO social_profiles (player, profile_id, name, is_sample) VALUES (?1, ?2, ?3, 1)
                    """,
                    player,
                    profileId,
                    sample.Name
                );
                database.Execute(
                    """
                    UPDATE players SET social_id = (SELECT profile_id FROM social_profiles WHERE player = ?1)
                    WHERE id = ?1
                    """,
                    player
                );
                database.Execute(
                    """
                    INSERT OR IGNORE INTO sessions
                        (player, manually_modified, score, session_number, update_count, device_id, archive)
                    VALUES (?1, 0, 0, 1, 1, '', ?2)
                    """,
                    player,
                    archive
                );
            })
            .GetAwaiter()
            .GetResult();

    // Leading digits from 1, so that an id never reads as a smaller number.
    private static string NewProfileId() =>
        RandomNumberGenerator.GetString("123456789", 1)
        + RandomNumberGenerator.GetString("0123456789", ProfileIdLength - 1);

    private SocialProfile? One(string sql, object key) => database.Query(sql, Read, key).FirstOrDefault();

    private static SocialProfile Read(Microsoft.Data.Sqlite.SqliteDataReader row) =>
        new(row.GetString(0), row.GetString(1), row.GetString(2));
}
