namespace Plindar.Game;

/// <summary>Turns a visited friend's flagship map into cells with room machines, and answers questions about them.</summary>
public sealed partial class FriendShip : Component
{
    public const int MAX_TEMP_PERCENTAGE = 10;

    public readonly List<Node> _roomsList = [];
    public readonly List<Node> _staticRoomsList = [];
    public readonly List<Node> _staticRoomParentList = [];
    public readonly List<Node> placedRoomsList = [];
    public readonly List<BoxTrigger> roomsBoxColliders = [];

    public int MAX_COL;
    public int shipBGCount;
    public bool isNodeConnectionsSet;

    public static FriendShip? Instance => World.Cached<FriendShip>();

    [Pending("Social")]
    public static float MIN_X => 0;

    [Pending("Social")]
    public static float MAX_X => 0;

    [Pending("Social")]
    public static float MIN_Y => 0;

    [Pending("Social")]
    public static float MAX_Y => 0;

    [Pending("Social")]
    public void LoadShip(string shipCode, bool isFirstTime) { }

    [Pending("Social")]
    public void EnableRoomColliders(bool enable) { }
}
