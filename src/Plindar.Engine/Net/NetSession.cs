using System.Text.Json;

namespace Plindar.Engine;

/// <summary>What went wrong with a session's connection.</summary>
public enum NetError
{
    /// <summary>The relay could not be reached, or refused the connection.</summary>
    CannotConnect = 1,

    /// <summary>The connection broke, or the relay closed it.</summary>
    Dropped = 2,
}

/// <summary>
/// A game of two devices over a relay: the host, which runs the server and a client of its own, and one joining
/// client. Each connection gets a player object (<see cref="NetBehaviour"/>) that both sides show. Everything is
/// reported on the game's thread at the start of a frame; a socket's work is off the thread, and the headless host
/// waits for it after every frame (<see cref="Settle"/>).
/// </summary>
public sealed partial class NetSession : IDisposable
{
    /// <summary>The longest message, in bytes, that a session sends or takes, as the relay allows.</summary>
    public const int MaxMessageBytes = 64 * 1024;

    /// <summary>The connection of the host's own client.</summary>
    public const int HostConnection = 0;

    /// <summary>The connection of the joining client, as the host knows it.</summary>
    public const int ClientConnection = 1;

    // What a relay says of itself starts with this; what a device sends never does.
    private const string RelayNotice = "!";
    private const string PeerJoined = "!joined";
    private const string PeerLeft = "!left";

    private static readonly PerRun<Registry> Running = new(() => new());

    private readonly List<NetBehaviour> objects = [];
    private NetSocket? socket;
    private bool isHost;
    private bool isOpen;
    private bool peerReady;
    private bool flushDue;
    private int nextNetId = 1;

    /// <param name="createPlayer">Makes a player object on a node; a client calls it for each object the host shows.</param>
    public NetSession(Func<NetBehaviour> createPlayer)
    {
        CreatePlayer = createPlayer;
        Running.Value.Sessions.Add(this);
    }

    /// <summary>Makes a player object, for the host's handler of <see cref="ServerAddPlayer"/> and for the client.</summary>
    public Func<NetBehaviour> CreatePlayer { get; }

    /// <summary>True while this device hosts and its server runs.</summary>
    public bool IsServer { get; private set; }

    /// <summary>True while this device's client is connected: the joiner's, or the host's own.</summary>
    public bool IsClient { get; private set; }

    /// <summary>True from a start until the connection opens, fails or is stopped.</summary>
    public bool IsConnecting => socket is not null && !isOpen;

    /// <summary>True on the host while the joining client is connected.</summary>
    public bool HasPeer { get; private set; }

    /// <summary>The player objects shown on this device, oldest first.</summary>
    public IReadOnlyList<NetBehaviour> Objects => objects;

    /// <summary>The host has started: its server and its own client run.</summary>
    public event Action? HostStarted;

    /// <summary>This device's client is connected, with the connection's number.</summary>
    public event Action<int>? ClientConnected;

    /// <summary>On the host: a client connected to the server.</summary>
    public event Action<int>? ServerConnected;

    /// <summary>On the host: a client is ready, and has been shown the objects so far.</summary>
    public event Action<int>? ServerReady;

    /// <summary>On the host: a client asks for its player object; answer with <see cref="AddPlayerForConnection"/>.</summary>
    public event Action<int>? ServerAddPlayer;

    /// <summary>On the host: a connection's player goes; its objects are destroyed after the handlers.</summary>
    public event Action<int>? ServerRemovePlayer;

    /// <summary>On the host: the joining client left.</summary>
    public event Action<int>? ClientLeft;

    /// <summary>On the client: the relay says that the host left; the client then stops.</summary>
    public event Action<int>? HostLost;

    /// <summary>The server stopped, and its objects are gone.</summary>
    public event Action? ServerStopped;

    /// <summary>The client stopped, and its objects are gone.</summary>
    public event Action? ClientStopped;

    /// <summary>The client's own connection failed to open or dropped, with its number; the client then stops.</summary>
    public event Action<int, NetError>? ClientError;

    /// <summary>The host's connection to the relay failed; the host then stops.</summary>
    public event Action<int, NetError>? ServerError;

    /// <summary>Waits until every session's connecting and sends so far are done, for at most a few seconds.</summary>
    public static void Settle()
    {
        foreach (var session in Running.Value.Sessions)
            session.socket?.Settle(TimeSpan.FromSeconds(5));
    }

    /// <summary>Hosts through the relay at the address, which the headers sign.</summary>
    public void StartHost(string address, IReadOnlyDictionary<string, string> headers) => Start(address, headers, true);

    /// <summary>Joins a host through the relay at the address, which the headers sign.</summary>
    public void StartClient(string address, IReadOnlyDictionary<string, string> headers) =>
        Start(address, headers, false);

