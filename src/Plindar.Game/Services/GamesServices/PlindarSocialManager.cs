/*
 * Passes the game's requests on to Sdk.GamesServices and logs how they end. The service is
 * activated when the component starts, and AuthenticateButton then signs the player in.
 * Achievement progress and scores are sent only while the player is signed in; their outcome is
 * logged and goes no further.
 */
namespace Plindar.Game;

/// <summary>The game's link to the games-services platform.</summary>
public sealed class PlindarSocialManager : Component
{
    /// <summary>
    /// Null while no such component is found; unlike TwitterManager.Instance, it creates none, so
    /// callers have to allow for that.
    /// </summary>
    public static PlindarSocialManager? SharedInstance => World.Cached<PlindarSocialManager>();

    public bool IsSignedIn() => Sdk.GamesServices.IsSignedIn;

    /// <param name="done">Hears the outcome, which comes later when the platform has to ask the player.</param>
    public void AuthenticateButton(Action<bool>? done = null)
    {
        Diagnostics.Log("Authenticating");
        Sdk.GamesServices.Authenticate(success =>
        {
            Diagnostics.Log(success ? "Welcome " + Sdk.GamesServices.UserName : "Authentication failed.");
            // Called for failure as well as success, after the log line; a caller that needs no
            // answer leaves it null.
            done?.Invoke(success);
        });
    }

    public void SignOut()
    {
        Diagnostics.Log("--SignOut---");
        Sdk.GamesServices.SignOut();
    }

    /// <summary>
    /// Signed-in state is not checked here; GooglePlayUiHandler checks it before it unfolds the
    /// buttons that lead here.
    /// </summary>
    public void ShowLeaderBoardAction() => Sdk.GamesServices.ShowLeaderboards();

    public void ShowAchievementUI() => Sdk.GamesServices.ShowAchievements();

    public void Achivementcomplete(string achievementId, double progress)
    {
        // Progress reported while signed out is dropped, neither stored nor sent later, so a
        // caller that must not lose it has to report it again.
        if (IsSignedIn())
            Sdk.GamesServices.ReportProgress(
                achievementId,
                progress,
                success =>
                    Diagnostics.Log(success ? "--Achievement Success--" + achievementId : "---Achievement failed----")
            );
    }

    public void LeaderBoardUpdate(long score, string leaderboardId)
    {
        // As with achievements, a score that comes while signed out is not kept.
        if (IsSignedIn())
            Sdk.GamesServices.ReportScore(
                score,
                leaderboardId,
                success =>
                    Diagnostics.Log(success ? "---LeaderBoard Upadte---" + leaderboardId : "---leaderboard failed----")
            );
    }

    protected override void OnStart() => Sdk.GamesServices.Activate();
}
