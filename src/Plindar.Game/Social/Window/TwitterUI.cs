/*
 * Switches the Twitter panel between its logged-in and logged-out state and passes logins and
 * tweets to TwitterManager. Its isLogin flag decides what OnEnabled shows and whether ComposeTweet
 * may go on. The login handler stays subscribed from OnStart to OnDestroyed, not only while the
 * panel is enabled.
 */
namespace Plindar.Game;

/// <summary>The microblog's panel of the social window.</summary>
public sealed class TwitterUI : SocialNetworkUI
{
    private static TwitterManager Manager => TwitterManager.Instance;

    public override void LoginButtonAction() => Manager.StartLogin();

    public void LogoutButtonAction()
    {
        Sdk.Microblog.LogOut();
        // Cleared here because ComposeTweet and OnEnabled go by this flag.
        Manager.isLogin = false;
        UpdateSocialWindowOnLogoutSuccess();
    }

    public void OnLoginSuccess(bool success) => ShowLoggedIn();

    public void ComposeTweet()
    {
        Manager.CheckAndUpdateFix();
        if (Manager.isLogin)
        {
            Manager.StartCompose("");
            VMGameManager.Instance.TriggerSocialActionsEvent("Twitter", "Compose", "Composing a tweet");
            return;
        }
        PopUp.Instance.CreateAlertWithOneButton(
            "ALERT_TITLE",
            TextOf("ALERT_LOGIN_REQUEST") + $" {TextOf("BEACON_TITLE")} " + TextOf("ALERT_POINTING_TO_SETTING"),
            "OK"
        );
    }

    protected override void OnStart() => Manager.onLoginSuccess += OnLoginSuccess;

    protected override void OnDestroyed()
    {
        // Without a cached manager there is nothing left to unsubscribe from.
        if (World.Cached<TwitterManager>() is { } manager)
            manager.onLoginSuccess -= OnLoginSuccess;
    }

    protected override void OnEnabled()
    {
        if (Manager.isLogin)
            ShowLoggedIn();
        else
            UpdateSocialWindowOnLogoutSuccess();
    }

    /// <summary>The log-out and post buttons take the place of the log-in button.</summary>
    private void ShowLoggedIn()
    {
        UpdateSocialWindowOnLoginSuccess();
        // The inherited method only sets the mark and hides the disconnected panel, so the
        // connected one is shown here.
        connectedPanel.OrNull()?.SetActive(true);
    }
}
