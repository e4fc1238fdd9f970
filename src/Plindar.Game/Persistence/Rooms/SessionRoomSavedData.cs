namespace Plindar.Game;

/// <summary>
/// The ship's interior: a record for every room the player has placed, the inventory and the store's counters. The
/// updates that come in bursts (fire, rushing) change memory only and reach the file with the next save.
/// </summary>
public sealed partial class SessionRoomSavedData() : SessionStore(SaveFiles.Rooms, savesFriendCopy: true)
{
    private const string PlacedKey = "placedRooms";
    private const string InventoryKey = "inventoryRooms";
    private const string StoreKey = "storeRooms";
    private const string IndexKey = "indexCount";
    private const string CleanedKey = "modifySession";
    private const string InventoryRebuiltKey = "updateInventoryData";

    private static readonly string[] ObsoleteKeys =
    [
        "unlockLevelData",
        "roomSize",
        "upgradeUnlockLevels",
        "description",
        "hotspots",
        "boostPercentage",
    ];

    /// <summary>The next room ID to hand out.</summary>
    public int indexCount;

    public static SessionRoomSavedData Instance => PerRun.Single<SessionRoomSavedData>();

    public ValueMap shipviewSavedData => Tree;

    /// <summary>The records of all rooms, those in the inventory too, keyed by code and room ID.</summary>
    public ValueMap roomHashSavedDataCurrentShip => Tree.EnsureMap(PlacedKey);

    /// <summary>The inventory's entries ("code", "upgradeLevel", "count", "roomIDs"), keyed by code and level.</summary>
    public ValueMap inventoryRoomsSaveData => Tree.EnsureMap(InventoryKey);

    /// <summary>The store's counters, keyed by room code.</summary>
    public ValueMap storeRoomsSavedData => Tree.EnsureMap(StoreKey);

    private IEnumerable<ValueMap> PlacedRecords => roomHashSavedDataCurrentShip.Values.OfType<ValueMap>();

    /// <summary>The key of a placed room (code and room ID) or of an inventory entry (code and level).</summary>
    public static string KeyOf(string code, int number) => $"{code}_{Value.Text(number)}";

    public void loadData() => loadData(OwnerOnScreen);

    public void loadData(SaveOwner owner)
    {
        ReadFile(owner);
        indexCount = Tree.Int(IndexKey);
        if (IsConversionDue(CleanedKey))
            RemoveUnwantedData();
        if (IsConversionDue(InventoryRebuiltKey))
            UpdateInventoryData();
        SetAsideUnknownInventory();
    }

    public void saveData()
    {
        // Before the load, having no rooms only means that the file has not been read yet.
        if (roomHashSavedDataCurrentShip.Count == 0 && !IsLoaded)
            return;

        Tree.EnsureMap(InventoryKey);
        Tree.EnsureMap(StoreKey);
        saveIndexData();
        Tree[CleanedKey] = 1;
        Tree[InventoryRebuiltKey] = 1;
        unknownInventory.WriteWith(inventoryRoomsSaveData, WriteFile);
    }

    public override void ClearSavedData()
    {
        base.ClearSavedData();
        unknownInventory.Clear();
    }

    /// <summary>Memory only.</summary>
    public void saveIndexData() => Tree[IndexKey] = indexCount;

    /// <summary>A fresh copy of the record, or null when there is none or it cannot be read.</summary>
    public RoomSessionData? getRoomSavedData(string key) =>
        Placed(key) is { } record ? RoomSessionData.Saved.Read(record) : null;

    public RoomSessionData? GetRoomWithType(int type) =>
        PlacedRecords.Select(RoomSessionData.Saved.Read).LastOrDefault(room => room?.roomType == type);

    /// <summary>Records a room placed for the first time and uses up one room ID. Memory only.</summary>
    public RoomSessionData? addRoomToShip(string code, int index)
    {
        var room = AddRoomToShipIfNotAvailable(code, index);
        indexCount++;
        return room;
    }

    /// <summary>Memory only.</summary>
    public RoomSessionData? AddRoomToShipIfNotAvailable(string code, int index)
    {
        var key = KeyOf(code, index);
        if (Placed(key) is null && getDefaultDataTQ(code, index) is { } record)
            roomHashSavedDataCurrentShip[key] = record;
        return getRoomSavedData(key);
    }

