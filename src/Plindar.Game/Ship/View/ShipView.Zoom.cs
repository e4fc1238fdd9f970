namespace Plindar.Game;

// The camera's trip to a room and back.
public sealed partial class ShipView
{
    public const string ShadeName = "RoomTransparentImage";
    public const string ShadeTag = "blackOut";
    public const float RoomZoomSpeed = 15;

    /// <summary>How far the view moves aside for the open store, as a share of its size.</summary>
    private const float StoreShift = 0.72f;

    /// <summary>How many times a close-up steps farther, at most, to find a clear place on a narrow screen.</summary>
    private const int FartherSteps = 3;

    private static readonly Color ShadeColor = Color.FromBytes(0, 0, 0, 160);
    private static readonly Color ShadedHull = Color.FromBytes(70, 70, 70);

    public Node? _tileToZoom;
    public bool _zoomOnRoom;
    public bool isZoomingOut;
    public bool backToNormalPos;
    public bool shouldShowOfficerListOnZoomComplete;
    public float prevOrthoSize;
    public Vector3 prevTilePos;
    public float zoomSpeed = RoomZoomSpeed;

    private (Vector3 Place, float Size)? arrivedAt;

    /// <summary>The room that the camera came to rest on, which stays in view when a step lets go of it.</summary>
    private Node? restingOn;

    /// <summary>
    /// The camera rests on a room, or is on its way there, and has not been sent back. A pan or a zoom of the player's own
    /// leaves the close-up.
    /// </summary>
    public bool IsInCloseUp => (_zoomOnRoom || IsAtRest) && !backToNormalPos;

    private bool IsAtRest => arrivedAt is not null && arrivedAt == (Camera.Main!.Node.Position, Camera.Main.Size);

    /// <summary>The room of the close-up: the one the camera is bound for, else the one it rests on.</summary>
    public Node? CloseUpRoom => _tileToZoom.OrNull() ?? (IsAtRest ? restingOn.OrNull() : null);

    /// <summary>Selects a room and zooms onto it; its options open on arrival.</summary>
    public void ZoomOn(RoomStateMachine room)
    {
        _uiManager.filledRoomClicked = room.Parent.Node;
        setTileToZoom(room.Parent.Node, RoomZoomSpeed);
    }

    public void setTileToZoom(Node tileObj, float speed)
    {
        if (isZoomingOut)
            return;
        var camera = Camera.Main!;
        // From one close-up to the next, the way back still leads to the view that the player chose.
        if (!_zoomOnRoom && !IsAtRest)
            (prevOrthoSize, prevTilePos) = (camera.Size, camera.Node.Position);
        (_tileToZoom, zoomSpeed, _zoomOnRoom) = (tileObj, speed, true);
    }

    /// <summary>Turns the camera back to the view that the player chose, whether it has reached the room or not.</summary>
    public void EndCloseUp() =>
        (_zoomOnRoom, shouldShowOfficerListOnZoomComplete, backToNormalPos) = (false, false, true);

    public void SetTileToZoomForOfficerServiceRoom(Node tileObj, float speed, bool isSickBay)
    {
        setTileToZoom(tileObj, speed);
        if (isSickBay)
            shouldShowOfficerListOnZoomComplete = true;
        else
            RoomStore.Instance!.officerStatsList.ForEach(row => row.EnableOrDisableAssignButton());
    }

    /// <summary>Tints the ship around a room; without one it tints all, which a clear colour undoes.</summary>
    public void BlackoutShip(Color color, RoomStateMachine? rsm)
    {
        if (!Driver.IsInShipView() || Hud.isMultiTouchForDelay || Ship.Instance is not { } ship)
            return;
        foreach (var shade in World.FindAllByTag(ShadeTag))
            shade.Get<SpriteRenderer>().Color = color;
        foreach (var cell in rsm?.Cells ?? [])
            cell.Node.Get<SpriteRenderer>(ShadeName).Color = Color.Clear;
        for (var i = 0; i < ship.shipBGCount; i++)
            ship.BackgroundLayer(i).Get<SpriteRenderer>().Color = rsm is null ? Color.White : ShadedHull;
    }

    private static float CloseUpSize(RoomStateMachine room) =>
        (room.multiRoomHeight, room.multiRoomWidth) switch
        {
            // A slot is shown among its neighbours, which decide what will fit there.
            _ when room.IsEmptyRoom() => 2.4f,
            (1, 1) => 1,
            // Near enough for the charts over the beds to be drawn at whole pixels as large as the interface's.
            (1, 2) when room.IsSickbayRoom() => 1.4f,
            (1, 2) when room._isRoomStatic => 1.2f,
            (2, 2) when room._isRoomStatic => 1.75f,
            (_, 3) => 2.4f,
            (3, _) => 3,
            _ => 2,
        };

