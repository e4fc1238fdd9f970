namespace Plindar.Game;

// The camera glides onto a platform and back to the whole station.
public sealed partial class SpaceStation
{
    /// <summary>The camera's size at which one of the station's art pixels is one of the interface's on a 640 × 360 grid.</summary>
    public const float WholeStationSize = 230;

    /// <summary>World units to one of the station's art pixels.</summary>
    public const float WorldPerPixel = 2 * WholeStationSize / Canvas.GridHeight;

    /// <summary>The five pads from the first one's left corner to the last one's right corner, in art pixels.</summary>
    public const float StationWidth = 496;

    /// <summary>Half a pad's width, in art pixels.</summary>
    public const float PadHalfWidth = 58;

    /// <summary>
    /// The HUD's left column and its right one's widest button, each with its gap to the screen's middle, in the HUD's
    /// art pixels: the platforms stand between them.
    /// </summary>
    public const float HudLeft = 66,
        HudRight = 72;

    /// <summary>
    /// Half of what the ship option panel leaves of a crowded screen's width, in the HUD's art pixels: the store, a pad at
    /// half the HUD's pixels, the gaps on either side of it and the screen's edge. There the panel narrows to the rest.
    /// </summary>
    public const float CrowdedMargin = (HudLayout.StoreWidth + StoreEdge + 2 * PanelGap + PadHalfWidth + Kit.Gap) / 2;

    /// <summary>Between the open store and the screen's right edge, in the HUD's art pixels.</summary>
    private const float StoreEdge = 2;

    /// <summary>Between the ship option panel and a focused ship's pad, in the HUD's art pixels.</summary>
    private const float PanelGap = 6;

    /// <summary>How far below the screen's middle a focused ship stands, clear of the HUD's counters above.</summary>
    private const float FocusDrop = 8;

    private const float FocusDepth = -5;
    private const float ArrivalDistance = 0.2f;
    private const float SizeEasing = 20;
    private const float PlaceEasing = 10;
    private const float ResetDelay = 1;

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
            (cameraTargetPosition, cameraTargetOrthoSize) = (cameraInitialPosition, ViewSize());
        }
        else
        {
            mainCameraPPOP?.Enabled = false;
            (cameraTargetPosition, cameraTargetOrthoSize) = (FocusPlace(index), ViewSize());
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

    /// <summary>
    /// As large as the HUD's pixels, or by a smaller whole number where the window is too narrow for the platforms
    /// between the HUD's columns at that size; a focused ship keeps it, so that its pixels stay whole.
    /// </summary>
    public static int PixelSize()
    {
        var zoom = Canvas.Zoom;
        var fits = (int)((Screen.Width - (HudLeft + HudRight) * zoom) / StationWidth);
        return Math.Clamp(fits, 1, zoom);
    }

    /// <summary>
    /// Whether the screen is too narrow for the HUD's left column, the ship option panel, a focused ship and the store
    /// side by side. Then the ship keeps clear of the store, and the panel beside it stands in the column's place.
    /// </summary>
    public static bool IsCrowded()
    {
        var (besideThePanel, clearOfTheStore) = FocusedShipPlaces();
        return besideThePanel > clearOfTheStore;
    }

    /// <summary>The middle of a focused ship beside the panel, and the farthest right that it keeps clear of the store, in screen pixels.</summary>
    private static (float BesideThePanel, float ClearOfTheStore) FocusedShipPlaces()
    {
        var (zoom, pad) = (Canvas.Zoom, PadHalfWidth * PixelSize());
        return (
            (HudLeft + ShipOptionLayout.Width + PanelGap) * zoom + pad,
            Screen.Width - (HudLayout.StoreWidth + StoreEdge + PanelGap) * zoom - pad
        );
    }

    public static float ViewSize() => Screen.Height / (float)PixelSize() * WorldPerPixel / 2;

    // The focused pad stands to the right of the ship option panel, which stands against the HUD's left column.
    private Vector3 FocusPlace(int index)
    {
        var zoom = Canvas.Zoom;
        var perScreenPixel = WorldPerPixel / PixelSize();
        var (besideThePanel, clearOfTheStore) = FocusedShipPlaces();
        var ship = new Vector2(Math.Min(besideThePanel, clearOfTheStore), Screen.Height / 2f + FocusDrop * zoom);
        var place = allPlatformButtonArray[index].Node.Position;
        return new Vector3(
            place.X + (Screen.Width / 2f - ship.X) * perScreenPixel,
            place.Y - (Screen.Height / 2f - ship.Y) * perScreenPixel,
            FocusDepth
        );
    }

    // A window resized while the station stands keeps its view: whole, or on the focused ship.
    private void KeepView()
    {
        if (isFocusingOnPlatform || _camera is not { } camera || _cameraTransform is not { } view)
            return;
        camera.Size = ViewSize();
        if (selectedPlatformIndex >= 0 && selectedPlatformIndex < allPlatformButtonArray.Length)
            view.Position = FocusPlace(selectedPlatformIndex);
    }

    private static void TakeTaps(Button button, bool takes) => button.Node.TryGet<Image>()?.CatchesTaps = takes;
}
