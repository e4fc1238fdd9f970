/*
 * Describes the four officer skills in one table and shows their values on labels. Skill.All pairs
 * each skill with its training, its room and two readers, one for an owned officer's value and one
 * for the record's base value. OfficerStats walks that table by index and asks a function from the
 * caller for each number, so the same labels serve current and base values. OfficerCharacter
 * stands apart and sets the head and body sprites of a figure.
 */
namespace Plindar.Game;

/// <summary>One of an officer's four skills.</summary>
public sealed record Skill(
    string Name,
    TrainingType Training,
    RoomType Room,
    Func<SessionOfficerData, int> Of,
    Func<OfficerDataStruct, int> BaseOf
)
{
    /// <summary>
    /// The order matters: labels, training tabs and tab images are matched to skills by position.
    /// </summary>
    public static readonly Skill[] All =
    [
        new(
            "Combat",
            TrainingType.Combat,
            RoomType.TrainingCombat,
            officer => officer.combatSkills,
            record => record.baseCombatSkills
        ),
        new(
            "Science",
            TrainingType.Science,
            RoomType.TrainingScience,
            officer => officer.scienceSkills,
            record => record.baseScienceSkill
        ),
        new(
            "Engineering",
            TrainingType.Engineering,
            RoomType.TrainingEngineering,
            officer => officer.engineeringSkills,
            record => record.baseEngineeringSkill
        ),
        new(
            "Diplomacy",
            TrainingType.Diplomacy,
            RoomType.TrainingDioplomacy,
            officer => officer.diplomacySkills,
            record => record.baseDiplomacySkill
        ),
    ];

    /// <summary>
    /// The invariant culture keeps Science as SCIENCE; under Turkish rules the i would become a
    /// different letter, and text keys and training codes would no longer match.
    /// </summary>
    public string Code => Name.ToUpperInvariant();
}

/// <summary>The four skills of an officer, in the order of <see cref="Skill.All"/>, each with room for a gain.</summary>
public sealed class OfficerStats : Component
{
    /// <summary>
    /// The entries start as null and must be set before any skill is shown.
    /// </summary>
    public readonly Label[] current = new Label[Skill.All.Length];
    public readonly Label[] extra = new Label[Skill.All.Length];

    public void UpdateCurrentSkillTree(SessionOfficerData officerData) => ShowSkills(skill => skill.Of(officerData));

    public void ShowSkills(Func<Skill, int> value)
    {
        foreach (var (index, skill) in Skill.All.Index())
            current[index].Text = $"{value(skill)}";
    }

    /// <param name="gain">Null shows nothing beside that skill.</param>
    public void UpdateExtraSkillTree(Func<Skill, int?> gain)
    {
        // A gain of 3 shows as +3 and a gain of 0 as +0; null blanks the label, which also wipes a
        // gain shown earlier.
        foreach (var (index, skill) in Skill.All.Index())
            extra[index].Text = gain(skill) is { } points ? $"+{points}" : "";
    }
}

/// <summary>An officer standing in a window.</summary>
public sealed class OfficerCharacter : Component
{
    public Image officerHead = null!;
    public Image officerBody = null!;

    public void UpdateOfficerCharacter(string officerCode)
    {
        officerBody.Sprite = ResourceDatabase.Instance.GetSprite(Const.BodyIdleSpriteWithColor(officerCode));
        officerHead.Sprite = ResourceDatabase.Instance.GetSprite(officerCode + "_head");
    }
}
