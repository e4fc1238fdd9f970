namespace Plindar.Game;

public sealed partial class TQApiHandler
{
    /// <summary>Every visitor that a reply has named; a second reply adds the same names again.</summary>
    private readonly List<string> friendVisitIDList = [];

    /// <summary>The user name that <see cref="GetTQID"/> last found.</summary>
    public string? TQID { get; private set; } = "";

    /// <summary>The captains' names of the visitors, by user name, where a reply gave one.</summary>
    private readonly Dictionary<string, string> visitorNames = [];

    /// <summary>The officers whose portraits the visitors show, by user name, where a reply gave one.</summary>
    private readonly Dictionary<string, string> visitorOfficers = [];

    public List<string> GetFriendVisitList() => friendVisitIDList;

    /// <summary>The captain's name of a visitor, or the user name where the backend knows none.</summary>
    public string VisitorName(string userName) =>
        visitorNames.TryGetValue(userName, out var name) && name != "" ? name : userName;

    /// <summary>The officer whose portrait a visitor shows, empty for none.</summary>
    public string VisitorOfficer(string userName) => visitorOfficers.GetValueOrDefault(userName, "");

    /// <summary>Asks who has visited a player's ship.</summary>
    public IEnumerable<Wait> GetFBFriendVisit(string userName, Action<List<string>>? callback) =>
        Ask(
            "users/getfriendsvisitlist.json",
            [("username", userName)],
            reply =>
            {
                if (AddVisitors(reply))
                    callback?.Invoke(friendVisitIDList);
            }
        );

    /// <summary>Records a visit to a friend's ship.</summary>
    public IEnumerable<Wait> SetFBFriendList(string myUserName, string friendUserName, Action<bool>? callback)
    {
        var request = UserApi.Get("users/friendvisit.json", [("username", myUserName), ("friendName", friendUserName)]);
        yield return request.Send();
        if (request.Succeeded)
            callback?.Invoke(true);
    }

    /// <summary>Narrows social-network ids, joined by commas, to those with a saved game.</summary>
    public IEnumerable<Wait> GetFBFriendFilteredList(
        string userName,
        string friendIds,
        Action<List<string>>? callback
    ) =>
        Ask(
            "users/activeFbFriendSessions.json",
            [("username", userName), ("friends", friendIds)],
            reply => callback?.Invoke(reply.Map("activefriends")?.Keys.ToList() ?? [])
        );

    /// <summary>Finds the user name that belongs to a social-network id.</summary>
    public IEnumerable<Wait> GetTQID(string facebookId, Action<string?>? callback) =>
        Ask(
            "users/gettqid.json",
            [("facebookId", facebookId)],
            reply =>
            {
                TQID = reply.Get("tqid") as string;
                callback?.Invoke(TQID);
            }
        );

    private bool AddVisitors(ValueMap reply)
    {
        if (reply.List("list") is not { } rows)
            return false;
        foreach (var row in rows)
        {
            if ((row as ValueMap)?.Get("username") is not { } visitor)
                return false;
            friendVisitIDList.Add(Value.Text(visitor));
            if (((ValueMap)row).Text("name") is { Length: > 0 } name)
                visitorNames[Value.Text(visitor)] = name;
            visitorOfficers[Value.Text(visitor)] = ((ValueMap)row).Text("activeOfficer");
        }
        return true;
    }
}
