namespace Plindar.Game;

/// <summary>
/// Keeps a text that stands in the world, such as an amount rising from a room, from growing past twice the interface's
/// letters when the view is zoomed close. Whoever makes the text may set its scale until it starts.
/// </summary>
public sealed class CappedTextSize : Component
{
    private const int MostInterfacePixels = 2;

    private Vector3 designed;

    protected override void OnStart() => designed = Node.LocalScale;

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera || Node.TryGet<WorldText>() is not { } text)
            return;
        var screenPixels = (Node.Parent?.Scale.X ?? 1) * designed.X * camera.Zoom / text.PixelsPerUnit;
        var most = MostInterfacePixels * Canvas.Zoom;
        Node.LocalScale = screenPixels > most ? designed * (most / screenPixels) : designed;
    }
}
