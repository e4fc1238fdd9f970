namespace Plindar.Game;

/// <summary>A copy of one placed room's saved record. All cells of a room share one record. Times are seconds since 1970.</summary>
public sealed class RoomSessionData
{
    public string code = "";
    public string categoryCode = "";
    public string label = "";
    public string resourceType = "";

    /// <summary>A <see cref="ShipView.RoomType"/>.</summary>
    public int roomType;
    public string roomCategory = "";
    public int boostPercentage;
    public int multiRoomHeight = 1;
    public int multiRoomWidth = 1;
    public bool isMultipleRoom;
    public int _row;
    public int _col;
    public int unlockLevel;
    public bool isUnlocked;
    public int upgradeLevelCount;
    public int hurryRechargeFinishTime;
    public int finishTime;
    public int advancedTime;
    public int pauseTime;
    public string multiParentRowCol = "";
    public string parentCrew = "";
    public string assignedCrew = "";

    /// <summary>Who works here: a character code, a comma and the index of the cell within the room.</summary>
    public List<string> assignedCrewCodes = [];
    public bool isInShip;
    public string officerUnderTraining = "";

    /// <summary>A <see cref="ShipView.RoomState"/>.</summary>
    public int roomState;
    public int roomPrevState;
    public int roomID;
    public int rushCounter;
    public bool hurryActive = true;
    public int lastTimeHurry;
    public float health = 100;
    public int roomSelectionType;
    public int fireInstanceCount;
    public int successChancePercentage;
    public bool isAssignable;
    public bool isUpgradable;

    /// <summary>The key of the record in the room store.</summary>
    public string Key => SessionRoomSavedData.KeyOf(code, roomID);

    /// <summary>Null when the record lacks a key that has no default.</summary>
    internal static RoomSessionData? FromRecord(ValueMap record)
    {
        var read = new RecordReader(record);
        var room = new RoomSessionData
        {
            code = read.Text("code"),
            categoryCode = read.Text("categoryCode"),
            label = read.Text("label"),
            resourceType = read.Text("resourceType"),
            roomType = read.Int("roomType"),
            roomCategory = read.Text("roomCategory"),
            multiRoomHeight = read.Int("multiRoomHeight"),
            multiRoomWidth = read.Int("multiRoomWidth"),
            isMultipleRoom = read.Flag("isMultipleRoom"),
            _row = read.Int("row"),
            _col = read.Int("col"),
            unlockLevel = record.Int("unlockLevel", 1),
            isUnlocked = read.Flag("isUnlocked"),
            upgradeLevelCount = read.Int("upgradeLevelCount"),
            hurryRechargeFinishTime = record.Int("hurryRechargeFinishTime"),
            finishTime = read.Int("finishTime"),
            advancedTime = record.Int("advancedTime"),
            pauseTime = read.Int("pauseTime"),
            multiParentRowCol = read.Text("multiParentRowCol"),
            parentCrew = read.Text("parentCrew"),
            assignedCrewCodes = record.Texts("assignedCrewCodes") ?? [],
            isInShip = read.Flag("isInShip"),
            officerUnderTraining = read.Text("officerUnderTraining"),
            roomState = read.Int("roomState"),
            roomID = read.Int("roomID"),
            rushCounter = read.Int("rushCounter"),
            hurryActive = record.Flag("hurryActive", true),
            lastTimeHurry = record.Int("lastTimeHurry"),
            health = read.Float("health"),
            roomSelectionType = read.Int("roomSelectionType"),
            fireInstanceCount = read.Int("fireInstanceCount"),
            successChancePercentage = read.Int("successChancePercentage"),
            isAssignable = record.IsOne("isassignable"),
            isUpgradable = record.IsOne("isupgradable"),
        };
        return read.IsSound ? room : null;
    }

    /// <summary>The keys that every writer sets. Three of the flags are saved as text, two as booleans.</summary>
    internal ValueMap CommonValues() =>
        new()
        {
            ["resourceType"] = resourceType,
            ["roomType"] = roomType,
            ["roomCategory"] = roomCategory,
            ["roomSize"] = $"{multiRoomHeight}x{multiRoomWidth}",
            ["multiRoomHeight"] = multiRoomHeight,
            ["multiRoomWidth"] = multiRoomWidth,
            ["isMultipleRoom"] = Value.Text(isMultipleRoom),
            ["unlockLevel"] = unlockLevel,
            ["isassignable"] = isAssignable,
            ["isupgradable"] = isUpgradable,
            ["isUnlocked"] = Value.Text(isUnlocked),
            ["upgradeLevelCount"] = upgradeLevelCount,
            ["finishTime"] = finishTime,
            ["pauseTime"] = pauseTime,
            ["multiParentRowCol"] = multiParentRowCol,
            ["parentCrew"] = parentCrew,
            ["assignedCrew"] = assignedCrew,
            ["assignedCrewCodes"] = assignedCrewCodes,
            ["isInShip"] = Value.Text(isInShip),
            ["officerUnderTraining"] = officerUnderTraining,
            ["row"] = _row,
            ["col"] = _col,
            ["roomID"] = roomID,
            ["health"] = health,
            ["roomState"] = roomState,
        };

    /// <summary>The keys of rushing and fire, which a visit to a friend's room leaves alone.</summary>
    internal ValueMap RushValues() =>
        new()
        {
            ["rushCounter"] = rushCounter,
            ["hurryActive"] = hurryActive,
            ["hurryRechargeFinishTime"] = hurryRechargeFinishTime,
            ["roomSelectionType"] = roomSelectionType,
            ["fireInstanceCount"] = fireInstanceCount,
            ["successChancePercentage"] = successChancePercentage,
        };
}
