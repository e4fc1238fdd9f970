namespace Plindar.Game;

/// <summary>
/// The player object of one connection, which survives scene loads: it carries the lobby's payload and ready flags,
/// the host's turn seconds, and every action of an online battle between the two devices.
/// </summary>
public sealed partial class FBNetworkPlayer : NetBehaviour
{
    public enum CONNECTION_STATE
    {
        NONE = -1,
        START_TIMER = 0,
        BOTH_READY = 1,
        DATA_SYNC_SUCCESS = 2,
        DATA_SYNC_FAILED = 3,
        CLIENT_DATA_SYNC = 4,
        FINISH = 5,
        LOBBY_CREATED = 6,
    }

    private const int WaitingSeconds = 30;
    private const int WaitingTimerId = 1;

    private static readonly PerRun<FBNetworkPlayer?> LocalPlayer = new();

    /// <summary>The host's part and the joiner's part of the lobby's payload, each followed by "*".</summary>
    public string shipPayload = "";

    public FBNetworkManager? m_NetManager;
    public CONNECTION_STATE _state = CONNECTION_STATE.NONE;

    /// <summary>The object is on the host.</summary>
    public bool isServer;

    /// <summary>The object is this device's own player.</summary>
    public bool isLocalPlayer;

    public int connectionId;

    /// <summary>The last object that became the local player.</summary>
    public static ref FBNetworkPlayer? s_LocalPlayer => ref LocalPlayer.Value;

    public event Action<bool>? onServerBattleStartedChanged;
    public event Action<bool>? onClientBattleStartedChanged;

    /// <summary>The host's turn seconds, as text.</summary>
    public event Action<string>? onNTChanged;

    /// <summary>The host's copy of the match's object, which sends the calls to the joiner.</summary>
    public bool IsHostSide => isServer && !isLocalPlayer;

    /// <summary>The joiner's own object, which sends the commands to the host.</summary>
    public bool IsJoinerSide => !isServer && isLocalPlayer;

    /// <summary>
    /// Shows the lobby from the payload. A side that the game could not have sent ends the match on both devices: both
    /// check both sides alike, and the one that refuses tells the other.
    /// </summary>
    public void ShowLobby()
    {
        var panel = FleetBattleUIManager.Instance;
        panel?.Init(this);
        var online = FBOnlineGameplayHandler.Instance.OrNull();
        online?.EnableDisableUIElementsEntryToPVP(false);
        panel?.waitingPanelKORV?.SetActive(false);
        var pieces = shipPayload.Split(LobbyPayload.Separator, StringSplitOptions.RemoveEmptyEntries);
        if (pieces.Length < 2)
            return;
        if (LobbyPayload.Split(shipPayload) is not var (host, joiner))
        {
            RefuseMatch("was no lobby that the game writes");
            return;
        }
        if ((PeerFleet.Fault(isServer ? joiner : host) ?? PeerFleet.Fault(isServer ? host : joiner)) is { } fault)
        {
            RefuseMatch("in the lobby: " + fault);
            return;
        }
        KeepPeersAbilities(isServer ? joiner : host);
        online?.ShowLobbyScreen(host, joiner);
        if (isServer)
            panel?.setNames(host.playerName, joiner.playerName, joiner.playerProfileImgCode, joiner.playerRank);
        else
            panel?.setNames(joiner.playerName, host.playerName, host.playerProfileImgCode, host.playerRank);
        online?.StopBotTime();
    }

    public void OnServerBattleButtonPressed(bool value)
    {
        SetServerBattleStarted(value);
        if (serverBattleStarted)
        {
            if (WaitingText() is { } text)
                FleetBattleUIManager.Instance!.LoadingText(isServer ? StrWaitingForOpponent : StrOpponentIsReady, text);
            StartWaiting();
        }
        onServerBattleStartedChanged?.Invoke(serverBattleStarted);
    }

    public void OnClientBattleButtonPressed(bool value)
    {
        SetClientBattleStarted(value);
        if (clientBattleStarted)
        {
            if (WaitingText() is { } text)
                FleetBattleUIManager.Instance!.StillText(isServer ? StrOpponentIsReady : StrWaitingForOpponent, text);
            StartWaiting();
        }
        onClientBattleStartedChanged?.Invoke(clientBattleStarted);
    }

    public void OnNetworkTimerChanged(string value)
    {
        SetNetworkTimer(value);
        onNTChanged?.Invoke(networkTimer);
    }

    public void OnServerTimerTick(int value) => SetTimerCount(value);

    public void OnDataChanged(string data) => shipPayload = data;

    public void SendDataToServerFromClient(string value)
    {
        if (isServer)
            shipPayload = value;
        else
            CallCmdSendDataToServerFromClient(value);
    }

    protected override void OnCreated()
    {
        m_NetManager ??= FBNetworkManager.Instance;
        _state = CONNECTION_STATE.NONE;
        m_NetManager.OrNull()?.clientConnected += IgnoreConnection;
    }

    protected override void OnDisabled() => m_NetManager.OrNull()?.clientConnected -= IgnoreConnection;

    protected override void OnStartClient()
    {
        (isServer, connectionId) = (IsServer, ConnectionId);
        Node.SurvivesScenes = true;
        m_NetManager ??= FBNetworkManager.Instance;
        m_NetManager.OrNull()?.RegisterNetworkPlayer(this);
    }

    protected override void OnStartLocalPlayer()
    {
        isLocalPlayer = true;
        s_LocalPlayer = this;
        if (m_NetManager.OrNull() is { connectedPlayers.Count: > 1 } && !isServer)
            CallCmdClientData(OwnPart());
    }

    protected override void OnStopNetwork() => m_NetManager.OrNull()?.DeregisterNetworkPlayer(this);

    private const string StrWaitingForOpponent = "WAITING_OPPONENT",
        StrOpponentIsReady = "WAITING_YOU";

    private static string OwnPart() =>
        FBOnlineGameplayHandler.Instance.OrNull()?.GetPayloadStr(null, localplayer: true) ?? "";

    private static Label? WaitingText()
    {
        if (FleetBattleUIManager.Instance?.waitingPanelKORV is not { } panel)
            return null;
        panel.SetActive(true);
        return panel.Find("Text")?.TryGet<Label>();
    }

    private static void StartWaiting()
    {
        if (FBOnlineGameplayHandler.Instance.OrNull() is not { } online)
            return;
        Drop(ref online.waitingForYouTimer);
        online.waitingForYouTimer = new Timer(WaitingSeconds, WaitingTimerId);
    }

    private static void IgnoreConnection(int connectionId) { }
}
