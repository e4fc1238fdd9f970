namespace Plindar.Game;

/// <summary>
/// Ability texts of the game data: pairs of a key, ":" and a value, joined by "#". Empty pieces are skipped, and a
/// key that the record does not know leaves it unchanged.
/// </summary>
public static class AbilityText
{
    [Pending("Fleet")]
    public static Dictionary<string, string> Pairs(string text) => [];

    [Pending("Fleet")]
    public static FBShipAbilityData ReadShip(string text) => new();

    /// <summary>The hull and shield percentages gain the officer's skill bonus.</summary>
    [Pending("Fleet")]
    public static FBOfficerAbilityData ReadOfficer(string text, int bonus) => new();

    /// <summary>The number of an ability code such as "o193", or 0 for an empty or unknown code.</summary>
    [Pending("Fleet")]
    public static int NumberOf(string abilityCode) => 0;
}
