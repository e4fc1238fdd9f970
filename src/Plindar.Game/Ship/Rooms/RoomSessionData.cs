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

    /// <summary>Kept as the first record made them: the live room writes them only into a record that lacks them.</summary>
    internal static readonly SavedFields<RoomSessionData> Names = SavedFields
        .Of<RoomSessionData>()
        .Text("code", room => ref room.code)
        .Text("categoryCode", room => ref room.categoryCode)
        .Text("label", room => ref room.label);

    /// <summary>The keys that every writer sets. Three of the flags are saved as text, two as booleans.</summary>
    internal static readonly SavedFields<RoomSessionData> Common = SavedFields
        .Of<RoomSessionData>()
        .Text("resourceType", room => ref room.resourceType)
        .Int("roomType", room => ref room.roomType)
        .Text("roomCategory", room => ref room.roomCategory)
        .Writes("roomSize", room => $"{room.multiRoomHeight}x{room.multiRoomWidth}")
        .Int("multiRoomHeight", room => ref room.multiRoomHeight)
        .Int("multiRoomWidth", room => ref room.multiRoomWidth)
        .FlagAsText("isMultipleRoom", room => ref room.isMultipleRoom)
        .Int("unlockLevel", room => ref room.unlockLevel, missing: 1)
        .FlagWhenOne("isassignable", room => ref room.isAssignable)
        .FlagWhenOne("isupgradable", room => ref room.isUpgradable)
        .FlagAsText("isUnlocked", room => ref room.isUnlocked)
        .Int("upgradeLevelCount", room => ref room.upgradeLevelCount)
        .Int("finishTime", room => ref room.finishTime)
        .Int("pauseTime", room => ref room.pauseTime)
        .Text("multiParentRowCol", room => ref room.multiParentRowCol)
        .Text("parentCrew", room => ref room.parentCrew)
        .Text("assignedCrew", room => ref room.assignedCrew, missing: "")
        .Texts("assignedCrewCodes", room => ref room.assignedCrewCodes)
        .FlagAsText("isInShip", room => ref room.isInShip)
        .Text("officerUnderTraining", room => ref room.officerUnderTraining)
        .Int("row", room => ref room._row)
        .Int("col", room => ref room._col)
        .Int("roomID", room => ref room.roomID)
        .Float("health", room => ref room.health)
        .Int("roomState", room => ref room.roomState);

    /// <summary>Set by the live room alone, and to 0 by its first save.</summary>
    internal static readonly SavedFields<RoomSessionData> Advance = SavedFields
        .Of<RoomSessionData>()
        .Int("advancedTime", room => ref room.advancedTime, missing: 0);

    /// <summary>The keys of rushing and fire, which a visit to a friend's room leaves alone.</summary>
    internal static readonly SavedFields<RoomSessionData> Rush = SavedFields
        .Of<RoomSessionData>()
        .Int("rushCounter", room => ref room.rushCounter)
        .Flag("hurryActive", room => ref room.hurryActive, missing: true)
        .Int("hurryRechargeFinishTime", room => ref room.hurryRechargeFinishTime, missing: 0)
        .Int("roomSelectionType", room => ref room.roomSelectionType)
        .Int("fireInstanceCount", room => ref room.fireInstanceCount)
        .Int("successChancePercentage", room => ref room.successChancePercentage);

    /// <summary>Set by the live room alone.</summary>
    internal static readonly SavedFields<RoomSessionData> LastHurry = SavedFields
        .Of<RoomSessionData>()
        .Int("lastTimeHurry", room => ref room.lastTimeHurry, missing: 0);

    /// <summary>Set by the writers of a copy and of a friend's room; the ship works the boost out from the neighbours.</summary>
    internal static readonly SavedFields<RoomSessionData> Boost = SavedFields
        .Of<RoomSessionData>()
        .Int("boostPercentage", room => ref room.boostPercentage, missing: 0);

    /// <summary>Reads the record; null when it lacks a key that has no default.</summary>
    internal static readonly SavedFields<RoomSessionData> Saved = SavedFields<RoomSessionData>.Join(
        Names,
        Common,
        Advance,
        Rush,
        LastHurry,
        Boost
    );
}
