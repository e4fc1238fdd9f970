namespace Plindar.Game;

// Action points: spent by walking, shooting and working, refilled as the officer's turn starts.
public sealed partial class PlayerStateMachine
{
    public int _playerStepsCount;
    public int _playerMaxStepsCount;

    /// <summary>Reaching the next tile of a walk costs a point.</summary>
    public bool isDeductingStep = true;

    [Pending("AwayMission")]
    public int GetPlayerStepCount() => 0;

    [Pending("AwayMission")]
    public int GetMaxStepCount() => 0;

    [Pending("AwayMission")]
    public int GetRemainingSteps() => 0;

    [Pending("AwayMission")]
    public void SetPlayerMaxStepCount(int count) { }

    /// <summary>Adds to the points used, and redraws the bar and the officer's row.</summary>
    [Pending("AwayMission")]
    public void UpdatePlayerStepCount(int count) { }

    [Pending("AwayMission")]
    public void SetPlayerStepCount(int count) { }

    /// <summary>False once the points are spent, after the turn has been passed on.</summary>
    [Pending("AwayMission")]
    public bool HasActionPoints() => false;

    [Pending("AwayMission")]
    public void SetPreviousCharacterData() { }

    /// <summary>Hides the bulbs of the objects that the officer leaves.</summary>
    [Pending("AwayMission")]
    public void disableIntractablePopup() { }
}
