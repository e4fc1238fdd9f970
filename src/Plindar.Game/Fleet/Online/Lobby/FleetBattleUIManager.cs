namespace Plindar.Game;

/// <summary>On the sector map's "Canvas": the search for an opponent, the lobby with both fleets, and the engage.</summary>
public sealed partial class FleetBattleUIManager : Component
{
    public enum OnlineStartState
    {
        NONE = -1,
        GO_TO_BATTLE = 0,
        BATTLE_STARTED = 1,
    }

    public OnlineStartState _state = OnlineStartState.NONE;

    public Node? lobbyPanel;
    public Node? waitingPanel;

    /// <summary>The lobby's waiting panel, with a message and the time waited.</summary>
    public Node? waitingPanelKORV;

    public Node? searchingPanel;
    public Button? readyforBattleButton;
    public Button? searchingCancelButton;
    public Button? newOpponentButton;
    public Node? playerGrid;
    public Node? enemyGrid;
    public Node? pvpShipInfoPanel;
    public Color playerProfileBGColor;
    public Color opponenetProfileBGColor;
    public string StrWaitingForOpponent = "WAITING_OPPONENT";
    public string StrOpponentIsReady = "WAITING_YOU";
    public FBNetworkManager? netManager;
    public FBNetworkPlayer? networkPlayer;
    public FBOnlineGameplayHandler? fbogHandler;

    public static FleetBattleUIManager? Instance => World.Cached<FleetBattleUIManager>();

    /// <summary>Keeps the match's player object, here and in the network manager.</summary>
    [Pending("Fleet")]
    public void Init(FBNetworkPlayer netPlayer) { }

    /// <summary>Shows a message with running dots.</summary>
    [Pending("Fleet")]
    public void LoadingText(string loadingMsg, Label textPlace) { }

    [Pending("Fleet")]
    public void UIEngageButtonEnableDisable(bool enable) { }

    [Pending("Fleet")]
    public void UINewOpponentButtonEnableDisable(bool enable) { }
}
