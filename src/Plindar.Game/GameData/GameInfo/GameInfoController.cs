namespace Plindar.Game;

/// <summary>The static game data that the backend sends. Every table is empty until it has been read.</summary>
public sealed partial class GameInfoController
{
    private const string NoAbility = "NO_ABILITY";

    private static readonly string[] StoreTabs = ["Command", "Research", "Power"];

    private ValueMap gameinfoHash = [];
    private ValueMap masterValues = [];
    private List<ValueMap> levelsData = [];
    private List<ValueMap> _officerStoryList = [];
    private Dictionary<string, RoomDataStruct> _roomsDataDict = [];
    private Dictionary<string, ShipDataStruct> _shipsDataDict = [];
    private Dictionary<string, OfficerDataStruct> _officersDataDict = [];
    private Dictionary<string, Quest> _questDataDict = [];
    private Dictionary<string, PlanetDataStruct> _planetsDataDict = [];
    private Dictionary<string, AwayMissionMapStruct> _awaymissionMapsDict = [];
    private Dictionary<string, CrewDataStruct> _crewDataDict = [];
    private Dictionary<string, ShipUpgradeData> _shipUpgradeDataDict = [];
    private Dictionary<string, TrainingCost> _trainingCostDict = [];
    private Dictionary<string, InteractibleData> _interactibleDataDict = [];
    private Dictionary<string, Achievement> _achievementDataDict = [];
    private Dictionary<string, OfficerAbilityData> _officerAbilityDataDict = [];
    private Dictionary<string, ShopItemCommonStruct> _purchaseDataDict = [];
    private List<StructShopDetail> _shopStructDetailList = [];
    private List<ComboPackDataClass> _comboPackDataList = [];
    private List<MultiplierPackDataClass> _multiplierPackDataList = [];
    private List<FBBotDataStruct> _fbBotDataList = [];
    private List<StructDailyRewardData> _dailyRewardDataList = [];
    private List<FloorHazardData> _floorHazardDataList = [];

    public static GameInfoController Instance => PerRun.Single<GameInfoController>();

    public bool IsLoaded { get; private set; }

    public ValueMap GetGameinfoHashtable() => gameinfoHash;

    public ValueMap GetMasterValuesHash() => masterValues;

    /// <summary>What <see cref="LevelDataStruct"/> reads, level 1 first.</summary>
    public IReadOnlyList<ValueMap> GetLevelDataArrayList() => levelsData;

    /// <summary>The entries of "quests" that are officer stories.</summary>
    public IReadOnlyList<ValueMap> GetOfficerStoryList() => _officerStoryList;

    public IReadOnlyDictionary<string, RoomDataStruct> GetRoomDataDict() => _roomsDataDict;

    public IReadOnlyDictionary<string, ShipDataStruct> GetShipsDataDict() => _shipsDataDict;

    public IReadOnlyDictionary<string, OfficerDataStruct> GetOfficerDataDict() => _officersDataDict;

    public IReadOnlyDictionary<string, Quest> GetQuestDataDict() => _questDataDict;

    public IReadOnlyDictionary<string, PlanetDataStruct> GetPlanetDataDict() => _planetsDataDict;

    public IReadOnlyDictionary<string, AwayMissionMapStruct> GetAwayMissionDataDict() => _awaymissionMapsDict;

    public IReadOnlyDictionary<string, CrewDataStruct> GetCrewDataDict() => _crewDataDict;

    public IReadOnlyDictionary<string, ShipUpgradeData> GetShipUpgradeDataDict() => _shipUpgradeDataDict;

    public IReadOnlyDictionary<string, TrainingCost> GetTrainingCostDict() => _trainingCostDict;

    public IReadOnlyDictionary<string, InteractibleData> GetInteractibleDataDict() => _interactibleDataDict;

    public IReadOnlyDictionary<string, Achievement> GetAchievementDataDict() => _achievementDataDict;

    public IReadOnlyDictionary<string, OfficerAbilityData> GetofficerAbilityDataDict() => _officerAbilityDataDict;

    /// <summary>
    /// The text key that tells what an officer's first special ability does. An ability that the data does not hold,
    /// such as one switched off, reads as none.
    /// </summary>
    public string AbilityDescriptionOf(OfficerDataStruct officer) =>
        officer.specialAbility is [var code, ..] && _officerAbilityDataDict.TryGetValue(code, out var ability)
            ? ability.description
            : NoAbility;

    public IReadOnlyList<StructShopDetail> GetShopStructDetailList() => _shopStructDetailList;

    public IReadOnlyList<ComboPackDataClass> GetComboPackDataList() => _comboPackDataList;

    public IReadOnlyList<MultiplierPackDataClass> GetMultiplierPackDataList() => _multiplierPackDataList;

    /// <summary>The offers that are store products. Shop tiles replace their entries, to add amounts and a callback.</summary>
    public Dictionary<string, ShopItemCommonStruct> GetPurchasedDataDict() => _purchaseDataDict;

    public IReadOnlyList<FBBotDataStruct> GetFbBotDataList() => _fbBotDataList;

    public IReadOnlyList<StructDailyRewardData> GetDailyRewardDataList() => _dailyRewardDataList;

    public IReadOnlyList<FloorHazardData> GetFloorHazardDataList() => _floorHazardDataList;

    /// <summary>The store tab of a room's resource: 0 command, 1 research, 2 power, 3 other.</summary>
    public int GetRoomResourceTypeBasedOnCode(string code) =>
        Array.IndexOf(StoreTabs, _roomsDataDict[code].resourceType) is >= 0 and var tab ? tab : StoreTabs.Length;

    /// <summary>
    /// The price and length of a kind of training, or none when the game data lacks its item, such as one switched off,
    /// which is reported: such a course is not offered, and one under way runs to its saved end.
    /// </summary>
    public TrainingCost? FindTrainingCost(ShipView.TrainingType type)
    {
        var code = type switch
        {
            ShipView.TrainingType.Engineering => Const.TRAINING_ENGINEERING_CODE,
            ShipView.TrainingType.Diplomacy => Const.TRAINING_DIPLOMACY_CODE,
            ShipView.TrainingType.Combat => Const.TRAINING_COMBAT_CODE,
            ShipView.TrainingType.Science => Const.TRAINING_SCIENCE_CODE,
            ShipView.TrainingType.Special => Const.TRAINING_SPECIAL_CODE,
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, "This cannot be trained."),
        };
        if (_trainingCostDict.TryGetValue(code, out var cost))
            return cost;
        Diagnostics.Report($"The game data holds no training item \"{code}\"; its course is not offered.");
        return null;
    }

    /// <summary>Drops a crew look that cannot be drawn.</summary>
    internal void RemoveCrew(string code) => _crewDataDict.Remove(code);
}
