/*
 * Keeps a friend's room's sprite, crew and stock fields and answers simple questions about it from
 * fixed values or existing fields. The sprite renderer is looked up on the node at each read.
 */
namespace Plindar.Game;

// What the visit's scene, map and crew ask of a friend's room.
public sealed partial class FriendRoomStateMachine
{
    public Sprite? _uiSprite;
    public Image? roomplaceIndicator;
    public List<SVPlayerStateMachine>? officersList;
    public List<string> boostRoomsListConnected = [];
    public int _index;
    public int percentageZembrite;
    public int totalStorageCapacity;
    public int currentStorageValue;
    public bool isFull;

    [Pending("Social")]
    public SpriteRenderer _spriteRenderer => Node.Get<SpriteRenderer>();

    [Pending("Social")]
    public bool IsParentRoom() => true;

    [Pending("Social")]
    public string getMultiRoomParentRowCol() => multiParentRowCol;

    [Pending("Social")]
    public void UpdateHotspots(string[]? hotspots) { }

    /// <summary>
    /// The result is the part not stored, so the whole amount goes back and currentStorageValue
    /// stays as it was.
    /// </summary>
    [Pending("Social")]
    public int StoreCollectedResourceInStorageRoom(int amount) => amount;

    [Pending("Social")]
    public void AssignCharacterToRoomWhenLoading() { }
}
