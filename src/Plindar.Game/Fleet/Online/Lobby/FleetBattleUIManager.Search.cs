namespace Plindar.Game;

// The search: refused below the level or while fleet battles are stopped, the tutorial's bot, or a real search.
public sealed partial class FleetBattleUIManager
{
    [Pending("Fleet")]
    public void FindMatch(bool isFromNewOpponent) { }

    [Pending("Fleet")]
    public void CancelSearch() { }

    [Pending("Fleet")]
    public void StartPVPTutorial() { }

    /// <summary>Names the match again.</summary>
    [Pending("Fleet")]
    public void UpdateRoomName() { }

    [Pending("Fleet")]
    public void searchNewOpponent() { }

    /// <summary>The opponent's rank from the backend; user names travel URL-encoded.</summary>
    [Pending("Fleet")]
    public IEnumerable<Wait> FindOpponent(string userName) => [];
}
