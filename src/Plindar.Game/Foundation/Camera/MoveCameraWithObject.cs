namespace Plindar.Game;

/// <summary>
/// Makes the camera that carries it follow what the player drags, drawing back a little on the way. Following ends
/// when the object is gone, and ending it destroys the object.
/// </summary>
public sealed class MoveCameraWithObject : Component
{
    private const string DragMarker = "DragAnimation_001";
    private const float CameraDepth = -10;
    private const float padding = 1.5f;
    private const float EdgeShare = 0.15f;

    // Following an object that comes from a panel.
    private const float FollowRate = 1.2f;
    private const float WidestSize = 6;
    private const float GrowthWhileMoving = 0.01f;
    private const float GrowthWhileReturning = 0.05f;

    // Following an object that was picked up in the ship.
    private const float PickedFollowRate = 0.5f;
    private const float PickedWidestSize = 6.5f;
    private const float PickedStillSize = 7;
    private const float PickedSlack = 1.3f;
    private const float PickedGrowthPerUnit = 1f / 500;

    private Node? _draggedObject;
    private Node? _sourceObject;
    private bool followsFromPanel;
    private bool followsFromSource;
    private bool _scale;
    private Vector2 previousTouchPosition;

    private Camera cam => Node.Get<Camera>();

    private Vector3 UnderPointer => cam.ScreenToWorld(Input.Pointer);

    /// <param name="scale">Keeps the object the same size on the screen.</param>
    public void SetMoveCameraWithDrag(Node? draggedObject, bool state, bool scale = false)
    {
        followsFromPanel = state;
        Take(draggedObject, null, state, scale);
    }

    /// <summary>Follows an object once it has been dragged some way from its source.</summary>
    public void SetMoveCameraWithDrag(Node? draggedObject, Node? sourceObject, bool state, bool scale = false)
    {
        followsFromSource = state;
        MoveTowards(UnderPointer, 1);
        Take(draggedObject, sourceObject, state, scale);
    }

    /// <summary>Whether the dragged object is on the screen and clear of its edges.</summary>
    public bool IsInBoundaryOfGameplayArea() =>
        IsBetween(cam.View.Min + new Vector2(padding), cam.View.Max - new Vector2(padding));

    protected override void OnFrame()
    {
        if (!followsFromPanel)
            return;
        if (ShipView.Instance.OrNull() is { shouldRoomMovedBackToOriginalPos: true } view)
            FollowReturningRoom(view.tileToMove);
        else if (!_draggedObject.IsAlive())
            followsFromPanel = false;
        else if (!_sourceObject.IsAlive())
            FollowFromPanel(_draggedObject);
    }

    protected override void OnLateFrame()
    {
        if (!followsFromSource)
            return;
        if (!_draggedObject.IsAlive())
            followsFromSource = false;
        else if (_sourceObject.IsAlive())
            FollowFromSource(_draggedObject, _sourceObject);
    }

    private void Take(Node? dragged, Node? source, bool follow, bool scale)
    {
        (_draggedObject, _sourceObject, _scale) = follow ? (dragged, source, scale) : default;
        if (!follow)
            dragged?.Destroy();
    }

    private void FollowReturningRoom(Node? room)
    {
        if (room.IsAlive())
            MoveTowards(room.Position, FollowRate);
        GrowUpTo(WidestSize, GrowthWhileReturning);
    }

    private void FollowFromPanel(Node dragged)
    {
        if (_scale)
            Fit(dragged);
        if (Input.Pointer != previousTouchPosition)
            GrowUpTo(WidestSize, GrowthWhileMoving);
        if (IsInBoundaryOfShip() && IsPointerNearEdge())
            MoveTowards(UnderPointer, FollowRate);
        previousTouchPosition = Input.Pointer;
    }

    private void FollowFromSource(Node dragged, Node source)
    {
        Fit(dragged);
        var distance = Vector2.Distance(source.Position.XY(), dragged.Position.XY());
        if (cam.Size >= PickedStillSize || distance <= PickedSlack)
            return;
        GrowUpTo(PickedWidestSize, distance * PickedGrowthPerUnit);
        if (IsInBoundaryOfShip() && IsPointerNearEdge())
            MoveTowards(UnderPointer, PickedFollowRate);
    }

    private void Fit(Node dragged)
    {
        if (_scale)
            dragged.LocalScale = new Vector3(cam.Size);
        else if (dragged.Find(DragMarker)?.TryGet<SpriteRenderer>()?.Sprite is { } marker)
            dragged.LocalScale = (cam.View.Size / marker.Size).WithZ(1);
    }

    private bool IsInBoundaryOfShip() => IsBetween(new(Ship.MIN_X, Ship.MIN_Y), new(Ship.MAX_X, Ship.MAX_Y));

    private bool IsBetween(Vector2 min, Vector2 max) =>
        _draggedObject.OrNull()?.Position is { } at && at.X > min.X && at.X < max.X && at.Y > min.Y && at.Y < max.Y;

    // Elsewhere the view holds still, or the room aimed at would slide away from under the pointer.
    private static bool IsPointerNearEdge() =>
        Vector2.Abs(Input.Pointer / Screen.Size - new Vector2(0.5f))
            is { X: > 0.5f - EdgeShare }
                or { Y: > 0.5f - EdgeShare };

    // Any wider, and the shell would close over the decks.
    private void GrowUpTo(float widest, float growth)
    {
        if (cam.Size < Math.Min(widest, Zoom.MIN_ORTH_TO_HIDE_FOREGROUND))
            cam.Size += growth;
    }

    private void MoveTowards(Vector3 point, float rate) =>
        Node.Position = Maths.Lerp(Node.Position, point, Clock.Delta * rate) with { Z = CameraDepth };
}
