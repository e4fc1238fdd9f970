using System.Security.Cryptography;

namespace Plindar.Server;

/// <summary>The accounts.</summary>
public sealed class PlayerStore
{
    // Without I, L, O, U, 0 and 1, which are misread when a player copies the id by hand.
    private const string PublicIdLetters = "ABCDEFGHJKMNPQRSTVWXYZ23456789";
    private const int PublicIdLength = 12;

    private readonly Database database;

    internal PlayerStore(Database database) => this.database = database;

    public Player? Find(string userName) => One(Player.Select + " WHERE user_name = ?1", userName);

    public Player? FindByPublicId(string publicId) => One(Player.Select + " WHERE public_id = ?1", publicId);

    public Player? FindBySecret(byte[] secretHash) => One(Player.Select + " WHERE secret_hash = ?1", secretHash);

    /// <summary>Opens an account under a free name. A name that is taken keeps its account and its secret.</summary>
    public void Register(string userName, byte[] secretHash, string deviceType) =>
        database.Execute(
            """
            INSERT INTO players (user_name, public_id, secret_hash, device_type) VALUES (?1, ?2, ?3, ?4)
            ON CONFLICT (user_name) DO NOTHING
            """,
            userName,
            RandomNumberGenerator.GetString(PublicIdLetters, PublicIdLength),
            secretHash,
            deviceType
        );

    public void Delete(Player player) => database.Execute("DELETE FROM players WHERE id = ?1", player.Id);

    public void SetSocialId(Player player, string socialId) =>
        database.Execute("UPDATE players SET social_id = ?2 WHERE id = ?1", player.Id, socialId);

    public void SetOfferWall(Player player, int offerWall) =>
        database.Execute("UPDATE players SET offer_wall = ?2 WHERE id = ?1", player.Id, offerWall);

    public void SetOnlineStatus(Player player, int status) =>
        database.Execute("UPDATE players SET online_status = ?2 WHERE id = ?1", player.Id, status);

    public void SetAddress(Player player, string address) =>
        database.Execute("UPDATE players SET address = ?2 WHERE id = ?1", player.Id, address);

    public void SetPushToken(Player player, string token) =>
        database.Execute("UPDATE players SET push_token = ?2 WHERE id = ?1", player.Id, token);

    private Player? One(string sql, object key) => database.Query(sql, Player.Read, key).FirstOrDefault();
}
