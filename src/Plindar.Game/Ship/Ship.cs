/*
 * Keeps the list of room animation nodes, from which RoomStateEmpty removes its own, and four
 * bounds of the ship.
 */
namespace Plindar.Game;

public sealed partial class Ship : Component
{
    private static readonly PerRun<float> Left = new();
    private static readonly PerRun<float> Right = new();
    private static readonly PerRun<float> Bottom = new();
    private static readonly PerRun<float> Top = new();

    public List<Node> _roomsAnimationsList = [];

    public static Ship? Instance => World.Cached<Ship>();

    /// <summary>
    /// Returned by ref, so callers assign to the bound directly and the value is stored in its
    /// PerRun holder. The other three bounds work alike.
    /// </summary>
    public static ref float MIN_X => ref Left.Value;

    public static ref float MAX_X => ref Right.Value;

    public static ref float MIN_Y => ref Bottom.Value;

    public static ref float MAX_Y => ref Top.Value;

    [Pending("Ship")]
    public void LoadShip(string shipCode, bool isFirstTime) { }

    [Pending("Ship")]
    public void StartShipViewTutorial() { }

    [Pending("Ship")]
    public List<RoomStateMachine> GetAllStorageRoomsInShipByType(ShipView.RoomType type) => [];
}
