/*
 * Reads a computer opponent from a game data map, and throws InvalidDataException when a value is
 * absent or a number is malformed. The two ability lists arrive as comma-separated codes, which
 * Codes splits into arrays.
 */
namespace Plindar.Game;

/// <summary>One grade of computer opponent in fleet battles.</summary>
public struct FBBotDataStruct(ValueMap entity)
{
    public string code = entity.RequiredText("code");
    public string categoryCode = entity.RequiredText("categoryCode");
    public string label = entity.RequiredText("label");
    public int behaviorType = entity.RequiredInt("behaviorType");
    public int baseValuePercentage = entity.RequiredInt("baseValuePercentage");
    public int shipAbilitySet = entity.RequiredInt("shipAbilitySet");
    public int officerAbilitySet = entity.RequiredInt("officerAbilitySet");
    public string[] shipAbilities = Codes(entity, "shipabilitiessetvalues");
    public string[] officerAbilities = Codes(entity, "officerabilitiessetvalues");

    /// <summary>
    /// Empty pieces are dropped, so "a,,b" gives two codes and an empty text gives an empty array,
    /// not one blank code; an absent key still throws.
    /// </summary>
    private static string[] Codes(ValueMap entity, string key) =>
        entity.RequiredText(key).Split(',', StringSplitOptions.RemoveEmptyEntries);
}
