namespace Plindar.Game;

// A battle ends once: the first result screen wins, and its rewards are granted once, on leaving.
public sealed partial class FBUIManager
{
    [Pending("Fleet")]
    public void WinScreen() { }

    /// <summary>The other side gave up or the connection was lost.</summary>
    [Pending("Fleet")]
    public void OnlineWinScreen() { }

    [Pending("Fleet")]
    public void LooseScreen() { }

    /// <summary>Leaves the battle for the sector map.</summary>
    [Pending("Fleet")]
    public void continueButtonAction() { }

    [Pending("Fleet")]
    public void OncompleteRewardVideo() { }

    [Pending("Fleet")]
    public void TriggerWinLooseAnalyticEvent(string damagedShipNames, EVENT_NAME eventName) { }
}
