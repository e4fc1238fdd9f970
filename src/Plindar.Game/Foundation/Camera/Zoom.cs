namespace Plindar.Game;

/// <summary>Zooms the view of a ship with the wheel, and closes the shell over the decks as the view draws back.</summary>
public sealed class Zoom : Component
{
    private const float ZOOM_SPEED = 12;
    private const int ShellFadeUnits = 2;

    /// <summary>How far one notch of the wheel pinches: it changes the size by about an eighth.</summary>
    private const float PinchPerNotch = 1.5f;

    // A wheel turns in jumps; each frame takes a share of what is left of them, so that the view glides.
    private const float GlideShare = 0.25f;
    private const float SmallestGlide = 0.01f;

    /// <summary>Nearer than this to an end of the shell's fade, the view counts as there.</summary>
    private const float SettledSize = 0.001f;

    private static readonly PerRun<(int Min, int Max)> Limits = new(() => (1, 26));

    public bool canZoomOnMap = true;

    private int shipSplitBGCount;
    private SpriteRenderer? shipForegroundSprite;
    private SpriteRenderer[] shipBackgroundSprite = [];
    private Camera mainCamera = null!;
    private Vector2 overview;
    private float notchesLeft;
    private float lastTurn;
    private bool isPinchZoomWorking;

    /// <summary>The camera size of the closest view.</summary>
    public static int MIN_ORTHO => Limits.Value.Min;

    /// <summary>The camera size that shows the whole ship.</summary>
    public static int MAX_ORTHO => Limits.Value.Max;

    public static float MIN_ORTH_TO_HIDE_FOREGROUND => MAX_ORTHO - ShellFadeUnits;

    /// <summary>Takes the limits of the loaded ship. It must be called before the component starts.</summary>
    /// <param name="MaxOrhoPinch">Kept for the callers; the wheel goes as far as <paramref name="MaxOrtho"/>.</param>
    public void SetZoomData(int MaxOrtho, int MinOrtho, float MaxOrhoPinch, int shipBGCount = 1)
    {
        Limits.Value = (MinOrtho, MaxOrtho);
        shipSplitBGCount = shipBGCount;
    }

    public void SnapPixelPerfectCameraToNearestZoom()
    {
        mainCamera.Size = MathF.Round(mainCamera.Size);
        ShowShell(mainCamera.Size >= MIN_ORTH_TO_HIDE_FOREGROUND ? 1 : 0);
    }

    protected override void OnStart()
    {
        canZoomOnMap = true;
        mainCamera = Camera.Main!;
        overview = mainCamera.Node.Position.XY();
        var shell = Ship.Instance.IsAlive() ? ShipView.Instance.shellFGRoot : FriendShipView.Instance.shellFGRoot;
        shipForegroundSprite = shell.Get<SpriteRenderer>("Foreground");
        var map = Node.Children.First(child => child.Name.EndsWith("_xml"));
        shipBackgroundSprite = new SpriteRenderer[shipSplitBGCount];
        for (var i = 0; i < shipSplitBGCount; i++)
            shipBackgroundSprite[i] = map.Get<SpriteRenderer>(Const.SHIP_SHELL_FG_NAME + i);
    }

    protected override void OnFrame()
    {
        if (Input.Wheel != 0 || isPinchZoomWorking)
            ZoomPinch();
        ShowShell(Maths.Clamp01((mainCamera.Size - MIN_ORTH_TO_HIDE_FOREGROUND) / ShellFadeUnits));
    }

    private bool CanZoom()
    {
        var view = ShipView.Instance.OrNull();
        if (!canZoomOnMap || view is { zoomShipOnLaunch: true } || !VMGameManager.Instance.CanAllowTouch())
            return false;
        return view is null
            || (
                view._uiManager.canTapOnRoom()
                && !view.tileToMove.IsAlive()
                && !Hud.Instance.go_RoomOptionsPanel.IsShown()
            );
    }

    private void ZoomPinch()
    {
        var canZoom = CanZoom();
        notchesLeft = canZoom ? notchesLeft + Input.Wheel : 0;
        if (Input.Wheel != 0)
            lastTurn = Input.Wheel;
        if (notchesLeft == 0 && canZoom)
            notchesLeft = NotchesToSettleShell();
        if (notchesLeft != 0)
        {
            isPinchZoomWorking = true;
            var notches = Math.Abs(notchesLeft) < SmallestGlide ? notchesLeft : notchesLeft * GlideShare;
            notchesLeft -= notches;
            Resize(mainCamera.Size * MathF.Exp(-notches * PinchPerNotch / ZOOM_SPEED));
        }
        else if (isPinchZoomWorking)
        {
            isPinchZoomWorking = false;
            AnimateRooms(mainCamera.Size <= MAX_ORTHO / 2);
        }
    }

    /// <summary>
    /// A view that comes to rest with the shell half faded goes on the way that the wheel last turned, until the shell
    /// is fully closed or fully open.
    /// </summary>
    private float NotchesToSettleShell()
    {
        var (size, end) = (mainCamera.Size, lastTurn > 0 ? MIN_ORTH_TO_HIDE_FOREGROUND : MAX_ORTHO);
        if (Math.Abs(size - end) < SettledSize)
            mainCamera.Size = end;
        else if (size > MIN_ORTH_TO_HIDE_FOREGROUND && size < MAX_ORTHO)
            return MathF.Log(size / end) * ZOOM_SPEED / PinchPerNotch;
        return 0;
    }

    private void Resize(float wanted)
    {
        var size = Math.Clamp(wanted, MIN_ORTHO, MAX_ORTHO);
        if (wanted >= MIN_ORTHO)
            AsteroidMovmentScript.inZoomInState = wanted <= MAX_ORTHO;
        if (size != wanted)
            notchesLeft = 0;
        if (size != mainCamera.Size && !Input.Held && ShipViewDrag.CanPan())
            Aim(size);
        mainCamera.Size = size;
    }

    /// <summary>Closing in keeps the point under the pointer still; drawing back returns to the whole ship.</summary>
    private void Aim(float size)
    {
        var place = mainCamera.Node.Position;
        var aimed =
            size < mainCamera.Size
                ? ShipViewDrag.WithinShip(
                    Vector2.Lerp(mainCamera.ScreenToWorld(Input.Pointer).XY(), place.XY(), size / mainCamera.Size)
                )
                : Vector2.Lerp(place.XY(), overview, (size - mainCamera.Size) / (MAX_ORTHO - mainCamera.Size));
        mainCamera.Node.Position = aimed.WithZ(place.Z);
    }

    private void ShowShell(float alpha)
    {
        shipForegroundSprite?.Color = Color.White with { A = alpha };
        foreach (var piece in shipBackgroundSprite)
            piece.Color = piece.Color with { A = alpha < 1 ? 1 : 0 };
    }

    private static void AnimateRooms(bool animate)
    {
        foreach (var room in Ship.Instance?._roomsAnimationsList ?? [])
            if (room.IsShown() && room.TryGet<Animator>() is { } animator)
                animator.Enabled = animate;
    }
}
