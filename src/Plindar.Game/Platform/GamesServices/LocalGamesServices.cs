/*
 * Stands in for a games platform by keeping scores and progress in memory and asking for the
 * sign-in through a window of its own. Activate has to come first, because IsSignedIn needs both
 * that call and the stored preference. Both reports go through KeepBest, and the two Show methods
 * list what it has kept.
 */
namespace Plindar.Game;

/// <summary>
/// A platform with one player, on this machine. The sign-in is remembered in the preferences; what is reported lasts
/// for the run.
/// </summary>
public sealed class LocalGamesServices : IGamesServices
{
    private const string SignedInKey = "GamesServicesSignedIn";
    private const double Complete = 100;

    private readonly Dictionary<string, long> bestScores = [];
    private readonly Dictionary<string, double> achievements = [];
    private bool isActive;

    public static LocalGamesServices Instance => PerRun.Single<LocalGamesServices>();

    /// <summary>While false, signing in and reporting fail.</summary>
    public bool IsAvailable { get; set; } = true;

    /// <summary>
    /// A sign-in stored by an earlier run does not count until Activate is called in this one.
    /// </summary>
    public bool IsSignedIn => isActive && Preferences.GetInt(SignedInKey) == 1;

    public string UserName =>
        Hud.Instance.OrNull()?.GetProfileName() is { Length: > 0 } name
            ? name
            : LocalizationManager.Instance.GetText("GAMES_DEFAULT_NAME");

    public void Activate() => isActive = true;

    public void Authenticate(Action<bool> done)
    {
        // With a sign-in in place, the answer comes before this call returns and no window opens.
        if (IsSignedIn)
        {
            done(true);
            return;
        }

        var window = StandInWindow.Open<MessageWindow>(MessageLayouts.SignIn);
        window.message.Text = ShownName(UserName);
        // The answer is read back from IsSignedIn, not from the button: a player who agrees while
        // the service is unavailable gets a notice, and the caller hears false.
        window.Closed = () =>
        {
            if (window.Agreed)
                SignIn();
            done(IsSignedIn);
        };
    }

    public void SignOut() => Preferences.Delete(SignedInKey);

    public void ShowLeaderboards() =>
        ShowList(
            ListLayouts.Leaderboards,
            bestScores.Select(best => new ListEntry(best.Key, Value.Text(best.Value))),
            "GAMES_NO_SCORES"
        );

    /// <summary>
    /// The cast drops the fraction, so 99.9 shows as 99% and only full progress shows as 100%.
    /// </summary>
    public void ShowAchievements() =>
        ShowList(
            ListLayouts.Achievements,
            achievements.Select(progress => new ListEntry(progress.Key, $"{(int)progress.Value}%")),
            "GAMES_NO_ACHIEVEMENTS"
        );

    public void ReportProgress(string achievementId, double progress, Action<bool> done) =>
        KeepBest(achievements, achievementId, Math.Clamp(progress, 0, Complete), done);

    public void ReportScore(long score, string leaderboardId, Action<bool> done) =>
        KeepBest(bestScores, leaderboardId, score, done);

    private void SignIn()
    {
        if (isActive && IsAvailable)
            Preferences.SetInt(SignedInKey, 1);
        else
            MessageWindow.ShowNotice("SERVICE_UNAVAILABLE");
    }

    private void ShowList(Func<Node> layout, IEnumerable<ListEntry> entries, string emptyKey)
    {
        var window = StandInWindow.Open<ListWindow>(layout);
        if (IsSignedIn)
            window.Show(entries, emptyKey);
        else
            window.ShowStatus("GAMES_SIGNED_OUT");
    }

    /// <summary>
    /// The fallback is the new value itself, so a first score of -5 is kept as -5 rather than
    /// losing to zero. After a 70, a report of 40 leaves 70 in place but still counts as accepted.
    /// </summary>
    private void KeepBest<T>(Dictionary<string, T> best, string id, T value, Action<bool> done)
        where T : INumber<T>
    {
        var accepted = IsSignedIn && IsAvailable;
        if (accepted)
            best[id] = T.Max(value, best.GetValueOrDefault(id, value));
        // Whether the report was accepted is settled before the delay; signing out in the meantime
        // does not change the answer.
        StandInHost.Later(() => done(accepted));
    }
}
