namespace Plindar.Game;

public sealed partial class FriendRoomStateMachine : MachineBehaviour
{
    public string code = "";
    public string categoryCode = "";
    public string label = "";
    public string resourceType = "";
    public string roomCategory = "";
    public ShipView.RoomType roomType;
    public ShipView.RoomState roomState;
    public ShipView.RoomState roomPrevState;
    public int roomID;
    public int imageIndex;
    public int _row;
    public int _col;
    public int multiRoomHeight = 1;
    public int multiRoomWidth = 1;
    public bool isMultipleRoom;
    public bool _isRoomStatic;
    public bool isInShip;
    public string multiParentRowCol = "";

    public bool isUnlocked;
    public bool isAssignable;
    public bool isUpgradable;
    public int unlockLevel;
    public int upgradeLevelCount;
    public int hurryRechargeFinishTime;
    public int finishTime;
    public int advancedTime;
    public int pauseTime;
    public float _health = 100;
    public int boostPercentage;

    public string parentCrew = "";
    public string assignedCrew = "";
    public string officerUnderTraining = "";
    public List<string> assignedCharCodes = [];
    public List<SVPlayerStateMachine> assignedCharacters = [];

    [Pending("Social")]
    public override void AddStates() { }
}
