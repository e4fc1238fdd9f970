/*
 * Turns a game data map into an encounter with up to two actions, each with a type, a skill
 * requirement and points. The constructor splits the challenge list, then GetActionType and
 * GetSkillPoints work out each half from the challenge's name. Some absent values get defaults,
 * while the required ones throw InvalidDataException. NameKey serves LocalizationManager, which
 * translates the label for display.
 */
namespace Plindar.Game;

/// <summary>An alien or an object that the away team can work on, through one or two challenges.</summary>
public struct InteractibleData
{
    private const string NoDescription = "No Description";

    public string code;
    public string label;
    public string labelShort;
    public string categoryCode;
    public string description;
    public string action1Description;
    public string action2Description;

    /// <summary>An <see cref="IOManager.ACTION_TYPE"/>.</summary>
    public int action1;
    public int action2;
    public int action1SkillPoints;
    public int action2SkillPoints;
    public string race;
    public int healthPoints;
    public int vantrelPoints;
    public int isHostile;
    public int difficulty;
    public int action1Points;
    public int action2Points;
    public int sightRange;

    /// <summary>The key of the name that an alien or a map object with this label shows: "Old Beacon" has ENCOUNTER_NAME_OLDBEACON.</summary>
    public static string NameKey(string label) => "ENCOUNTER_NAME_" + label.Replace(" ", "").ToUpperInvariant();

    public InteractibleData(ValueMap entity)
    {
        code = entity.RequiredText("code");
        label = entity.RequiredText("label");
        // The short label falls back to "animname", then to the full label, so label must be read
        // first.
        labelShort = entity.Text("labelShort", entity.Text("animname", label));
        categoryCode = entity.RequiredText("categoryCode");
        description = entity.Text("objectDescription", NoDescription);
        action1Description = entity.Text("action1description", NoDescription);
        action2Description = entity.Text("action2description", NoDescription);

        string[] challenges = entity.Text("challengeType").Split(',');
        // A second challenge counts only when there are exactly two pieces: "Combat,Science" gives
        // Science, while "Combat" alone gives an empty name, which becomes the action None with 0
        // skill points.
        string second = challenges.Length == 2 ? challenges[1] : "";
        action1 = (int)GetActionType(challenges[0]);
        action2 = (int)GetActionType(second);
        action1SkillPoints = GetSkillPoints(entity, challenges[0]);
        action2SkillPoints = GetSkillPoints(entity, second);

        race = entity.Text("race", "none");
        healthPoints = entity.RequiredInt("healthPoints");
        vantrelPoints = entity.RequiredInt("vantrelPoints");
        isHostile = entity.RequiredInt("ishostile");
        difficulty = entity.OptionalInt("difficulty", 0);
        action1Points = entity.RequiredIntPiece("actionPoints", ',', 0);
        // Without a comma the second action gets 1 point: "2,3" gives 2 and 3, "2" gives 2 and 1.
        // A trailing comma, as in "2,", leaves an empty piece, which throws.
        action2Points = entity.Text("actionPoints").Contains(',') ? entity.RequiredIntPiece("actionPoints", ',', 1) : 1;
        sightRange = entity.OptionalInt("sightRange", 1);
    }

    /// <summary>
    /// Sets the texts to empty because a bare new() would leave them null; the numbers stay 0, even
    /// sightRange, which the constructor defaults to 1.
    /// </summary>
    public static InteractibleData defaultData() =>
        new()
        {
            code = "",
            label = "",
            labelShort = "",
            categoryCode = "",
            description = "",
            action1Description = "",
            action2Description = "",
            race = "",
        };

    /// <summary>
    /// The match is exact in case and blanks, so "combat" or " Science" gives None.
    /// </summary>
    private static IOManager.ACTION_TYPE GetActionType(string challenge) =>
        challenge switch
        {
            "Combat" => IOManager.ACTION_TYPE.Combat,
            "Engineering" => IOManager.ACTION_TYPE.Engineering,
            "Diplomacy" => IOManager.ACTION_TYPE.Diplomacy,
            "Science" => IOManager.ACTION_TYPE.Science,
            _ => IOManager.ACTION_TYPE.None,
        };

    /// <summary>The skill that a challenge asks for is listed among the entity's costs.</summary>
    private static int GetSkillPoints(ValueMap entity, string challenge)
    {
        // Returning before the cost is read lets an entity without a known challenge do without a
        // "cost" map.
        if (GetActionType(challenge) == IOManager.ACTION_TYPE.None)
            return 0;

        ValueMap cost = entity.RequiredMap("cost");
        string key = challenge.ToLowerInvariant() + "Skill";
        // An empty skill text counts as 0 and is caught here because RequiredInt would throw on
        // it; an absent key still throws. "Combat" looks up "combatSkill".
        return cost.RequiredText(key) == "" ? 0 : cost.RequiredInt(key);
    }
}
