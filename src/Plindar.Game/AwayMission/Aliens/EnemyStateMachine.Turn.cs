namespace Plindar.Game;

// The alien's turn: one step after another until its steps are spent, each chosen by its AI.
public sealed partial class EnemyStateMachine
{
    /// <summary>Chooses and starts the next step, or ends the turn; false once the turn is over.</summary>
    [Pending("AwayMission")]
    public bool HasActionPoints() => false;

    /// <summary>The AI's choice of the next step (<see cref="AlienChoice"/>).</summary>
    [Pending("AwayMission")]
    public void InitialiseAI() { }

    [Pending("AwayMission")]
    public void setPreviousEnemyData() { }

    /// <summary>The step loop, unless the alien's death has just failed the mission.</summary>
    [Pending("AwayMission")]
    public void checkForActionPoints() { }

    /// <summary>A target drawn from the officers and aliens that it may attack.</summary>
    [Pending("AwayMission")]
    public Node? GetAttackableGO(int index) => null;

    [Pending("AwayMission")]
    public int GetAttackablePlayersCount() => 0;

    [Pending("AwayMission")]
    public bool IsEnemyAlive() => false;

    [Pending("AwayMission")]
    public void SetEnemyAliveStatus(bool status) { }

    [Pending("AwayMission")]
    public bool IsEnemyActive() => false;

    [Pending("AwayMission")]
    public void SetEnemyActiveStatus(bool status) { }

    [Pending("AwayMission")]
    public bool IsEnemySelectable() => false;

    [Pending("AwayMission")]
    public void SetEnemySectableStatus(bool status) { }

    [Pending("AwayMission")]
    public bool getPlayerIsInEnemyRange() => false;

    [Pending("AwayMission")]
    public void setPlayerIsInEnemyRange(bool isinRange) { }

    [Pending("AwayMission")]
    public int GetStepsCount() => 0;

    /// <summary>0 as a turn starts, the maximum to skip one.</summary>
    [Pending("AwayMission")]
    public void SetStepCountDefaultOrMax(int count) { }

    [Pending("AwayMission")]
    public void UpdateStepsCount(int count) { }

    [Pending("AwayMission")]
    public int GetMaxStepCount() => 0;

    [Pending("AwayMission")]
    public void SetMaxStepCount(int maxCount) { }

    [Pending("AwayMission")]
    public void SetEnemyAction(AIAction action) { }

    [Pending("AwayMission")]
    public AIType getAIType() => AIType.Basic;

    [Pending("AwayMission")]
    public void setAIType(AIType aiType) { }

    [Pending("AwayMission")]
    public int GetCombatNumber() => 0;
}
