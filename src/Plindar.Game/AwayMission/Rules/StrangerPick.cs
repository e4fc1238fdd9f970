namespace Plindar.Game;

/// <summary>Who a cloaked stranger turns out to be, and what an officer already in the crew gains instead.</summary>
public static class StrangerPick
{
    /// <summary>
    /// The figure of a picked officer cannot be built until its art is loaded; after this many picks that could not be
    /// built, the stranger stays silent and the talk ends.
    /// </summary>
    public const int MostPicks = 5;

    /// <summary>The basic officers of the game, each once, in the order of the table.</summary>
    public static List<string> Candidates(IEnumerable<OfficerDataStruct> officers) =>
        [
            .. officers
                .Where(officer => officer.rarity == (int)Const.OFFICER_RARITY.Basic)
                .Select(o => o.code)
                .Distinct(),
        ];

    /// <summary>A skill's rise for an officer met twice: the per cent of its base skill, halves to the even number.</summary>
    public static int SkillRise(int baseSkill, int percent) => DuplicateGain.RewardRise(baseSkill, percent);
}
