namespace Plindar.Game;

public sealed partial class FBShipStateMachine
{
    [Pending("Fleet")]
    public bool HasActionPoints() => false;

    [Pending("Fleet")]
    public bool HasActionPointsSecond() => false;

    [Pending("Fleet")]
    public void UpdatePlayerStepCount(int points) { }

    [Pending("Fleet")]
    public void Local_UpdateActionPoints(int points) { }

    /// <summary>Used points, at most the maximum.</summary>
    [Pending("Fleet")]
    public void SetPlayerStepCount(int points) { }

    [Pending("Fleet")]
    public void SetPlayerMaxStepCount(int points) { }

    [Pending("Fleet")]
    public int GetPlayerStepCount() => 0;

    [Pending("Fleet")]
    public int GetMaxStepCount() => 0;

    [Pending("Fleet")]
    public int GetActionPoints() => 0;

    [Pending("Fleet")]
    public void CheatUpdateActionType() { }

    [Pending("Fleet")]
    public void UpdateActionPointsBar() { }

    [Pending("Fleet")]
    public void enableActionPoints() { }

    [Pending("Fleet")]
    public void HighlightPlayerAPBarForTutorial(bool show) { }
}
