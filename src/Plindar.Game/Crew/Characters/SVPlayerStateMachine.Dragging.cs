namespace Plindar.Game;

// Being picked up, carried and put down.
public sealed partial class SVPlayerStateMachine
{
    private const float HoldSeconds = 0.6f;

    public bool _isDraggingGhost;
    public bool tappedOnPlayer;

    /// <summary>Seconds under the finger. It is kept between touches, so short ones add up.</summary>
    private float tapAndHoldTimer;

    /// <summary>The room that is outlined under the ghost.</summary>
    private RoomStateMachine? rsmPrev;

    public bool CanBeTouched => !isUnderTraining && !isHealing && Room?._rushWaitPeriod != true;

    // A room's icon lies over its cell and counts as the room.
    private static RoomStateMachine? CellUnderPointer =>
        Physics.PointCast(Deck.Pointer.XY(), LayerMask.Of(Deck.CellLayer))?.Node.FindAbove<RoomStateMachine>();

    /// <summary>One frame with the finger down on the character or its ghost.</summary>
    public void DragCharacter()
    {
        if (_isDraggingGhost)
        {
            People.draggedObject!.Position = Deck.Pointer;
            Outline(CellUnderPointer?.Parent);
            return;
        }
        if (TutorialStateMachine.IsLeadingThroughShip)
            return;
        tappedOnPlayer = true;
        tapAndHoldTimer += Clock.Delta;
        if (tapAndHoldTimer < HoldSeconds)
            return;
        StopCharacter(true);
        Camera
            .Main!.Node.Get<MoveCameraWithObject>()
            .SetMoveCameraWithDrag(PickUp(null, Palette.GreenLight), Node, true, scale: true);
    }

    /// <summary>Starts a drag from a list's row or from the HUD, with no hold.</summary>
    /// <param name="look">The sprite that an officer's ghost carries.</param>
    public void DragFromPanel(string look)
    {
        if (!People.draggedObject.IsAlive())
            Camera
                .Main!.Node.Get<MoveCameraWithObject>()
                .SetMoveCameraWithDrag(PickUp(look, Color.White), true, scale: true);
    }

    public void DropCharacter()
    {
        (_isDraggingGhost, tapAndHoldTimer) = (false, 0);
        Outline(null);
        Drop(ref People.draggedObject);
        StopCharacter(false);
        if (CellUnderPointer is { } cell)
            DropOn(cell);
    }

    private Node PickUp(string? look, Color tint)
    {
        (_isDraggingGhost, tappedOnPlayer, tapAndHoldTimer) = (true, false, 0);
        ShipViewDrag.Instance.OrNull()?.isDrag = false;
        UIManager.Instance?.IgnoreThisTouch();
        Hud.Instance.ShowRoomOptions(false);
        People.DestorySVSpeechBubble();

        var ghost = People.CreatePlayerGhost();
        ghost.stateMachine = this;
        ghost.PlayDragAnimation(look, tint);
        return ghost.Node;
    }

    private void Outline(RoomStateMachine? room)
    {
        if (room == rsmPrev)
            return;
        rsmPrev.OrNull()?.EnableRoomPlaceIndicator(1, 1, false, false);
        room?.EnableRoomPlaceIndicator(room.multiRoomWidth, room.multiRoomHeight, true, false);
        rsmPrev = room;
    }
}
