namespace Plindar.Game;

// The states of AMControlSM.

public sealed class AMNormal : State
{
    public bool bIsTouch;
    public bool bCanZoom;

    [Pending("AwayMission")]
    public override void Enter() { }

    [Pending("AwayMission")]
    public override void Execute() { }

    [Pending("AwayMission")]
    public override void Exit() { }
}

public sealed class AMZoom : State
{
    public const float MAX_ORTHO_SIZE = 6;
    public const float MIN_ORHTO_SIZE = 2.5f;
    public const float MAX_ORTHO_SIZE_FOR_PINCH = 6;

    private static readonly PerRun<bool> ZoomChanged = new();
    private static readonly PerRun<bool> DoubleTouch = new();

    public float m_fZoomSmoothness;
    public bool canZoomOnMap;
    public bool bCanZoom;

    public static ref bool g_isZoomchanged => ref ZoomChanged.Value;

    public static ref bool g_bIsDoubleTouch => ref DoubleTouch.Value;

    [Pending("AwayMission")]
    public override void Enter() { }

    [Pending("AwayMission")]
    public override void Execute() { }

    [Pending("AwayMission")]
    public override void Exit() { }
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

    [Pending("AwayMission")]
    public void SetDragData(float minX, float minY, float maxX, float maxY) { }

    [Pending("AwayMission")]
    public override void Enter() { }

    [Pending("AwayMission")]
    public override void Execute() { }

    [Pending("AwayMission")]
    public override void Exit() { }
}
