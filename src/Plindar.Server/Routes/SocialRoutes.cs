/*
 * Plays a small social network for the game: logging in, one's own profile, friends, pictures,
 * shares and requests to friends. SocialStore holds the profiles and Portraits supplies the
 * images. Logging in creates what the later calls rely on: the routes for one's own profile,
 * friends, shares and requests refuse a player without a profile. The two picture routes go by the
 * profile id alone and do not consult Access.
 */
using System.Security.Cryptography;

namespace Plindar.Server;

/// <summary>
/// The stand-in social network. A player who logs in gets a profile of its own; the friends are everyone else with a
/// profile, the sample players included. Replies keep the shapes that a social network's graph gives.
/// </summary>
internal sealed class SocialRoutes(SocialStore social, Portraits portraits, Access access)
{
    private const int MaxFriends = 1000;
    private const int MaxNameLength = 64;
    private const int MaxRecipientsLength = 4096;

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapJson("/social/login.json", LogIn).WithRate(Limits.Rate.Changes);
        routes.MapJson("/social/me.json", request => Describe(OwnProfile(request)));
        routes.MapJson("/social/friends.json", Friends);
        routes.MapJson("/social/picture.json", request => new() { ["data"] = PictureData(Profile(request)) });
        routes.MapGet("/social/picture.png", Picture);
        routes.MapJson("/social/share.json", Share);
        routes.MapJson("/social/apprequest.json", AppRequest);
    }

    private async Task<JsonObject> LogIn(HttpRequest request)
    {
        var player = access.Owner(request);
        return Describe(await social.LogInAsync(player, request.Required("name", MaxNameLength)));
    }

    private JsonObject Friends(HttpRequest request)
    {
        var player = access.Owner(request);
        // The same test as in OwnProfile, written out because FriendsOf needs the player and not
        // the profile.
        if (social.Of(player) is null)
            throw Refusal.Unauthorized("The player has not logged in to the network.");
        return new()
        {
            ["data"] = Replies.List(
                social.FriendsOf(player, MaxFriends),
                friend =>
                {
                    var row = Describe(friend);
                    row["picture"] = new JsonObject { ["data"] = PictureData(friend) };
                    return row;
                }
            ),
        };
    }

    private Task Picture(HttpContext context) =>
        context.Response.WriteBytes(ProfilePicture.PngType, portraits.For(Profile(context.Request)));

    private JsonObject Share(HttpRequest request)
    {
        // Called only for its refusal of a player who has not logged in. Nothing is stored or
        // passed on; the reply is just a new id.
        OwnProfile(request);
        return new() { ["id"] = NewId() };
    }

    private JsonObject AppRequest(HttpRequest request)
    {
        OwnProfile(request);
        // The recipients are returned as they were sent, without a look-up: "a,,b" gives "a" and
        // "b", and a repeated id stays repeated.
        var to = request.Optional("to", MaxRecipientsLength).Split(',', StringSplitOptions.RemoveEmptyEntries);
        return new() { ["request"] = NewId(), ["to"] = new JsonArray([.. to.Select(id => JsonValue.Create(id))]) };
    }

    private SocialProfile OwnProfile(HttpRequest request) =>
        social.Of(access.Owner(request)) ?? throw Refusal.Unauthorized("The player has not logged in to the network.");

    private SocialProfile Profile(HttpRequest request) =>
        social.Find(request.Required("id")) ?? throw Refusal.NotFound("There is no such profile.");

    private static JsonObject Describe(SocialProfile profile) => new() { ["id"] = profile.Id, ["name"] = profile.Name };

    /// <summary>The address is relative to the server's own, which the game knows.</summary>
    private static JsonObject PictureData(SocialProfile profile) =>
        new() { ["url"] = "social/picture.png?id=" + Uri.EscapeDataString(profile.Id) };

    /// <summary>
    /// Sixteen hex digits are 64 random bits. No record of the ids given out is kept, so uniqueness
    /// rests on chance alone.
    /// </summary>
    private static string NewId() => RandomNumberGenerator.GetHexString(16, lowercase: true);
}
