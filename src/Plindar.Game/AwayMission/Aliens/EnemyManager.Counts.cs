using static Plindar.Game.EnemyStateMachine;

namespace Plindar.Game;

// The tallies of the races and of the plants, which the objectives read as goals and progress.
public sealed partial class EnemyManager
{
    public int lifeformTotalCount;
    public int lifeformDefeatCount;

    /// <summary>The plants not yet understood.</summary>
    public int _understandLifeformMaxCount;

    /// <summary>The plants neutralised; they stand in the plants' friend count.</summary>
    public int lifeformNeutraliseCount;

    /// <summary>Hits on any plant in this mission.</summary>
    public int lifeformAttackCount;

    /// <summary>The tally of every race but the plants.</summary>
    public Dictionary<RaceType, RaceTally> raceCounts = [];

    /// <summary>The aliens counted as friends in this mission, each once.</summary>
    private readonly HashSet<EnemyStateMachine> friends = [];

    /// <summary>The race's tally; zeros for a race that the map does not hold.</summary>
    public RaceTally CountsOf(RaceType race) => Tallied(race) ?? new RaceTally();

    /// <summary>The race's defeats and what the map held of it, the plants' too; zeros for any other race.</summary>
    public (int Defeated, int Total) DefeatsOf(RaceType race) =>
        race == RaceType.Lifeform ? (lifeformDefeatCount, lifeformTotalCount)
        : Tallied(race) is { } tally ? (tally.defeated, tally.total)
        : (0, 0);

    /// <summary>
    /// Spreads the alien's disposition to its neighbours of the same race and the same disposition at spawn; each
    /// that this makes an ally is a friend made.
    /// </summary>
    public void UpdateEnemyRaceSubType(EnemyStateMachine esm)
    {
        if (esm.inRangeEnemies.Count == 0 || esm._enemyRaceType == RaceType.Lifeform)
            return;
        foreach (var neighbour in esm.inRangeEnemies.ToArray())
        {
            if (
                neighbour.OrNull() is not { } kin
                || kin._enemyRaceType != esm._enemyRaceType
                || kin._actualSubType != esm._actualSubType
            )
                continue;
            var wasAllied = kin._subType == SubType.AlliedNPC;
            kin._subType = esm._subType;
            kin.UpdateBaseColor();
            if (esm._subType == SubType.AlliedNPC && !wasAllied)
                UpdateAlienFriendCount(kin);
        }
    }

    /// <summary>
    /// Counts a friend made of the alien's race. Only an alien that has really come over counts, and only once: one
    /// allied from the start, or turned hostile again, or merely shown, does not.
    /// </summary>
    public void UpdateAlienFriendCount(EnemyStateMachine esm)
    {
        var isFriend =
            esm._enemyRaceType == RaceType.Lifeform
                ? esm._subType == SubType.Nutralized
                : esm._subType == SubType.AlliedNPC && !_alliedEnemyList.Contains(esm.Node);
        if (!isFriend || !friends.Add(esm))
            return;
        if (esm._enemyRaceType == RaceType.Lifeform)
            lifeformNeutraliseCount++;
        else if (Tallied(esm._enemyRaceType) is { } tally)
            tally.befriended++;
        Board?.UpdateMakeAlienFriendObjective(esm._enemyRaceType);
    }

    public void UpdateUnderstandingLifeform()
    {
        _understandLifeformMaxCount--;
        var objectives = AMObjective.Instance;
        objectives.UpdateObjectiveUnderStandAllPlants(1);
        if (_understandLifeformMaxCount < 1)
            objectives.SetObjectiveIsDone(
                AMObjective.OBJECTIVES.NEUTRALISENONSENTIENTBEINGS,
                RaceType.Lifeform,
                true,
                AMObjective.RESOURCE_TYPE.NONE
            );
    }

    public void UpdateInjuredNPC_HealedCount(int raceType)
    {
        if (Tallied((RaceType)raceType) is { } tally)
            tally.healed++;
    }

    public void UpdateEnemiesDefeatCount(EnemyStateMachine? esm)
    {
        if (esm is null || esm._actualSubType == ActualSubType.InjuredNPC)
            return;
        if (esm._enemyRaceType == RaceType.Lifeform)
            lifeformDefeatCount++;
        else if (Tallied(esm._enemyRaceType) is { } tally)
            tally.defeated++;
    }

    /// <summary>
    /// One more hit on a plant. The first of the mission frightens an unhurt plant; any later one sets every plant
    /// that has not been neutralised against the team.
    /// </summary>
    public void PlantHit(EnemyStateMachine plant)
    {
        lifeformAttackCount++;
        if (plant._health == plant._maxHealth && lifeformAttackCount == 1)
            plant._AIType = AIType.Afraid;
        if (lifeformAttackCount <= 1)
            return;
        foreach (var node in _enemyList)
            if (
                node.OrNull()?.TryGet<EnemyStateMachine>() is { } other
                && other._enemyRaceType == RaceType.Lifeform
                && other._subType != SubType.Nutralized
            )
            {
                other.isSpecialType = false;
                (other._subType, other._AIType) = (SubType.Hostile, AIType.Hard);
                other.UpdateBaseColor();
            }
    }

    /// <summary>The tally of a race other than the plants, made on first use.</summary>
    private RaceTally? Tallied(RaceType race)
    {
        if (!AlienTraits.IsTallied(race) || race == RaceType.Lifeform)
            return null;
        if (!raceCounts.TryGetValue(race, out var tally))
            raceCounts[race] = tally = new RaceTally();
        return tally;
    }

    private void ClearCounts()
    {
        (lifeformTotalCount, lifeformDefeatCount, _understandLifeformMaxCount) = (0, 0, 0);
        (lifeformNeutraliseCount, lifeformAttackCount) = (0, 0);
        raceCounts.Clear();
        friends.Clear();
    }
}
