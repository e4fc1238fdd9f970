namespace Plindar.Game;

// The camera glides onto a platform and back to the whole station.
public sealed partial class SpaceStation
{
    /// <summary>The view of the whole station, and of one platform's ship with room beside it for its panel.</summary>
    public const float WholeStationSize = 230,
        PlatformSize = 200;

    private const float FocusDepth = -5;
    private const float ArrivalDistance = 0.2f;
    private const float SizeEasing = 20;
    private const float PlaceEasing = 10;
    private const float ResetDelay = 1;

    private static readonly Vector3 FocusOffset = new(70, 5, 0);
    private static readonly Vector3 FlagshipOffset = new(15, 0, 0);

    public Camera? _camera;
    public Node? _cameraTransform;
    public Vector3 cameraInitialPosition;
    public Vector3 cameraTargetPosition;
    public float cameraTargetOrthoSize;

    /// <summary>True while the camera moves.</summary>
    public bool isFocusingOnPlatform;

    /// <summary>The camera's float, on while no platform is focused.</summary>
    public PingPongObjectPosition? mainCameraPPOP;

    private Routine? cameraMove;

    public void FocusOnSelectedShip(int index, bool reset)
    {
        cameraMove?.Stop();
        cameraMove = StartRoutine(MoveCamera(index, reset));
    }

    public void EnableRequiredPlatformClick(bool shouldEnable, int index)
    {
        foreach (var (i, button) in allPlatformButtonArray.Index())
            TakeTaps(button, shouldEnable || i == index);
        if (shouldEnable)
            selectedPlatformIndex = -1;
    }

    public void DisableAllPlatformClick()
    {
        foreach (var button in allPlatformButtonArray)
            TakeTaps(button, false);
    }

    public void ResetShipOptionAfterSeconds(int Platformindex) => StartRoutine(ResetLater(Platformindex));

    private IEnumerable<Wait> ResetLater(int index)
    {
        yield return Wait.Seconds(ResetDelay);
        FocusOnSelectedShip(index, reset: true);
    }

    private IEnumerable<Wait> MoveCamera(int index, bool reset)
    {
        isFocusingOnPlatform = true;
        DisableAllPlatformClick();
        if (reset)
        {
            (cameraTargetPosition, cameraTargetOrthoSize) = (cameraInitialPosition, WholeStationSize);
        }
        else
        {
            mainCameraPPOP?.Enabled = false;
            var place = allPlatformButtonArray[index].Node.Position;
            cameraTargetPosition = new Vector3(place.X, place.Y, FocusDepth) + FocusOffset;
            if (index == 0)
                cameraTargetPosition += FlagshipOffset;
            cameraTargetOrthoSize = PlatformSize;
        }
        while (_cameraTransform is { } view && Vector3.Distance(view.Position, cameraTargetPosition) > ArrivalDistance)
        {
            var step = Clock.Delta;
            _camera?.Size = float.Lerp(_camera.Size, cameraTargetOrthoSize, Math.Min(1, SizeEasing * step));
            view.Position = Vector3.Lerp(view.Position, cameraTargetPosition, Math.Min(1, PlaceEasing * step));
            yield return Wait.NextFrame;
        }
        isFocusingOnPlatform = false;
        if (reset)
        {
            EnableRequiredPlatformClick(true, index);
            mainCameraPPOP?.Enabled = true;
            yield break;
        }
        EnableRequiredPlatformClick(false, index);
        mainCameraPPOP?.Enabled = false;
        if (!allPlatformArray[index].isEmpty)
            ShowShipOption();
    }

    private static void TakeTaps(Button button, bool takes) => button.Node.TryGet<Image>()?.CatchesTaps = takes;
}
