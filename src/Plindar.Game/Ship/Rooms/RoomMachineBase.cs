namespace Plindar.Game;

/// <summary>The saved side of one cell of a ship, the same on the player's own ship and on a visited friend's.</summary>
public abstract class RoomMachineBase : MachineBehaviour
{
    public string code = "";
    public string categoryCode = "";
    public string label = "";
    public string resourceType = "";
    public ShipView.RoomType roomType;
    public string roomCategory = "";
    public int roomID;
    public int upgradeLevelCount;
    public int unlockLevel;
    public bool isUnlocked;
    public bool isAssignable;
    public bool isUpgradable;

    /// <summary>A fixed room of the ship's map, which is never saved.</summary>
    public bool _isRoomStatic;
    public bool isInShip;
    public int _row;
    public int _col;
    public bool isMultipleRoom;
    public int multiRoomHeight = 1;
    public int multiRoomWidth = 1;
    public string multiParentRowCol = "";

    /// <summary>The cell's index within its room; 0 for the parent cell.</summary>
    public int imageIndex;

    public ShipView.RoomState roomState;
    public ShipView.RoomState roomPrevState;
    public float _health = 100;
    public int finishTime;
    public int advancedTime;
    public int pauseTime;
    public int hurryRechargeFinishTime;

    public string parentCrew = "";
    public string assignedCrew = "";
    public string officerUnderTraining = "";
    public List<SVPlayerStateMachine> assignedCharacters = [];

    /// <summary>Saved assignments waiting for their characters to be created: a code, a comma and a cell index.</summary>
    public List<string> assignedCharCodes = [];

    /// <summary>The character that works in this cell.</summary>
    public string workingCrewCode = "";
    public readonly List<HotSpot> hotspotList = [];

    /// <summary>The room's top left cell, which keeps its people and its spots.</summary>
    public abstract RoomMachineBase Parent { get; }

    public bool IsSickbayRoom() => roomType == RoomType.SickBayRoom;

    public List<HotSpot> GetHotspots() => hotspotList;

    public abstract void PlaceSickOfficerInSickBay(SVPlayerStateMachine psm);
}
