namespace Plindar.Game;

/// <summary>The figures by which bots weigh a ship.</summary>
public readonly record struct ShipPowerFigures(
    int LongRange,
    int ShipAbilities,
    int OfficerAbilities,
    int VolleyCount,
    int LongRangeHullDamage
);

/// <summary>Which of the player's ships the bots pursue first: the strongest for hard bots, the weakest for easy ones.</summary>
public static class BotTargets
{
    /// <summary>A ship's power; the weight falls from 10 by one a place of the turn order.</summary>
    [Pending("Fleet")]
    public static int Power(ShipPowerFigures ship, int placeInOrder) => 0;

    /// <summary>The player's ships in turn order: medium keeps it, hard sorts by power, easy reverses that.</summary>
    [Pending("Fleet")]
    public static List<T> Order<T>(
        List<T> playerShipsInTurnOrder,
        FBOnlineGameplayHandler.BotsType botsType,
        Func<T, int> power
    ) => [];

    /// <summary>The five bots that lead: the first in turn order against strong play, the last for easy bots.</summary>
    [Pending("Fleet")]
    public static List<T> Leaders<T>(List<T> botsInTurnOrder, FBOnlineGameplayHandler.BotsType botsType) => [];
}
