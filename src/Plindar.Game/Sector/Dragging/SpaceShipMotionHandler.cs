namespace Plindar.Game;

public enum RotationMode
{
    ROTATE_TO_OTHER_ANGLE,
    ROTATE_TO_DEFAULT,
    NONE,
}

/// <summary>A layer of a backdrop, and the share of the way to the drag that it covers in a second.</summary>
public readonly record struct ShipViewBGdataClass(Node BGTrans, float speed);

/// <summary>
/// Makes a backdrop answer a drag: either its layers slide after it, each at its own speed, or the camera turns aside
/// and swings back. It changes nothing in the game.
/// </summary>
public sealed class SpaceShipMotionHandler : Component
{
    private const float LayerDepth = 100;
    private const float AtRest = 0.05f;

    /// <summary>How far a flat view shifts for each degree that its camera turns.</summary>
    private const float UnitsPerDegree = 0.02f;

    public bool isMovingWithCamera;
    public ShipViewBGdataClass[] allBGToMove = [];

    /// <summary>The idle scrolling, which rests during a drag.</summary>
    public BackgroundFollow[] BGMoveScriptsOnIdeal = [];

    public RotationMode modeRotate = RotationMode.NONE;
    public float xSpeed = 90;
    public float ySpeed = 45;
    public float xMinLimit = -20;
    public float xMaxLimit = 20;
    public float yMinLimit = -20;
    public float yMaxLimit = 20;
    public float speedOfMovement = 0.2f;
    public float speedReverseOfMovement = 0.8f;

    // The drag so far: yaw and pitch in degrees for a camera, else the place that the layers make for.
    private float x;
    private float y;
    private Vector2 turn;
    private Vector2 lastPointer;

    public static float ClampAngle(float angle, float min, float max) => Math.Clamp(angle, min, max);

    public void RotateCameraInOppAngle(Vector2 drag)
    {
        Accumulate(drag.X * xSpeed, -drag.Y * ySpeed);
        TurnTowards(new Vector2(x, y), speedOfMovement);
    }

    public void RotateBackCameraTODefault()
    {
        TurnTowards(Vector2.Zero, speedReverseOfMovement);
        if (turn.Length() < AtRest)
            modeRotate = RotationMode.ROTATE_TO_DEFAULT;
    }

    public void MoveBGOnShipDrag(Vector2 drag)
    {
        Accumulate(drag.X, drag.Y);
        foreach (var layer in allBGToMove)
            Slide(layer, new Vector2(x, y));
        ScrollIdly(false);
    }

    public void MoveBGbackToIdeal()
    {
        foreach (var layer in allBGToMove)
        {
            if (Slide(layer, Vector2.Zero).Length() < AtRest)
                modeRotate = RotationMode.ROTATE_TO_DEFAULT;
        }
    }

    protected override void OnCreated()
    {
        Enabled = Const.SCENE.ShipView.IsActive();
        if (!Enabled)
            speedOfMovement = speedReverseOfMovement;
    }

    protected override void OnEnabled() => lastPointer = Input.Pointer;

    // On the map it is switched off with the release, which it therefore never sees.
    protected override void OnDisabled() => ScrollIdly(true);

    protected override void OnFrame()
    {
        var drag = (Input.Pointer - lastPointer) / (Canvas.Zoom * Sprite.DefaultPixelsPerUnit);
        lastPointer = Input.Pointer;
        if (!VMGameManager.Instance.CanAllowTouch())
            return;
        if (Input.Held)
        {
            modeRotate = RotationMode.ROTATE_TO_OTHER_ANGLE;
            if (isMovingWithCamera)
                RotateCameraInOppAngle(drag);
            else
                MoveBGOnShipDrag(drag);
        }
        else if (modeRotate == RotationMode.ROTATE_TO_OTHER_ANGLE)
        {
            if (isMovingWithCamera)
                RotateBackCameraTODefault();
            else
                ScrollIdly(true);
        }
    }

    private static Vector2 Slide(ShipViewBGdataClass layer, Vector2 target)
    {
        var place = Vector2.Lerp(layer.BGTrans.Position.XY(), target, Math.Min(1, layer.speed * Clock.Delta));
        layer.BGTrans.Position = new Vector3(place, LayerDepth);
        return place;
    }

    private void Accumulate(float byX, float byY) =>
        (x, y) = (ClampAngle(x + byX, xMinLimit, xMaxLimit), ClampAngle(y + byY, yMinLimit, yMaxLimit));

    private void TurnTowards(Vector2 target, float speed)
    {
        var step = (target - turn) * Math.Min(1, speed * Clock.Delta);
        turn += step;
        Node.LocalPosition += new Vector3(-step.X, step.Y, 0) * UnitsPerDegree;
    }

    private void ScrollIdly(bool scroll)
    {
        foreach (var scroller in BGMoveScriptsOnIdeal)
            scroller.Enabled = scroll;
    }
}
