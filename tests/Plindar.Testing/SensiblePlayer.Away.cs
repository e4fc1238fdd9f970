using static Plindar.Game.ShipView;

namespace Plindar.Tests;

// The deeds off the ship, played by their prices and rewards rather than by their scenes: a mission, a ship or an
// upgrade bought at the station, an officer's training. Each pays as its scene pays, through the HUD.
public sealed partial class SensiblePlayer
{
    /// <summary>Minutes of a mission, briefing and walk back to the ship included.</summary>
    private const double MissionMinutes = 5;

    /// <summary>Minutes of going to the station, buying there and coming back.</summary>
    private const double StationMinutes = 1;

    /// <summary>The pick-ups of a mission, each of a resource's <c>AMCommand</c>-like amount.</summary>
    private const int PickUpsAMission = 3;

    private static readonly string[] PickUpKeys = ["AMCommand", "AMReserach", "AMPower"];

    /// <summary>Tasks under way off the ship: a ship or upgrade being built, a training; each pays XP at its end.</summary>
    private readonly List<(double Ends, int Xp, string Quest, string Ship)> away = [];
    private readonly HashSet<string> shipsBought = [];
    private readonly HashSet<string> upgradesBought = [];
    private readonly Dictionary<string, int> wins = [];
    private readonly HashSet<string> probed = [];
    private readonly HashSet<string> trained = [];
    private int missions;

    private static GameInfoController Info => GameInfoController.Instance;

    /// <summary>The guided start's last stage buys the station's second ship.</summary>
    private void BuyStartingShip()
    {
        foreach (var code in Info.GetShipsDataDict().Keys.Where(SessionShipSavedData.Instance.IsShipPurchased))
            shipsBought.Add(code);
        var second = Info.GetShipsDataDict().Values.First(ship => !shipsBought.Contains(ship.code));
        if (second.unlockValue <= 1 && CanPay(second.shipCost))
            BuyShip(second);
    }

    private IEnumerable<ShipDataStruct> ShipsForSale() =>
        Info.GetShipsDataDict()
            .Values.Where(ship => ship.isUnlockedByLevel && ship.unlockValue <= Hud._currentLevel)
            .Where(ship => !shipsBought.Contains(ship.code));

    /// <summary>Each upgrade once for the fleet, from its level on; the first ships fit the same ones.</summary>
    private IEnumerable<ShipUpgradeData> ShipUpgradesForSale() =>
        Info.GetShipUpgradeDataDict()
            .Values.Where(upgrade => upgrade.unlockLevelNumber <= Hud._currentLevel && upgrade.unlockLevelNumber > 1)
            .Where(upgrade => !upgradesBought.Contains(upgrade.code));

    private IEnumerable<(TrainingType Type, Cost Cost)> Trainings() =>
        Rooms
            .Select(room => room.roomType.Teaches())
            .Where(type => type is not (TrainingType.None or TrainingType.Special))
            .Distinct()
            .Select(type => (type, Price(Info.FindTrainingCost(type)!)));

    private static Cost Price(TrainingCost training) =>
        new()
        {
            command = training.command,
            research = training.research,
            power = training.power,
            time = training.time,
        };

    private bool FinishAway()
    {
        var due = away.FindIndex(task => task.Ends <= Minutes);
        if (due < 0)
            return false;
        var (_, xp, quest, ship) = away[due];
        away.RemoveAt(due);
        Hud.UpdateRewardsXP(xp);
        if (quest != "")
            QuestManager.Instance.TrainingQuest(quest);
        Hud.UpdateHUDData();
        current.Deeds++;
        if (ship != "" && Info.GetShipsDataDict()[ship].noOfRooms > Flagship.noOfRooms)
            TakeCommandOf(ship);
        return true;
    }

    private static ShipDataStruct Flagship =>
        Info.GetShipsDataDict()[SessionShipSavedData.Instance.currentFlagShipCode];

    /// <summary>Makes a larger ship the flagship, as the station does, and goes back aboard, where the rooms move over.</summary>
    private void TakeCommandOf(string code)
    {
        var ships = SessionShipSavedData.Instance;
        ships.currentFlagShipCode = ships.changedFlagShipCode = code;
        ships.saveCurrentFlagShipCode();
        ships.SaveChangedFlagShipCode();
        ships.saveData();
        game.Restart().LaunchAboard();
        game.PlayUntil(() => ShipView.Instance.IsReady);
        game.Play(3);
        current.Flagship = code;
    }

    private bool BuyShip()
    {
        if (ShipsForSale().FirstOrDefault(ship => CanPay(ship.shipCost)) is not { code: not null } ship)
            return false;
        BuyShip(ship);
        return true;
    }

    private void BuyShip(ShipDataStruct ship)
    {
        Hud.Pay(ship.shipCost);
        var saved = SessionShipSavedData.Instance;
        saved.UpdateShipPurchaseStatus(ship.code, true);
        saved.UpdateShipUnlockedStatus(ship.code, true);
        saved.SaveShipPurchased(ship.code, updateToFile: true);
        QuestManager.Instance.checkShipPurchase(ship.code);
        shipsBought.Add(ship.code);
        away.Add((Minutes + ship.shipCost.time, Hud.XP_SHIP_CONSTRUCTED, "", ship.code));
        Pass((float)(StationMinutes * 60));
        current.Deeds++;
        current.Ships++;
    }

