namespace Plindar.Game;

/// <summary>What an officer that the player has already gains when met again.</summary>
public static class DuplicateGain
{
    /// <summary>The first field of "DuplicateOfficerAMStore" serves the calendar, the wheel and the away mission.</summary>
    public const int RewardField = 0;

    /// <summary>The second serves packs.</summary>
    public const int PackField = 1;

    /// <summary>A skill's rise: the per cent of its base skill in single precision, halves to the even number.</summary>
    public static int SkillRise(int baseSkill, int percent)
    {
        // Single precision on purpose: 10 % is just below 0.1, so a base of 5 rises by 0, as players have always seen.
        float share = percent * 0.01f;
        float rise = baseSkill * share;
        return (int)MathF.Round(rise, MidpointRounding.ToEven);
    }
}
