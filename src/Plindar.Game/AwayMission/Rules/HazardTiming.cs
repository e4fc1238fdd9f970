namespace Plindar.Game;

/// <summary>How long a floor hazard waits before it turns on, and how hard it hits.</summary>
public static class HazardTiming
{
    /// <summary>The player levels of "FHLevelIntervals", "8#15#22"; none without a "#".</summary>
    public static int[]? Thresholds(string text) =>
        text.Contains('#') ? Array.ConvertAll(text.Split('#'), EntityValues.IntOrZero) : null;

    /// <summary>
    /// The longest wait, a second shorter for each threshold that the level has passed, but never below the shortest.
    /// </summary>
    public static int OffSeconds(FloorHazardData hazard, int[]? thresholds, int level)
    {
        var seconds = hazard.maxDelay;
        foreach (var threshold in thresholds ?? [])
        {
            if (level <= threshold)
                break;
            if (seconds > hazard.minDelay)
                seconds--;
        }
        return seconds;
    }

    /// <summary>From the least damage up to, but not including, the most.</summary>
    public static int Damage(FloorHazardData hazard) =>
        hazard.maxDamage > hazard.minDamage ? Chance.Range(hazard.minDamage, hazard.maxDamage) : hazard.minDamage;

    /// <summary>The template of a hazard's kind: "FloorHazard5" for an electric arc.</summary>
    public static string TemplateOf(HazardType type) => "FloorHazard" + (int)type;
}
