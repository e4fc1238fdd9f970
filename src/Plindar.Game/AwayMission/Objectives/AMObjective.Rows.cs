/*
 * Works out how far the mission's objectives have come and writes it into the objective list.
 * updateObjectiveText walks missionObjectives: Tally takes the count done and the number on the
 * map from the counters and the managers, ObjectiveKey.Progress turns these into the count shown
 * and the goal, and DrawRow writes them into the row with the same key. For barriers and resources
 * the goal is also stored back beside the counters. A row shows the counters as they stood at the
 * call, so a later change needs another call to be seen.
 */
using System.Globalization;
using static Plindar.Game.EnemyStateMachine;

namespace Plindar.Game;

// The rows of the objective list: each objective's description, progress and bar, from the counters and the map.
public sealed partial class AMObjective
{
    /// <summary>
    /// These paths start at the row's own node. Where one finds nothing, that part is skipped and
    /// the rest of the row is still drawn.
    /// </summary>
    private const string DescriptionPath = "DescFrame/Desctxt";
    private const string StatusPath = "DescFrame/ProgressInfotxt";
    private const string ProgressPath = "DescFrame/ProgressFame/Progresstxt";
    private const string FillPath = "DescFrame/ProgressFame/Fill";
    private const string ThumbPath = "ThumbFrame/ThumbImage";
    private const string TickPath = "select/done";

    /// <summary>Draws every row again from the counters.</summary>
    public void updateObjectiveText()
    {
        foreach (var (key, objective) in missionObjectives)
        {
            var (count, onMap) = Tally(objective);
            var (shown, goal) = ObjectiveKey.Progress(objective.type, count, objective.objectiveGoalCount, onMap);
            if (objective.type == OBJECTIVES.BARRIER)
                barrierTargetCount = goal;
            else if (objective.type == OBJECTIVES.COLLECT_RESOURCE)
                SetMaxCount(objective.resource_type, goal);
            // The goals above are stored even when the objective has no row, as after
            // ForgetObjects or without an ObjectiveRoot.
            if (currentObjGOElementList.GetValueOrDefault(key).OrNull() is { } row)
                DrawRow(row, objective, shown, goal);
        }
    }

    /// <summary>What has been done towards the objective, and how many of it the map holds.</summary>
    private (int Count, int OnMap) Tally(ObjectiveData objective)
    {
        var race = objective.raceType;
        // A type without an arm of its own, such as SAVE_ENEMY, counts 0 done and gives its own
        // goal as the number on the map.
        return objective.type switch
        {
            OBJECTIVES.DEFEATALIENS or OBJECTIVES.MAKEALIENFRIEND => (AlienCount(objective.type, race), OfRace(race)),
            OBJECTIVES.HEALINJUREDNPC => (AlienCount(objective.type, race), InjuredOfRace(race)),
            OBJECTIVES.COMPLETEDEVICEORDER => (
                AlienDeviceManager.Instance.completedAlienDeviceList.Count(device => device.IsAlive()),
                AlienDeviceManager.Instance.deviceTotalCount
            ),
            OBJECTIVES.REVEALALLTRANSPONDERS => (
                AlienTransponderManager.Instance._alienTransponderList.Count(IsActiveTransponder),
                AlienTransponderManager.Instance.transponderTotalCount
            ),
            OBJECTIVES.CLOAKOFFICER => (cloakOfficerCount, CloakedManager.Instance.cloakedObjects.Count),
            OBJECTIVES.BARRIER => (barrierCount, BlockageManager.Instance._blockageList.Count),
            OBJECTIVES.COLLECT_RESOURCE => (
                Collected(objective.resource_type),
                CollectibleManager.Instance.collectibleList.Count
            ),
            OBJECTIVES.EXPLORE_MAP => (exploredMapCount, 1),
            OBJECTIVES.NO_DAMAGE => (IsNoDamageComplete ? 1 : 0, 1),
            OBJECTIVES.NEUTRALISENONSENTIENTBEINGS => (0, EnemyManager.Instance.lifeformTotalCount),
            _ => (0, objective.objectiveGoalCount),
        };
    }

    /// <summary>
    /// CountsOf is asked only about counted races and Wendoric; a race outside these and Lifeform
    /// gives 0.
    /// </summary>
    private static int OfRace(RaceType race) =>
        race == RaceType.Lifeform ? EnemyManager.Instance.lifeformTotalCount
        : IsCounted(race) || race == RaceType.Wendoric ? EnemyManager.Instance.CountsOf(race).total
        : 0;

    /// <summary>
    /// Lifeforms have no separate injured total here, so their whole number stands in for it.
    /// </summary>
    private static int InjuredOfRace(RaceType race) =>
        race == RaceType.Lifeform ? OfRace(race)
        : IsCounted(race) || race == RaceType.Wendoric ? EnemyManager.Instance.CountsOf(race).injuredTotal
        : 0;

    /// <summary>
    /// A transponder whose node is gone, or has no state machine, counts as not active.
    /// </summary>
    private static bool IsActiveTransponder(Node transponder) =>
        transponder.OrNull()?.TryGet<AlienTransponderStateMachine>() is { isActive: true };

    private static void DrawRow(Node row, ObjectiveData objective, int count, int goal)
    {
        // A count of 2 towards a goal of 5 gives "(2/5)", with the same digits in every language
        // setting.
        var progress =
            "("
            + count.ToString(CultureInfo.InvariantCulture)
            + "/"
            + goal.ToString(CultureInfo.InvariantCulture)
            + ")";
        // The text is built anew from the description's key, so repeated draws do not pile up
        // progress at its end.
        if (row.Find(DescriptionPath)?.TryGet<Label>() is { } description)
            description.Text = TextOf(objective.description) + " " + progress;
        if (row.Find(ProgressPath)?.TryGet<Label>() is { } numbers)
            numbers.Text = progress;
        if (row.Find(FillPath)?.TryGet<Image>() is { } bar)
            bar.FillAmount = ObjectiveKey.Fill(count, goal);
    }
}
