/*
 * Keeps the three account buttons, their ticks and the Facebook label in step with the login state
 * held by the network managers. A press starts a login or asks before a logout; a login's result
 * comes back later through the managers' onLoginSuccess events, while a logout calls the same
 * handlers directly with false. WatchAccounts must run when the window is enabled and
 * StopWatchingAccounts when it is disabled. Results can arrive when the nodes are gone, so the
 * handlers check for that before touching them.
 */
namespace Plindar.Game;

// Logging in to and out of the social network, the microblog and the games services.
public sealed partial class Settings
{
    /// <summary>
    /// These two names go into the analytics events and also select the shown name in NetworkName,
    /// so they are not texts for the player.
    /// </summary>
    private const string Facebook = "Facebook";
    private const string Twitter = "Twitter";
    private const float UploadAfterLoginSeconds = 5;

    public Node fbConnected = null!;
    public Node twitterConnected = null!;
    public Node gamesConnected = null!;
    public Label fbLoginText = null!;

    /// <summary>
    /// The login is reported as soon as it is started, but the logout only in LogOutOfFacebook,
    /// once the player has agreed to it.
    /// </summary>
    public void FacebookLoginLogout()
    {
        Play(SFX_POP_UP);
        if (FacebookManager.Instance.IsLoggedIn)
        {
            AskToLogOut(Facebook, LogOutOfFacebook);
        }
        else
        {
            FacebookManager.Instance.LoginToFacebook();
            Game.TriggerSocialActionsEvent(Facebook, "Log In", null);
        }
        Hud.CheckLoginStatus();
    }

    /// <summary>
    /// Runs for a login's result and, with false, after a logout. In the second case only the tick,
    /// the label and the HUD are brought up to date, without sound, greeting or upload.
    /// </summary>
    public void OnLoginSuccessFacebook(bool success)
    {
        ShowFacebookState(success);
        if (success)
        {
            Play(AM_STING_CONGRATULATION);
            Welcome(Facebook, EVENT_NAME.FB_CONNECTED);
            CallLater(UploadAfterLogin, UploadAfterLoginSeconds);
        }
        Hud.CheckLoginStatus();
    }

    public void TwitterLoginLogout()
    {
        Play(SFX_POP_UP);
        if (!IsOnlineOrAlert())
            return;
        // Read once, before anything is started, so that the reported action matches the branch
        // taken even if the manager's state changes meanwhile.
        var wasLoggedIn = TwitterManager.Instance.isLogin;
        if (wasLoggedIn)
            AskToLogOut(Twitter, LogOutOfTwitter);
        else
            TwitterManager.Instance.StartLogin();
        Game.TriggerSocialActionsEvent(Twitter, wasLoggedIn ? "Log Out" : "Log In", null);
        Hud.CheckLoginStatus();
    }

    public void OnLoginSuccessTwitter(bool success)
    {
        twitterConnected.OrNull()?.SetActive(success);
        if (success)
            Welcome(Twitter, EVENT_NAME.TWITTER_CONNECTED);
        Hud.CheckLoginStatus();
    }

    /// <summary>
    /// The tick is refreshed at once, which covers signing out, and again when the sign-in answers,
    /// since that result comes later.
    /// </summary>
    public void GooglePlayButtonAction()
    {
        Play(SFX_TAP_GENERIC);
        if (PlindarSocialManager.SharedInstance is not { } services)
            return;
        if (services.IsSignedIn())
            services.SignOut();
        else
            services.AuthenticateButton(_ => ShowGamesState());
        ShowGamesState();
    }

    /// <summary>
    /// The logout is handed over as the action of the alert's only button, so nothing is logged out
    /// by the time this returns.
    /// </summary>
    private static void AskToLogOut(string network, Action logOut) =>
        PopUp.Instance.CreateAlertWithOneButton(
            NetworkName(network) + "!",
            TextOf("ALERT_LOGOUT", NetworkName(network)),
            "OK",
            logOut
        );

    private static void Welcome(string network, EVENT_NAME connected)
    {
        PopUp.Instance.CreateAlertWithOneButton(
            NetworkName(network) + "!",
            TextOf("ALERT_LOGIN_SUCCESS", NetworkName(network)),
            "OK"
        );
        Game.TriggerCurrentLevelOnlyEvent(connected);
    }

    private static void UploadAfterLogin() =>
        SessionManager.Instance.zipAndUploadFiles(SessionManager.UPLOAD_SESSION.FbLogIn_Settings);

    /// <summary>The networks are stand-ins, which the player knows by names of their own.</summary>
    private static string NetworkName(string network) =>
        TextOf(network == Facebook ? "SHIPMATES_TITLE" : "BEACON_TITLE");

    /// <summary>
    /// The events tell only of changes, so the present state of each account is read from its
    /// manager as well. The managers outlive the window, so each subscription here needs its
    /// counterpart in StopWatchingAccounts; otherwise a closed window would go on receiving
    /// results.
    /// </summary>
    private void WatchAccounts()
    {
        TwitterManager.Instance.CheckAndUpdateFix();
        FacebookManager.Instance.onLoginSuccess += OnLoginSuccessFacebook;
        TwitterManager.Instance.onLoginSuccess += OnLoginSuccessTwitter;
        StartRoutine(FacebookManager.Instance.ResetShareCallback());
        ShowFacebookState(FacebookManager.Instance.IsLoggedIn);
        twitterConnected.SetActive(TwitterManager.Instance.isLogin);
        ShowGamesState();
    }

    private void StopWatchingAccounts()
    {
        FacebookManager.Instance.onLoginSuccess -= OnLoginSuccessFacebook;
        TwitterManager.Instance.onLoginSuccess -= OnLoginSuccessTwitter;
    }

    private void LogOutOfFacebook()
    {
        FacebookManager.Instance.Logout();
        OnLoginSuccessFacebook(false);
        Game.TriggerSocialActionsEvent(Facebook, "Log Out", null);
    }

    /// <summary>
    /// Sends no analytics event, because TwitterLoginLogout has already reported the press.
    /// </summary>
    private void LogOutOfTwitter()
    {
        TwitterManager.Instance.LogOut();
        OnLoginSuccessTwitter(false);
    }

    /// <summary>
    /// The one check on the tick covers the label too, as both belong to the same button.
    /// </summary>
    private void ShowFacebookState(bool isLoggedIn)
    {
        if (!fbConnected.IsAlive())
            return;
        fbConnected.SetActive(isLoggedIn);
        Texts.SetText(fbLoginText, isLoggedIn ? "FB_LOGOUT_TEXT" : "FB_LOGIN_TEXT");
    }

    /// <summary>
    /// Asks the service for its state instead of relying on the result of a sign-in, so it can be
    /// called at any moment.
    /// </summary>
    private void ShowGamesState() => gamesConnected.OrNull()?.SetActive(Sdk.GamesServices.IsSignedIn);
}
