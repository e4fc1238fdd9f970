namespace Plindar.Game;

/// <summary>Marks the place in a window where the officer's panel may stand while the window is open.</summary>
public sealed class SpeechRoom : Component
{
    private static readonly PerRun<SpeechRoom?> OpenCell = new();

    /// <summary>The room that is in sight; null when none is.</summary>
    public static SpeechRoom? Open => OpenCell.Value.OrNull();

    /// <summary>The panel keeps its own size here: the room lies on a canvas of the scene, whose scale is the camera's.</summary>
    public bool KeepsSize { get; init; }

    /// <summary>
    /// The panel takes the room's shape, narrower and taller than its own, so that it fits between what stands at the
    /// screen's sides; its words wrap to the narrower width.
    /// </summary>
    public bool ShapesPanel { get; init; }

    /// <summary>
    /// A narrower and taller shape still, in art pixels, for a screen on which the room's own shapes cover what the
    /// step speaks of: the panel then stands in it wherever it covers nothing, such as beside the things at the edges.
    /// </summary>
    public Vector2? Beside { get; init; }

    protected override void OnEnabled() => OpenCell.Value = this;

    protected override void OnDisabled()
    {
        if (OpenCell.Value == this)
            OpenCell.Value = null;
    }
}
