namespace Plindar.Game;

public sealed partial class FBShipStateMachine
{
    /// <summary>Whether points are left; a ship that has just used its last one passes the turn.</summary>
    public bool HasActionPoints()
    {
        if (_playerStepsCount > _playerMaxStepsCount)
            return false;
        if (_playerStepsCount < _playerMaxStepsCount)
            return true;
        MarkBotMovePending();
        Turns?.ChangeBattlePlayerTurn();
        return false;
    }

    /// <summary>As <see cref="HasActionPoints"/>, without passing the turn.</summary>
    public bool HasActionPointsSecond()
    {
        if (_playerStepsCount > _playerMaxStepsCount)
            return false;
        if (_playerStepsCount < _playerMaxStepsCount)
            return true;
        MarkBotMovePending();
        return false;
    }

    private void MarkBotMovePending()
    {
        if (_type == PlayerType.BOTS && _actionType == PlayerActionType.MOVE)
            _actionType = PlayerActionType.MOVEPENDING;
    }

    public void UpdatePlayerStepCount(int points)
    {
        _playerStepsCount += points;
        UpdateActionPointsBar();
    }

    public void Local_UpdateActionPoints(int points) => UpdatePlayerStepCount(points);

    /// <summary>Used points, at most the maximum.</summary>
    public void SetPlayerStepCount(int points)
    {
        _playerStepsCount = Math.Min(points, _playerMaxStepsCount);
        UpdateActionPointsBar();
    }

    public void SetPlayerMaxStepCount(int points) => _playerMaxStepsCount = points;

    public int GetPlayerStepCount() => _playerStepsCount;

    public int GetMaxStepCount() => _playerMaxStepsCount;

    public int GetActionPoints() => _actionPoints;

    public void CheatUpdateActionType() => _actionType = PlayerActionType.NONE;

    /// <summary>Hides one pip a used point, from the last one back; it never shows a pip again.</summary>
    public void UpdateActionPointsBar()
    {
        if (!_actionPtBarGO.IsAlive())
            return;
        var pips = _actionPtBarGO.Children;
        for (int i = pips.Count - 1, hidden = 0; i >= 0 && hidden < _playerStepsCount; i--, hidden++)
            pips[i].SetActive(false);
    }

    public void enableActionPoints() => ShowPips(true);

    public void HighlightPlayerAPBarForTutorial(bool show) => ShowPips(show);

    private void ShowPips(bool show)
    {
        if (_actionPtBarGO.IsAlive())
            foreach (var pip in _actionPtBarGO.Children)
                pip.SetActive(show);
    }
}
