/*
 * Counts the action points an officer has used against its maximum, and ends its turn once they
 * are gone. The count rises as points are spent, so what is left is the difference between the two
 * fields. PlayerStateIdle asks HasActionPoints while the officer is active; the call that finds
 * nothing left first clears the officer's turn through SetPreviousCharacterData, then has the
 * board switch characters.
 */
namespace Plindar.Game;

// Action points: spent by walking, shooting and working, refilled as the officer's turn starts.
public sealed partial class PlayerStateMachine
{
    public int _playerStepsCount;
    public int _playerMaxStepsCount;

    /// <summary>Reaching the next tile of a walk costs a point.</summary>
    public bool isDeductingStep = true;

    public int GetPlayerStepCount() => _playerStepsCount;

    public int GetMaxStepCount() => _playerMaxStepsCount;

    public int GetRemainingSteps() => _playerMaxStepsCount - _playerStepsCount;

    public void SetPlayerMaxStepCount(int count) => _playerMaxStepsCount = count;

    /// <summary>Adds to the points used, and redraws the bar and the officer's row.</summary>
    public void UpdatePlayerStepCount(int count)
    {
        // The count is added to the points already used: 2 used and a count of 1 makes 3.
        _playerStepsCount += count;
        UpdateActionPointsBar();
        AwayMissionPlayerInfoHud.Instance?.UpdatePlayerInfo(this);
    }

    /// <summary>
    /// Replaces the used count outright, and redraws the bar but not the officer's row in the HUD.
    /// </summary>
    public void SetPlayerStepCount(int count)
    {
        _playerStepsCount = count;
        UpdateActionPointsBar();
    }

    /// <summary>False once the points are spent, after the turn has been passed on.</summary>
    public bool HasActionPoints()
    {
        // With a maximum of 5, 4 used still leaves a point, while 5 used ends the turn, so asking
        // is not free of side effects.
        if (_playerStepsCount < _playerMaxStepsCount)
            return true;
        // Must come before the switch, since it clears bIsActive and hides bars that the switch
        // may set for the next character.
        SetPreviousCharacterData();
        Board.SwitchChars();
        return false;
    }

    public void SetPreviousCharacterData()
    {
        EnableHealthBar(false);
        EnableActionPtBar(false);
        enableActionPoints();
        (bIsPlayerSelectable, bIsActive) = (false, false);
        var board = Board;
        board.enableDirectionalArrowObj(false);
        tileRangeGO.OrNull()?.SetActive(false);
        // Goes through the whole enemy list, not just those in range; destroyed nodes and nodes
        // without an enemy machine are skipped.
        foreach (var node in EnemyManager.Instance._enemyList)
        {
            if (node.OrNull()?.TryGet<EnemyStateMachine>() is not { } alien)
                continue;
            alien.popupAction.OrNull()?.SetActive(false);
            alien.combatPopup.OrNull()?.SetActive(false);
            alien.changeSelectionCircle(false);
            alien.EnableBaseTileAnimator(false);
        }
        foreach (var injured in inRangeInjuredNPC)
            injured.OrNull()?.TryGet<EnemyStateMachine>()?.EnableBaseTileAnimator(false);
        disableIntractablePopup();
        board.UpdateCharsIndex();
        AwayMissionPlayerInfoHud.Instance?.UpdatePlayerInfo(this);
    }

    /// <summary>Hides the bulbs of the objects that the officer leaves.</summary>
    public void disableIntractablePopup()
    {
        foreach (var node in BlockageManager.Instance._blockageList)
            node.OrNull()?.TryGet<BlockageStateMachine>()?.EnableBlockagePopUp(false);
        foreach (var node in AlienDeviceManager.Instance._alienDeviceList)
            node.OrNull()?.TryGet<AlienDeviceStateMachine>()?.EnableAlienDevicePopUp(false);
        foreach (var node in AlienTransponderManager.Instance._alienTransponderList)
            node.OrNull()?.TryGet<AlienTransponderStateMachine>()?.EnableAlienTransponderPopUp(false);
        foreach (var node in ZembriteOutcropManager.Instance._zembriOutList)
            node.OrNull()?.TryGet<ZembriteOutcropStateMachine>()?.EnableZembriteOutcropPopUp(false);
        // Only a popup that is showing is turned off here, unlike the four loops above.
        foreach (var node in CloakedManager.Instance.cloakedObjects)
            if (node.OrNull()?.TryGet<CloakedStateMachine>() is { } stranger && stranger.isPopupEnabled())
                stranger.EnableCloakedPopUp(false);
    }
}
