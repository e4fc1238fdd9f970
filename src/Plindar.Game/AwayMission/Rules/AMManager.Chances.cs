using System.Globalization;

namespace Plindar.Game;

// The mission's dice: the odds shown on the buttons and the rolls behind them, drawn from the run.
public sealed partial class AMManager
{
    private const string MissionsWonKey = "NOOFTUTMAPFINISHED";

    /// <summary>The chance in per cent, from <see cref="SkillChance.Of"/> with the missions won so far.</summary>
    public int skillCheck(int playerSkills, int interactibleSkills) =>
        SkillChance.Of(playerSkills, interactibleSkills, MissionsWon);

    public bool checkRandom(int chance) =>
        chance >= SkillChance.Certain || SkillChance.Succeeds(chance, Chance.Range(0, 100));

    public int getSuccessRate(int playerSkills, int enemySkills) => skillCheck(playerSkills, enemySkills);

    /// <summary>Rolls the officer's skill against the alien's slot that offers the action.</summary>
    public bool calculateResult(EnemyStateMachine alien, PlayerStateMachine officer, ActionType action)
    {
        var asked = (IOManager.ACTION_TYPE)action;
        var required = SkillChance.RequiredSkill(
            asked,
            (alien.action1, alien.action1SkillPoints),
            (alien.action2, alien.action2SkillPoints)
        );
        if (required is not { } skill)
            return false;
        var own = asked == IOManager.ACTION_TYPE.Science ? officer.scienceSkills : officer.diplomacySkills;
        return checkRandom(skillCheck(own, skill));
    }

    /// <summary>A signed spread to add to a damage value.</summary>
    public int calculatePercentOnDamage(int value) => SkillChance.DamageVariation(value, Chance.Range(0, 10));

    /// <summary>Fails the mission when one of its objectives is of the given kind.</summary>
    public void checkIfObjectiveFailed(int objectiveToCheck)
    {
        foreach (var objective in currentObjectivesList)
        {
            if (
                objective.Split('-') is not [_, var kind, ..]
                || !int.TryParse(kind, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number)
            )
                continue;
            if (number != objectiveToCheck)
                continue;
            resetAwayMissionLevel = isMissionFailed = true;
            return;
        }
    }

    private static int MissionsWon => Value.Int(TutorialSessionSavedData.Instance.GetTutorialData(MissionsWonKey));
}
