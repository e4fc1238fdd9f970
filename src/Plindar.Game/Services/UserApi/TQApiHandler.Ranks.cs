/*
 * Sends the player's score to the backend and reads ranks and the leaderboard back. Replies are
 * handled in the lambdas given to Ask, and besides building entries they write to the HUD: the
 * player's rank, and the points if the player's own row is listed. ReadLeaderboard checks the
 * reply before it builds anything, so a rejected one leaves the HUD as it was.
 */
namespace Plindar.Game;

public sealed partial class TQApiHandler
{
    public IEnumerable<Wait> UpdateUserRankPoints(int rankPoints, int level) =>
        Ask("users/savescore.json", [.. UserApi.AsPlayer, ("points", rankPoints), ("level", level)]);

    public IEnumerable<Wait> GetUserGlobalRank() =>
        Ask(
            "users/getUserGlobalRank.json",
            UserApi.AsPlayer,
            reply =>
            {
                // The HUD may be gone by the time the reply arrives. A rank that cannot be read as
                // a number leaves the old one in place.
                if (Value.TryInt(reply.Get("usersRank"), out var rank) && Hud.Instance.IsAlive())
                    Hud.Instance._publicRank = rank;
            }
        );

    /// <summary>Fetches the leaderboard. A player who is not on it is added at the end.</summary>
    public IEnumerable<Wait> GetTop50UserWorldwide(Action<List<PlayerPVpRankInfo>>? callback) =>
        Ask(
            "users/globalleaderboard.json",
            UserApi.AsPlayer,
            reply =>
            {
                if (ReadLeaderboard(reply) is { } entries)
                    callback?.Invoke(entries);
            }
        );

    private static List<PlayerPVpRankInfo>? ReadLeaderboard(ValueMap reply)
    {
        if (!Value.TryInt(reply.Get("usersRank"), out var ownRank) || reply.List("list") is not { } list)
            return null;
        // One row that is not a map or lacks activeOfficer rejects the whole list: of 50 rows 49
        // pass, 49 is less than 50, and the caller's callback is not invoked.
        var rows = list.OfType<ValueMap>().Where(row => row.Get("activeOfficer") is not null).ToList();
        if (rows.Count < list.Count)
            return null;

        var user = UserApi.UserName;
        // Rows with an empty shipname are left out. ToList makes ReadEntry run here, once per
        // remaining row, which matters because it also writes the HUD's points.
        var entries = rows.Where(row => row.Get("shipname") is not "")
            .Select(row => ReadEntry(row, user, ownRank))
            .ToList();
        if (!rows.Exists(row => row.Text("username") == user))
            entries.Add(EntryFromHud(user, ownRank));
        Hud.Instance._publicRank = ownRank;
        return entries;
    }

    private static PlayerPVpRankInfo ReadEntry(ValueMap row, string user, int ownRank)
    {
        var isOwn = row.Text("username") == user;
        if (isOwn)
            Hud.Instance._rankPoints = row.Int("points", Hud.Instance._rankPoints);

        // Only the player's own entry carries a rank, taken from the reply's usersRank; the others
        // get an empty one. An empty level becomes 0.
        return new PlayerPVpRankInfo
        {
            id = row.Text("username"),
            // A new player shows the captain's portrait, as on their own HUD; a newer game's officer is unknown here.
            playerAvatarSprite = Hud.PortraitOf(row.Text("activeOfficer")),
            playerName = row.Text("shipname"),
            playerLevel = row.Get("level") is "" ? "0" : row.Text("level"),
            playerRankPoint = row.Text("points", "0"),
            playerRank = isOwn ? Value.Text(ownRank) : "",
            isCurrentPlayer = isOwn,
        };
    }

    private static PlayerPVpRankInfo EntryFromHud(string user, int ownRank)
    {
        var hud = Hud.Instance;
        return new PlayerPVpRankInfo
        {
            id = user,
            playerAvatarSprite = hud._avatarImage.OrNull()?.Sprite,
            playerName = hud.GetProfileName(),
            playerLevel = Value.Text(hud._currentLevel),
            playerRankPoint = Value.Text(hud._rankPoints),
            playerRank = Value.Text(ownRank),
            isCurrentPlayer = true,
        };
    }
}
