/*
 * Shows the lobby for a found match and handles the taps that leave it. setNames and
 * updateFBPlayerGrid fill the panel; ReadyForBattleButtonAction_KORV then signals the other device
 * online, or against a bot starts the battle or the waiting timers. NewOpponentButtonAction_KORV
 * locks the buttons and, after a short delay, closes the lobby through BackButtonKORV and searches
 * again. The methods share the timers held by Online, the networkPlayer of the match and the
 * opponent's rank kept on the HUD.
 */
using static Plindar.Game.SoundManager.SOUND_ID;

namespace Plindar.Game;

// The lobby: both names, ranks and portraits, and a grid of each fleet.
public sealed partial class FleetBattleUIManager
{
    public const int GridSize = 5;
    /// <summary>
    /// BotRank compares with "at most", so an own rank of 53 still uses the fixed range and 54 is
    /// the first to use the range around it. An unknown own rank of 0 falls under the fixed range
    /// too.
    /// </summary>
    public const int LowestRankedPlayer = 53;
    public const int PlayerEngageTimerId = 10;
    public const int WaitingForOpponentTimerId = 100;
    private const int WaitingForOpponentSeconds = 30;
    private const float NewSearchDelay = 0.25f;
    private const string FallbackShip = "o9";

    /// <summary>A bot's rank: from 90000 in the tutorial, near a ranked player's own, or among the first hundred.</summary>
    public static int BotRank(bool isPvPTutorial, int ownRank, int range) =>
        isPvPTutorial ? Chance.Range(90000, 99999)
        : ownRank <= LowestRankedPlayer ? Chance.Range(51, 100)
        : Chance.Range(ownRank - range, ownRank + range);

    /// <summary>
    /// The opponent's rank, which the lobby and then the battle show: online the one that its side sent, 0 when unknown;
    /// a bot's drawn from its range, never the player's own.
    /// </summary>
    public static void ChooseOpponentRank(int opponentRank = 0)
    {
        var hud = Hud;
        var own = hud._publicRank;
        // Both conditions are needed: during the PvP tutorial the opponent is a bot even if the
        // online mode is set.
        if (TutorialProgress.IsPvPCompleted() && PSectorManager.isOnlineBattleMode)
        {
            hud._publicRankOfOpponent = opponentRank;
            return;
        }
        var range = Master.getMasterValueBasedOnKey("OpponentPublicRankRange");
        hud._publicRankOfOpponent = BotRank(!TutorialProgress.IsPvPCompleted(), own, range);
        // With an own rank of 52 the fixed range can draw 52 as well; the bot then gets 51.
        if (hud._publicRankOfOpponent == own)
            hud._publicRankOfOpponent = own - 1;
    }

    /// <summary>Both names, ranks and portraits; online the opponent's rank is the one that its side sent, 0 when unknown.</summary>
    public void setNames(string player, string opponent, string opponentProfileCode, int opponentRank = 0)
    {
        var hud = Hud;
        var own = hud._publicRank;
        var isOnline = TutorialProgress.IsPvPCompleted() && PSectorManager.isOnlineBattleMode;
        // Comes before the panel check, so the rank is set even when there is no lobby to show it.
        // Against a bot, each call of setNames draws a new rank.
        ChooseOpponentRank(opponentRank);
        FBGameplayHandler.LogLobby(isOnline, opponent);
        if (lobbyPanel is not { } lobby)
            return;
        SetText(lobby, "PlayerProfile/ProfileName", ShownName(player), Color.White);
        // The captain's own face is the one the HUD shows, chosen or not.
        if (
            hud.OwnPortrait is { } ownFace
            && lobby.Find("PlayerProfile/Frame/ProfileImage")?.TryGet<Image>() is { } ownPortrait
        )
            ownPortrait.Sprite = ownFace;
        SetText(lobby, "PlayerProfile/Rank", RankText(own), Color.White);
        SetText(lobby, "OpponentProfile/ProfileName", ShownName(opponent), Color.White);
        if (lobby.Find("OpponentProfile")?.TryGet<Image>() is { } backing)
            backing.Color = opponenetProfileBGColor;
        // The range around a low rank can reach below zero: with an own rank of 60 and a range of
        // 100 it starts at -40, and a drawn -25 is shown as 25.
        SetText(lobby, "OpponentProfile/Rank", RankText(Math.Abs(hud._publicRankOfOpponent)), Color.White);
        // When no face is found for the code, the picture already in the panel stays.
        var portrait = FBUIManager.CaptainFace(opponentProfileCode);
        if (portrait is not null && lobby.Find("OpponentProfile/Frame/ProfileImage")?.TryGet<Image>() is { } face)
            face.Sprite = portrait;
    }

