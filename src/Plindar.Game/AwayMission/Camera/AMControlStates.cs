namespace Plindar.Game;

// The states of AMControlSM. The mission stays in AMNormal: its view is neither zoomed nor dragged by hand.

public sealed class AMNormal : State
{
    public bool bIsTouch;
    public bool bCanZoom;

    public override void Enter() => bIsTouch = bCanZoom = false;

    public override void Execute() { }
}

public sealed class AMZoom : State
{
    public const float MAX_ORTHO_SIZE = 6;
    public const float MIN_ORHTO_SIZE = 2.5f;
    public const float MAX_ORTHO_SIZE_FOR_PINCH = 6;

    private const float SmallestSize = 1;

    /// <summary>The size above which the ship view shows its fleet panel: two short of the widest.</summary>
    private const float FleetPanelSize = MAX_ORTHO_SIZE - 2;

    /// <summary>How far the fingers close for one notch of the wheel, which stands in for a pinch.</summary>
    private const float PixelsPerNotch = 40;

    private const string FleetShipsPanel = "Canvas/Hud/HudTopPanel/FleetShipsPanel";

    private static readonly PerRun<bool> ZoomChanged = new();
    private static readonly PerRun<bool> DoubleTouch = new();

    public float m_fZoomSmoothness;
    public bool canZoomOnMap;
    public bool bCanZoom;

    public static ref bool g_isZoomchanged => ref ZoomChanged.Value;

    public static ref bool g_bIsDoubleTouch => ref DoubleTouch.Value;

    public override void Enter() => bCanZoom = true;

    public override void Execute()
    {
        if (!bCanZoom)
            return;
        if (Input.Pinch.Phase != Phase.None && Camera.Main is { } camera)
            Pinch(camera, -Input.Pinch.Amount * PixelsPerNotch);
        if (Input.Released)
            machine.ChangeState<AMNormal>();
    }

    /// <param name="closing">How much nearer the fingers came this frame, in pixels.</param>
    private static void Pinch(Camera camera, float closing)
    {
        g_bIsDoubleTouch = true;
        var size = camera.Size;
        var wanted = size + size * 0.5f * closing * Clock.Delta;
        wanted = wanted > MAX_ORTHO_SIZE_FOR_PINCH ? MAX_ORTHO_SIZE_FOR_PINCH : Math.Max(wanted, SmallestSize);
        World.Find(FleetShipsPanel)?.SetActive(wanted > FleetPanelSize);
        if (wanted != size)
            g_isZoomchanged = true;
        camera.Size = wanted;
    }
}

public sealed class AMViewDrag : State
{
    public bool canDragMap;
    public float minX = 1.5f;
    public float minY = -10;
    public float maxX = 18;
    public float maxY = -1.5f;
    public bool dragging;
    public float speed = 1;
    public Vector3 mouseOrigin;
    public Vector3 cameraOriginalPotition;

    public void SetDragData(float minX, float minY, float maxX, float maxY) =>
        (this.minX, this.minY, this.maxX, this.maxY) = (minX, minY, maxX, maxY);

    public override void Enter() => canDragMap = true;

    public override void Execute()
    {
        if (!canDragMap || Camera.Main?.Node is not { } camera)
            return;
        var place = camera.Position;
        // Each bound on its own, so that bounds set the wrong way round hold the view rather than fail.
        place.X =
            place.X < minX ? minX
            : place.X > maxX ? maxX
            : place.X;
        place.Y =
            place.Y < minY ? minY
            : place.Y > maxY ? maxY
            : place.Y;
        var moved = -Input.Touch.Delta * speed * Clock.Delta;
        camera.Position = place + new Vector3(moved, 0);
        if (Input.Released)
        {
            canDragMap = false;
            GetMachine<AMControlSM>().bIsMoving = false;
            machine.ChangeState<AMNormal>();
        }
    }
}
