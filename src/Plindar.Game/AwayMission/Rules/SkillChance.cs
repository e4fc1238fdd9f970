namespace Plindar.Game;

/// <summary>The odds of an officer's skill against a requirement, the roll against them, and the spread of damage.</summary>
public static class SkillChance
{
    /// <summary>Until this many missions are won, every check succeeds.</summary>
    public const int MissionsOfCertainty = 3;

    /// <summary>The chance in per cent, 0 to 100.</summary>
    [Pending("AwayMission")]
    public static int Of(int playerSkill, int requiredSkill, int missionsWon) => 0;

    /// <summary>Whether a roll succeeds; <paramref name="draw"/> is a whole number from 0 to 99.</summary>
    [Pending("AwayMission")]
    public static bool Succeeds(int chance, int draw) => false;

    /// <summary>The signed spread to add to a damage value; <paramref name="draw"/> is from 0 to 9.</summary>
    [Pending("AwayMission")]
    public static int DamageVariation(int damage, int draw) => 0;

    /// <summary>The skill that the first slot offering the action requires, or none when neither offers it.</summary>
    [Pending("AwayMission")]
    public static int? RequiredSkill(
        IOManager.ACTION_TYPE action,
        (IOManager.ACTION_TYPE Kind, int Skill) first,
        (IOManager.ACTION_TYPE Kind, int Skill) second
    ) => null;
}
