/*
 * Shares the store link and sends app requests, putting a share off when the player is not logged
 * in. Such a share is kept in callbackShareGame, and the login code ends it through
 * ResetShareCallback, which runs it after success and drops it after failure. ShareCallback
 * receives the outcome of a share and shows the success alert. Both share methods check the
 * connection first, then the login.
 */
namespace Plindar.Game;

// Sharing the game's link, and asking friends to play.
public sealed partial class FacebookManager
{
    public const string InviteMessage = "Play this game! Its awesome..";
    public const string InviteTitle = "Velmora";
    public const string ShareDescription = " share game desc";

    /// <summary>Shares the game's store link.</summary>
    /// <param name="LvlUpPvp">0 plain, 1 a level-up, 2 a battle's result.</param>
    public void ShareLinkOnFacebook(int LvlUpPvp)
    {
        if (!Utility.IsInternetAvailable())
        {
            PopUp.Instance.CreateAlertWithOneButton("ALERT_TITLE", "NO_INTERNET", "OK");
            PopUp.Instance._popupObject?.Parent?.MoveToLast();
            return;
        }
        if (!Network.IsLoggedIn)
        {
            // What is kept for later is a plain share of kind 0, whichever kind was asked for, so
            // the kind-specific checks below do not run for it.
            callbackShareGame = shareCallBackOnLoginSuccess;
            PopUp.Instance.CreateAlertWithOneButton("ALERT_TITLE", "PLEASE_LOGIN_FB_ALERT", "OK");
            // A battle's result stands over the alerts, and the player must read why nothing was shared.
            PopUp.Instance._popupObject?.Parent?.MoveToLast();
            return;
        }
        var settings = GameSettings.Current;
        Network.ShareLink(
            settings.Service("StoreListing"),
            TextOf("SHIPMATES_SHARE_TITLE"),
            ShareDescription,
            settings.Service("SharePicture"),
            ShareCallback
        );
        // These follow as soon as the share is handed to the network; its outcome goes separately
        // to ShareCallback.
        if (LvlUpPvp == 2)
            AchievementManager.Instance.CheckSharePvpResultAchievement();
        else if (LvlUpPvp == 1)
            QuestManager.Instance.CheckShareLevelUpQuest();
        VMAnalytics.Instance.OnLogEvent(
            VMAnalytics.ANALYTICS_TYPE.ALL,
            VMAnalytics.EVENT_NAME.FB_SHARE,
            new() { ["Current_level"] = Hud.Instance._currentLevel, ["Typeof_share"] = LvlUpPvp }
        );
        VMGameManager.Instance.TriggerSocialActionsEvent("Facebook", "Share Link", "Sharing app link");
    }

    public void ShareScreenshotOnFacebook()
    {
        if (!Utility.IsInternetAvailable())
        {
            PopUp.Instance.CreateAlertWithOneButton("ALERT_TITLE", "NO_INTERNET", "COMMON_OK");
            return;
        }
        if (Network.IsLoggedIn)
        {
            StartRoutine(TakeScreenshotAndShare());
            VMGameManager.Instance.TriggerSocialActionsEvent("Facebook", "Share", "Share Screenshot");
            return;
        }
        // Kept before the alert is shown, so that a login started from its button finds the share
        // waiting and runs it on success.
        callbackShareGame = shareCallBackOnLoginSuccess;
        PopUp.Instance.CreateAlertWithOneButton(
            "ALERT_TITLE",
            "PLEASE_LOGIN_FB_ALERT",
            "Login",
            () => Instance.LoginToFacebook(),
            isFBLoginOnlevelUpAlert: true
        );
    }

    /// <summary>
    /// Lets the current frame finish, then shares the store link as a plain share of kind 0.
    /// </summary>
    public IEnumerable<Wait> TakeScreenshotAndShare()
    {
        yield return Wait.EndOfFrame;
        ShareLinkOnFacebook(0);
    }

    public void shareCallBackOnLoginSuccess() => ShareLinkOnFacebook(0);

    /// <summary>After the delay, runs the share waiting for a login when told to, and forgets it in any case.</summary>
    public IEnumerable<Wait> ResetShareCallback(float delay = 0, bool callCallback = false)
    {
        yield return Wait.Seconds(delay);
        // Read after the delay, so a share that was set or replaced in the meantime is the one
        // that counts.
        if (callbackShareGame is not { } share)
            yield break;
        // Emptied before the share runs, because ShareLinkOnFacebook may store a new one when the
        // player is not logged in, and clearing afterwards would lose it.
        callbackShareGame = null;
        if (callCallback)
            share();
    }

    /// <summary>
    /// The order decides: cancellation first, then an error, then a post id, which is only logged.
    /// The alert appears only when all three are absent.
    /// </summary>
    public void ShareCallback(SocialResult result)
    {
        if (result.Cancelled)
            Diagnostics.Log("Share Cancelled");
        else if (result.Error != "")
            Diagnostics.Log("ShareLink Error: " + result.Error);
        else if (result.PostId != "")
            Diagnostics.Log("Share result :" + result.PostId);
        else
            ShowShareSuccess();
    }

    public void AppInvite() =>
        Network.AppRequest(
            InviteMessage,
            null,
            null,
            null,
            InviteTitle,
            result => Diagnostics.Log("<App Invite> " + result.RawResult)
        );

    /// <summary>
    /// Addresses one friend, unlike AppInvite, which names no recipient. Listeners get the friend's
    /// id only if the request ended without an error.
    /// </summary>
    public void ChallengeFriend(string friendId, int requestType) =>
        Network.AppRequest(
            InviteMessage,
            [friendId],
            100,
            """{"Type":"Send","Name":"App Invite"}""",
            InviteTitle,
            result =>
            {
                if (result.Error == "")
                    onAppRequestSuccess?.Invoke(friendId);
            }
        );

    private static void ShowShareSuccess()
    {
        PopUp.Instance.CreateAlertWithOneButton("FB_SHARE_SUCCESS_HEADER", "FB_SHARE_SUCCESS_MSG", "OK");
        // With a level-up popup on the HUD, the alert is moved beneath that popup's node and its
        // second button is hidden. Otherwise it stays where the alert was created.
        if (Hud.Instance.OrNull()?.Node.TryGet<LevelUpUI>()?.levelUpPopup is not { } levelUp)
            return;
        if (PopUp.Instance._popupObject is not { } popUp)
            return;
        popUp.SetParent(levelUp);
        popUp.Find("Panel/Button2")?.SetActive(false);
    }
}
