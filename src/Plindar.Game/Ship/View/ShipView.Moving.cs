/*
 * Moves a room from one place on the ship to another. startRoomMove marks it, and StepMove then
 * reads the pointer: a press on the room makes a picture that follows the pointer, and the release
 * goes to DropRoom. That carries the room over with move, lets the picture glide home, or cancels.
 * The room keeps its own cells until move has filled the new ones, and both move and cancelMove
 * finish in EndMove.
 */
namespace Plindar.Game;

// Moving a room: it is marked, picked up, and dropped on a free place.
public sealed partial class ShipView
{
    private const float GlideBackRate = 5;
    private const float HomeDistance = 0.1f;

    public bool roomIsMoving;
    public Node? tileObjToMove;

    /// <summary>The picture of the room that follows the pointer.</summary>
    public Node? tileToMove;
    /// <summary>
    /// Set while the picture glides home; StepMove ignores the pointer until EndMove clears it.
    /// </summary>
    public bool shouldRoomMovedBackToOriginalPos;

    private readonly PlacementOutline outline = new();

    /// <summary>The release that ends the tap on the Move button is not the end of the move.</summary>
    private bool hasPressedSinceMoveBegan;

    /// <summary>
    /// Needs startRoomMove to have run. EndMove leaves tileObjToMove set, so roomIsMoving, not
    /// this, tells whether a move is on.
    /// </summary>
    private RoomStateMachine Moving => tileObjToMove!.Get<RoomStateMachine>();

    public bool IsMoving(RoomStateMachine cell) => roomIsMoving && cell.Parent == Moving;

    public void startRoomMove(Node selectedTile)
    {
        (roomIsMoving, tileObjToMove, hasPressedSinceMoveBegan) = (true, selectedTile, false);
        createRoomMovePanel(Moving);
    }

    public void createRoomMovePanel(RoomStateMachine room)
    {
        var overlay = room.createRoomAnimPrefab("MOVE", Color.FromBytes(0, 182, 0, 77), playAnim: false);
        overlay.EnableProgress(false);
        overlay.frame.Color = Color.Yellow;
    }

    public void createRoomTileToMove(RoomStateMachine room)
    {
        // The room can be pressed again during one move, so the earlier picture goes before a new
        // one is made.
        Drop(ref tileToMove);
        tileToMove = RoomTile.Create(room.multiRoomWidth, room.Cells.Select(cell => cell._spriteRenderer.Sprite));
        if (room.roomAnimationGO.OrNull()?.Clone(tileToMove) is not { } picture)
            return;
        picture.LocalPosition = Vector3.Zero;
        // A copy starts over at the first level's look; the carried room keeps its own.
        var animator = picture.Get<Animator>();
        if (animator.HasState(room.LevelState))
            animator.Play(room.LevelState, 0);
        animator.Enabled = false;
        foreach (var sprite in picture.FindAllBelow<SpriteRenderer>())
            sprite.SortingLayer = SortingLayer.Foreground;
    }

    /// <summary>Carries a room to free cells with its timers, state, fire, stock and people.</summary>
    public void move(RoomStateMachine from, List<RoomStateMachine> footprint)
    {
        Play(SFX_TAP_PROBE);
        // The old cells are noted here and emptied last, because the steps between still read the
        // room's data, size and people from them.
        var (left, to) = (from.Cells, footprint[0]);
        Ship.MarkFootprint(footprint, from.multiRoomHeight, from.multiRoomWidth);
        foreach (var cell in footprint)
        {
            cell.TakeOver(from);
            Ship.Furnish(cell, from.Data);
            changeRoomState(cell.roomState, cell);
        }
        to.AddRoomAnimations();

        var people = SVPlayerManager.Instance!;
        foreach (var worker in from.assignedCharacters)
        {
            // imageIndex is the cell's place within its room, so a worker keeps the same spot: one
            // in the second cell, index 1, goes to footprint[1].
            var cell = footprint[worker.Cell!.imageIndex];
            people.MovePlayerDirectlyToRoom(cell, worker);
            to.assignedCharacters.AddOnce(worker);
            cell.workingCrewCode = worker.code;
        }
        // Crew who live in this room are tied to its parent node, so they have to be pointed at
        // the new parent before the old cells are emptied.
        foreach (var resident in people._crewList.Where(crew => crew._crewRoomParent == from.Node))
            resident._crewRoomParent = to.Node;
        from.assignedCharacters.Clear();

        foreach (var cell in left)
        {
            removeRoomFromShip(cell.Node);
            cell.ChangeState<RoomStateEmpty>();
        }
        to.Save();
        EndMove();
    }