    private void StepZoom()
    {
        _zoomOnRoom &= _tileToZoom.IsAlive();
        if (_zoomOnRoom)
            StepTowards(_tileToZoom!.Get<RoomStateMachine>());
        else if (backToNormalPos)
            StepBack();
    }

    private void StepTowards(RoomStateMachine room)
    {
        var size = FittingCloseUpSize(room);
        if (!Glide(CloseUpPlace(room, size), size))
            return;

        (arrivedAt, restingOn) = ((Camera.Main!.Node.Position, size), room.Node);
        AsteroidMovmentScript.inZoomInState = true;
        _zoomOnRoom = false;
        if (shouldShowOfficerListOnZoomComplete)
        {
            shouldShowOfficerListOnZoomComplete = false;
            Hud.ShowStore(Hud.OfficersTab);
        }
        if (room.roomState is RoomState.Empty or RoomState.Story)
            return;
        BlackoutShip(ShadeColor, room);
        if (!TutorialStateMachine.IsLeadingThroughShip)
            Hud.ShowRoomOptions(true, room);
    }

    /// <summary>
    /// Where the camera shows the room whole and clear of the HUD and of the store that is open or about to open, as near
    /// the middle of the screen as that allows.
    /// </summary>
    private Vector3 CloseUpPlace(RoomStateMachine room, float size)
    {
        var middle = (room.Node.Position + Deck.CentreOf(room)) with { Z = CameraDepth };
        if (ClearMove(room, size) is { } aside)
            return middle - (aside / Camera.Main!.ZoomAt(size)).WithZ();
        var withStore = Hud.IsStoreOpen || shouldShowOfficerListOnZoomComplete;
        return middle with { X = middle.X + (withStore ? StoreShift * size : 0) };
    }

    /// <summary>
    /// The close-up's size; where a narrow screen leaves the room no clear place so near, the next farther one at whole
    /// pixels, a few steps at most.
    /// </summary>
    private float FittingCloseUpSize(RoomStateMachine room)
    {
        var camera = Camera.Main!;
        var size = camera.WholePixelSize(CloseUpSize(room));
        for (var step = 0; step < FartherSteps && ClearMove(room, size) is null; step++)
            size = camera.WholePixelSize(size * 1.001f);
        return size;
    }

    /// <summary>How far on the screen, in pixels, the room moves from the middle to stand clear; null where it cannot.</summary>
    private Vector2? ClearMove(RoomStateMachine room, float size)
    {
        var withStore = Hud.IsStoreOpen || shouldShowOfficerListOnZoomComplete;
        var shown = Deck.CellSize * new Vector2(room.multiRoomWidth, room.multiRoomHeight) * Camera.Main!.ZoomAt(size);
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        var covers = Hud.FurnitureInSight();
        if (withStore)
            covers.Add(Hud.StorePlaceWhenIn());
        var gap = Kit.Px(Kit.Gap) * Canvas.ScaleFactor;
        // The name's plate above the room stands out on both sides of a small one, and has to be clear as well.
        var wide = MathF.Max(shown.X, Kit.Px(RoomOptionsLayout.HeaderWidth) * Canvas.ScaleFactor);
        var rise = Kit.Px(RoomOptionsLayout.HeaderRise) * Canvas.ScaleFactor;
        var corner = (screen.Size - new Vector2(wide, shown.Y)) / 2;
        return ClearSpot.Nearest(new Rect(corner.X, corner.Y, wide, shown.Y + rise), covers, screen, gap);
    }

    private void StepBack()
    {
        isZoomingOut = prevOrthoSize > 0 && !Glide(prevTilePos, prevOrthoSize);
        if (isZoomingOut)
            return;
        (backToNormalPos, _tileToZoom, arrivedAt, restingOn) = (false, null, null, null);
        Hud.DisableStore();
    }

    /// <summary>One frame of the way; true on arrival.</summary>
    private bool Glide(Vector3 place, float size)
    {
        var (camera, step) = (Camera.Main!, Clock.Delta * zoomSpeed);
        camera.Size = Maths.MoveTowards(camera.Size, size, step);
        var reached = camera.Node.Position = Maths.MoveTowards(camera.Node.Position, place, step);
        return reached == place && camera.Size == size;
    }
}
