using static Plindar.Game.SoundManager.SOUND_ID;

namespace Plindar.Game;

// The search: refused below the level or while fleet battles are stopped, the tutorial's bot, or a real search.
public sealed partial class FleetBattleUIManager
{
    public const int BotStartTimerId = 10000;
    public const string NoPvP = "NOPVP";

    private static Hud Hud => Hud.Instance;

    /// <summary>Whether a search runs: its panel is up, and the bot is on its way.</summary>
    public bool IsSearching => searchingPanel.IsShown() && Online.OrNull()?.botStartTimer is not null;

    public void FindMatch(bool isFromNewOpponent)
    {
        if (World.Cached<PSectorManager>() is { isPanningSystemView: true })
            return;
        if (Master.getMasterValueBasedOnKey("StopPvP") == 1)
        {
            PopUp.Instance.CreateAlertWithOneButton("DISABLE_PVP_TITLE", "DISABLE_PVP_MESSAGE", "COMMON_OK");
            return;
        }
        Play(SFX_TAP_CONFIRM);
        if (!isFromNewOpponent)
            LogToAll(EVENT_NAME.RIFT_TAP);
        if (Refusal() is { } refusal)
        {
            PopUp.Instance.CreateAlertWithOneButton("ALERT_TITLE", refusal.Text, refusal.Button);
            return;
        }
        HideHudForSearch();
        var isPvPCompleted = TutorialProgress.IsPvPCompleted();
        if (Driver.isTutorialActive && !TutorialManager.Instance.isPVPstarted && !isPvPCompleted)
        {
            StartPVPTutorial();
            return;
        }
        ExitTheGame.Instance.isBackButtonEnable = isPvPCompleted;
        ShowSearchPanel();
        searchingCancelButton?.OnClick.Set(OnCancelTapped);
        UpdateRoomName();
        var online = Online;
        Drop(ref online.botStartTimer);
        online.botStartTimer = new Timer(Const.BOT_START_TIME, BotStartTimerId);
        UIEngageButtonEnableDisable(true);
        UINewOpponentButtonEnableDisable(true);
        if (TQApiHandler.Instance.OrNull() is { } backend)
            StartRoutine(backend.GetUserGlobalRank());
    }

    private void HideHudForSearch()
    {
        Hud.ToggleZembriteButton(false);
        Hud.hudBottomPanel.ShowCommonBottomPanel(false);
        Hud.BlockTouchBackground(true);
    }

    /// <summary>Stops the search, the rift's as well, and gives the HUD back.</summary>
    public void CancelSearch()
    {
        Hud.ToggleZembriteButton(true);
        Hud.BlockTouchBackground(false);
        Hud.hudBottomPanel.ShowCommonBottomPanel(true);
        Play(SFX_POPUP_CLOSE);
        Online.OrNull()?.StopBotTime();
        World.Cached<PSectorManager>()?.StopSearchTimer();
        (netManager ?? FBNetworkManager.Instance).OrNull()?.Disconnect();
        Tweens.PopUpOutgoing(
            searchingPanel,
            callback: () =>
            {
                Hud.BlockTouchBackground(false);
                searchingPanel.OrNull()?.SetActive(false);
            }
        );
        ExitTheGame.Instance.isBackButtonEnable = true;
    }

    public void StartPVPTutorial()
    {
        if (!Driver.IsInSystem() || TutorialManager.Instance.Machine is not { } machine)
            return;
        if (machine.tutorialPVP_CHEAT == NoPvP)
        {
            // The stage is left out and the search does not start: the HUD that the tap put away comes back whole,
            // and the next tap searches.
            machine.ShowAllButton(true);
            TutorialSessionSavedData.Instance.SaveTutorialData("PVPCOMPLETED", true);
            Hud.ToggleZembriteButton(true);
            Hud.BlockTouchBackground(false);
        }
        else if (!TutorialProgress.IsPvPCompleted())
            machine.ChangeState<TutorialPVPIntroduction>();
    }

    /// <summary>Names the match again.</summary>
    public void UpdateRoomName() =>
        (netManager ?? FBNetworkManager.Instance)
            .OrNull()
            ?.SetMatchName(VMGameManager.Instance.GetPvP_MatchName(VMGameManager.PvPPlayerType.None));

    /// <summary>Shows the search panel alone, without a search behind it.</summary>
    public void searchNewOpponent()
    {
        Play(SFX_ALERT);
        if (searchingPanel is not { } panel)
            return;
        panel.LocalScale = Vector3.One;
        panel.SetActive(true);
        Tweens.PopUpIncoming(panel);
        if (SearchText() is { } text)
            LoadingText(Const.PVP_LOADINGMSG, text);
        searchingCancelButton?.OnClick.Set(() =>
        {
            Tweens.ButtonFeedback(searchingCancelButton.Node);
            Play(SFX_POPUP_CLOSE);
            Tweens.PopUpOutgoing(
                panel,
                callback: () =>
                {
                    Hud.BlockTouchBackground(false);
                    panel.SetActive(false);
                    panel.LocalScale = Vector3.One;
                }
            );
        });
    }

    /// <summary>Asks the backend for a battle with this opponent; a battle id in the answer is kept.</summary>
    public IEnumerable<Wait> FindOpponent(string userName)
    {
        var request = UserApi.Get(
            "users/findOpponent.json",
            [("username", UserApi.UserName), ("opUsername", userName)]
        );
        yield return request.Send();
        if (!UserApi.WasAccepted(request) || UserApi.Reply(request) is not { } reply)
            yield break;
        if (Value.TryInt(reply.Get("battleId"), out var battle) && Online.OrNull() is { } online)
            online.battleID = battle;
    }

    /// <summary>The first reason why no search may start: too low a level, the fleet unset, or no crewed ship.</summary>
    private static (string Text, string Button)? Refusal()
    {
        var games = VMGameManager.Instance;
        return Hud._currentLevel < Hud.MIN_LVL_FOR_PVP ? (TextOf("YOU_NEED_REACH", Hud.MIN_LVL_FOR_PVP), "COMMON_OK")
            : !Driver.IsFleetSetupTutorialCompleted() ? ("FINISH_FLEET_FIRST", "OK")
            : games.getAvailableShipsforBattle().Count == 0 ? ("AM_START_FAILURE", "OK")
            : !games.CheckIfOfficersAssignedToAllShips() ? ("AM_ASSIGN_OFFICER_REQUEST", "OK")
            : null;
    }

    private void ShowSearchPanel()
    {
        if (searchingPanel is not { } panel)
            return;
        // The closing tween leaves it shrunk.
        panel.LocalScale = Vector3.One;
        panel.SetActive(true);
        if (SearchText() is { } text)
            LoadingText(Const.PVP_LOADINGMSG, text);
    }

    private Label? SearchText() => searchingPanel?.Find("Text")?.TryGet<Label>();

    private void OnCancelTapped()
    {
        // The cancel plays the closing sound itself.
        Tweens.ButtonFeedback(searchingCancelButton.OrNull()?.Node);
        CancelSearch();
    }
}
