/*
 * Stores a player's points and level, and tells the player's global rank, alone or together with
 * the leaderboard. Access settles the player, as owner for saving and by name for reading, and
 * RankStore does the storing and ranking.
 */
using static Plindar.Server.Replies;

namespace Plindar.Server;

/// <summary>Rank points, a player's global rank and the leaderboard.</summary>
internal sealed class RankRoutes(RankStore ranking, Access access)
{
    private const int LeaderboardLength = 50;

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapJson("/users/savescore.json", SaveScore).WithRate(Limits.Rate.Changes);
        routes.MapJson("/users/getUserGlobalRank.json", Rank);
        routes.MapJson("/users/globalleaderboard.json", Leaderboard);
    }

    private async Task<JsonObject> SaveScore(HttpRequest request)
    {
        await ranking.SaveScoreAsync(access.Owner(request), request.Number("points"), request.Number("level"));
        return [];
    }

    private JsonObject Rank(HttpRequest request) => new() { ["usersRank"] = Text(ranking.Rank(access.Named(request))) };

    private JsonObject Leaderboard(HttpRequest request)
    {
        // Rank builds a new object on each call, so the list can be added to it. The reply thus
        // carries the asking player's own rank, even when that player is not among the 50 listed.
        var reply = Rank(request);
        reply["list"] = List(ranking.Top(LeaderboardLength), Row);
        return reply;
    }

    private static JsonObject Row(Player player) =>
        new()
        {
            ["username"] = player.UserName,
            ["shipname"] = player.ShipName,
            ["activeOfficer"] = player.ActiveOfficer,
            ["level"] = Text(player.Level),
            ["points"] = Text(player.Points),
        };
}
