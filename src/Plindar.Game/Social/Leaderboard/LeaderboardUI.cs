/*
 * Asks for the top players each time the component is enabled and builds the panel from the
 * answer. OnEnabled runs TapOnLeaderBoard, whose callback stores the list and calls
 * InitLeaderboard, which fills the player's bar or adds a row for each other entry.
 * InitLeaderboard only adds rows, so OnDisabled has to clear them before the next showing.
 */
namespace Plindar.Game;

/// <summary>The worldwide ranking, asked for each time the panel shows, with the player's own entry in a bar of its own.</summary>
public sealed class LeaderboardUI : Component
{
    public const string RowTemplate = "PlayerRankContent";

    public Node? pvpPlayerRankItemHolder;
    public List<PlayerPVpRankInfo> allPlayersPVPRankInfo = [];
    public Node? loadingIndicator,
        heading;
    public PlayerPVPRankItem? currentPlayerInfoBar;

    public void TapOnLeaderBoard()
    {
        loadingIndicator.OrNull()?.SetActive(true);
        heading.OrNull()?.SetActive(false);
        if (TQApiHandler.Instance is not { } api)
            return;
        StartRoutine(
            api.GetTop50UserWorldwide(entries =>
            {
                allPlayersPVPRankInfo = entries;
                InitLeaderboard();
                loadingIndicator.OrNull()?.SetActive(false);
                heading.OrNull()?.SetActive(true);
            })
        );
    }

    public void InitLeaderboard()
    {
        // Reorders the list in place, so it must run before the loop, whose index becomes the
        // place shown.
        LeaderboardOrder.BreakTies(allPlayersPVPRankInfo);
        var template = ResourceDatabase.Instance.GetPrefab(RowTemplate);
        foreach (var (index, entry) in allPlayersPVPRankInfo.Index())
        {
            if (entry.isCurrentPlayer)
            {
                if (!currentPlayerInfoBar.IsAlive())
                    continue;
                // A rank that does not parse becomes 0, which the bar shows as the "NA" text.
                currentPlayerInfoBar.Init(entry, Value.TryInt(entry.playerRank, out var rank) ? rank : 0);
                currentPlayerInfoBar.Node.SetActive(true);
            }
            else if (template is not null && pvpPlayerRankItemHolder.IsAlive())
            {
                var row = template.Instantiate(pvpPlayerRankItemHolder);
                row.LocalScale = Vector3.One;
                // The index counts the player's own entry too: with the player at index 2, the
                // rows read 1, 2, 4.
                row.Get<PlayerPVPRankItem>().Init(entry, index);
            }
        }
    }

    public void ClearLeaderboard() => pvpPlayerRankItemHolder.OrNull()?.DestroyChildren();

    public void PutPlayerInTheMiddleOfTheList(PlayerPVpRankInfo entry)
    {
        // An entry that is not in the list gives -1 and changes nothing. Otherwise two entries
        // trade places: of 5, the one at index 4 goes to 2 and the one at 2 goes to 4.
        var (at, middle) = (allPlayersPVPRankInfo.IndexOf(entry), allPlayersPVPRankInfo.Count / 2);
        if (at >= 0)
            (allPlayersPVPRankInfo[at], allPlayersPVPRankInfo[middle]) = (allPlayersPVPRankInfo[middle], entry);
    }

    protected override void OnEnabled() => TapOnLeaderBoard();

    protected override void OnDisabled()
    {
        ClearLeaderboard();
        heading.OrNull()?.SetActive(false);
        loadingIndicator.OrNull()?.SetActive(false);
        currentPlayerInfoBar.OrNull()?.Node.SetActive(false);
    }
}
