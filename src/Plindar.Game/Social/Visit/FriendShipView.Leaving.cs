namespace Plindar.Game;

// The way back to the player's own ship.
public sealed partial class FriendShipView
{
    private const string VisitFailedMessage = "FRIEND_VISIT_FAILED";

    /// <summary>
    /// Leaves the friend's ship for the scene that the visit started from. The player's own data is read again at
    /// once, before the next scene or any redraw can use the friend's, and the player's state is shown again.
    /// </summary>
    public void GoToShipView()
    {
        // The friend's people and rooms would otherwise go on saving into the stores, which now hold the player's data.
        SVPlayerManager.Instance?.charactersParent.SetActive(false);
        FriendShip.Instance.OrNull()?.Node.SetActive(false);

        Driver.friendShipMapAssetDownloader.UnloadAssetBundle();
        Driver.officerAssetDownloader.UnloadAssetBundle();
        Driver.roomAssetDownloader.UnloadAssetBundle();
        Driver.setLoadingHint(MainDriver.LOADING_SV);
        Driver.LoadSceneByName(ReturnScene.ToString());

        Hud.EnableOrDisableGameobjects(
            [
                Hud.go_HUDInfoBox,
                Hud.go_HUDBottomPanel,
                Hud.go_HUDInfoBoxMiddlePanel,
                Hud.go_ResourcePanel,
                Hud.go_SocialButton,
            ],
            true
        );
        Hud._avatarButton.Interactable = true;
        // The actions left belong to the visit, and the scene it leads back to may be up before the HUD's next set-up.
        Hud.ShowFriendActionText(0, 0, false);
        RestorePlayersData();
        Hud.InitvaluesInDelay(5);
        Hud.CheckLevelUpDueOnReturn(ReturnScene);
    }

    /// <summary>Reads every store that the visit filled from the player's own folder, keeping a language chosen meanwhile.</summary>
    private static void RestorePlayersData()
    {
        var language = LocalizationManager.Instance.GetCurrentLanguage();
        AchievementSessionSavedData.Instance.LoadAchievements(SaveOwner.Player);
        QuestSessionSavedData.Instance.loadData(SaveOwner.Player);
        SessionRoomSavedData.Instance.loadData(SaveOwner.Player);
        SessionShipSavedData.Instance.loadData(SaveOwner.Player);
        SessionOfficerSavedData.Instance.loadData(SaveOwner.Player);
        SessionCommon.Instance.ClearSavedData();
        SessionCommon.Instance.LoadDataToHashtable(true);
        if (
            language is { Length: > 0 }
            && Value.Text(SessionCommon.Instance.GetValue(SessionCommon.KEY_LANGUAGE)) != language
        )
            SessionCommon.Instance.UpdateLanguage(language);
        Hud.Instance.Show(PlayerState.Own);
        Hud.Instance.UpdatePlayerProfileImageAndName();
    }

    /// <summary>The scene that the visit was started from.</summary>
    private static Const.SCENE ReturnScene =>
        Enum.TryParse<Const.SCENE>(Hud.preveousScene, out var scene) && scene != Const.SCENE.FriendShipView
            ? scene
            : Const.SCENE.ShipView;

    /// <summary>A friend's ship that cannot be shown ends the visit with an alert, and play goes on where it began.</summary>
    private void GiveUpVisit()
    {
        GoToShipView();
        SayVisitFailed();
    }

    private static void SayVisitFailed()
    {
        if (Hud.PutsOffUntilInSight(ReturnScene, SayVisitFailed))
            return;
        PopUp.Instance.CreateAlertWithOneButton("ALERT_TITLE", VisitFailedMessage, "COMMON_OK");
    }
}