    public void updateFBPlayerGrid(FBPlayerData playerData, bool isLocalPlayer)
    {
        if ((isLocalPlayer ? playerGrid : enemyGrid) is not { } grid)
            return;
        // The picture names end in the side, 0 for the local player and 1 for the enemy.
        var side = isLocalPlayer ? 0 : 1;
        var pictures = ResourceDatabase.Instance.GetSpriteArray("PvPShips") ?? [];
        for (var i = 0; i < Math.Min(GridSize, grid.ChildCount); i++)
            grid.Child(i).SetActive(false);
        // The old cells are hidden before this, so a smaller fleet does not leave ships of the
        // previous one standing.
        LobbyLayouts.Arrange(grid, playerData.shipsList.Count);
        // Ships beyond the grid's cells are not shown: of seven ships in five cells, the first
        // five appear.
        for (var i = 0; i < Math.Min(playerData.shipsList.Count, grid.ChildCount); i++)
        {
            var ship = playerData.shipsList[i];
            var cell = grid.Child(i);
            cell.SetActive(true);
            // For ship o9 on the enemy side this looks for "o9_1". A ship without a picture of its
            // own borrows the fallback's for the same side; if that is missing too, the cell's
            // sprite becomes null.
            var picture =
                pictures.FirstOrDefault(sprite => sprite.Name == $"{ship.shipCode}_{side}")
                ?? pictures.FirstOrDefault(sprite => sprite.Name == $"{FallbackShip}_{side}");
            if (cell.TryGet<Image>() is { } image)
            {
                image.Sprite = picture;
                image.Color = Color.White;
            }
            if (cell.TryGet<PVPShip>() is { } holder)
                holder.shipInfo = ship;
        }
    }

    public void ReadyForBattleButtonAction_KORV()
    {
        // Locked before anything else, so that a second tap cannot send the signal or start the
        // timers again.
        UIEngageButtonEnableDisable(false);
        UINewOpponentButtonEnableDisable(false);
        var online = Online;
        if (PSectorManager.isOnlineBattleMode)
        {
            // Shown before the match is checked, so the waiting panel is up even when there is no
            // networkPlayer to signal.
            waitingPanelKORV?.SetActive(true);
            if (networkPlayer.OrNull() is not { } match)
                return;
            // The host marks its own side as started and tells the client by RPC; the client marks
            // its side and tells the host by command. The battle is not loaded from here.
            if (match.isServer)
            {
                match.SetServerBattleStarted(true);
                match.CallRpcServerReady();
            }
            else
            {
                match.SetClientBattleStarted(true);
                match.CallCmdClientReady();
            }
            return;
        }
        // Without an engage timer there is nobody to wait for, so the battle loads at once.
        if (online.engageTimer is null)
        {
            Drop(ref online.waitingForYouTimer);
            StartOnlineBattle_KORV();
        }
        else if (!online.engageTimer.isTimerCompleted)
        {
            Drop(ref online.engageTimer);
            Drop(ref online.playerEngageTimer);
            Drop(ref online.waitingForOpponentTimer);
            // The bot's answer is given a random delay between the two limits, while a second
            // timer of 30 seconds runs beside it. The earlier timers are dropped first so that
            // they do not run on next to the new pair.
            var answer = Chance.Range(online.MIN_BOT_ENGAGE_TIME, online.MAX_BOT_ENGAGE_TIME);
            online.playerEngageTimer = new Timer(answer, PlayerEngageTimerId);
            online.waitingForOpponentTimer = new Timer(WaitingForOpponentSeconds, WaitingForOpponentTimerId);
            waitingPanelKORV?.SetActive(true);
            if (waitingPanelKORV?.Find("Text")?.TryGet<Label>() is { } text)
                LoadingText(StrWaitingForOpponent, text);
        }
        // Reached for taps against a bot, whichever branch ran; the online branch has already
        // returned.
        LogEngage();
    }

    public void NewOpponentButtonAction_KORV()
    {
        waitingPanelKORV?.SetActive(false);
        LockLobbyButtons();
        // The other device has to hear of the leaving while the connection stands: the delayed
        // InvokeFindNewOpponent disconnects and clears networkPlayer.
        if (PSectorManager.isOnlineBattleMode && networkPlayer.OrNull() is { } match)
        {
            if (match.isServer)
                match.CallRpcPlayerLeft();
            else
                match.CallCmdPlayerLeft();
        }
        LogToAll(EVENT_NAME.NEW_OPPONENT);
        CallLater(InvokeFindNewOpponent, NewSearchDelay);
    }

