namespace Plindar.Game;

// The social window and the HUD's side of a visit to a friend.
public sealed partial class Hud
{
    private (int Remaining, int Total) friendActions;

    public SocialActivityScreen socialActivityScreen = null!;
    public Label friendActionText = null!;

    /// <summary>Wired by the social window's layout.</summary>
    public Node? socialCloseButton,
        friendVisitListPanel;

    private ProfileInfo fbFriendInfo;

    public void SocialButtonAction()
    {
        ResetStationIfThere();
        DisableStore();
        Play(SFX_POP_UP);
        ShowSocialWindow(true);
        ExitTheGame.Instance.AddActionToList(SocialWindowCloseButtonAction);
    }

    public void SocialWindowCloseButtonAction()
    {
        Tweens.ButtonFeedback(socialCloseButton);
        ExitTheGame.Instance.RemoveActionFromList(SocialWindowCloseButtonAction);
        Play(SFX_POPUP_CLOSE);
        ShowSocialWindow(false);
    }

    public void ShowSocialWindow(bool shouldShow)
    {
        var window = socialActivityScreen.Node;
        // The shade leaves a lower place, so this one ends up just under the window.
        ShowBlackBg(shouldShow, window.SiblingIndex - 1);
        if (shouldShow)
            BounceIn(window);
        else
            ShrinkAway(window);
    }

    /// <summary>The social badge counts the networks that the player has yet to join, once there is a window to see.</summary>
    public void CheckLoginStatus()
    {
        bool[] logins = [FacebookManager.Instance.IsLoggedIn, TwitterManager.Instance.isLogin];
        social_counters = socialActivityScreen.Node.ChildCount == 0 ? 0 : logins.Count(isIn => !isIn);
        UpdateNotificationCounter();
    }

    public void ShowFriendVisitWindow(bool shouldShow) => friendVisitListPanel.OrNull()?.SetActive(shouldShow);

    public void SetFacebookFriendInfo(ProfileInfo info) => fbFriendInfo = info;

    public ProfileInfo GetFacebookFriendInfo() => fbFriendInfo;

    public void ClickOnFriendShip()
    {
        Driver.shipMapAssetDownloader.UnloadAssetBundle();
        enableCommonHudCanvas(false);
        Driver.setLoadingHint(MainDriver.LOADING_SV);
        Driver.LoadSceneByName(nameof(Const.SCENE.FriendShipView));
    }

    public void ShowFriendActionText(int remainingAction, int totalAction, bool shouldShow)
    {
        friendActionText.Node.Parent!.SetActive(shouldShow);
        friendActions = (remainingAction, totalAction);
        DrawFriendActions();
    }

    /// <summary>The visit's actions left carry figures, so a change of language draws them anew.</summary>
    public void DrawFriendActions()
    {
        if (friendActionText.IsAlive())
            friendActionText.Text = TextOf("FRIEND_ACTIONS_LEFT", friendActions.Remaining, friendActions.Total);
    }
}
