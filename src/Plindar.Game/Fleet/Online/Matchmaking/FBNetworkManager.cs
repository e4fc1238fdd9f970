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

    public IMatchmaker? matchMaker;
    public IRelay? relay;

    /// <summary>The match created or joined, if any.</summary>
    public MatchInfo? matchInfo;

    public static FBNetworkManager? Instance => World.Cached<FBNetworkManager>();

    public static bool s_InstanceExists => Instance is not null;

    /// <summary>True while this device hosts.</summary>
    [Pending("Fleet")]
    public static bool s_IsServer => false;

    /// <summary>Ends the search or the match.</summary>
    [Pending("Fleet")]
    public void Disconnect() { }

    [Pending("Fleet")]
    public void DisconnectAndReturnToMenu() { }

    [Pending("Fleet")]
    public void StopMatchmakingGame() { }

    [Pending("Fleet")]
    public void SetMatchName(string name) { }

    [Pending("Fleet")]
    public string GetMatchName() => "";
}