    /// <summary>
    /// The lobby is on its way out, a moment after the tap that leaves it: Engage and New opponent take no tap until
    /// the next search gives them back.
    /// </summary>
    public void LockLobbyButtons()
    {
        UIEngageButtonEnableDisable(false);
        UINewOpponentButtonEnableDisable(false);
    }

    public void InvokeFindNewOpponent()
    {
        // Closing comes first because it disconnects, drops the old timers and brings the sector
        // map back; done after FindMatch, it would do so to the new search. The flag keeps
        // FindMatch from logging another rift tap.
        BackButtonKORV();
        FindMatch(isFromNewOpponent: true);
    }

    /// <summary>Closes the lobby.</summary>
    public void BackButtonKORV()
    {
        // Online may already be gone; the timers are skipped then, and the rest of the lobby still
        // closes.
        if (Online.OrNull() is { } online)
        {
            Drop(ref online.engageTimer);
            Drop(ref online.playerEngageTimer);
            Drop(ref online.waitingForYouTimer);
            Drop(ref online.waitingForOpponentTimer);
        }
        var side = Hud.go_SideButtonPanel;
        side.EnableButtons(side.settingButtonObject, side.officerButtonObject);
        side.StartPlayingAnimation();
        Hud.EnableOrDisableGameobjects([Hud.go_HUDInfoBoxMiddlePanel], true);
        waitingPanel?.SetActive(false);
        (netManager ?? FBNetworkManager.Instance).OrNull()?.Disconnect();
        lobbyPanel?.SetActive(false);
        World.Cached<PSectorManager>()?.SectorMap.SetActive(true);
        _state = OnlineStartState.NONE;
        // With no networkPlayer left, an online Engage returns before signalling anyone.
        networkPlayer = null;
    }

    /// <summary>
    /// Tells the player that the opponent left. The lobby stays open behind the alert until OK is
    /// tapped, since that tap calls BackButtonKORV.
    /// </summary>
    public void OnOpponentSideBackButonPressed()
    {
        PopUp.Instance.CreateAlertWithOneButton("ALERT_TITLE", "PVP_OPPONENTS_LEFT", "OK");
        if (PopUp.Instance._popupObject?.Find("Panel/Button1")?.TryGet<Button>() is not { } ok)
            return;
        ok.OnClick.Set(() =>
        {
            Tweens.ButtonFeedback(ok.Node);
            Play(SFX_TAP_GENERIC);
            BackButtonKORV();
            PopUp.Instance.Destroy(0, null);
        });
    }

    /// <summary>
    /// Takes the name from this device's saved ships, so a code that is not among them shows an
    /// empty label.
    /// </summary>
    public void ShowPVPShipInfo(string shipCode)
    {
        if (pvpShipInfoPanel is not { } panel)
            return;
        panel.SetActive(true);
        if (panel.TryGet<Label>() is { } label)
            label.Text = SessionShipSavedData.Instance.getShipData(shipCode)?.label ?? "";
    }

    /// <summary>
    /// Rank 0 stands for unknown and is shown as the "NA" text instead of a number.
    /// </summary>
    private static string RankText(int rank) => $"{TextOf("TXT_RANK")} {(rank == 0 ? TextOf("NA") : rank)}";

    /// <summary>
    /// A missing node or label is passed over, so one gap in the panel does not keep the other
    /// texts from being set.
    /// </summary>
    private static void SetText(Node lobby, string path, string text, Color color)
    {
        if (lobby.Find(path)?.TryGet<Label>() is not { } label)
            return;
        label.Text = text;
        label.Color = color;
    }

    /// <summary>
    /// Sends two events for one tap: the engage event with the count of available ships, and a play
    /// start whose mission number is the battles played plus one, so 5 after four battles.
    /// </summary>
    private static void LogEngage()
    {
        LogToAll(EVENT_NAME.BATTLE_ENGAGE, ("No.of_ships", VMGameManager.Instance.getAvailableShipsforBattle().Count));
        VMAnalytics.Instance.OnLogEvent(
            VMAnalytics.ANALYTICS_TYPE.HALVORINE,
            EVENT_NAME.play_starts,
            new()
            {
                ["play_id"] = SessionManager.Instance.OrNull()?.getUser(),
                ["mode"] = "PvP",
                ["defender_id"] = null,
                ["pve_energy_used"] = null,
                ["pvp_energy_used"] = null,
                ["map_name"] = null,
                ["mission_number"] = SessionCommon.Instance.GetNoOfBattledsPlayed() + 1,
                ["mastery_number"] = null,
                ["is_revenge"] = false,
                ["is_pvp"] = false,
            }
        );
    }
}
