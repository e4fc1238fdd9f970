namespace Plindar.Game;

public enum HazardType
{
    FLOOR_LOUVERS = 1,
    SPORE_CLOUD,
    SPIKE,
    GAS,
    ELECTRIC_ARC,
    NONE,
}

/// <summary>One kind of tile that turns dangerous after a delay.</summary>
public sealed class FloorHazardData
{
    /// <summary>Seconds.</summary>
    public int minDelay;
    public int maxDelay;
    public int minDamage;
    public int maxDamage;
    public string title;
    public string subCategoryCode;
    public HazardType type;

    public FloorHazardData(ValueMap entity)
    {
        // The two keys are crossed in the game info: "damage" holds the delays.
        (minDelay, maxDelay) = Range(entity.Text("damage"));
        (minDamage, maxDamage) = Range(entity.Text("damageInterval"));
        title = entity.Text("label");
        subCategoryCode = entity.Text("code");
        type = subCategoryCode switch
        {
            "o836" => HazardType.FLOOR_LOUVERS,
            "o834" => HazardType.SPORE_CLOUD,
            "o833" => HazardType.SPIKE,
            "o835" => HazardType.GAS,
            "o832" => HazardType.ELECTRIC_ARC,
            _ => HazardType.NONE,
        };
    }

    private static (int Min, int Max) Range(string text) =>
        text.Split(',') is [var min, var max, ..] ? (EntityValues.IntOrZero(min), EntityValues.IntOrZero(max)) : (0, 0);
}
