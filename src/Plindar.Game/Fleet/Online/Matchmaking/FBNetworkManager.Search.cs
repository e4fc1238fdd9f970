namespace Plindar.Game;

// A search lists the open matches and joins one, or opens its own.
public sealed partial class FBNetworkManager
{
    [Pending("Fleet")]
    public void OnFindMatchClicked() { }

    [Pending("Fleet")]
    public void RequestPage(int page) { }

    [Pending("Fleet")]
    public void OnMatchList(bool success, string extendedInfo, List<MatchListing> matches) { }

    [Pending("Fleet")]
    public void StartMatchmaking() { }

    [Pending("Fleet")]
    public void StartMatchmakingGame(string gameName, Action<bool, MatchInfo?>? onCreate) { }

    [Pending("Fleet")]
    public void JoinMatch(long networkId) { }

    [Pending("Fleet")]
    public void JoinMatchmakingGame(long networkId, Action<bool, MatchInfo?>? onJoin) { }

    [Pending("Fleet")]
    public void UnlistMatch() { }

    [Pending("Fleet")]
    public void ListMatch() { }
}
