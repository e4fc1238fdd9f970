namespace Plindar.Game;

/// <summary>
/// Shows a part of a canvas that stands in the world only while the view is near enough for its pixels to be about the
/// interface's own, so that a zoomed-out view has no text too small to read.
/// </summary>
public sealed class ShownWhenLegible : Component
{
    /// <summary>The share of the interface's pixel below which the part is hidden.</summary>
    private const float Threshold = 0.75f;

    public Node part = null!;

    protected override void OnEnabled() => Fit();

    protected override void OnLateFrame() => Fit();

    private void Fit()
    {
        if (Camera.Main is { } camera)
            part.SetActive(Node.Scale.X * camera.Zoom >= Threshold * Canvas.ScaleFactor);
    }
}
