/*
 * Keeps the game's view of the microblog login and posts the ship's picture. On start it
 * initialises the service and restores a session that still exists; StartLogin reuses such a
 * session or asks for a new one, and both ways end in LoginComplete or LoginFailure. StartCompose
 * needs a session and otherwise only begins the login. The flag isLogin is the game's own copy of
 * the state, separate from Microblog.Session, and the HUD is told to look again when a login
 * changes it.
 */
namespace Plindar.Game;

/// <summary>The game's link to the microblog: its login, restored at start, and posts of the ship's picture.</summary>
public sealed partial class TwitterManager : Component
{
    /// <summary>
    /// StartCompose expects the picture under this name in the data folder; it does not create it
    /// or check for it.
    /// </summary>
    public const string PictureFile = "Screenshot.png";

    public static readonly string[] Hashtags = ["#velmora", "#plindar", "#mobilegame", "#plindar2"];

    public bool isLogin;

    /// <summary>Hears how each attempt to log in has ended.</summary>
    public Action<bool>? onLoginSuccess;

    /// <summary>Never raised.</summary>
    public Action<bool>? LogoutCallBack;

    /// <summary>
    /// Creates the component on a node that survives scene changes when none is found, so callers
    /// need no null check.
    /// </summary>
    public static TwitterManager Instance =>
        World.Cached<TwitterManager>() ?? new Node("Twitter") { SurvivesScenes = true }.Add<TwitterManager>();

    private static IMicroblog Microblog => Sdk.Microblog;

    public void CheckAndUpdateFix()
    {
        if (Microblog.Session is { } session)
        {
            LoginComplete(session);
            // LoginComplete leaves the flag alone when nobody listens, which can be the case at
            // start, so it is set here too.
            Instance.isLogin = true;
        }
    }

    public void StartLogin()
    {
        if (Microblog.Session is { } session)
            LoginComplete(session);
        else
            Microblog.LogIn(LoginComplete, LoginFailure);
    }

    public void LoginComplete(MicroblogSession session)
    {
        Diagnostics.Log("<<Login complete>> session : " + session.UserName);
        // Without a listener the method ends here, and neither the flag nor the HUD is touched.
        if (onLoginSuccess is null)
            return;
        // The listener runs before the flag is set, so it should go by its argument and not by
        // isLogin.
        onLoginSuccess(true);
        isLogin = true;
        Hud.Instance.OrNull()?.CheckLoginStatus();
    }

    /// <summary>
    /// Does not call onLoginSuccess; a failure shows only in the flag, the HUD and the log.
    /// </summary>
    public void LoginFailure(int code, string message)
    {
        Diagnostics.Log($"code={code} msg={message}");
        isLogin = false;
        Hud.Instance.OrNull()?.CheckLoginStatus();
    }

    public void StartCompose(string text)
    {
        var picture = "file://" + Path.Combine(Driver.GetDataPath(), PictureFile);
        if (Microblog.Session is not { } session)
        {
            Diagnostics.Log("Session not There");
            // The text is not kept, so after the login the player has to start the post again.
            StartLogin();
            return;
        }
        Diagnostics.Log("Session There");
        Microblog.Compose(
            session,
            picture,
            text,
            Hashtags,
            postId =>
            {
                Diagnostics.Log("Tweet Success, tweetId = " + postId);
                PopUp.Instance.CreateAlertWithOneButton("TWITTER_HEADER", "TWITTER_MESSAGE", "OK");
                // Reported only once the post has succeeded; a failed or cancelled one leaves just
                // a log line.
                VMAnalytics.Instance.OnLogEvent(
                    VMAnalytics.ANALYTICS_TYPE.ALL,
                    VMAnalytics.EVENT_NAME.TWEET_SENT,
                    new() { ["Current_level"] = Hud.Instance._currentLevel, ["Typeof_sort"] = text }
                );
            },
            error => Diagnostics.Log("Tweet Failed " + error),
            () => Diagnostics.Log("Compose cancelled")
        );
    }

    /// <summary>The settings' own logout.</summary>
    public void LogOut()
    {
        Microblog.LogOut();
        isLogin = false;
    }

    protected override void OnStart()
    {
        // Comes first, because the next call already reads the service's session.
        Microblog.Init();
        CheckAndUpdateFix();
    }
}
