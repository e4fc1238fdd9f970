namespace Plindar.Game;

/// <summary>Sits on the main camera and tells every <see cref="MouseInput"/> whether and how it may drag.</summary>
public sealed class InputHandler : Component
{
    public bool moveable;
    public bool placeRoom;

    // The grabbed point's offset from the object, in screen pixels.
    public float posX;
    public float posY;

    /// <summary>Its z is the depth at which objects are dragged.</summary>
    public Vector3 dist;

    public Vector3 CurrentPosition { get; private set; }

    public void MoveRooms() => (moveable, placeRoom) = (true, false);

    public void UpdatePos(Vector2 pixel) => CurrentPosition = Node.Get<Camera>().ScreenToWorld(pixel, dist.Z);

    protected override void OnStart() => moveable = placeRoom = false;
}
