/*
 * Judges whether a mission can be won by running two tables of rules over a MissionPlan, one for
 * the mission as a whole and one for each objective in turn. Problems walks both and yields every
 * sentence that a rule returns, so a new rule needs only an entry in a table. Simple rules look at
 * the objective's kind, race, resource and count. Enough and Unseen also flood the map from its
 * start tiles through MissionGround.Reach: the first compares the goal with what Available counts,
 * the second looks for ground that stays out of sight.
 */
using Plindar.Game;
using static Plindar.Game.AMObjective.OBJECTIVES;
using static Plindar.Game.EnemyStateMachine.RaceType;
using Race = Plindar.Game.EnemyStateMachine.RaceType;
using Resource = Plindar.Game.AMObjective.RESOURCE_TYPE;

namespace Plindar.Content;

/// <summary>
/// What makes a mission impossible to win: objectives that nothing in the game counts or completes, and maps that do
/// not hold what the objectives ask for. Each rule says why, or gives null when it holds.
/// </summary>
public static class MissionRules
{
    /// <summary>A goal of all of them on the map.</summary>
    public const int ALL_ON_THE_MAP = 9999;

    /// <summary>
    /// Only befriending these is refused; a goal to defeat them passes. The races allied at spawn
    /// are refused for both.
    /// </summary>
    private static readonly Race[] AlwaysHostile = [Quessan, Thravik, Druvask];
    private static readonly Race[] AlliedAtSpawn = [Solmari, Ostrevan, Heskari];

    /// <summary>
    /// Goals of these kinds must name one particular race, so None and All are refused for them.
    /// </summary>
    private static readonly AMObjective.OBJECTIVES[] AlienKinds =
    [
        DEFEATALIENS,
        MAKEALIENFRIEND,
        HEALINJUREDNPC,
        NEUTRALISENONSENTIENTBEINGS,
    ];

    /// <summary>These count only under the race that stands for none.</summary>
    private static readonly AMObjective.OBJECTIVES[] UnboundKinds =
    [
        COMPLETEDEVICEORDER,
        REVEALALLTRANSPONDERS,
        BARRIER,
        CLOAKOFFICER,
        EXPLORE_MAP,
        NO_DAMAGE,
    ];

    /// <summary>
    /// Read twice: a collecting goal must name one of these resources, and Available uses the codes
    /// to decide which pick-ups on the map count towards it.
    /// </summary>
    private static readonly Dictionary<string, Resource> PickUps = new()
    {
        ["o157"] = Resource.command,
        ["o158"] = Resource.research,
        ["o159"] = Resource.power,
    };

    /// <summary>
    /// Each rule sees one objective with its plan. The entries are independent, so a rule must not
    /// rely on an earlier one having passed.
    /// </summary>
    public static readonly (string Name, Func<MissionPlan, ObjectiveData, string?> Rule)[] Objective =
    [
        ("counted", (_, goal) => goal.type is DEFEATNONSENTIENTBEINGS or SAVE_ENEMY ? "nothing counts it" : null),
        (
            "plants",
            (_, goal) =>
                goal.type == NEUTRALISENONSENTIENTBEINGS
                    ? "plants offer only science and it needs diplomacy; ask MAKEALIENFRIEND of Lifeform"
                    : null
        ),
        (
            "race",
            (_, goal) =>
                AlienKinds.Contains(goal.type) && goal.raceType is None or All
                    ? "it names no race, and every alien has one"
                    : null
        ),
        (
            "no race",
            (_, goal) =>
                UnboundKinds.Contains(goal.type) && (goal.raceType != All || goal.resource_type != Resource.NONE)
                    ? "it counts only with race 13 or none"
                    : null
        ),
        (
            "hostile",
            (_, goal) =>
                goal.type == MAKEALIENFRIEND && AlwaysHostile.Contains(goal.raceType)
                    ? $"{goal.raceType} never talk, so none can be befriended"
                    : null
        ),
        (
            "allied",
            (_, goal) =>
                goal.type is DEFEATALIENS or MAKEALIENFRIEND && AlliedAtSpawn.Contains(goal.raceType)
                    ? $"{goal.raceType} are friends from the start"
                    : null
        ),
        (
            "plant healing",
            (_, goal) => goal.type == HEALINJUREDNPC && goal.raceType == Lifeform ? "plants are never injured" : null
        ),
        (
            "Wendoric",
            (_, goal) =>
                AlienKinds.Contains(goal.type) && goal.raceType == Wendoric ? "nothing counts the Wendoric" : null
        ),
        (
            "all pick-ups",
            (_, goal) =>
                goal.type == COLLECT_RESOURCE && goal.objectiveGoalCount == ALL_ON_THE_MAP
                    ? "9999 would count the pick-ups, where the objective counts what they give"
                    : null
        ),
        (
            "resource",
            (_, goal) =>
                goal.type == COLLECT_RESOURCE && !PickUps.ContainsValue(goal.resource_type)
                    ? "it names no resource"
                    : null
        ),
        ("enough", Enough),
        ("explore", Unseen),
    ];

