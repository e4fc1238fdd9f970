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

    public long Id => id;

    public string Name => name;

    public long HostId => hostId;

    /// <summary>The second player, once one has joined.</summary>
    public long? Joiner { get; internal set; }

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
    internal void Relay(RelayPeer from, byte[] message)
    {
        RelayPeer? to;
        lock (gate)
            to =
                from == hostSocket ? joinerSocket
                : from == joinerSocket ? hostSocket
                : null;
        to?.Send(message);
    }

    /// <summary>The joiner's socket went, and the host is told; the host's socket going closes the match instead.</summary>
    internal void Detach(RelayPeer socket)
    {
        lock (gate)
        {
            if (socket != joinerSocket)
                return;
            joinerSocket = null;
            hostSocket?.Send(PeerLeft);
        }
    }

    /// <summary>
    /// A joiner who leaves before its socket opened gives its place back, and the match is listed again: the host has
    /// heard of nobody and still waits, so another search may find it. False once the joiner's socket has opened.
    /// </summary>
    internal bool GiveBackPlace()
    {
        lock (gate)
        {
            if (joinerSocket is not null || hadJoinerSocket || closed)
                return false;
            Joiner = null;
            IsListed = true;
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

    internal bool IsAbandoned(DateTimeOffset now)
    {
        lock (gate)
            return !hadHostSocket && now - created > Matches.HostPatience;
    }
}
