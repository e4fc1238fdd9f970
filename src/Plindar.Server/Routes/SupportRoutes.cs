/*
 * Keeps players' messages to support and lists them for the player who sent them. Both routes take
 * the player from Access as owner; SupportStore holds the messages and applies the limit passed to
 * it.
 */
using static Plindar.Server.Replies;

namespace Plindar.Server;

/// <summary>Messages to support, and the list of those that a player has sent.</summary>
internal sealed class SupportRoutes(SupportStore support, Access access)
{
    private const int MaxDescriptionLength = 3000;

    /// <summary>The messages kept of one player; a player with more to say waits for an answer first.</summary>
    public const int MaxMessages = 100;

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapJson("/support/send.json", Send).WithRate(Limits.Rate.Support);
        routes.MapJson("/support/requests.json", Requests);
    }

    private async Task<JsonObject> Send(HttpRequest request)
    {
        var details = new JsonObject();
        // Query fields other than these three are kept with the message as one JSON text. Except
        // compares names by exact case and yields each name once.
        foreach (var field in request.Query.Keys.Except(["username", "subject", "description"]))
            details[field] = request.Optional(field);

        var isKept = await support.AddAsync(
            access.Owner(request),
            request.Required("subject"),
            request.Required("description", MaxDescriptionLength),
            details.ToJsonString(),
            MaxMessages
        );
        // False means that the player already has the most messages allowed; the new one is then
        // refused, and no older one makes room.
        return isKept ? [] : throw Refusal.Full($"The server keeps {MaxMessages} messages of a player.");
    }

    private JsonObject Requests(HttpRequest request) =>
        new() { ["list"] = List(support.From(access.Owner(request)), Row) };

    private static JsonObject Row(SupportMessage message) =>
        new()
        {
            ["id"] = Text(message.Id),
            ["ts"] = Text(message.ReceivedAt),
            ["subject"] = message.Subject,
            ["description"] = message.Description,
        };
}
