namespace Plindar.Game;

/// <summary>Keeps a canvas that stands in the world as large as the interface, however far the view is zoomed.</summary>
public sealed class InterfaceSized : Component
{
    /// <summary>
    /// When set, the canvas grows with the world in whole steps of the interface's size, up to so many, and shrinks with
    /// it when the view is farther than the interface: it stays within what it belongs to, and crisp when close.
    /// </summary>
    public int mostSteps;

    protected override void OnEnabled() => Fit();

    protected override void OnLateFrame() => Fit();

    private void Fit()
    {
        if (Camera.Main is not { } camera)
            return;
        var scale = Canvas.ScaleFactor / camera.Zoom / (Node.Parent?.Scale.X ?? 1);
        if (mostSteps > 0)
            scale = Math.Min(1, scale * Math.Clamp(MathF.Floor(1 / scale), 1, mostSteps));
        // Unchanged, it is left alone: a scale that is set counts as a move of everything below it.
        if (Node.LocalScale != new Vector3(scale))
            Node.LocalScale = new Vector3(scale);
    }
}
