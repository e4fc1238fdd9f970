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

    /// <summary>
    /// Opens an account under a free name. A name that is taken keeps its account and its secret, and a device that has
    /// an account keeps it: its secret opens no second one, which would leave its requests that name nobody (a match's)
    /// to either account. False when the secret belongs to an account of another name.
    /// </summary>
    public bool Register(string userName, byte[] secretHash, string deviceType) =>
        RegisterAsync(userName, secretHash, deviceType).GetAwaiter().GetResult();

    /// <inheritdoc cref="Register"/>
    public Task<bool> RegisterAsync(string userName, byte[] secretHash, string deviceType) =>
        database.AtomicallyAsync(() =>
        {
            if (Find(userName) is null && FindBySecret(secretHash) is not null)
                return false;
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
            return true;
        });

    public Task DeleteAsync(Player player) => database.ExecuteAsync("DELETE FROM players WHERE id = ?1", player.Id);

    public Task SetSocialIdAsync(Player player, string socialId) =>
        database.ExecuteAsync("UPDATE players SET social_id = ?2 WHERE id = ?1", player.Id, socialId);

    public Task SetOfferWallAsync(Player player, int offerWall) =>
        database.ExecuteAsync("UPDATE players SET offer_wall = ?2 WHERE id = ?1", player.Id, offerWall);

    public Task SetOnlineStatusAsync(Player player, int status) =>
        database.ExecuteAsync("UPDATE players SET online_status = ?2 WHERE id = ?1", player.Id, status);

    public Task SetAddressAsync(Player player, string address) =>
        database.ExecuteAsync("UPDATE players SET address = ?2 WHERE id = ?1", player.Id, address);

    public Task SetPushTokenAsync(Player player, string token) =>
        database.ExecuteAsync("UPDATE players SET push_token = ?2 WHERE id = ?1", player.Id, token);

    private Player? One(string sql, object key) => database.Query(sql, Player.Read, key).FirstOrDefault();
}
