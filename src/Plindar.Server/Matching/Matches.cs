namespace Plindar.Server;

/// <summary>
/// The open matches of two players, kept in memory: a match lasts only as long as its host's connection. A player
/// is in one match at a time; opening another closes the one they host.
/// </summary>
internal sealed class Matches(TimeProvider clock)
{
    /// <summary>Players a match holds.</summary>
    public const int Size = 2;

    /// <summary>
    /// How long a new match waits for its host's socket before it is closed as abandoned. A host's game opens it as
    /// soon as the match is made; one that has not by then has gone, and each search that joined its match would wait
    /// in vain until it takes on a bot.
    /// </summary>
    public static readonly TimeSpan HostPatience = TimeSpan.FromSeconds(5);

    /// <summary>
    /// How long a joined place waits for the joiner's socket: a joiner's game opens it at once, and the host searches
    /// for ten seconds before it takes on a bot instead, so that half of it is left for the next search to find the
    /// host.
    /// </summary>
    public static readonly TimeSpan JoinerPatience = TimeSpan.FromSeconds(5);

    private readonly object gate = new();
    private readonly Dictionary<long, Match> open = [];
    private long lastId;

    /// <summary>One page of the listed matches that still have room, oldest first, whose name holds the filter.</summary>
    public List<Match> List(int page, int pageSize, string nameFilter)
    {
        lock (gate)
        {
            DropAbandoned();
            return
            [
                .. open
                    .Values.Where(match => match.IsListed && match.Joiner is null)
                    .Where(match => match.Name.Contains(nameFilter, StringComparison.Ordinal))
                    .OrderBy(match => match.Id)
                    .Skip((int)Math.Min(int.MaxValue, (long)page * pageSize))
                    .Take(pageSize),
            ];
        }
    }

    /// <summary>Opens a listed match that the player hosts, closing any match the player was in.</summary>
    public Match Create(Player host, string name)
    {
        Match match;
        lock (gate)
        {
            match = new Match(++lastId, name, host.Id, clock.GetUtcNow());
            open.Add(match.Id, match);
        }
        Leave(host, except: match);
        return match;
    }

    /// <summary>
    /// Takes the second place of a match, leaving any other match the player was in; null when it is gone, full or the
    /// player's own.
    /// </summary>
    public Match? Join(Player player, long id)
    {
        Match? match;
        lock (gate)
        {
            DropAbandoned();
            if (!open.TryGetValue(id, out match) || match.Joiner is not null || match.HostId == player.Id)
                return null;
            match.Join(player.Id, clock.GetUtcNow());
        }
        Leave(player, except: match);
        return match;
    }

    /// <summary>The match with that id of which the player is one of the two; null otherwise.</summary>
    public Match? OfPlayer(Player player, long id)
    {
        lock (gate)
        {
            DropAbandoned();
            return open.TryGetValue(id, out var match) && match.Has(player.Id) ? match : null;
        }
    }

    /// <summary>The player leaves every match: those they host close, and the other side is told.</summary>
    public void Leave(Player player, Match? except = null)
    {
        List<Match> left;
        lock (gate)
        {
            left = [.. open.Values.Where(match => match != except && match.Has(player.Id))];
            left.RemoveAll(match => match.HostId != player.Id && match.GiveBackPlace());
        }
        foreach (var match in left)
        {
            if (match.HostId == player.Id)
                Close(match);
            else
                match.JoinerLeft();
        }
    }

    /// <summary>
    /// A player's relay socket went: the host's closes the match; the joiner's is told to the host, and gives the place
    /// back if the battle had not begun.
    /// </summary>
    public void SocketGone(Match match, RelayPeer socket, Player player)
    {
        if (player.Id == match.HostId)
        {
            Close(match);
            return;
        }
        lock (gate)
            match.Detach(socket);
    }

    /// <summary>Closes a match: it leaves the listings, and a joiner still connected is told and let go.</summary>
    public void Close(Match match)
    {
        lock (gate)
            if (!open.Remove(match.Id))
                return;
        match.Closed();
    }

    /// <summary>
    /// Closes the matches whose host never connected in time, so that nobody finds them, and gives back the places
    /// whose joiner never connected, so that the next search finds the host.
    /// </summary>
    private void DropAbandoned()
    {
        var now = clock.GetUtcNow();
        foreach (var match in open.Values.ToList())
        {
            if (match.IsAbandoned(now))
            {
                open.Remove(match.Id);
                match.Closed();
            }
            else
                match.GiveBackUntakenPlace(now);
        }
    }
}
