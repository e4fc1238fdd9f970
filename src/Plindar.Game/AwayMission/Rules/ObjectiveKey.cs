namespace Plindar.Game;

/// <summary>An objective's name in the mission, "DEFEATALIENS_Thravik" or "COLLECT_RESOURCE_command", and its goal.</summary>
public static class ObjectiveKey
{
    /// <summary>A goal of this many means all of them on the map.</summary>
    public const int AllOnMap = 9999;

    /// <summary>By the race when there is one, else by the resource.</summary>
    public static string Of(
        AMObjective.OBJECTIVES kind,
        EnemyStateMachine.RaceType race,
        AMObjective.RESOURCE_TYPE resource
    ) => race != EnemyStateMachine.RaceType.None ? $"{kind}_{race}" : $"{kind}_{resource}";

    public static string Of(AMObjective.OBJECTIVES kind, EnemyStateMachine.RaceType race) =>
        Of(kind, race, AMObjective.RESOURCE_TYPE.NONE);

    public static string Of(AMObjective.OBJECTIVES kind, AMObjective.RESOURCE_TYPE resource) =>
        Of(kind, EnemyStateMachine.RaceType.None, resource);

    public static string Of(ObjectiveData objective) => Of(objective.type, objective.raceType, objective.resource_type);

    /// <summary>The goal with "all of them" read as what the map holds.</summary>
    public static int Goal(int goal, int onMap) => goal == AllOnMap ? onMap : goal;

    /// <summary>A goal of 0 is met at once.</summary>
    public static bool IsMet(int count, int goal) => count >= goal;

    /// <summary>What a row shows: the count, held at the goal, and the goal with all of them read as the map's.</summary>
    /// <remarks>No damage is shown as it stands.</remarks>
    public static (int Count, int Goal) Progress(AMObjective.OBJECTIVES kind, int count, int goal, int onMap)
    {
        var shownGoal = Goal(goal, onMap);
        var shownCount = kind == AMObjective.OBJECTIVES.NO_DAMAGE ? count : Math.Min(count, shownGoal);
        return (shownCount, shownGoal);
    }

    /// <summary>The bar's share; a goal of nothing is met, and full.</summary>
    public static float Fill(int count, int goal) => goal > 0 ? (float)count / goal : 1;
}
