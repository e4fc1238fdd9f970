namespace Plindar.Game;

/// <summary>
/// On the main camera: follows the officer or alien whose turn it is, glides from one officer to the next, and
/// travels to an object to show it. It steers the camera's <see cref="CameraFollow"/>, which comes after it on the
/// camera and does the moving.
/// </summary>
public sealed class CameraFollowPlayer : Component
{
    public const string PLAYER = "Player";
    public const string ENEMY = "Enemy";

    /// <summary>Seconds of travel to an object for each unit of the way.</summary>
    private const float ObjectSpeed = 0.5f;

    /// <summary>Seconds of the glide to the next officer for each unit of the way.</summary>
    private const float TurnSpeed = 0.1f;

    private const string OrderNumber = "orderNumber";

    private static readonly PerRun<CameraFollowPlayer?> Cached = new();

    public Node? player;
    public PlayerStateMachine? psm;
    public Node? enemy;
    public EnemyStateMachine? esm;

    /// <summary>The fleet battle's ship to follow.</summary>
    public Node? activeShip;

    public FBShipStateMachine? fbpsm;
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

    /// <summary>The glide to the next officer waits for the travel to an object to end.</summary>
    private bool turnGlideWaiting;

    public static ref CameraFollowPlayer? cameraFollowPlayer => ref Cached.Value;

    private CameraFollow? Follow => Node.TryGet<CameraFollow>();

    public static CameraFollowPlayer? getInstance()
    {
        if (!cameraFollowPlayer.IsAlive())
            cameraFollowPlayer = Camera.Main.OrNull()?.Node.TryGet<CameraFollowPlayer>();
        return cameraFollowPlayer;
    }

    /// <summary>Follows the target as a "Player" or an "Enemy"; another kind changes nothing.</summary>
    public void SetTarget(Node? target, string type)
    {
        if (type == PLAYER)
            (player, psm) = (target, target.OrNull()?.TryGet<PlayerStateMachine>());
        else if (type == ENEMY)
            (enemy, esm) = (target, target.OrNull()?.TryGet<EnemyStateMachine>());
    }

    /// <summary>Travels to the object and shows it on arrival; none ends the travel.</summary>
    public void SetInteractableObj(Node? obj)
    {
        var wasTravelling = interactableObjToGo is not null;
        interactableObjToGo = obj;
        if (obj.OrNull() is not { } shown)
        {
            interactableObjToGo = null;
            if (wasTravelling)
                EndTravel();
            return;
        }
        turnGlideWaiting |= turnChanged;
        allowOnce = true;
        moveSpeed = ObjectSpeed;
        startTime = Clock.Time;
        startPos = Node.Position;
        endPos = new Vector3(shown.Position.X, shown.Position.Y, offsetZ);
        journeyLength = Vector3.Distance(startPos, endPos);
        Follow?.GlideTo(endPos.XY(), moveSpeed, startPos, holds: true, arrived: ArriveAtObject);
    }

    /// <summary>Glides from one point to another, as the turn passes from one officer to the next.</summary>
    public void SetValesToMoveCamera(float startX, float startY, float startZ, float endX, float endY, float endZ)
    {
        turnChanged = true;
        jSpeed = TurnSpeed;
        jStartTime = Clock.Time;
        jStartPos = new Vector3(startX, startY, startZ);
        jEndPos = new Vector3(endX, endY, offsetZ);
        jLength = Vector3.Distance(jStartPos, jEndPos);
        turnGlideWaiting = interactableObjToGo.IsAlive();
        if (!turnGlideWaiting)
            GlideToNextOfficer();
    }

    /// <summary>Follows the fleet battle's ship whose turn it is.</summary>
    public void UpdateActiveShipObject()
    {
        if (World.Cached<FBGameplayHandler>() is not { } battle)
            return;
        activeShip = battle._currentPlayerGo.OrNull();
        fbpsm = activeShip?.TryGet<FBShipStateMachine>();
    }

    protected override void OnStart() => camTransform = Node;

    // The close-up switches this off to place the camera itself, so the moving stops with it.
    protected override void OnEnabled() => SetFollowing(true);

    protected override void OnDisabled() => SetFollowing(false);

    // Remembered, it would hold the mission that it followed after its scene has gone.
    protected override void OnDestroyed()
    {
        if (cameraFollowPlayer == this)
            cameraFollowPlayer = null;
    }

    protected override void OnLateFrame()
    {
        if (Follow is not { } follow)
            return;
        if (World.Cached<AMManager>() is { } mission && Node.TryGet<Camera>() is { } camera)
            mission.FrameBoard(camera, follow);
        if (interactableObjToGo is not null && !interactableObjToGo.IsAlive())
            SetInteractableObj(null);
        if (interactableObjToGo is not null)
        {
            follow.Target = null;
            return;
        }

        Node? target = null;
        if (psm.IsAlive() && psm.IsPlayerActive() && !turnChanged)
            target = player;
        if (esm.IsAlive() && esm.IsEnemyActive())
            target = enemy;
        if (activeShip.IsAlive())
        {
            if (ShipMustStayHidden())
                activeShip = null;
            else
                target = activeShip;
        }
        follow.Target = target;
    }

    private void ArriveAtObject()
    {
        if (!allowOnce || interactableObjToGo.OrNull() is not { } shown)
            return;
        allowOnce = false;
        if (shown.TryGet<AlienDeviceStateMachine>() is { } device)
        {
            AlienDeviceManager.Instance.revealAlienDeviceTiles(device.currentTile, 1);
            AMManager.Instance.OrNull()?.enableSpriteRenderers(shown, true);
            shown.Find(OrderNumber)?.SetActive(true);
        }
        else if (shown.TryGet<AlienTransponderStateMachine>() is not null)
            AlienTransponderManager.Instance.RevealTransponder(shown);
    }

    private void EndTravel()
    {
        allowOnce = false;
        Follow?.Release();
        if (turnGlideWaiting)
        {
            turnGlideWaiting = false;
            GlideToNextOfficer();
        }
    }

    private void SetFollowing(bool on)
    {
        if (Follow is { } follow)
            follow.Enabled = on;
    }

    private void GlideToNextOfficer() =>
        Follow?.GlideTo(jEndPos.XY(), jSpeed, jStartPos, arrived: () => turnChanged = false);

    /// <summary>An invisible ship of the other side is not shown to this player.</summary>
    private bool ShipMustStayHidden() =>
        fbpsm.IsAlive()
        && fbpsm!.isInvisible
        && World.Cached<FBGameplayHandler>() is { } battle
        && !battle.IsLocalSide(fbpsm);
}
