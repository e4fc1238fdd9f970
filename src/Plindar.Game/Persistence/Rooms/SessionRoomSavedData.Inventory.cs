namespace Plindar.Game;

// Rooms taken off the ship, grouped by kind and level, and the store's counters for each kind.
// Counts, IDs and flags are saved as text here.
public sealed partial class SessionRoomSavedData
{
    private const string CountKey = "count";
    private const string RoomIdsKey = "roomIDs";
    private const string PurchasedKey = "purchasedCount";
    private const string UnlockedKey = "isUnlocked";
    private const string UnlockLevelKey = "unlockLevelIndex";

    private readonly SetAside unknownInventory = new();

    /// <summary>Moves a placed room into the inventory, where it keeps its record, and saves.</summary>
    public void addRoomInInventary(RoomSessionData roomSavedData)
    {
        updateIsInShipStatus(roomSavedData.Key, false);
        PlaceRoomInInventary(roomSavedData.code, Value.Text(roomSavedData.roomID), roomSavedData.upgradeLevelCount);
        saveData();
    }

    /// <summary>Takes a room out of its inventory entry and saves. The ship marks the record when it places the room.</summary>
    public void removeRoomFromInventary(RoomSessionData roomSavedData)
    {
        var key = KeyOf(roomSavedData.code, roomSavedData.upgradeLevelCount);
        if (inventoryRoomsSaveData.Map(key) is { } entry && Count(entry, CountKey, -1) is { } left)
        {
            entry.Texts(RoomIdsKey)?.Remove(Value.Text(roomSavedData.roomID));
            if (left == 0)
                inventoryRoomsSaveData.Remove(key);
        }
        saveData();
    }

    /// <summary>Lists a room in the inventory, once, without touching its record. Memory only.</summary>
    public void PlaceRoomInInventary(string roomCode, string roomID, int upgradeLevel)
    {
        var entry = inventoryRoomsSaveData.EnsureMap(KeyOf(roomCode, upgradeLevel));
        entry.TryAdd("code", roomCode);
        entry.TryAdd("upgradeLevel", upgradeLevel);
        var ids = entry.EnsureTexts(RoomIdsKey);
        if (!ids.Contains(roomID) && Count(entry, CountKey, +1) is not null)
            ids.Add(roomID);
    }

    /// <summary>Rebuilds the inventory from the records of the rooms that are not in the ship. Memory only.</summary>
    public void UpdateInventoryData()
    {
        inventoryRoomsSaveData.Clear();
        foreach (var record in PlacedRecords.Where(record => !record.Flag("isInShip", true)))
            PlaceRoomInInventary(record.Text("code"), record.Text("roomID"), record.Int("upgradeLevelCount"));
    }

    /// <summary>An entry of a room that the game's data does not hold, or that is no entry at all, would break the store.</summary>
    private void SetAsideUnknownInventory()
    {
        var rooms = GameInfoController.Instance.GetRoomDataDict();
        unknownInventory.Take(
            inventoryRoomsSaveData,
            (_, entry) => entry is ValueMap known && rooms.ContainsKey(known.Text("code")),
            "inventory entry",
            Owner
        );
    }

    public int getInventoryRoomCount(string key) => inventoryRoomsSaveData.Map(key)?.Int(CountKey) ?? 0;

    public List<string>? getRoomIDsList(string key) => inventoryRoomsSaveData.Map(key)?.Texts(RoomIdsKey);

    public void saveRoomPurchased(string code)
    {
        Count(StoreEntry(code), PurchasedKey, +1);
        saveData();
    }

    /// <summary>Memory only.</summary>
    public void removeRoomPurchased(string code)
    {
        if (storeRoomsSavedData.Map(code) is { } entry && entry.ContainsKey(PurchasedKey))
            Count(entry, PurchasedKey, -1);
    }

    public int getRoomPurchasedCount(string code) => storeRoomsSavedData.Map(code)?.Int(PurchasedKey) ?? 0;

    public void updateRoomUnlockedStatus(string code, bool status)
    {
        StoreEntry(code)[UnlockedKey] = Value.Text(status);
        saveData();
    }

    public bool getRoomUnlockedStatus(string code) => storeRoomsSavedData.Map(code)?.Flag(UnlockedKey) ?? false;

    /// <summary>Memory only.</summary>
    public void updateRoomUnlockLevelIndex(string code, int levelIndex) =>
        StoreEntry(code)[UnlockLevelKey] = Value.Text(levelIndex);

    public int getRoomUnlockLevelIndex(string code) => storeRoomsSavedData.Map(code)?.Int(UnlockLevelKey) ?? 0;

    private ValueMap StoreEntry(string code)
    {
        var entry = storeRoomsSavedData.EnsureMap(code);
        entry.TryAdd("code", code);
        return entry;
    }

    /// <summary>Changes a count, not below 0, and gives the new one. A count that is no number is left alone.</summary>
    private static int? Count(ValueMap entry, string key, int change)
    {
        if (!Value.TryInt(entry.Get(key) ?? 0, out var count))
            return null;
        count = Math.Max(0, count + change);
        entry[key] = Value.Text(count);
        return count;
    }
}
