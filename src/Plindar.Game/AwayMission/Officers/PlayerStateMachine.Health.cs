namespace Plindar.Game;

// Health, saved at every hit and heal so that wounds go home with the officer; going down, and the revive.
public sealed partial class PlayerStateMachine
{
    /// <summary>Seconds from a fatal hit to the offer of a revive.</summary>
    public const float REVIVE_DELAY = 5;

    /// <summary>Seconds from the death clean-up to the avatar's removal.</summary>
    public const float REMOVAL_DELAY = 2;

    /// <summary>Seconds that getting up takes before the officer stands idle again.</summary>
    public const float GET_UP_SECONDS = 2;

    public int _healthPoints;
    public int _maxHealthPoints;

    /// <summary>The fatal hit took the officer off the saved away team, so a revive puts it back.</summary>
    public bool wasTakenOffTeam;

    public int GetHealthPoints() => _healthPoints;

    public int GetMaxHealthPoints() => _maxHealthPoints;

    public bool CheckIfhealthRemaining() => _healthPoints > 0;

    public int RemainingHealth() => _healthPoints;

    public void setHealth(int health) => _healthPoints = health;

    public void SetHealthPoints(int health) => _healthPoints = health;

    public void SetMaxHealthPoints(int health) => _maxHealthPoints = health;

    /// <summary>Takes damage; at 0 the officer goes down and, 5 s later, may be revived.</summary>
    public void reduceHealth(int damage)
    {
        AMObjective.Instance.IsObjectiveFailed(AMObjective.OBJECTIVES.NO_DAMAGE, EnemyStateMachine.RaceType.All);
        _healthPoints -= damage;
        if (_healthPoints > 0)
            playerHitAndDeadSound(hurt: true);
        else
            GoDown();
        SessionOfficerSavedData.Instance.saveOfficerHealth(officerCode, _healthPoints);
        UpdateHealthBar();
    }

    /// <summary>No upper bound: the callers keep health within the maximum.</summary>
    public void AddHealth(int amount)
    {
        _healthPoints += amount;
        SessionOfficerSavedData.Instance.saveOfficerHealth(officerCode, _healthPoints);
    }

    public void revive() => ChangeState<PlayerStateRevive>();

    public IEnumerable<Wait> GetUpAfterReviveSuccessful()
    {
        playAnimation(GlobalVariable.ANIMATION_GETUP);
        yield return Wait.Seconds(GET_UP_SECONDS);
        ChangeState<PlayerStateIdle>();
    }

    /// <summary>The officer is lost: out of the turn list and the team.</summary>
    public void resetPlayer()
    {
        _healthPoints = 0;
        (bIsPlayerAlive, bIsPlayerSelectable, bIsActive) = (false, false, false);
        _playerStepsCount = _playerMaxStepsCount;
        healthBarGO.OrNull()?.SetActive(false);
        EnableActionPtBar(false);
        if (Node.TryGet<CircleTrigger>() is { } body)
            body.Enabled = false;
        if (Node.Find("PlayerTileRange_2")?.TryGet<PolygonTrigger>() is { } sight)
            sight.Enabled = false;

        var board = Board;
        board.RemovePlayerFromList(Node, Team._attackAnimEnemyGO.OrNull());
        Team.UpdateAlivePlayersCount();
        foreach (var alien in inRangeEnemies.ToList())
        {
            board.RemovePlayerFromList(alien.Node);
            board.revealRangeInteractibles(alien.Node, alien.enemyCurrentTile, 0, false);
            alien.inRangePlayers.Remove(this);
        }
        combatEnemies.Clear();
        inRangeEnemies.Clear();
        inRangeInteractables.Clear();
        inRangeInjuredNPC.Clear();
        CallLater(DisablePlayerAfterDeath, REMOVAL_DELAY);
    }

    public void DisablePlayerAfterDeath()
    {
        Node.SetActive(false);
        var board = Board;
        board.isPlayerRevive = false;
        if (!isHitByFH)
            return;
        isHitByFH = false;
        board.SwitchChars();
        board.SetDirectionalButtonInteractivity(true);
    }

    private void GoDown()
    {
        playerHitAndDeadSound(hurt: false);
        _healthPoints = 0;
        StartRoutine(PlayDieAnimation());
        var team = SessionCommon.Instance;
        wasTakenOffTeam = team.GetOfficersAssignedToAM().Contains(officerCode);
        team.UpdateAMAssignedOfficer(officerCode, MISSION_OFFICER.REMOVE);
        SessionShipSavedData.Instance.RemoveOfficerFromShip(officerCode);
        SessionOfficerSavedData.Instance.ClearOfficerAssignedShipData(officerCode);
        Board.isPlayerRevive = true;
        Board.enableButtons(false);
        Hud.Instance.go_SideButtonPanel.SetSideButtonsInteractivity(false);
        CallLater(revive, REVIVE_DELAY);
    }
}
