/*
 * Turns the entity groups of the game info into typed tables. FilterGameInfo finds the filter by
 * the group's code and passes it the entities whose status is not "0"; the filter reshapes the raw
 * maps where needed and builds the records through ByCode or Read, which put the entity's code
 * into the message of a data error. ClearGameinfoDataDictionaries runs the same filters with empty
 * lists to reset the tables, so a filter must accept an empty list. Load trims the planets'
 * mission lists after all groups are in, so the groups may come in any order.
 */
namespace Plindar.Game;

// Each filter replaces its table with the records of one group's enabled entities.
public sealed partial class GameInfoController
{
    /// <summary>
    /// Stands in when a training item gives no "vantrelPoints".
    /// </summary>
    private const int DefaultTrainingVantrelPoints = 5;

    /// <summary>
    /// A group whose code has no entry here is skipped without an error. A table filled through an
    /// entry here is also emptied by the reset, except the shared interactibles, which the reset
    /// replaces itself.
    /// </summary>
    private static readonly Dictionary<string, Action<GameInfoController, List<ValueMap>>> Filters = new()
    {
        ["oc1"] = (info, entities) => info.FilterRoom(entities),
        ["oc2"] = (info, entities) => info.FilterShips(entities),
        ["oc3"] = (info, entities) => info.FilterOfficers(entities),
        ["oc4"] = (info, entities) => info.FilterPlanets(entities),
        ["oc6"] = FilterInteractibles, // aliens
        ["oc7"] = FilterInteractibles, // alien devices
        ["oc8"] = FilterInteractibles, // blockages
        ["oc9"] = FilterInteractibles, // alien plants
        ["oc10"] = FilterInteractibles, // transponders
        ["oc11"] = (info, entities) => info.FilterTrainingItems(entities),
        ["oc12"] = (info, entities) => info.FilterAwayMissionMapData(entities),
        ["oc13"] = (info, entities) => info.FilterCrews(entities),
        ["oc14"] = (info, entities) => info.FilterFbBotData(entities),
        ["oc15"] = (info, entities) => info.FilterShipUpgrades(entities),
        ["oc17"] = FilterInteractibles, // injured characters
        ["oc18"] = FilterInteractibles, // cloaked officers
        ["oc19"] = (info, entities) => info.FilterOfficerAbilities(entities),
        ["oc20"] = (info, entities) => info.FilterAchievements(entities),
        ["oc21"] = FilterInteractibles, // Zembrite outcrops
        ["oc22"] = (info, entities) => info.FilterShopList(entities),
        ["oc25"] = (info, entities) => info.FilterDailyRewardData(entities),
        ["oc29"] = (info, entities) => info.FilterFloorHazardList(entities),
    };

    /// <summary>
    /// These are the codes that FindTrainingCost looks up; FilterTrainingItems drops an item with
    /// any other code before it is read.
    /// </summary>
    private static readonly string[] TrainingCodes =
    [
        Const.TRAINING_COMBAT_CODE,
        Const.TRAINING_DIPLOMACY_CODE,
        Const.TRAINING_ENGINEERING_CODE,
        Const.TRAINING_SCIENCE_CODE,
        Const.TRAINING_SPECIAL_CODE,
    ];

    /// <summary>
    /// Order is a stable sort, so rewards with the same dayOrder keep their order in the data.
    /// </summary>
    private static readonly Comparer<StructDailyRewardData> DailyRewardSort = Comparer<StructDailyRewardData>.Create(
        (first, second) => first.dayOrder.CompareTo(second.dayOrder)
    );

    private void FilterRoom(List<ValueMap> entities) => _roomsDataDict = ByCode(entities, ReadRoom);

    /// <summary>
    /// The calls nest in the order they must run: the costs are lifted, the unlock level is added,
    /// and then the constructor reads the finished map.
    /// </summary>
    private void FilterShips(List<ValueMap> entities) =>
        _shipsDataDict = ByCode(
            entities,
            ship => new ShipDataStruct(
                AddUnlockLevel(LiftCosts(ship, "cost", "income", "repaircost", "resale", "unlock"))
            )
        );

    private void FilterOfficers(List<ValueMap> entities) =>
        _officersDataDict = ByCode(
            entities,
            officer => new OfficerDataStruct(AddUnlockLevel(LiftCosts(officer, "cost", "repaircost")))
        );

