namespace Plindar.Game;

/// <summary>Keeps a canvas that stands in the world as large as the interface, however far the view is zoomed.</summary>
public sealed class InterfaceSized : Component
{
    protected override void OnEnabled() => Fit();

    protected override void OnLateFrame() => Fit();

    private void Fit()
    {
        if (Camera.Main is { } camera)
            Node.LocalScale = new Vector3(Canvas.ScaleFactor / camera.Zoom / (Node.Parent?.Scale.X ?? 1));
    }
}
