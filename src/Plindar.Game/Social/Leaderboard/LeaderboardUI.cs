namespace Plindar.Game;

/// <summary>The worldwide ranking, asked for each time the panel shows, with the player's own entry in a bar of its own.</summary>
public sealed class LeaderboardUI : Component
{
    public Node? pvpPlayerRankItemHolder;
    public List<PlayerPVpRankInfo> allPlayersPVPRankInfo = [];
    public Node? loadingIndicator,
        heading;
    public PlayerPVPRankItem? currentPlayerInfoBar;

    [Pending("Social")]
    public void TapOnLeaderBoard() { }

    [Pending("Social")]
    public void InitLeaderboard() { }

    [Pending("Social")]
    public void ClearLeaderboard() { }

    [Pending("Social")]
    public void PutPlayerInTheMiddleOfTheList(PlayerPVpRankInfo entry) { }
}
