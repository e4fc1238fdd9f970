namespace Plindar.Game;

// The alien's turn: one step after another until its steps are spent, each chosen by its AI.
public sealed partial class EnemyStateMachine
{
    /// <summary>Chooses and starts the next step, or ends the turn; false once the turn is over.</summary>
    public bool HasActionPoints()
    {
        if (_enemyStepCount < _maxStepCount)
        {
            InitialiseAI();
            if (_enemyAction != AIAction.None)
                EnemyManager.Instance.EnemyActionState();
            return true;
        }
        setPreviousEnemyData();
        if (World.Cached<AMManager>() is { } board)
        {
            board.UpdateCharsIndex();
            board.SwitchChars();
        }
        return false;
    }

    /// <summary>The AI's choice of the next step (<see cref="AlienChoice"/>); a turn that it ends, ends now.</summary>
    public void InitialiseAI()
    {
        var situation = new AlienSituation(
            _AIType,
            _subType,
            _enemyRaceType,
            isSpecialType,
            _maxStepCount - _enemyStepCount,
            _maxStepCount,
            IsShown,
            IsTutorialDone
        );
        _enemyAction = AlienChoice.Next(
            situation,
            IsPlantDrawing(situation) ? Chance.Range(0, AlienChoice.PlantDraws) : 0
        );
        if (_enemyAction != AIAction.None)
            return;
        _enemyStepCount = _maxStepCount;
        HasActionPoints();
    }

    public void setPreviousEnemyData()
    {
        bIsActive = false;
        EnableHealthBar(false);
        _enemyActionList.Clear();
        _enemyAction = AIAction.None;
        (bIsEnemySelectable, _enemyStepCount) = bIsEnemyAlive ? (true, 0) : (false, _maxStepCount);
    }

    /// <summary>The step loop, unless the alien's death has just failed the mission.</summary>
    public void checkForActionPoints()
    {
        if (!AMObjective.Instance.IsObjectiveFailed(AMObjective.OBJECTIVES.HEALINJUREDNPC, _enemyRaceType))
            HasActionPoints();
    }

    /// <summary>A target drawn from the officers and aliens that it may attack.</summary>
    public Node? GetAttackableGO(int index)
    {
        var candidates = new List<Node>();
        if (_subType == SubType.AlliedNPC)
        {
            foreach (var alien in inRangeAlliedEnemies)
                if (alien.OrNull() is { bIsEnemyAlive: true } living)
                    candidates.Add(living.Node);
        }
        else
        {
            var closeOnly = _enemyRaceType == RaceType.Lifeform && isSpecialType;
            foreach (var officer in inRangePlayers)
                if (
                    officer.OrNull() is { } seen
                    && (!closeOnly || IsNextTo(seen.playerCurrentTile))
                    && seen.IsPlayerAlive()
                    && seen.GetPlayerIsInEnemyRange()
                    && !seen.IsOfficerRevived()
                )
                    candidates.Add(seen.Node);
            foreach (var ally in inRangeAlliedEnemies)
                if (
                    ally.OrNull() is { } seen
                    && (!closeOnly || IsNextTo(seen.enemyCurrentTile))
                    && seen.IsEnemyAlive()
                    && seen.bIsInRangeOfPlayer
                    && seen.IsShown
                )
                    candidates.Add(seen.Node);
        }
        return candidates.Count == 0 ? null : Chance.Pick(candidates);
    }

    public int GetAttackablePlayersCount() => inRangePlayers.Count;

    /// <summary>Whether the player can see it: its picture is drawn once an officer's sight has reached it.</summary>
    public bool IsShown => Sprite?.Enabled ?? false;

    /// <summary>The picture of its body, which the clips of its race draw.</summary>
    public SpriteRenderer? Sprite => Node.TryGet<SpriteRenderer>();

    public bool IsEnemyAlive() => bIsEnemyAlive;

    public void SetEnemyAliveStatus(bool status) => bIsEnemyAlive = status;

    public bool IsEnemyActive() => bIsActive;

    public void SetEnemyActiveStatus(bool status) => bIsActive = status;

    public bool IsEnemySelectable() => bIsEnemySelectable;

    public void SetEnemySectableStatus(bool status) => bIsEnemySelectable = status;

    public bool getPlayerIsInEnemyRange() => bIsInRangeOfPlayer;

    public void setPlayerIsInEnemyRange(bool isinRange) => bIsInRangeOfPlayer = isinRange;

    public int GetStepsCount() => _enemyStepCount;

    /// <summary>0 as a turn starts, the maximum to skip one.</summary>
    public void SetStepCountDefaultOrMax(int count) => _enemyStepCount = count;

    public void UpdateStepsCount(int count) => _enemyStepCount += count;

    public int GetMaxStepCount() => _maxStepCount;

    public void SetMaxStepCount(int maxCount) => _maxStepCount = maxCount;

    public void SetEnemyAction(AIAction action) => _enemyAction = action;

    public AIType getAIType() => _AIType;

    public void setAIType(AIType aiType) => _AIType = aiType;

    public int GetCombatNumber() => _combatNumber;

    /// <summary>A hostile plant in sight with the steps for a shot draws whether it shoots.</summary>
    private static bool IsPlantDrawing(in AlienSituation situation) =>
        situation is { AI: AIType.Hard, Race: RaceType.Lifeform, SubType: SubType.Hostile, IsShown: true }
        && situation.StepsLeft >= AlienChoice.AttackCost;

    /// <summary>Within one row and one column of the alien's tile.</summary>
    private bool IsNextTo(Node? tile) =>
        tile.OrNull()?.TryGet<PathNode>() is { } other
        && enemyCurrentTile.OrNull()?.TryGet<PathNode>() is { } own
        && VMGameManager.Instance.IsOneTileRange(own, other);
}
