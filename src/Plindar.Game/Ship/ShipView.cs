/*
 * Holds the selections that the store, the room states and the view hand to each other through
 * plain fields.
 */
namespace Plindar.Game;

public sealed partial class ShipView : Component
{
    public UIManager _uiManager = null!;
    public Node shellFGRoot = null!;
    public Node? roomOptionsPanel;
    public Node? tileToMove;
    public bool shouldRoomMovedBackToOriginalPos;
    public bool zoomShipOnLaunch;
    public string temp_Ship_load = "";

    public static ShipView Instance => World.Cached<ShipView>()!;

    [Pending("Ship")]
    public void InitializeRoomImageDictionary() { }

    [Pending("Ship")]
    public void ClearRoomImageDictionary() { }

    /// <summary>
    /// RoomStore.DropRoom stores the target cell here just before it calls the card's build action.
    /// </summary>
    public Node? _emptyRoomClicked;

    /// <summary>
    /// Set to null when the construction of a training room finishes.
    /// </summary>
    public Node? _tileToZoom;

    public bool backToNormalPos;

    [Pending("Ship")]
    public void BlackoutShip(Color color, Node? room) { }

    [Pending("Ship")]
    public Node? getParentRoom(Node? tile) => tile;

    [Pending("Ship")]
    public void setTileToZoom(Node tile, float speed) { }
}
