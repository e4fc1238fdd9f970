namespace Plindar.Game;

/// <summary>Runs a visit to a friend's ship: brings the friend's flagship in, puts the friend's rooms and people on it, and leads back.</summary>
public sealed partial class FriendShipView : Component
{
    public Camera cameraUniverse = null!;
    public Node shellFGRoot = null!;
    public string temp_Ship_load = "";

    public int actionRemaining;
    public int totalActionAllowed;
    public bool isShipLoaded;
    public bool CreateDefaultCrewOnlyOnce;

    public Dictionary<string, Sprite> roomImagesDict = [];
    public Sprite[] sprites = [];
    public Sprite? _emptyRoomSprite;
    public Node? _canvas;
    public List<FriendRoomStateMachine>? multipleRoomsList = [];
    public List<FriendRoomStateMachine> rsmList = [];
    public OfficerInFriendShipManager? shipOfficerManager;

    /// <summary>Nothing is ever moved during a visit; the camera drag asks all the same.</summary>
    public Node? tileToMove;

    public static FriendShipView Instance => World.Cached<FriendShipView>()!;

    [Pending("Social")]
    public void createShip(string shipCode, bool isFirstTime) { }

    [Pending("Social")]
    public void SetFriendData() { }
}
