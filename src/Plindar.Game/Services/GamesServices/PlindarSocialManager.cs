namespace Plindar.Game;

/// <summary>The game's link to the games-services platform.</summary>
public sealed class PlindarSocialManager : Component
{
    public static PlindarSocialManager? SharedInstance => World.Cached<PlindarSocialManager>();

    public bool IsSignedIn() => Sdk.GamesServices.IsSignedIn;

    /// <param name="done">Hears the outcome, which comes later when the platform has to ask the player.</param>
    public void AuthenticateButton(Action<bool>? done = null)
    {
        Diagnostics.Log("Authenticating");
        Sdk.GamesServices.Authenticate(success =>
        {
            Diagnostics.Log(success ? "Welcome " + Sdk.GamesServices.UserName : "Authentication failed.");
            done?.Invoke(success);
        });
    }

    public void SignOut()
    {
        Diagnostics.Log("Signing out of the games services.");
        Sdk.GamesServices.SignOut();
    }

    public void ShowLeaderBoardAction() => Sdk.GamesServices.ShowLeaderboards();

    public void ShowAchievementUI() => Sdk.GamesServices.ShowAchievements();

    public void Achivementcomplete(string achievementId, double progress)
    {
        if (IsSignedIn())
            Sdk.GamesServices.ReportProgress(achievementId, progress, Outcome("Achievement", achievementId));
    }

    public void LeaderBoardUpdate(long score, string leaderboardId)
    {
        if (IsSignedIn())
            Sdk.GamesServices.ReportScore(score, leaderboardId, Outcome("Leaderboard score", leaderboardId));
    }

    private static Action<bool> Outcome(string report, string id) =>
        success => Diagnostics.Log($"{report} {id} {(success ? "reported" : "not reported")}.");

    protected override void OnStart() => Sdk.GamesServices.Activate();
}
