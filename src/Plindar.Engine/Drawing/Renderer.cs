namespace Plindar.Engine;

/// <summary>The sorting layers, back to front.</summary>
public enum SortingLayer
{
    Background = -1,
    Default,

    /// <summary>The ground of an isometric map.</summary>
    BG,

    /// <summary>What stands on that ground.</summary>
    Layer0,

    /// <summary>The fog and the bars above it.</summary>
    Layer1,
    Midground,
    Foreground,
    Interface,
}

/// <summary>
/// A component that draws. Renderers are drawn by sorting layer, then order, then far to near, then oldest first.
/// </summary>
public abstract class Renderer : Component
{
    public SortingLayer SortingLayer { get; set; }

    public int SortingOrder { get; set; }

    /// <summary>True for what is drawn once, straight in screen pixels, instead of through each camera.</summary>
    protected internal virtual bool IsOverlay => false;

    internal bool IsInPainter { get; set; }

    /// <summary>Adds the quads.</summary>
    /// <param name="list">The picture so far.</param>
    /// <param name="toScreen">Maps the world to screen pixels.</param>
    /// <param name="camera">The camera that looks; none for an overlay.</param>
    protected internal abstract void Draw(DrawList list, in Matrix3x2 toScreen, Camera? camera);

    protected internal override void OnEnabled() => Painter.Add(this);

    protected internal override void OnCloned() => IsInPainter = false;
}