    /// <summary>The record of a new room, or null when the game info has switched that room off.</summary>
    public ValueMap? getDefaultDataTQ(string code, int roomIndex)
    {
        var table = GameInfoController.Instance.GetRoomDataDict()[code];
        if (!table.status)
            return null;

        return new ValueMap
        {
            ["code"] = table.code,
            ["categoryCode"] = table.categoryCode,
            ["label"] = table.label,
            ["resourceType"] = table.resourceType,
            ["roomCategory"] = table.roomCategory,
            ["roomType"] = GetStoreRoomType(table.roomType, table.resourceType),
            ["boostPercentage"] = table.boostPercentage,
            ["roomSize"] = table.roomSize,
            ["multiRoomHeight"] = table.height,
            ["multiRoomWidth"] = table.width,
            ["isMultipleRoom"] = table.height * table.width > 1,
            ["unlockLevel"] = table.unlockLevel,
            ["isUnlocked"] = false,
            ["isassignable"] = table.isassignable,
            ["isupgradable"] = table.isupgradable,
            ["upgradeLevelCount"] = 1,
            ["finishTime"] = 0,
            ["advancedTime"] = 0,
            ["pauseTime"] = 0,
            ["multiParentRowCol"] = "0,0",
            ["parentCrew"] = "",
            ["assignedCrew"] = "",
            ["isInShip"] = false,
            ["officerUnderTraining"] = "",
            ["row"] = 0,
            ["col"] = 0,
            ["roomID"] = roomIndex,
            ["roomState"] = 0,
            ["rushCounter"] = 0,
            ["lastTimeHurry"] = 0,
            ["health"] = 100,
            ["roomSelectionType"] = 0,
            ["fireInstanceCount"] = 0,
            ["successChancePercentage"] = 100,
        };
    }

    /// <summary>Writes a copy back to its record, if there is one, and saves.</summary>
    public void saveRoomData(RoomSessionData roomSessionData)
    {
        if (Placed(roomSessionData.Key) is { } record)
        {
            RoomSessionData.Common.Write(roomSessionData, record);
            RoomSessionData.Rush.Write(roomSessionData, record);
            RoomSessionData.Boost.Write(roomSessionData, record);
        }
        saveData();
    }

    /// <summary>Memory only.</summary>
    /// <param name="roomCode">The key of the room's record.</param>
    /// <param name="charCode">The character's code, a comma and the index of the cell.</param>
    public void UpdateAssignedCharacterData(string roomCode, string charCode, bool shouldAdd)
    {
        var assigned = Placed(roomCode)?.EnsureTexts("assignedCrewCodes");
        if (shouldAdd)
            assigned?.AddOnce(charCode);
        else
            assigned?.Remove(charCode);
    }

    /// <summary>Memory only.</summary>
    public void updateIsInShipStatus(string key, bool status) => Placed(key)?["isInShip"] = status;

    /// <summary>Memory only.</summary>
    public void UpdateDecayStateData(
        string key,
        float health,
        int rushCounter,
        int fireInstanceCount,
        int successPercentage
    ) =>
        Placed(key)
            ?.SetAll(
                new()
                {
                    ["health"] = health,
                    ["rushCounter"] = rushCounter,
                    ["fireInstanceCount"] = fireInstanceCount,
                    ["successChancePercentage"] = successPercentage,
                }
            );

    /// <summary>Memory only.</summary>
    public void UpdateHurryActiveStatus(string key, bool isActive) => Placed(key)?["hurryActive"] = isActive;

    /// <summary>Memory only.</summary>
    public void UpdateHurryRechargeFinishTime(string key, int value) => Placed(key)?["hurryRechargeFinishTime"] = value;

    private ValueMap? Placed(string key) => roomHashSavedDataCurrentShip.Map(key);

    /// <summary>Older files held a store entry for every kind of room, and the table's values in each record.</summary>
    private void RemoveUnwantedData()
    {
        var unused = storeRoomsSavedData.Keys.Where(code =>
            storeRoomsSavedData.Map(code)?.ContainsKey(PurchasedKey) != true && !getRoomUnlockedStatus(code)
        );
        storeRoomsSavedData.RemoveAll([.. unused]);
        RemoveUnUsedKeys();
    }

    private void RemoveUnUsedKeys()
    {
        foreach (var record in PlacedRecords)
            record.RemoveAll(ObsoleteKeys);
    }
}
