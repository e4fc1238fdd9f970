/*
 * Answers a game's account requests with small JSON objects, reading and changing the player
 * records in the player store. Map ties each address to a handler, and the handlers share no state
 * beyond the injected stores and access checks. A device first asks for the account state, which
 * also answers for unknown names, and registers through the log-in. Later changes resolve the
 * player from the request through access before they write, and values such as the online status
 * and address are read back by separate requests.
 */
using static Plindar.Server.Replies;

namespace Plindar.Server;

/// <summary>The account: its state, registration and deletion, and the small facts kept with it.</summary>
internal sealed class AccountRoutes(PlayerStore players, SessionStore sessions, Access access)
{
    // There is one tutorial flow and one offer wall, so every account is given the first of each.
    private const int Flow = 1;
    private const int OfferWall = 1;
    /// <summary>
    /// Answered when the language header is missing or names no two-letter region.
    /// </summary>
    private const string DefaultCountry = "US";

    // Locked, available and inactive.
    private const int MostOnlineStatus = 2;

    /// <summary>
    /// The handlers that write to the player store carry a rate, registration having one of its
    /// own; those that only read have none set here.
    /// </summary>
    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapJson("/game-info/latest-version.json", AccountState);
        routes.MapJson("/users/login.json", LogIn).WithRate(Limits.Rate.Registrations);
        routes.MapJson("/users/delete.json", Delete).WithRate(Limits.Rate.Changes);
        routes.MapJson("/users/setAdId.json", AssignOfferWall).WithRate(Limits.Rate.Changes);
        routes.MapJson("/users/getUserCountry.json", request => new() { ["country"] = Country(request) });
        routes.MapJson("/users/storeIPAddress.json", StoreAddress).WithRate(Limits.Rate.Changes);
        routes.MapJson("/users/fetchIPAddress.json", request => new() { ["ip"] = access.Named(request).Address });
        routes.MapJson("/users/toggleUserStatus.json", StoreOnlineStatus).WithRate(Limits.Rate.Changes);
        routes.MapJson(
            "/users/checkuserstatus.json",
            request => new() { ["status"] = Text(access.Named(request).OnlineStatus) }
        );
        routes.MapJson("/users/start-session.json", StorePushToken).WithRate(Limits.Rate.Changes);
    }

    /// <summary>An unknown name is no error here: it is how a device learns that it has to register.</summary>
    private JsonObject AccountState(HttpRequest request)
    {
        // A null player leaves the session null too, so each field below falls back to "0", an
        // empty text or a false flag, and the reply keeps the same shape for known and unknown
        // names.
        var player = players.Find(request.Required("username"));
        var session = player is null ? null : sessions.Summary(player);
        return new()
        {
            ["isLogin"] = Text(player is not null),
            ["isUserSessionExists"] = Text(session is not null),
            ["manuallyModified"] = session is { ManuallyModified: true } ? "1" : "0",
            ["score"] = Text(session?.Score ?? 0),
            ["level"] = Text(player?.Level ?? 0),
            ["sessionnumber"] = Text(session?.SessionNumber ?? 0),
            ["updatecount"] = Text(session?.UpdateCount ?? 0),
            ["udid"] = session?.DeviceId ?? "",
            ["tqUDID"] = player?.PublicId ?? "",
            ["lastIapLevel"] = "",
            ["flow_id"] = Text(Flow),
            ["ad_id"] = Text(player?.OfferWall ?? 0),
        };
    }

    private async Task<JsonObject> LogIn(HttpRequest request)
    {
        var socialId = request.Optional("facebookId");
        // Registration runs at each log-in and comes before access.Owner, so that a new name has
        // its account by the time the owner is looked up. A false result becomes a 409 and nothing
        // further is stored.
        var isRegistered = await players.RegisterAsync(
            request.Required("username"),
            Access.SecretHash(request),
            request.Optional("deviceType")
        );
        if (!isRegistered)
            throw new Refusal(StatusCodes.Status409Conflict, "The device is registered under another name.");
        var player = access.Owner(request);
        // A log-in without a social id leaves the stored one as it is instead of overwriting it
        // with an empty text.
        if (socialId != "")
            await players.SetSocialIdAsync(player, socialId);
        return new()
        {
            ["userDet"] = new JsonObject { ["username"] = player.UserName, ["tqUDID"] = player.PublicId },
        };
    }

    private async Task<JsonObject> Delete(HttpRequest request)
    {
        // Unlike the other changes here, a deletion is also open to the operator, not just to the
        // account's owner.
        await players.DeleteAsync(access.OwnerOrOperator(request));
        return [];
    }

    private async Task<JsonObject> AssignOfferWall(HttpRequest request)
    {
        await players.SetOfferWallAsync(access.Owner(request), OfferWall);
        return new() { ["ad_id"] = Text(OfferWall) };
    }

    private async Task<JsonObject> StoreAddress(HttpRequest request)
    {
        // The address stored is the one the device states in its "ip" field, not the one its
        // connection comes from.
        await players.SetAddressAsync(access.Owner(request), request.Required("ip"));
        return [];
    }

    private async Task<JsonObject> StoreOnlineStatus(HttpRequest request)
    {
        await players.SetOnlineStatusAsync(access.Owner(request), request.Number("status", most: MostOnlineStatus));
        return [];
    }

    private async Task<JsonObject> StorePushToken(HttpRequest request)
    {
        await players.SetPushTokenAsync(access.Owner(request), request.Optional("deviceToken"));
        return [];
    }

    /// <summary>The region of the sender's language ("de-AT" gives "AT"): the server looks no address up.</summary>
    private static string Country(HttpRequest request)
    {
        // Only the first language counts: "de-AT,de;q=0.9" is cut to "de-AT". A missing header
        // gives an empty text, which has no region.
        var language = request.Headers.AcceptLanguage.ToString().Split(',', ';')[0];
        // The language itself is skipped, then the first two-letter tag is taken: "zh-Hant-TW"
        // gives "TW", while "en" and "es-419" give none and fall to the default.
        var region = language.Split('-').Skip(1).FirstOrDefault(tag => tag.Length == 2 && tag.All(char.IsAsciiLetter));
        return region?.ToUpperInvariant() ?? DefaultCountry;
    }
}
