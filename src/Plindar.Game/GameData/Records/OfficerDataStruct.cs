/*
 * Turns one officer's ValueMap into typed fields, which the field initializers fill while the
 * struct is constructed. Plain values come straight from the map's readers; speech lines and
 * uniform colours go through the private helpers, which cut packed text into groups by position.
 * The initializers read the map and not one another, so no field depends on an earlier one. A
 * default instance skips them and leaves its strings, lists and arrays null. Copies of the struct
 * share those lists and arrays, so changing an element in one copy changes it in the others.
 */
namespace Plindar.Game;

/// <summary>An officer as hired, before any training.</summary>
public struct OfficerDataStruct(ValueMap entity)
{
    private const string ColorsKey = "colorCode";
    private const int OldColorGroup = 0;

    public string label = entity.RequiredText("label");
    public string code = entity.RequiredText("code");
    public string categoryCode = entity.RequiredText("categoryCode");
    public string designation = entity.RequiredText("designation");

    /// <summary>The uniform's cut, which names its skin bundle.</summary>
    public string generation = entity.RequiredText("generation");
    public string uniformColor = entity.RequiredText("uniformColor");
    public string gender = entity.RequiredText("gender");
    public string race = entity.RequiredText("race");
    public int baseDiplomacySkill = entity.RequiredInt("diplomacy");
    public int baseEngineeringSkill = entity.RequiredInt("engineering");
    public int baseCombatSkills = entity.RequiredInt("combat");
    public int baseScienceSkill = entity.RequiredInt("science");
    public int healthPoints = entity.RequiredInt("healthPoints");
    public int actionPoints = entity.RequiredInt("actionPoints");
    public int unlockLevel = entity.OptionalInt("unlockLevel", 1);
    public int rarity = entity.RequiredInt("rarity");
    public Cost officerCost = entity.OptionalCost("cost");
    public Cost healingCost = entity.OptionalCost("repaircost");
    public int vantrelPoints = entity.RequiredInt("vantrelPoints");
    public int sightRange = entity.RequiredInt("sightRange");
    public int reviveCost = entity.RequiredInt("reviveCost");
    public string officerShortName = entity.RequiredText("officerShortName");
    public bool isdefault = entity.IsOne("isdefault");
    /// <summary>
    /// Null, not an empty list, when the map holds no "specialAbility", so a reader has to check
    /// before looping.
    /// </summary>
    public List<string>? specialAbility = entity.Holds("specialAbility")
        ? entity.ReferencedCodes("specialAbility")
        : null;
    public List<string> strSBInit = SpeechLines(entity, 0);
    public List<string> strSBSuccess = SpeechLines(entity, 1);
    public List<string> strSBFailure = SpeechLines(entity, 2);
    public string[] damageIncrement = entity.RequiredText("damageIncrement").Split(',');
    /// <summary>
    /// Below a colour number of 1 the colour text is not read at all, which matches the null arrays
    /// that Colors returns in that case.
    /// </summary>
    public string colorCode = entity.RequiredInt("colourNumber") >= 1 ? entity.RequiredText(ColorsKey) : "";
    public int colourNumber = entity.RequiredInt("colourNumber");

    /// <summary>The colours of the blue uniform that are swapped for <see cref="newColors"/>.</summary>
    public Color[]? oldColors = Colors(entity, OldColorGroup);
    /// <summary>
    /// Has the same length as oldColors, since both are sized by "colourNumber"; index i here
    /// replaces index i there.
    /// </summary>
    public Color[]? newColors = Colors(entity, NewColorGroup(entity.RequiredText("uniformColor")));
    public string assetbundlename = entity.RequiredText("assetbundlename");

    /// <summary>Reads one group of a text like "r#g#b,r#g#b&amp;r#g#b,r#g#b"; colours that it lacks stay zero.</summary>
    /// <param name="key">Names the value in the message of a malformed one.</param>
    /// <exception cref="InvalidDataException">A group has more colours than the count, or a colour is no number.</exception>
    public static Color[] ReadColorGroup(string text, int group, int count, string key = ColorsKey)
    {
        var colors = new Color[count];
        // A group that the text does not reach yields no entries, so the result is an array of
        // zero colours and not an error.
        string[] entries = text.Split('&').ElementAtOrDefault(group)?.Split(',') ?? [];
        if (entries.Length > count)
            throw new InvalidDataException($"\"{key}\" has a group of more than {count} colours");

        for (int i = 0; i < entries.Length; i++)
            colors[i] = new Color(
                Channel(entries[i], 0, key),
                Channel(entries[i], 1, key),
                Channel(entries[i], 2, key)
            );
        return colors;
    }

    /// <summary>
    /// Scales a channel written from 0 to 255 down to the range 0 to 1: "51" becomes 0.2. Nothing
    /// is clamped, so "510" would give 2.
    /// </summary>
    private static float Channel(string color, int index, string key) =>
        EntityValues.ParseFloat(EntityValues.Piece(color, '#', index, key), key) / 255f;

    /// <summary>
    /// Group 2 is taken only for a yellow uniform without red; a name with both words, or with
    /// neither, takes group 1. The match is case-sensitive.
    /// </summary>
    private static int NewColorGroup(string uniform) => uniform.Contains("Yellow") && !uniform.Contains("Red") ? 2 : 1;

    private static Color[]? Colors(ValueMap entity, int group) =>
        entity.RequiredInt("colourNumber") is >= 1 and var count
            ? ReadColorGroup(entity.RequiredText(ColorsKey), group, count)
            : null;

    /// <summary>
    /// Groups are split by '#', lines within one by '@': "a@b#c" gives [a, b] for group 0, [c] for
    /// group 1 and an empty list for group 2. The length test keeps an empty group from becoming a
    /// list with one empty line.
    /// </summary>
    private static List<string> SpeechLines(ValueMap entity, int group) =>
        entity.RequiredText("speechBubbleText").Split('#').ElementAtOrDefault(group) is { Length: > 0 } lines
            ? [.. lines.Split('@')]
            : [];
}