    /// <summary>Ends the session: a host stops its server and its own client, a client only itself.</summary>
    public void Stop()
    {
        if (socket is null)
            return;
        socket.Close();
        socket = null;
        var wasServer = IsServer;
        var wasClient = IsClient;
        (isOpen, IsServer, IsClient, HasPeer, peerReady) = (false, false, false, false, false);
        DestroyAll();
        if (wasServer)
            Diagnostics.Guard(ServerStopped);
        if (wasClient)
            Diagnostics.Guard(ClientStopped);
    }

    /// <summary>Stops the session and lets the run forget it.</summary>
    public void Dispose()
    {
        Stop();
        Running.Value.Sessions.Remove(this);
    }

    /// <summary>Tells the host that this client is ready to be shown the objects.</summary>
    public void Ready()
    {
        if (IsClient && !isHost)
            SendRaw(["y"]);
    }

    /// <summary>Asks the host for this client's player object; on the host, for its own.</summary>
    public void AddPlayer()
    {
        if (!IsClient)
            return;
        if (isHost)
            Diagnostics.Guard(() => ServerAddPlayer?.Invoke(HostConnection));
        else
            SendRaw(["p"]);
    }

    /// <summary>
    /// On the host, makes the object the connection's player: it is kept across scenes, shown to the joining client
    /// with all its state, and started on the host's own client.
    /// </summary>
    public void AddPlayerForConnection(int connectionId, NetBehaviour player)
    {
        if (!IsServer)
        {
            Diagnostics.Log("ERROR A player object can only be added on the host.");
            return;
        }
        player.Session = this;
        player.NetId = nextNetId++;
        player.ConnectionId = connectionId;
        player.IsServer = true;
        player.Node.SurvivesScenes = true;
        objects.Add(player);
        if (peerReady)
            SendRaw(Spawn(player));
        Diagnostics.Guard(player.OnStartClient, player);
        if (connectionId == HostConnection)
        {
            player.IsLocalPlayer = true;
            Diagnostics.Guard(player.OnStartLocalPlayer, player);
        }
    }

    internal static void DeliverAll()
    {
        var sessions = Running.Value.Sessions;
        for (var i = 0; i < sessions.Count; i++)
            sessions[i].Deliver();
    }

    internal void MarkDirty(NetBehaviour player)
    {
        if (flushDue || !IsServer)
            return;
        flushDue = true;
        Run.Current.AtFrameEnd(Flush);
    }

    internal void Forget(NetBehaviour player)
    {
        if (objects.Remove(player) && IsServer && peerReady)
            SendRaw(["d", Text(player.NetId)]);
    }

    internal bool SendToHost(NetBehaviour player, int messageId, string[] arguments) =>
        SendRaw(Message("c", player, messageId, arguments));

    internal bool SendToClient(NetBehaviour player, int messageId, string[] arguments) =>
        !peerReady || SendRaw(Message("r", player, messageId, arguments));

    private static string Text(int number) => number.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static string[] Message(string kind, NetBehaviour player, int messageId, string[] arguments) =>
        [kind, Text(player.NetId), Text(messageId), .. arguments];

    private static string[] Spawn(NetBehaviour player)
    {
        var writer = new NetWriter();
        player.OnSerialize(writer, initialState: true);
        return
        [
            "s",
            Text(player.NetId),
            Text(player.ConnectionId),
            player.ConnectionId == ClientConnection ? "1" : "0",
            .. writer.Values,
        ];
    }

    private void Start(string address, IReadOnlyDictionary<string, string> headers, bool asHost)
    {
        Stop();
        isHost = asHost;
        nextNetId = 1;
        var target = new Uri(address.Replace("https://", "wss://").Replace("http://", "ws://"));
        socket = new NetSocket(target, headers, Run.Current.Options.Network);
    }

    private bool SendRaw(string[] message)
    {
        var text = JsonSerializer.Serialize(message);
        if (System.Text.Encoding.UTF8.GetByteCount(text) > MaxMessageBytes)
        {
            Diagnostics.Log(
                $"ERROR A message of kind \"{message[0]}\" is longer than {MaxMessageBytes} bytes and was not sent."
            );
            return false;
        }
        if (socket is null || !isOpen)
        {
            Diagnostics.Log($"ERROR A message of kind \"{message[0]}\" was not sent: there is no connection.");
            return false;
        }
        socket.Send(text);
        return true;
    }

    private void Flush()
    {
        flushDue = false;
        foreach (var player in objects.ToArray())
        {
            if (player.DirtyBits == 0)
                continue;
            var writer = new NetWriter();
            if (player.OnSerialize(writer, initialState: false) && peerReady)
                SendRaw(["u", Text(player.NetId), .. writer.Values]);
            player.DirtyBits = 0;
        }
    }

    private void DestroyAll()
    {
        foreach (var player in objects.ToArray())
            Remove(player);
        objects.Clear();
    }

    private static void Remove(NetBehaviour player)
    {
        player.Stop();
        if (player.IsAlive())
            player.Node.Destroy();
    }

    private sealed class Registry : IDisposable
    {
        public readonly List<NetSession> Sessions = [];

        public void Dispose()
        {
            foreach (var session in Sessions)
                session.socket?.Close();
        }
    }
}
