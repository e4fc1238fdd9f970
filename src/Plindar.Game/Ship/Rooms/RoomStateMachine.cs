namespace Plindar.Game;

public sealed partial class RoomStateMachine : RoomMachineBase
{
    public bool _hurryActive = true;
    public int _iRushCounter;
    public int lastTimeHurry;
    public int _fireInstanceCount;
    public int _successChancePercentage;
    public RoomSelectionType _roomSelectionType;

    public enum RoomSelectionType
    {
        None = -1,
        Normal = 0,
        Fire = 1,
        Red = 2,
        Yellow = 3,
    }

    [Pending("Ship")]
    public override void AddStates() { }

    [Pending("Ship")]
    public void EnableRoomPlaceIndicator(int width, int height, bool show, bool isDamaged) { }

    [Pending("Ship")]
    public bool IsTrainingRoom() => false;

    public int totalStorageCapacity;
}
