using static Plindar.Game.ShipView;

namespace Plindar.Tests;

// The deeds aboard: collecting, claiming, staffing, building and upgrading, each as the room's own buttons do them.
public sealed partial class SensiblePlayer
{
    private static IEnumerable<RoomStateMachine> Rooms => Ship.Instance!.Rooms;

    private static IEnumerable<RoomThumbnail> Cards => RoomStore.Instance!.roomthumbnailDict.Values;

    private static RoomOptions_v3 Options => RoomOptions_v3.Instance!;

    private static bool CanPay(Cost price) =>
        Hud.HasEnoughResources(price.command, price.research, price.power, price.zembrite);

    /// <summary>Whether a price fits into the stores at all, however long the player saves.</summary>
    private static bool FitsStores(Cost price) =>
        price.command <= Hud._commandTotal && price.research <= Hud._researchTotal && price.power <= Hud._powerTotal;

    private bool Collect()
    {
        foreach (var room in Rooms)
            if (room.IsOutputWaiting && CollectResources.CanCollectResources(room))
            {
                room.CollectibleIcon!.Get<CollectResources>().CheckForResourcesShipview(room);
                current.Deeds++;
                return true;
            }
        return false;
    }

    /// <summary>Opens the quest window, claims what can be claimed, and closes it again.</summary>
    private bool ClaimQuests()
    {
        var quests = QuestManager.Instance;
        if (
            !quests
                .getUnclaimedList()
                .Any(quest => quests.completedQuestList.Contains(quest.code) || IsCollected(quest))
        )
            return false;
        quests.openQuestPopUpPanel();
        game.Play(1);
        var claimed = 0;
        foreach (var row in World.FindAll<QuestItem>().Where(row => row.IsClaimable))
        {
            var before = quests.claimedQuestList.Count;
            row.claimButtonAction();
            claimed += quests.claimedQuestList.Count - before;
            game.Play(0.2f);
        }
        World.FindAll<ProgressWindow>().ForEach(window => window.closeButtonAction());
        game.Play(1);
        current.Deeds += claimed;
        return claimed > 0;

        bool IsCollected(Quest quest) => quests.CollectedFor(quest) is { } done && done >= quest.value;
    }

    /// <summary>With nobody free, calls a worker home from a producer in the middle of its cycle.</summary>
    private static bool FreeABuilder()
    {
        if (FreeCrew > 0)
            return true;
        var worker = Rooms
            .Where(room => room.roomType.IsProducer() && !room.IsOutputWaiting)
            .SelectMany(room => room.assignedCharacters)
            .FirstOrDefault();
        worker?.GoHome();
        return worker is not null && FreeCrew > 0;
    }

    private static int FreeCrew => SVPlayerManager.Instance!._crewList.Count(member => member.IsFree());

    /// <summary>Sends a free crew member into a producer with nobody in it.</summary>
    private bool Staff()
    {
        if (FreeCrew < 1)
            return false;
        foreach (var room in Rooms)
            if (
                room.roomType.IsProducer()
                && room.roomState == RoomState.Idle
                && room.assignedCharacters.Count == 0
                && !room.IsOutputWaiting
                && Options.AssignCharacter(room, RoomState.Idle, default)
            )
            {
                current.Deeds++;
                return true;
            }
        return false;
    }

    /// <summary>The cards that the player could build now, cheapest first: crew rooms when nobody is free, else stores when near the cap.</summary>
    private static IEnumerable<RoomThumbnail> Buildable() =>
        Cards
            .Where(card => !card.isFromInventory && !card.isLocked && card.price.zembrite == 0)
            .Where(card => Hud._currentLevel >= card.currUnlockLevel)
            .Where(card =>
                ShipView.Instance.checkForRoomPlacement(card._roomData.height, card._roomData.width) is not null
            );

    private bool BuildRoom()
    {
        foreach (var card in Cards)
            card.Refresh();
        var choice = Buildable()
            .Where(card => CanPay(card.price) && !DelaysShip(card.price))
            .OrderBy(Urgency)
            .ThenBy(card => Total(card.price))
            .FirstOrDefault();
        if (choice is null || !FreeABuilder())
            return false;
        var rooms = Rooms.Count();
        choice.BuildButtonAction();
        game.Step(3);
        if (Rooms.Count() == rooms)
            return false;
        current.Deeds++;
        current.Built++;
        return true;
    }

