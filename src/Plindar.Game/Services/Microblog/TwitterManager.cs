namespace Plindar.Game;

/// <summary>The game's link to the microblog: its login, restored at start, and posts of the ship's picture.</summary>
public sealed partial class TwitterManager : Component
{
    public static readonly string[] Hashtags = ["#velmora", "#plindar", "#mobilegame", "#plindar2"];

    public bool isLogin;

    /// <summary>Hears how each attempt to log in has ended.</summary>
    public Action<bool>? onLoginSuccess;

    /// <summary>Never raised.</summary>
    public Action<bool>? LogoutCallBack;

    public static TwitterManager Instance =>
        World.Cached<TwitterManager>() ?? new Node("Twitter") { SurvivesScenes = true }.Add<TwitterManager>();

    [Pending("Social")]
    public void CheckAndUpdateFix() { }

    [Pending("Social")]
    public void StartLogin() { }

    [Pending("Social")]
    public void LoginComplete(MicroblogSession session) { }

    [Pending("Social")]
    public void LoginFailure(int code, string message) { }

    [Pending("Social")]
    public void StartCompose(string text) { }

    [Pending("Social")]
    public void LogOut() => isLogin = false;
}
