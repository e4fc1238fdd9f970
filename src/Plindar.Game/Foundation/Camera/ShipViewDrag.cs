namespace Plindar.Game;

/// <summary>Pans the view of a ship: the point that was grabbed stays under the pointer, within the ship's bounds.</summary>
public sealed class ShipViewDrag : Component
{
    private const float CameraDepth = -5;

    /// <summary>Cleared by whoever starts dragging something else. What stops the pan is the dragged thing itself.</summary>
    public bool isDrag;

    /// <summary>The grabbed point of the world; none unless the press began where panning was allowed.</summary>
    private Vector2? _Origin;

    /// <summary>Where the camera stood when the press began, and the pointer.</summary>
    private (Vector3 Camera, Vector2 Pointer) pressedAt;

    /// <summary>The press has gone as far as a swipe, or something else has taken it; it is no tap.</summary>
    private bool isSwipe;

    public static ShipViewDrag Instance => World.Cached<ShipViewDrag>()!;

    internal static bool CanPan() =>
        !IsPanelOpen() && !IsViewBusy() && !IsTutorialRunning() && VMGameManager.Instance.CanAllowTouch();

    internal static Vector2 WithinShip(Vector2 point) =>
        Vector2.Clamp(point, new(Ship.MIN_X, Ship.MIN_Y), new(Ship.MAX_X, Ship.MAX_Y));

    protected override void OnFrame()
    {
        if (Camera.Main is not { } camera)
            return;
        if (Input.Released && _Origin is not null && !isSwipe && CanPan())
            UndoTap(camera);
        if (Input.Touch.Phase is not (Phase.Began or Phase.Moved))
            return;
        var underPointer = camera.ScreenToWorld(Input.Pointer).XY();
        if (Input.Pressed)
        {
            (_Origin, pressedAt, isSwipe) = (
                CanPan() ? underPointer : null,
                (camera.Node.Position, Input.Pointer),
                false
            );
            return;
        }
        isSwipe |= IsViewBusy() || Vector2.Distance(pressedAt.Pointer, Input.Pointer) >= UIManager.minSwipeLength;
        if (_Origin is { } grabbed && CanPan())
            camera.Node.Position = WithinShip(camera.Node.Position.XY() + grabbed - underPointer).WithZ(CameraDepth);
    }

    /// <summary>A press that ends as a tap leaves the view where it was; the tap is for what was under the pointer.</summary>
    private void UndoTap(Camera camera)
    {
        camera.Node.Position = pressedAt.Camera;
        _Origin = null;
    }

    private static bool IsPanelOpen() =>
        Hud.Instance.OrNull() is { } hud
        && (
            hud.go_RoomOptionsPanel.IsShown()
            || hud.go_SettingPanel.IsAlive()
            || hud.go_Shop.IsShown()
            || hud.purchaseContent.IsShown()
        );

    private static bool IsViewBusy() =>
        (ShipView.Instance.OrNull() is { } view && (view.zoomShipOnLaunch || view.tileToMove.IsAlive()))
        || (HUDCrewDragManager.Instance?._currentDraggableCrewImage).IsAlive()
        || (RoomStore.Instance?._currentDragableRoom).IsAlive()
        || (SVPlayerManager.Instance?.draggedObject).IsAlive();

    private static bool IsTutorialRunning() =>
        World.Cached<TutorialStateMachine>() is { } tutorial
        && !tutorial.tutorialFinishState.GetValueOrDefault(nameof(Const.SCENE.ShipView), true);
}
