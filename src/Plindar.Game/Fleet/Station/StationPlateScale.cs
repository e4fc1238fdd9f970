namespace Plindar.Game;

/// <summary>
/// Draws a plate that stands on the station at least as large as the interface: on a screen where the station's pixels
/// are smaller than the HUD's, its letters would be smaller than every other letter of the game.
/// </summary>
public sealed class StationPlateScale : Component
{
    protected override void OnLateFrame()
    {
        if (SpaceStation.Instance?._camera is not { } camera)
            return;
        var times = MathF.Ceiling(Canvas.Zoom / Math.Max(1, MathF.Round(SpaceStation.ShownPixelSize(camera))) - 0.01f);
        if (Node.LocalScale.X != times)
            Node.LocalScale = new Vector3(times, times, 1);
    }
}
