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
            (cameraTargetPosition, cameraTargetOrthoSize) = (FocusPlace(index), FocusViewSize());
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
    /// between the HUD's columns at that size and too low for them to stand below the columns; a focused ship keeps
    /// it, so that its pixels stay whole.
    /// </summary>
    public static int PixelSize()
    {
        var zoom = Canvas.Zoom;
        var fits = (int)((Screen.Width - (HudLeft + HudRight) * zoom) / StationWidth);
        return fits >= zoom || Lowering.Value.Drop is not null ? zoom : Math.Clamp(fits, 1, zoom);
    }

    /// <summary>
    /// A focused ship's: as large as the HUD's pixels, or by a smaller whole number where the window is too narrow for
    /// the platforms between the HUD's columns, so that the ship stands between the ship option panel and the store.
    /// </summary>
    public static int FocusPixelSize()
    {
        var zoom = Canvas.Zoom;
        var fits = (int)((Screen.Width - (HudLeft + HudRight) * zoom) / StationWidth);
        return Math.Clamp(fits, 1, zoom);
    }

    /// <summary>The station's pixels as the camera shows them now, whole or on a focused ship.</summary>
    public static float ShownPixelSize(Camera camera) => Screen.Height * WorldPerPixel / (2 * camera.Size);

    /// <summary>For the screen's size, how far the whole station stands lowered, in screen pixels; null where it cannot.</summary>
    private static readonly PerRun<(Vector2 Screen, float? Drop)> Lowering = new();

    /// <summary>The camera's place over the whole station, as the scene sets it.</summary>
    private Vector3 sceneRest;

    /// <summary>
    /// On a screen too narrow for the platforms between the HUD's columns at the HUD's pixels, and tall enough, the
    /// whole station stands lower: the pads at the sides below the columns, every pad below the counters and above
    /// the bottom bar, the camera's float included.
    /// </summary>
    private void LowerWhereNarrow()
    {
        if (Lowering.Value.Screen == Screen.Size || _camera is not { } camera || allPlatformButtonArray.Length == 0)
            return;
        // The pads are laid out with the first frame.
        if (allPlatformButtonArray[0].Node.Box.ScreenRect.IsEmpty)
            return;
        var zoom = Canvas.Zoom;
        var drop = Screen.Width - (HudLeft + HudRight) * zoom >= StationWidth * zoom ? null : DropBelowColumns(camera);
        Lowering.Value = (Screen.Size, drop);
        var lift = (drop ?? 0) * WorldPerPixel / PixelSize();
        cameraInitialPosition = sceneRest with { Y = sceneRest.Y + lift };
        if (mainCameraPPOP is { } bob)
            bob.yCenter = sceneRest.Y + lift;
    }

    /// <summary>How far the station has to go down the screen at the HUD's pixels to stand clear of it; null where it cannot.</summary>
    private float? DropBelowColumns(Camera camera)
    {
        var toScreen = Kit.Px(1) * Canvas.ScaleFactor;
        var zoom = Canvas.Zoom / WorldPerPixel;
        var bob = (mainCameraPPOP?.height ?? 0) / 2f * zoom;
        var (width, height) = (Screen.Width, Screen.Height);
        var (left, right) = (
            (HudLayout.LeftColumnWidth + Kit.Gap) * toScreen,
            width - (HudLayout.RightColumnWidth + Kit.Gap) * toScreen
        );
        float least = bob,
            most = float.MaxValue;
        // Screen places run up from the bottom edge.
        foreach (var part in StationParts(camera))
        {
            var shown = new Rect(
                width / 2 + (part.X - sceneRest.X) * zoom,
                height / 2 + (part.Y - sceneRest.Y) * zoom,
                part.Width * zoom,
                part.Height * zoom
            );
            if (shown.X < 0 || shown.Max.X > width)
                return null;
            var ceiling =
                shown.X < left ? HudLayout.LeftColumnHeight
                : shown.Max.X > right ? HudLayout.RightColumnHeight
                : HudLayout.TopRowHeight;
            least = Math.Max(least, shown.Max.Y - height + (ceiling + Kit.Gap) * toScreen + bob);
            most = Math.Min(most, shown.Y - (HudLayout.BottomBarHeight + Kit.Gap) * toScreen - bob);
        }
        return least <= most ? MathF.Round(least) : null;
    }

    /// <summary>Each pad, its ship and its plate, in world units, whatever the camera's size now.</summary>
    private IEnumerable<Rect> StationParts(Camera camera)
    {
        foreach (var button in allPlatformButtonArray)
        {
            var platform = button.Node.Child("FleetSetUpShip");
            foreach (
                var part in new[] { platform.Child("Bottom"), platform.Child("ShipImage"), platform.Child("StatusHUD") }
            )
            {
                var screen = part.Box.ScreenRect;
                var world = Rect.Between(camera.ScreenToWorld(screen.Min).XY(), camera.ScreenToWorld(screen.Max).XY());
                // A plate is drawn larger while the station's pixels are smaller; at the HUD's pixels it is its own size.
                var size = world.Size / part.LocalScale.X;
                yield return new Rect(world.Center.X - size.X / 2, world.Center.Y - size.Y / 2, size.X, size.Y);
            }
        }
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
        var (zoom, pad) = (Canvas.Zoom, PadHalfWidth * FocusPixelSize());
        return (
            (HudLeft + ShipOptionLayout.Width + PanelGap) * zoom + pad,
            Screen.Width - (HudLayout.StoreWidth + StoreEdge + PanelGap) * zoom - pad
        );
    }

    public static float ViewSize() => Screen.Height / (float)PixelSize() * WorldPerPixel / 2;

    public static float FocusViewSize() => Screen.Height / (float)FocusPixelSize() * WorldPerPixel / 2;

    // The focused pad stands to the right of the ship option panel, which stands against the HUD's left column.
    private Vector3 FocusPlace(int index)
    {
        var zoom = Canvas.Zoom;
        var perScreenPixel = WorldPerPixel / FocusPixelSize();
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
        LowerWhereNarrow();
        if (isFocusingOnPlatform || _camera is not { } camera || _cameraTransform is not { } view)
            return;
        var isFocused = selectedPlatformIndex >= 0 && selectedPlatformIndex < allPlatformButtonArray.Length;
        camera.Size = isFocused ? FocusViewSize() : ViewSize();
        if (isFocused)
            view.Position = FocusPlace(selectedPlatformIndex);
    }

    private static void TakeTaps(Button button, bool takes) => button.Node.TryGet<Image>()?.CatchesTaps = takes;
}
