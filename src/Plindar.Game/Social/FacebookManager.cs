namespace Plindar.Game;

[Pending("Social")]
public sealed partial class FacebookManager
{
    public string playerFBID = "";

    /// <summary>Hears how each attempt to log in has ended.</summary>
    public Action<bool>? onLoginSuccess;

    public static FacebookManager Instance => PerRun.Single<FacebookManager>();

    [Pending("Social")]
    public bool IsLoggedIn => false;

    [Pending("Social")]
    public void LoginToFacebook() => ComingSoon.Show();

    [Pending("Social")]
    public void Logout() { }

    [Pending("Social")]
    public IEnumerable<Wait> ResetShareCallback(float delay = 0, bool callCallback = false) => [];

    [Pending("Social")]
    public void ShareScreenshotOnFacebook() => ComingSoon.Show();
}
