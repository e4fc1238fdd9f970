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
    public const int WeightRange = 15,
        WeightShipAbility = 7,
        WeightOfficerAbility = 5,
        WeightDiplomacy = 3,
        ByWeightVolleyDamage = 100,
        FirstPlaceWeight = 10;

    /// <summary>How many bots lead.</summary>
    public const int LeaderCount = 5;

    /// <summary>A ship's power; the weight falls from 10 by one a place of the turn order.</summary>
    public static int Power(ShipPowerFigures ship, int placeInOrder) =>
        ship.LongRange * WeightRange
        + ship.ShipAbilities * WeightShipAbility
        + ship.OfficerAbilities * WeightOfficerAbility
        + (FirstPlaceWeight - placeInOrder) * WeightDiplomacy
        + ship.VolleyCount * ship.LongRangeHullDamage / ByWeightVolleyDamage;

    /// <summary>The player's ships in turn order: medium keeps it, hard sorts by power, easy reverses that.</summary>
    /// <remarks>Other kinds of bots get no list. Ties keep their turn order, alike on both devices.</remarks>
    public static List<T> Order<T>(
        List<T> playerShipsInTurnOrder,
        FBOnlineGameplayHandler.BotsType botsType,
        Func<T, int> power
    ) =>
        botsType switch
        {
            FBOnlineGameplayHandler.BotsType.MEDIUM => [.. playerShipsInTurnOrder],
            FBOnlineGameplayHandler.BotsType.HARD => [.. playerShipsInTurnOrder.OrderByDescending(power)],
            FBOnlineGameplayHandler.BotsType.EASY => [.. playerShipsInTurnOrder.OrderByDescending(power).Reverse()],
            _ => [],
        };

    /// <summary>The five bots that lead: the first in turn order against strong play, the last for easy bots.</summary>
    /// <remarks>The weak leaders are taken from the end of the order, the last first.</remarks>
    public static List<T> Leaders<T>(List<T> botsInTurnOrder, FBOnlineGameplayHandler.BotsType botsType) =>
        botsType switch
        {
            FBOnlineGameplayHandler.BotsType.HARD or FBOnlineGameplayHandler.BotsType.MEDIUM =>
            [
                .. botsInTurnOrder.Take(LeaderCount),
            ],
            FBOnlineGameplayHandler.BotsType.EASY => [.. Enumerable.Reverse(botsInTurnOrder).Take(LeaderCount)],
            _ => [],
        };
}
