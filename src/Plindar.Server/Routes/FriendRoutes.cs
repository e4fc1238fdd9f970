/*
 * Answers the game's questions about friends: it records a visit to a friend's ship, lists a
 * player's visitors, and turns social-network ids into user names. Map ties each address to a
 * handler, which reads its fields from the request, leaves the look-up or the write to FriendStore
 * and shapes the reply. Three of the handlers have Access settle the player first; the look-up of
 * a single profile goes by its id alone. Nothing is kept here between requests.
 */
namespace Plindar.Server;

/// <summary>Visits to friends' ships, and look-ups by social-network id.</summary>
internal sealed class FriendRoutes(FriendStore friends, Access access)
{
    private const int MaxFriendListLength = 30_000;

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapJson("/users/friendvisit.json", RecordVisit).WithRate(Limits.Rate.Changes);
        routes.MapJson("/users/getfriendsvisitlist.json", Visitors);
        routes.MapJson("/users/activeFbFriendSessions.json", ActiveFriends);
        routes.MapJson("/users/gettqid.json", UserOfProfile);
    }

    private async Task<JsonObject> RecordVisit(HttpRequest request)
    {
        await friends.RecordVisitAsync(access.Owner(request), access.Named(request, "friendName"));
        return [];
    }

    private JsonObject Visitors(HttpRequest request) =>
        new()
        {
            ["list"] = Replies.List(
                friends.NamedVisitors(access.Named(request)),
                visitor =>
                    new()
                    {
                        ["username"] = visitor.UserName,
                        ["name"] = visitor.Name,
                        ["activeOfficer"] = visitor.Officer,
                    }
            ),
        };

    private JsonObject ActiveFriends(HttpRequest request)
    {
        access.Named(request);
        var socialIds = request
            .Optional("friends", MaxFriendListLength)
            .Split(',', StringSplitOptions.RemoveEmptyEntries);
        var active = new JsonObject();
        // An id without a session is left out, not answered with null. From "7,,8,7" the split
        // gives 7, 8 and 7; setting 7 twice through the indexer leaves one member.
        foreach (var socialId in socialIds)
        {
            if (friends.UserWithSession(socialId) is { } userName)
                active[socialId] = userName;
        }
        return new() { ["activefriends"] = active };
    }

    /// <summary>The game goes on to use "tqid" as the friend's user name, and asks then whether there is a ship.</summary>
    private JsonObject UserOfProfile(HttpRequest request) =>
        new()
        {
            ["tqid"] =
                friends.UserOf(request.Required("facebookId"))
                ?? throw Refusal.NotFound("Nobody plays under that profile."),
        };
}