    /// <summary>
    /// All is true of an empty list, hence the count test before it. Repeats are found by KeyOf,
    /// which leaves out the goal count: defeating 3 Quessan and defeating 5 Quessan share the key
    /// DEFEATALIENS_Quessan and are reported.
    /// </summary>
    public static readonly (string Name, Func<MissionPlan, string?> Rule)[] Mission =
    [
        (
            "no damage alone",
            plan =>
                plan.Objectives.Count > 0 && plan.Objectives.All(goal => goal.type == NO_DAMAGE)
                    ? "NO_DAMAGE completes only with another objective"
                    : null
        ),
        (
            "repeated",
            plan =>
                plan.Objectives.GroupBy(KeyOf).FirstOrDefault(same => same.Count() > 1) is { } twice
                    ? $"the objective {twice.Key} is there twice"
                    : null
        ),
        (
            "story strangers",
            plan =>
                plan.IsStory && plan.Map.OfCategory(IOManager.CLOAKED_OFFICER).Any()
                    ? "a story mission grants no officer found on its map"
                    : null
        ),
        ("tutorial", plan => plan.Tutorial?.Problem(plan.Map)),
    ];

    /// <summary>Every reason why the mission cannot be won.</summary>
    public static IEnumerable<string> Problems(MissionPlan plan)
    {
        // Rules run lazily, as the caller enumerates, and run again on a second enumeration.
        foreach (var (_, rule) in Mission)
            if (rule(plan) is { } problem)
                yield return problem;
        // A failed rule does not stop the next: befriending one Quessan on a map without any
        // yields both the "hostile" and the "enough" sentence.
        foreach (var goal in plan.Objectives)
        foreach (var (_, rule) in Objective)
            if (rule(plan, goal) is { } problem)
                yield return $"{KeyOf(goal)} ({goal.description}): {problem}";
    }

    /// <summary>The objective's key in the mission: its kind and then its race, or its resource.</summary>
    public static string KeyOf(ObjectiveData goal) =>
        $"{goal.type}_{(goal.raceType != None ? goal.raceType.ToString() : goal.resource_type.ToString())}";

    private static string? Enough(MissionPlan plan, ObjectiveData goal)
    {
        // Null means that the map cannot tell, and the rule passes; 0 means that nothing is
        // reachable, and it goes on to fail.
        if (Available(plan, goal) is not { } held)
            return null;
        // A goal of all asks for whatever is reachable, but at least one: with 5 held it wants 5
        // and passes, with 0 held it wants 1 and fails.
        var wanted = goal.objectiveGoalCount == ALL_ON_THE_MAP ? Math.Max(held, 1) : goal.objectiveGoalCount;
        return wanted > held ? $"the team can reach {held} of the {wanted} that it asks for" : null;
    }

    /// <summary>How much of what the objective counts the team can reach on the map; null for what it counts elsewhere.</summary>
    private static int? Available(MissionPlan plan, ObjectiveData goal)
    {
        // Blockages count as cleared, so what lies behind them is still within the team's reach.
        var reach = plan.Map.Reach(throughBlockages: true);
        // Reach leaves out cells that a blocking entity stands on, so such an entity counts when
        // the team can stand on any of the eight cells around it.
        bool Reachable(MapEntity entity) =>
            reach.Contains((entity.X, entity.Y))
            || reach.Any(cell => MissionGround.Within(cell, (entity.X, entity.Y), 1));
        // Without a race, every reachable entity of the category counts.
        int Count(string category, Race? race = null) =>
            plan.Map.OfCategory(category).Count(entity => (race is null || entity.Race == race) && Reachable(entity));

        // The Lifeform case must stand before the general one, because plants are counted under
        // their own category. Collecting adds up amounts, not pick-ups: three reachable ones that
        // give at least 20 each hold 60, so a goal of 70 fails.
        return goal.type switch
        {
            DEFEATALIENS => Count(IOManager.ENEMY, goal.raceType),
            MAKEALIENFRIEND when goal.raceType == Lifeform => Count(IOManager.LIFEFORM),
            MAKEALIENFRIEND => Count(IOManager.ENEMY, goal.raceType),
            HEALINJUREDNPC => Count(IOManager.INJURED_NPC, goal.raceType),
            COMPLETEDEVICEORDER => Count(IOManager.ALIEN_DEVICE),
            REVEALALLTRANSPONDERS => Count(IOManager.ALIEN_TRANSPONDER),
            BARRIER => Count(IOManager.BLOCKAGES),
            CLOAKOFFICER => Count(IOManager.CLOAKED_OFFICER),
            COLLECT_RESOURCE => plan
                .Map.OfCategory(CollectibleManager.PICKUP_CATEGORY)
                .Where(pickUp => PickUps.GetValueOrDefault(pickUp.Code) == goal.resource_type && Reachable(pickUp))
                .Sum(_ => plan.PickUpAmounts.GetValueOrDefault(goal.resource_type)),
            _ => null,
        };
    }

    private static string? Unseen(MissionPlan plan, ObjectiveData goal)
    {
        // Only exploring needs all the ground seen; other goals skip the search.
        if (goal.type != EXPLORE_MAP)
            return null;
        var reach = plan.Map.Reach(throughBlockages: true);
        // Ground that cannot be walked on must be seen too. Sight is a square that walls do not
        // stop: at range 3, an officer on (5, 5) sees rows and columns 2 to 8. Sorting keeps the
        // three examples in the message the same from run to run.
        var unseen = plan
            .Map.Ground.Where(cell => !reach.Any(stand => MissionGround.Within(stand, cell, plan.SightRange)))
            .Order()
            .ToList();
        return unseen.Count == 0
            ? null
            : $"no officer can see {unseen.Count} tiles of the map, such as {string.Join(", ", unseen.Take(3))}";
    }
}
