namespace Plindar.Server;

/// <summary>
/// One match: its host, its joiner once there is one, and a relay socket for each. What one socket sends goes to the
/// other and nowhere else.
/// </summary>
internal sealed class Match(long id, string name, long hostId, DateTimeOffset created)
{
    /// <summary>What the relay says to a device when the other side's socket opens or goes.</summary>
    public const string PeerJoined = "!joined",
        PeerLeft = "!left";

    private readonly object gate = new();
    private RelayPeer? hostSocket;
    private RelayPeer? joinerSocket;
    private bool hadHostSocket;
    private bool hadJoinerSocket;
    private bool closed;
    private bool hostEngaged;
    private bool joinerEngaged;
    private DateTimeOffset joinedAt;

    public long Id => id;

    public string Name => name;

    public long HostId => hostId;

    /// <summary>The second player, once one has joined.</summary>
    public long? Joiner { get; private set; }

    /// <summary>Shown in listings; the joiner hides it.</summary>
    public bool IsListed { get; set; } = true;

    public int CurrentSize => Joiner is null ? 1 : 2;

    public bool Has(long playerId) => playerId == hostId || playerId == Joiner;

    /// <summary>Takes the player's socket; false when the player already has one in this match, or it has closed.</summary>
    internal bool Attach(long playerId, RelayPeer socket)
    {
        lock (gate)
        {
            if (closed)
                return false;
            if (playerId == hostId)
            {
                if (hostSocket is not null || hadHostSocket)
                    return false;
                (hostSocket, hadHostSocket) = (socket, true);
                if (joinerSocket is not null)
                    socket.Send(PeerJoined);
            }
            else
            {
                if (joinerSocket is not null || playerId != Joiner)
                    return false;
                (joinerSocket, hadJoinerSocket) = (socket, true);
                hostSocket?.Send(PeerJoined);
            }
            return true;
        }
    }

    /// <summary>Passes a message to the other side of the sender, if it is there.</summary>
    /// <param name="engages">Whether the message is the sender's Engage; once both have engaged, the battle begins.</param>
    internal void Relay(RelayPeer from, byte[] message, bool engages = false)
    {
        RelayPeer? to;
        lock (gate)
        {
            to =
                from == hostSocket ? joinerSocket
                : from == joinerSocket ? hostSocket
                : null;
            if (to is not null && engages)
                (hostEngaged, joinerEngaged) = (hostEngaged || from == hostSocket, joinerEngaged || from != hostSocket);
        }
        to?.Send(message);
    }

    /// <summary>The player takes the second place.</summary>
    internal void Join(long playerId, DateTimeOffset now)
    {
        lock (gate)
            (Joiner, joinedAt, hadJoinerSocket) = (playerId, now, false);
    }

    /// <summary>
    /// The joiner's socket went, and the host is told. A joiner that went before the battle began gives its place
    /// back, as if it had left. The host's socket going closes the match instead.
    /// </summary>
    internal void Detach(RelayPeer socket)
    {
        lock (gate)
        {
            if (socket != joinerSocket)
                return;
            joinerSocket = null;
            if (!IsPlaying)
                FreePlace();
            hostSocket?.Send(PeerLeft);
        }
    }

    /// <summary>
    /// A joiner who leaves before the battle has begun gives its place back, and the match is listed again, so that
    /// another search may find the host, who is still searching or leaves its lobby; a host that heard of the joiner
    /// is told that it left. False once the battle has begun: a match that is playing is never offered again.
    /// </summary>
    internal bool GiveBackPlace()
    {
        RelayPeer? gone;
        lock (gate)
        {
            if (closed || Joiner is null || IsPlaying)
                return false;
            (gone, joinerSocket) = (joinerSocket, null);
            FreePlace();
            if (gone is not null)
                hostSocket?.Send(PeerLeft);
        }
        gone?.Close();
        return true;
    }

    /// <summary>
    /// Gives back a place whose joiner's socket has not come within <see cref="Matches.JoinerPatience"/>: its game
    /// has gone, and the host would otherwise wait for nobody until its own search ends.
    /// </summary>
    internal bool GiveBackUntakenPlace(DateTimeOffset now)
    {
        lock (gate)
        {
            if (closed || Joiner is null || hadJoinerSocket || now - joinedAt <= Matches.JoinerPatience)
                return false;
            FreePlace();
            return true;
        }
    }

    internal void JoinerLeft()
    {
        RelayPeer? gone;
        lock (gate)
            (gone, joinerSocket) = (joinerSocket, null);
        if (gone is null)
            return;
        hostSocket?.Send(PeerLeft);
        gone.Close();
    }

    internal void Closed()
    {
        RelayPeer? host,
            joiner;
        lock (gate)
        {
            closed = true;
            (host, joiner, hostSocket, joinerSocket) = (hostSocket, joinerSocket, null, null);
        }
        joiner?.Send(PeerLeft);
        joiner?.Close();
        host?.Close();
    }

    /// <summary>Whether both players have engaged, so that their battle has begun.</summary>
    private bool IsPlaying => hostEngaged && joinerEngaged;

    private void FreePlace()
    {
        (Joiner, hadJoinerSocket, hostEngaged, joinerEngaged) = (null, false, false, false);
        IsListed = true;
    }

    internal bool IsAbandoned(DateTimeOffset now)
    {
        lock (gate)
            return !hadHostSocket && now - created > Matches.HostPatience;
    }
}
