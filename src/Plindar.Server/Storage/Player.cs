using Microsoft.Data.Sqlite;

namespace Plindar.Server;

/// <summary>An account, as it stood when it was read.</summary>
/// <param name="UserName">The name that requests use: the id of the player's device.</param>
/// <param name="PublicId">The short id that the game shows, for the player to quote to support.</param>
/// <param name="OfferWall">The kind of offer wall assigned to the account; 0 while there is none.</param>
public sealed record Player(
    long Id,
    string UserName,
    string PublicId,
    byte[] SecretHash,
    string ShipName,
    string ActiveOfficer,
    int Level,
    int Points,
    int OfferWall,
    int OnlineStatus,
    string Address,
    string PushToken
)
{
    internal const string Select = """
        SELECT id, user_name, public_id, secret_hash, ship_name, active_officer, level, points,
               offer_wall, online_status, address, push_token
        FROM players
        """;

    internal static Player Read(SqliteDataReader row) =>
        new(
            row.GetInt64(0),
            row.GetString(1),
            row.GetString(2),
            (byte[])row[3],
            row.GetString(4),
            row.GetString(5),
            row.GetInt32(6),
            row.GetInt32(7),
            row.GetInt32(8),
            row.GetInt32(9),
            row.GetString(10),
            row.GetString(11)
        );
}
