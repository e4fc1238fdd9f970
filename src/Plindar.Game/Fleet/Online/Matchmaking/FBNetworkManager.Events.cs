namespace Plindar.Game;

// What the matchmaking service and the relay report, and who hears it.
public sealed partial class FBNetworkManager
{
    public event Action<FBNetworkPlayer>? playerJoined;
    public event Action<FBNetworkPlayer>? playerLeft;
    public event Action? hostStarted;
    public event Action? serverStopped;
    public event Action? clientStopped;
    public event Action<int>? clientConnected;
    public event Action<int>? clientDisconnected;
    public event Action<int, int>? clientError;
    public event Action<int, int>? serverError;
    public event Action? serverClientDisconnected;
    public event Action<bool, MatchInfo?>? matchCreated;
    public event Action<bool, MatchInfo?>? matchJoined;
    public event Action? matchDropped;

    public void OnClientConnect(int connectionId)
    {
        session?.Ready();
        session?.AddPlayer();
        clientConnected?.Invoke(connectionId);
    }

    /// <summary>The host is lost: in a battle not yet over, this side wins; in the lobby, it closes with an alert.</summary>
    public void OnClientDisconnect(int connectionId)
    {
        clientDisconnected?.Invoke(connectionId);
        OtherSideGone();
    }

    /// <summary>This side's own connection dropped: a battle not yet over ends without a winner here, and a lobby closes.</summary>
    public void OnClientError(int connectionId, int errorCode)
    {
        clientError?.Invoke(connectionId, errorCode);
        if (errorCode == (int)NetError.Dropped)
            OwnConnectionLost();
    }

    /// <summary>The client left: in a battle not yet over, the host wins; in the lobby, it closes with an alert.</summary>
    public void OnServerDisconnect(int connectionId)
    {
        serverClientDisconnected?.Invoke();
        OtherSideGone();
    }

    /// <inheritdoc cref="OnClientError"/>
    public void OnServerError(int connectionId, int errorCode)
    {
        serverError?.Invoke(connectionId, errorCode);
        if (errorCode == (int)NetError.Dropped)
            OwnConnectionLost();
    }

    public void OnServerAddPlayer(int connectionId)
    {
        if (session is null)
            return;
        session.AddPlayerForConnection(connectionId, session.CreatePlayer());
    }

    public void OnServerRemovePlayer(int connectionId)
    {
        if (GetPlayerForConnection(connectionId) is not { } player)
            return;
        DeregisterNetworkPlayer(player);
        if (player.IsAlive())
            player.Node.Destroy();
    }

    public void OnStopServer()
    {
        DestroyPlayers();
        serverStopped?.Invoke();
    }

    public void OnStopClient()
    {
        DestroyPlayers();
        clientStopped?.Invoke();
    }

    public void OnStartHost()
    {
        var callback = m_NextHostStartedCallback;
        m_NextHostStartedCallback = null;
        callback?.Invoke();
        hostStarted?.Invoke();
    }

    public void OnMatchCreate(bool success, string extendedInfo, MatchInfo? match)
    {
        if (success && match is not null && matchMaker is not null)
        {
            matchInfo = match;
            var (address, headers) = ServerMatchmaker.Relay(match.NetworkId);
            session?.StartHost(address, headers);
        }
        FleetBattleUIManager.Instance?.searchingCancelButton.OrNull()?.Node.SetActive(true);
        var callback = m_NextMatchCreatedCallback;
        m_NextMatchCreatedCallback = null;
        callback?.Invoke(success, match);
        matchCreated?.Invoke(success, match);
    }

    public void OnMatchJoined(bool success, string extendedInfo, MatchInfo? match)
    {
        if (success && match is not null && matchMaker is not null)
        {
            matchInfo = match;
            var (address, headers) = ServerMatchmaker.Relay(match.NetworkId);
            session?.StartClient(address, headers);
            UnlistMatch();
        }
        var callback = m_NextMatchJoinedCallback;
        m_NextMatchJoinedCallback = null;
        callback?.Invoke(success, match);
        matchJoined?.Invoke(success, match);
    }

    public void OnDropConnection(bool success, string extendedInfo) => matchDropped?.Invoke();

    private void OtherSideGone()
    {
        if (World.Cached<FBGameplayHandler>() is { } battle)
        {
            if (!battle.isGameOver)
                World.Cached<FBUIManager>()?.OnlineWinScreen();
            return;
        }
        CloseLobby();
    }

    // Whether the other side left or this one's line broke can not be told apart here: the battle is not won by it.
    private static void OwnConnectionLost()
    {
        if (World.Cached<FBGameplayHandler>() is { } battle)
        {
            if (!battle.isGameOver)
                World.Cached<FBUIManager>()?.ConnectionLostScreen();
            return;
        }
        CloseLobby();
    }

    // A lobby whose other side is gone can never start: close it, and say why.
    private static void CloseLobby()
    {
        if (FleetBattleUIManager.Instance is { } panel && panel.lobbyPanel.IsShown())
        {
            panel.BackButtonKORV();
            PopUp.Instance.CreateAlertWithOneButton("ALERT_TITLE", "NO_INTERNET", "OK");
        }
    }

    private void DestroyPlayers()
    {
        foreach (var player in connectedPlayers.ToArray())
            if (player.IsAlive())
                player.Node.Destroy();
        connectedPlayers.Clear();
        m_NetPlayer = null;
    }
}
