namespace Plindar.Engine;

/// <summary>Where a canvas is drawn and how its units meet the screen.</summary>
public enum CanvasMode
{
    /// <summary>Fills the screen, over the cameras. World positions on it are screen pixels.</summary>
    Overlay,

    /// <summary>Fills the screen, but is sorted among what its camera sees.</summary>
    Camera,

    /// <summary>Stands in the world, with the size of its box and the scale of its node.</summary>
    World,
}

/// <summary>
/// Draws the graphics below it, parents first and siblings in order. A canvas inside another takes its mode, camera
/// and layers from the outermost, and is drawn in its place in the tree unless it overrides the sorting.
/// </summary>
public sealed class Canvas : Renderer
{
    /// <summary>The canvas units to an art pixel.</summary>
    public const float UnitsPerPixel = 3.2f;

    /// <summary>
    /// The grid that the interface is designed on, in art pixels. Every window that is large enough shows at least its
    /// height, and at least <see cref="NarrowestWidth"/> of its width.
    /// </summary>
    public const int GridWidth = 640,
        GridHeight = 360;

    /// <summary>
    /// The fewest art pixels across that a window may show to keep a larger zoom: a window narrower than the grid, such
    /// as 1024 × 768, is laid out on a narrower canvas rather than at a smaller zoom.
    /// </summary>
    public const int NarrowestWidth = 512;

    private static readonly PerRun<List<Canvas>> RunningCanvases = new(() => []);

    private (int Tree, Canvas Root)? root;

    /// <summary>
    /// The screen pixels to an art pixel: the largest whole number at which the window holds at least
    /// <see cref="NarrowestWidth"/> art pixels across and <see cref="GridHeight"/> up.
    /// </summary>
    public static int Zoom => Math.Max(1, Math.Min(Screen.Width / NarrowestWidth, Screen.Height / GridHeight));

    /// <summary>The screen pixels to a canvas unit.</summary>
    public static float ScaleFactor => Zoom / UnitsPerPixel;

    /// <summary>Where the canvas is drawn; an outermost one fits itself to it at once.</summary>
    public CanvasMode Mode
    {
        get;
        set
        {
            field = value;
            Fit();
        }
    }

    /// <summary>
    /// The camera that shows it. Without one a camera canvas is an overlay, and a world canvas is seen by every camera
    /// and tapped through the main one.
    /// </summary>
    public Camera? Camera
    {
        get => field.OrNull();
        set
        {
            field = value;
            Fit();
        }
    }

    /// <summary>Sorts a nested canvas by its own order, and frees it from the clips above it.</summary>
    public bool OverrideSorting
    {
        get;
        set
        {
            field = value;
            Node?.InterfaceChanged();
        }
    }

    /// <summary>Off, the pointer passes through this canvas and all inside it.</summary>
    public bool CatchesTaps
    {
        get;
        set
        {
            field = value;
            Node?.InterfaceChanged();
        }
    } = true;

    /// <summary>The outermost canvas, which may be this one.</summary>
    /// <remarks>The pointer and the drawing ask for it many times a frame, and it changes only with the tree.</remarks>
    public Canvas Root
    {
        get
        {
            if (Node is null)
                return this;
            var tree = Node.Stage.TreeVersion;
            if (root is not { } known || known.Tree != tree)
                root = known = (tree, RootOf(Node) ?? this);
            return known.Root;
        }
    }

    /// <summary>
    /// True for a canvas that is drawn once over the cameras: an overlay, or a camera canvas without a camera.
    /// </summary>
    protected internal override bool IsOverlay =>
        Root is { Mode: CanvasMode.Overlay } or { Mode: CanvasMode.Camera, Camera: null };

    internal static List<Canvas> Running => RunningCanvases.Value;

    internal bool IsSortedByItself => OverrideSorting || Root == this;

    /// <summary>The camera through which the pointer meets it; none for an overlay.</summary>
    internal Camera? Viewer => IsOverlay ? null : Root.Camera ?? Camera.Main;

    internal Matrix3x2 WorldToScreen => Viewer?.ToScreen ?? Matrix3x2.Identity;

    /// <summary>The outermost canvas at or above a node; null when there is none.</summary>
    public static Canvas? RootOf(Node? node) => node is null ? null : RootOf(node.Parent) ?? node.TryGet<Canvas>();

    /// <summary>Stretches an outermost canvas over the screen, to the next whole art pixel.</summary>
    internal void Fit()
    {
        if (Node is null)
            return;
        var box = Node.ExistingBox ?? Node.Add(Box.Fill());
        var root = Root;
        if (root == this && Mode != CanvasMode.World)
        {
            Cover(box);
            return;
        }

        if (box.ScreenSize is not null)
            (box.ScreenSize, Node.LocalScale) = (null, Vector3.One);
        SortingLayer = root.SortingLayer;
        if (Node.Layer != root.Node.Layer)
            Node.Layer = root.Node.Layer;
    }

    /// <summary>Joins the drawing and the canvases that the pointer meets, and fits itself to the screen.</summary>
    protected internal override void OnEnabled()
    {
        base.OnEnabled();
        Running.Add(this);
        Fit();
    }

    /// <summary>Leaves the canvases that the pointer meets.</summary>
    protected internal override void OnDisabled() => Running.Remove(this);

    /// <summary>
    /// Adds the graphics below it, parents first, each within the clips above it; a nested canvas that sorts by itself
    /// is drawn on its own turn.
    /// </summary>
    protected internal override void Draw(DrawList list, in Matrix3x2 toScreen, Camera? camera)
    {
        if (!IsSortedByItself || (camera is not null && Root.Camera is { } own && own != camera))
            return;
        var clip = list.Clip;
        try
        {
            DrawTree(Node, UiFrame.Of(Node, toScreen), list);
        }
        finally
        {
            list.Clip = clip;
        }
    }

    /// <summary>Whether a child belongs to the same picture as its parent.</summary>
    internal static bool Includes(Node child) =>
        child.ActiveSelf && child.TryGet<Canvas>() is null or { Enabled: true, OverrideSorting: false };

    private static void DrawTree(Node node, UiFrame frame, DrawList list)
    {
        if (!frame.IsVisible)
            return;
        var control = node.FindEnabled<Control>();
        if (node.FindEnabled<Graphic>() is { } graphic)
        {
            list.Clip = frame.Clip;
            graphic.Draw(list, frame);
        }

        frame = frame.Inside(node);
        control?.AdjustContent(ref frame);
        for (var i = 0; i < node.ChildCount; i++)
            if (node.Child(i) is var child && Includes(child))
                DrawTree(child, frame.Enter(child), list);
    }

    private void Cover(Box box)
    {
        var pixels = new Vector2(MathF.Ceiling((float)Screen.Width / Zoom), MathF.Ceiling((float)Screen.Height / Zoom));
        box.ScreenSize = pixels * UnitsPerPixel;

        var pivotOnScreen = pixels * Zoom * box.Pivot;
        var viewer = Viewer;
        var position = viewer?.ScreenToWorld(pivotOnScreen).XY() ?? pivotOnScreen;
        var above = Node.Parent?.Scale.XY() ?? Vector2.One;
        var scale = new Vector3(new Vector2(ScaleFactor / (viewer?.Zoom ?? 1)) / above, 1);
        if (Node.LocalScale != scale)
            Node.LocalScale = scale;
        if (Node.Position.XY() != position)
            Node.Position = new Vector3(position, Node.Position.Z);
    }
}
