/*
 * Finds an online match through the network manager: a click asks for a page of listed matches,
 * and OnMatchList then joins the first one or opens a match of its own. OnStart has to run before
 * the clicks, since it supplies the manager, the page and the match name.
 */
namespace Plindar.Game;

/// <summary>A simpler front on the network manager's search, with a fixed match name, for controls of a scene.</summary>
public sealed class FBMatchMaker : Component
{
    public string strMatchName = "";
    public int playerOrignalRank;
    public FBNetworkManager? _networkManager;
    public int page;
    public int pageSize;

    /// <summary>The last one created.</summary>
    public static FBMatchMaker? Instance => World.Cached<FBMatchMaker>();

    public void OnFindMatchClicked()
    {
        // FleetBattleUIManager reads this each frame and, while it is set, waits for both players
        // instead of the bot's timer.
        PSectorManager.isOnlineBattleMode = true;
        if (_networkManager.OrNull() is not { } manager)
            return;
        manager.StartMatchMaker();
        manager.matchMaker?.ListMatches(page, pageSize, "", OnMatchList);
    }

    /// <summary>
    /// An empty page 0 leads to a new match, an empty page 2 to nothing; a failed listing neither
    /// joins nor creates.
    /// </summary>
    public void OnMatchList(bool success, string extendedInfo, List<MatchListing> matches)
    {
        if (!success || _networkManager.OrNull() is not { } manager)
            return;
        if (matches.Count > 0)
            manager.JoinMatchmakingGame(matches[0].NetworkId, static (_, _) => { });
        else if (page == 0 && strMatchName.Length > 0)
            StartMatchmakingGame();
    }

    public void OnCreateMatchClicked()
    {
        if (strMatchName.Length == 0 || _networkManager.OrNull() is not { } manager)
            return;
        manager.StartMatchMaker();
        StartMatchmakingGame();
    }

    public void StartMatchmakingGame() =>
        _networkManager.OrNull()?.StartMatchmakingGame(strMatchName, static (_, _) => { });

    public string GetLobbyNameWithRank() => strMatchName;

    public void OnPlayerChange1() { }

    public void OnPlayerChange2() { }

    protected override void OnStart()
    {
        playerOrignalRank = 1;
        (page, pageSize) = (0, 10);
        // Rank 1 gives the name "1", which passes the checks for an empty name.
        strMatchName = playerOrignalRank.ToString(System.Globalization.CultureInfo.InvariantCulture);
        _networkManager = FBNetworkManager.Instance;
    }
}
