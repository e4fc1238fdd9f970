namespace Plindar.Game;

/// <summary>The current mission's objectives: their rows in the list, the progress counters, and which are met.</summary>
public sealed partial class AMObjective
{
    public enum OBJECTIVES
    {
        NONE = -1,
        DEFEATALIENS = 0,
        MAKEALIENFRIEND = 1,
        COMPLETEDEVICEORDER = 2,
        REVEALALLTRANSPONDERS = 3,
        HEALINJUREDNPC = 4,
        CLOAKOFFICER = 5,
        NEUTRALISENONSENTIENTBEINGS = 6,
        DEFEATNONSENTIENTBEINGS = 7,
        BARRIER = 8,
        COLLECT_RESOURCE = 9,
        EXPLORE_MAP = 10,
        NO_DAMAGE = 11,
        SAVE_ENEMY = 12,
    }

    public enum RESOURCE_TYPE
    {
        NONE = 0,
        command = 14,
        research = 15,
        power = 16,
    }

    public static AMObjective Instance => PerRun.Single<AMObjective>();

    /// <summary>The mission's objectives by key (<see cref="ObjectiveKey"/>).</summary>
    public Dictionary<string, ObjectiveData> missionObjectives = [];

    /// <summary>Each objective's row in the objective list, by key.</summary>
    public Dictionary<string, Node> currentObjGOElementList = [];

    /// <summary>The keys met so far, each once.</summary>
    public List<string> completedObjectivesList = [];

    public Node? ObjectiveRoot;

    [Pending("AwayMission")]
    public void resetData() { }

    [Pending("AwayMission")]
    public void InitObjectives(List<string> objectives, string missionDescription) { }

    [Pending("AwayMission")]
    public void AssignCurrentMissionObjectives(List<string> objectives, string missionDescription) { }

    /// <summary>Draws every row again from the counters.</summary>
    [Pending("AwayMission")]
    public void updateObjectiveText() { }

    public Dictionary<string, ObjectiveData> GetMissionObjectivesDict() => missionObjectives;
}
