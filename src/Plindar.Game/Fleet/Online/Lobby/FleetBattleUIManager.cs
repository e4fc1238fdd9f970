/*
 * Runs the lobby's screens on the sector map and starts the battle once both sides are ready. Each
 * frame, OnFrame follows one of two paths by PSectorManager.isOnlineBattleMode: an online match
 * waits for the two start flags on the player object that Init handed over, a bot match for the
 * engage timer of the gameplay handler. Both end in StartOnlineBattle_KORV. Status messages go
 * through LoadingText and StillText, which share one table of running dot routines. OnStart looks
 * its nodes up under lobbyPanel and searchingPanel, so both have to be set by then.
 */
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

    private const float DotSeconds = 1;
    private const int MostDots = 3;

    /// <summary>
    /// Moves from NONE to GO_TO_BATTLE to BATTLE_STARTED, one step a frame at most. In
    /// BATTLE_STARTED neither branch of GoOnceBothAreReady applies, which keeps the battle from
    /// starting again.
    /// </summary>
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

    // One run of dots a text, so that a message shown again does not run twice as fast.
    private readonly Dictionary<Label, Routine> dots = [];

    public static FleetBattleUIManager? Instance => World.Cached<FleetBattleUIManager>();

    private static FBOnlineGameplayHandler Online => FBOnlineGameplayHandler.Instance;

    /// <summary>Keeps the match's player object, here and in the network manager.</summary>
    public void Init(FBNetworkPlayer netPlayer)
    {
        // netManager is filled in OnStart; a call that comes earlier reaches the manager through
        // its Instance instead.
        networkPlayer = netPlayer;
        (netManager ?? FBNetworkManager.Instance).OrNull()?.m_NetPlayer = netPlayer;
    }

    /// <summary>Shows a message with running dots.</summary>
    public void LoadingText(string loadingMsg, Label textPlace)
    {
        var message = TextOf(loadingMsg);
        textPlace.Text = message;
        Texts.AddText(textPlace, loadingMsg);
        // The old run has to end first: it holds its own message and would keep writing it over
        // the new one.
        if (dots.Remove(textPlace, out var running))
            running.Stop();
        dots[textPlace] = StartRoutine(RunDots(message, textPlace));
    }

    /// <summary>Shows the text of the key without running dots, ending those that ran in the label.</summary>
    public void StillText(string key, Label textPlace)
    {
        if (dots.Remove(textPlace, out var running))
            running.Stop();
        Texts.SetText(textPlace, key);
    }

    /// <summary>
    /// Tints the caption of the new-opponent button as well, so UINewOpponentButtonEnableDisable
    /// decides that caption's colour only when it is called after this.
    /// </summary>
    public void UIEngageButtonEnableDisable(bool enable)
    {
        readyforBattleButton.OrNull()?.Interactable = enable;
        var tint = enable ? Color.White : Color.Gray;
        ButtonText(readyforBattleButton)?.Color = tint;
        ButtonText(newOpponentButton)?.Color = tint;
    }

    public void UINewOpponentButtonEnableDisable(bool enable)
    {
        newOpponentButton.OrNull()?.Interactable = enable;
        ButtonText(newOpponentButton)?.Color = enable ? Color.White : Color.Gray;
    }

    /// <summary>The time waited so far on the waiting panel's clock.</summary>
    public void ShowTimeWaited(Timer waiting) =>
        ShowOnClock(waiting.getDuration() - Math.Max(waiting.getRemainingTime(), 0));

    /// <summary>While the lobby waits for the player, the time until it closes by itself.</summary>
    public void ShowTimeLeft(Timer waiting) => ShowOnClock(Math.Max(waiting.getRemainingTime(), 0));

    /// <summary>
    /// Both callers hold the remaining time at 0 or above. With a duration of 30, a remaining time
    /// of 12 shows 18 waited, and one of -1 shows 30 waited or 0 left.
    /// </summary>
    private void ShowOnClock(int seconds)
    {
        if (waitingPanelKORV?.Find("Timer")?.TryGet<Label>() is { } clock)
            clock.Text = new Time_HHMMSS(seconds, withoutHours: true).ToString();
    }

    protected override void OnStart()
    {
        // Written again at the start, so a value given to either key before then does not last.
        StrWaitingForOpponent = "WAITING_OPPONENT";
        StrOpponentIsReady = "WAITING_YOU";
        netManager = FBNetworkManager.Instance;
        fbogHandler = FBOnlineGameplayHandler.Instance.OrNull();
        playerGrid = lobbyPanel?.Find("PlayerGrid");
        enemyGrid = lobbyPanel?.Find("OpponentGrid");
        SetCaption(searchingPanel?.Find("CancelButton/Text"), "UI_CANCEL");
        SetCaption(lobbyPanel?.Find("NewOpponent/Text"), "NEW");
        SetCaption(lobbyPanel?.Find("Fight/Text"), "UI_ENGAGE");
    }

    protected override void OnFrame()
    {
        if (PSectorManager.isOnlineBattleMode)
            GoOnceBothAreReady();
        else
            GoOnceTheBotAnswers();
    }

    private void GoOnceBothAreReady()
    {
        if (!networkPlayer.IsAlive())
            return;
        // Needs the flags of both sides; the battle itself starts on the next frame, through the
        // branch below.
        if (_state == OnlineStartState.NONE && networkPlayer.serverBattleStarted && networkPlayer.clientBattleStarted)
            _state = OnlineStartState.GO_TO_BATTLE;
        else if (_state == OnlineStartState.GO_TO_BATTLE)
        {
            StartOnlineBattle_KORV();
            _state = OnlineStartState.BATTLE_STARTED;
        }
    }

    /// <summary>
    /// playerEngageTimer alone decides when the bot is ready; waitingForOpponentTimer only feeds
    /// the clock until then.
    /// </summary>
    private void GoOnceTheBotAnswers()
    {
        var online = Online.OrNull();
        if (online?.playerEngageTimer is not { } answer)
            return;
        if (answer.isTimerCompleted)
        {
            // Dropped before the battle starts: a completed timer left in place would start it
            // again on the next frame.
            Drop(ref online.playerEngageTimer);
            Drop(ref online.waitingForOpponentTimer);
            StartOnlineBattle_KORV();
        }
        else if (online.waitingForOpponentTimer is { } shown)
            ShowTimeWaited(shown);
    }

    private IEnumerable<Wait> RunDots(string message, Label text)
    {
        // One round takes four seconds: the bare message, then one, two and three dots, a second
        // each. Whether the label still shows is checked only between rounds.
        while (text.IsAlive() && text.Node.IsShown())
        {
            for (var count = 1; count <= MostDots; count++)
            {
                yield return Wait.Seconds(DotSeconds);
                text.Text = message + new string('.', count);
            }
            yield return Wait.Seconds(DotSeconds);
            text.Text = message;
        }
        // Reached when the loop ends by itself. LoadingText and StillText take the entry out
        // themselves before they stop a run.
        dots.Remove(text);
    }

    private static Label? ButtonText(Button? button) => button.OrNull()?.Node.Find("Text")?.TryGet<Label>();

    /// <summary>
    /// A missing node or label is passed over, so the start goes on without that caption.
    /// </summary>
    private static void SetCaption(Node? node, string key)
    {
        if (node?.TryGet<Label>() is not { } label)
            return;
        label.Text = TextOf(key);
        Texts.AddText(label, key);
    }
}
