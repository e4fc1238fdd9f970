using Plindar.Game;

namespace Plindar.Content;

/// <summary>
/// A ship, and each of its upgrades, can be paid at the level from which it is sold: its price in each resource fits in
/// what a starting flagship stores with every storage room that the level allows, built and upgraded as far as the level
/// lets them. A price beyond it could only be met by a flagship bought later, or never.
/// </summary>
internal sealed class PriceCheck : Check
{
    private const string Storage = "Resource Storage";

    public override void Run(Inspection inspection)
    {
        if (inspection.GameInfo is not { } info)
            return;
        GameInfoController.Instance.Load(info);
        var game = GameInfoController.Instance;
        var ships = game.GetShipsDataDict().Values.ToList();
        var starting = ships.Where(ship => ship.isUnlockedByLevel && ship.unlockValue <= 1).ToList();
        if (starting.Count == 0)
            return;
        var multiplier = MVController.Instance.HasKey(MVController.SHIP_UPGRADE_COST_MULTIPLIER)
            ? MVController.Instance.getFloatValueBasedOnKey(MVController.SHIP_UPGRADE_COST_MULTIPLIER)
            : 1;
        foreach (var ship in ships.Where(ship => ship.isUnlockedByLevel))
        {
            Judge(inspection, $"The ship {ship.code} \"{ship.label}\"", ship.shipCost, ship.unlockValue);
            var upgrades = ship
                .associatedUpgrades.Where(game.GetShipUpgradeDataDict().ContainsKey)
                .Select(code => game.GetShipUpgradeDataDict()[code])
                .ToList();
            foreach (var (index, upgrade) in upgrades.Index())
            {
                var factor = index == 0 ? 1 : index * multiplier;
                var first = upgrades[0].upgradeCost;
                var price = new Cost
                {
                    command = (int)(factor * first.command),
                    research = (int)(factor * first.research),
                    power = (int)(factor * first.power),
                };
                Judge(
                    inspection,
                    $"The upgrade {upgrade.code} \"{upgrade.label}\" of the ship {ship.code}",
                    price,
                    Math.Max(ship.unlockValue, upgrade.unlockLevelNumber)
                );
            }
        }

        void Judge(Inspection inspection, string what, Cost price, int level)
        {
            foreach (var trade in Trade.All)
            {
                var capacity =
                    starting.Min(ship =>
                        trade.Pick(ship.baseStorageCommand, ship.baseStorageResearch, ship.baseStoragePower)
                    ) + RoomCapacity(game, trade, level);
                if (trade.In(price) > capacity)
                    inspection.Report(
                        null,
                        $"{what} costs {trade.In(price)} {trade.Name} from level {level}, where the stores hold "
                            + $"{capacity} at most."
                    );
            }
        }
    }

    /// <summary>What the storage rooms of a resource hold at most at a level: as many as it allows, each as far upgraded.</summary>
    public static int RoomCapacity(GameInfoController game, Trade trade, int level) =>
        game.GetRoomDataDict()
            .Values.Where(room => room.roomCategory == Storage && Trade.Named(room.resourceType) == trade)
            .Sum(room => Count(room, level) * Upgrades(room, level) * trade.In(room.GetIncome()));

    private static int Count(RoomDataStruct room, int level) =>
        room.unlockLevelData.LastOrDefault(step => step.RequiredInt("level_id") <= level)?.RequiredInt("count") ?? 0;

    private static int Upgrades(RoomDataStruct room, int level) =>
        1
        + room.upgradeUnlockLevels.Count(needed =>
            int.TryParse(needed.Trim(), out var from) && from > 0 && from <= level
        );
}
