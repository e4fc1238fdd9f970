/*
 * Sends matchmaking requests to the backend and turns the replies into callbacks. The request
 * methods hand a path, a query and a reply handler to Ask, which runs Asking as a routine of the
 * owner. Asking sends, waits, and passes on the reply, or null if the request failed or was
 * refused; the handlers report that null as a failure. Stop sets the flag that both check, and
 * sends its own request directly.
 */
namespace Plindar.Game;

/// <summary>Our backend's matchmaking, in this device's name; each answer comes on a later frame, by a routine of the owner.</summary>
public sealed class ServerMatchmaker(Component owner) : IMatchmaker
{
    private const float TimeoutSeconds = 10;

    /// <summary>
    /// Set by Stop and not cleared again, so a new search needs a new instance.
    /// </summary>
    private bool stopped;

    public event Action? Dropped;

    /// <summary>The relay's address for a match, and the headers that sign it with this device's secret.</summary>
    public static (string Address, Dictionary<string, string> Headers) Relay(long networkId)
    {
        var request = UserApi.Get("match/relay", [("networkId", networkId)]);
        return (request.Url, request.Headers);
    }

    /// <summary>
    /// Rows that are not maps or have no readable networkId fall out of the list. A reply without
    /// "matches" still counts as a success, with an empty list.
    /// </summary>
    public void ListMatches(
        int page,
        int pageSize,
        string nameFilter,
        Action<bool, string, List<MatchListing>> answered
    ) =>
        Ask(
            "match/list.json",
            [("page", page), ("size", pageSize), ("name", nameFilter)],
            reply =>
                answered(
                    reply is not null,
                    "",
                    reply?.List("matches")?.OfType<ValueMap>().Select(Listing).OfType<MatchListing>().ToList() ?? []
                )
        );

    public void CreateMatch(string name, int size, Action<bool, string, MatchInfo?> answered) =>
        Ask(
            "match/create.json",
            [("name", name), ("size", size)],
            reply => Answer(reply, name, isHost: true, answered)
        );

    public void JoinMatch(long networkId, Action<bool, string, MatchInfo?> answered) =>
        Ask("match/join.json", [("networkId", networkId)], reply => Answer(reply, "", isHost: false, answered));

    public void SetListed(long networkId, bool listed, Action<bool, string> answered) =>
        Ask(
            "match/listed.json",
            [("networkId", networkId), ("listed", listed ? "true" : "false")],
            reply => answered(reply is not null, "")
        );

    /// <summary>Leaves the service: a match that this device hosts closes, and later answers are dropped.</summary>
    public void Stop()
    {
        // From here on Ask refuses new requests, which is why the leave request below goes
        // straight to UserApi; nothing waits for its answer.
        stopped = true;
        UserApi.Get("match/leave.json", []).Send();
    }

    private static MatchListing? Listing(ValueMap row) =>
        Value.TryInt(row.Get("networkId"), out var id)
            ? new MatchListing(id, row.Text("name"), row.Int("currentSize", 1), row.Int("maxSize", 2))
            : null;

    private static void Answer(ValueMap? reply, string name, bool isHost, Action<bool, string, MatchInfo?> answered)
    {
        // A reply without a readable networkId is a failure too, as the match could not be
        // addressed later.
        if (reply is null || !Value.TryInt(reply.Get("networkId"), out var id))
        {
            answered(false, reply?.Text("error") ?? "", null);
            return;
        }
        // The name passed in is the fallback: the requested one for a created match, an empty one
        // for a joined match.
        answered(true, "", new MatchInfo(id, reply.Text("name", name), isHost));
    }

    private void Ask(string path, Query query, Action<ValueMap?> answered)
    {
        if (stopped || !owner.IsAlive())
            return;
        owner.StartRoutine(Asking(path, query, answered));
    }

    private IEnumerable<Wait> Asking(string path, Query query, Action<ValueMap?> answered)
    {
        var request = UserApi.Get(path, query);
        request.Timeout = TimeoutSeconds;
        yield return request.Send();
        // Stop may have run during the wait; then neither Dropped nor the callback is raised.
        if (stopped)
            yield break;
        if (request.Status == 0)
        {
            // Status 0 is treated as a lost connection, not a refusal: Dropped is raised first,
            // then the caller still gets its null.
            Dropped?.Invoke();
            answered(null);
            yield break;
        }
        answered(UserApi.WasAccepted(request) && IsSuccess(request) ? UserApi.Reply(request) : null);
    }

    private static bool IsSuccess(WebRequest request) => UserApi.Reply(request)?.Text("success") == "true";
}
