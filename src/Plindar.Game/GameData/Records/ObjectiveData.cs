namespace Plindar.Game;

/// <summary>One objective of an away mission, read from "kind#description#goal" or "kind#description#goal#subject".</summary>
public struct ObjectiveData
{
    private const string Key = "objectives";

    public AMObjective.OBJECTIVES type;
    public string description;
    public int objectiveGoalCount;
    public EnemyStateMachine.RaceType raceType;
    public AMObjective.RESOURCE_TYPE resource_type;
    public string imageCode = "";

    public ObjectiveData(string objective)
    {
        type = (AMObjective.OBJECTIVES)Number(objective, 0);
        description = EntityValues.Piece(objective, '#', 1, Key);
        objectiveGoalCount = Number(objective, 2);

        // Races and resources share one range of numbers: the resources begin where the races end.
        const int allRaces = (int)EnemyStateMachine.RaceType.All;
        int subject = objective.Split('#').Length > 3 ? Number(objective, 3) : allRaces;
        if (subject > allRaces)
            resource_type = (AMObjective.RESOURCE_TYPE)subject;
        else
            raceType = (EnemyStateMachine.RaceType)subject;
    }

    private static int Number(string objective, int index) =>
        EntityValues.ParseInt(EntityValues.Piece(objective, '#', index, Key), Key);
}
