namespace Plindar.Game;

[Pending("Platform")]
public sealed class LocalGamesServices : IGamesServices
{
    public static LocalGamesServices Instance => PerRun.Single<LocalGamesServices>();

    public bool IsSignedIn => false;

    public string UserName => "";

    public void Activate() { }

    public void Authenticate(Action<bool> done) => done(false);

    public void SignOut() { }

    public void ShowLeaderboards() { }

    public void ShowAchievements() { }

    public void ReportProgress(string achievementId, double progress, Action<bool> done) => done(false);

    public void ReportScore(long score, string leaderboardId, Action<bool> done) => done(false);
}
