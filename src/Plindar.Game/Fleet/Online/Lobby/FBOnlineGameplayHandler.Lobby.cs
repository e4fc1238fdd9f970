/*
 * Carries a match from the search into the lobby and out again, driven frame by frame through
 * three timers. When botStartTimer completes, StartBot builds both sides and sets engageTimer;
 * when that completes the bot counts as ready and waitingForYouTimer starts; when that completes
 * the player is taken out as if by the abort button. Each timer is dropped before its result is
 * acted on, so a step runs once. ShowLobbyScreen serves online and bot matches alike and reads
 * PSectorManager.isOnlineBattleMode, which has to be right before the call.
 */
namespace Plindar.Game;

// The bot fallback and the lobby of either kind of match.
public sealed partial class FBOnlineGameplayHandler
{
    /// <summary>
    /// Both bounds belong to their own grade: 149 points still give an easy bot, 150 to 999 a
    /// medium one, and 1000 a hard one.
    /// </summary>
    public const int EasyBotMostRankPoints = 149;
    public const int HardBotLeastRankPoints = 1000;
    public const int WaitingForYouSeconds = 30;
    public const int EngageTimerId = 1;
    public const int WaitingForYouTimerId = 1;

    /// <summary>How long a device that leaves the match waits, so that its last word reaches the other first.</summary>
    public const float LeaveDelay = 0.25f;
    private const string UnknownOpponent = "El Jefe";

    private static Hud Hud => Hud.Instance;

    /// <summary>
    /// Turns false as soon as the PvP lesson is completed, even while the rest of the tutorial is
    /// active.
    /// </summary>
    private static bool IsPvPTutorialRunning => Driver.isTutorialActive && !TutorialProgress.IsPvPCompleted();

    /// <summary>The bot's difficulty: medium in the tutorial, otherwise by the player's rank points.</summary>
    public static BotsType BotFor(bool isPvPTutorial, int rankPoints) =>
        isPvPTutorial ? BotsType.MEDIUM
        : rankPoints <= EasyBotMostRankPoints ? BotsType.EASY
        : rankPoints < HardBotLeastRankPoints ? BotsType.MEDIUM
        : BotsType.HARD;

    /// <summary>Starts a match against a bot and shows its lobby.</summary>
    public void StartBot()
    {
        var isTutorial = IsPvPTutorialRunning;
        _botsType = BotFor(isTutorial, Hud._rankPoints);
        // Set before the lobby shows, since ShowLobbyScreen and OnFrame choose the bot's path by
        // it.
        PSectorManager.isOnlineBattleMode = false;
        var own = isTutorial
            ? GetPayloadStrForTutorial(isPlayer: true)
            : GetPayloadStr(VMGameManager.Instance.getAvailableShipsforBattle(), localplayer: true);
        var bot = isTutorial
            ? GetPayloadStrForTutorial(isPlayer: false)
            : GetPayloadStr(VMGameManager.Instance.getAppropriateShipsforBotsBattle(), localplayer: false);
        // Both sides pass through payload text and back, so a bot's record is read by the same
        // parser as the player's.
        var spData = ParsePayloadStr(FirstPiece(own));
        var cpData = ParsePayloadStr(FirstPiece(bot));
        ShowLobbyScreen(spData, cpData);
        if (FleetBattleUIManager.Instance is not { } panel)
            return;
        panel.setNames(spData.playerName, cpData.playerName, cpData.playerProfileImgCode);
        Drop(ref engageTimer);
        // With the default bounds the bot engages after 2 to 9 seconds, as the upper one is
        // exclusive.
        engageTimer = new Timer(Chance.Range(MIN_BOT_ENGAGE_TIME, MAX_BOT_ENGAGE_TIME), EngageTimerId);
    }

