namespace Plindar.Game;

/// <summary>
/// Finds an opponent through the matchmaking service, hosts or joins the match, and keeps a player object for each
/// connection; the host is also its own client.
/// </summary>
public sealed partial class FBNetworkManager : Component
{
    public const int PAGE_SIZE = 10;

    public const string s_LobbySceneName = "FBLobby",
        s_GameSceneName = "FBLobby";

    /// <summary>The size of a created match.</summary>
    public int m_MultiplayerMaxPlayers = 2;

    /// <summary>The object made for each connection.</summary>
    public Node? playerPrefab;

    /// <summary>The registered player objects, in the order they came.</summary>
    public List<FBNetworkPlayer> connectedPlayers = [];

    /// <summary>The object that carries the match's messages, set when a lobby shows.</summary>
    public FBNetworkPlayer? m_NetPlayer;

    /// <summary>The name of a match this device opens.</summary>
    public string vmMatchName = "";

    public Action<bool, MatchInfo?>? m_NextMatchCreatedCallback;
    public Action<bool, MatchInfo?>? m_NextMatchJoinedCallback;
    public Action? m_NextHostStartedCallback;

    /// <summary>The matchmaking service, present from a search's start until <see cref="Disconnect"/>.</summary>
    public IMatchmaker? matchMaker;

    /// <summary>The connection through the relay: the host with its own client, or the joining client.</summary>
    public NetSession? session;

    /// <summary>The match created or joined, if any.</summary>
    public MatchInfo? matchInfo;

    public static FBNetworkManager? Instance => World.Cached<FBNetworkManager>();

    public static bool s_InstanceExists => Instance is not null;

    /// <summary>True while this device hosts.</summary>
    public static bool s_IsServer => Instance?.session?.IsServer ?? false;

    /// <summary>Ends the search or the match.</summary>
    public void Disconnect()
    {
        if (matchMaker is not null)
            StopMatchmakingGame();
    }

    public void DisconnectAndReturnToMenu() => Disconnect();

    public void StopMatchmakingGame()
    {
        matchMaker?.Stop();
        if (matchMaker is not null)
            matchMaker.Dropped -= OnMatchmakerDropped;
        matchMaker = null;
        session?.Stop();
        matchInfo = null;
    }

    public void SetMatchName(string name) => vmMatchName = name;

    public string GetMatchName() => vmMatchName;

    /// <summary>Starts the matchmaking service, once for a search.</summary>
    public void StartMatchMaker()
    {
        if (matchMaker is not null)
            return;
        matchMaker = new ServerMatchmaker(this);
        matchMaker.Dropped += OnMatchmakerDropped;
    }

    protected override void OnCreated()
    {
        if (World.Find<FBNetworkManager>(includeInactive: true) is { } first && first != this && first.IsAlive())
        {
            Node.Destroy();
            return;
        }
        connectedPlayers = [];
        session = new NetSession(CreatePlayer);
        session.HostStarted += OnStartHost;
        session.ClientConnected += OnClientConnect;
        session.HostLost += OnClientDisconnect;
        session.ClientError += (connection, error) => OnClientError(connection, (int)error);
        session.ClientLeft += OnServerDisconnect;
        session.ServerError += (connection, error) => OnServerError(connection, (int)error);
        session.ServerAddPlayer += OnServerAddPlayer;
        session.ServerRemovePlayer += OnServerRemovePlayer;
        session.ServerStopped += OnStopServer;
        session.ClientStopped += OnStopClient;
    }

    protected override void OnDestroyed()
    {
        if (session is null)
            return;
        session.ServerStopped -= OnStopServer;
        session.ClientStopped -= OnStopClient;
        session.Dispose();
    }

    private NetBehaviour CreatePlayer()
    {
        var node = playerPrefab is null ? new Node("FBNetworkPlayer") : playerPrefab.Clone();
        var player = node.GetOrAdd<FBNetworkPlayer>();
        player.m_NetManager = this;
        node.SurvivesScenes = true;
        return player;
    }

    private void OnMatchmakerDropped() => OnDropConnection(false, "");
}
