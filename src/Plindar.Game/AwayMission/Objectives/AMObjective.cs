namespace Plindar.Game;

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

    [Pending("AwayMission")]
    public void resetData() { }

    [Pending("AwayMission")]
    public void updateObjectiveText() { }
}