    public void ShowLobbyScreen(FBPlayerData spData, FBPlayerData cpData)
    {
        // Without the panel nothing changes: the records of the last match stay as they were.
        if (FleetBattleUIManager.Instance is not { } panel)
            return;
        (serverPlayerData, clientPlayerData) = (spData, cpData);
        Hud.BlockTouchBackground(false);
        panel.searchingPanel?.SetActive(false);
        panel.lobbyPanel?.SetActive(true);
        World.Cached<PSectorManager>()?.StopSearchTimer();
        // The records are kept by host and joiner, not by near and far. The joiner's own fleet is
        // therefore clientPlayerData, while the host, and the player against a bot, find theirs in
        // serverPlayerData.
        var isJoiner = PSectorManager.isOnlineBattleMode && !FBNetworkManager.s_IsServer;
        panel.updateFBPlayerGrid(isJoiner ? clientPlayerData : serverPlayerData, isLocalPlayer: true);
        panel.updateFBPlayerGrid(isJoiner ? serverPlayerData : clientPlayerData, isLocalPlayer: false);
        World.Cached<PSectorManager>()?.SectorMap.SetActive(false);
        var side = Hud.go_SideButtonPanel;
        side.EnableButtons(side.settingButtonObject, side.abortButtonObject);
        side.StartPlayingAnimation();
        side.abortButtonObject.Get<Button>().OnClick.Set(LobbyAbortButtonAction);
        StartRoutine(AllowBackKeyOnceTheButtonsStand());
    }

    /// <summary>
    /// Runs on a tap of the HUD's abort button and also when the player's time to engage runs out.
    /// </summary>
    public void LobbyAbortButtonAction()
    {
        Play(SoundManager.SOUND_ID.SFX_POPUP_CLOSE);
        var panel = FleetBattleUIManager.Instance;
        panel?.waitingPanelKORV?.SetActive(false);
        panel?.LockLobbyButtons();
        if (PSectorManager.isOnlineBattleMode && FBNetworkManager.Instance?.m_NetPlayer.OrNull() is { } match)
        {
            // The host tells the joiner through an Rpc, the joiner tells the host through a Cmd.
            if (match.isServer)
                match.CallRpcPlayerLeft();
            else
                match.CallCmdPlayerLeft();
        }
        // The HUD comes back at once, but the way back waits a quarter of a second for the message
        // above to go out.
        CallLater(InvokeBackButtonAction, LeaveDelay);
        RestoreHudAfterLobby();
    }

    /// <summary>
    /// One device could not play what the other sent: the lobby closes as by the abort button, and the player reads
    /// why. The other device is not told that this one left, for it ends the match by itself.
    /// </summary>
    public void LeaveRefusedLobby()
    {
        var panel = FleetBattleUIManager.Instance;
        panel?.waitingPanelKORV?.SetActive(false);
        panel?.LockLobbyButtons();
        // The host refuses the joiner's side before either lobby shows, while the search still runs.
        panel?.searchingPanel?.SetActive(false);
        // The search may still be running here; with its timer left in place, a bot match would
        // open after the refusal.
        StopBotTime();
        World.Cached<PSectorManager>()?.StopSearchTimer();
        CallLater(InvokeBackButtonAction, LeaveDelay);
        RestoreHudAfterLobby();
        PopUp.Instance.CreateAlertWithOneButton("ALERT_TITLE", FBNetworkPlayer.MatchRefusedText, "OK");
    }

    /// <summary>
    /// Shared by both ways out of the lobby, the abort and the refusal.
    /// </summary>
    private void RestoreHudAfterLobby()
    {
        Hud.ToggleZembriteButton(true);
        Hud.hudBottomPanel.ShowCommonBottomPanel(true);
        Hud.BlockTouchBackground(false);
        ExitTheGame.Instance.isBackButtonEnable = true;
    }

    /// <summary>
    /// The panel is looked up only when the delay has passed, so nothing happens if it has gone by
    /// then.
    /// </summary>
    public void InvokeBackButtonAction() => FleetBattleUIManager.Instance?.BackButtonKORV();

    public void StopBotTime() => Drop(ref botStartTimer);