    private void FilterPlanets(List<ValueMap> entities) =>
        _planetsDataDict = ByCode(entities, planet => new PlanetDataStruct(planet));

    private void FilterAwayMissionMapData(List<ValueMap> entities) =>
        _awaymissionMapsDict = ByCode(entities, map => new AwayMissionMapStruct(LiftCosts(map, "cost", "income")));

    private void FilterCrews(List<ValueMap> entities) =>
        _crewDataDict = ByCode(entities, crew => new CrewDataStruct(crew));

    private void FilterShipUpgrades(List<ValueMap> entities) =>
        _shipUpgradeDataDict = ByCode(entities, upgrade => new ShipUpgradeData(upgrade));

    /// <summary>
    /// Dropped items are not checked either, so a malformed one with a foreign code does not fail
    /// the load.
    /// </summary>
    private void FilterTrainingItems(List<ValueMap> entities) =>
        _trainingCostDict = ByCode(entities.Where(item => TrainingCodes.Contains(item.Text("code"))), ReadTraining);

    /// <summary>Unlike the other filters it adds to its table, which eight groups share.</summary>
    private static void FilterInteractibles(GameInfoController info, List<ValueMap> entities) =>
        ByCode(entities, entity => new InteractibleData(LiftCosts(entity, "cost")), info._interactibleDataDict);

    private void FilterAchievements(List<ValueMap> entities) =>
        _achievementDataDict = ByCode(entities, achievement => new Achievement(achievement));

    private void FilterOfficerAbilities(List<ValueMap> entities) =>
        _officerAbilityDataDict = ByCode(entities, ability => new OfficerAbilityData(ability));

    private void FilterFbBotData(List<ValueMap> entities) =>
        _fbBotDataList = Read(entities, bot => new FBBotDataStruct(bot));

    private void FilterFloorHazardList(List<ValueMap> entities) =>
        _floorHazardDataList = Read(entities, hazard => new FloorHazardData(hazard));

    private void FilterDailyRewardData(List<ValueMap> entities) =>
        _dailyRewardDataList = [.. Read(entities, day => new StructDailyRewardData(day)).Order(DailyRewardSort)];

    private void FilterShopList(List<ValueMap> entities)
    {
        // The offers are read once and then split by the class that ReadOffer chose, which keeps
        // the data's order within each list.
        List<ShopOffer> offers = Read(entities, ReadOffer);
        _multiplierPackDataList = [.. offers.OfType<MultiplierPackDataClass>()];
        _comboPackDataList = [.. offers.OfType<ComboPackDataClass>()];
        _shopStructDetailList = [.. offers.OfType<StructShopDetail>()];
        // Offers with a store identifier go into this table as well as into a list above. A code
        // used twice throws here, while the lists accept it.
        _purchaseDataDict = ByCode(entities.Where(offer => offer.Text("iapIdentifier") != ""), ShopDatatShallowCopy);
    }

    private static RoomDataStruct ReadRoom(ValueMap room)
    {
        LiftCosts(room, "cost", "income", "recurringIncome", "repaircost", "upgradeCost", "unlock");
        List<ValueMap> levels = getUpdatedUnlockLevels(room.RequiredMaps("levels"));
        // The trimmed list is put back before AddUnlockLevel runs, which reads "levels" from the
        // room again.
        room["levels"] = new List<object?>(levels);
        // A room with no level of a positive count is marked "0", the status that Enabled drops.
        // Enabled has already run by now, so the room stays in the table with that status.
        if (levels.Count == 0)
            room["status"] = "0";
        return new RoomDataStruct(AddUnlockLevel(room));
    }

