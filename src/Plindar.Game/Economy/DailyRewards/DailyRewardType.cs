namespace Plindar.Game;

/// <summary>What a day of the calendar gives, named as the game info writes it in lower case.</summary>
public enum DailyRewardType
{
    COMMAND,
    RESEARCH,
    ZEMBRITE,
    POWER,
    XP,
    PROBE,
    BASIC_OFFICER,
    MEDIUM_OFFICER,
    RARE_OFFICER,
    SUPERRARE_OFFICER,
}
