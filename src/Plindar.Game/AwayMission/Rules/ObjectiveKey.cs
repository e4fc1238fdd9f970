namespace Plindar.Game;

/// <summary>An objective's name in the mission, "DEFEATALIENS_Thravik" or "COLLECT_RESOURCE_command", and its goal.</summary>
public static class ObjectiveKey
{
    /// <summary>A goal of this many means all of them on the map.</summary>
    public const int AllOnMap = 9999;

    /// <summary>By the resource when it is not NONE, else by the race.</summary>
    [Pending("AwayMission")]
    public static string Of(
        AMObjective.OBJECTIVES kind,
        EnemyStateMachine.RaceType race,
        AMObjective.RESOURCE_TYPE resource
    ) => "";

    [Pending("AwayMission")]
    public static string Of(ObjectiveData objective) => "";

    /// <summary>The goal with "all of them" read as what the map holds.</summary>
    [Pending("AwayMission")]
    public static int Goal(int goal, int onMap) => 0;

    /// <summary>A goal of 0 is met at once.</summary>
    [Pending("AwayMission")]
    public static bool IsMet(int count, int goal) => false;
}
