namespace Plindar.Game;

/// <summary>
/// On "MainDriver": the match being set up or fought, online or against a bot. It keeps both sides' records, the
/// bot's difficulty and the lobby's timers.
/// </summary>
public sealed partial class FBOnlineGameplayHandler : Component
{
    public enum BotsType
    {
        NONE,
        EASY,
        MEDIUM,
        HARD,
        TUTORIAL,
    }

    public static FBOnlineGameplayHandler Instance => World.Cached<FBOnlineGameplayHandler>()!;

    public BotsType _botsType;

    public string localPlayerName = "";

    /// <summary>The search's time before a bot is offered.</summary>
    public Timer? botStartTimer;

    /// <summary>The bot's time to engage in the lobby.</summary>
    public Timer? engageTimer;

    /// <summary>30 s for the player to engage once the other side is ready.</summary>
    public Timer? waitingForYouTimer;

    public Timer? playerEngageTimer;
    public Timer? waitingForOpponentTimer;

    public int MIN_BOT_ENGAGE_TIME = 2;

    /// <summary>Exclusive.</summary>
    public int MAX_BOT_ENGAGE_TIME = 10;

    /// <summary>The host's side online, the player's own against a bot.</summary>
    public FBPlayerData serverPlayerData = new();

    /// <summary>The joiner's side online, the bot's against a bot.</summary>
    public FBPlayerData clientPlayerData = new();

    public string StrWaitingForOpponent = "";
    public string StrOpponentIsReady = "";

    /// <summary>True while the app is paused.</summary>
    public bool isPause;

    public List<Node> disableGoArray = [];
    public List<Node> enableGoArray = [];

    /// <summary>The opponent's user name at the backend; nothing sets it.</summary>
    public string opponentTQUserName { get; set; } = "";

    public int battleID { get; set; }

    public List<FBShipInfo> playerShipsList = [];
    public List<FBShipInfo> enemyShipsList = [];

    public PVPStates _currentState { get; set; } = PVPStates.None;
    public PvPUserStatus userStatus { get; set; }
    public PvPUserCategory userCategory { get; set; }
    public int matchMakingLevel { get; set; }
    public int rankPoints { get; set; }
}
