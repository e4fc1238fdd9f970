using Plindar.Game;

namespace Plindar.Content;

/// <summary>
/// A ship, and each of its upgrades, can be paid at the level from which it is sold: its price in each resource fits in
/// what a starting flagship stores with every storage room that the level allows, built and upgraded as far as the level
/// lets them. A price beyond it could only be met by a flagship bought later, or never. And the storage rooms that the
/// price needs beyond a flagship's own stores fit on that flagship's decks, all at once, for at least one flagship that
/// the level sells (not the ship being bought).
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
            var named = $"The ship {ship.code} \"{ship.label}\"";
            Judge(inspection, named, ship.shipCost, ship.unlockValue);
            JudgeDecks(inspection, named, ship.shipCost, ship.unlockValue, buying: ship);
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
                var level = Math.Max(ship.unlockValue, upgrade.unlockLevelNumber);
                var what = $"The upgrade {upgrade.code} \"{upgrade.label}\" of the ship {ship.code}";
                Judge(inspection, what, price, level);
                JudgeDecks(inspection, what, price, level, buying: null);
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

        void JudgeDecks(Inspection inspection, string what, Cost price, int level, ShipDataStruct? buying)
        {
            var flagships = ships
                .Where(ship => ship.isUnlockedByLevel && ship.unlockValue <= level && ship.code != buying?.code)
                .Select(ship => (Ship: ship, Decks: Decks.Of(ship.code)))
                .Where(flagship => flagship.Decks is not null)
                .ToList();
            if (
                flagships.Count == 0
                || flagships.Exists(flagship => StorageFits(game, flagship.Ship, flagship.Decks!, price, level))
            )
                return;
            var amounts = Trade
                .All.Where(trade => trade.In(price) > 0)
                .Select(trade => $"{trade.In(price)} {trade.Name}");
            inspection.Report(
                null,
                $"{what} costs {string.Join(", ", amounts)} from level {level}, but no flagship of that level has room "
                    + "on its decks for the storage rooms that this needs beyond its own stores."
            );
        }
    }

    /// <summary>
    /// Whether some choice of the storage rooms that a level allows, each upgraded as far as it lets, holds what the price
    /// asks beyond the flagship's own stores, and fits on the flagship's decks at once.
    /// </summary>
    private static bool StorageFits(
        GameInfoController game,
        ShipDataStruct flagship,
        Decks decks,
        Cost price,
        int level
    )
    {
        var choices = Trade
            .All.Select(trade =>
            {
                var own = trade.Pick(
                    flagship.baseStorageCommand,
                    flagship.baseStorageResearch,
                    flagship.baseStoragePower
                );
                return Choices(game, trade, level, trade.In(price) - own);
            })
            .ToList();
        foreach (var command in choices[0])
        foreach (var research in choices[1])
        foreach (var power in choices[2])
            if (decks.Hold([.. command, .. research, .. power]))
                return true;
        return false;
    }

    /// <summary>The footprints of each set of a resource's storage rooms, as many as the level allows, that holds the amount.</summary>
    private static List<List<(int Height, int Width)>> Choices(
        GameInfoController game,
        Trade trade,
        int level,
        int amount
    )
    {
        var rooms = StorageRooms(game, trade).Select(room => (Room: room, Count: Count(room, level))).ToList();
        List<List<(int, int)>> found = [];
        Choose(0, amount, []);
        return found;

        void Choose(int index, int left, List<(int, int)> taken)
        {
            if (left <= 0)
            {
                found.Add(taken);
                return;
            }
            if (index == rooms.Count)
                return;
            var (room, count) = rooms[index];
            var holds = Upgrades(room, level) * trade.In(room.GetIncome());
            for (var built = 0; built <= count; built++)
                Choose(
                    index + 1,
                    left - built * holds,
                    [.. taken, .. Enumerable.Repeat((room.height, room.width), built)]
                );
        }
    }

    private static IEnumerable<RoomDataStruct> StorageRooms(GameInfoController game, Trade trade) =>
        game.GetRoomDataDict()
            .Values.Where(room => room.roomCategory == Storage && Trade.Named(room.resourceType) == trade);

    /// <summary>What the storage rooms of a resource hold at most at a level: as many as it allows, each as far upgraded.</summary>
    public static int RoomCapacity(GameInfoController game, Trade trade, int level) =>
        StorageRooms(game, trade).Sum(room => Count(room, level) * Upgrades(room, level) * trade.In(room.GetIncome()));

    private static int Count(RoomDataStruct room, int level) =>
        room.unlockLevelData.LastOrDefault(step => step.RequiredInt("level_id") <= level)?.RequiredInt("count") ?? 0;

    private static int Upgrades(RoomDataStruct room, int level) =>
        1
        + room.upgradeUnlockLevels.Count(needed =>
            int.TryParse(needed.Trim(), out var from) && from > 0 && from <= level
        );
}
