/*
 * Moves the main camera as a single finger drags, so that the world point first pressed stays
 * under the finger. OnFrame stores that point on the press, and while the touch moves it solves
 * for the camera position that brings the point back under the pointer. Nothing pans while the
 * room options panel is shown or a tile, room or crew image is held.
 */
namespace Plindar.Game;

/// <summary>Pans the view over a visited friend's ship: the point that was grabbed stays under the finger, within the ship's bounds.</summary>
public sealed class FriendShipViewDrag : Component
{
    public const string SceneObjectName = "FriendShipViewScene";

    public Node? pivot;
    public Node? cam;

    private Vector3 _Origin;
    private Vector3 _offset;
    private Vector3 _dragDistance;

    public static FriendShipViewDrag Instance => World.Cached<FriendShipViewDrag>()!;

    protected override void OnCreated()
    {
        pivot = Node.Find("Pivot");
        cam = Node.Find("Pivot/Camera");
    }

    protected override void OnFrame()
    {
        if (IsSomethingElseDragged() || Input.TouchCount != 1 || Camera.Main is not { } camera)
            return;
        var pointer = camera.ScreenToWorld(Input.Pointer);
        if (Input.Pressed)
            _Origin = pointer;
        else if (Input.Touch.Phase == Phase.Moved)
        {
            var position = camera.Node.Position;
            // Pressed at world x 5 with the camera at 0, a finger now over 7 gives offset 7 and
            // distance -2; with the camera at -2 the pointer is over 5 again.
            _offset = pointer - position;
            _dragDistance = _Origin - _offset;
            // Clamp throws when its upper bound is below the lower one, so Max narrows such a
            // range to the minimum.
            camera.Node.Position = new(
                Math.Clamp(_dragDistance.X, FriendShip.MIN_X, Math.Max(FriendShip.MIN_X, FriendShip.MAX_X)),
                Math.Clamp(_dragDistance.Y, FriendShip.MIN_Y, Math.Max(FriendShip.MIN_Y, FriendShip.MAX_Y)),
                ShipView.CameraDepth
            );
        }
    }

    private static bool IsSomethingElseDragged() =>
        (Hud.Instance.OrNull()?.go_RoomOptionsPanel).IsShown()
        || (FriendShipView.Instance.OrNull()?.tileToMove).IsAlive()
        || (HUDCrewDragManager.Instance?._currentDraggableCrewImage).IsAlive()
        || (RoomStore.Instance?._currentDragableRoom).IsAlive()
        || (ShipView.Instance.OrNull()?.tileToMove).IsAlive();
}
