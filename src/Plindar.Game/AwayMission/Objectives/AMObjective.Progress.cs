namespace Plindar.Game;

// Progress reported by the aliens and objects, and the objectives that it meets or breaks.
public sealed partial class AMObjective
{
    [Pending("AwayMission")]
    public void SetObjectiveIsDone(
        OBJECTIVES kind,
        EnemyStateMachine.RaceType race,
        bool showPopUp,
        RESOURCE_TYPE resource
    ) { }

    [Pending("AwayMission")]
    public bool IsObjectiveAvailableInCurrentMission(
        OBJECTIVES kind,
        EnemyStateMachine.RaceType race,
        RESOURCE_TYPE resource
    ) => false;

    [Pending("AwayMission")]
    public bool IsObjectiveCompleted(OBJECTIVES kind, EnemyStateMachine.RaceType race) => false;

    /// <summary>Fails the mission when it has this objective unmet; true then.</summary>
    [Pending("AwayMission")]
    public bool IsObjectiveFailed(OBJECTIVES kind, EnemyStateMachine.RaceType race) => false;

    [Pending("AwayMission")]
    public bool isAllObjectivesComplete() => false;

    [Pending("AwayMission")]
    public void UpdateObjectiveRelatedToAliens(int amount, EnemyStateMachine.RaceType race, OBJECTIVES kind) { }

    [Pending("AwayMission")]
    public void UpdateDeviceAndTransponderObjective(OBJECTIVES kind, int amount) { }

    [Pending("AwayMission")]
    public void UpdateCloakOfficerObjective(int amount) { }

    [Pending("AwayMission")]
    public void UpdateBarrierObjective(int count) { }

    [Pending("AwayMission")]
    public void UpdateResourceCollectObjective(int amount, RESOURCE_TYPE resource) { }

    [Pending("AwayMission")]
    public void UpdateExploreMapObjective() { }

    [Pending("AwayMission")]
    public void UpdateObjectiveUnderStandAllPlants(int amount) { }

    /// <summary>Met once every other objective is.</summary>
    [Pending("AwayMission")]
    public void UpdateNoDamageObjective() { }

    [Pending("AwayMission")]
    public void UpdateCompletedObjectives(string key) { }
}
