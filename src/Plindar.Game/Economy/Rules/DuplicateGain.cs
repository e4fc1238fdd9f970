namespace Plindar.Game;

/// <summary>What an officer that the player has already gains when met again.</summary>
public static class DuplicateGain
{
    /// <summary>The first field of "DuplicateOfficerAMStore" serves the calendar, the wheel and the away mission.</summary>
    public const int RewardField = 0;

    /// <summary>The second serves packs.</summary>
    public const int PackField = 1;

    /// <summary>
    /// A skill's rise for an officer won again as a prize or met again in a mission: the per cent of its base skill,
    /// exactly, halves to the even number. What the officer-found pop-up shows and what is saved.
    /// </summary>
    public static int RewardRise(int baseSkill, int percent) =>
        (int)Math.Round(baseSkill * percent / 100m, MidpointRounding.ToEven);

    /// <summary>The reward's share of "DuplicateOfficerAMStore".</summary>
    public static int RewardPercent() =>
        MVController.Instance.GetListEntry(MVController.DUPLICATE_OFFICER_SKILLS_PERC, RewardField);

    /// <summary>A pack's skill rise: the per cent of its base skill in single precision, halves to the even number.</summary>
    public static int SkillRise(int baseSkill, int percent)
    {
        // Single precision on purpose: 10 % is just below 0.1, so a base of 5 rises by 0, as players have always seen.
        float share = percent * 0.01f;
        float rise = baseSkill * share;
        return (int)MathF.Round(rise, MidpointRounding.ToEven);
    }
}
