namespace Plindar.Game;

public sealed partial class TwitterManager
{
    public bool isLogin;

    /// <summary>Hears how each attempt to log in has ended.</summary>
    public Action<bool>? onLoginSuccess;

    public static TwitterManager Instance => PerRun.Single<TwitterManager>();

    [Pending("Social")]
    public void CheckAndUpdateFix() { }

    [Pending("Social")]
    public void StartLogin() => ComingSoon.Show();

    [Pending("Social")]
    public void LogOut() => isLogin = false;
}
