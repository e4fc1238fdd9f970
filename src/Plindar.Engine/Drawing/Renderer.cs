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

/// <summary>The sorting layers by the names that maps and the game's data give them, such as "Layer 0".</summary>
public static class SortingLayers
{
    private static readonly SortingLayer[] All = Enum.GetValues<SortingLayer>();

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

    protected internal override void OnEnabled() => Painter.Add(this);

    protected internal override void OnCloned() => IsInPainter = false;
}
