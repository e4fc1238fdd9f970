/*
 * Holds the back key's last resort, the rule of the active scene, which HandleBackButton calls
 * when no pop-up, list or registered panel has taken the key. FollowSceneRule closes the foremost
 * thing open in the scene, such as the bar, a room's options or a ship's options, and offers to
 * leave the game only when nothing is left to close. The sector map and the battle have methods of
 * their own, since they must also consider matchmaking, probing and the turn timer.
 */
namespace Plindar.Game;

public sealed partial class ExitTheGame
{
    private const float SideButtonsDelay = 2;

    /// <summary>
    /// Without a ship view the comparison is with null and gives false.
    /// </summary>
    private static bool IsInCloseUp => ShipView.Instance.OrNull()?.IsInCloseUp == true;

    /// <summary>
    /// If the object is gone the count is null, and the bar counts as closed.
    /// </summary>
    private static bool IsBarOpen => Hud.Instance.go_GrellocObject.OrNull()?.ChildCount > 0;

    /// <summary>Brings back the side buttons that a request to beam out has hidden.</summary>
    public IEnumerable<Wait> showHud()
    {
        yield return Wait.Seconds(SideButtonsDelay);
        var side = Hud.Instance.go_SideButtonPanel;
        Hud.Instance.EnableOrDisableGameobjects([side.settingButtonObject, side.abortButtonObject], true);
    }

    private void FollowSceneRule()
    {
        // The guarded cases are tried from top to bottom, so one press closes one thing: an open
        // bar goes before room or ship options, and the exit offer comes last. A scene not listed
        // ignores the key.
        switch ((Const.SCENE)Scenes.Active.Index)
        {
            case Const.SCENE.ShipView when IsBarOpen:
                CloseBar(Hud.Instance.hudBottomPanel.shipButton, canBuild: true);
                SoundManager.Instance.playSound(SoundManager.SOUND_ID.LOOP_SV, loop: true);
                break;
            case Const.SCENE.ShipView when Hud.Instance.go_RoomOptionsPanel.IsShown() || IsInCloseUp:
                CloseRoomOptions();
                break;
            case Const.SCENE.ShipView:
                ExitTheGamePopUp();
                break;
            case Const.SCENE.FleetSetup when IsBarOpen:
                CloseBar(Hud.Instance.hudBottomPanel.fleetButton, canBuild: true);
                break;
            case Const.SCENE.FleetSetup when Hud.Instance.shipOptionpanel.IsShown():
                // As a tap beside the ship does.
                SoundManager.Instance.playSound(SoundManager.SOUND_ID.SFX_POPUP_CLOSE);
                SpaceStation.Instance?.ResetFleetStation();
                break;
            case Const.SCENE.FleetSetup:
                DisconnectAndOfferExit();
                break;
            case Const.SCENE.System:
                BackOnSectorMap();
                break;
            case Const.SCENE.AwayMission:
                HUDUI.Instance.Quit();
                // Runs on its own after the request to quit, and shows the buttons two seconds
                // later.
                StartRoutine(showHud());
                break;
            case Const.SCENE.PvP:
                BackInBattle();
                break;
        }
    }

    /// <summary>Ends a room's close-up as a tap beside the room does.</summary>
    private static void CloseRoomOptions()
    {
        SoundManager.Instance.playSound(SoundManager.SOUND_ID.SFX_POPUP_CLOSE);
        if (ShipView.Instance.OrNull() is { } view)
            view.backToNormalPos = true;
        Hud.Instance.ShowRoomOptions(false);
    }

    private void BackOnSectorMap()
    {
        // The key does nothing during a probe or the PvP introduction. The introduction needs its
        // own test because IsTutorialRunning looks only at the system tutorial in this scene.
        if (PSectorManager.Instance.isProbing || IsIntroducingPvP())
            return;
        // May be null; both matchmaking tests below then fail and the chain ends at the exit
        // offer.
        var matchmaking = FleetBattleUIManager.Instance.OrNull();
        if (PSectorManager.Instance.AwayMissionSelectionPanel.IsShown())
            AwayMissionInfoManager.Instance.AwayMissionPanelCloseButtonAction();
        else if (IsBarOpen)
            CloseBar(Hud.Instance.hudBottomPanel.systemButton, canBuild: false);
        else if (matchmaking?.lobbyPanel.IsShown() == true)
            FBOnlineGameplayHandler.Instance.LobbyAbortButtonAction();
        else if (matchmaking?.searchingPanel.IsShown() == true)
            matchmaking.CancelSearch();
        else
            DisconnectAndOfferExit();
    }

    private static bool IsIntroducingPvP() =>
        !MainDriver.Instance.IsPvPTutorialCompleted()
        && World.Cached<TutorialStateMachine>()?.IsCurrentState<TutorialPVPIntroduction>() == true;

    private static void BackInBattle()
    {
        Hud.Instance.ClearAllPopUp();
        // Aborting is possible only once a turn timer exists; before that the key just clears the
        // pop-ups.
        if (FBGameplayHandler.Instance.OrNull()?._turnTimer is not null)
            FBUIManager.Instance.OrNull()?.AbortButtonAction();
    }

    /// <summary>
    /// Closes the bar, highlights the scene's own button again and brings back the side buttons.
    /// The ship view and the station pass canBuild as true to get the wrench too, while the sector
    /// map passes false.
    /// </summary>
    private static void CloseBar(Node sceneButton, bool canBuild)
    {
        var hud = Hud.Instance;
        var side = hud.go_SideButtonPanel;
        hud.GrellocWindowCloseButtonAction();
        hud.hudBottomPanel.HighlightSelectedButton(sceneButton);
        hud.EnableOrDisableGameobjects([side.settingButtonObject, side.officerButtonObject], true);
        // The station's wrench opens the ships' store; the rooms' is the ship's alone.
        if (canBuild)
            hud.EnableOrDisableGameobjects([hud.GetProperWrenchButton()], true);
    }

    private void DisconnectAndOfferExit()
    {
        PlayTap();
        // Has to come before the exit pop-up is created, or it would clear that one as well.
        Hud.Instance.ClearAllPopUp();
        // The connection is ended before the player answers the pop-up, not on confirmation.
        FBNetworkManager.Instance?.Disconnect();
        ExitTheGamePopUp();
    }
}
