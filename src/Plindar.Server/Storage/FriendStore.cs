namespace Plindar.Server;

/// <summary>Who visited whom, and which social-network profile plays under which name.</summary>
public sealed class FriendStore
{
    private readonly Database database;

    internal FriendStore(Database database) => this.database = database;

    public Task RecordVisitAsync(Player visitor, Player host) =>
        database.ExecuteAsync("INSERT OR REPLACE INTO visits (host, visitor) VALUES (?1, ?2)", host.Id, visitor.Id);

    /// <summary>The user names of those who visited the player's ship, each once, the latest first.</summary>
    public List<string> Visitors(Player host) => [.. NamedVisitors(host).Select(visitor => visitor.UserName)];

    /// <summary>
    /// Those who visited the player's ship, each once, the latest first: the user name and the captain's name that
    /// the visitor's social-network profile carries, empty for a visitor without one, and the officer whose portrait
    /// the visitor last uploaded.
    /// </summary>
    public List<(string UserName, string Name, string Officer)> NamedVisitors(Player host) =>
        database.Query(
            """
            SELECT user_name, COALESCE(social_profiles.name, ''), active_officer FROM visits
            JOIN players ON players.id = visitor
            LEFT JOIN social_profiles ON social_profiles.player = players.id
            WHERE host = ?1 ORDER BY visits.id DESC
            """,
            row => (row.GetString(0), row.GetString(1), row.GetString(2)),
            host.Id
        );

    /// <summary>
    /// The user name of a profile's account that has a ship to visit: the one to which the stand-in network gave that
    /// profile, or else the newest that names it, so that no upload can take over a profile that is someone else's.
    /// </summary>
    public string? UserWithSession(string socialId) => UserOf(socialId, withSession: true);

    /// <summary>
    /// The user name of a profile's account, as <see cref="UserWithSession"/> finds it, with a ship or without: a
    /// visit learns from the account that there is no ship to see.
    /// </summary>
    public string? UserOf(string socialId) => UserOf(socialId, withSession: false);

    // Each side of the condition is found through an index: a friends list asks this of every friend.
    private string? UserOf(string socialId, bool withSession) =>
        database
            .Query(
                $"""
                SELECT user_name FROM players {(withSession ? "JOIN sessions ON sessions.player = players.id" : "")}
                WHERE players.id = (SELECT player FROM social_profiles WHERE profile_id = ?1)
                   OR (social_id = ?1 AND NOT EXISTS (SELECT 1 FROM social_profiles WHERE profile_id = ?1))
                ORDER BY players.id DESC LIMIT 1
                """,
                row => row.GetString(0),
                socialId
            )
            .FirstOrDefault();
}
