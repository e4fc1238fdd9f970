namespace Plindar.Game;

/// <summary>
/// The player object of one connection, which survives scene loads: it carries the lobby's payload and ready flags,
/// the host's turn seconds, and every action of an online battle between the two devices.
/// </summary>
public sealed partial class FBNetworkPlayer : Component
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

#pragma warning disable CS0067 // raised by the handlers below once they are written
    public event Action<bool>? onServerBattleStartedChanged;
    public event Action<bool>? onClientBattleStartedChanged;

    /// <summary>The host's turn seconds, as text.</summary>
    public event Action<string>? onNTChanged;
#pragma warning restore CS0067

    /// <summary>Shows the lobby from the payload; a bad payload or more than five ships leaves the lobby instead.</summary>
    [Pending("Fleet")]
    public void ShowLobby() { }

    [Pending("Fleet")]
    public void OnServerBattleButtonPressed(bool value) { }

    [Pending("Fleet")]
    public void OnClientBattleButtonPressed(bool value) { }

    [Pending("Fleet")]
    public void OnNetworkTimerChanged(string value) { }

    [Pending("Fleet")]
    public void OnServerTimerTick(int value) { }

    [Pending("Fleet")]
    public void OnDataChanged(string data) { }

    [Pending("Fleet")]
    public void SendDataToServerFromClient(string value) { }
}
