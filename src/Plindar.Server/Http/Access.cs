using System.Security.Cryptography;
using System.Text;

namespace Plindar.Server;

/// <summary>
/// Decides who may do what. User names are public, so a change needs the secret that the device sent when it
/// registered, or the operator's token. Both travel as <c>Authorization: Bearer</c>.
/// </summary>
internal sealed class Access(PlayerStore players, string? operatorToken)
{
    private const string Scheme = "Bearer ";

    private readonly byte[]? operatorHash = string.IsNullOrEmpty(operatorToken) ? null : Hash(operatorToken);

    /// <summary>The player that a query field names, for what anyone may read.</summary>
    public Player Named(HttpRequest request, string field = "username") =>
        players.Find(request.Required(field)) ?? throw Refusal.NotFound("There is no such user.");

    /// <summary>The named player, provided that the request comes from that player's device.</summary>
    public Player Owner(HttpRequest request)
    {
        var player = Named(request);
        return IsOwner(request, player) ? player : throw Refusal.Unauthorized("The account is not this device's.");
    }

    public Player OwnerOrOperator(HttpRequest request) => IsOperator(request) ? Named(request) : Owner(request);

    /// <summary>The player whose device sent a request that names nobody.</summary>
    public Player Sender(HttpRequest request) =>
        players.FindBySecret(SecretHash(request)) ?? throw Refusal.Unauthorized("The device is not registered.");

    public void RequireOperator(HttpRequest request)
    {
        if (!IsOperator(request))
            throw Refusal.Unauthorized("This needs the operator's token.");
    }

    public bool IsOperator(HttpRequest request) => operatorHash is not null && Carries(request, operatorHash);

    public static bool IsOwner(HttpRequest request, Player player) => Carries(request, player.SecretHash);

    public static byte[] SecretHash(HttpRequest request) =>
        Hash(Secret(request) ?? throw Refusal.Unauthorized("The device's secret is missing."));

    private static bool Carries(HttpRequest request, byte[] hash) =>
        Secret(request) is { } secret && CryptographicOperations.FixedTimeEquals(Hash(secret), hash);

    private static string? Secret(HttpRequest request)
    {
        var header = request.Headers.Authorization.ToString();
        return header.StartsWith(Scheme, StringComparison.OrdinalIgnoreCase) ? header[Scheme.Length..] : null;
    }

    // Secrets are long random texts, not passwords: there is nothing for a slow, salted hash to protect.
    private static byte[] Hash(string secret) => SHA256.HashData(Encoding.UTF8.GetBytes(secret));
}