    public void cancelMove(RoomStateMachine r)
    {
        if (!IsMoving(r))
            return;
        var room = Moving;
        room.KeepTimesOf(room._timer);
        room.RemoveOverlay();
        // The move left roomState as it was, so entering that state again puts the room back to
        // what it was doing.
        changeRoomState(room.roomState, room);
        EndMove();
    }

    public void setValuesToMoveRoomBack()
    {
        shouldRoomMovedBackToOriginalPos = true;
        StartRoutine(GlideBack());
    }

    private void StepMove()
    {
        if (shouldRoomMovedBackToOriginalPos)
            return;
        // A press or a release on the interface is meant for its button, not for the deck beneath it.
        var onDeck = VMGameManager.Instance.CanAllowTouch();
        if (Input.Pressed && onDeck)
        {
            hasPressedSinceMoveBegan = true;
            if (Deck.CellUnderPointer()?.Parent == Moving)
                createRoomTileToMove(Moving);
        }
        if (tileToMove.IsAlive())
        {
            // The outline is updated first, because Follow takes the picture's position from the
            // cell it has lit.
            outline.Show(Deck.CellUnderPointer(), Moving.multiRoomHeight, Moving.multiRoomWidth);
            RoomTile.Follow(tileToMove, outline);
        }
        if (Input.Released && hasPressedSinceMoveBegan)
            DropRoom(onDeck ? Deck.CellUnderPointer()?.Parent : null);
    }

    /// <summary>
    /// A null target is a release off the deck or over the interface. A room can also be placed
    /// without dragging, by a tap on an empty slot where it fits. Otherwise a picture released away
    /// from its room glides home, while a release on the room itself, or one with no picture,
    /// cancels at once.
    /// </summary>
    private void DropRoom(RoomStateMachine? target)
    {
        outline.Hide();
        // A successful fit test leaves the cells in multipleRoomsList for move. They may start at
        // a neighbour of the slot under the pointer, not at the slot itself.
        if (
            target?.IsEmptyRoom() == true
            && CheckForMultipleRoomAvailableToPlace(Moving.multiRoomHeight, Moving.multiRoomWidth, target.Node)
        )
            move(Moving, multipleRoomsList!);
        else if (target != Moving && tileToMove.IsAlive())
            setValuesToMoveRoomBack();
        else
            cancelMove(Moving);
    }

    /// <summary>
    /// Each frame covers a share of the way that is left: at 60 frames a second, 5 / 60 or a
    /// twelfth. Such steps shrink and would not quite arrive, so the glide ends within
    /// HomeDistance. Depth is left out of the distance.
    /// </summary>
    private IEnumerable<Wait> GlideBack()
    {
        var (room, home) = (Moving, tileObjToMove!.Position);
        while (tileToMove.IsAlive() && Vector2.Distance(tileToMove.Position.XY(), home.XY()) > HomeDistance)
        {
            tileToMove.Position = Maths.Lerp(tileToMove.Position, home, Clock.Delta * GlideBackRate);
            yield return Wait.NextFrame;
        }
        cancelMove(room);
    }

    private void EndMove()
    {
        outline.Hide();
        roomIsMoving = shouldRoomMovedBackToOriginalPos = false;
        _uiManager.IgnoreThisTouch();
        Drop(ref tileToMove);
    }
}
