namespace Plindar.Game;

// Sharing the game's link, and asking friends to play.
public sealed partial class FacebookManager
{
    /// <summary>Shares the game's store link.</summary>
    /// <param name="LvlUpPvp">0 plain, 1 a level-up, 2 a battle's result.</param>
    [Pending("Social")]
    public void ShareLinkOnFacebook(int LvlUpPvp) { }

    [Pending("Social")]
    public void ShareScreenshotOnFacebook() { }

    [Pending("Social")]
    public IEnumerable<Wait> TakeScreenshotAndShare() => [];

    [Pending("Social")]
    public void shareCallBackOnLoginSuccess() { }

    /// <summary>After the delay, runs the share waiting for a login when told to, and forgets it in any case.</summary>
    [Pending("Social")]
    public IEnumerable<Wait> ResetShareCallback(float delay = 0, bool callCallback = false) => [];

    [Pending("Social")]
    public void ShareCallback(SocialResult result) { }

    [Pending("Social")]
    public void AppInvite() { }

    [Pending("Social")]
    public void ChallengeFriend(string friendId, int requestType) { }
}
