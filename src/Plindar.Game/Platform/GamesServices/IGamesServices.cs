namespace Plindar.Game;

/// <summary>The games-services platform: sign-in, and its own leaderboard and achievement screens.</summary>
public interface IGamesServices
{
    bool IsSignedIn { get; }

    string UserName { get; }

    void Activate();

    /// <summary>Signs in, asking the player first. The answer is false when they decline.</summary>
    void Authenticate(Action<bool> done);

    void SignOut();

    void ShowLeaderboards();

    void ShowAchievements();

    /// <param name="progress">From 0 to 100.</param>
    void ReportProgress(string achievementId, double progress, Action<bool> done);

    void ReportScore(long score, string leaderboardId, Action<bool> done);
}
