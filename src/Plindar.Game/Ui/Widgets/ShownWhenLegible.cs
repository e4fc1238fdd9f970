namespace Plindar.Game;

/// <summary>
/// Shows a part of a canvas that stands in the world only while the view is near enough for its pixels to be about the
/// interface's own, so that a zoomed-out view has no text too small to read. While it shows, the canvas is drawn at a
/// whole number of screen pixels to its pixel, as large as the room beside it allows, so that its text stays crisp.
/// </summary>
public sealed class ShownWhenLegible : Component
{
    /// <summary>The share of the interface's pixel below which the part is hidden.</summary>
    private const float Threshold = 0.75f;

    public Node part = null!;

    /// <summary>The canvas's own scale, at which it is drawn beside the world it belongs to.</summary>
    public float naturalScale = 1;

    /// <summary>How much larger than at its own scale the canvas may be drawn before it runs into its neighbours.</summary>
    public float mostGrowth = 1;

    protected override void OnEnabled() => Fit();

    protected override void OnLateFrame() => Fit();

    private void Fit()
    {
        if (Camera.Main is not { } camera)
            return;
        // Screen pixels to a pixel of the canvas at its own scale.
        var natural = naturalScale * (Node.Parent?.Scale.X ?? 1) * camera.Zoom * Canvas.UnitsPerPixel;
        var pixel = MathF.Floor(natural * mostGrowth + 0.001f);
        var isLegible = pixel >= 1 && pixel >= Threshold * Canvas.Zoom;
        part.SetActive(isLegible);
        if (isLegible)
            Node.LocalScale = new Vector3(naturalScale * pixel / natural);
    }
}
