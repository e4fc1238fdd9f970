namespace Plindar.Game;

// An object's record, copied in with the player's level, and the one test of an action's success.
public sealed partial class IOManager
{
    /// <summary>Copies the record in; each required skill grows with the player's level, by the kind's master value.</summary>
    public void setValues(IOBase machine, InteractibleData data, string categoryCode)
    {
        machine.code = data.code;
        machine.label = data.label;
        machine.description = data.description;
        machine.categoryCode = data.categoryCode;
        (machine.action1, machine.action2) = ((ACTION_TYPE)data.action1, (ACTION_TYPE)data.action2);
        (machine.action1Description, machine.action2Description) = (data.action1Description, data.action2Description);
        (machine.action1Points, machine.action2Points) = (data.action1Points, data.action2Points);
        if (machine is BlockageStateMachine blockage)
            blockage.vantrelPoints = data.vantrelPoints;

        var level = Hud.Instance._currentLevel;
        var kind = Kinds.GetValueOrDefault(categoryCode);
        var grows =
            kind.ScalingKey is not null
            && ObjectSkill.Grows(
                categoryCode,
                level,
                Master.getMasterValueBasedOnKey(MVController.LEVEL_TO_ENABLE_SKILL_INC_FOR)
            );
        var scaling = grows
            ? (Master.GetListEntry(kind.ScalingKey!, 0), Master.GetListEntry(kind.ScalingKey!, 1))
            : (0, 0);
        machine.action1SkillPoints = ObjectSkill.Required(data.action1SkillPoints, scaling, level);
        machine.action2SkillPoints = ObjectSkill.Required(data.action2SkillPoints, scaling, level);
        if (kind.HasHealth)
            machine.health = machine.maxHealth =
                Master.getMasterValueBasedOnKey(MVController.COMBAT_SKILLS_PORPORTION_FOR_HEALTH)
                * machine.action1SkillPoints;
    }

    /// <summary>
    /// Rolls the officer's skill for the object's chosen action against the slot that offers it. Only blockages,
    /// devices and transponders, named by their category codes, roll; an action that the object does not offer
    /// succeeds.
    /// </summary>
    public bool calculateResult(IOBase machine, PlayerStateMachine officer, string kind)
    {
        if (kind is not (BLOCKAGES or ALIEN_DEVICE or ALIEN_TRANSPONDER) || machine.actionType == ActionType.None)
            return true;
        var required = ObjectSkill.RequiredFor(
            (ACTION_TYPE)machine.actionType,
            (machine.action1, machine.action1SkillPoints),
            (machine.action2, machine.action2SkillPoints)
        );
        if (required is not { } skill)
            return true;
        var board = AMManager.Instance;
        return board.checkRandom(board.skillCheck(SkillOf(officer, machine.actionType), skill));
    }

    /// <summary>The officer's skill of the kind that the action takes.</summary>
    public static int SkillOf(PlayerStateMachine officer, ActionType action) =>
        action switch
        {
            ActionType.Combat => officer.combatSkills,
            ActionType.Engineering => officer.engineeringSkills,
            ActionType.Diplomacy => officer.diplomacySkills,
            ActionType.Science => officer.scienceSkills,
            _ => 0,
        };

    /// <summary>Rolls the officer's skill against a required skill, as every object's outcome does.</summary>
    public static bool Roll(int officerSkill, int requiredSkill)
    {
        var board = AMManager.Instance;
        return board.checkRandom(board.skillCheck(officerSkill, requiredSkill));
    }
}
