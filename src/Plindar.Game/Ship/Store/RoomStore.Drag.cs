/*
 * Carries a room from its store card to a cell of the ship. CreateRoomObject makes the picture and
 * closes the store, OnFrame moves it while the pointer is held, and DropRoom ends the drag and
 * starts the build if the cell is empty.
 */
namespace Plindar.Game;

// Carrying a room from its card to a place in the ship.
public sealed partial class RoomStore
{
    /// <summary>The picture that follows the pointer while a card is dragged.</summary>
    public Node? _currentDragableRoom;

    private readonly PlacementOutline outline = new();
    private RoomThumbnail? draggedCard;

    public bool isDragging => _currentDragableRoom.IsAlive();

    public void CreateRoomObject(RoomThumbnail card)
    {
        // A second card cannot take over a drag that is under way.
        if (isDragging)
            return;
        draggedCard = card;
        Hud.DisableStore();
        var (room, view) = (card._roomData, ShipView.Instance);
        // One picture for each cell: a code "X" with two rooms asks for "X_0" and "X_1". A missing
        // one is passed on as null.
        var pictures = Enumerable
            .Range(0, room.noOfRooms)
            .Select(cell => view.roomImagesDict?.GetValueOrDefault($"{room.code}_{cell}"));
        _currentDragableRoom = RoomTile.Create(room.width, pictures);
        ShipViewDrag.Instance.isDrag = false;
    }

    /// <summary>
    /// Needs draggedCard, so CreateRoomObject must have run before.
    /// </summary>
    public void ShowIndicator(RoomStateMachine? cell) =>
        outline.Show(cell, draggedCard!._roomData.height, draggedCard._roomData.width);

    public void disableFrame() => outline.Hide();

    protected override void OnFrame()
    {
        if (!isDragging)
            return;
        if (!Input.Held)
        {
            DropRoom();
            return;
        }
        ShipViewDrag.Instance.isDrag = false;
        if (VMGameManager.Instance.CanAllowTouch())
            ShowIndicator(Deck.CellUnderPointer());
        RoomTile.Follow(_currentDragableRoom!, outline);
    }

    private void DropRoom()
    {
        disableFrame();
        Drop(ref _currentDragableRoom);
        // Anything but an empty cell, or no cell at all, ends the drag without building.
        if (Deck.CellUnderPointer() is not { roomState: RoomState.Empty } slot)
            return;
        ShipView.Instance._emptyRoomClicked = slot.Node;
        draggedCard!.BuildButtonAction();
    }
}
