namespace Plindar.Game;

/// <summary>What a map object asks of the officer who works on it, grown with the player's level.</summary>
public static class ObjectSkill
{
    /// <summary>The skill that an action needs: the record's, with the kind's addend and its multiple of the level.</summary>
    public static int Required(int baseSkill, (int Mul, int Add) scaling, int level) =>
        scaling.Add + baseSkill + scaling.Mul * level;

    /// <summary>An alien device keeps its record's skills below the level at which they begin to grow.</summary>
    public static bool Grows(string categoryCode, int level, int levelToGrowDevices) =>
        categoryCode != IOManager.ALIEN_DEVICE || level >= levelToGrowDevices;

    /// <summary>The skill that the first slot offering the action requires; none when neither offers it.</summary>
    public static int? RequiredFor(
        IOManager.ACTION_TYPE action,
        (IOManager.ACTION_TYPE Kind, int Skill) first,
        (IOManager.ACTION_TYPE Kind, int Skill) second
    ) =>
        action == IOManager.ACTION_TYPE.None ? null
        : first.Kind == action ? first.Skill
        : second.Kind == action ? second.Skill
        : null;

    /// <summary>The share of outcrops left off the map is the chance; <paramref name="draw"/> is from 0 to 99.</summary>
    public static bool IsOutcropLeftOut(int draw, int chanceOfAbsence) => draw < chanceOfAbsence;
}
