namespace Plindar.Engine;

/// <summary>The sorting layers, back to front.</summary>
public enum SortingLayer
{
    /// <summary>Behind everything, such as the stars behind a ship.</summary>
    Background = -1,

    /// <summary>The layer of a renderer that names none.</summary>
    Default,

    /// <summary>The ground of an isometric map.</summary>
    BG,

    /// <summary>What stands on that ground.</summary>
    Layer0,

    /// <summary>The fog and the bars above it.</summary>
    Layer1,

    /// <summary>Above the map: the fighters of a combat close-up, lifted over what stands around them.</summary>
    Midground,

    /// <summary>Above everything else in the world, such as the flashes and sparks of a shot.</summary>
    Foreground,

    /// <summary>The last of the world's layers, for what must be drawn over all of it.</summary>
    Interface,
}

/// <summary>The sorting layers by the names that maps and the game's data give them, such as "Layer 0".</summary>
public static class SortingLayers
{
    private static readonly SortingLayer[] All = Enum.GetValues<SortingLayer>();

    /// <summary>
    /// The name that maps and the game's data write, such as "Layer 0" for <see cref="SortingLayer.Layer0"/>.
    /// </summary>
    public static string NameOf(SortingLayer layer) =>
        layer switch
        {
            SortingLayer.Layer0 => "Layer 0",
            SortingLayer.Layer1 => "Layer 1",
            _ => layer.ToString(),
        };

    /// <summary>The layer of a name, written exactly as <see cref="NameOf"/> writes it.</summary>
    public static bool TryParse(string name, out SortingLayer layer)
    {
        foreach (var each in All)
            if (NameOf(each) == name)
            {
                layer = each;
                return true;
            }
        layer = SortingLayer.Default;
        return false;
    }
}

/// <summary>
/// A component that draws. Renderers are drawn by sorting layer, then order, then far to near, then oldest first.
/// </summary>
public abstract class Renderer : Component
{
    /// <summary>The sorting layer, which counts before <see cref="SortingOrder"/>; it can be set by name too.</summary>
    public SortingLayer SortingLayer { get; set; }

    /// <summary>The sorting layer by its name, for callers that hold names; an unknown name is reported and ignored.</summary>
    public string SortingLayerName
    {
        get => SortingLayers.NameOf(SortingLayer);
        set
        {
            if (SortingLayers.TryParse(value, out var layer))
                SortingLayer = layer;
            else
                Diagnostics.Report($"There is no sorting layer \"{value}\".", this);
        }
    }

    /// <summary>Orders the renderers of one layer, lowest first.</summary>
    public int SortingOrder { get; set; }

    /// <summary>True for what is drawn once, straight in screen pixels, instead of through each camera.</summary>
    protected internal virtual bool IsOverlay => false;

    internal bool IsInPainter { get; set; }

    /// <summary>Adds the quads.</summary>
    /// <param name="list">The picture so far.</param>
    /// <param name="toScreen">Maps the world to screen pixels.</param>
    /// <param name="camera">The camera that looks; none for an overlay.</param>
    protected internal abstract void Draw(DrawList list, in Matrix3x2 toScreen, Camera? camera);

    /// <summary>Takes part in drawing from now on, in its place by layer and order.</summary>
    protected internal override void OnEnabled() => Painter.Add(this);

    /// <summary>A copy joins the drawing on its own when it is enabled.</summary>
    protected internal override void OnCloned() => IsInPainter = false;
}
