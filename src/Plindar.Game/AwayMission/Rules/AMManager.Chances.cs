namespace Plindar.Game;

// The mission's dice: the odds shown on the buttons and the rolls behind them, drawn from the run.
public sealed partial class AMManager
{
    /// <summary>The chance in per cent, from <see cref="SkillChance.Of"/> with the missions won so far.</summary>
    [Pending("AwayMission")]
    public int skillCheck(int playerSkills, int interactibleSkills) => 0;

    [Pending("AwayMission")]
    public bool checkRandom(int chance) => false;

    [Pending("AwayMission")]
    public int getSuccessRate(int playerSkills, int enemySkills) => 0;

    /// <summary>Rolls the officer's skill against the alien's slot that offers the action.</summary>
    [Pending("AwayMission")]
    public bool calculateResult(EnemyStateMachine alien, PlayerStateMachine officer, ActionType action) => false;

    /// <summary>A signed spread to add to a damage value.</summary>
    [Pending("AwayMission")]
    public int calculatePercentOnDamage(int value) => 0;

    /// <summary>Fails the mission when one of its objectives is of the given kind.</summary>
    [Pending("AwayMission")]
    public void checkIfObjectiveFailed(int objectiveToCheck) { }
}