    /// <summary>
    /// Crew first while a producer stands empty or nobody is free to build, then a store for a resource that is full or
    /// too small for what the level sells, then the rest.
    /// </summary>
    private int Urgency(RoomThumbnail card)
    {
        var category = card._roomData.roomCategory;
        var isIdle = Rooms.Any(room =>
            room.roomType.IsProducer() && room.roomState == RoomState.Idle && room.assignedCharacters.Count == 0
        );
        if (category == "Crew Room")
            return isIdle || FreeCrew < 2 ? 0 : 3;
        if (category == "Resource Storage" && Trade.Named(card._roomData.resourceType) is { } trade)
            return trade.IsAtCap || DearestPrice(trade) > trade.In(Caps) ? 1 : 2;
        return 2;
    }

    private static Cost Caps =>
        new()
        {
            command = Hud._commandTotal,
            research = Hud._researchTotal,
            power = Hud._powerTotal,
        };

    /// <summary>The most of a resource that anything for sale at the level asks for.</summary>
    private int DearestPrice(Trade trade) => Prices().Select(trade.In).DefaultIfEmpty(0).Max();

    /// <summary>Everything that the level offers to buy: rooms to build or upgrade, ships and their upgrades, trainings.</summary>
    private IEnumerable<Cost> Prices() =>
        [
            .. Buildable().Select(card => card.price),
            .. Upgradable().Select(UpgradePrice),
            .. ShipsForSale().Select(ship => ship.shipCost),
            .. ShipUpgradesForSale().Select(upgrade => upgrade.upgradeCost),
            .. Trainings().Select(training => training.Cost),
        ];

    private static int Total(Cost price) => price.command + price.research + price.power;

    private static Cost UpgradePrice(RoomStateMachine room) =>
        VMGameManager.Instance.getCostWithPercentage(
            room.Data.roomUpgradeCost,
            MVController.Instance.getRoomUpgradePriceIncrementBasedOnLevel(room.upgradeLevelCount),
            increase: true
        );

    /// <summary>The rooms that the player's level lets it upgrade now, wherever they stand in their work.</summary>
    private static IEnumerable<RoomStateMachine> Upgradable() =>
        Rooms.Where(room =>
            !room.roomType.IsStatic()
            && room.roomType != RoomType.CrewRoom
            && RoomOptions_v3.NextUpgradeLevel(room) is { } needed
            && needed <= Hud._currentLevel
        );

    private bool UpgradeRoom()
    {
        var choice = Upgradable()
            .Where(room => room.roomState is RoomState.Idle or RoomState.Assigned && !room.IsOutputWaiting)
            .Where(room => CanPay(UpgradePrice(room)) && !DelaysShip(UpgradePrice(room)))
            .OrderBy(room => Total(UpgradePrice(room)))
            .FirstOrDefault();
        if (choice is null || (choice.assignedCharacters.Count == 0 && !FreeABuilder()))
            return false;
        Options.StartUpgrade(choice, UpgradePrice(choice));
        game.Step(3);
        if (choice.roomState != RoomState.Upgrade)
            return false;
        current.Deeds++;
        current.Upgraded++;
        return true;
    }

    /// <summary>How many things at the player's level take this resource and fit into the stores: rooms to build or upgrade, ships and their upgrades.</summary>
    private int Sinks(Trade trade)
    {
        return Prices().Count(price => trade.In(price) > 0 && FitsStores(price));
    }

    /// <summary>The seconds until a room, a probe or a task away from the ship is done.</summary>
    private float NextEventSeconds()
    {
        IEnumerable<float> ends =
        [
            .. Rooms
                .Where(room => room._timer is not null && !room.IsOutputWaiting)
                .Select(room => (float)room._timer!.getRemainingTime()),
            .. away.Select(task => (float)(task.Ends - Minutes) * 60),
            Hud.probeTimer is { } probes && Hud._probeCount < Const.MAX_PROBE_CAPACITY
                ? probes.getRemainingTime()
                : 999,
        ];
        return Math.Max(1, ends.Where(seconds => seconds > 0).DefaultIfEmpty(LongestSkip).Min() + 1);
    }
}
