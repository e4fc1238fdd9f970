namespace Plindar.Game;

/// <summary>
/// On the main camera: follows the officer or alien whose turn it is, glides from one officer to the next, and
/// travels to an object to show it.
/// </summary>
public sealed class CameraFollowPlayer : Component
{
    private static readonly PerRun<CameraFollowPlayer?> Cached = new();

    public Node? player;
    public PlayerStateMachine? psm;
    public Node? enemy;
    public EnemyStateMachine? esm;

    /// <summary>The fleet battle's ship to follow.</summary>
    public Node? activeShip;

    public MachineBehaviour? fbpsm;
    public Node? camTransform;

    public Node? interactableObjToGo;
    public float startTime;
    public float journeyLength;
    public float moveSpeed;
    public Vector3 startPos;
    public Vector3 endPos;

    /// <summary>The arrival at <see cref="interactableObjToGo"/> is still to be acted on.</summary>
    public bool allowOnce;

    /// <summary>A glide between two officers runs.</summary>
    public bool turnChanged;

    public float jStartTime;
    public float jLength;
    public float jSpeed;
    public Vector3 jStartPos;
    public Vector3 jEndPos;

    public float offsetZ = -10;

    public static ref CameraFollowPlayer? cameraFollowPlayer => ref Cached.Value;

    [Pending("AwayMission")]
    public static CameraFollowPlayer? getInstance() => null;

    /// <summary>Follows the target as a "Player" or an "Enemy"; another kind changes nothing.</summary>
    [Pending("AwayMission")]
    public void SetTarget(Node? target, string type) { }

    /// <summary>Travels to the object and shows it on arrival; none ends the travel.</summary>
    [Pending("AwayMission")]
    public void SetInteractableObj(Node? obj) { }

    [Pending("AwayMission")]
    public void SetValesToMoveCamera(float startX, float startY, float startZ, float endX, float endY, float endZ) { }

    [Pending("AwayMission")]
    public void UpdateActiveShipObject() { }
}
