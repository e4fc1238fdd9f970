namespace Plindar.Game;

/// <summary>The odds of an officer's skill against a requirement, the roll against them, and the spread of damage.</summary>
public static class SkillChance
{
    /// <summary>Until this many missions are won, every check succeeds.</summary>
    public const int MissionsOfCertainty = 3;

    public const int Certain = 100;

    /// <summary>The least chance of an officer far below the requirement.</summary>
    private const int Slim = 1;

    private const int WidestGap = 99;

    /// <summary>The chance in per cent, 0 to 100.</summary>
    public static int Of(int playerSkill, int requiredSkill, int missionsWon)
    {
        if (missionsWon < MissionsOfCertainty)
            return Certain;
        var gap = requiredSkill - playerSkill;
        if (gap < 1)
            return Certain;
        if (gap > WidestGap)
            return Slim;
        return (int)MathF.Abs(playerSkill / (float)requiredSkill * 100);
    }

    /// <summary>Whether a roll succeeds; <paramref name="draw"/> is a whole number from 0 to 99.</summary>
    /// <remarks>A draw equal to the chance still succeeds, so a chance of 99 never fails.</remarks>
    public static bool Succeeds(int chance, int draw) => chance >= Certain || draw <= chance;

    /// <summary>The signed spread to add to a damage value; <paramref name="draw"/> is from 0 to 9.</summary>
    public static int DamageVariation(int damage, int draw)
    {
        var share = (int)(damage * (Const.COMBAT_PERCENTAGE_DIFF / 100f));
        var spread = Math.Abs(share) <= 1 ? 1 : share / 2;
        return draw % 2 == 0 ? spread : -spread;
    }

    /// <summary>The skill that the first slot offering the action requires, or none when neither offers it.</summary>
    public static int? RequiredSkill(
        IOManager.ACTION_TYPE action,
        (IOManager.ACTION_TYPE Kind, int Skill) first,
        (IOManager.ACTION_TYPE Kind, int Skill) second
    ) =>
        action is not (IOManager.ACTION_TYPE.Science or IOManager.ACTION_TYPE.Diplomacy) ? null
        : first.Kind == action ? first.Skill
        : second.Kind == action ? second.Skill
        : null;
}