    /// <summary>
    /// With trainingPoints 3, an item with the combat code gives combatPoints 3 and 0 for the other
    /// skills, while one with the special code gives 3 for all four.
    /// </summary>
    private static TrainingCost ReadTraining(ValueMap item)
    {
        Cost price = ReadCostBasedOnType(item, "cost");
        return new TrainingCost
        {
            combatPoints = GainOf(Const.TRAINING_COMBAT_CODE),
            sciencePoints = GainOf(Const.TRAINING_SCIENCE_CODE),
            engineeringPoints = GainOf(Const.TRAINING_ENGINEERING_CODE),
            diplomacyPoints = GainOf(Const.TRAINING_DIPLOMACY_CODE),
            vantrelPoints = item.OptionalInt("vantrelPoints", DefaultTrainingVantrelPoints),
            command = price.command,
            research = price.research,
            power = price.power,
            zembrite = price.zembrite,
            time = price.time,
        };

        int GainOf(string skillCode) =>
            item.Text("code") == skillCode || item.Text("code") == Const.TRAINING_SPECIAL_CODE
                ? item.RequiredInt("trainingPoints")
                : 0;
    }

    /// <summary>
    /// Any purchase type but the two pack kinds becomes a plain shop detail. A further pack class
    /// needs a case here and a list in FilterShopList.
    /// </summary>
    private static ShopOffer ReadOffer(ValueMap offer) =>
        PurchaseType(offer) switch
        {
            ShipView.RESOURCE.RESOURCE_MULTIPLIER => new MultiplierPackDataClass(offer),
            ShipView.RESOURCE.ZEMBRITE_RESOURCE_COMBO => new ComboPackDataClass(offer),
            _ => new StructShopDetail(offer),
        };

    /// <summary>
    /// Takes its resourceType from the same PurchaseType as ReadOffer, so the table and the lists
    /// agree on the kind of an offer.
    /// </summary>
    private static ShopItemCommonStruct ShopDatatShallowCopy(ValueMap offer) =>
        new()
        {
            code = offer.RequiredText("code"),
            categoryCode = offer.RequiredText("categoryCode"),
            title = offer.RequiredText("label"),
            description = offer.RequiredText("description"),
            iapIdentifier = offer.RequiredText("iapIdentifier").Trim(),
            productidAndroid = offer.RequiredText("productidAndroid").Trim(),
            productidIos = offer.RequiredText("productidIos").Trim(),
            cost = offer.RequiredText("packCost"),
            discountPercentage = offer.OptionalInt("discountpercentage", 0),
            resourceType = PurchaseType(offer),
        };

    /// <summary>
    /// The cast does not check the number, so one that the enum does not define passes through and
    /// ends in the default case of ReadOffer.
    /// </summary>
    private static ShipView.RESOURCE PurchaseType(ValueMap offer) =>
        (ShipView.RESOURCE)EntityValues.IntOrZero(offer.RequiredText("purchaseType"));

    /// <summary>Replaces an entity's "cost" list by one member for each kind of cost, as the records expect.</summary>
    private static ValueMap LiftCosts(ValueMap entity, params string[] kinds)
    {
        // ToDictionary reads all the kinds before the loop writes any. The kind "cost" overwrites
        // the list that the others come from, so reading and writing in one pass would lose
        // "income" once "cost" was replaced. For the same reason an entity must not be lifted
        // twice.
        var costs = kinds.ToDictionary(kind => kind, kind => ReadCostHashBasedOnType(entity, kind));
        foreach (var (kind, cost) in costs)
            entity[kind] = cost;
        return entity;
    }

    /// <summary>
    /// Works on the list as the data sends it, so it has to run before LiftCosts replaces "cost".
    /// </summary>
    private static ValueMap ReadCostHashBasedOnType(ValueMap entity, string kind) =>
        entity.FirstOf("cost").RequiredMap(kind);

    private static Cost ReadCostBasedOnType(ValueMap entity, string kind) => new(ReadCostHashBasedOnType(entity, kind));

    private static ValueMap AddUnlockLevel(ValueMap entity)
    {
        entity["unlockLevel"] = getUnlockLevel(entity.RequiredMaps("levels"));
        return entity;
    }

    private static List<ValueMap> getUpdatedUnlockLevels(List<ValueMap> levels) =>
        levels.FindAll(level => level.RequiredInt("count") > 0);

    /// <summary>
    /// Takes the first level in list order with a positive count, not the lowest level_id. Counts
    /// 0, 1, 2 for the level_ids 1, 4, 6 give 4; no positive count gives 0.
    /// </summary>
    private static int getUnlockLevel(List<ValueMap> levels) =>
        getUpdatedUnlockLevels(levels).FirstOrDefault()?.RequiredInt("level_id") ?? 0;
}