    /// <summary>Hides what does not belong to a match; the lobby keeps the info box, the resources and the bottom panel.</summary>
    public void EnableDisableUIElementsEntryToPVP(bool shouldHidePlayerProfile)
    {
        disableGoArray = [Hud.go_SocialButton, Hud.go_HUDInfoBoxMiddlePanel, Hud.go_ResourcePanel, Hud.go_HUDInfoBox];
        Hud.EnableOrDisableGameobjects(disableGoArray, false);
        if (shouldHidePlayerProfile)
            return;
        // The info box and the resources were hidden just above and are shown again here, so the
        // order matters: with false, only the social button and the middle panel end up hidden.
        enableGoArray = [Hud.go_HUDInfoBox, Hud.go_ResourcePanel, Hud.go_HUDBottomPanel];
        Hud.EnableOrDisableGameobjects(enableGoArray, true);
    }

    /// <summary>
    /// Shows all that the entry may have hidden, whichever flag it was called with.
    /// </summary>
    public void EnableDisableUIElementsExitFromPVP() =>
        Hud.EnableOrDisableGameobjects(
            [
                Hud.go_HUDInfoBox,
                Hud.go_HUDBottomPanel,
                Hud.go_SocialButton,
                Hud.go_HUDInfoBoxMiddlePanel,
                Hud.go_ResourcePanel,
            ],
            true
        );

    /// <summary>The opponent's name; "El Jefe" while it is unknown.</summary>
    public string getOpponentName() => UnknownOpponent;

    protected override void OnFrame()
    {
        // The order lets a bot's engagement start the player's count and show its first time left
        // within one frame.
        StartBotOnceTheSearchEnds();
        if (!PSectorManager.isOnlineBattleMode)
            LetTheBotEngage();
        WaitForThePlayer();
    }

    protected override void OnPause(bool paused) => isPause = paused;

    private void StartBotOnceTheSearchEnds()
    {
        if (botStartTimer is not { isTimerCompleted: true })
            return;
        // Dropped first, or the completed timer would start another bot match on the next frame.
        Drop(ref botStartTimer);
        if (FBNetworkManager.s_InstanceExists)
            FBNetworkManager.Instance!.Disconnect();
        StartBot();
    }

    private void LetTheBotEngage()
    {
        if (engageTimer is not { isTimerCompleted: true })
            return;
        Drop(ref engageTimer);
        Drop(ref waitingForYouTimer);
        // The count starts before the panel is looked up, so it runs even where there is no
        // waiting box to show it.
        waitingForYouTimer = new Timer(WaitingForYouSeconds, WaitingForYouTimerId);
        // Paused so that the lesson can take as long as it needs without the player being put out
        // of the lobby.
        if (IsPvPTutorialRunning)
            waitingForYouTimer.Pause();
        if (FleetBattleUIManager.Instance is not { } panel || panel.waitingPanelKORV is not { } waiting)
            return;
        waiting.SetActive(true);
        if (waiting.Find("Text")?.TryGet<Label>() is { } text)
            panel.LoadingText(panel.StrOpponentIsReady, text);
    }

    private void WaitForThePlayer()
    {
        if (waitingForYouTimer is not { } waiting)
            return;
        if (waiting.isTimerCompleted)
        {
            // Cleared before leaving, as the lobby closes only after a delay and the next frames
            // would abort again.
            Drop(ref waitingForYouTimer);
            LobbyAbortButtonAction();
            return;
        }
        FleetBattleUIManager.Instance?.ShowTimeLeft(waiting);
    }

    private static IEnumerable<Wait> AllowBackKeyOnceTheButtonsStand()
    {
        // Looks once a frame until the side buttons have finished opening. The back key is then
        // enabled only if the PvP tutorial is completed; otherwise it is left as it was.
        while (!Hud.go_SideButtonPanel.allButtonOpeningAnimationPlayed)
            yield return Wait.NextFrame;
        if (Driver.IsPvPTutorialCompleted())
            ExitTheGame.Instance.isBackButtonEnable = true;
    }

    /// <summary>
    /// Empty pieces are skipped, so a leading separator does no harm; a payload with nothing
    /// between its separators gives empty text.
    /// </summary>
    private static string FirstPiece(string payload) =>
        payload.Split(LobbyPayload.Separator, StringSplitOptions.RemoveEmptyEntries).FirstOrDefault() ?? "";
}
