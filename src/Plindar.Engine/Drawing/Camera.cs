namespace Plindar.Engine;

/// <summary>An orthographic view of the world that fills the screen and is centred on its node.</summary>
public sealed class Camera : Component
{
    /// <summary>The tag of the node that carries the <see cref="Main"/> camera.</summary>
    public const string MainTag = "MainCamera";

    /// <summary>The camera on the active node tagged <see cref="MainTag"/>; null when there is none.</summary>
    public static Camera? Main => World.FindByTag(MainTag)?.TryGet<Camera>();

    /// <summary>Half the visible height, in world units.</summary>
    public float Size { get; set; } = 5;

    /// <summary>Cameras draw in the order of their depths, lowest first.</summary>
    public float Depth { get; set; }

    /// <summary>
    /// The node layers that it draws; a second camera that draws only some of them lays a part of the world over
    /// another.
    /// </summary>
    public LayerMask CullingMask { get; set; } = LayerMask.All;

    /// <summary>Fills the screen before the camera draws; none keeps what lower cameras drew.</summary>
    public Color? Background { get; set; }

    /// <summary>Draws after the overlays, for things that fly over the interface.</summary>
    public bool AboveOverlays { get; set; }

    /// <summary>
    /// The art pixels to a world unit, or 0. When set, the view dwells on the magnifications at which art pixels are
    /// whole screen pixels, and passes quickly from one to the next as the size changes.
    /// </summary>
    public float PixelGrid { get; set; }

    /// <summary>Screen pixels to a world unit.</summary>
    public float Zoom => ZoomAt(Size);

    /// <summary>Screen pixels to a world unit at another size.</summary>
    public float ZoomAt(float size)
    {
        const float RampStart = 0.28f,
            RampEnd = 0.42f;
        var exact = Screen.Height / (2 * size);
        if (PixelGrid <= 0 || exact < PixelGrid)
            return exact;
        var magnification = exact / PixelGrid;
        var onRamp = (magnification % 1 - RampStart) / (RampEnd - RampStart);
        return (MathF.Floor(magnification) + Maths.Clamp01(onRamp)) * PixelGrid;
    }

    /// <summary>
    /// The size that shows at least as much as the given one, with art pixels that are whole screen pixels: the same
    /// measure at every height of the window, never closer than asked.
    /// </summary>
    public float WholePixelSize(float size)
    {
        var exact = Screen.Height / (2 * size);
        if (PixelGrid <= 0 || exact < PixelGrid)
            return size;
        return Screen.Height / (2 * MathF.Floor(exact / PixelGrid) * PixelGrid);
    }

    /// <summary>Maps the world to screen pixels.</summary>
    public Matrix3x2 ToScreen =>
        Matrix3x2.CreateTranslation(-Node.Position.XY())
        * Matrix3x2.CreateScale(Zoom)
        * Matrix3x2.CreateTranslation(Screen.Size / 2);

    /// <summary>The part of the world that is on screen.</summary>
    public Rect View => Rect.Between(ScreenToWorld(Vector2.Zero).XY(), ScreenToWorld(Screen.Size).XY());

    /// <summary>
    /// The screen pixel that a world point falls on, for placing the interface over something in the world.
    /// </summary>
    public Vector2 WorldToScreen(Vector3 point) => Vector2.Transform(point.XY(), ToScreen);

    /// <summary>The world point under a screen pixel, at the given depth.</summary>
    public Vector3 ScreenToWorld(Vector2 pixel, float z = 0) =>
        new(Node.Position.XY() + (pixel - Screen.Size / 2) / Zoom, z);

    /// <summary>Takes part in drawing from now on.</summary>
    protected internal override void OnEnabled() => Painter.Cameras.Add(this);

    /// <summary>Draws nothing more until enabled again.</summary>
    protected internal override void OnDisabled() => Painter.Cameras.Remove(this);
}
