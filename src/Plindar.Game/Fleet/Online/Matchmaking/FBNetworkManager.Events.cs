namespace Plindar.Game;

// What the matchmaking service and the relay report, and who hears it.
public sealed partial class FBNetworkManager
{
#pragma warning disable CS0067 // raised by the handlers below once they are written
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
#pragma warning restore CS0067

    [Pending("Fleet")]
    public void OnClientConnect(int connectionId) { }

    /// <summary>The host is lost: in a battle not yet over, this side wins.</summary>
    [Pending("Fleet")]
    public void OnClientDisconnect(int connectionId) { }

    [Pending("Fleet")]
    public void OnClientError(int connectionId, int errorCode) { }

    /// <summary>The client left: in a battle not yet over, the host wins; in the lobby, it closes with an alert.</summary>
    [Pending("Fleet")]
    public void OnServerDisconnect(int connectionId) { }

    [Pending("Fleet")]
    public void OnServerError(int connectionId, int errorCode) { }

    [Pending("Fleet")]
    public void OnServerAddPlayer(int connectionId) { }

    [Pending("Fleet")]
    public void OnServerRemovePlayer(int connectionId) { }

    [Pending("Fleet")]
    public void OnStopServer() { }

    [Pending("Fleet")]
    public void OnStopClient() { }

    [Pending("Fleet")]
    public void OnStartHost() { }

    [Pending("Fleet")]
    public void OnMatchCreate(bool success, string extendedInfo, MatchInfo? match) { }

    [Pending("Fleet")]
    public void OnMatchJoined(bool success, string extendedInfo, MatchInfo? match) { }

    [Pending("Fleet")]
    public void OnDropConnection(bool success, string extendedInfo) { }
}