    /// <summary>
    /// Whether a price takes what the player saves for a larger ship that is within reach, half of it held: some
    /// resource of both of which the player has less than the ship asks.
    /// </summary>
    private bool DelaysShip(Cost price) =>
        ShipsForSale()
            .Where(ship => ship.noOfRooms > Flagship.noOfRooms && FitsStores(ship.shipCost))
            .Where(ship => Trade.All.All(trade => Held(trade) * 2 >= trade.In(ship.shipCost)))
            .Any(ship => Trade.All.Any(trade => trade.In(price) > 0 && Held(trade) < trade.In(ship.shipCost)));

    private static int Held(Trade trade) =>
        trade.Pick(Hud._CollectibleCommand, Hud._CollectibleResearch, Hud._CollectiblePower);

    private bool UpgradeShips()
    {
        if (
            ShipUpgradesForSale()
                .FirstOrDefault(upgrade => CanPay(upgrade.upgradeCost) && !DelaysShip(upgrade.upgradeCost))
            is not { code: not null } bought
        )
            return false;
        Hud.Pay(bought.upgradeCost);
        upgradesBought.Add(bought.code);
        away.Add((Minutes + bought.upgradeCost.time, Hud.XP_SHIP_UPGRADE, "", ""));
        Pass((float)(StationMinutes * 60));
        current.Deeds++;
        current.Ships++;
        return true;
    }

    /// <summary>Trains an officer in a skill that a quest asks for, once a skill.</summary>
    private bool Train()
    {
        var open = QuestManager.Instance.currentQuestDict;
        foreach (var (type, cost) in Trainings())
        {
            var skill = type.ToString().ToUpperInvariant();
            if (trained.Contains(skill) || !open.Any(quest => quest.type == "TRAIN" && quest.subType == skill))
                continue;
            if (!CanPay(cost))
                continue;
            Hud.Pay(cost);
            trained.Add(skill);
            away.Add((Minutes + cost.time, Hud.XP_OFFICER_TRAINING_COMPLETE, skill, ""));
            current.Deeds++;
            return true;
        }
        return false;
    }

    /// <summary>
    /// Sends a probe to the open planet with the fewest wins and plays its next mission to a win: the objectives' XP as
    /// the result pays it, a few pick-ups, and a planet's medal after its bars are full.
    /// </summary>
    private bool PlayMission()
    {
        if (Hud._probeCount < 1)
            return false;
        var planet = Info.GetPlanetDataDict()
            .Values.Where(planet => planet.unlocktype == 0 && planet.unlockvalue <= Hud._currentLevel)
            .Where(planet => planet.isMapAvailable)
            .OrderBy(planet => wins.GetValueOrDefault(planet.code))
            .ThenBy(planet => planet.unlockvalue)
            .FirstOrDefault();
        if (planet.code is null)
            return false;
        Hud.DecreaseProbeCount();
        if (probed.Add(planet.code))
            foreach (var quest in QuestManager.Instance.currentQuestDict.ToList())
                if (quest.type == "PROBE" && quest.valueCode == planet.code)
                    QuestManager.Instance.setQuestDone(quest);
        Pass((float)(MissionMinutes * 60));

        var maps = planet
            .missionMaps.Split(',')
            .Select(code => Info.GetAwayMissionDataDict()[GlobalVariable.MapCodeOf(code.Trim())])
            .Where(map => !map.label.Contains("drill"))
            .ToList();
        var won = wins.GetValueOrDefault(planet.code);
        var map = maps[won % maps.Count];
        var master = MVController.Instance;
        var xp = MissionRewards.MissionXp(
            map.objectivesList,
            MissionRewards.Weights(master.getStringMasterValueBasedOnKey(MVController.XP_WEIGHTAGE_OBJECTIVES)),
            master.getMasterValueBasedOnKey(MVController.XP_WEIGHTAGE_LEVEL),
            Hud._currentLevel
        );
        var picked = new int[3];
        for (var pickUp = 0; pickUp < PickUpsAMission; pickUp++)
            picked[(missions + pickUp) % 3] += master.getMasterValueBasedOnKey(PickUpKeys[(missions + pickUp) % 3]);
        Hud.UpdateResources(picked[0], picked[1], picked[2], 0, subtract: false, earned: true, check: true);
        Hud.UpdateRewardsXP(xp);
        wins[planet.code] = ++won;
        missions++;

        var limits = planet.progressionLimits.Split(',', '#').Select(limit => Value.Int(limit.Trim())).ToList();
        var medal = Math.DivRem(won, limits.Sum(), out var rest);
        if (rest == 0 && medal <= 3)
        {
            var reward = new[] { planet.bronzeRewards, planet.silverRewards, planet.goldRewards }[medal - 1];
            var amounts = reward.Split('#').Select(amount => Value.Int(amount.Trim())).ToList();
            Hud.UpdateResources(amounts[0], amounts[1], amounts[2], amounts[3], subtract: false, check: true);
        }
        Hud.UpdateHUDData();
        current.Deeds++;
        current.Missions++;
        return true;
    }
}
