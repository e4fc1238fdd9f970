/*
 * Adds one to a mission objective, then compares EnemyManager's running tallies with the
 * objective's goal and marks it done when they meet it. The tallies decide that, not the one just
 * added, so they must be raised before these methods read them. The plant and healing methods are
 * routines started by a successful scan, and each waits a second before it looks at anything.
 */
using static Plindar.Game.AMObjective;
using static Plindar.Game.EnemyStateMachine;

namespace Plindar.Game;

// The objectives that a talk or a scan moves on: friends made, plants neutralised, the injured healed.
public sealed partial class AMManager
{
    public void UpdateMakeAlienFriendObjective(RaceType race)
    {
        var objectives = AMObjective.Instance;
        // A race whose defeat objective has failed gets no progress toward friendship.
        if (objectives.IsObjectiveFailed(OBJECTIVES.DEFEATALIENS, race))
            return;
        // Checked first, as the lookup below expects a record for this race.
        if (!objectives.IsObjectiveAvailableInCurrentMission(OBJECTIVES.MAKEALIENFRIEND, race, RESOURCE_TYPE.NONE))
            return;
        var record = objectives.missionObjectives[ObjectiveKey.Of(OBJECTIVES.MAKEALIENFRIEND, race)];
        objectives.UpdateObjectiveRelatedToAliens(1, race, OBJECTIVES.MAKEALIENFRIEND);
        var aliens = EnemyManager.Instance;
        var goal = ObjectiveKey.Goal(record.objectiveGoalCount, RaceTotal(record.raceType));
        // Lifeforms have a tally of their own, so they are tested before the range; a race outside
        // 1 to 12 has 0 friends.
        var friends =
            record.raceType == RaceType.Lifeform ? aliens.lifeformNeutraliseCount
            : IsRaceOfMap(record.raceType) ? aliens.CountsOf(record.raceType).befriended
            : 0;
        if (ObjectiveKey.IsMet(friends, goal))
            objectives.SetObjectiveIsDone(OBJECTIVES.MAKEALIENFRIEND, race, true, RESOURCE_TYPE.NONE);
    }

    public IEnumerable<Wait> UpdateNeutralizePlantObjective(EnemyStateMachine alien)
    {
        yield return Wait.Seconds(ObjectiveCheckDelay);
        // A plant that died during the wait does not count as a friend.
        if (alien.IsAlive())
            EnemyManager.Instance.UpdateAlienFriendCount(alien);
    }

    public IEnumerable<Wait> WaitAndUpdateObjectiveForInjuredNPCHeal(RaceType race)
    {
        yield return Wait.Seconds(ObjectiveCheckDelay);
        var objectives = AMObjective.Instance;
        // Asked after the wait, so the mission as it stands by then decides.
        if (!objectives.IsObjectiveAvailableInCurrentMission(OBJECTIVES.HEALINJUREDNPC, race, RESOURCE_TYPE.NONE))
            yield break;
        var record = objectives.missionObjectives[ObjectiveKey.Of(OBJECTIVES.HEALINJUREDNPC, race)];
        objectives.UpdateObjectiveRelatedToAliens(1, race, OBJECTIVES.HEALINJUREDNPC);
        var aliens = EnemyManager.Instance;
        var injured = IsRaceOfMap(record.raceType) ? aliens.CountsOf(record.raceType).injuredTotal : 0;
        var goal = ObjectiveKey.Goal(record.objectiveGoalCount, injured);
        // A Lifeform gives 0, since a scan neutralises it and never takes the healing branch.
        var healed =
            IsRaceOfMap(record.raceType) && record.raceType != RaceType.Lifeform
                ? aliens.CountsOf(record.raceType).healed
                : 0;
        if (ObjectiveKey.IsMet(healed, goal))
            objectives.SetObjectiveIsDone(OBJECTIVES.HEALINJUREDNPC, race, true, RESOURCE_TYPE.NONE);
    }

    private static int RaceTotal(RaceType race) =>
        race == RaceType.Lifeform ? EnemyManager.Instance.lifeformTotalCount
        : IsRaceOfMap(race) ? EnemyManager.Instance.CountsOf(race).total
        : 0;

    /// <summary>The races that the aliens' tallies keep, 1 to 12.</summary>
    private static bool IsRaceOfMap(RaceType race) => race is >= RaceType.Quessan and <= RaceType.Druvask;
}
